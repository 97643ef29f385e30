/*
 * Checks the Sound builder, from generating tones and noise through mixing, envelopes and level
 * control to the finished clip. Most tests chain a few steps from Sound.Create or from
 * hand-written samples, then compare the result with numbers worked out independently or measured
 * by the Signal helper. Hand-written samples serve where exact values matter, and generated tones
 * where a frequency, length or peak is measured. Each step gives a new Sound and leaves its source
 * as it was, which lets the tests reuse one sound in several comparisons.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class SoundTests
{
    private const int Rate = 44100;

    // Cycles of an exponential glide between two times, from the integral of its frequency.
    private static double CyclesBetween(double from, double to, double seconds, double t1, double t2)
    {
        // A constant frequency needs its own case: r would be 1 and its logarithm 0, so the
        // formula below would give 0/0. For 880 to 440 Hz over 0.15 s the formula gives 880 * 0.15
        // / ln 0.5 * (0.5 - 1), about 95.2 cycles.
        if (from == to) return from * (t2 - t1);
        double r = to / from;
        return from * seconds / Math.Log(r) * (Math.Pow(r, t2 / seconds) - Math.Pow(r, t1 / seconds));
    }

    [Theory]
    [InlineData(880f, 440f, 0.15f)]
    [InlineData(200f, 1600f, 0.4f)]
    [InlineData(3000f, 100f, 0.3f)]
    [InlineData(440f, 440f, 0.1f)]
    public void Sweep_glides_exponentially_from_start_to_end_frequency(float from, float to, float seconds)
    {
        var samples = Sound.Create(Rate).Tone(Wave.Sine, from, to, seconds).Samples;

        // A sine changes sign twice a cycle, so 95.2 cycles give about 190 crossings. The margin
        // of two allows for a glide that ends partway through a cycle.
        double expected = 2 * CyclesBetween(from, to, seconds, 0, seconds);
        Assert.InRange(Signal.ZeroCrossings(samples), expected - 2, expected + 2);

        // An even glide in pitch: a quarter of the way through, a quarter of the interval has been covered.
        foreach (double fraction in new[] { 0.25, 0.5, 0.75 })
        {
            double near = from * Math.Pow(to / (double)from, fraction);
            // The window reaches three periods to each side, so it holds enough rising crossings
            // at any pitch yet stays short against the glide. The crossings rarely centre exactly
            // on the requested time, so the target below is taken at the returned time.
            double measured = Signal.FrequencyAround(samples, Rate, fraction * seconds, 3.0 / near, out double at);
            double target = from * Math.Pow(to / (double)from, at / seconds);
            Assert.True(Math.Abs(measured - target) < target * 0.01, $"at {at:0.0000} s: {measured:0.0} Hz, expected {target:0.0} Hz");
        }
    }

    [Fact]
    public void Sweep_is_not_linear()
    {
        // A straight line from 880 to 440 Hz would pass 660 Hz halfway; the exponential glide passes 622 Hz.
        var samples = Sound.Create(Rate).Tone(Wave.Sine, from: 880, to: 440, seconds: 0.15f).Samples;
        double measured = Signal.FrequencyAround(samples, Rate, 0.075, 0.005, out double at);
        // The tolerance is one percent of the halfway pitch, about 6 Hz, far less than the 38 Hz
        // between the exponential and the straight glide.
        Assert.Equal(880 * Math.Pow(0.5, at / 0.15), measured, 0.01 * 622.3);
        Assert.InRange(measured, 600, 640);
    }

    [Theory]
    [InlineData(0.2f, 8820)]
    [InlineData(0.15f, 6615)]
    [InlineData(1f, 44100)]
    [InlineData(0f, 0)]
    public void Tone_lasts_exactly_its_seconds_in_samples(float seconds, int samples)
    {
        var sound = Sound.Create(Rate).Tone(Wave.Square, 440, seconds);
        Assert.Equal(samples, sound.Length);
        // The noise is laid over the tone from the start, not appended, so equal lengths leave the
        // total unchanged.
        Assert.Equal(samples, sound.Noise(seconds).Length);
        Assert.Equal(samples, sound.ToClip("t").Samples.Length);
    }

    [Fact]
    public void Mix_adds_the_other_sound_at_its_gain_and_offset_and_lengthens_to_fit()
    {
        var body = Sound.FromSamples([1f, 1f, 1f, 1f], Rate);
        var tick = Sound.FromSamples([2f, 4f, 6f], Rate);

        // The offset is two samples. The tick at half gain is 1, 2, 3: the first two add to the
        // body's last two ones, giving 2 and 3, and the third falls past the end and lengthens the
        // sound to five.
        var mixed = body.Mix(tick, gain: 0.5f, at: 2f / Rate);

        Assert.Equal([1f, 1f, 2f, 3f, 3f], mixed.Samples.ToArray());
        Assert.Equal([1f, 1f, 1f, 1f, 2f, 4f, 6f], body.Then(tick).Samples.ToArray());
        Assert.Equal([2f, 4f, 6f, 0f, 0f], tick.Pad(5f / Rate).Samples.ToArray());
        // Pad takes a total length, not an amount to add, and a total shorter than the sound cuts
        // nothing off.
        Assert.Equal(4, body.Pad(1f / Rate).Length);
    }

    [Fact]
    public void Generators_layer_from_the_start()
    {
        var low = Sound.Create(Rate).Tone(Wave.Sine, 220, 0.1f);
        var high = Sound.Create(Rate).Tone(Wave.Sine, 330, 0.05f);
        var both = low.Tone(Wave.Sine, 330, 0.05f);

        Assert.Equal(low.Length, both.Length);
        for (int i = 0; i < both.Length; i++)
            Assert.Equal(low.Samples[i] + (i < high.Length ? high.Samples[i] : 0f), both.Samples[i], 6);
    }

    [Fact]
    public void Every_step_leaves_the_sound_it_started_from_untouched()
    {
        var original = Sound.Create(Rate).Tone(Wave.Saw, 300, 0.1f);
        // A copy is needed here: comparing the sound with its own buffer would hide a change made
        // in place.
        var before = original.Samples.ToArray();

        // The original is also passed as an argument to Mix and Then, so being read by another
        // sound is covered as well.
        _ = original.Envelope(0.01f, 0.02f, 0.5f, 0.03f).LowPass(800).HighPass(100).Gain(3f).SoftClip(2f)
            .Limit(-6f).Normalize(-1f).Mix(original, at: 0.05f).Then(original).Pad(1f).Tone(Wave.Sine, 100, 0.2f);

        Assert.Equal(before, original.Samples.ToArray());
    }

    [Fact]
    public void Envelope_starts_silent_and_finishes_its_release_at_the_end_of_the_sound()
    {
        // A steady level shows the envelope itself.
        var level = Sound.FromSamples(Enumerable.Repeat(1f, Rate / 2).ToArray(), Rate).Envelope(0.01f, 0.1f, 0.5f, 0.2f).Samples;

        // No let-go time is passed; it follows from the length. The sound lasts 0.5 s and the
        // release 0.2 s, so the level is let go at 0.3 s and is halfway down, at 0.25, at 0.4 s.
        Assert.Equal(0f, level[0]);
        Assert.Equal(0.5f, level[(int)(0.005 * Rate)], 0.005f);  // halfway up the attack
        Assert.Equal(1f, level[(int)(0.01 * Rate)], 0.005f);     // top
        Assert.Equal(0.5f, level[(int)(0.2 * Rate)], 0.005f);    // sustaining
        Assert.Equal(0.5f, level[(int)(0.3 * Rate)], 0.005f);    // let go 0.2 s before the end
        Assert.Equal(0.25f, level[(int)(0.4 * Rate)], 0.005f);   // halfway through the release
        Assert.True(level[^1] < 0.001f);
    }

    [Fact]
    public void Soft_clip_passes_quiet_signals_and_rounds_off_loud_ones_within_full_scale()
    {
        var quiet = Sound.FromSamples([0.01f, -0.02f], Rate).SoftClip();
        Assert.Equal(0.01f, quiet.Samples[0], 4);
        Assert.Equal(-0.02f, quiet.Samples[1], 4);

        // A gain of 20 drives the sine far past full scale, so its peaks must flatten out just
        // under 1.
        var loud = Sound.Create(Rate).Tone(Wave.Sine, 100, 0.05f).Gain(20f).SoftClip(3f);
        Assert.True(loud.Peak <= 1f);
        Assert.True(loud.Peak > 0.99f);
        // Symmetric: the same shape for both halves of a wave.
        var pair = Sound.FromSamples([0.8f, -0.8f], Rate).SoftClip(2f);
        Assert.Equal(pair.Samples[0], -pair.Samples[1]);
    }

    [Fact]
    public void Limit_holds_the_ceiling_and_lets_the_level_come_back()
    {
        // A peak of 0.2 is well below the ceiling of -3 dB, about 0.708, so only the spike makes
        // the limiter act. The later check at 0.3 s comes ten release times after it.
        var quiet = Sound.Create(Rate).Tone(Wave.Sine, 220, 0.5f).Gain(0.2f);
        var spike = Sound.FromSamples([4f, -4f, 4f], Rate);
        var sound = quiet.Mix(spike, at: 0.1f);

        var limited = sound.Limit(-3f, releaseSeconds: 0.02f);

        Assert.True(limited.Peak <= Decibels.ToGain(-3f) + 1e-6f);
        // Long after the spike the limiter has let go and the tone is back as it was.
        int late = (int)(0.3 * Rate);
        Assert.Equal(quiet.Samples[late], limited.Samples[late], 3);
        // Before the spike nothing needed turning down.
        Assert.Equal(quiet.Samples[100], limited.Samples[100]);
        // Below the ceiling the limiter does nothing at all.
        Assert.Equal(quiet.Samples.ToArray(), quiet.Limit(-3f).Samples.ToArray());
    }

    [Theory]
    [InlineData(0.05f, -3f)]
    [InlineData(0.7f, -3f)]
    [InlineData(4f, -3f)]
    [InlineData(1f, -12f)]
    [InlineData(0.3f, 0f)]
    public void Normalize_brings_the_peak_to_the_level_asked_for(float amplitude, float peakDecibels)
    {
        var sound = Sound.Create(Rate).Tone(Wave.Triangle, 330, 0.2f).Gain(amplitude).Normalize(peakDecibels);
        // Decibels become a factor by 10^(dB/20): -3 gives about 0.708, -12 about 0.251 and 0
        // gives 1. The amplitudes lie on both sides of these, so the peak is raised in some rows
        // and lowered in others.
        Assert.Equal(MathF.Pow(10f, peakDecibels / 20f), sound.Peak, 5);
    }

    [Fact]
    public void Normalize_leaves_silence_silent_and_refuses_levels_above_full_scale()
    {
        // No gain can lift a peak of zero to -3 dB, and dividing by it would put NaN in the
        // samples.
        var silence = Sound.Create(Rate).Pad(0.1f).Normalize(-3f);
        Assert.All(silence.Samples.ToArray(), s => Assert.Equal(0f, s));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sound.Create(Rate).Tone(Wave.Sine, 440, 0.1f).Normalize(3f));
    }

    [Theory]
    [InlineData(0.3f, -3f)]
    [InlineData(4f, -1f)]
    [InlineData(0f, -6f)]
    public void A_normalized_clip_in_one_copy_has_the_samples_of_normalize_then_clip(float amplitude, float peakDecibels)
    {
        // The two mixed samples go past full scale and are uneven. With amplitude 0 they are all
        // there is, so the peak is the negative one, 1.8.
        var sound = Sound.Create(Rate).Tone(Wave.Saw, 220, 0.2f).Gain(amplitude).Mix(Sound.FromSamples([1.4f, -1.8f], Rate));

        Assert.Equal(sound.Normalize(peakDecibels).ToClip("a").Samples, sound.ToNormalizedClip("a", peakDecibels).Samples);
    }

    [Fact]
    public void ToClip_is_mono_at_the_sound_rate_and_clamped_to_full_scale()
    {
        var clip = Sound.FromSamples([0.5f, 1.5f, -2f], 22050).ToClip("blip");
        Assert.Equal("blip", clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        // Samples inside the range pass unchanged; only 1.5 and -2 are cut, each to the limit of
        // its own sign.
        Assert.Equal([0.5f, 1f, -1f], clip.Samples);
    }

    [Fact]
    public void Same_recipe_and_seed_give_the_same_samples()
    {
        // The seed feeds both noise layers, while the tone has none, so only the noise can make
        // two builds differ.
        static Sound Build(int seed) => Sound.Create(Rate)
            .Tone(Wave.Pulse(0.3f), from: 600, to: 90, seconds: 0.3f)
            .FilteredNoise(0.3f, lowPass: 2000, highPass: 200, seed: seed)
            .Mix(Sound.Create(Rate).Noise(0.1f, seed), gain: 0.3f, at: 0.05f)
            .Envelope(0.002f, 0.1f, 0.3f, 0.1f, curve: 2f)
            .Normalize();

        Assert.Equal(Build(4).Samples.ToArray(), Build(4).Samples.ToArray());
        Assert.NotEqual(Build(4).Samples.ToArray(), Build(5).Samples.ToArray());
    }

    [Fact]
    public void Filtered_noise_is_darker_than_white_noise()
    {
        // Both use the same seed, so the filter is the difference. White noise changes sign at
        // about half of its 22050 samples, which means the dark one must stay under roughly 2200.
        var white = Sound.Create(Rate).Noise(0.5f, seed: 2).Samples;
        var dark = Sound.Create(Rate).FilteredNoise(0.5f, lowPass: 500, seed: 2).Samples;
        // Fewer sign changes means less high-frequency content.
        Assert.True(Signal.ZeroCrossings(dark) * 5 < Signal.ZeroCrossings(white));
    }

    [Fact]
    public void Rejects_what_cannot_be_played()
    {
        var sound = Sound.Create(Rate);
        Assert.Throws<ArgumentOutOfRangeException>(() => sound.Tone(Wave.Sine, 0f, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => sound.Tone(Wave.Sine, 440f, -0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => sound.Tone(Wave.Sine, 440f, float.NaN, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => sound.Mix(sound, at: -1f));
        // Assert.Throws wants the exact type, so a mismatch of sample rates must give a plain
        // ArgumentException, not the out-of-range kind the other cases expect.
        Assert.Throws<ArgumentException>(() => sound.Mix(Sound.Create(22050)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sound.Create(0));
    }
}
