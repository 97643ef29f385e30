namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>
/// A one-pole filter: a gentle 6 dB per octave slope. Enough to darken a square, take the rumble off
/// noise, or thin a hi-hat, and cheap enough to run on every voice.
/// </summary>
public struct OnePole
{
    private readonly float coefficient;
    private readonly bool highPass;
    private float state;

    private OnePole(float cutoff, int sampleRate, bool highPass)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (!(cutoff > 0f && float.IsFinite(cutoff))) throw new ArgumentOutOfRangeException(nameof(cutoff), cutoff, "Cutoff must be a positive frequency.");
        coefficient = (float)(1.0 - Math.Exp(-2.0 * Math.PI * cutoff / sampleRate));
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
        state += coefficient * (input - state);
        // The high-pass is what the low-pass leaves out, so the two always sum back to the input.
        return highPass ? input - state : state;
    }

    /// <summary>Filters <paramref name="samples"/> in place.</summary>
    public void Process(Span<float> samples)
    {
        // Locals keep the loop in registers instead of writing the field back every sample.
        float y = state, a = coefficient;
        if (highPass)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float x = samples[i];
                y += a * (x - y);
                samples[i] = x - y;
            }
        }
        else
        {
            for (int i = 0; i < samples.Length; i++)
            {
                y += a * (samples[i] - y);
                samples[i] = y;
            }
        }
        state = y;
    }

    /// <summary>Forgets the past, as if the input had been silent.</summary>
    public void Reset() => state = 0f;
}
