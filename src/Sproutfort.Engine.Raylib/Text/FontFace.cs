using Raylib_cs;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>The font rasterised at one size, with the letter spacing it is drawn and measured with.</summary>
internal sealed class FontFace(Font font, float spacingPerPixel)
{
    public Font Font { get; } = font;

    public int BaseSize => Font.BaseSize;

    /// <summary>Extra pixels between letters per pixel of font size (Raylib's built-in font needs some).</summary>
    public float SpacingPerPixel { get; } = spacingPerPixel;

    /// <summary>Widths of texts drawn at <see cref="BaseSize"/>; Raylib's widths scale linearly with the size.</summary>
    public Dictionary<string, float> BaseWidths { get; } = new(StringComparer.Ordinal);

    /// <summary>Where the glyphs of texts drawn at <see cref="BaseSize"/> from (0, 0) may leave pixels; scaled like the widths.</summary>
    public Dictionary<string, Rectangle> BaseInk { get; } = new(StringComparer.Ordinal);

    public float SpacingAt(float fontSize) => SpacingPerPixel * fontSize;
}
