/*
 * Turns a frame's list of draw items into an RGBA picture with Skia, without a window. Paint takes
 * the items in order, so later ones cover earlier ones, and hands each to the painter for its
 * kind, while clip items open and close saved canvas states. Pictures go through ImageOf, which
 * keeps each raster by path and density step for as long as the painter lives, so one painter can
 * serve many frames cheaply. Dispose frees those rasters; the font comes from the caller and is
 * left alone.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Raylib.Pictures;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Rendering;
using EngineColor = Sproutfort.Engine.Rendering.Color;

namespace Sproutfort.Screens.Tests.Painting;

/// <summary>
/// Paints a frame's draw items to pixels in software, as the window draws them: pictures rasterised
/// by the window's own rasteriser at the window's density steps and placed as the window places them
/// (pivot, size, mirroring, rotation, fill, tint multiplied), rounded rectangles, nested clips, and
/// texts in the game's font at their size with their runs' colours and outline. The window's font
/// atlases and its text batching are not copied: glyphs are drawn by Skia straight at their size.
/// </summary>
public sealed class FramePainter : IDisposable
{
    // The window's eight outline copies around the glyphs.
    private static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    /// <summary>
    /// No mipmaps: the raster is already chosen by the drawn scale, in PaintPicture.
    /// </summary>
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgRasterizer rasterizer = new();
    /// <summary>
    /// A null value means that rasterising was tried and gave nothing, so the path isn't tried
    /// again.
    /// </summary>
    private readonly Dictionary<(string Path, int Bucket), SKImage?> images = new();
    private readonly GameFont font;

    public FramePainter(GameFont font)
    {
        this.font = font;
    }

    /// <summary>Paints <paramref name="items"/> over <paramref name="clear"/> into a new picture of the frame's size.</summary>
    public Rgba Paint(ReadOnlySpan<DrawItem> items, int width, int height, EngineColor clear)
    {
        // Skia blends on premultiplied colours here; the result is turned into straight alpha when
        // the pixels are read back.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"no surface of {width}x{height}");
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Skia(clear));
        // Counts the clips open at this point; each one stands for one Save on the canvas.
        int clips = 0;
        foreach (ref readonly DrawItem item in items)
        {
            switch (item.Kind)
            {
                case DrawKind.Picture:
                    PaintPicture(canvas, item);
                    break;
                case DrawKind.Text:
                    PaintText(canvas, item);
                    break;
                case DrawKind.Rect:
                    PaintRect(canvas, item);
                    break;
                case DrawKind.ClipBegin:
                    // Save comes before ClipRect so that Restore can bring back the clip outside.
                    // Clips intersect, so a nested one can only narrow the area. A clip at x 10.3,
                    // 20.5 wide, covers pixels 10 to 31.
                    canvas.Save();
                    // The window clips to whole pixels, rounded outwards.
                    canvas.ClipRect(new SKRect(
                        MathF.Floor(item.Position.X), MathF.Floor(item.Position.Y),
                        MathF.Ceiling(item.Position.X + item.Size.X), MathF.Ceiling(item.Position.Y + item.Size.Y)));
                    clips++;
                    break;
                case DrawKind.ClipEnd:
                    // An end without a begin is passed over, so clips never drops below zero.
                    if (clips == 0) break;
                    canvas.Restore();
                    clips--;
                    break;
            }
        }
        var pixels = new byte[width * height * 4];
        // Straight alpha: half-transparent red, held as (128, 0, 0, 128) on the surface, is read
        // as (255, 0, 0, 128).
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned so that the garbage collector cannot move the array while Skia writes to its
        // address.
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(straight, pinned.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
        return new Rgba(width, height, pixels);
    }

    public void Dispose()
    {
        foreach (SKImage? image in images.Values) image?.Dispose();
        images.Clear();
        rasterizer.Dispose();
    }

    private void PaintPicture(SKCanvas canvas, in DrawItem item)
    {
        Picture? picture = item.Picture;
        if (item.FillX <= 0 || item.Tint.a <= 0 || picture?.Path is null) return;
        // The more stretched axis decides, so the raster has detail enough for both: a 100x50
        // picture drawn at 200x50 has ratios 2 and 1 and takes 2. Abs is there because a size may
        // be negative.
        float scale = Math.Max(Math.Abs(item.Size.X) / picture.Width, Math.Abs(item.Size.Y) / picture.Height);
        // Written as a negation so that NaN, from 0 / 0, is turned away too; "scale <= 0" would
        // let it through.
        if (!(scale > 0)) return;
        SKImage? image = ImageOf(picture.Path, DensityBucket.IndexOf(scale));
        if (image is null) return;
        PicturePlacement p = PicturePlacement.Of(item, image.Width, image.Height);
        // A negative source size stands for mirroring. It is done by the canvas below, so the
        // source rectangle itself uses absolute sizes.
        bool flipX = p.Source.Width < 0, flipY = p.Source.Height < 0;
        float destinationWidth = p.Destination.Width, destinationHeight = p.Destination.Height;
        canvas.Save();
        // The order matters: the origin ends up on the destination point and the picture turns
        // about it. With origin (20, 10) and destination (100, 50), the picture's point (20, 10)
        // lands on (100, 50) at any rotation.
        canvas.Translate(p.Destination.X, p.Destination.Y);
        canvas.RotateDegrees(item.Rotation);
        canvas.Translate(-p.Origin.X, -p.Origin.Y);
        // A flipped source is the same texels drawn mirrored inside the destination.
        canvas.Scale(flipX ? -1 : 1, flipY ? -1 : 1, destinationWidth / 2, destinationHeight / 2);
        using var paint = new SKPaint { ColorFilter = Tint(item.Tint), IsAntialias = true };
        var source = SKRect.Create(p.Source.X, p.Source.Y, Math.Abs(p.Source.Width), Math.Abs(p.Source.Height));
        canvas.DrawImage(image, source, SKRect.Create(0, 0, destinationWidth, destinationHeight), Bilinear, paint);
        canvas.Restore();
    }

    private SKImage? ImageOf(string path, int bucket)
    {
        if (images.TryGetValue((path, bucket), out SKImage? known)) return known;
        // Rasterised at the scale of the step, not the exact scale asked for, so all sizes within
        // one step share an image.
        RasterImage? raster = rasterizer.Rasterize(path, DensityBucket.ScaleOf(bucket));
        SKImage? image = null;
        if (raster is not null)
        {
            // The rasteriser's pixels are declared as straight alpha, and they are copied, so the
            // image doesn't depend on the raster's array.
            var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using SKData data = SKData.CreateCopy(raster.Pixels);
            image = SKImage.FromPixels(info, data, raster.Width * 4)?.ToRasterImage(ensurePixelData: true);
        }
        images[(path, bucket)] = image;
        return image;
    }

    private void PaintText(SKCanvas canvas, in DrawItem item)
    {
        if (item.Runs is null || item.FontSize <= 0 || item.Tint.a <= 0) return;
        // The window draws texts from whole pixels.
        var origin = new Vector2(MathF.Round(item.Position.X), MathF.Round(item.Position.Y));
        SKFont skia = font.At(item.FontSize);
        if (item.OutlineWidth > 0 && item.OutlineColor.a > 0)
        {
            // The outline's alpha is multiplied by the tint's, so it fades with the text: 0.8
            // under a tint of 0.5 gives 0.4.
            EngineColor outline = item.OutlineColor with { a = item.OutlineColor.a * item.Tint.a };
            // Drawn before the text so that the glyphs cover the middle. The diagonal directions
            // have length 1 like the others, so every copy is OutlineWidth away.
            foreach (Vector2 direction in OutlineDirections) PaintRuns(canvas, item, skia, origin + direction * item.OutlineWidth, outline);
        }
        PaintRuns(canvas, item, skia, origin, null);
    }

    /// <summary>
    /// Lays the runs end to end on one line. A value in single replaces the colours of all runs and
    /// is used as it is; null means each run's own colour times the tint.
    /// </summary>
    private void PaintRuns(SKCanvas canvas, in DrawItem item, SKFont skia, Vector2 topLeft, EngineColor? single)
    {
        // topLeft is the top of the line, but Skia places text by its baseline. With an ascent of
        // 0.8, size 20 at y 100 gives a baseline of 116.
        float baseline = topLeft.Y + item.FontSize * font.AscentPerPixelHeight;
        float x = topLeft.X;
        using var paint = new SKPaint { IsAntialias = true };
        foreach (TextRun run in item.Runs!)
        {
            paint.Color = Skia(single ?? run.Color * item.Tint);
            canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, skia, paint);
            x += skia.MeasureText(run.Text);
        }
    }

    private static void PaintRect(SKCanvas canvas, in DrawItem item)
    {
        if (item.Size.X <= 0 || item.Size.Y <= 0 || item.Tint.a <= 0) return;
        var area = SKRect.Create(item.Position.X, item.Position.Y, item.Size.X, item.Size.Y);
        using var paint = new SKPaint { Color = Skia(item.Tint), IsAntialias = true };
        // At most half the shorter side, where the ends become half circles: a 100x20 box with
        // radius 30 gets 10.
        float radius = Math.Min(item.CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (radius <= 0) canvas.DrawRect(area, paint);
        else canvas.DrawRoundRect(area, radius, radius, paint);
    }

    // The window multiplies every texel's channels, alpha too, by the tint.
    private static SKColorFilter? Tint(EngineColor tint) =>
        tint is { r: >= 1f, g: >= 1f, b: >= 1f, a: >= 1f } ? null : SKColorFilter.CreateColorMatrix(
        [
            Math.Clamp(tint.r, 0, 1), 0, 0, 0, 0,
            0, Math.Clamp(tint.g, 0, 1), 0, 0, 0,
            0, 0, Math.Clamp(tint.b, 0, 1), 0, 0,
            0, 0, 0, Math.Clamp(tint.a, 0, 1), 0,
        ]);

    private static SKColor Skia(EngineColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>
    /// Adding 0.5 before the cast, which cuts off, rounds to the nearest step: 0.5 gives 128 and 1
    /// gives 255. The clamp keeps values outside 0 to 1 from wrapping round.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
