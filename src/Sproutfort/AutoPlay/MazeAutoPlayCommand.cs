using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode of the maze: plays a range of levels (or the idle player's one run) and prints a line for each.</summary>
public static class MazeAutoPlayCommand
{
    /// <summary>Exits 0 when the player did what it should: the runner cleared every level, or the idle player lost all its lives.</summary>
    public static int Run(int from, int to, bool idle, string? dataDir, int seed, bool verbose = false)
    {
        // With --verbose the game's log and the runner's account of each catch show in the terminal.
        Log.WriteToConsole = verbose;
        string dataPath = dataDir is null ? Directory.CreateTempSubdirectory("sproutfort-maze-").FullName : Path.GetFullPath(dataDir);
        Directory.CreateDirectory(dataPath);
        try
        {
            using var run = new MazeAutoPlayRun(dataPath, seed);
            if (idle)
            {
                MazeOutcome outcome = run.Play(from, new IdleMazePlayer());
                Console.WriteLine(outcome);
                return !outcome.Cleared && outcome.Lives == 0 ? 0 : 1;
            }
            var runner = new MazeRunner();
            for (int level = from; level <= to; level++)
            {
                MazeOutcome outcome = run.Play(level, runner);
                Console.WriteLine(outcome);
                if (!outcome.Cleared) return 1;
            }
            return 0;
        }
        finally
        {
            if (dataDir is null) Directory.Delete(dataPath, recursive: true);
        }
    }
}
