using System.Globalization;

namespace Sproutfort.AutoPlay;

/// <summary>How one stage ended for an automated player: won or lost, the game time it took, the sun it collected and the plants the zombies ate.</summary>
public sealed record StageOutcome(int Stage, bool Won, double GameSeconds, int SunCollected, int PlantsLost)
{
    /// <summary>The player's presses, each with its game time.</summary>
    public IReadOnlyList<string> Moves { get; init; } = [];

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "stage {0}: {1} in {2:0.0} s of game time, {3} sun collected, {4} plants lost",
        Stage, Won ? "won" : "lost", GameSeconds, SunCollected, PlantsLost);
}
