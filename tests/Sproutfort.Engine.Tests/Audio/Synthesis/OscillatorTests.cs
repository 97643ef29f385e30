using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class OscillatorTests
{
    private const int Rate = 44100;

    public static TheoryData<string> Periodic => new() { "Sine", "Square", "Triangle", "Saw", "Pulse(0.25)" };

    private static Wave Named(string name) => name switch
    {
        "Sine" => Wave.Sine,
        "Square" => Wave.Square,
        "Triangle" => Wave.Triangle,
        "Saw" => Wave.Saw,
        "Pulse(0.25)" => Wave.Pulse(0.25f),
        _ => throw new ArgumentException(name),
    };

    private static float[] Run(Wave wave, double frequency, int count)
    {
        var oscillator = new Oscillator(wave, Rate);
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = oscillator.Next(frequency);
        return samples;
    }

    [Theory]
    [MemberData(nameof(Periodic))]
    public void Every_shape_crosses_zero_twice_a_cycle(string name)
    {
        // A quarter-second at 440 Hz is 110 cycles.
        var samples = Run(Named(name), 440, Rate / 4);
        Assert.InRange(Signal.ZeroCrossings(samples), 218, 221);
    }

    [Theory]
    [MemberData(nameof(Periodic))]
    public void Every_shape_stays_within_full_scale_even_when_high(string name)
    {
        // Edge smoothing must round the steps off, not overshoot them.
        foreach (double hz in new[] { 110.0, 3000.0, 9000.0 })
            Assert.All(Run(Named(name), hz, 4000), s => Assert.InRange(s, -1.0001f, 1.0001f));
    }

    [Theory]
    [InlineData("Sine")]
    [InlineData("Triangle")]
    [InlineData("Saw")]
    public void Smooth_shapes_start_at_zero_so_notes_start_without_a_step(string name)
    {
        Assert.Equal(0f, Run(Named(name), 440, 1)[0], 6);
    }

    [Theory]
    [InlineData("Saw", 14100.0)]    // the 10th harmonic, 30 kHz, folds back to 14.1 kHz
    [InlineData("Square", 17100.0)] // the 9th, 27 kHz, folds back to 17.1 kHz
    public void Edges_are_smoothed_so_high_harmonics_do_not_fold_back(string name, double alias)
    {
        // One second at a whole number of hertz puts every component in its own bin.
        var samples = Run(Named(name), 3000, Rate);
        double fundamental = Signal.Amplitude(samples, Rate, 3000);
        // An unsmoothed edge leaves this fold-back at about a tenth of the fundamental.
        Assert.True(Signal.Amplitude(samples, Rate, alias) < fundamental * 0.04);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void Pulse_is_high_for_its_width_of_each_cycle(float width)
    {
        var samples = Run(Wave.Pulse(width), 100, Rate);
        float high = samples.Count(s => s > 0f) / (float)samples.Length;
        Assert.Equal(width, high, 0.005f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(-0.5f)]
    public void Pulse_width_must_be_inside_the_cycle(float width)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Wave.Pulse(width));
    }

    [Theory]
    [MemberData(nameof(Periodic))]
    public void Fill_gives_the_same_samples_as_Next_and_carries_the_phase(string name)
    {
        var wave = Named(name);
        var expected = Run(wave, 523.25, 3000);

        var oscillator = new Oscillator(wave, Rate);
        var actual = new float[3000];
        for (int i = 0; i < 1000; i++) actual[i] = oscillator.Next(523.25);
        oscillator.Fill(actual.AsSpan(1000, 1234), 523.25);
        oscillator.Fill(actual.AsSpan(2234), 523.25);

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Noise_repeats_for_a_seed_and_differs_between_seeds()
    {
        var first = Run(Wave.Noise(5), 0, 2000);
        Assert.Equal(first, Run(Wave.Noise(5), 0, 2000));

        // Neighbouring seeds must not give related streams.
        var next = Run(Wave.Noise(6), 0, 2000);
        double correlation = first.Zip(next, (a, b) => (double)a * b).Sum() / first.Sum(a => (double)a * a);
        Assert.InRange(correlation, -0.1, 0.1);
    }

    [Fact]
    public void Noise_from_small_seeds_is_random_from_its_first_sample()
    {
        // Every drum hit starts a fresh stream, so a biased opening would be a click on every hit.
        var openings = Enumerable.Range(0, 64).SelectMany(seed => Run(Wave.Noise(seed), 0, 4)).ToArray();
        Assert.InRange(openings.Average(), -0.1, 0.1);
        Assert.InRange(openings.Average(s => Math.Abs(s)), 0.4, 0.6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    public void Noise_is_full_range_and_centred_for_any_seed(int seed)
    {
        var samples = Run(Wave.Noise(seed), 0, Rate);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.InRange(samples.Average(), -0.02, 0.02);
        Assert.True(samples.Max() > 0.99f && samples.Min() < -0.99f);
        // Uniform noise has a mean square of one third.
        Assert.InRange(samples.Average(s => (double)s * s), 0.32, 0.35);
    }
}
