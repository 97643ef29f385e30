/*
 * Checks rendered notes by measuring their samples: length, peak, pitch, and equality between two
 * renders. The general test takes presets by name through Preset, while tests of a single feature
 * build small instruments from layers and envelopes whose result can be worked out by hand. Pitch
 * is read back with Signal.FrequencyAround, and renders that must match use the same seed.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class InstrumentTests
{
    private const int Rate = 44100;

    public static TheoryData<string> Presets => new() { "Pluck", "Pad", "Bass", "Kick", "Snare", "HiHat" };

    /// <summary>
    /// The names here must match those in Presets: one listed only there throws, and one added only
    /// here is not tested.
    /// </summary>
    private static Instrument Preset(string name) => name switch
    {
        "Pluck" => Instruments.Pluck(),
        "Pad" => Instruments.Pad(),
        "Bass" => Instruments.Bass(),
        "Kick" => Instruments.Kick(),
        "Snare" => Instruments.Snare(),
        "HiHat" => Instruments.HiHat(),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Every_preset_plays_a_clean_note(string name)
    {
        var note = Preset(name).Play(Pitch.ToFrequency("C3"), seconds: 0.5f).Samples;

        Assert.All(note.ToArray(), s => Assert.True(float.IsFinite(s)));
        Assert.True(PeakLevel.Measure(note) > 0.05f, "audible");
        Assert.True(PeakLevel.Measure(note) < 2f, "not wildly hot");
        // No click at either end: the note fades in from and back out to silence.
        Assert.True(Math.Abs(note[0]) < 0.05f);
        Assert.True(Math.Abs(note[^1]) < 0.01f);
    }

    [Fact]
    public void Note_rings_for_its_held_time_plus_the_longest_release()
    {
        var instrument = new Instrument(
            new InstrumentLayer(Wave.Sine, new Adsr(0.01f, 0.1f, 0.5f, 0.2f)),
            new InstrumentLayer(Wave.Saw, new Adsr(0.01f, 0.1f, 0.5f, 0.05f)));
        // The longer release counts: 0.5 s held plus 0.2 s is 0.7 s, and 0.7 × 44100 = 30870
        // samples. The second layer alone would end at 0.55 s.
        Assert.Equal(30870, instrument.Play(440, seconds: 0.5f).Length); // 0.7 s
    }

    [Fact]
    public void One_shot_ignores_the_held_time_and_fixed_frequency_ignores_the_note()
    {
        var kick = Instruments.Kick();
        // The seed is the same in all three renders, so only the held time or the note differs
        // from this reference.
        var reference = kick.Play(Pitch.ToFrequency("C2"), 0.05f, seed: 3).Samples.ToArray();

        Assert.Equal(reference, kick.Play(Pitch.ToFrequency("C2"), 2f, seed: 3).Samples.ToArray());
        Assert.Equal(reference, kick.Play(Pitch.ToFrequency("G5"), 0.05f, seed: 3).Samples.ToArray());
    }

    [Fact]
    public void Velocity_scales_the_note_evenly()
    {
        var pluck = Instruments.Pluck();
        var full = pluck.Play(440, 0.3f, velocity: 1f).Samples.ToArray();
        var half = pluck.Play(440, 0.3f, velocity: 0.5f).Samples.ToArray();
        for (int i = 0; i < full.Length; i++) Assert.Equal(full[i] * 0.5f, half[i], 6);
    }

    [Fact]
    public void Semitones_and_sweeps_set_the_pitch_each_layer_plays()
    {
        // No attack, decay or release and full sustain leave the wave at a constant level, so the
        // envelope does not disturb the zero crossings being measured.
        var held = new Adsr(0f, 0f, 1f, 0f);
        var octaveDown = new Instrument(new InstrumentLayer(Wave.Sine, held) { Semitones = -12f });
        var octave = octaveDown.Play(880, 0.5f).Samples;
        // Twelve semitones down halves the frequency, so 880 Hz must measure as 440 Hz.
        Assert.Equal(440, Signal.FrequencyAround(octave, Rate, 0.25, 0.1, out _), 0.5);

        // Starts four times higher and settles on the note after 0.1 s.
        var drop = new Instrument(new InstrumentLayer(Wave.Sine, held) { SweepFrom = 4f, SweepSeconds = 0.1f });
        var falling = drop.Play(200, 0.5f).Samples;
        // The pitch is still moving here, so the window is only 3 ms either side. That is about
        // two cycles near 400 Hz, and the measurement needs at least two rising crossings.
        double measured = Signal.FrequencyAround(falling, Rate, 0.05, 0.003, out double at);
        // The sweep is geometric: 800 × 0.25^(at / 0.1) gives 400 Hz at 0.05 s and 200 Hz at 0.1
        // s. Using the measured time avoids an error from crossings that are not centred in the
        // window.
        double expected = 800 * Math.Pow(0.25, at / 0.1);
        Assert.Equal(expected, measured, expected * 0.01);
        Assert.Equal(200, Signal.FrequencyAround(falling, Rate, 0.3, 0.1, out _), 0.5);
    }

    [Fact]
    public void Each_noise_seed_gives_its_own_hit()
    {
        var hat = Instruments.HiHat();
        Assert.Equal(hat.Play(440, 0.1f, seed: 1).Samples.ToArray(), hat.Play(440, 0.1f, seed: 1).Samples.ToArray());
        Assert.NotEqual(hat.Play(440, 0.1f, seed: 1).Samples.ToArray(), hat.Play(440, 0.1f, seed: 2).Samples.ToArray());
    }

    [Fact]
    public void Rejects_layers_that_cannot_play()
    {
        // This envelope is valid, so each layer below is refused for its own setting.
        var envelope = new Adsr(0f, 0.1f, 0f, 0f);
        Assert.Throws<ArgumentException>(() => new Instrument());
        Assert.Throws<ArgumentException>(() => new Instrument(new InstrumentLayer(Wave.Sine, envelope) { SweepFrom = 0f }));
        Assert.Throws<ArgumentException>(() => new Instrument(new InstrumentLayer(Wave.Sine, envelope) { Frequency = -1f }));
        Assert.Throws<ArgumentException>(() => new Instrument(new InstrumentLayer(Wave.Sine, envelope) { LowPass = -5f }));
    }
}
