using System.Globalization;

namespace Sproutfort.AutoPlay;

/// <summary>How one maze level ended for an automated player: cleared or game over, the score, the lives left and the game time it took.</summary>
public sealed record MazeOutcome(int Level, bool Cleared, int Score, int Lives, double GameSeconds)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "maze level {0}: {1} with a score of {2}, {3} lives left, in {4:0.0} s of game time",
        Level, Cleared ? "cleared" : Lives > 0 ? "not cleared in time" : "game over", Score, Lives, GameSeconds);
}
