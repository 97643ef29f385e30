using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// An attack-decay-sustain-release envelope. Times are in seconds, <see cref="Sustain"/> is a level in [0, 1].
/// The level rises from 0 to 1 over the attack, falls to the sustain level over the decay, holds while
/// the note is held, then falls to 0 over the release from wherever it was when the note was let go.
/// </summary>
public readonly struct Adsr : IEquatable<Adsr>
{
    private readonly float curve;

    /// <summary>Creates an envelope.</summary>
    /// <param name="attack">Seconds from silence to full level.</param>
    /// <param name="decay">Seconds from full level down to <paramref name="sustain"/>.</param>
    /// <param name="sustain">Level held while the note is held, in [0, 1].</param>
    /// <param name="release">Seconds from the level at let-go down to silence.</param>
    /// <param name="curve">
    /// Shape of the decay and release: 1 is a straight line; larger values fall fast then tail off,
    /// which sounds more like a struck or plucked thing.
    /// </param>
    public Adsr(float attack, float decay, float sustain, float release, float curve = 1f)
    {
        RequireTime(attack, nameof(attack));
        RequireTime(decay, nameof(decay));
        RequireTime(release, nameof(release));
        if (!(sustain >= 0f && sustain <= 1f)) throw new ArgumentOutOfRangeException(nameof(sustain), sustain, "Sustain must be in [0, 1].");
        if (!(curve > 0f && float.IsFinite(curve))) throw new ArgumentOutOfRangeException(nameof(curve), curve, "Curve must be positive.");
        Attack = attack;
        Decay = decay;
        Sustain = sustain;
        Release = release;
        this.curve = curve;
    }

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; }

    /// <summary>Seconds from full level to the sustain level.</summary>
    public float Decay { get; }

    /// <summary>Level held while the note is held.</summary>
    public float Sustain { get; }

    /// <summary>Seconds from let-go to silence.</summary>
    public float Release { get; }

    /// <summary>Shape of the decay and release; 1 is linear.</summary>
    public float Curve => curve == 0f ? 1f : curve; // default(Adsr) has no curve set

    /// <summary>
    /// Seconds after let-go at which the envelope is silent for good, for a note held <paramref name="gate"/> seconds.
    /// A note with no sustain that has already decayed away is silent before it is let go.
    /// </summary>
    public float End(float gate)
    {
        gate = Math.Max(0f, gate);
        if (Sustain == 0f && gate >= Attack + Decay) return Attack + Decay;
        return gate + Release;
    }

    /// <summary>The level <paramref name="time"/> seconds after the note started, for a note held <paramref name="gate"/> seconds.</summary>
    public float Level(float time, float gate)
    {
        if (time < 0f) return 0f;
        gate = Math.Max(0f, gate);
        if (time < gate) return Held(time);
        float released = time - gate;
        if (released >= Release) return 0f;
        return Held(gate) * Fall(released / Release, Curve);
    }

    /// <summary>
    /// Multiplies <paramref name="samples"/> by the envelope and by <paramref name="gain"/>: the same curve as
    /// <see cref="Level"/>, walked segment by segment. The first element is sample <paramref name="firstSample"/>
    /// of the note, so a long note can be shaped a block at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, float gate, int sampleRate, float gain = 1f, int firstSample = 0)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (firstSample < 0) throw new ArgumentOutOfRangeException(nameof(firstSample));
        gate = Math.Max(0f, gate);
        double rate = sampleRate;
        int end = (int)Math.Min(int.MaxValue, (long)firstSample + samples.Length);
        int gateEnd = Boundary(gate, rate, end);
        int attackEnd = Math.Min(gateEnd, Boundary(Attack, rate, end));
        int decayEnd = Math.Min(gateEnd, Boundary(Attack + Decay, rate, end));
        int releaseEnd = Boundary(gate + Release, rate, end);

        // i counts samples from the note's start; samples[i - firstSample] is where it lands.
        int i = firstSample;
        float perSample = (float)(1.0 / (Attack * rate));
        for (; i < attackEnd; i++) samples[i - firstSample] *= gain * (i * perSample);

        float c = Curve;
        perSample = (float)(1.0 / (Decay * rate));
        float start = (float)(Attack * rate);
        float scaledSustain = gain * Sustain;
        float drop = gain * (1f - Sustain);
        for (; i < decayEnd; i++) samples[i - firstSample] *= scaledSustain + drop * Fall((i - start) * perSample, c);

        for (; i < gateEnd; i++) samples[i - firstSample] *= scaledSustain;

        float from = gain * Held(gate);
        perSample = (float)(1.0 / (Release * rate));
        start = (float)(gate * rate);
        for (; i < releaseEnd; i++) samples[i - firstSample] *= from * Fall((i - start) * perSample, c);

        samples[(i - firstSample)..].Clear();
    }

    // First sample index at or after the given time, as Level compares i / rate against it.
    private static int Boundary(double seconds, double rate, int length) =>
        (int)Math.Min(length, Math.Ceiling(seconds * rate));

    private float Held(float time)
    {
        if (time < Attack) return time / Attack;
        float decaying = time - Attack;
        if (decaying < Decay) return Sustain + (1f - Sustain) * Fall(decaying / Decay, Curve);
        return Sustain;
    }

    // 1 at the start of a falling segment, 0 at its end.
    private static float Fall(float x, float curve)
    {
        // Rounding can step a hair past either end; a negative base would make Pow return NaN.
        float remaining = Math.Clamp(1f - x, 0f, 1f);
        if (curve == 1f) return remaining;
        if (curve == 2f) return remaining * remaining;
        if (curve == 3f) return remaining * remaining * remaining;
        return MathF.Pow(remaining, curve);
    }

    private static void RequireTime(float seconds, string name)
    {
        if (!(seconds >= 0f && float.IsFinite(seconds))) throw new ArgumentOutOfRangeException(name, seconds, "Envelope times must be zero or more seconds.");
    }

    /// <inheritdoc />
    public bool Equals(Adsr other) =>
        Attack == other.Attack && Decay == other.Decay && Sustain == other.Sustain && Release == other.Release && Curve == other.Curve;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Adsr other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Attack, Decay, Sustain, Release, Curve);

    /// <summary>True when both envelopes have the same times, levels and curve.</summary>
    public static bool operator ==(Adsr left, Adsr right) => left.Equals(right);

    /// <summary>True when the envelopes differ in any time, level or curve.</summary>
    public static bool operator !=(Adsr left, Adsr right) => !left.Equals(right);

    /// <inheritdoc />
    public override string ToString() => $"Adsr({Attack}, {Decay}, {Sustain}, {Release}, curve {Curve})";
}
