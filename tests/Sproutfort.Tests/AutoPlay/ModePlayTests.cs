/*
 * Plays whole battle modes, level after level, with a gardener that should win and an idle player
 * that should lose. ModesAndSeeds pairs each mode with each seed, and PlayAll turns one pair into
 * a list of outcomes and the completion keys found set afterwards. The two theories differ only in
 * the salt, the idle flag and what they expect of those two results.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>
/// Every level of the seven battle modes played through their scenes and the pointer, with two
/// seeds of the day (see <see cref="CampaignSeeds"/>): the gardener wins each one and writes its
/// key, a player who does nothing loses each one.
/// </summary>
public sealed class ModePlayTests : IDisposable
{
    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-modes-").FullName;

    private const int SeedsPerMode = 2;

    /// <summary>
    /// The seeds are drawn once, before the loop, so the modes share them: seven modes with two
    /// seeds each make 14 cases.
    /// </summary>
    public static TheoryData<string, int> ModesAndSeeds(int salt)
    {
        var data = new TheoryData<string, int>();
        int[] seeds = CampaignSeeds.Today(salt, SeedsPerMode);
        foreach (string mode in ModeCatalog.Standard.Battles.Select(battle => battle.Name))
        {
            foreach (int seed in seeds) data.Add(mode, seed);
        }
        return data;
    }

    public void Dispose()
    {
        Directory.Delete(dataPath, recursive: true);
    }

    [Theory]
    [MemberData(nameof(ModesAndSeeds), 3)]
    public void The_gardener_wins_every_level_and_each_win_is_recorded(string mode, int seed)
    {
        List<StageOutcome> outcomes = PlayAll(mode, seed, idle: false, out List<string> keys);

        Assert.All(outcomes, o => Assert.True(o.Won, $"{mode} level {o.Stage} with seed {seed}: {o.Describe()}; replay with {CampaignSeeds.Variable}={seed}"));
        GameMode played = ModeCatalog.Standard.Find(mode)!.Mode;
        // The comparison covers order and length too: a mode of three levels must yield the keys
        // of levels 1, 2 and 3, and a single missing key fails it.
        Assert.Equal(Enumerable.Range(1, played.LevelCount).Select(played.CompletionKey), keys);
    }

    [Theory]
    [MemberData(nameof(ModesAndSeeds), 4)]
    public void A_player_who_plants_nothing_loses_every_level(string mode, int seed)
    {
        List<StageOutcome> outcomes = PlayAll(mode, seed, idle: true, out List<string> keys);

        Assert.All(outcomes, o => Assert.False(o.Won, $"{mode} level {o.Stage} with seed {seed}: {o.Describe()}; replay with {CampaignSeeds.Variable}={seed}"));
        Assert.Empty(keys);
    }

    /// <summary>
    /// Plays the mode's levels in rising order on one run and checks the replays on the way, so
    /// both theories get that check.
    /// </summary>
    private List<StageOutcome> PlayAll(string modeName, int seed, bool idle, out List<string> keys)
    {
        Log.WriteToConsole = false;
        BattleMode mode = ModeCatalog.Standard.Find(modeName)!;
        using var run = new AutoPlayRun(dataPath, seed);
        // ToList makes the lazy query play the levels here. Without it nothing would have been
        // played when the replays are counted below.
        List<StageOutcome> outcomes = Enumerable.Range(1, mode.Mode.LevelCount)
            .Select(level => run.PlayMode(mode.Mode, level, AutoPlayCommand.PlayerFor(mode, level, idle)))
            .ToList();
        Assert.Equal(mode.Mode.LevelCount, run.Replays.All.Count);
        Assert.Empty(run.Replays.Mismatches());
        // A level counts as recorded only if its key holds 1. The list is filled before the run is
        // disposed at the end of the method.
        keys = Enumerable.Range(1, mode.Mode.LevelCount).Select(mode.Mode.CompletionKey).Where(key => PlayerPrefs.GetInt(key) == 1).ToList();
        return outcomes;
    }
}
