namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Exhaustive breadth-first search by pushes: positions are (box cells, the figure's reachable
/// area), walking is free, so the first solved position met is met in the least possible number
/// of pushes. Boxes pushed onto cells from which no target can be reached are cut off.
/// </summary>
public static class PushSolver
{
    public sealed record Result(int Pushes, int StatesVisited);

    /// <summary>The least number of pushes that solves the level, or -1 when none does within the bound.</summary>
    public static Result Solve(Room room, ulong start, ulong targets, int maxStates = 20_000_000)
    {
        bool[] live = ForwardSolver.LiveCells(room, targets);
        var seen = new HashSet<ulong> { Normal(room, start) };
        var frontier = new List<ulong> { start };
        var next = new List<ulong>();
        var reach = new bool[room.Count];
        var stack = new Stack<int>();
        for (int pushes = 0; frontier.Count > 0 && seen.Count < maxStates; pushes++)
        {
            next.Clear();
            foreach (ulong state in frontier)
            {
                ulong boxes = State.Boxes(state);
                if (boxes == targets) return new Result(pushes, seen.Count);
                Flood(room, State.Player(state), boxes, reach, stack);
                for (int cell = 0; cell < room.Count; cell++)
                {
                    if (!reach[cell]) continue;
                    for (int d = 0; d < 4; d++)
                    {
                        int box = room.Next(cell, d);
                        if (box < 0 || (boxes & (1UL << box)) == 0) continue;
                        int to = room.Next(box, d);
                        if (to < 0 || (boxes & (1UL << to)) != 0 || !live[to]) continue;
                        ulong after = State.Pack(box, boxes & ~(1UL << box) | (1UL << to));
                        if (seen.Add(Normal(room, after))) next.Add(after);
                    }
                }
            }

            (frontier, next) = (next, frontier);
        }

        return new Result(-1, seen.Count);
    }

    // One key per (boxes, area): the lowest cell the figure can reach stands for the whole area.
    private static ulong Normal(Room room, ulong state)
    {
        var reach = new bool[room.Count];
        Flood(room, State.Player(state), State.Boxes(state), reach, new Stack<int>());
        return State.Pack(Array.IndexOf(reach, true), State.Boxes(state));
    }

    private static void Flood(Room room, int from, ulong boxes, bool[] reach, Stack<int> stack)
    {
        Array.Clear(reach);
        reach[from] = true;
        stack.Push(from);
        while (stack.Count > 0)
        {
            int cell = stack.Pop();
            for (int d = 0; d < 4; d++)
            {
                int next = room.Next(cell, d);
                if (next >= 0 && !reach[next] && (boxes & (1UL << next)) == 0)
                {
                    reach[next] = true;
                    stack.Push(next);
                }
            }
        }
    }
}
