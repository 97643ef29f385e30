/*
 * Checks peak measurement, normalising and decibel conversion. Normalised clips are measured again
 * and compared with the target level in decibels. Silence is covered separately, as it has no
 * finite level.
 */
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class PeakLevelTests
{
    [Fact]
    public void Normalizing_a_clip_returns_a_scaled_copy_with_the_same_shape()
    {
        // Stereo, with the loudest sample on the right and negative.
        float[] samples = [0.1f, -0.2f, 0.05f, -0.4f];
        var clip = new AudioClip("hum", samples, 22050, channels: 2);

        var normalized = PeakLevel.Normalize(clip, PeakLevel.Effect);

        Assert.Equal(("hum", 22050, 2), (normalized.Name, normalized.SampleRate, normalized.Channels));
        Assert.Equal(PeakLevel.Effect, PeakLevel.MeasureDecibels(normalized.Samples), 4);
        // The factor is recovered from the loudest sample and must explain the other three too.
        // One factor for both channels keeps the stereo balance.
        float scale = normalized.Samples[3] / samples[3];
        Assert.Equal(samples.Select(s => s * scale), normalized.Samples);
        // The source clip must keep its samples, since normalising returns a copy.
        Assert.Equal([0.1f, -0.2f, 0.05f, -0.4f], clip.Samples);
    }

    [Fact]
    public void Music_and_effects_each_land_on_their_own_peak()
    {
        // The two sounds start at different levels, so reaching the targets cannot come from the
        // input level.
        var effect = PeakLevel.Normalize(Sound.Create().Tone(Wave.Square, 900, 0.1f).Gain(0.1f).ToClip("fx"), PeakLevel.Effect);
        var music = PeakLevel.Normalize(Sound.Create().Tone(Wave.Saw, 110, 0.5f).ToClip("music"), PeakLevel.Music);

        Assert.Equal(PeakLevel.Effect, PeakLevel.MeasureDecibels(effect.Samples), 4);
        Assert.Equal(PeakLevel.Music, PeakLevel.MeasureDecibels(music.Samples), 4);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-3f, 0.70795f)]
    public void Decibels_and_gain_convert_both_ways(float decibels, float gain)
    {
        // Gain is 10^(dB / 20): -20 dB gives 10^-1 = 0.1.
        Assert.Equal(gain, Decibels.ToGain(decibels), 4);
        Assert.Equal(decibels, Decibels.FromGain(gain), 3);
    }

    [Fact]
    public void Silence_measures_as_negative_infinity()
    {
        Assert.Equal(float.NegativeInfinity, PeakLevel.MeasureDecibels(new float[10]));
        // An empty buffer has no peak sample and counts as silence.
        Assert.Equal(float.NegativeInfinity, PeakLevel.MeasureDecibels([]));
    }
}
