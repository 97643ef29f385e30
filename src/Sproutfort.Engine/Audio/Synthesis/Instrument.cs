using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A sound a <see cref="Track"/> plays its notes with: one or more <see cref="InstrumentLayer"/>s summed.
/// Ready-made ones are in <see cref="Instruments"/>.
/// </summary>
public sealed class Instrument
{
    private const int BlockSize = 1024;

    private readonly InstrumentLayer[] layers;

    /// <summary>Creates an instrument from its layers.</summary>
    public Instrument(params InstrumentLayer[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        if (layers.Length == 0) throw new ArgumentException("An instrument needs at least one layer.", nameof(layers));
        foreach (var layer in layers)
        {
            ArgumentNullException.ThrowIfNull(layer, nameof(layers));
            if (!(layer.SweepFrom > 0f && float.IsFinite(layer.SweepFrom))) throw new ArgumentException("SweepFrom must be a positive ratio.", nameof(layers));
            if (!(layer.SweepSeconds >= 0f && float.IsFinite(layer.SweepSeconds))) throw new ArgumentException("SweepSeconds must be zero or more.", nameof(layers));
            if (layer.Frequency is { } hz && !(hz > 0f && float.IsFinite(hz))) throw new ArgumentException("A fixed frequency must be positive.", nameof(layers));
            if (!(layer.LowPass >= 0f && float.IsFinite(layer.LowPass)) || !(layer.HighPass >= 0f && float.IsFinite(layer.HighPass)))
                throw new ArgumentException("Filter cutoffs must be zero (off) or positive.", nameof(layers));
        }
        this.layers = (InstrumentLayer[])layers.Clone();
    }

    /// <summary>The layers, in the order they were given.</summary>
    public IReadOnlyList<InstrumentLayer> Layers => layers;

    /// <summary>
    /// When true each note rings its whole envelope however long it is written, as a drum does;
    /// note lengths then only matter for the track's look.
    /// </summary>
    public bool OneShot { get; init; }

    /// <summary>Plays one note on its own, for trying an instrument out or as part of an effect.</summary>
    /// <param name="frequency">Pitch in Hz; layers with a fixed <see cref="InstrumentLayer.Frequency"/> ignore it.</param>
    /// <param name="seconds">How long the note is held; the release rings on after this.</param>
    /// <param name="velocity">How hard it is played, in [0, 1].</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="seed">Seed for noise layers.</param>
    public Sound Play(float frequency, float seconds, float velocity = 1f, int sampleRate = Sound.DefaultSampleRate, int seed = 1)
    {
        if (!(frequency > 0f && float.IsFinite(frequency))) throw new ArgumentOutOfRangeException(nameof(frequency));
        if (!(seconds >= 0f && float.IsFinite(seconds))) throw new ArgumentOutOfRangeException(nameof(seconds));
        if (!(velocity >= 0f && velocity <= 1f)) throw new ArgumentOutOfRangeException(nameof(velocity));
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        var samples = new float[VoiceLength(seconds, sampleRate)];
        Render(samples, frequency, velocity, seconds, sampleRate, seed);
        return Sound.Wrap(samples, sampleRate);
    }

    /// <summary>Samples until every layer of a note held <paramref name="gate"/> seconds has fallen silent.</summary>
    internal int VoiceLength(float gate, int sampleRate)
    {
        int longest = 0;
        foreach (var layer in layers) longest = Math.Max(longest, LayerLength(layer, gate, sampleRate));
        return longest;
    }

    /// <summary>Writes one note over <paramref name="output"/>, which starts at the note's start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Render(Span<float> output, float frequency, float velocity, float gate, int sampleRate, int seed)
    {
        output.Clear();
        // Small blocks stay in the first-level cache while they pass through oscillator, filters and envelope.
        Span<float> block = stackalloc float[BlockSize];
        foreach (var layer in layers)
        {
            int count = Math.Min(output.Length, LayerLength(layer, gate, sampleRate));
            float layerGate = LayerGate(layer, gate);
            float gain = layer.Gain * velocity;

            // Each note gets its own noise, derived from the layer's seed so a layer can still be re-rolled.
            var wave = layer.Wave.Shape == WaveShape.Noise ? layer.Wave with { Seed = (int)NoiseGenerator.Mix((uint)(layer.Wave.Seed ^ seed)) } : layer.Wave;
            var oscillator = new Oscillator(wave, sampleRate);
            bool lowPass = layer.LowPass > 0f, highPass = layer.HighPass > 0f;
            var low = lowPass ? OnePole.LowPass(layer.LowPass, sampleRate) : default;
            var high = highPass ? OnePole.HighPass(layer.HighPass, sampleRate) : default;

            double target = layer.Frequency ?? frequency * Math.Pow(2.0, layer.Semitones / 12.0);
            int sweepSamples = (int)Math.Round((double)layer.SweepSeconds * sampleRate);
            double hz = sweepSamples > 0 ? target * layer.SweepFrom : target;
            double step = sweepSamples > 0 ? Math.Pow(1.0 / layer.SweepFrom, 1.0 / sweepSamples) : 1.0;

            for (int offset = 0; offset < count; offset += BlockSize)
            {
                Span<float> samples = block[..Math.Min(BlockSize, count - offset)];
                int j = 0;
                for (; j < samples.Length && offset + j < sweepSamples; j++)
                {
                    samples[j] = oscillator.Next(hz);
                    hz *= step;
                }
                oscillator.Fill(samples[j..], target);
                if (lowPass) low.Process(samples);
                if (highPass) high.Process(samples);
                layer.Envelope.Apply(samples, layerGate, sampleRate, gain, offset);
                SampleMath.Add(output[offset..], samples);
            }
        }
    }

    private float LayerGate(InstrumentLayer layer, float gate) =>
        OneShot ? layer.Envelope.Attack + layer.Envelope.Decay : gate;

    private int LayerLength(InstrumentLayer layer, float gate, int sampleRate) =>
        (int)Math.Ceiling((double)layer.Envelope.End(LayerGate(layer, gate)) * sampleRate);
}
