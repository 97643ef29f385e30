using System.Globalization;
using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Text;

/// <summary>Reads the list of code points a font subset holds: hexadecimal numbers, one a line.</summary>
public static class CodepointList
{
    /// <summary>
    /// The code points in <paramref name="text"/>, in file order without repeats. Blank lines are
    /// skipped; a line that is not a valid code point is logged with <paramref name="fileName"/> and
    /// its line number, and skipped.
    /// </summary>
    public static int[] Parse(string text, string fileName)
    {
        var codepoints = new List<int>();
        var seen = new HashSet<int>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0) continue;
            string digits = line.StartsWith("U+", StringComparison.OrdinalIgnoreCase) ? line[2..] : line;
            if (int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int value)
                && Rune.IsValid(value))
            {
                if (seen.Add(value)) codepoints.Add(value);
                continue;
            }
            Log.Warning($"{fileName} line {i + 1}: \"{line}\" is not a code point; skipped");
        }
        return codepoints.ToArray();
    }
}
