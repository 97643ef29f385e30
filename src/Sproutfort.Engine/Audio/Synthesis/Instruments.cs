namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// Ready-made instruments to start from. Each call returns a fresh instrument; for a variation build a
/// new <see cref="Instrument"/> from its <see cref="Instrument.Layers"/> changed with <c>with { ... }</c>.
/// Pitched ones sit well from about C3 to C6; drums ignore the note's pitch.
/// </summary>
public static class Instruments
{
    /// <summary>A plucked lead: a thin pulse that dies quickly over a triangle that rings on.</summary>
    public static Instrument Pluck() => new(
        new InstrumentLayer(Wave.Pulse(0.3f), new Adsr(0.002f, 0.18f, 0f, 0.05f, curve: 3f)) { Gain = 0.45f, LowPass = 6000f },
        new InstrumentLayer(Wave.Triangle, new Adsr(0.002f, 0.5f, 0.2f, 0.15f, curve: 2f)) { Gain = 0.7f });

    /// <summary>A soft pad: two slightly detuned, darkened saws over a triangle, swelling in and fading slowly.</summary>
    public static Instrument Pad()
    {
        var envelope = new Adsr(0.35f, 0.6f, 0.75f, 0.9f, curve: 2f);
        return new(
            new InstrumentLayer(Wave.Saw, envelope) { Gain = 0.28f, Semitones = -0.1f, LowPass = 1400f },
            new InstrumentLayer(Wave.Saw, envelope) { Gain = 0.28f, Semitones = 0.1f, LowPass = 1400f },
            new InstrumentLayer(Wave.Triangle, envelope) { Gain = 0.35f });
    }

    /// <summary>A round bass: a sine body with a short, filtered saw edge on the front of each note.</summary>
    public static Instrument Bass() => new(
        new InstrumentLayer(Wave.Sine, new Adsr(0.004f, 0.25f, 0.6f, 0.06f, curve: 2f)) { Gain = 0.8f },
        new InstrumentLayer(Wave.Saw, new Adsr(0.004f, 0.15f, 0.3f, 0.05f, curve: 3f)) { Gain = 0.35f, LowPass = 800f });

    /// <summary>A kick drum: a sine falling fast from about 170 Hz to 48 Hz, with a tick of noise on top.</summary>
    public static Instrument Kick() => new(
        new InstrumentLayer(Wave.Sine, new Adsr(0.001f, 0.4f, 0f, 0f, curve: 2f)) { Frequency = 48f, SweepFrom = 3.5f, SweepSeconds = 0.07f },
        new InstrumentLayer(Wave.Noise(11), new Adsr(0.0005f, 0.012f, 0f, 0f, curve: 3f)) { Gain = 0.25f, LowPass = 5000f, HighPass = 1000f })
    {
        OneShot = true,
    };

    /// <summary>A snare: a short falling tone under a longer burst of band-limited noise.</summary>
    public static Instrument Snare() => new(
        new InstrumentLayer(Wave.Triangle, new Adsr(0.001f, 0.12f, 0f, 0f, curve: 3f)) { Gain = 0.6f, Frequency = 185f, SweepFrom = 1.6f, SweepSeconds = 0.04f },
        new InstrumentLayer(Wave.Noise(23), new Adsr(0.001f, 0.2f, 0f, 0f, curve: 3f)) { Gain = 0.55f, HighPass = 1200f, LowPass = 9000f })
    {
        OneShot = true,
    };

    /// <summary>A closed hi-hat: a very short tick of high noise.</summary>
    public static Instrument HiHat() => new(
        new InstrumentLayer(Wave.Noise(37), new Adsr(0.0005f, 0.05f, 0f, 0f, curve: 3f)) { Gain = 0.5f, HighPass = 7000f })
    {
        OneShot = true,
    };
}
