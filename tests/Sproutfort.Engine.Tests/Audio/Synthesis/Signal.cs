namespace Sproutfort.Engine.Tests.Audio.Synthesis;

/// <summary>Measurements the synthesis tests take of rendered samples.</summary>
internal static class Signal
{
    /// <summary>Sign changes between neighbouring samples in [start, start + count); zero counts as positive.</summary>
    public static int ZeroCrossings(ReadOnlySpan<float> samples, int start = 0, int count = -1)
    {
        if (count < 0) count = samples.Length - start;
        int crossings = 0;
        for (int i = start + 1; i < start + count; i++)
        {
            if ((samples[i - 1] < 0f) != (samples[i] < 0f)) crossings++;
        }
        return crossings;
    }

    /// <summary>The largest jump between neighbouring samples, not counting the wrap from last to first.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        float largest = 0f;
        for (int i = 1; i < samples.Length; i++) largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>The largest absolute value in [start, start + count).</summary>
    public static float Peak(ReadOnlySpan<float> samples, int start, int count)
    {
        float peak = 0f;
        foreach (float s in samples.Slice(start, count)) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// Frequency measured from the rising zero crossings within <paramref name="halfWidth"/> seconds of
    /// <paramref name="centre"/>, each placed between samples by straight-line interpolation.
    /// <paramref name="at"/> is the middle of the crossings used, in seconds: the time the figure belongs to.
    /// </summary>
    public static double FrequencyAround(ReadOnlySpan<float> samples, int sampleRate, double centre, double halfWidth, out double at)
    {
        int from = Math.Max(1, (int)((centre - halfWidth) * sampleRate));
        int to = Math.Min(samples.Length - 1, (int)((centre + halfWidth) * sampleRate));
        double first = double.NaN, last = double.NaN;
        int cycles = -1;
        for (int i = from; i <= to; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                double crossing = i - 1 + samples[i - 1] / (double)(samples[i - 1] - samples[i]);
                if (cycles < 0) first = crossing;
                last = crossing;
                cycles++;
            }
        }
        if (cycles < 1) throw new InvalidOperationException("Fewer than two rising crossings in the window.");
        at = (first + last) / 2 / sampleRate;
        return cycles * sampleRate / (last - first);
    }

    /// <summary>Amplitude of the <paramref name="frequency"/> Hz component, by a single-bin Fourier sum over all samples.</summary>
    public static double Amplitude(ReadOnlySpan<float> samples, int sampleRate, double frequency)
    {
        double re = 0, im = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double angle = 2 * Math.PI * frequency * i / sampleRate;
            re += samples[i] * Math.Cos(angle);
            im -= samples[i] * Math.Sin(angle);
        }
        return 2 * Math.Sqrt(re * re + im * im) / samples.Length;
    }
}
