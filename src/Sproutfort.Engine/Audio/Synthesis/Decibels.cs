namespace Sproutfort.Engine.Audio.Synthesis;

/// <summary>Conversions between decibels relative to full scale and linear gain.</summary>
public static class Decibels
{
    /// <summary>Linear gain for <paramref name="decibels"/>: 0 dB is 1, -6 dB is about 0.5.</summary>
    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>Decibels for a linear <paramref name="gain"/>; silence is negative infinity.</summary>
    public static float FromGain(float gain) => gain <= 0f ? float.NegativeInfinity : 20f * MathF.Log10(gain);
}
