namespace Sproutfort.AutoPlay;

/// <summary>
/// The race between the sprout and the dangerous chasers for every tile: which tiles the sprout
/// reaches with time to spare before any chaser could. Its buffers are kept from look to look.
/// </summary>
public sealed class SafeRace(MazeMap grid, List<int[]> danger)
{
    /// <summary>Tiles to spare before a chaser could reach a tile the sprout passes.</summary>
    private const float Margin = 2.5f;

    private readonly float[] time = new float[grid.Count];
    private readonly int[] mark = new int[grid.Count];
    private readonly int[] order = new int[grid.Count];
    private int stamp;
    private int count;

    /// <summary>The chasers' speed over the sprout's.</summary>
    public float Ratio { get; set; }

    /// <summary>The tiles the last exploration reached, in the order it reached them, which is the order of time.</summary>
    public ReadOnlySpan<int> Reached => order.AsSpan(0, count);

    public float TimeAt(int tile) => time[tile];

    /// <summary>
    /// Finds the tiles the sprout can reach from <paramref name="start"/> (at <paramref name="at"/>, in
    /// tiles run) with <see cref="Margin"/> to spare before every chaser in <c>danger</c> (each its
    /// steps to every tile), never through <paramref name="barred"/>, and the time it reaches each;
    /// stops once it has <paramref name="enough"/>. Returns how many it found.
    /// </summary>
    public int Explore(int start, float at, int barred, int enough = int.MaxValue)
    {
        stamp++;
        count = 0;
        if (!Safe(start, at)) return 0;
        mark[start] = stamp;
        time[start] = at;
        order[count++] = start;
        for (int head = 0; head < count && count < enough; head++)
        {
            int index = order[head];
            float next = time[index] + 1;
            foreach (int n in grid.Neighbours(index))
            {
                if (n == barred || mark[n] == stamp || !Safe(n, next)) continue;
                mark[n] = stamp;
                time[n] = next;
                order[count++] = n;
            }
        }
        return count;
    }

    private bool Safe(int tile, float at)
    {
        foreach (int[] distances in danger)
        {
            if (distances[tile] / Ratio <= at + Margin) return false;
        }
        return true;
    }
}
