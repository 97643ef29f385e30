using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// A rough measure of how loud a clip sounds, not just how high its peak is: the level of its loudest tenth of
/// a second, after a weighting that plays down the deep bass the ear hardly hears and lifts the presence range it
/// hears best. A tenth of a second is about how long the ear takes to judge loudness, so a click shorter than
/// that counts for less, as it sounds.
/// </summary>
public static class Loudness
{
    private const float BassCutoff = 100f;
    private const float PresenceCutoff = 1500f;
    // About +4 dB above the presence cutoff, as the broadcast loudness weighting has.
    private const float PresenceLift = 0.58f;

    /// <summary>The level of the loudest 100 ms, weighted, in dB; negative infinity for silence.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int sampleRate)
    {
        if (samples.IsEmpty) return float.NegativeInfinity;
        double[] energy = RunningEnergy(samples, sampleRate);
        int window = Math.Max(1, sampleRate / 10);
        int hop = Math.Max(1, sampleRate / 200);
        double loudest = 0;
        // A clip shorter than the window is measured as if padded with silence.
        for (int end = Math.Min(window, samples.Length); ; end = Math.Min(end + hop, samples.Length))
        {
            loudest = Math.Max(loudest, energy[end] - energy[Math.Max(0, end - window)]);
            if (end == samples.Length) break;
        }
        return ToDecibels(loudest / window);
    }

    /// <summary>The weighted level of the whole clip, in dB: the level a listener settles into over a loop.</summary>
    public static float Average(ReadOnlySpan<float> samples, int sampleRate)
    {
        if (samples.IsEmpty) return float.NegativeInfinity;
        return ToDecibels(RunningEnergy(samples, sampleRate)[^1] / samples.Length);
    }

    // energy[i] is the sum of the squared weighted samples before sample i.
    private static double[] RunningEnergy(ReadOnlySpan<float> samples, int sampleRate)
    {
        var bass = OnePole.HighPass(BassCutoff, sampleRate);
        var presence = OnePole.HighPass(PresenceCutoff, sampleRate);
        var energy = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            float weighted = bass.Process(samples[i]);
            weighted += PresenceLift * presence.Process(weighted);
            energy[i + 1] = energy[i] + weighted * (double)weighted;
        }
        return energy;
    }

    private static float ToDecibels(double meanSquare) => meanSquare <= 0 ? float.NegativeInfinity : (float)(10 * Math.Log10(meanSquare));
}
