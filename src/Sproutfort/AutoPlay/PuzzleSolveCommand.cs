using Sproutfort.Engine.Logging;
using Sproutfort.Puzzle;

namespace Sproutfort.AutoPlay;

/// <summary>The command-line mode that replays a range of puzzle levels and prints a line for each.</summary>
public static class PuzzleSolveCommand
{
    /// <summary>Exits 0 only when every level of the range was solved and saved.</summary>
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
        using var session = CommandSession.Open(dataDir, "sproutfort-puzzle-");
        bool allSolved = true;
        using var run = new PuzzleSolveRun(session.DataPath, seed);
        for (int level = from; level <= to; level++)
        {
            PuzzleOutcome outcome = run.Play(level);
            session.Report(outcome.ToString(), !outcome.Failed);
            allSolved &= !outcome.Failed;
        }
        return session.Finish(allSolved, run.Saving);
    }

    // A file that cannot be read, or holds fewer levels than asked for, is no replay at all.
    private static string? FileProblem(string file, int last)
    {
        (List<CollectionLevel> levels, string? problem) = PuzzleCollection.Load(Path.GetFullPath(file));
        if (problem is not null) return problem;
        return last > levels.Count ? $"{file} holds levels 1 to {levels.Count}" : null;
    }
}
