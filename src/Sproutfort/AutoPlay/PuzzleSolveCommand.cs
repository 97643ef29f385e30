using Sproutfort.Engine.Logging;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that replays a range of puzzle levels and prints a line for each.</summary>
public static class PuzzleSolveCommand
{
    /// <summary>Exits 0 only when every level of the range was solved.</summary>
    /// <remarks>With <paramref name="levelFile"/> the levels are that collection's; one without a solution is named and skipped.</remarks>
    public static int Run(int from, int to, string? dataDir, int seed, string? levelFile = null)
    {
        Log.WriteToConsole = false;
        // A throwaway data folder unless one is given: the replay must not mark the player's levels solved.
        string dataPath = dataDir is null ? Directory.CreateTempSubdirectory("sproutfort-puzzle-").FullName : Path.GetFullPath(dataDir);
        Directory.CreateDirectory(dataPath);
        bool allSolved = true;
        try
        {
            using var run = new PuzzleSolveRun(dataPath, seed, levelFile is null ? null : Path.GetFullPath(levelFile));
            for (int level = from; level <= to; level++)
            {
                PuzzleOutcome outcome = run.Play(level);
                Console.WriteLine(outcome);
                allSolved &= !outcome.Failed;
            }
        }
        finally
        {
            if (dataDir is null) Directory.Delete(dataPath, recursive: true);
        }
        return allSolved ? 0 : 1;
    }
}
