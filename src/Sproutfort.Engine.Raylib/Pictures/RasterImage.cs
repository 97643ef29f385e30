namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>A rasterised picture: RGBA bytes, 4 per pixel, rows top to bottom, straight (not premultiplied) alpha.</summary>
public sealed class RasterImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>The red, green, blue and alpha bytes of one pixel (tests and tools).</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
