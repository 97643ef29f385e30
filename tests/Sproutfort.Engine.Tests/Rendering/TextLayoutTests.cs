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

    // "一二三" is 30 px wide and 10 px high at 10 px.
    [Theory]
    [InlineData(100f, 100f, false, 1.5f, 15f)] // room for the whole text size
    [InlineData(40f, 100f, false, 1.5f, 13.33f)] // shrunk back to the box's width
    [InlineData(20f, 100f, false, 1.5f, 10f)] // too long even at its own size: kept at it, never smaller
    [InlineData(30f, 40f, true, 1.5f, 15f)] // wraps onto a second line that the box holds
    [InlineData(30f, 20f, true, 1.5f, 10f)] // a second line would not fit: back to one line at its own size
    [InlineData(100f, 100f, false, 1f, 10f)]
    public void A_text_grows_by_the_text_size_only_as_far_as_its_box_holds_it(float width, float height, bool wrap, float textScale, float drawn)
    {
        var style = new TextStyle(10f, Color.white, LineSpacing: 1f);
        float size = TextLayout.FittedSize(Measurer, "一二三", style, new System.Numerics.Vector2(width, height), wrap, textScale);
        Assert.Equal(drawn, size, 0.05f);
        Assert.True(TextLayout.Measure(Measurer, "一二三", style with { FontSize = size }, wrap ? width : float.PositiveInfinity).Y <= Math.Max(height, 10f) + 0.5f);
    }

    // "aaa" is 24.75 px wide at 15 px; with the space it breaks after, 33: that space must not count against the box.
    [Fact]
    public void The_space_a_line_breaks_after_takes_no_room_in_the_box()
    {
        var style = new TextStyle(10f, Color.white, LineSpacing: 1f);
        Assert.Equal(24.75f, TextLayout.Measure(Measurer, "aaa bbb", style with { FontSize = 15f }, 26f).X, 0.01f);
        Assert.Equal(15f, TextLayout.FittedSize(Measurer, "aaa bbb", style, new System.Numerics.Vector2(26f, 40f), wrap: true, 1.5f), 0.05f);
    }
}
