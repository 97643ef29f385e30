namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Exhaustive breadth-first search forward from a start position over (player cell, box cells):
/// the first solved position it reaches is reached in the least possible number of moves.
/// Boxes pushed onto cells from which no target can be reached are cut off, which never cuts a solution.
/// </summary>
public static class ForwardSolver
{
    public sealed record Result(string? Solution, int StatesVisited);

    public static Result Solve(Room room, ulong start, ulong targets, int maxStates = 20_000_000)
    {
        bool[] live = LiveCells(room, targets);
        var parent = new Dictionary<ulong, (ulong From, char Letter)> { [start] = (start, '\0') };
        var frontier = new Queue<ulong>();
        frontier.Enqueue(start);
        while (frontier.Count > 0 && parent.Count < maxStates)
        {
            ulong state = frontier.Dequeue();
            if (State.Boxes(state) == targets)
            {
                return new Result(PathTo(parent, state), parent.Count);
            }

            for (int d = 0; d < 4; d++)
            {
                ulong? next = Moves.Forward(room, state, d, out bool pushed);
                if (next is not ulong after || parent.ContainsKey(after))
                {
                    continue;
                }

                if (pushed && !live[room.Next(room.Next(State.Player(state), d), d)])
                {
                    continue;
                }

                parent[after] = (state, pushed ? char.ToUpperInvariant(Moves.WalkLetters[d]) : Moves.WalkLetters[d]);
                frontier.Enqueue(after);
            }
        }

        return new Result(null, parent.Count);
    }

    /// <summary>Cells from which a lone box could still be pushed onto some target (found by pulling boxes off the targets).</summary>
    public static bool[] LiveCells(Room room, ulong targets)
    {
        var live = new bool[room.Count];
        var stack = new Stack<int>();
        for (int cell = 0; cell < room.Count; cell++)
        {
            if ((targets & (1UL << cell)) != 0)
            {
                live[cell] = true;
                stack.Push(cell);
            }
        }

        while (stack.Count > 0)
        {
            int box = stack.Pop();
            for (int d = 0; d < 4; d++)
            {
                int to = room.Next(box, d);
                if (to >= 0 && !live[to] && room.Next(to, d) >= 0)
                {
                    live[to] = true;
                    stack.Push(to);
                }
            }
        }

        return live;
    }

    private static string PathTo(Dictionary<ulong, (ulong From, char Letter)> parent, ulong state)
    {
        var letters = new List<char>();
        while (parent[state].Letter != '\0')
        {
            letters.Add(parent[state].Letter);
            state = parent[state].From;
        }

        letters.Reverse();
        return new string([.. letters]);
    }
}
