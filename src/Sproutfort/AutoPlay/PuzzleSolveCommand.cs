using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that replays a range of puzzle levels and prints a line for each.</summary>
public static class PuzzleSolveCommand
{
    /// <summary>Exits 0 only when every level of the range was solved and saved.</summary>
    public static int Run(int from, int to, string? dataDir, int seed)
    {
        Log.WriteToConsole = false;
        // A throwaway data folder unless one is given: the replay must not mark the player's levels solved.
        using var session = CommandSession.Open(dataDir, "sproutfort-puzzle-");
        bool allSolved = true;
        using var run = new PuzzleSolveRun(session.DataPath, seed);
        for (int level = from; level <= to; level++)
        {
            PuzzleOutcome outcome = run.Play(level);
            session.Report(outcome.ToString(), outcome.Solved);
            allSolved &= outcome.Solved;
        }
        return session.Finish(allSolved, run.Saving);
    }
}
