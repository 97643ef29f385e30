using Raylib_cs;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>
/// The game's font rasterised at a few sizes; text is drawn from the smallest size at least as large
/// as asked (shrinking keeps glyphs sharp, enlarging blurs them). When the font cannot be loaded the
/// game falls back to Raylib's built-in font, which has Latin letters only.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>
    /// Sizes in pixels the font is rasterised at, at most 1.5 times apart. Each atlas grows with the
    /// number of glyphs and the square of the size (Raylib rounds it up to a power of two), so the
    /// largest stays at 64 (a 96 px atlas alone took 25 MB): bigger text is enlarged from it.
    /// </summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64];

    private const int IdeographicSpace = 0x3000;

    private readonly FontFace[] faces;
    private readonly bool ownsFonts;

    private FontSet(FontFace[] faces, bool ownsFonts, GlyphCoverage coverage)
    {
        this.faces = faces;
        this.ownsFonts = ownsFonts;
        Coverage = coverage;
    }

    public GlyphCoverage Coverage { get; }

    /// <summary>
    /// Loads <paramref name="fontPath"/> with exactly the code points listed in the file beside it
    /// (same name, ".codepoints.txt" instead of the extension). Needs the window.
    /// </summary>
    public static FontSet Load(string fontPath)
    {
        if (!File.Exists(fontPath))
        {
            Log.Error($"Font {fontPath} is missing; drawing with the built-in font (Latin letters only)");
            return BuiltIn();
        }
        int[]? codepoints = ReadCodepoints(Path.ChangeExtension(fontPath, ".codepoints.txt"));
        if (codepoints is null) return BuiltIn();
        byte[] fontData;
        try
        {
            fontData = BoundedFile.ReadAllBytes(fontPath, ContentStore.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
        {
            Log.Error($"Font {fontPath} could not be read ({e.Message}); drawing with the built-in font (Latin letters only)");
            return BuiltIn();
        }
        if (FontFileCheck.Problem(fontData) is { } problem)
        {
            Log.Error($"Font {fontPath} is damaged ({problem}); drawing with the built-in font (Latin letters only)");
            return BuiltIn();
        }
        string fileType = Path.GetExtension(fontPath);
        uint builtInTexture = GetFontDefault().Texture.Id;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        var faces = new List<FontFace>();
        foreach (int size in Sizes)
        {
            Font font = LoadFontFromMemory(fileType, fontData, size, codepoints, codepoints.Length);
            // Raylib answers an unreadable file with its built-in font rather than an error.
            if (!IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == builtInTexture)
            {
                Log.Error($"Font {Path.GetFileName(fontPath)} could not be read at {size} px; drawing with the built-in font (Latin letters only)");
                foreach (FontFace loaded in faces) UnloadFont(loaded.Font);
                return BuiltIn();
            }
            GiveFullWidthSpaceAnAdvance(font);
            SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            faces.Add(new FontFace(font, spacingPerPixel: 0f));
        }
        double milliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long atlasPixels = faces.Sum(f => (long)f.Font.Texture.Width * f.Font.Texture.Height);
        Log.Info($"Font {Path.GetFileName(fontPath)}: {codepoints.Length} glyphs at {string.Join("/", Sizes)} px in {milliseconds:0} ms, atlases {atlasPixels / 1e6:0.0} Mpixels");
        return new FontSet(faces.ToArray(), ownsFonts: true, new GlyphCoverage(codepoints));
    }

    /// <summary>The face to draw and measure text of <paramref name="fontSize"/> pixels with.</summary>
    public FontFace Pick(float fontSize)
    {
        foreach (FontFace face in faces)
        {
            if (face.BaseSize >= fontSize) return face;
        }
        return faces[^1];
    }

    public void ForEachFace(Action<FontFace> action)
    {
        foreach (FontFace face in faces) action(face);
    }

    public void Dispose()
    {
        if (!ownsFonts) return;
        foreach (FontFace face in faces) UnloadFont(face.Font);
    }

    private static FontSet BuiltIn()
    {
        // Raylib's own font is 10 px high and drawn with one pixel between letters per 10 px.
        var face = new FontFace(GetFontDefault(), spacingPerPixel: 0.1f);
        return new FontSet([face], ownsFonts: false, new GlyphCoverage(Enumerable.Range(0x20, 0xE0), reportMissing: false));
    }

    private static int[]? ReadCodepoints(string listPath)
    {
        try
        {
            return CodepointList.Parse(BoundedFile.ReadAllText(listPath, ContentStore.MaxFileBytes), Path.GetFileName(listPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
        {
            Log.Error($"Font code point list {listPath} could not be read ({e.Message}); drawing with the built-in font (Latin letters only)");
            return null;
        }
    }

    // Raylib leaves a glyph without an outline at advance 0, which would make U+3000 vanish.
    private static unsafe void GiveFullWidthSpaceAnAdvance(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo* glyph = &font.Glyphs[i];
            if (glyph->Value == IdeographicSpace && glyph->AdvanceX == 0) glyph->AdvanceX = font.BaseSize;
        }
    }
}
