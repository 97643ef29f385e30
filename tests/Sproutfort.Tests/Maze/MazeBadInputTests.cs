/*
 * Feeds the maze senseless stored values and checks that play goes on with usable ones. Every test
 * builds a MazeRun first, which gives the preferences a data folder of their own, and the tests
 * for the level and the high score also look for the warning in the harness's log.
 */
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Maze;

namespace Sproutfort.Tests.Maze;

/// <summary>A stored maze level or high score that makes no sense.</summary>
public sealed class MazeBadInputTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-3)]
    public void A_level_outside_1_to_8_plays_level_1_and_says_so(int stored)
    {
        // MazeRun stores the level before it loads the scene, so the correction has to happen
        // during loading.
        using var run = new MazeRun(level: stored);

        Assert.Equal(1, run.Manager.Level);
        Assert.Equal(1, Settings.control!.PacmanLevel);
        Assert.Equal(18f, run.Manager.scareLength);
        Assert.Contains(run.Harness.LogLines, l => l.Contains($"Maze level {stored} is outside 1 to 8"));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("int")]
    public void A_damaged_high_score_reads_as_0_and_is_written_over_by_the_next_score(string damage)
    {
        using var run = new MazeRun();
        // One case is text that is no number, the other a proper integer that no run can score.
        if (damage == "text") PlayerPrefs.SetString(PreferenceKeys.PacmanHighScores, "12x4");
        else PlayerPrefs.SetInt(PreferenceKeys.PacmanHighScores, -400);

        Assert.Equal(0, MazeHighScore.Read());
        Assert.Contains(run.Harness.LogLines, l => l.Contains("maze high score is damaged"));
        MazeHighScore.Record(30);
        Assert.Equal(30, PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores));
    }

    [Fact]
    public void The_best_scores_table_keeps_the_five_best_runs_and_skips_a_damaged_entry()
    {
        using var run = new MazeRun();
        PlayerPrefs.SetString(MazeHighScore.BestScoresKey, "900,oops,4000");
        // Joined with the stored 900 and 4000 these make eight scores; 50, 10 and 0 fall off the
        // end.
        foreach (int score in new[] { 50, 7000, 0, 120, 3000, 10 }) MazeHighScore.EnterRun(score);

        Assert.Equal([7000, 4000, 3000, 900, 120], MazeHighScore.BestScores());
        Assert.Equal("1.  007000\n2.  004000", Scores.Format([7000, 4000], "none"));
        Assert.Equal("none", Scores.Format([], "none"));
    }
}
