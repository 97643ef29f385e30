/*
 * Checks the puzzle files in a folder and reports each level on its own line. Run reads the texts
 * once, then passes each level through HeaderProblem and Check. Check goes from cheap map tests to
 * the two exhaustive searches and stops at the first problem; TryBuild sits between them and turns
 * the map into the Room and bit sets the solvers need. Results travel as text, and a leading "ok"
 * is what marks success.
 */
using Sproutfort.Puzzle;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Proves a level text as the game reads it: each level has its header, a map of 7 rows at most 11
/// wide with wall rows at the top and bottom, a solution that solves it by the puzzle's rules, no
/// shorter solution (an exhaustive search), its count on its line of the reference table, and its
/// fewest pushes (an exhaustive search by pushes) on its line of the pushes table.
/// </summary>
public static class LevelCheck
{
    /// <summary>
    /// Returns the exit code: 0 when every level passes, otherwise 1. A missing level text ends the
    /// run at once, while a missing table is read as empty, so each level that gets that far is
    /// reported as having "nothing" there.
    /// </summary>
    public static int Run(string folder)
    {
        string textPath = Path.Combine(folder, LevelFile.LevelResource);
        string tablePath = Path.Combine(folder, LevelFile.BestMovesResource);
        if (!File.Exists(textPath))
        {
            Console.Error.WriteLine($"{textPath}: no level text");
            return 1;
        }

        string[] lines = SokobanLevelText.SplitLines(File.ReadAllText(textPath));
        int[] table = File.Exists(tablePath) ? BestMovesTable.Parse(File.ReadAllText(tablePath)) : [];
        string pushesPath = Path.Combine(folder, LevelFile.BestPushesResource);
        int[] pushes = File.Exists(pushesPath) ? BestMovesTable.Parse(File.ReadAllText(pushesPath), BestMovesTable.PushesResourceName) : [];
        int problems = 0;
        for (int number = 1; number <= LevelGoal.LevelCount; number++)
        {
            // The level is read only when its header has no problem, since the reader could
            // otherwise pick up another level's map.
            string result = HeaderProblem(lines, number) ?? Check(SokobanLevelText.Read(lines, number), number, table, pushes);
            // Any new success text from Check must also start with "ok", and no problem text may.
            bool ok = result.StartsWith("ok", StringComparison.Ordinal);
            if (!ok) problems++;
            (ok ? Console.Out : Console.Error).WriteLine($"level {number}: {result}");
        }

        Console.WriteLine(problems == 0 ? $"{LevelGoal.LevelCount} levels proven" : $"{problems} levels have problems");
        return problems == 0 ? 0 : 1;
    }

    /// <summary>The game takes the first line that holds "Level n"; for the author that line must be exactly the header.</summary>
    private static string? HeaderProblem(string[] lines, int number)
    {
        string header = SokobanLevelText.HeaderWord + number;
        // Contains also matches longer numbers: if "Level 10" stood before "Level 1", it would be
        // found for level 1 and reported. When no line matches, null is returned and the missing
        // level is left to the reader and Check.
        string? found = lines.FirstOrDefault(line => line.Contains(header, StringComparison.Ordinal));
        return found is null || found.Trim() == header ? null : $"no header \"{header}\": the game would read the level under \"{found.Trim()}\"";
    }

