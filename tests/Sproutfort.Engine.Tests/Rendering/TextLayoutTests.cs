/*
 * Checks that line breaking keeps closing punctuation off the start of a line, by measuring
 * wrapped text.
 */
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Tests.Rendering;

public sealed class TextLayoutTests
{
    // The headless measurer: a CJK character is as wide as the font size.
    private static readonly ITextMeasurer Measurer = new ApproximateTextMeasurer();

    /// <summary>
    /// Six characters fill 60, so in the first row the full stop pulls 備 down with it: lines of 50
    /// and 20.
    /// </summary>
    [Theory]
    [InlineData("需要時間準備。", 60f, 50f, 2)]
    [InlineData("需要時間準備", 60f, 60f, 1)]
    [InlineData("一二三四五，六", 50f, 40f, 2)]
    [InlineData("ab）", 15f, 21f, 1)]
    public void Closing_punctuation_never_starts_a_line(string text, float maxWidth, float widest, int lines)
    {
        var style = new TextStyle(10f, Color.white, LineSpacing: 1f);
        System.Numerics.Vector2 size = TextLayout.Measure(Measurer, text, style, maxWidth);
        Assert.Equal(widest, size.X, 1);
        Assert.Equal(lines * 10f, size.Y, 1);
    }
}
