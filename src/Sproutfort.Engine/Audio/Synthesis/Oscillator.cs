using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// Produces one wave a sample at a time. The frequency may change every sample, which is how
/// sweeps and drum pitch drops are made; the phase carries on smoothly across changes.
/// </summary>
public struct Oscillator
{
    private readonly Wave wave;
    private readonly double sampleRate;
    private double phase;
    private NoiseGenerator noise;

    /// <summary>Creates an oscillator at the start of its cycle.</summary>
    public Oscillator(Wave wave, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.wave = wave;
        this.sampleRate = sampleRate;
        phase = 0;
        noise = new NoiseGenerator(wave.Seed);
    }

    /// <summary>The wave this oscillator plays.</summary>
    public readonly Wave Wave => wave;

    /// <summary>Returns the current sample, then advances by one sample at <paramref name="frequency"/> Hz.</summary>
    public float Next(double frequency)
    {
        if (wave.Shape == WaveShape.Noise) return noise.Next();

        double dt = frequency / sampleRate;
        double p = phase;
        double value;
        switch (wave.Shape)
        {
            case WaveShape.Sine:
                value = MathF.Sin((float)(2.0 * Math.PI * p));
                break;
            case WaveShape.Square:
                double width = wave.PulseWidth;
                value = p < width ? 1.0 : -1.0;
                // Rounding both edges keeps high notes from folding back as harsh aliases.
                value += Blep(p, dt) - Blep(Wrap(p - width), dt);
                break;
            case WaveShape.Triangle:
                // Starts at zero and rises, so a note starts without a step.
                value = p < 0.25 ? 4.0 * p : p < 0.75 ? 2.0 - 4.0 * p : 4.0 * p - 4.0;
                break;
            default:
                // Shifted half a cycle so the ramp also starts at zero; the drop sits mid-cycle.
                double s = Wrap(p + 0.5);
                value = 2.0 * s - 1.0 - Blep(s, dt);
                break;
        }
        p += dt;
        // Normal pitches step less than a cycle per sample; Floor is only needed for silly ones.
        phase = p < 1.0 ? p : p < 2.0 ? p - 1.0 : Wrap(p);
        return (float)value;
    }

    /// <summary>
    /// Fills <paramref name="output"/> with the wave at a steady <paramref name="frequency"/>, carrying the
    /// phase on. Gives the same samples as calling <see cref="Next"/> for each, only faster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> output, double frequency)
    {
        if (wave.Shape == WaveShape.Noise)
        {
            noise.Fill(output);
            return;
        }
        double dt = frequency / sampleRate;
        if (!(dt > 0.0 && dt < 0.5))
        {
            // At or past half the sample rate only the general path makes sense.
            for (int i = 0; i < output.Length; i++) output[i] = Next(frequency);
            return;
        }
        double p = phase;
        switch (wave.Shape)
        {
            case WaveShape.Sine:
                for (int i = 0; i < output.Length; i++)
                {
                    output[i] = MathF.Sin((float)(2.0 * Math.PI * p));
                    p += dt;
                    if (p >= 1.0) p -= 1.0;
                }
                break;
            case WaveShape.Triangle:
                for (int i = 0; i < output.Length; i++)
                {
                    output[i] = (float)(p < 0.25 ? 4.0 * p : p < 0.75 ? 2.0 - 4.0 * p : 4.0 * p - 4.0);
                    p += dt;
                    if (p >= 1.0) p -= 1.0;
                }
                break;
            case WaveShape.Saw:
                for (int i = 0; i < output.Length; i++)
                {
                    double s = p + 0.5;
                    if (s >= 1.0) s -= 1.0;
                    double value = 2.0 * s - 1.0;
                    if (s < dt || s > 1.0 - dt) value -= Blep(s, dt);
                    output[i] = (float)value;
                    p += dt;
                    if (p >= 1.0) p -= 1.0;
                }
                break;
            default:
                double width = wave.PulseWidth;
                for (int i = 0; i < output.Length; i++)
                {
                    double value = p < width ? 1.0 : -1.0;
                    double fall = p - width;
                    if (fall < 0.0) fall += 1.0;
                    if (p < dt || p > 1.0 - dt) value += Blep(p, dt);
                    if (fall < dt || fall > 1.0 - dt) value -= Blep(fall, dt);
                    output[i] = (float)value;
                    p += dt;
                    if (p >= 1.0) p -= 1.0;
                }
                break;
        }
        phase = p;
    }

    private static double Wrap(double p)
    {
        p -= Math.Floor(p);
        return p >= 1.0 ? 0.0 : p;
    }

    // Polynomial band-limited step: the correction for a unit jump at phase 0.
    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
