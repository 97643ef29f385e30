namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>A rasterised picture: RGBA bytes, 4 per pixel, rows top to bottom, straight (not premultiplied) alpha.</summary>
public sealed class RasterImage(int width, int height, byte[] pixels)
{
    /// <summary>Width in pixels.</summary>
    public int Width { get; } = width;

    /// <summary>Height in pixels.</summary>
    public int Height { get; } = height;

    /// <summary>Width x height x 4 bytes: red, green, blue, alpha.</summary>
    public byte[] Pixels { get; } = pixels;

    /// <summary>The red, green, blue and alpha bytes of one pixel (tests and tools).</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
