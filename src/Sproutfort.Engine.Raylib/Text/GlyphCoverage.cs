using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>
/// Knows which characters the loaded font can draw, and reports each missing one once, with the text
/// it first appeared in, so a gap in the font subset is found without flooding the log every frame.
/// </summary>
/// <param name="codepoints">The characters the font holds.</param>
/// <param name="reportMissing">False for a stand-in font whose gaps were announced once already.</param>
public sealed class GlyphCoverage(IEnumerable<int> codepoints, bool reportMissing = true)
{
    private readonly HashSet<int> available = new(codepoints);
    private readonly HashSet<int> reported = new();

    /// <summary>Logs the characters of <paramref name="text"/> the font lacks and that were not reported before.</summary>
    public void Check(string text)
    {
        if (!reportMissing) return;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int value = rune.Value;
            if (value < 0x20 || available.Contains(value) || !reported.Add(value)) continue;
            Log.Warning($"Missing glyph U+{value:X4} in \"{text}\"");
        }
    }
}
