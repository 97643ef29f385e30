namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// What an oscillator plays: a shape plus the one or two numbers that shape needs.
/// Use the static members, e.g. <c>Wave.Sine</c>, <c>Wave.Pulse(0.25f)</c>, <c>Wave.Noise(7)</c>.
/// </summary>
public readonly record struct Wave
{
    private Wave(WaveShape shape, float pulseWidth, int seed)
    {
        Shape = shape;
        PulseWidth = pulseWidth;
        Seed = seed;
    }

    /// <summary>The shape of one cycle.</summary>
    public WaveShape Shape { get; }

    /// <summary>For <see cref="WaveShape.Square"/>: the fraction of each cycle spent high, in (0, 1).</summary>
    public float PulseWidth { get; }

    /// <summary>For <see cref="WaveShape.Noise"/>: the seed; the same seed always gives the same noise.</summary>
    public int Seed { get; init; }

    /// <summary>A sine wave.</summary>
    public static Wave Sine => new(WaveShape.Sine, 0.5f, 0);

    /// <summary>A square wave with an even duty cycle.</summary>
    public static Wave Square => new(WaveShape.Square, 0.5f, 0);

    /// <summary>A triangle wave.</summary>
    public static Wave Triangle => new(WaveShape.Triangle, 0.5f, 0);

    /// <summary>A rising saw wave.</summary>
    public static Wave Saw => new(WaveShape.Saw, 0.5f, 0);

    /// <summary>A pulse wave high for <paramref name="width"/> of each cycle; 0.5 is a square, 0.125 is thin and nasal.</summary>
    public static Wave Pulse(float width)
    {
        if (!(width > 0f && width < 1f)) throw new ArgumentOutOfRangeException(nameof(width), width, "Pulse width must be inside (0, 1).");
        return new(WaveShape.Square, width, 0);
    }

    /// <summary>White noise; different seeds give different but repeatable noise.</summary>
    public static Wave Noise(int seed = 1) => new(WaveShape.Noise, 0.5f, seed);

    /// <inheritdoc />
    public override string ToString() => Shape switch
    {
        WaveShape.Square when PulseWidth != 0.5f => $"Pulse({PulseWidth:0.###})",
        WaveShape.Noise => $"Noise({Seed})",
        _ => Shape.ToString(),
    };
}
