namespace Sproutfort.Frontend;

/// <summary>
/// What one battle came to, as the statistics panel shows it. Plants are named as the roster names
/// them ("PeaPod"), zombies by their kind ("ConeheadZombie"); times are game seconds.
/// </summary>
/// <param name="Battle">The stage or mode level: "Stage3", or a mode's completion key such as "LS3".</param>
/// <param name="BestSeconds">The fastest win of this battle so far, this one included; null before any win.</param>
public sealed record BattleReport(
    string Battle,
    bool Won,
    float GameSeconds,
    int SunCollected,
    int SunSpent,
    IReadOnlyDictionary<string, int> Planted,
    IReadOnlyDictionary<string, int> Lost,
    IReadOnlyDictionary<string, int> Defeated,
    IReadOnlyDictionary<string, int> Damage,
    int MowersUsed,
    float? BestSeconds);
