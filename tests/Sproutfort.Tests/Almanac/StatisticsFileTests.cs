/*
 * Tests the statistics file through its own reader and writer in a temporary data folder. One test
 * records battles, writes them and compares the totals after loading; the others put a bad file in
 * place and expect Load to return empty statistics and move that file to a name marked as damaged.
 */
using Sproutfort.Frontend;
using Sproutfort.Tests.Frontend;

namespace Sproutfort.Tests.Almanac;

/// <summary>The statistics file: read back as written, and a damaged one kept aside with the rest untouched.</summary>
public sealed class StatisticsFileTests : IDisposable
{
    private readonly DataFolderFixture data = new();

    public void Dispose() => data.Dispose();

    private string FilePath => PlayerStatistics.PathIn(data.Path);

    [Fact]
    public void What_is_written_reads_back_the_same_and_totals_add_up()
    {
        var statistics = new PlayerStatistics();
        statistics.See("PoleVaultingZombie");
        Assert.Equal(95.5f, statistics.Record("Stage3", won: true, 95.5f, 800, new Dictionary<string, int> { ["PeaPod"] = 4 }, new Dictionary<string, int> { ["Zombie1"] = 9 }));
        // A slower win returns the standing best of 95.5, not its own 120.
        Assert.Equal(95.5f, statistics.Record("Stage3", won: true, 120f, 300, new Dictionary<string, int> { ["PeaPod"] = 1, ["SunBloom"] = 6 }, new Dictionary<string, int>()));
        // A loss counts as a battle but sets no best time, however short it was.
        statistics.Record("LS2", won: false, 40f, 0, new Dictionary<string, int>(), new Dictionary<string, int>());
        Assert.True(StatisticsFile.Write(FilePath, statistics));

        PlayerStatistics read = StatisticsFile.Load(FilePath);
        // Sun adds up over all three battles: 800 + 300 + 0 = 1100.
        Assert.Equal((2, 1, 1100L, 9), (read.BattlesWon, read.BattlesLost, read.SunCollected, read.ZombiesDefeated));
        // Plantings add up across battles too: SunBloom's 6 beat PeaPod's 4 + 1 = 5.
        Assert.Equal("SunBloom", read.FavouritePlant);
        Assert.Equal(95.5f, read.BestSeconds["Stage3"]);
        Assert.False(read.BestSeconds.ContainsKey("LS2"));
        Assert.Equal(StatisticsFile.Format(statistics), StatisticsFile.Format(read));
    }

    /// <summary>
    /// Each row breaks one rule: the header, no negative counts, the range of an int, the
    /// characters of a name, finite times, one line per plant, and a file that is not empty.
    /// </summary>
    [Theory]
    [InlineData("garbage\n")]
    [InlineData("Sproutfort statistics 1\nwon -3\n")]
    [InlineData("Sproutfort statistics 1\nwon 99999999999\n")]
    [InlineData("Sproutfort statistics 1\nseen ../../etc\n")]
    [InlineData("Sproutfort statistics 1\nbest Stage1 NaN\n")]
    [InlineData("Sproutfort statistics 1\nplanted PeaPod 3\nplanted PeaPod 4\n")]
    [InlineData("")]
    public void A_damaged_file_is_kept_aside_with_a_log_line_and_the_player_starts_afresh_with_progress_untouched(string content)
    {
        AlmanacRun.WriteProgress(data.Path, 3);
        byte[] progress = File.ReadAllBytes(ProgressFile.PathIn(data.Path));
        File.WriteAllText(FilePath, content);
        // Has to be listening before Load, which writes the line checked below.
        using var log = new LogRecorder();

        PlayerStatistics read = StatisticsFile.Load(FilePath);

        Assert.Equal(0, read.BattlesWon + read.BattlesLost);
        Assert.Empty(read.SeenZombies);
        string kept = Assert.Single(Directory.GetFiles(data.Path, StatisticsFile.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(log.Lines, l => l.Contains("Statistics file", StringComparison.Ordinal) && l.Contains("started afresh", StringComparison.Ordinal));
        Assert.Equal(progress, File.ReadAllBytes(ProgressFile.PathIn(data.Path)));
    }

    [Fact]
    public void A_file_far_larger_than_any_the_game_writes_is_refused_unread()
    {
        // One byte past the limit. The using closes the stream before Load opens and moves the
        // file.
        using (FileStream big = File.Create(FilePath)) big.SetLength(StatisticsFile.MaxFileBytes + 1);
        Assert.Equal(0, StatisticsFile.Load(FilePath).BattlesWon);
        Assert.Single(Directory.GetFiles(data.Path, StatisticsFile.FileName + ".damaged-*"));
    }
}
