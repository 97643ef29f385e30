namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// Puts the generated levels in order of difficulty after the fixed ones: by the sum of their ranks
/// in reachable positions and in least pushes, so both grow together, the hardest last.
/// </summary>
public static class CurveOrder
{
    /// <summary>Indexes into <paramref name="figures"/> in level order; the first <paramref name="fixedCount"/> stay where they are.</summary>
    public static List<int> Arrange(IReadOnlyList<Measure.Figures> figures, int fixedCount)
    {
        var free = Enumerable.Range(fixedCount, figures.Count - fixedCount).ToList();
        var byReach = free.OrderBy(i => figures[i].Reachable).ThenBy(i => i).ToList();
        var byPushes = free.OrderBy(i => figures[i].Pushes).ThenBy(i => i).ToList();
        var score = free.ToDictionary(i => i, i => byReach.IndexOf(i) + byPushes.IndexOf(i));
        return [.. Enumerable.Range(0, fixedCount), .. free.OrderBy(i => score[i]).ThenBy(i => figures[i].Reachable).ThenBy(i => i)];
    }
}
