/*
 * Checks how CodepointList.Parse reads a list with one hexadecimal code point per line. Good lines
 * keep their order, bad ones are logged and skipped, and the font list in the repository must
 * parse without a log line.
 */
using Sproutfort.Engine.Raylib.Text;

namespace Sproutfort.Engine.Raylib.Tests.Text;

public sealed class CodepointListTests
{
    [Fact]
    public void Hex_lines_give_code_points_in_order_without_blanks_or_repeats()
    {
        // Mixes both line endings, a blank line, padding, a U+ prefix and a repeated 0041, of
        // which only the first counts.
        int[] codepoints = CodepointList.Parse("0020\n0041\r\n\n  4E00  \nU+3000\n0041\n1F600\n", "ok.codepoints.txt");

        Assert.Equal([0x20, 0x41, 0x4E00, 0x3000, 0x1F600], codepoints);
    }

    /// <summary>
    /// Covers non-hex text, a value just past the Unicode limit of 10FFFF, a surrogate, two values
    /// on one line and a sign.
    /// </summary>
    [Theory]
    [InlineData("zz41", 2)]
    [InlineData("110000", 2)]
    [InlineData("D800", 2)]
    [InlineData("41 42", 2)]
    [InlineData("-41", 2)]
    public void A_bad_line_is_reported_with_file_and_line_and_skipped(string bad, int lineNumber)
    {
        using var log = new LogCapture();
        // A unique name keeps lines logged by parallel tests out of the search below.
        string file = $"bad-{Guid.NewGuid():N}.codepoints.txt";

        int[] codepoints = CodepointList.Parse($"0041\n{bad}\n0042", file);

        Assert.Equal([0x41, 0x42], codepoints);
        string line = Assert.Single(log.Containing(file));
        Assert.Contains($"line {lineNumber}", line);
        Assert.Contains(bad, line);
    }

    [Fact]
    public void The_committed_font_list_is_clean_and_holds_what_the_game_draws()
    {
        string path = Path.Combine(RepositoryRoot(), "src", "Sproutfort", "content", "fonts", "SproutfortSans-Bold.codepoints.txt");
        using var log = new LogCapture();

        int[] codepoints = CodepointList.Parse(File.ReadAllText(path), "committed-font-list");

        Assert.Empty(log.Containing("committed-font-list"));
        // The second argument is a count: 95 code points from 0x20 to 0x7E, the printable ASCII
        // range.
        Assert.All(Enumerable.Range(0x20, 0x5F), c => Assert.Contains(c, codepoints));
        Assert.Contains(0x3000, codepoints);
    }

    private static string RepositoryRoot()
    {
        // Tests run from a build output folder, so this climbs until it meets the folder holding
        // the solution file.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sproutfort.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("Sproutfort.slnx not found above " + AppContext.BaseDirectory);
    }
}
