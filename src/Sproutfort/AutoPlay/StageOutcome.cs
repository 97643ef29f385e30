using System.Globalization;

namespace Sproutfort.AutoPlay;

/// <summary>How one stage ended for an automated player: won or lost, the game time it took, the sun it collected and the plants the zombies ate.</summary>
public sealed record StageOutcome(int Stage, bool Won, double GameSeconds, int SunCollected, int PlantsLost)
{
    /// <summary>The player's presses, each with its game time.</summary>
    public IReadOnlyList<string> Moves { get; init; } = [];

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "stage {0}: {1}", Stage, Describe());

    /// <summary>"won in 123.4 s of game time, ..." without the stage.</summary>
    public string Describe() => string.Format(CultureInfo.InvariantCulture,
        "{0} in {1:0.0} s of game time, {2} sun collected, {3} plants lost",
        Won ? "won" : "lost", GameSeconds, SunCollected, PlantsLost);
}
