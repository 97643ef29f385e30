namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>Converts the engine's float samples to the 16-bit PCM Raylib plays.</summary>
public static class Pcm16
{
    /// <summary>Samples in [-1, 1] to 16-bit; louder samples are clipped, not wrapped, and NaN is silence.</summary>
    public static short[] FromFloat(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            if (float.IsNaN(s)) continue;
            pcm[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }
}
