using System.Collections.Concurrent;
using SkiaSharp;
using Sproutfort.Engine.Logging;
using Svg.Skia;

namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>
/// Renders SVG files to RGBA pixels at any scale. A file is parsed once and kept, so drawing it at a
/// new size later costs only the rendering. Safe to call from several threads. A file that cannot be
/// read or parsed is logged once by name and gives null, never an exception.
/// </summary>
public sealed class SvgRasterizer : IDisposable
{
    /// <summary>Largest width or height of a rasterised picture; larger requests are scaled down to fit.</summary>
    public const int MaxPixels = 4096;

    private readonly ConcurrentDictionary<string, Lazy<SKSvg?>> documents = new(StringComparer.Ordinal);

    /// <summary>
    /// Renders <paramref name="path"/> at <paramref name="scale"/> pixels per picture unit: a picture
    /// 100 units wide at scale 2 is 200 pixels wide. Null when the file is bad.
    /// </summary>
    public RasterImage? Rasterize(string path, float scale)
    {
        SKSvg? svg = documents.GetOrAdd(path, p => new Lazy<SKSvg?>(() => Load(p))).Value;
        SKPicture? picture = svg?.Picture;
        if (picture is null) return null;
        SKRect bounds = picture.CullRect;
        float fit = Math.Min(1f, MaxPixels / (Math.Max(bounds.Width, bounds.Height) * scale));
        scale *= fit;
        int width = PixelsFor(bounds.Width, scale);
        int height = PixelsFor(bounds.Height, scale);
        var pixels = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* target = pixels)
            {
                using SKSurface? surface = SKSurface.Create(info, (IntPtr)target, width * 4);
                if (surface is null)
                {
                    Log.Error($"Picture {Path.GetFileName(path)} could not be rasterised at {width}x{height}");
                    return null;
                }
                SKCanvas canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
        }
        StraightAlpha.FromPremultiplied(pixels, width, height);
        return new RasterImage(width, height, pixels);
    }

    public void Dispose()
    {
        foreach (Lazy<SKSvg?> document in documents.Values)
        {
            if (document.IsValueCreated) document.Value?.Dispose();
        }
        documents.Clear();
    }

    private static int PixelsFor(float units, float scale) => Math.Max(1, (int)Math.Ceiling(units * scale - 1e-3f));

    private static SKSvg? Load(string path)
    {
        string name = Path.GetFileName(path);
        var svg = new SKSvg();
        try
        {
            SKPicture? picture = svg.Load(path);
            if (picture is not null && picture.CullRect.Width > 0 && picture.CullRect.Height > 0) return svg;
            Log.Error($"Bad picture {name}: no drawable content or no size ({path})");
        }
        catch (Exception e)
        {
            Log.Error($"Bad picture {name}: {e.Message} ({path})");
        }
        svg.Dispose();
        return null;
    }
}
