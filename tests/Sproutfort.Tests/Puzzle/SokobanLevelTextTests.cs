/*
 * Pins how one level is read out of the level text, how far the board is shifted for its width,
 * and which maps are refused. Reading goes from the header line past the title to the map rows,
 * then to an author line and the solution, and yields a SokobanLevelData that SokobanLevelCheck
 * turns into a message or null. The texts are written inline, so the odd layouts the reader puts
 * up with stand beside their results.
 */
using System.Numerics;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

public class SokobanLevelTextTests
{
    private static SokobanLevelData Read(string text, int level) => SokobanLevelText.Read(SokobanLevelText.SplitLines(text), level);

    /// <summary>
    /// The map lasts as long as its lines hold a wall sign. The line that ends it is dropped, the
    /// next is taken as the author line whatever it says, and a blank after that is optional. In
    /// the last case " @$. " ends the map, the second "####" passes for the author line and R is
    /// the solution. Trailing blanks are cut at the end of the whole map, so the first row keeps
    /// its two.
    /// </summary>
    public static TheoryData<string, string, string[], string, string> Levels => new()
    {
        // name, text, rows, author, solution
        { "author line and blank lines", "Level 2\ntitle\n####\n#@$.#\n####\n\nAuthor: Ann \n\nRRL\n\n", ["####", "#@$.#", "####"], "Ann", "RRL" },
        { "no author line and no blank after it", "Level 2\ntitle\n####\n#@$.#\n####\n\nmade on a Sunday\nRRL\n", ["####", "#@$.#", "####"], "", "RRL" },
        { "a solution over several lines ends at a blank one", "Level 2\nt\n####\n#@$.#\n####\n\nAuthor: Bo\n\nRR\nlU\n\nDD\n", ["####", "#@$.#", "####"], "Bo", "RRlU" },
        { "an author line without a colon", "Level 2\nt\n####\n#@$.#\n####\n\nAuthor unknown\n\nR\n", ["####", "#@$.#", "####"], "", "R" },
        { "the title line is skipped even when it holds walls", "Level 2\n###\n####\n#@$.#\n####\n\nAuthor: A\n\nR\n", ["####", "#@$.#", "####"], "A", "R" },
        { "trailing blanks of the map go", "Level 2\nt\n####  \n#@$.#\n####   \n\nAuthor: A\n\nR\n", ["####  ", "#@$.#", "####"], "A", "R" },
        { "Windows line ends", "Level 2\r\nt\r\n####\r\n#@$.#\r\n####\r\n\r\nAuthor: A\r\n\r\nRRL\r\n", ["####", "#@$.#", "####"], "A", "RRL" },
        { "the text ends inside the solution", "Level 2\nt\n####\n#@$.#\n####\n\nAuthor: A\n\nRR", ["####", "#@$.#", "####"], "A", "RR" },
        // A row without a wall ends the map early; what follows is read as author and solution lines.
        { "a map row without a wall", "Level 2\nt\n####\n @$. \n####\nR\n", ["####"], "", "R" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Reads_the_rows_the_author_and_the_solution(string name, string text, string[] rows, string author, string solution)
    {
        SokobanLevelData level = Read(text, 2);

        Assert.True(level.Found, name);
        Assert.Equal(rows, level.Rows);
        Assert.Equal(author, level.Author);
        Assert.Equal(solution, level.Solution);
    }

    /// <summary>
    /// "Level 1" is contained in "Level 10" and the first matching line wins. The text must
    /// therefore hold level 1 before 10 to 19, and likewise level 8 before 80.
    /// </summary>
    [Fact]
    public void The_header_test_is_a_substring_test_so_level_1_finds_level_10_if_it_stands_first()
    {
        string ten = "Level 10\nt\n#10#\n\nAuthor: A\n\nR\n\n";
        string one = "Level 1\nt\n#1#\n\nAuthor: A\n\nL\n\n";

        Assert.Equal(["#1#"], Read(one + ten, 1).Rows);
        Assert.Equal(["#10#"], Read(one + ten, 10).Rows);
        Assert.Equal(["#10#"], Read(ten + one, 1).Rows);
    }

    [Fact]
    public void A_level_without_a_header_reads_as_one_empty_row_and_nothing_else()
    {
        SokobanLevelData level = Read("Level 1\nt\n#@$.#\n", 3);

        Assert.False(level.Found);
        Assert.Equal([""], level.Rows);
        // Joined, so that one check covers both fields.
        Assert.Equal("", level.Author + level.Solution);
        Assert.Equal("", level.MapText);
    }

    /// <summary>
    /// The steps are one cell of 0.8: two cells for widths 4 and 5, one for 6 and 7, none for 8 to
    /// 10, and one to the left for 11.
    /// </summary>
    public static TheoryData<int, float> Shifts => new() { { 4, 1.6f }, { 5, 1.6f }, { 6, 0.8f }, { 7, 0.8f }, { 8, 0f }, { 9, 0f }, { 10, 0f }, { 11, -0.8f } };

    [Theory]
    [MemberData(nameof(Shifts))]
    public void The_board_shifts_by_its_width(int width, float shift)
    {
        // The shift passed in, 9, is a result no listed width gives, so a width that wrongly kept
        // the old shift would be noticed.
        Assert.Equal(new Vector3(shift, 0, 0), BoardGeometry.ShiftFor(width, new Vector3(9, 0, 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(0)]
    public void Other_widths_keep_the_shift_of_the_level_before(int width)
    {
        // Width 5 gives 1.6. Starting from a shift other than zero tells keeping the old value
        // apart from falling back to none.
        Vector3 before = BoardGeometry.ShiftFor(5, Vector3.Zero);

        Assert.Equal(before, BoardGeometry.ShiftFor(width, before));
    }

    /// <summary>
    /// The third value is the full message, or null for a playable map. In the last case "+" is
    /// both figure and target and "*" both box and target, so "#+$ *#" has one figure, two boxes
    /// and two targets.
    /// </summary>
    public static TheoryData<string, string, string?> Checks => new()
    {
        { "playable", "Level 1\nt\n######\n#@$ .#\n######\n", null },
        { "missing header", "Level 2\nt\n######\n#@$ .#\n######\n", "level 1: no line holds the header \"Level 1\"" },
        { "row of 12", "Level 1\nt\n############\n#@$ .      #\n############\n", "level 1: map row 1 is 12 cells wide, more than 11" },
        { "two figures", "Level 1\nt\n######\n#@$.@#\n######\n", "level 1: the map holds 2 figures instead of one" },
        { "more boxes than targets", "Level 1\nt\n######\n#@$$.#\n######\n", "level 1: the map holds 2 boxes and 1 targets" },
        { "a figure on a target counts it", "Level 1\nt\n######\n#+$ *#\n######\n", null },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void A_level_that_cannot_be_played_is_told_with_its_number(string name, string text, string? problem)
    {
        Assert.True(problem == SokobanLevelCheck.Problem(Read(text, 1), 1), name);
    }
}
