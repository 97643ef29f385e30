namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Breadth-first search backwards from every solved position of a room (boxes on the targets,
/// the player on any free cell): the depth at which a position is found is the exact least number
/// of moves that solves it, since every shorter way to a solved position would have been found first.
/// </summary>
public sealed class ReverseSearch
{
    private readonly Dictionary<ulong, int> depth = new();

    public ReverseSearch(Room room, ulong targets, int maxDepth, int maxStates)
    {
        Room = room;
        Targets = targets;
        var frontier = new List<ulong>();
        for (int cell = 0; cell < room.Count; cell++)
        {
            if ((targets & (1UL << cell)) == 0)
            {
                ulong solved = State.Pack(cell, targets);
                depth[solved] = 0;
                frontier.Add(solved);
            }
        }

        var previous = new List<ulong>();
        var next = new List<ulong>();
        int level = 0;
        while (frontier.Count > 0 && level < maxDepth && depth.Count < maxStates)
        {
            level++;
            next.Clear();
            foreach (ulong state in frontier)
            {
                Moves.Backward(room, state, previous);
                foreach (ulong before in previous)
                {
                    if (depth.TryAdd(before, level))
                    {
                        next.Add(before);
                    }
                }
            }

            (frontier, next) = (next, frontier);
        }

        Complete = frontier.Count == 0;
        DeepestLevel = Complete ? level - 1 : level;
        Deepest = frontier.Count > 0 ? [.. frontier] : [];
    }

    public Room Room { get; }
    public ulong Targets { get; }

    /// <summary>Whether the search ran out of positions rather than reaching its bound.</summary>
    public bool Complete { get; }

    /// <summary>The greatest depth searched to the end.</summary>
    public int DeepestLevel { get; }

    /// <summary>The positions of the last depth when the search stopped at its bound.</summary>
    public ulong[] Deepest { get; }

    public int States => depth.Count;

    public IEnumerable<ulong> InDepthRange(int least, int most) =>
        depth.Where(pair => pair.Value >= least && pair.Value <= most).Select(pair => pair.Key);

    public int DepthOf(ulong state) => depth.TryGetValue(state, out int d) ? d : -1;

    /// <summary>One move-optimal solution of a found position, following the depths down to 0.</summary>
    public string SolutionFrom(ulong state)
    {
        int remaining = DepthOf(state);
        if (remaining < 0)
        {
            throw new ArgumentException("the position was not found by the search", nameof(state));
        }

        var letters = new System.Text.StringBuilder(remaining);
        while (remaining > 0)
        {
            bool stepped = false;
            for (int d = 0; d < 4 && !stepped; d++)
            {
                ulong? next = Moves.Forward(Room, state, d, out bool pushed);
                if (next is ulong after && DepthOf(after) == remaining - 1)
                {
                    letters.Append(pushed ? char.ToUpperInvariant(Moves.WalkLetters[d]) : Moves.WalkLetters[d]);
                    state = after;
                    remaining--;
                    stepped = true;
                }
            }

            if (!stepped)
            {
                throw new InvalidOperationException("the depths do not lead to a solved position");
            }
        }

        return letters.ToString();
    }
}
