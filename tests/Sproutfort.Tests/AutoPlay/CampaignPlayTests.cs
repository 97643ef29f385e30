using Sproutfort.AutoPlay;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>The whole campaign played through the real battle scene and its pointer input.</summary>
public sealed class CampaignPlayTests : IDisposable
{
    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-campaign-").FullName;

    public void Dispose()
    {
        Settings.control = null;
        Menu.control = null;
        Directory.Delete(dataPath, recursive: true);
    }

    [Fact]
    public void The_gardener_wins_every_stage_with_the_cards_it_is_offered()
    {
        List<StageOutcome> outcomes = PlayAll(stage => new Gardener(stage));

        Assert.All(outcomes, o => Assert.True(o.Won, o.ToString()));
        Assert.Equal(Settings.StageCount, ProgressFile.Read(ProgressFile.PathIn(dataPath), Settings.StageCount)!.Count(done => done == 1));
    }

    [Fact]
    public void A_player_who_plants_nothing_loses_every_stage()
    {
        List<StageOutcome> outcomes = PlayAll(_ => new IdlePlayer());

        Assert.All(outcomes, o => Assert.False(o.Won, o.ToString()));
    }

    private List<StageOutcome> PlayAll(Func<int, IStagePlayer> player)
    {
        Log.WriteToConsole = false;
        Settings.control = null;
        Menu.control = null;
        using var run = new AutoPlayRun(dataPath, seed: 1);
        return Enumerable.Range(1, Settings.StageCount).Select(stage => run.Play(stage, player(stage))).ToList();
    }
}
