using Sproutfort.Engine.Randomness;

namespace Sproutfort.Battle.Modes;

/// <summary>
/// The reel arithmetic of the slot machine: what a spin step shows and what three reels pay.
/// Pictures are compared by identity of their entry; a picture that stands at several indices of
/// the set pays for each of them.
/// </summary>
public static class SlotReels
{
    public const int SpinSteps = 12;
    public const float StepWait = 0.02f;

    /// <summary>The wait after spin step k (1-based): the reels slow down from 0.02 s to 0.24 s.</summary>
    public static float WaitAfterStep(int k) => k * StepWait;

    /// <summary>
    /// A picture drawn uniformly from <paramref name="pictures"/> without <paramref name="current"/>,
    /// so a reel always changes; null when there is nothing else to show.
    /// </summary>
    public static T? AnotherPicture<T>(IReadOnlyList<T> pictures, T? current, Func<int, int>? drawBelow = null) where T : class
    {
        List<T> others = pictures.Where(p => !ReferenceEquals(p, current)).ToList();
        if (others.Count == 0) return null;
        return others[(drawBelow ?? (n => GameRandom.Range(0, n)))(others.Count)];
    }

    /// <summary>
    /// The payout indices of one spin, each index once per item: three of a kind pays three items
    /// of every index of that picture, a pair one item; the left reel's pair wins over the middle's.
    /// </summary>
    public static List<int> Payout<T>(IReadOnlyList<T> pictures, T? left, T? middle, T? right) where T : class
    {
        T? winner;
        int times;
        if (left != null && ReferenceEquals(left, middle) && ReferenceEquals(middle, right)) (winner, times) = (left, 3);
        else if (left != null && (ReferenceEquals(left, middle) || ReferenceEquals(left, right))) (winner, times) = (left, 1);
        else if (middle != null && ReferenceEquals(middle, right)) (winner, times) = (middle, 1);
        else return [];
        List<int> indices = [];
        for (int i = 0; i < pictures.Count; i++)
        {
            if (!ReferenceEquals(pictures[i], winner)) continue;
            for (int n = 0; n < times; n++) indices.Add(i);
        }
        return indices;
    }
}
