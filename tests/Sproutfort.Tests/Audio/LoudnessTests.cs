/*
 * Tests the loudness meter with synthesised tones, then the ClipLevel that relies on such
 * measurements to set a sound's gain. Most checks compare two measured sounds, so they hold
 * whatever the meter's absolute calibration is.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class LoudnessTests
{
    private const int Rate = Sound.DefaultSampleRate;

    private static Sound Tone(float hz, float seconds, float amplitude = 0.5f) =>
        Sound.Create().Tone(Wave.Sine, hz, seconds).Gain(amplitude);

    private static float Loudest(Sound sound) => Loudness.Loudest(sound.Samples, sound.SampleRate);

    [Theory]
    [InlineData(50f, -12f, -6f)]  // deep bass the ear hardly hears
    [InlineData(4000f, 1f, 4f)]   // the presence range it hears best
    public void Tones_of_equal_amplitude_are_weighted_by_how_well_the_ear_hears_them(float hz, float least, float most)
    {
        float reference = Loudest(Tone(1000f, 0.5f));
        Assert.InRange(Loudest(Tone(hz, 0.5f)) - reference, least, most);
    }

    [Fact]
    public void A_sound_shorter_than_the_window_counts_for_less_as_it_sounds()
    {
        float difference = Loudest(Tone(1000f, 0.02f)) - Loudest(Tone(1000f, 0.2f));
        // 10 * log10(0.2) is about -7 dB: the short tone's energy is averaged over a window five
        // times its length. The 0.2 s tone fills the window and serves as the reference.
        Assert.InRange(difference, 10 * MathF.Log10(0.2f) - 0.5f, 10 * MathF.Log10(0.2f) + 0.5f);
    }

    [Fact]
    public void The_loudest_moment_is_found_even_in_the_last_window_of_a_quiet_clip()
    {
        // The loud stretch ends exactly at the end, off the measuring hop's grid.
        Sound clip = Tone(1000f, 1.0037f, amplitude: 0.005f).Mix(Tone(1000f, 0.1f), at: 0.9037f);
        Assert.Equal(Loudest(Tone(1000f, 0.1f)), Loudest(clip), 0.2f);
        // The loud stretch is about a tenth of the clip, which pulls a mean over the whole clip
        // well below the loudest window.
        Assert.True(Loudness.Average(clip.Samples, Rate) < Loudest(clip) - 6f);
    }

    [Fact]
    public void Silence_has_no_level()
    {
        // Silence, an empty clip and a clip of only 100 samples must give negative infinity, not
        // NaN or an exception.
        Assert.Equal(float.NegativeInfinity, Loudness.Loudest(new float[Rate], Rate));
        Assert.Equal(float.NegativeInfinity, Loudness.Loudest([], Rate));
        Assert.Equal(float.NegativeInfinity, Loudness.Average(new float[100], Rate));
    }

    [Fact]
    public void A_level_stops_a_sparse_click_at_its_peak_and_a_dense_buzz_at_its_loudness()
    {
        // The click is too brief to put much energy in a window, so its peak reaches -3 dB while
        // its loudness is still under -12. The square wave stays at full amplitude throughout, so
        // it reaches the loudness limit first.
        Sound click = Sound.Create().Tone(Wave.Sine, 2000f, 0.01f).Envelope(0.001f, 0.009f, 0f, 0f);
        Sound buzz = Sound.Create().Tone(Wave.Square, 200f, 1f);
        var level = new ClipLevel(PeakDecibels: -3f, LoudestDecibels: -12f);

        Sound quietClick = level.Apply(click);
        Assert.Equal(level.PeakDecibels, Decibels.FromGain(quietClick.Peak), 0.01f);
        Assert.True(Loudest(quietClick) < level.LoudestDecibels);

        Sound quietBuzz = level.Apply(buzz);
        Assert.Equal(level.LoudestDecibels, Loudest(quietBuzz), 0.01f);
        Assert.True(Decibels.FromGain(quietBuzz.Peak) < level.PeakDecibels);
    }
}
