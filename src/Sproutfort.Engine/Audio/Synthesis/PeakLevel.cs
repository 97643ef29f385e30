namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// Peak measurement and normalisation. Every clip is brought to a known peak so a quiet design
/// never gets turned up in the mixer and no effect jumps out over the music.
/// </summary>
public static class PeakLevel
{
    /// <summary>Peak for sound effects, in dBFS.</summary>
    public const float Effect = -3f;

    /// <summary>
    /// Peak for music, in dBFS. Lower than effects: music is dense and constant, so at the same peak
    /// it sounds much louder than a short effect.
    /// </summary>
    public const float Music = -8f;

    /// <summary>The largest absolute sample value.</summary>
    public static float Measure(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
        {
            float magnitude = Math.Abs(sample);
            if (magnitude > peak) peak = magnitude;
        }
        return peak;
    }

    /// <summary>The peak in dBFS; negative infinity for silence.</summary>
    public static float MeasureDecibels(ReadOnlySpan<float> samples) => Decibels.FromGain(Measure(samples));

    /// <summary>Scales <paramref name="samples"/> in place so the peak is <paramref name="peakDecibels"/> dBFS. Silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peakDecibels)
    {
        if (!float.IsFinite(peakDecibels) || peakDecibels > 0f)
            throw new ArgumentOutOfRangeException(nameof(peakDecibels), peakDecibels, "Peak must be at or below 0 dBFS.");
        float peak = Measure(samples);
        if (peak == 0f) return;
        float scale = Decibels.ToGain(peakDecibels) / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }

    /// <summary>A copy of <paramref name="clip"/> scaled so its peak is <paramref name="peakDecibels"/> dBFS; same name, rate and channels.</summary>
    public static AudioClip Normalize(AudioClip clip, float peakDecibels)
    {
        ArgumentNullException.ThrowIfNull(clip);
        float[] samples = (float[])clip.Samples.Clone();
        Normalize(samples, peakDecibels);
        return new AudioClip(clip.Name, samples, clip.SampleRate, clip.Channels);
    }
}
