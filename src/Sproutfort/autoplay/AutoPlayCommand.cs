using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode: plays a range of stages and prints a line for each.</summary>
public static class AutoPlayCommand
{
    /// <summary>Exits 0 when every stage ended as the player should: all won, or for the idle player all lost.</summary>
    public static int Run(int from, int to, bool idle, string? dataDir, int seed)
    {
        Log.WriteToConsole = false;
        // A throwaway data folder unless one is given: the automated player must not touch the player's saves.
        string dataPath = dataDir is null ? Directory.CreateTempSubdirectory("sproutfort-autoplay-").FullName : Path.GetFullPath(dataDir);
        Directory.CreateDirectory(dataPath);
        bool allAsExpected = true;
        try
        {
            using var run = new AutoPlayRun(dataPath, seed);
            for (int stage = from; stage <= to; stage++)
            {
                StageOutcome outcome = run.Play(stage, idle ? new IdlePlayer() : new Gardener(stage));
                Console.WriteLine(outcome);
                allAsExpected &= outcome.Won != idle;
            }
        }
        finally
        {
            if (dataDir is null) Directory.Delete(dataPath, recursive: true);
        }
        return allAsExpected ? 0 : 1;
    }
}
