namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>The basic shapes an <see cref="Oscillator"/> can produce.</summary>
public enum WaveShape
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A pulse that is high for <see cref="Wave.PulseWidth"/> of each cycle.</summary>
    Square,

    /// <summary>A soft, hollow tone with only odd harmonics that fall off quickly.</summary>
    Triangle,

    /// <summary>A bright, buzzy ramp with every harmonic.</summary>
    Saw,

    /// <summary>White noise from a seeded generator; the frequency is ignored.</summary>
    Noise,
}
