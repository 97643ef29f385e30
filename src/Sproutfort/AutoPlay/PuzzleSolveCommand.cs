using Sproutfort.Engine.Logging;
using Sproutfort.Puzzle;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that replays a range of puzzle levels and prints a line for each.</summary>
public static class PuzzleSolveCommand
{
    /// <summary>Exits 0 only when every level of the range was solved.</summary>
    /// <remarks>With <paramref name="levelFile"/> the levels are that collection's; one without a solution is named and skipped.</remarks>
    public static int Run(int from, int to, string? dataDir, int seed, string? levelFile = null)
    {
        Log.WriteToConsole = false;
        if (levelFile is not null && FileProblem(levelFile, to) is { } problem)
        {
            Console.Error.WriteLine($"Sproutfort: {problem}");
            return 1;
        }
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

    // A file that cannot be read, or holds fewer levels than asked for, is no replay at all.
    private static string? FileProblem(string file, int last)
    {
        (List<CollectionLevel> levels, string? problem) = PuzzleCollection.Load(Path.GetFullPath(file));
        if (problem is not null) return problem;
        return last > levels.Count ? $"{file} holds levels 1 to {levels.Count}" : null;
    }
}
