/*
 * Measures one-pole filters by running sines and noise through them. AmplitudeThrough turns a
 * filter and a frequency into a steady-state gain for the response tests, while the noise tests
 * compare whole buffers. Process overwrites the buffer it is given and keeps state between calls,
 * so inputs are cloned and a reused filter is reset first.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class OnePoleTests
{
    private const int Rate = 44100;

    private static float AmplitudeThrough(OnePole filter, float frequency)
    {
        var tone = Sound.Create(Rate).Tone(Wave.Sine, frequency, 0.5f).Samples.ToArray();
        filter.Process(tone);
        // Skip the first part, where the filter is still settling.
        return Signal.Peak(tone, tone.Length / 2, tone.Length / 2);
    }

    [Theory]
    [InlineData(100f, 0.995f)]
    [InlineData(1000f, 0.707f)]   // -3 dB at the cutoff
    [InlineData(10000f, 0.082f)]
    [InlineData(21000f, 0.005f)]  // nothing left near half the sample rate
    public void Low_pass_falls_6_dB_per_octave_past_its_cutoff(float frequency, float expected)
    {
        // At the cutoff the gain is 1/√2, or 0.707. The 0.082 at 10 kHz is below the 0.0995 of an
        // analogue filter, as the response drops towards zero at half the sample rate.
        Assert.Equal(expected, AmplitudeThrough(OnePole.LowPass(1000f, Rate), frequency), 0.01f);
    }

    [Theory]
    [InlineData(100f, 0.099f)]
    [InlineData(1000f, 0.707f)]
    [InlineData(20000f, 1f)]
    public void High_pass_mirrors_the_low_pass(float frequency, float expected)
    {
        Assert.Equal(expected, AmplitudeThrough(OnePole.HighPass(1000f, Rate), frequency), 0.01f);
    }

    [Fact]
    public void Low_and_high_pass_sum_back_to_the_input()
    {
        var input = Sound.Create(Rate).Noise(0.05f, seed: 3).Samples.ToArray();
        var low = (float[])input.Clone();
        var high = (float[])input.Clone();
        OnePole.LowPass(700f, Rate).Process(low);
        OnePole.HighPass(700f, Rate).Process(high);
        // Noise spans many frequencies, so a mismatch in gain or phase between the two filters
        // would show in the sum.
        for (int i = 0; i < input.Length; i++) Assert.Equal(input[i], low[i] + high[i], 1e-6f);
    }

    [Fact]
    public void Sample_by_sample_and_block_processing_agree_and_Reset_forgets()
    {
        var input = Sound.Create(Rate).Noise(0.01f, seed: 9).Samples.ToArray();
        var filter = OnePole.LowPass(2000f, Rate);
        var one = new float[input.Length];
        for (int i = 0; i < input.Length; i++) one[i] = filter.Process(input[i]);

        filter.Reset();
        var block = (float[])input.Clone();
        filter.Process(block.AsSpan(0, 100));
        // This block matches only if the state left by the first 100 samples carries over.
        filter.Process(block.AsSpan(100));
        Assert.Equal(one, block);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-100f)]
    [InlineData(float.NaN)]
    public void Cutoff_must_be_a_positive_frequency(float cutoff)
    {
        // NaN needs its own case because a plain "cutoff <= 0" comparison is false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => OnePole.LowPass(cutoff, Rate));
        Assert.Throws<ArgumentOutOfRangeException>(() => OnePole.HighPass(cutoff, Rate));
    }
}
