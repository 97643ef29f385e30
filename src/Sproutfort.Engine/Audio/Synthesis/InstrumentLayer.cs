namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// One oscillator of an <see cref="Instrument"/> with its own envelope, tuning and filters.
/// Layers with different envelopes make a sound change as it rings: a bright click over a soft body,
/// a noise burst over a falling tone.
/// </summary>
/// <param name="Wave">What the layer plays.</param>
/// <param name="Envelope">How the layer's level moves over the note.</param>
public sealed record InstrumentLayer(Wave Wave, Adsr Envelope)
{
    /// <summary>Level of this layer.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>Offset from the note's pitch; -12 is an octave down, 0.1 is ten cents sharp.</summary>
    public float Semitones { get; init; }

    /// <summary>When set, the layer plays this frequency whatever the note, as drums do.</summary>
    public float? Frequency { get; init; }

    /// <summary>
    /// The pitch starts this many times higher (or lower, below 1) and glides exponentially down to the
    /// note over <see cref="SweepSeconds"/>. A kick is a sine that starts three or four times higher.
    /// </summary>
    public float SweepFrom { get; init; } = 1f;

    /// <summary>How long the opening glide of <see cref="SweepFrom"/> takes.</summary>
    public float SweepSeconds { get; init; }

    /// <summary>Cutoff of a low-pass on this layer in Hz; 0 for none.</summary>
    public float LowPass { get; init; }

    /// <summary>Cutoff of a high-pass on this layer in Hz; 0 for none.</summary>
    public float HighPass { get; init; }
}
