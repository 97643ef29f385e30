using System.Numerics;
using SkiaSharp;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Screens.Tests.Painting;

/// <summary>
/// The game's font as the window sizes it: a font size is the glyphs' full height, ascender to
/// descender, not the em. Measures lines as the window's text does, so headless layout places them
/// where the window would, and makes the Skia fonts the painter draws them with.
/// </summary>
public sealed class GameFont : ITextMeasurer, IDisposable
{
    private readonly float emPerPixelHeight;
    private readonly Dictionary<float, SKFont> fonts = new();

    public GameFont(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidOperationException($"the font {path} cannot be read");
        using var probe = new SKFont(Typeface, 100f);
        SKFontMetrics metrics = probe.Metrics;
        float height = metrics.Descent - metrics.Ascent;
        emPerPixelHeight = 100f / height;
        AscentPerPixelHeight = -metrics.Ascent / height;
    }

    /// <summary>The font from the content folder beside the tests.</summary>
    public static GameFont Load() => new(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "SproutfortSans-Bold.otf"));

    public SKTypeface Typeface { get; }

    /// <summary>From a line's top to its baseline, per pixel of font size.</summary>
    public float AscentPerPixelHeight { get; }

    /// <summary>The Skia font that draws text of <paramref name="fontSize"/> pixels.</summary>
    public SKFont At(float fontSize)
    {
        if (!fonts.TryGetValue(fontSize, out SKFont? font))
        {
            font = new SKFont(Typeface, fontSize * emPerPixelHeight) { Subpixel = true, Edging = SKFontEdging.Antialias };
            fonts.Add(fontSize, font);
        }
        return font;
    }

    public Vector2 Measure(string text, float fontSize) =>
        text.Length == 0 || fontSize <= 0 ? new Vector2(0, Math.Max(0, fontSize)) : new Vector2(At(fontSize).MeasureText(text), fontSize);

    public void Dispose()
    {
        foreach (SKFont font in fonts.Values) font.Dispose();
        fonts.Clear();
        Typeface.Dispose();
    }
}
