using Sproutfort.AutoPlay;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>The whole campaign played by the automated gardener through the real battle scene and its pointer input.</summary>
public sealed class CampaignPlayTests : IDisposable
{
    private readonly Campaign campaign = new();

    public void Dispose() => campaign.Dispose();

    [Fact]
    public void The_gardener_wins_every_stage_with_the_cards_it_is_offered()
    {
        List<StageOutcome> outcomes = campaign.PlayAll(stage => new Gardener(stage));

        Assert.All(outcomes, o => Assert.True(o.Won, o.ToString()));
        Assert.Empty(campaign.ReplayMismatches);
        Assert.Equal(Settings.StageCount, ProgressFile.Read(ProgressFile.PathIn(campaign.DataPath), Settings.StageCount).Entries!.Count(done => done == 1));
    }
}

/// <summary>The whole campaign lost by a player who plants nothing; a class of its own, so it plays beside the gardener's.</summary>
public sealed class IdleCampaignTests : IDisposable
{
    private readonly Campaign campaign = new();

    public void Dispose() => campaign.Dispose();

    [Fact]
    public void A_player_who_plants_nothing_loses_every_stage()
    {
        List<StageOutcome> outcomes = campaign.PlayAll(_ => new IdlePlayer());

        Assert.All(outcomes, o => Assert.False(o.Won, o.ToString()));
        Assert.Empty(campaign.ReplayMismatches);
    }
}

/// <summary>The forty stages played one after another in one game with its own data folder.</summary>
internal sealed class Campaign : IDisposable
{
    public string DataPath { get; } = Directory.CreateTempSubdirectory("sproutfort-campaign-").FullName;

    /// <summary>Each stage's replay that did not re-simulate as it was played.</summary>
    public IReadOnlyList<string> ReplayMismatches { get; private set; } = [];

    public List<StageOutcome> PlayAll(Func<int, IStagePlayer> player)
    {
        Log.WriteToConsole = false;
        using var run = new AutoPlayRun(DataPath, seed: 1);
        List<StageOutcome> outcomes = Enumerable.Range(1, Settings.StageCount).Select(stage => run.Play(stage, player(stage))).ToList();
        Assert.Equal(Settings.StageCount, run.Replays.All.Count);
        ReplayMismatches = run.Replays.Mismatches();
        return outcomes;
    }

    public void Dispose() => Directory.Delete(DataPath, recursive: true);
}

/// <summary>One seed played twice: the same game, press for press.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_same_seed_gives_the_same_game_move_for_move()
    {
        int seed = CampaignSeeds.Today(salt: 3)[0];
        List<StageOutcome> first = Play(seed, 1, 6);
        List<StageOutcome> again = Play(seed, 1, 6);
        List<StageOutcome> other = Play(seed + 1, 1, 6);

        Assert.All(first.Zip(again), pair =>
        {
            Assert.Equal(pair.First.Moves, pair.Second.Moves);
            Assert.Equal(pair.First.ToString(), pair.Second.ToString());
        });
        Assert.True(first.Sum(o => o.Moves.Count) > 100, "the gardener made hardly a move");
        Assert.NotEqual(first.SelectMany(o => o.Moves), other.SelectMany(o => o.Moves));
    }

    private static List<StageOutcome> Play(int seed, int from, int to)
    {
        Log.WriteToConsole = false;
        string folder = Directory.CreateTempSubdirectory("sproutfort-replay-").FullName;
        try
        {
            using var run = new AutoPlayRun(folder, seed);
            return [.. Enumerable.Range(from, to - from + 1).Select(stage => run.Play(stage, new Gardener(stage)))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
