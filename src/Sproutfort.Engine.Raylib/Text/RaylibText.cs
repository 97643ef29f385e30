using System.Numerics;
using System.Text;
using Raylib_cs;
using Sproutfort.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>
/// Measures and draws lines of text with the same font face and spacing, so layout and drawing
/// agree to the pixel. Texts seen before cost a dictionary look-up: their UTF-8 bytes and widths are
/// kept (up to a bound, then forgotten at once).
/// </summary>
internal sealed class RaylibText(FontSet fonts) : ITextMeasurer, IDisposable
{
    private const int MaxCachedTexts = 8192;

    private readonly Dictionary<string, byte[]> utf8 = new(StringComparer.Ordinal);
    private readonly HashSet<string> drawn = new(StringComparer.Ordinal);
    private readonly object gate = new();

    /// <summary>Measured as Raylib's MeasureTextEx does; scene preparation may call this off the window thread.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        if (text.Length == 0 || fontSize <= 0) return new Vector2(0, Math.Max(0, fontSize));
        lock (gate)
        {
            FontFace face = fonts.Pick(fontSize);
            return new Vector2(BaseWidth(face, text) * fontSize / face.BaseSize, fontSize);
        }
    }

    /// <summary>Draws one stretch of text with its top-left corner at <paramref name="position"/>; returns its width.</summary>
    public unsafe float Draw(string text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        if (text.Length == 0) return 0;
        FontFace face;
        byte[] bytes;
        float width;
        lock (gate)
        {
            face = fonts.Pick(fontSize);
            bytes = Utf8(text);
            // Checked when drawn, not when measured: layout measures single words, the report should show the run.
            if (drawn.Add(text)) fonts.Coverage.Check(text);
            width = BaseWidth(face, text) * fontSize / face.BaseSize;
        }
        fixed (byte* p = bytes) DrawTextEx(face.Font, (sbyte*)p, position, fontSize, face.SpacingAt(fontSize), color);
        return width;
    }

    /// <summary>
    /// The screen area the glyphs of <paramref name="text"/> drawn from <paramref name="position"/>
    /// cover: each glyph's box as Raylib lays it out. The quads reach further, but only over the
    /// atlas's empty padding, which blends to nothing.
    /// </summary>
    public Rectangle InkBounds(string text, Vector2 position, float fontSize)
    {
        Rectangle ink;
        float scale;
        lock (gate)
        {
            FontFace face = fonts.Pick(fontSize);
            scale = fontSize / face.BaseSize;
            if (!face.BaseInk.TryGetValue(text, out ink)) face.BaseInk[text] = ink = BaseInk(face, text);
        }
        return new Rectangle(position.X + ink.X * scale, position.Y + ink.Y * scale, ink.Width * scale, ink.Height * scale);
    }

    public void Dispose() => fonts.Dispose();

    // Follows DrawTextEx's layout of one line: glyph boxes at their offsets, advances plus spacing.
    private static unsafe Rectangle BaseInk(FontFace face, string text)
    {
        // Lines go to the next one by the drawn size, not the base size: such a text claims everything.
        if (text.Contains('\n')) return new Rectangle(-1e6f, -1e6f, 2e6f, 2e6f);
        Font font = face.Font;
        float spacing = face.SpacingAt(face.BaseSize);
        float x = 0;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int index = GetGlyphIndex(font, rune.Value);
            GlyphInfo glyph = font.Glyphs[index];
            Rectangle rec = font.Recs[index];
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                float inkLeft = x + glyph.OffsetX, inkTop = glyph.OffsetY;
                left = Math.Min(left, inkLeft);
                top = Math.Min(top, inkTop);
                right = Math.Max(right, inkLeft + rec.Width);
                bottom = Math.Max(bottom, inkTop + rec.Height);
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) + spacing;
        }
        return left > right ? default : new Rectangle(left, top, right - left, bottom - top);
    }

    private unsafe float BaseWidth(FontFace face, string text)
    {
        if (face.BaseWidths.TryGetValue(text, out float width)) return width;
        byte[] bytes = Utf8(text);
        fixed (byte* p = bytes) width = MeasureTextEx(face.Font, (sbyte*)p, face.BaseSize, face.SpacingAt(face.BaseSize)).X;
        face.BaseWidths[text] = width;
        return width;
    }

    private byte[] Utf8(string text)
    {
        if (utf8.TryGetValue(text, out byte[]? bytes)) return bytes;
        if (utf8.Count >= MaxCachedTexts) Forget();
        bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        utf8.Add(text, bytes);
        return bytes;
    }

    private void Forget()
    {
        utf8.Clear();
        drawn.Clear();
        fonts.ForEachFace(face => face.BaseWidths.Clear());
    }
}
