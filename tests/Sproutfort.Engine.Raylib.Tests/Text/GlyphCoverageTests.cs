/*
 * Feeds texts to a GlyphCoverage that knows only four characters and counts the log lines. Each
 * missing character is logged once, even when it recurs within a text or in a later one.
 */
using Sproutfort.Engine.Raylib.Text;

namespace Sproutfort.Engine.Raylib.Tests.Text;

public sealed class GlyphCoverageTests
{
    [Fact]
    public void Each_missing_character_is_reported_once_with_the_text_it_first_appeared_in()
    {
        using var log = new LogCapture();
        var coverage = new GlyphCoverage([0x20, 'A', 'B', 0x5F00]);

        coverage.Check("AB 开");
        coverage.Check("A\u7684B");
        coverage.Check("\u7684\u7684 again");
        coverage.Check("\U0001F600");

        Assert.Equal(["Missing glyph U+7684 in \"A\u7684B\""], log.Containing("U+7684"));
        // The lower-case a occurs twice in "again" but gives one line.
        Assert.Single(log.Containing("U+0061"));
        Assert.Single(log.Containing("U+1F600"));
        Assert.Empty(log.Containing("U+0041"));
    }
}
