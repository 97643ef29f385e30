using System.Collections.Concurrent;
using SkiaSharp;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Svg.Skia;

namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>
/// Renders SVG files to RGBA pixels at any scale. A file is parsed once and its drawing kept (as a
/// Skia picture, without the parsed document, which would hold several times the memory), so
/// drawing it at a new size later costs only the rendering. Safe to call from several threads. A file that cannot be
/// read or parsed is logged once by name and gives null, never an exception.
/// </summary>
public sealed class SvgRasterizer : IDisposable
{
    /// <summary>Largest width or height of a rasterised picture; larger requests are scaled down to fit.</summary>
    public const int MaxPixels = 4096;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new(StringComparer.Ordinal);

    /// <summary>
    /// Renders <paramref name="path"/> at <paramref name="scale"/> pixels per picture unit: a picture
    /// 100 units wide at scale 2 is 200 pixels wide. Null when the file is bad.
    /// </summary>
    public RasterImage? Rasterize(string path, float scale)
    {
        SKPicture? picture = pictures.GetOrAdd(path, p => new Lazy<SKPicture?>(() => Load(p))).Value;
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

    /// <summary>Frees the kept drawings; no rasterising may be under way.</summary>
    public void Dispose()
    {
        foreach (Lazy<SKPicture?> picture in pictures.Values)
        {
            if (picture.IsValueCreated) picture.Value?.Dispose();
        }
        pictures.Clear();
    }

    private static int PixelsFor(float units, float scale) => Math.Max(1, (int)Math.Ceiling(units * scale - 1e-3f));

    private static SKPicture? Load(string path)
    {
        string name = Path.GetFileName(path);
        using var svg = new SKSvg();
        try
        {
            using var bytes = new MemoryStream(BoundedFile.ReadAllBytes(path, ContentStore.MaxFileBytes), writable: false);
            SKPicture? parsed = svg.Load(bytes);
            if (parsed is not null && parsed.CullRect.Width > 0 && parsed.CullRect.Height > 0)
            {
                // A copy that owns its drawing outlives the document it came from.
                using SKData recording = parsed.Serialize();
                return SKPicture.Deserialize(recording);
            }
            Log.Error($"Bad picture {name}: no drawable content or no size ({path})");
        }
        catch (Exception e)
        {
            Log.Error($"Bad picture {name}: {e.Message} ({path})");
        }
        return null;
    }
}
