/*
 * Reads an OpenType file once into per-character widths, then sums them for each text. The
 * constructor finds the tables, takes the line height and the advances, and fills the character
 * map through the two format readers. After that nothing changes, so measuring is a plain lookup:
 * character to glyph, glyph to advance, font units to the caller's font size.
 */
using System.Buffers.Binary;
using System.Numerics;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// Measures text with the advance widths of the game's own font file, as the window does, so a
/// headless test can tell whether a text fits its box. Reads only what it needs of the file: the
/// character map (formats 4 and 12) and the horizontal metrics. As in the window, a font size is the
/// glyphs' full height from ascender to descender, not the em.
/// </summary>
public sealed class FontMeasurer : ITextMeasurer
{
    /// <summary>
    /// A character the font lacks has no entry; its lookup gives 0, so it is measured as glyph 0.
    /// </summary>
    private readonly Dictionary<int, int> glyphOf = new();
    private readonly ushort[] advances;
    private readonly float unitsPerFontSize;

    public FontMeasurer(string path)
    {
        byte[] font = File.ReadAllBytes(path);
        Dictionary<string, int> tables = new();
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + 16 * i;
            tables[System.Text.Encoding.ASCII.GetString(font, record, 4)] = (int)U32(font, record + 8);
        }
        int lines = tables["hhea"];
        // Both values are signed, hence the casts. The descender is normally negative, so
        // subtracting it adds the depth below the baseline: 800 and -200 give 1000 units.
        unitsPerFontSize = (short)U16(font, lines + 4) - (short)U16(font, lines + 6);
        int metrics = U16(font, tables["hhea"] + 34);
        advances = new ushort[metrics];
        for (int i = 0; i < metrics; i++) advances[i] = U16(font, tables["hmtx"] + 4 * i);
        ReadCharacterMap(font, tables["cmap"]);
    }

    public static FontMeasurer Game { get; } = new(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "SproutfortSans-Bold.otf"));

    public Vector2 Measure(string text, float fontSize)
    {
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int code = char.ConvertToUtf32(text, i);
            if (char.IsHighSurrogate(text[i])) i++;
            int glyph = glyphOf.GetValueOrDefault(code);
            // The font may store fewer advances than glyphs; those past the end share the last
            // one.
            width += advances[Math.Min(glyph, advances.Length - 1)];
        }
        // With 1000 units to the full height, advances totalling 1500 at size 20 give a width of
        // 30. The height is that of one line, whatever the text holds.
        return new Vector2(width * fontSize / unitsPerFontSize, fontSize);
    }

    private void ReadCharacterMap(byte[] font, int cmap)
    {
        int count = U16(font, cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int sub = cmap + (int)U32(font, cmap + 4 + 8 * i + 4);
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub); break;
                case 12: ReadFormat12(font, sub); break;
            }
        }
    }

    private void ReadFormat4(byte[] font, int sub)
    {
        int segments = U16(font, sub + 6) / 2;
        int ends = sub + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + 2 * s), start = U16(font, starts + 2 * s);
            short delta = (short)U16(font, deltas + 2 * s);
            int rangeOffset = U16(font, offsets + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A range offset counts bytes from its own place in the table, so the address
                // starts at offsets + 2 * s.
                int glyph = rangeOffset == 0 ? (c + delta) & 0xFFFF : U16(font, offsets + 2 * s + rangeOffset + 2 * (c - start));
                if (glyph != 0 && rangeOffset != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) glyphOf.TryAdd(c, glyph);
            }
        }
    }

    private void ReadFormat12(byte[] font, int sub)
    {
        uint groups = U32(font, sub + 12);
        for (int g = 0; g < groups; g++)
        {
            int at = sub + 16 + 12 * g;
            uint start = U32(font, at), end = U32(font, at + 4), glyph = U32(font, at + 8);
            // Assignment replaces what format 4 gave, while format 4 adds only missing characters,
            // so format 12 wins whichever comes first.
            for (uint c = start; c <= end; c++) glyphOf[(int)c] = (int)(glyph + c - start);
        }
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
