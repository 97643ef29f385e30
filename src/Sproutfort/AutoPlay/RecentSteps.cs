namespace Sproutfort.AutoPlay;

/// <summary>
/// The last few steps seen of the chasers, and their median: one odd step (a chaser dropped back
/// into the pen, or a picture that changed a frame late) must not make them seem faster for the rest
/// of the run, as the largest step seen would.
/// </summary>
public sealed class RecentSteps
{
    private const int Kept = 31;

    private readonly float[] steps = new float[Kept];
    private readonly float[] sorted = new float[Kept];
    private int count;
    private float median;
    private bool stale;

    public void Add(float step)
    {
        steps[count % Kept] = step;
        count++;
        stale = true;
    }

    /// <summary>The median of the steps kept; 0 before any was seen.</summary>
    public float Median
    {
        get
        {
            if (!stale) return median;
            int n = Math.Min(count, Kept);
            Array.Copy(steps, sorted, n);
            Array.Sort(sorted, 0, n);
            median = sorted[n / 2];
            stale = false;
            return median;
        }
    }
}
