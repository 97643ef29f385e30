using SkiaSharp;

namespace Sproutfort.Screens.Tests.Painting;

/// <summary>A painted picture: RGBA bytes, 4 a pixel, rows top to bottom, straight alpha.</summary>
public sealed class Rgba(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>The part inside <paramref name="area"/> (left, top, width, height in pixels), cut to the picture.</summary>
    public Rgba Crop((int X, int Y, int Width, int Height) area)
    {
        int left = Math.Clamp(area.X, 0, Width), top = Math.Clamp(area.Y, 0, Height);
        int right = Math.Clamp(area.X + area.Width, left, Width), bottom = Math.Clamp(area.Y + area.Height, top, Height);
        int w = right - left, h = bottom - top;
        var cut = new byte[w * h * 4];
        for (int y = 0; y < h; y++) Array.Copy(Pixels, ((top + y) * Width + left) * 4, cut, y * w * 4, w * 4);
        return new Rgba(w, h, cut);
    }

    /// <summary>Writes the picture as a PNG file.</summary>
    public void SavePng(string path)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKData data = SKData.CreateCopy(Pixels);
        using SKImage image = SKImage.FromPixels(info, data, Width * 4);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }
}
