namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A mono sound under construction. Every method returns a new sound and leaves this one as it was,
/// so a part can be built once and mixed into several effects.
/// <para>
/// Generators (<see cref="Tone(Wave, float, float)"/>, <see cref="Noise"/>, ...) add a layer starting at
/// time zero and lengthen the sound if needed; processors (<see cref="Envelope(Adsr)"/>,
/// <see cref="LowPass"/>, ...) act on everything built so far. Use <see cref="Mix"/> to place one sound
/// inside another at a gain and time offset.
/// </para>
/// </summary>
/// <example><code>
/// var zap = Sound.Create()
///     .Tone(Wave.Saw, from: 1200, to: 150, seconds: 0.25f)
///     .LowPass(3000)
///     .Envelope(0.002f, 0.1f, 0.4f, 0.1f)
///     .Normalize(PeakLevel.Effect)
///     .ToClip("zap");
/// </code></example>
public sealed class Sound
{
    /// <summary>Samples per second unless told otherwise.</summary>
    public const int DefaultSampleRate = 44100;

    private readonly float[] samples;

    private Sound(float[] samples, int sampleRate)
    {
        this.samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The samples; values may go past [-1, 1] until the sound is normalised or limited.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Length in samples.</summary>
    public int Length => samples.Length;

    /// <summary>Length in seconds.</summary>
    public float Seconds => samples.Length / (float)SampleRate;

    /// <summary>The largest absolute sample value.</summary>
    public float Peak => PeakLevel.Measure(samples);

    /// <summary>An empty sound to build on.</summary>
    public static Sound Create(int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        return new Sound([], sampleRate);
    }

    /// <summary>A sound holding a copy of <paramref name="samples"/>.</summary>
    public static Sound FromSamples(ReadOnlySpan<float> samples, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        return new Sound(samples.ToArray(), sampleRate);
    }

    // Takes ownership of the array; for renderers in this assembly.
    internal static Sound Wrap(float[] samples, int sampleRate) => new(samples, sampleRate);

    /// <summary>Adds a steady tone of <paramref name="frequency"/> Hz lasting <paramref name="seconds"/>.</summary>
    public Sound Tone(Wave wave, float frequency, float seconds) => Tone(wave, frequency, frequency, seconds);

    /// <summary>
    /// Adds a tone whose pitch glides from <paramref name="from"/> Hz to <paramref name="to"/> Hz over
    /// <paramref name="seconds"/>. The glide is exponential, so each octave takes the same time, which is
    /// how the ear hears an even slide.
    /// </summary>
    public Sound Tone(Wave wave, float from, float to, float seconds)
    {
        if (wave.Shape != WaveShape.Noise)
        {
            RequireFrequency(from, nameof(from));
            RequireFrequency(to, nameof(to));
        }
        int count = SampleCount(seconds);
        var layer = new float[count];
        var oscillator = new Oscillator(wave, SampleRate);
        double frequency = from;
        // Stepping by a constant ratio lands on "to" after the last sample without a pow per sample.
        double step = count > 0 ? Math.Pow((double)to / from, 1.0 / count) : 1.0;
        for (int i = 0; i < count; i++)
        {
            layer[i] = oscillator.Next(frequency);
            frequency *= step;
        }
        return Layer(layer, 1f, 0);
    }

    /// <summary>Adds white noise lasting <paramref name="seconds"/>; the same seed always gives the same noise.</summary>
    public Sound Noise(float seconds, int seed = 1) => Tone(Wave.Noise(seed), 1f, seconds);

    /// <summary>
    /// Adds noise shaped by a low-pass at <paramref name="lowPass"/> Hz and, when above zero, a high-pass at
    /// <paramref name="highPass"/> Hz. Low cutoffs give rumble and wind, a band high up gives hiss and sizzle.
    /// </summary>
    public Sound FilteredNoise(float seconds, float lowPass, float highPass = 0f, int seed = 1)
    {
        RequireFrequency(lowPass, nameof(lowPass));
        if (!(highPass >= 0f && float.IsFinite(highPass))) throw new ArgumentOutOfRangeException(nameof(highPass));
        float[] layer = Create(SampleRate).Noise(seconds, seed).samples;
        var low = OnePole.LowPass(lowPass, SampleRate);
        low.Process(layer);
        if (highPass > 0f)
        {
            var high = OnePole.HighPass(highPass, SampleRate);
            high.Process(layer);
        }
        return Layer(layer, 1f, 0);
    }

    /// <summary>Lengthens the sound with silence to at least <paramref name="seconds"/>; a longer sound is left as is.</summary>
    public Sound Pad(float seconds)
    {
        int count = SampleCount(seconds);
        if (count <= samples.Length) return this;
        var result = new float[count];
        samples.CopyTo(result, 0);
        return new Sound(result, SampleRate);
    }

    /// <summary>Adds <paramref name="other"/> into this sound, scaled by <paramref name="gain"/> and starting <paramref name="at"/> seconds in.</summary>
    public Sound Mix(Sound other, float gain = 1f, float at = 0f)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.SampleRate != SampleRate) throw new ArgumentException($"Cannot mix {other.SampleRate} Hz into {SampleRate} Hz.", nameof(other));
        return Layer(other.samples, gain, SampleCount(at));
    }

    /// <summary>Adds <paramref name="other"/> right after the end of this sound.</summary>
    public Sound Then(Sound other, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.SampleRate != SampleRate) throw new ArgumentException($"Cannot mix {other.SampleRate} Hz into {SampleRate} Hz.", nameof(other));
        return Layer(other.samples, gain, samples.Length);
    }

    /// <summary>
    /// Shapes the whole sound with <paramref name="envelope"/>. The note is let go <see cref="Adsr.Release"/>
    /// seconds before the end, so the release finishes exactly as the sound does.
    /// </summary>
    public Sound Envelope(Adsr envelope)
    {
        float gate = Math.Max(0f, Seconds - envelope.Release);
        var result = (float[])samples.Clone();
        envelope.Apply(result, gate, SampleRate);
        return new Sound(result, SampleRate);
    }

    /// <summary>Shapes the whole sound with an attack-decay-sustain-release envelope; see <see cref="Adsr"/>.</summary>
    public Sound Envelope(float attack, float decay, float sustain, float release, float curve = 1f) =>
        Envelope(new Adsr(attack, decay, sustain, release, curve));

    /// <summary>Keeps what is below <paramref name="cutoff"/> Hz, softening what is above.</summary>
    public Sound LowPass(float cutoff) => Filter(OnePole.LowPass(cutoff, SampleRate));

    /// <summary>Keeps what is above <paramref name="cutoff"/> Hz, thinning what is below.</summary>
    public Sound HighPass(float cutoff) => Filter(OnePole.HighPass(cutoff, SampleRate));

    /// <summary>Multiplies every sample by <paramref name="gain"/>.</summary>
    public Sound Gain(float gain)
    {
        var result = new float[samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = samples[i] * gain;
        return new Sound(result, SampleRate);
    }

    /// <summary>
    /// Saturates smoothly: quiet parts pass nearly unchanged, loud parts round off instead of clipping
    /// hard. <paramref name="drive"/> above 1 pushes harder for a warmer, grittier sound. The result stays within [-1, 1].
    /// </summary>
    public Sound SoftClip(float drive = 1f)
    {
        if (!(drive > 0f && float.IsFinite(drive))) throw new ArgumentOutOfRangeException(nameof(drive));
        var result = new float[samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = MathF.Tanh(samples[i] * drive);
        return new Sound(result, SampleRate);
    }

    /// <summary>
    /// Turns down any sample that would pass <paramref name="ceilingDecibels"/> dBFS, at once, and lets the
    /// gain come back over about <paramref name="releaseSeconds"/>. Nothing gets past the ceiling.
    /// </summary>
    public Sound Limit(float ceilingDecibels = -1f, float releaseSeconds = 0.05f)
    {
        if (!(ceilingDecibels <= 0f && float.IsFinite(ceilingDecibels))) throw new ArgumentOutOfRangeException(nameof(ceilingDecibels));
        if (!(releaseSeconds >= 0f && float.IsFinite(releaseSeconds))) throw new ArgumentOutOfRangeException(nameof(releaseSeconds));
        float ceiling = Decibels.ToGain(ceilingDecibels);
        float recover = releaseSeconds > 0f ? MathF.Exp(-1f / (releaseSeconds * SampleRate)) : 0f;
        var result = new float[samples.Length];
        float gain = 1f;
        for (int i = 0; i < result.Length; i++)
        {
            float magnitude = Math.Abs(samples[i]);
            float needed = magnitude > ceiling ? ceiling / magnitude : 1f;
            gain = needed < gain ? needed : needed + (gain - needed) * recover;
            result[i] = samples[i] * gain;
        }
        return new Sound(result, SampleRate);
    }

    /// <summary>Scales the sound so its peak is <paramref name="peakDecibels"/> dBFS; see <see cref="PeakLevel"/> for the house levels.</summary>
    public Sound Normalize(float peakDecibels = PeakLevel.Effect)
    {
        var result = (float[])samples.Clone();
        PeakLevel.Normalize(result, peakDecibels);
        return new Sound(result, SampleRate);
    }

    /// <summary>
    /// <see cref="Normalize"/> and <see cref="ToClip"/> in one copy: the same samples, with one long
    /// buffer fewer at a time (a minute of music is 10 MB).
    /// </summary>
    public AudioClip ToNormalizedClip(string name, float peakDecibels) => Finish(name, (float[])samples.Clone(), SampleRate, peakDecibels);

    /// <summary>
    /// The finished clip. Samples are clamped to [-1, 1] as a last guard; normalise or limit first so
    /// nothing actually needs clamping.
    /// </summary>
    public AudioClip ToClip(string name) => Finish(name, (float[])samples.Clone(), SampleRate, peakDecibels: null);

    /// <summary>Normalises <paramref name="owned"/> (when a peak is given) and clamps it in place, into a clip that keeps the array.</summary>
    internal static AudioClip Finish(string name, float[] owned, int sampleRate, float? peakDecibels)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (peakDecibels is float peak) PeakLevel.Normalize(owned, peak);
        for (int i = 0; i < owned.Length; i++) owned[i] = Math.Clamp(owned[i], -1f, 1f);
        return new AudioClip(name, owned, sampleRate);
    }

    /// <inheritdoc />
    public override string ToString() => $"Sound({Seconds:0.###} s, {SampleRate} Hz)";

    private Sound Filter(OnePole filter)
    {
        var result = (float[])samples.Clone();
        filter.Process(result);
        return new Sound(result, SampleRate);
    }

    private Sound Layer(float[] layer, float gain, int offset)
    {
        var result = new float[Math.Max(samples.Length, offset + layer.Length)];
        samples.CopyTo(result, 0);
        for (int i = 0; i < layer.Length; i++) result[offset + i] += layer[i] * gain;
        return new Sound(result, SampleRate);
    }

    private int SampleCount(float seconds)
    {
        if (!(seconds >= 0f && float.IsFinite(seconds))) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Times must be zero or more seconds.");
        return (int)Math.Round((double)seconds * SampleRate);
    }

    private static void RequireFrequency(float frequency, string name)
    {
        if (!(frequency > 0f && float.IsFinite(frequency))) throw new ArgumentOutOfRangeException(name, frequency, "Frequency must be a positive number of hertz.");
    }
}
