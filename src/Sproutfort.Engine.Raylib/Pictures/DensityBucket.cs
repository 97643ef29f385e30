namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>
/// Rounds the scale a picture is drawn at up to a step of 2^(1/4), so that nearby scales share one
/// texture and a texture is never shrunk by more than 19% when drawn (bilinear filtering stays sharp
/// without mipmaps).
/// </summary>
public static class DensityBucket
{
    /// <summary>Steps per doubling of the scale.</summary>
    public const int StepsPerOctave = 4;

    /// <summary>The smallest bucket: 1/64 of the picture's own size.</summary>
    public const int MinIndex = -6 * StepsPerOctave;

    /// <summary>The largest bucket: 16 times the picture's own size.</summary>
    public const int MaxIndex = 4 * StepsPerOctave;

    // Scales a hair above a step (float noise from the layout) still belong to that step.
    private const double Tolerance = 1e-3;

    /// <summary>The bucket of a drawing scale (picture pixels per picture unit).</summary>
    public static int IndexOf(float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) return scale > 0 ? MaxIndex : MinIndex;
        int index = (int)Math.Ceiling(Math.Log2(scale) * StepsPerOctave - Tolerance);
        return Math.Clamp(index, MinIndex, MaxIndex);
    }

    /// <summary>The scale a bucket rasterises at.</summary>
    public static float ScaleOf(int index) => (float)Math.Pow(2, index / (double)StepsPerOctave);
}
