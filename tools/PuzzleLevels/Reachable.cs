namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// How large a level's search space is: every position (figure cell, box cells) that moves from
/// the start can reach, dead ones included, as a player exploring the level would meet them.
/// </summary>
public static class Reachable
{
    public static int Count(Room room, ulong start, int maxStates = 50_000_000)
    {
        var seen = new HashSet<ulong> { start };
        var frontier = new Stack<ulong>();
        frontier.Push(start);
        while (frontier.Count > 0 && seen.Count < maxStates)
        {
            ulong state = frontier.Pop();
            for (int d = 0; d < 4; d++)
            {
                if (Moves.Forward(room, state, d, out _) is ulong after && seen.Add(after)) frontier.Push(after);
            }
        }

        return seen.Count;
    }
}
