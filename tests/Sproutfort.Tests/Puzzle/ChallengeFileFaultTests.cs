/*
 * Checks that the challenge record survives unreadable files, impossible values and a second game
 * saving to the same place. The file tests prepare the data folder before the game loads it, then
 * look at the control's state or play a tiny level to its win. Merging is tested directly on
 * records in memory, without a game or a disk.
 */
using Sproutfort.Engine.Input;
using Sproutfort.Puzzle;
using Sproutfort.Tests.Serialization;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The challenge record against a disk it cannot read, values out of their range, and a second game saving beside it.</summary>
public sealed class ChallengeFileFaultTests
{
    /// <summary>
    /// The row must be seven characters wide to match the walls. In "#@$ . #" the box starts two
    /// cells left of the goal, so two presses to the right, the solution "RR", win the level.
    /// </summary>
    private static string Corridor(string row) => PuzzleRun.Text(1, "RR", "#######", row, "#######");

    [Fact]
    public void A_record_that_cannot_be_read_is_left_untouched_and_the_game_plays_in_memory_saying_so()
    {
        // Reading this Linux file from its start fails although it exists, because address zero is
        // not mapped. That gives a real read error, not a missing or malformed record.
        using var run = new PuzzleRun(Corridor("#@$ . #"), prepareData: folder => File.CreateSymbolicLink(ChallengeFile.PathIn(folder), "/proc/self/mem"));
        run.Press(KeyCode.RightArrow);
        run.Press(KeyCode.RightArrow);
        run.Harness.Step(2);

        Assert.True(run.Control.IsWon);
        // The link still being there shows that no save replaced it, and the next check that it
        // was not set aside as damaged.
        Assert.Equal("/proc/self/mem", new FileInfo(ChallengeFile.PathIn(run.DataPath)).LinkTarget);
        Assert.Empty(Directory.GetFiles(run.DataPath, "*.damaged-*"));
        Assert.Equal(3, run.Control.StarsOf(1));
        Assert.True(Sproutfort.Frontend.Settings.control!.HasSaveFailed);
        Assert.Contains(run.Harness.LogLines, l => l.Contains("leaving the file as it is", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the bad value is reset and its neighbours are kept: 7 stars become -1, the value for
    /// none earned, while the 20 steps and 12 coins stay. A bad step count or coin count becomes 0.
    /// </summary>
    public static TheoryData<string, ChallengeData, int, int, int> OutOfRange => new()
    {
        // what is wrong, the record on disk, then level 1's best steps and stars and the coins as read
        { "stars past three", Record(steps: 20, stars: 7, coins: 12), 20, -1, 12 },
        { "a negative best", Record(steps: -1, stars: 2, coins: 12), 0, 2, 12 },
        { "an absurd best", Record(steps: 1_000_000_000, stars: 2, coins: 12), 0, 2, 12 },
        { "negative coins", Record(steps: 20, stars: 2, coins: -5), 20, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void Values_out_of_their_range_are_read_as_nothing_earned(string why, ChallengeData stored, int steps, int stars, int coins)
    {
        using var run = new PuzzleRun(Corridor("#@$ . #"), prepareData: folder => File.WriteAllBytes(ChallengeFile.PathIn(folder), ChallengeDataCodecTests.Write(stored)));

        Assert.True((steps, stars, coins) == (run.Control.levelBestSteps2[0], run.Control.levelStars2[0], run.Control.coins), why);
    }

    [Fact]
    public void A_coin_earned_at_the_largest_count_never_wraps_round()
    {
        // The level is stored as not yet won, so winning it earns a coin on top of the largest
        // int, where plain addition would wrap to a negative number.
        using var run = new PuzzleRun(Corridor("#@$ . #"), prepareData: folder => File.WriteAllBytes(ChallengeFile.PathIn(folder), ChallengeDataCodecTests.Write(Record(steps: 0, stars: -1, coins: int.MaxValue))));
        run.Press(KeyCode.RightArrow);
        run.Press(KeyCode.RightArrow);
        run.Harness.Step(2);

        // Shows that a coin really was awarded; otherwise an unchanged count would prove nothing.
        Assert.True(run.Control.IsGetBonusDiamond);
        Assert.Equal(int.MaxValue, run.Control.coins);
    }

    /// <summary>
    /// Zero steps means no best yet, so it must not win as the smaller number. Coins add this
    /// game's gain since its last save to the disk's count: 12 + (11 - 10) = 13, where taking the
    /// larger count would give 12 and lose a coin.
    /// </summary>
    public static TheoryData<string, ChallengeData, ChallengeData, ChallengeData, (int Steps, int Stars, int Coins)> Merges => new()
    {
        // the record on disk, this game's, this game's as last saved, then level 1 after merging
        { "fewer steps win, more stars win", Record(30, 2, 10), Record(40, 3, 10), Record(0, -1, 10), (30, 3, 10) },
        { "a best on disk is kept when this game has none", Record(30, 2, 10), Record(0, -1, 10), Record(0, -1, 10), (30, 2, 10) },
        { "coins earned by both games both count", Record(0, -1, 12), Record(0, -1, 11), Record(0, -1, 10), (0, -1, 13) },
        { "coins on disk never shrink", Record(0, -1, 15), Record(0, -1, 10), Record(0, -1, 10), (0, -1, 15) },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void A_save_merges_with_the_record_on_disk_so_progress_only_grows(string why, ChallengeData disk, ChallengeData mine, ChallengeData synced, (int Steps, int Stars, int Coins) expected)
    {
        ChallengeData merged = ChallengeFile.Merge(disk, mine, synced);

        Assert.True(expected == (merged.levelBestSteps2[0], merged.levelStars2[0], merged.coins), why);
    }

    /// <summary>
    /// Fills in level 1, at index 0, and leaves the other levels as a fresh record has them.
    /// </summary>
    private static ChallengeData Record(int steps, int stars, int coins)
    {
        ChallengeData data = ChallengeFile.Fresh();
        data.levelBestSteps2[0] = steps;
        data.levelStars2[0] = stars;
        data.coins = coins;
        return data;
    }
}
