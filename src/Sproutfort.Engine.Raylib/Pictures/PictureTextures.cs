namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>The textures one picture has on the graphics card, one per density bucket in use.</summary>
internal sealed class PictureTextures
{
    private float lastScale = float.NaN;
    private int lastBucket;

    public List<CachedTexture> Textures { get; } = new(2);

    /// <summary>The file could not be rasterised: the picture draws as nothing, and is not retried.</summary>
    public bool Failed { get; set; }

    /// <summary>The density bucket of a drawing scale; most pictures are drawn at one scale frame after frame, so the last answer is kept.</summary>
    public int BucketOf(float scale)
    {
        if (scale != lastScale)
        {
            lastScale = scale;
            lastBucket = DensityBucket.IndexOf(scale);
        }
        return lastBucket;
    }

    public CachedTexture? Find(int bucket)
    {
        foreach (CachedTexture t in Textures)
        {
            if (t.Bucket == bucket) return t;
        }
        return null;
    }

    /// <summary>The texture closest to <paramref name="bucket"/>, a larger one winning a tie (it shrinks cleanly).</summary>
    public CachedTexture? Nearest(int bucket)
    {
        CachedTexture? best = null;
        int bestDistance = int.MaxValue;
        foreach (CachedTexture t in Textures)
        {
            int distance = Math.Abs(t.Bucket - bucket) * 2 - (t.Bucket > bucket ? 1 : 0);
            if (distance >= bestDistance) continue;
            best = t;
            bestDistance = distance;
        }
        return best;
    }
}
