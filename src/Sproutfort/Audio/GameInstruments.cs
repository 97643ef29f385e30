using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The game's own instruments, beside the engine's ready-made ones. Each call gives a fresh instrument.
/// Struck and plucked ones are one-shots: they ring out however short the note is written.
/// </summary>
internal static class GameInstruments
{
    /// <summary>A glockenspiel-like bell: a pure tone with a short, slightly out-of-tune shimmer above, as struck metal has.</summary>
    public static Instrument Bell() => new(
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 1.4f, 0f, 0f, curve: 3f)) { Gain = 0.7f },
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.35f, 0f, 0f, curve: 3f)) { Gain = 0.2f, Semitones = 24f },
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.12f, 0f, 0f, curve: 3f)) { Gain = 0.1f, Semitones = 17.6f })
    {
        OneShot = true,
    };

    /// <summary>A wooden mallet bar: a round tone that dies quickly, its bright overtone two octaves up, and a knock of the mallet.</summary>
    public static Instrument Marimba() => new(
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.5f, 0f, 0f, curve: 3f)) { Gain = 0.8f },
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.07f, 0f, 0f, curve: 3f)) { Gain = 0.3f, Semitones = 24f },
        new InstrumentLayer(Wave.Noise(5), new Adsr(0.0005f, 0.008f, 0f, 0f, curve: 3f)) { Gain = 0.08f, LowPass = 3000f })
    {
        OneShot = true,
    };

    /// <summary>A breathy whistle for gentle tunes: a triangle that swells in, a little octave sparkle and a hint of air.</summary>
    public static Instrument Whistle()
    {
        var envelope = new Adsr(0.05f, 0.2f, 0.8f, 0.18f, curve: 2f);
        return new(
            new InstrumentLayer(Wave.Triangle, envelope) { Gain = 0.75f },
            new InstrumentLayer(Wave.Sine, envelope) { Gain = 0.12f, Semitones = 12f },
            new InstrumentLayer(Wave.Noise(9), new Adsr(0.03f, 0.15f, 0.3f, 0.1f)) { Gain = 0.04f, HighPass = 2500f, LowPass = 7000f });
    }

    /// <summary>Plucked strings: a darkened saw that dies fast over a softer triangle body.</summary>
    public static Instrument Pizzicato() => new(
        new InstrumentLayer(Wave.Saw, new Adsr(0.002f, 0.22f, 0f, 0f, curve: 3f)) { Gain = 0.5f, LowPass = 1500f },
        new InstrumentLayer(Wave.Triangle, new Adsr(0.002f, 0.3f, 0f, 0f, curve: 3f)) { Gain = 0.4f })
    {
        OneShot = true,
    };

    /// <summary>A soft brass section: two detuned saws that scoop up into the note, over a square an octave down.</summary>
    public static Instrument Brass()
    {
        var envelope = new Adsr(0.03f, 0.25f, 0.65f, 0.15f, curve: 2f);
        return new(
            new InstrumentLayer(Wave.Saw, envelope) { Gain = 0.4f, LowPass = 2000f, SweepFrom = 0.94f, SweepSeconds = 0.04f },
            new InstrumentLayer(Wave.Saw, envelope) { Gain = 0.4f, Semitones = 0.08f, LowPass = 2000f, SweepFrom = 0.94f, SweepSeconds = 0.05f },
            new InstrumentLayer(Wave.Square, envelope) { Gain = 0.15f, Semitones = -12f, LowPass = 900f });
    }

    /// <summary>The engine's pad with its saws darkened, for night: more hush, less shine.</summary>
    public static Instrument DarkPad() =>
        new([.. Instruments.Pad().Layers.Select(layer => layer.LowPass > 0f ? layer with { LowPass = 650f } : layer)]);

    /// <summary>A chip lead: a quarter-width pulse, nasal and clear.</summary>
    public static Instrument ChipLead() => new(
        new InstrumentLayer(Wave.Pulse(0.25f), new Adsr(0.002f, 0.1f, 0.55f, 0.04f, curve: 2f)) { Gain = 0.5f });

    /// <summary>A thin chip pulse for fast arpeggios under the lead.</summary>
    public static Instrument ChipArp() => new(
        new InstrumentLayer(Wave.Pulse(0.125f), new Adsr(0.001f, 0.07f, 0.3f, 0.02f, curve: 2f)) { Gain = 0.4f });

    /// <summary>A chip bass: a plain triangle, as the old sound chips had.</summary>
    public static Instrument ChipBass() => new(
        new InstrumentLayer(Wave.Triangle, new Adsr(0.002f, 0.05f, 0.9f, 0.03f)) { Gain = 0.9f });

    /// <summary>A chip kick: a triangle that drops two octaves in a blink.</summary>
    public static Instrument ChipKick() => new(
        new InstrumentLayer(Wave.Triangle, new Adsr(0.001f, 0.12f, 0f, 0f, curve: 2f)) { Frequency = 55f, SweepFrom = 4f, SweepSeconds = 0.05f })
    {
        OneShot = true,
    };

    /// <summary>A chip snare: a short hiss of noise.</summary>
    public static Instrument ChipSnare() => new(
        new InstrumentLayer(Wave.Noise(41), new Adsr(0.001f, 0.09f, 0f, 0f, curve: 2f)) { Gain = 0.6f, LowPass = 7000f, HighPass = 400f })
    {
        OneShot = true,
    };

    /// <summary>A shaker: a soft scratch of high noise with a little swell, gentler than a hi-hat.</summary>
    public static Instrument Shaker() => new(
        new InstrumentLayer(Wave.Noise(43), new Adsr(0.012f, 0.05f, 0f, 0f, curve: 2f)) { Gain = 0.5f, HighPass = 4500f, LowPass = 11000f })
    {
        OneShot = true,
    };

    /// <summary>A tom that follows the note's pitch, with a quick drop at the front like a struck skin.</summary>
    public static Instrument Tom() => new(
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.35f, 0f, 0f, curve: 2f)) { Gain = 0.9f, SweepFrom = 1.7f, SweepSeconds = 0.06f },
        new InstrumentLayer(Wave.Noise(47), new Adsr(0.0005f, 0.02f, 0f, 0f, curve: 3f)) { Gain = 0.2f, LowPass = 4000f })
    {
        OneShot = true,
    };

    /// <summary>A crash cymbal: a long wash of bright noise.</summary>
    public static Instrument Crash() => new(
        new InstrumentLayer(Wave.Noise(53), new Adsr(0.001f, 1.3f, 0f, 0f, curve: 3f)) { Gain = 0.5f, HighPass = 3500f, LowPass = 12000f })
    {
        OneShot = true,
    };
}
