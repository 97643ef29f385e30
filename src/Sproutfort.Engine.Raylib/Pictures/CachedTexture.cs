using Raylib_cs;

namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>One picture's texture at one density bucket, and when it was last drawn.</summary>
internal sealed class CachedTexture(int bucket, Texture2D texture, double lastUsed)
{
    public int Bucket { get; } = bucket;

    public Texture2D Texture { get; } = texture;

    public double LastUsed { get; set; } = lastUsed;
}
