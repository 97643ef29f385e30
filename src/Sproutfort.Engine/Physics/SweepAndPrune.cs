using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// The broad phase: bounds sorted by their left edge are swept once, so only shapes whose bounds
/// overlap on both axes reach the exact test. The lawn's lanes and the maze spread along x, which
/// keeps each sweep short.
/// </summary>
internal sealed class SweepAndPrune
{
    private float[] lefts = [];
    private int[] order = [];

    /// <summary>Adds every pair (i, j), i &lt; j, of entries whose bounds' insides overlap.</summary>
    public void FindPairs(ReadOnlySpan<Rect> bounds, List<(int First, int Second)> pairs)
    {
        int count = bounds.Length;
        if (order.Length < count)
        {
            lefts = new float[Math.Max(count, order.Length * 2)];
            order = new int[lefts.Length];
        }
        for (int i = 0; i < count; i++)
        {
            lefts[i] = bounds[i].xMin;
            order[i] = i;
        }
        // Ties may come out in any order: the pairs found are the same, and callers sort them.
        Array.Sort(lefts, order, 0, count);
        for (int a = 0; a < count; a++)
        {
            Rect first = bounds[order[a]];
            for (int b = a + 1; b < count && lefts[b] < first.xMax; b++)
            {
                Rect second = bounds[order[b]];
                if (second.yMin >= first.yMax || first.yMin >= second.yMax) continue;
                int i = order[a], j = order[b];
                pairs.Add(i < j ? (i, j) : (j, i));
            }
        }
    }
}
