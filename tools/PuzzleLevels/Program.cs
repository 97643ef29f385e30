/*
 * Command line entry that generates, checks or measures a set of levels. Main reads the options,
 * settles the resources folder and dispatches on the first argument. Generate runs in a fixed
 * order: keep the fixed levels, search the others in parallel, replace repeated rooms one after
 * another, measure, arrange, prove, and only then write the three resource files. A failed proof
 * or a curve that does not rise returns before the first write, leaving the folder as it was.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Sproutfort.Puzzle;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Makes the puzzle's eighty levels (generate) and proves a level text (check): every solution
/// solves its level and no shorter one exists.
/// </summary>
public static class Program
{
    private const string Usage = "usage: dotnet run -c Release --project tools/PuzzleLevels -- generate [--seed N] [--threads N] [FOLDER]\n"
        + "       dotnet run -c Release --project tools/PuzzleLevels -- check [FOLDER]\n"
        + "       dotnet run -c Release --project tools/PuzzleLevels -- measure [FOLDER]\n"
        + "FOLDER defaults to src/Sproutfort/content/resources of the repository around the current folder.";

    /// <summary>
    /// Returns 0 on success, 1 when the folder is missing or a command fails, and 2 for a missing
    /// or unknown command.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.Error.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }

        int seed = 14, only = 0, threads = Math.Max(1, Environment.ProcessorCount / 3);
        string? folder = null;
        for (int i = 1; i < args.Length; i++)
        {
            // An option takes the argument after it, which the extra i++ skips; anything unmatched
            // is the folder, and a later one replaces an earlier one.
            switch (args[i])
            {
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out seed): i++; break;
                case "--only" when i + 1 < args.Length && int.TryParse(args[i + 1], out only): i++; break;
                case "--threads" when i + 1 < args.Length && int.TryParse(args[i + 1], out threads): i++; break;
                default: folder = Path.GetFullPath(args[i]); break;
            }
        }

        folder ??= DefaultFolder();
        if (folder is null || !Directory.Exists(folder))
        {
            Console.Error.WriteLine($"PuzzleLevels: no resources folder found\n{Usage}");
            return 1;
        }

        // The guarded arm must stand first, since the plain generate arm matches the same word.
        // The option counts levels from 1 and the plan from 0, so --only 21 takes entry 20.
        return args[0] switch
        {
            "generate" when only > 0 => Preview(LevelGoal.Plan()[only - 1], seed),
            "generate" => Generate(folder, seed, threads),
            "check" => LevelCheck.Run(folder),
            "measure" => Measure.Run(folder),
            _ => Fail(Usage),
        };
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    private static int Generate(string folder, int seed, int threads)
    {
        var clock = Stopwatch.StartNew();
        IReadOnlyList<LevelGoal> plan = LevelGoal.Plan();
        // The fixed twenty stay exactly as they are: players' records of them stay theirs.
        List<Puzzle> kept = KeptLevels(folder);
        Console.Error.WriteLine($"keeping levels 1 to {kept.Count} of the current text");
        // Skipping by count relies on the plan listing its goals in level order from 1, as does
        // the slot Number - 1 used below.
        var goals = plan.Skip(kept.Count).ToList();
        var found = new Puzzle[plan.Count];
        kept.CopyTo(found);
        // NoBuffering hands out goals one at a time, so a slow search does not hold back others
        // already claimed by its thread. Each goal writes only its own slot, hence no lock, and
        // its seed does not depend on the thread count.
        Parallel.ForEach(Partitioner.Create(goals, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = threads }, goal =>
        {
            found[goal.Number - 1] = LevelSearch.Find(goal, LevelSeed(seed, goal, 0), _ => true, CancellationToken.None);
            Console.Error.WriteLine($"level {goal.Number}: {found[goal.Number - 1].Moves} moves, {found[goal.Number - 1].Pushes} pushes ({clock.Elapsed.TotalSeconds:F0} s)");
        });

        // In level order, so the same seed always gives the same set: a room met before is searched again.
        var shapes = new HashSet<string>();
        foreach (LevelGoal goal in plan)
        {
            // Add returns false for a shape already taken, which starts another search with the
            // next round's seed. The filter rejects the shapes collected so far, so the
            // replacement can enter the set.
            for (int round = 1; !shapes.Add(found[goal.Number - 1].RoomShape()); round++)
            {
                found[goal.Number - 1] = LevelSearch.Find(goal, LevelSeed(seed, goal, round), p => !shapes.Contains(p.RoomShape()), CancellationToken.None);
            }
        }

        var figures = new Measure.Figures[found.Length];
        Parallel.For(0, found.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, i =>
            figures[i] = Measure.Of(found[i].Room, found[i].Start, found[i].Targets));

        // The result holds indexes into found; levels and curve are both built from it, so entry i
        // of one still describes entry i of the other.
        List<int> order = CurveOrder.Arrange(figures, LevelGoal.FixedMoves.Length);
        var levels = order.Select(i => found[i]).ToList();
        var curve = order.Select(i => figures[i]).ToList();
        for (int i = 0; i < levels.Count; i++)
        {
            Puzzle level = levels[i];
            // The levels were found by searching backwards, so a forward search is a separate
            // proof that the move count is the least. From here on i + 1 is the final level
            // number, after arranging.
            var proof = ForwardSolver.Solve(level.Room, level.Start, level.Targets);
            if (proof.Solution is null || proof.Solution.Length != level.Moves)
            {
                Console.Error.WriteLine($"level {i + 1}: the forward search disagrees ({proof.Solution?.Length.ToString() ?? "no solution"} against {level.Moves})");
                return 1;
            }

            Console.WriteLine($"level {i + 1,2}: width {level.Room.Width,2}, {level.Boxes} boxes, {level.Moves,3} moves, "
                + $"{level.Pushes,3} pushes ({curve[i].Pushes,3} at fewest), {curve[i].Reachable,7} reachable positions, "
                + $"{level.Turns,2} turns, difficulty {level.Difficulty,3}, proof searched {proof.StatesVisited} positions");
        }

        Console.WriteLine(Measure.Table(curve));
        if (!Measure.Rises(curve))
        {
            Console.Error.WriteLine("the means by ten do not rise from each ten to the next: try another seed");
            return 1;
        }

        File.WriteAllText(Path.Combine(folder, LevelFile.LevelResource), LevelFile.Text(levels));
        File.WriteAllText(Path.Combine(folder, LevelFile.BestMovesResource), LevelFile.BestMoves(levels.Select(l => l.Moves).ToList()));
        // These come from the push search, not from level.Pushes, because a solution with the
        // fewest moves may need more pushes than the minimum.
        File.WriteAllText(Path.Combine(folder, LevelFile.BestPushesResource), LevelFile.BestPushes(curve.Select(f => f.Pushes).ToList()));
        Console.WriteLine($"{levels.Count} levels written to {folder} in {clock.Elapsed.TotalSeconds:F0} s");
        return 0;
    }

    /// <summary>The levels of the current text that have the fixed move counts, from level 1 on.</summary>
    private static List<Puzzle> KeptLevels(string folder)
    {
        var kept = new List<Puzzle>();
        string path = Path.Combine(folder, LevelFile.LevelResource);
        // Without a current text nothing is kept, and Generate searches for the whole plan.
        if (!File.Exists(path)) return kept;
        string[] lines = SokobanLevelText.SplitLines(File.ReadAllText(path));
        for (int number = 1; number <= LevelGoal.FixedMoves.Length; number++)
        {
            SokobanLevelData level = SokobanLevelText.Read(lines, number);
            // Stopping at the first misfit keeps the list an unbroken run from level 1, which
            // Generate needs to skip by count: if level 5 fails, levels 1 to 4 stay and 5 onwards
            // are searched.
            if (SokobanLevelCheck.Problem(level, number) is not null
                || !LevelCheck.TryBuild(level, out Room? room, out ulong start, out ulong targets, out _)
                || level.Solution.Length != LevelGoal.FixedMoves[number - 1])
            {
                break;
            }

            kept.Add(new Puzzle(room!, start, targets, level.Solution));
        }

        return kept;
    }

    /// <summary>
    /// Seed 14, level 21, round 0 gives 1,400,042 + 21,189 = 1,421,231, and round 1 gives one more.
    /// Neighbouring levels lie 1,009 apart, so their seeds stay distinct while rounds remain below
    /// that.
    /// </summary>
    private static int LevelSeed(int seed, LevelGoal goal, int round) => seed * 100_003 + goal.Number * 1_009 + round;

    /// <summary>Finds one level of the plan and prints it, without writing anything.</summary>
    private static int Preview(LevelGoal goal, int seed)
    {
        var clock = Stopwatch.StartNew();
        // Round 0 is the seed Generate uses in its first pass, so the same seed shows the same
        // find, before repeated rooms are replaced and levels rearranged.
        Puzzle puzzle = LevelSearch.Find(goal, LevelSeed(seed, goal, 0), _ => true, CancellationToken.None);
        Console.WriteLine(string.Join("\n", puzzle.MapRows()));
        Console.WriteLine($"{puzzle.Solution}\n{puzzle.Moves} moves, {puzzle.Pushes} pushes, {puzzle.PushLines} push lines, "
            + $"{puzzle.Turns} turns, difficulty {puzzle.Difficulty}, {clock.Elapsed.TotalSeconds:F1} s");
        return 0;
    }

    private static string? DefaultFolder()
    {
        // Climbs from the current folder to the root and takes the nearest match, so the tool
        // works from any subfolder of the repository.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Sproutfort", "content", "resources");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
