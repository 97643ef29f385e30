/*
 * Pins two text conversions of the start screen by calling them directly, with no game started.
 */
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Tests.Frontend;

public sealed class StartScreenFormattingTests
{
    /// <summary>
    /// Zeros fill up to six digits, so 4250 becomes 004250, while a negative score stays unpadded.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(5, "000005")]
    [InlineData(99, "000099")]
    [InlineData(4250, "004250")]
    [InlineData(99999, "099999")]
    [InlineData(123456, "123456")]
    [InlineData(-40, "-40")]
    public void The_maze_high_score_shows_six_digits(int score, string shown) => Assert.Equal(shown, HighScoreDigits.Format(score));

    /// <summary>
    /// The number is found inside square brackets as well as round ones.
    /// </summary>
    [Theory]
    [InlineData("Level (1)", 1)]
    [InlineData("Level (12)", 12)]
    [InlineData("Level (80)", 80)]
    [InlineData("Stage [7]", 7)]
    public void A_level_button_reads_its_number_from_its_name(string name, int number) => Assert.Equal(number, LevelButton.NumberFromName(name));
}
