/*
 * Parses colour tags by scanning the text once and keeping a stack of open colours. Each accepted
 * tag ends the current run and changes the stack; TryReadTag decides what counts as a tag, and
 * Flush stores the text gathered so far. An opening tag without a closing one colours the rest of
 * the text, while anything that is no tag is kept character by character.
 */
namespace Sproutfort.Engine.Rendering;

/// <summary>
/// Splits text with <c>&lt;color=#RRGGBB&gt;...&lt;/color&gt;</c> (or a colour name) into runs.
/// Tags nest; an unknown or unclosed tag is drawn as plain text, so a typo never hides words.
/// </summary>
public static class TextMarkup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white,
        ["black"] = Color.black,
        ["red"] = Color.FromHex("#FF0000"),
        ["green"] = Color.FromHex("#008000"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
        ["orange"] = Color.FromHex("#FFA500"),
        ["grey"] = Color.FromHex("#808080"),
        ["gray"] = Color.FromHex("#808080"),
        ["lime"] = Color.FromHex("#00FF00"),
        ["cyan"] = Color.FromHex("#00FFFF"),
        ["magenta"] = Color.FromHex("#FF00FF"),
        ["brown"] = Color.FromHex("#A52A2A"),
        ["purple"] = Color.FromHex("#800080"),
    };

    /// <summary>Runs of one line of text; consecutive runs of the same colour are merged.</summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        colors.Push(baseColor);
        var current = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            // A closing tag with nothing open is refused here and kept as text, so the base colour
            // is never popped.
            if (text[i] == '<' && TryReadTag(text, i, out int end, out bool closing, out Color tagColor)
                && (!closing || colors.Count > 1))
            {
                // The gathered text belongs to the colour in force before the tag, so it is
                // flushed before the stack changes.
                Flush(runs, current, colors.Peek());
                if (closing) colors.Pop();
                else colors.Push(tagColor);
                i = end;
                continue;
            }
            current.Append(text[i]);
            i++;
        }
        Flush(runs, current, colors.Peek());
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, Color.white).Select(r => r.Text));

    private static void Flush(List<TextRun> runs, System.Text.StringBuilder current, Color color)
    {
        if (current.Length == 0) return;
        string piece = current.ToString();
        current.Clear();
        // Neighbours of one colour merge: "a" and "b" in two adjoining red tags give one run "ab".
        if (runs.Count > 0 && runs[^1].Color == color) runs[^1] = runs[^1] with { Text = runs[^1].Text + piece };
        else runs.Add(new TextRun(piece, color));
    }

    private static bool TryReadTag(string text, int start, out int end, out bool closing, out Color color)
    {
        end = 0;
        closing = false;
        color = Color.white;
        // In "a < b <color=red>" the first '<' reaches the only '>', gives "b <color=red" and is
        // refused; the scan then goes on and finds the real tag.
        int close = text.IndexOf('>', start);
        if (close < 0) return false;
        string inner = text[(start + 1)..close].Trim();
        end = close + 1;
        if (inner.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            closing = true;
            return true;
        }
        if (!inner.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return false;
        string value = inner[6..].Trim().Trim('"', '\'');
        // Names are tried first; a hex value needs its '#', so "FF0000" alone is not a colour.
        return Named.TryGetValue(value, out color) || Color.TryParseHex(value, out color) && value.StartsWith('#');
    }
}
