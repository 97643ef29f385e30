/*
 * Measures levels by two exhaustive searches and judges the resulting curve. Run reads a level
 * text, passes the levels through Of one by one, then hands the list to Table for printing and to
 * Rises for the exit code. Program's generate command calls the same three methods on freshly
 * found levels before writing them, so a change to Rises also changes which sets it accepts.
 */
using System.Globalization;
using Sproutfort.Puzzle;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>The difficulty curve of a level text: per level and by tens, the reachable positions and the optimal pushes.</summary>
public static class Measure
{
    public sealed record Figures(int Reachable, int Pushes);

    /// <summary>
    /// Pushes is -1 when the push search finds no solution within its state bound, and that value
    /// would enter the means as it is.
    /// </summary>
    public static Figures Of(Room room, ulong start, ulong targets) =>
        new(Reachable.Count(room, start), PushSolver.Solve(room, start, targets).Pushes);

    public static int Run(string folder)
    {
        string[] lines = SokobanLevelText.SplitLines(File.ReadAllText(Path.Combine(folder, LevelFile.LevelResource)));
        var figures = new List<Figures>();
        for (int number = 1; number <= LevelGoal.LevelCount; number++)
        {
            SokobanLevelData level = SokobanLevelText.Read(lines, number);
            // The first level that cannot be built ends the run with 1, before any table is
            // printed.
            if (!LevelCheck.TryBuild(level, out Room? room, out ulong start, out ulong targets, out string? why))
            {
                Console.Error.WriteLine($"level {number}: {why}");
                return 1;
            }

            figures.Add(Of(room!, start, targets));
            Console.WriteLine($"level {number,2}: {figures[^1].Reachable,9} reachable positions, {figures[^1].Pushes,3} pushes");
        }

        Console.WriteLine(Table(figures));
        return Rises(figures) ? 0 : 1;
    }

    /// <summary>Means by ten: "levels | reachable positions | optimal pushes", one line a ten.</summary>
    public static string Table(IReadOnlyList<Figures> figures)
    {
        var text = new System.Text.StringBuilder("| levels | mean reachable positions | mean optimal pushes |\n|---|---|---|\n");
        // 25 figures give three rows, the last labelled 21-25 and averaged over its five levels.
        for (int ten = 0; ten * 10 < figures.Count; ten++)
        {
            var part = figures.Skip(ten * 10).Take(10).ToList();
            text.Append(CultureInfo.InvariantCulture, $"| {ten * 10 + 1}-{ten * 10 + part.Count} | {part.Average(f => f.Reachable):N0} | {part.Average(f => f.Pushes):F1} |\n");
        }

        return text.ToString();
    }

    /// <summary>From the ten of levels 11-20 on, both means rise from each ten to the next.</summary>
    public static bool Rises(IReadOnlyList<Figures> figures)
    {
        // Starting at 2 compares levels 21-30 with 11-20 first, so levels 1-10 are not judged, and
        // 20 figures or fewer pass.
        for (int ten = 2; ten * 10 < figures.Count; ten++)
        {
            var before = figures.Skip((ten - 1) * 10).Take(10).ToList();
            var now = figures.Skip(ten * 10).Take(10).ToList();
            if (now.Average(f => f.Reachable) <= before.Average(f => f.Reachable) || now.Average(f => f.Pushes) <= before.Average(f => f.Pushes)) return false;
        }

        return true;
    }
}