    public static string Check(SokobanLevelData level, int number, int[] table, int[] pushes)
    {
        // Cuts the text up to and including the first colon and the space after it, because Run
        // prints its own "level n: " in front.
        if (SokobanLevelCheck.Problem(level, number) is { } problem) return problem[(problem.IndexOf(':') + 2)..];
        // TryBuild loops to Room.Height over the rows, so this must be settled before it runs.
        if (level.Rows.Length != Room.Height) return $"the map has {level.Rows.Length} rows instead of {Room.Height}";
        if (level.Width < 4) return $"the map is {level.Width} cells wide, less than 4";
        if (!level.Rows[0].All(c => c == '#') || !level.Rows[^1].All(c => c == '#')) return "the top and bottom rows are not all wall";
        if (!TryBuild(level, out Room? room, out ulong start, out ulong targets, out string? why)) return why!;

        ulong? end = Moves.Play(room!, start, level.Solution);
        // The boxes must cover exactly the target set, so a box left off target fails as well.
        if (end is null || State.Boxes(end.Value) != targets) return "the recorded solution does not solve the level";
        // Counts walk letters in either case, since a push is written as a capital; other
        // characters are not moves.
        int moves = level.Solution.Count(c => Moves.WalkLetters.Contains(char.ToLowerInvariant(c)));
        ForwardSolver.Result proof = ForwardSolver.Solve(room!, start, targets);
        // The search also gives up at its limit on positions, so no solution here does not prove
        // that none exists.
        if (proof.Solution is null) return "the exhaustive search found no solution within its bound";
        if (proof.Solution.Length < moves) return $"the recorded solution takes {moves} moves, but {proof.Solution.Length} suffice";
        // Levels count from 1 and the table from 0. The length is tested first, so a short table
        // is reported instead of causing an index error.
        if (number > table.Length || table[number - 1] != moves) return $"the reference table says {(number > table.Length ? "nothing" : table[number - 1])}, the solution takes {moves} moves";
        // Needs a search of its own, because the solution with the fewest moves need not have the
        // fewest pushes.
        PushSolver.Result fewestPushes = PushSolver.Solve(room!, start, targets);
        if (number > pushes.Length || pushes[number - 1] != fewestPushes.Pushes) return $"the pushes table says {(number > pushes.Length ? "nothing" : pushes[number - 1])}, the fewest pushes are {fewestPushes.Pushes}";
        return $"ok, {moves} moves, optimal ({proof.StatesVisited} positions searched), {fewestPushes.Pushes} pushes at fewest";
    }

    // The cells the figure can reach; a box or target beyond them would make the level unsolvable.
    public static bool TryBuild(SokobanLevelData level, out Room? room, out ulong start, out ulong targets, out string? why)
    {
        room = null;
        start = targets = 0;
        why = null;
        int width = level.Width;
        // Rows may be shorter than the map's width; cells past their end read as open floor, not
        // wall.
        char At(int r, int c) => c < level.Rows[r].Length ? level.Rows[r][c] : ' ';
        // The map must hold a figure: without "@" or "+" the index would be -1 and the next line
        // would throw.
        int playerRow = Array.FindIndex(level.Rows, row => row.IndexOfAny(['@', '+']) >= 0);
        int playerCol = level.Rows[playerRow].IndexOfAny(['@', '+']);
        var floor = new bool[Room.Height, width];
        var stack = new Stack<(int, int)>();
        stack.Push((playerRow, playerCol));
        floor[playerRow, playerCol] = true;
        while (stack.Count > 0)
        {
            (int r, int c) = stack.Pop();
            foreach ((int dr, int dc) in Room.Steps)
            {
                int nr = r + dr, nc = c + dc;
                // Only walls and the map's edge stop the fill. Boxes count as open, because they
                // can be pushed away.
                if (nr < 0 || nr >= Room.Height || nc < 0 || nc >= width || floor[nr, nc] || At(nr, nc) == '#') continue;
                // Marked when pushed, not when popped, so no cell enters the stack twice.
                floor[nr, nc] = true;
                stack.Push((nr, nc));
            }
        }

        room = new Room(floor);
        ulong boxes = 0;
        for (int r = 0; r < Room.Height; r++)
        {
            for (int c = 0; c < width; c++)
            {
                char ch = At(r, c);
                if (ch is not ('$' or '*' or '.' or '+')) continue;
                int cell = room.CellAt(r, c);
                if (cell < 0)
                {
                    why = $"the piece at row {r + 1}, column {c + 1} is out of the figure's reach";
                    return false;
                }
                // A "*" sets its cell's bit in both sets, "$" only in boxes, and "." or "+" only
                // in targets.
                if (ch is '$' or '*') boxes |= 1UL << cell;
                if (ch is '.' or '+' or '*') targets |= 1UL << cell;
            }
        }

        start = State.Pack(room.CellAt(playerRow, playerCol), boxes);
        return true;
    }
}
