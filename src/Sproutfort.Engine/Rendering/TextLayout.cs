using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>
/// Breaks marked-up text into lines (at '\n' and, given a width, at spaces or between CJK
/// characters) and adds one draw item per line, aligned inside a box.
/// </summary>
public static class TextLayout
{
    /// <summary>Lays text out in a box given by its top-left corner and size, in screen pixels.</summary>
    public static void Draw(DrawContext context, string text, Vector2 topLeft, Vector2 box, in TextStyle style, bool wrap)
    {
        if (string.IsNullOrEmpty(text) || style.Color.a <= 0f || style.FontSize <= 0f) return;
        List<List<TextRun>> lines = BreakLines(context.Measurer, text, style, wrap ? box.X : float.PositiveInfinity);
        float lineHeight = style.FontSize * style.LineSpacing;
        float blockHeight = lines.Count * lineHeight;
        // The anchor's value is row times 3 plus column: 5 gives row 1 and column 2, the middle
        // right.
        int column = (int)style.Anchor % 3;
        int row = (int)style.Anchor / 3;
        // A block taller than the box gives a negative offset: it spills over both edges when
        // centred and over the top when bottom-aligned.
        float y = topLeft.Y + row switch
        {
            0 => 0,
            1 => (box.Y - blockHeight) * 0.5f,
            _ => box.Y - blockHeight,
        };
        foreach (List<TextRun> line in lines)
        {
            float width = 0;
            foreach (TextRun run in line) width += context.Measurer.Measure(run.Text, style.FontSize).X;
            float x = topLeft.X + column switch
            {
                0 => 0,
                1 => (box.X - width) * 0.5f,
                _ => box.X - width,
            };
            // An empty line adds no item but still moves y down by a line.
            if (line.Count > 0)
            {
                // The runs hold the colours, so the tint is white and carries only alpha. Half the
                // extra spacing goes above the text: size 20 at 1.15 gives 23-pixel lines and a
                // shift of 1.5.
                context.Add(new DrawItem
                {
                    Kind = DrawKind.Text,
                    Runs = line.ToArray(),
                    Position = new Vector2(x, y + (lineHeight - style.FontSize) * 0.5f),
                    FontSize = style.FontSize,
                    Tint = Color.white.WithAlpha(style.Color.a),
                    OutlineColor = style.OutlineColor,
                    OutlineWidth = style.OutlineWidth,
                });
            }
            y += lineHeight;
        }
    }

    /// <summary>Size in pixels of the laid-out text.</summary>
    public static Vector2 Measure(ITextMeasurer measurer, string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        List<List<TextRun>> lines = BreakLines(measurer, text, style, maxWidth);
        float widest = 0;
        foreach (List<TextRun> line in lines)
        {
            float width = 0;
            // The space a line was broken after takes no room: it is not seen.
            for (int i = 0; i < line.Count; i++)
            {
                string shown = i == line.Count - 1 ? line[i].Text.TrimEnd(' ') : line[i].Text;
                width += measurer.Measure(shown, style.FontSize).X;
            }
            widest = Math.Max(widest, width);
        }
        return new Vector2(widest, lines.Count * style.FontSize * style.LineSpacing);
    }

    /// <summary>
    /// The font size in pixels a text is drawn at: <paramref name="style"/>'s size times
    /// <paramref name="textScale"/>, shrunk back towards the style's own size until the text
    /// (wrapped at the box's width when <paramref name="wrap"/> is set) lies inside the box. A text
    /// that does not fit its box even at the style's size keeps that size, as it always did.
    /// </summary>
    public static float FittedSize(ITextMeasurer measurer, string text, in TextStyle style, Vector2 box, bool wrap, float textScale)
    {
        float smallest = style.FontSize;
        float wanted = smallest * textScale;
        if (wanted <= smallest || string.IsNullOrEmpty(text)) return smallest;
        if (Fits(measurer, text, style with { FontSize = wanted }, box, wrap)) return wanted;
        if (!Fits(measurer, text, style, box, wrap)) return smallest;
        // Bisection to within a few hundredths of the size: the largest that still fits.
        float low = smallest, high = wanted;
        for (int step = 0; step < 7; step++)
        {
            float middle = (low + high) * 0.5f;
            if (Fits(measurer, text, style with { FontSize = middle }, box, wrap)) low = middle;
            else high = middle;
        }
        return low;
    }

    private static bool Fits(ITextMeasurer measurer, string text, in TextStyle style, Vector2 box, bool wrap)
    {
        Vector2 needed = Measure(measurer, text, style, wrap ? box.X : float.PositiveInfinity);
        return needed.X <= box.X && needed.Y <= box.Y;
    }

    internal static List<List<TextRun>> BreakLines(ITextMeasurer measurer, string text, in TextStyle style, float maxWidth)
    {
        var lines = new List<List<TextRun>> { new() };
        float lineWidth = 0;
        foreach (TextRun run in TextMarkup.Parse(text, style.Color))
        {
            string[] pieces = run.Text.Split('\n');
            for (int p = 0; p < pieces.Length; p++)
            {
                // Each piece after the first follows a '\n'; a colour run without one continues
                // the current line.
                if (p > 0)
                {
                    lines.Add(new List<TextRun>());
                    lineWidth = 0;
                }
                foreach (string word in Words(pieces[p]))
                {
                    float width = measurer.Measure(word, style.FontSize).X;
                    // With a limit of 100, a word of 30 after 80 moves to a new line. A word wider
                    // than the limit stays whole on its own line, and a space never causes a
                    // break.
                    if (lineWidth > 0 && lineWidth + width > maxWidth && !string.IsNullOrWhiteSpace(word))
                    {
                        lines.Add(new List<TextRun>());
                        lineWidth = 0;
                    }
                    // A space doesn't force a break, so this drops spaces at the start of the text
                    // or after a '\n'.
                    if (lineWidth == 0 && word == " ") continue;
                    Append(lines[^1], word, run.Color);
                    lineWidth += width;
                }
            }
        }
        return lines;
    }

    // Closing punctuation never starts a line: it stays with the character before it.
    private const string NoBreakBefore = "。，、．！？；：）」』】》〉”’…,.!?;:)";

    /// <summary>Words, single spaces and single CJK characters (with the closing punctuation after them): the places a line may break.</summary>
    private static IEnumerable<string> Words(string text)
    {
        string? held = null;
        foreach (string piece in Pieces(text))
        {
            // A piece that begins with closing punctuation joins the one before: "好" and ")abc"
            // become one word. A space is never extended, so it stays the exact " " that
            // BreakLines looks for.
            if (held is not null && piece.Length > 0 && NoBreakBefore.Contains(piece[0]) && held != " ")
            {
                held += piece;
                continue;
            }
            if (held is not null) yield return held;
            held = piece;
        }
        if (held is not null) yield return held;
    }

    private static IEnumerable<string> Pieces(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // Characters from 0x2E80 up stand alone like spaces: "Hi 好x" gives "Hi", " ", "好",
            // "x".
            bool breaksAlone = c == ' ' || c >= 0x2E80;
            if (!breaksAlone) continue;
            if (i > start) yield return text[start..i];
            yield return c.ToString();
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }

    private static void Append(List<TextRun> line, string text, Color color)
    {
        if (line.Count > 0 && line[^1].Color == color) line[^1] = line[^1] with { Text = line[^1].Text + text };
        else line.Add(new TextRun(text, color));
    }
}
