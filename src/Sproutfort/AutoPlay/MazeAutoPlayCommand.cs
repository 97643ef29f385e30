using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode of the maze: plays a range of levels (or the idle player's one run) and prints a line for each.</summary>
public static class MazeAutoPlayCommand
{
    /// <summary>Exits 0 when the player did what it should (the runner cleared every level, or the idle player lost all its lives) and it was saved.</summary>
    public static int Run(int from, int to, bool idle, string? dataDir, int seed, bool verbose = false)
    {
        // With --verbose the game's log and the runner's account of each catch show in the terminal.
        Log.WriteToConsole = verbose;
        using var session = CommandSession.Open(dataDir, "sproutfort-maze-");
        using var run = new MazeAutoPlayRun(session.DataPath, seed);
        if (idle)
        {
            MazeOutcome outcome = run.Play(from, new IdleMazePlayer());
            bool lost = !outcome.Cleared && outcome.Lives == 0;
            session.Report(outcome.ToString(), lost);
            return session.Finish(lost, run.Saving);
        }
        var runner = new MazeRunner();
        for (int level = from; level <= to; level++)
        {
            MazeOutcome outcome = run.Play(level, runner);
            session.Report(outcome.ToString(), outcome.Cleared);
            if (!outcome.Cleared) return session.Finish(false, run.Saving);
        }
        return session.Finish(true, run.Saving);
    }
}
