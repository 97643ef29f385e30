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
        Assert.Equal(Settings.StageCount, ProgressFile.Read(ProgressFile.PathIn(campaign.DataPath), Settings.StageCount)!.Count(done => done == 1));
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
    }
}

/// <summary>The forty stages played one after another in one game with its own data folder.</summary>
internal sealed class Campaign : IDisposable
{
    public string DataPath { get; } = Directory.CreateTempSubdirectory("sproutfort-campaign-").FullName;

    public List<StageOutcome> PlayAll(Func<int, IStagePlayer> player)
    {
        Log.WriteToConsole = false;
        using var run = new AutoPlayRun(DataPath, seed: 1);
        return Enumerable.Range(1, Settings.StageCount).Select(stage => run.Play(stage, player(stage))).ToList();
    }

    public void Dispose() => Directory.Delete(DataPath, recursive: true);
}
