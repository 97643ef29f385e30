using System.Runtime.CompilerServices;

namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A one-pole filter: a gentle 6 dB per octave slope. Enough to darken a square, take the rumble off
/// noise, or thin a hi-hat, and cheap enough to run on every voice.
/// </summary>
/// <remarks>
/// Built as a trapezoidal integrator, so the cutoff is exactly -3 dB, the low-pass reaches zero at half the
/// sample rate and the high-pass reaches full level there; the two always sum back to the input.
/// </remarks>
public struct OnePole
{
    private readonly float gain;
    private readonly bool highPass;
    private float state;

    private OnePole(float cutoff, int sampleRate, bool highPass)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (!(cutoff > 0f && float.IsFinite(cutoff))) throw new ArgumentOutOfRangeException(nameof(cutoff), cutoff, "Cutoff must be a positive frequency.");
        // Past half the sample rate there is nothing left to filter; hold the cutoff just below it.
        double hz = Math.Min(cutoff, 0.49 * sampleRate);
        double g = Math.Tan(Math.PI * hz / sampleRate);
        gain = (float)(g / (1.0 + g));
        this.highPass = highPass;
        state = 0f;
    }

    /// <summary>A filter that lets through what is below <paramref name="cutoff"/> Hz.</summary>
    public static OnePole LowPass(float cutoff, int sampleRate) => new(cutoff, sampleRate, false);

    /// <summary>A filter that lets through what is above <paramref name="cutoff"/> Hz.</summary>
    public static OnePole HighPass(float cutoff, int sampleRate) => new(cutoff, sampleRate, true);

    /// <summary>Filters one sample.</summary>
    public float Process(float input)
    {
        float v = (input - state) * gain;
        float low = v + state;
        state = low + v;
        return highPass ? input - low : low;
    }

    /// <summary>Filters <paramref name="samples"/> in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        // Locals keep the loop in registers instead of writing the field back every sample.
        float s = state, g = gain;
        if (highPass)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float x = samples[i];
                float v = (x - s) * g;
                float low = v + s;
                s = low + v;
                samples[i] = x - low;
            }
        }
        else
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float v = (samples[i] - s) * g;
                float low = v + s;
                s = low + v;
                samples[i] = low;
            }
        }
        state = s;
    }

    /// <summary>Forgets the past, as if the input had been silent.</summary>
    public void Reset() => state = 0f;
}
