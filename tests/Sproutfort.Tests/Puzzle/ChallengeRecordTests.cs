/*
 * Checks the challenge record on disk: its creation, its update after a solve, and its repair when
 * it is damaged or too short. The tests start a whole puzzle run in its own data folder, play by
 * key presses or replay, and decode the file again to see what was really saved. Cases that need
 * an existing file write it through prepareData, before the game reads it. The star rule behind
 * the saved stars is checked on its own at the end.
 */
using Sproutfort.Engine.Input;
using Sproutfort.Puzzle;
using Sproutfort.Serialization;

namespace Sproutfort.Tests.Puzzle;

public class ChallengeRecordTests
{
    /// <summary>
    /// Builds level 1 as a single row between two walls. In "#@$ . #" the player pushes the box two
    /// cells to the right onto the goal, so the shortest solution is two steps.
    /// </summary>
    private static string Corridor(string row) => PuzzleRun.Text(1, "RR", "#######", row, "#######");

    private static ChallengeData ReadFile(PuzzleRun run)
    {
        using FileStream stream = File.OpenRead(ChallengeFile.PathIn(run.DataPath));
        return ChallengeDataCodec.Read(stream);
    }

    [Fact]
    public void The_first_start_writes_a_fresh_record()
    {
        using var run = new PuzzleRun(Corridor("#@$ . #"));

        ChallengeData data = ReadFile(run);
        // A fresh record has 750 levels with 0 best steps and -1 stars, which marks a level
        // without a result and differs from any earned number.
        Assert.Equal(new int[750], data.levelBestSteps2);
        Assert.Equal(Enumerable.Repeat(-1, 750), data.levelStars2);
        Assert.Equal((10, 0), (data.coins, data.israte));
    }

    [Fact]
    public void A_solve_by_hand_keeps_the_best_steps_and_the_stars_and_three_stars_earn_one_coin_once()
    {
        using var run = new PuzzleRun(Corridor("#@$ . #"));
        // The wall is to the left, so this press moves nothing and must not count: the record
        // below holds 2 steps.
        run.Press(KeyCode.LeftArrow);
        run.Press(KeyCode.RightArrow);
        foreach (KeyCode key in new[] { KeyCode.RightArrow, KeyCode.RightArrow }) run.Press(key);
        run.Harness.Step(2);
        Assert.True(run.Control.IsWon);

        ChallengeData first = ReadFile(run);
        Assert.Equal(2, first.levelBestSteps2[0]);
        Assert.Equal(3, first.levelStars2[0]);
        // A fresh record has 10 coins, and the first three stars add one.
        Assert.Equal(11, first.coins);
        run.Harness.StepSeconds(3);
        Assert.True(run.Showing("Msg_LevelCompleted"));
        Assert.Equal("2", run.Label("YoursValue"));
        Assert.Equal("27", run.Label("BestValue"));
        Assert.True(run.Showing("DiamondPlusOne"));

        run.Control.RestartLevel();
        run.Harness.StepSeconds(0.3);
        foreach (KeyCode key in new[] { KeyCode.RightArrow, KeyCode.RightArrow }) run.Press(key);
        run.Harness.Step(2);

        // The second solve is just as good, but the level already had its three stars, so the
        // coins stay at 11.
        Assert.Equal(11, ReadFile(run).coins);
        Assert.False(run.Control.IsGetBonusDiamond);
    }

    [Fact]
    public void A_replayed_solution_earns_no_stars()
    {
        using var run = new PuzzleRun(Corridor("#@$ . #"));
        // The answer for this level is marked as available before the replay is asked for.
        Sproutfort.Engine.Storage.PlayerPrefs.SetInt(Sproutfort.Frontend.PreferenceKeys.SokobanAnswer(1), 1);

        run.Control.AutoSolving();
        run.Harness.StepSeconds(3);

        Assert.Equal("SS", run.Control.StepsHistory);
        Assert.Equal(1, Sproutfort.Engine.Storage.PlayerPrefs.GetInt("SO1"));
        // The level is solved, yet its stars stay at -1 and the coins at 10, unlike after a solve
        // by hand.
        Assert.Equal(-1, ReadFile(run).levelStars2[0]);
        Assert.Equal(10, ReadFile(run).coins);
    }

    /// <summary>
    /// The last case is the first 40 bytes of a valid record, so it starts correctly and fails only
    /// when the data runs out.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "garbage", [1, 2, 3, 4, 5] },
        { "empty", [] },
        { "cut short", Sproutfort.Tests.Serialization.ChallengeDataCodecTests.Write(ChallengeFile.Fresh())[..40] },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_record_is_kept_aside_logged_and_replaced_by_a_fresh_one(string name, byte[] bytes)
    {
        using var run = new PuzzleRun(Corridor("#@$ . #"), prepareData: folder => File.WriteAllBytes(ChallengeFile.PathIn(folder), bytes));

        string kept = Assert.Single(Directory.GetFiles(run.DataPath, ChallengeFile.FileName + ".damaged-*"));
        // The copy must hold the same bytes as before, so nothing of the player's file is lost
        // when the fresh record takes its place.
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal(10, ReadFile(run).coins);
        Assert.True(run.Harness.LogLines.Any(l => l.Contains("kept it as " + kept, StringComparison.Ordinal)), name);
    }

    [Fact]
    public void A_record_of_another_length_keeps_its_entries()
    {
        var shorter = new ChallengeData { levelBestSteps2 = [30, 0, 12], levelStars2 = [2, -1, 3], coins = 42, israte = 1 };
        using var run = new PuzzleRun(Corridor("#@$ . #"), prepareData: folder => File.WriteAllBytes(ChallengeFile.PathIn(folder), Sproutfort.Tests.Serialization.ChallengeDataCodecTests.Write(shorter)));

        // The three old entries stay in front, and the rest up to 750 is filled with the fresh
        // values, 0 and -1. A short record is not damaged, so no copy is set aside.
        Assert.Equal([30, 0, 12, 0], run.Control.levelBestSteps2[..4]);
        Assert.Equal([2, -1, 3, -1], run.Control.levelStars2[..4]);
        Assert.Equal(750, run.Control.levelStars2.Length);
        Assert.Equal((42, 1), (run.Control.coins, run.Control.israte));
        Assert.Empty(Directory.GetFiles(run.DataPath, "*.damaged-*"));
    }

    /// <summary>
    /// Steps, reference, stars. Up to the reference gives three stars. With 27, 40 steps still give
    /// two and 41 give one, which fits a limit of one and a half times the reference, 40.5. A
    /// reference of 0 gives one star.
    /// </summary>
    public static TheoryData<int, int, int> Stars => new()
    {
        { 27, 27, 3 },
        { 20, 27, 3 },
        { 28, 27, 2 },
        { 40, 27, 2 },
        { 41, 27, 1 },
        { 300, 27, 1 },
        { 5, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Stars))]
    public void Stars_come_from_the_steps_against_the_reference(int steps, int reference, int stars)
    {
        Assert.Equal(stars, StarRule.StarsFor(steps, reference));
    }
}
