using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Hosting;

namespace Sproutfort.Tests.Battle;

/// <summary>The forty stage schedules against the rules of docs/campaign.md.</summary>
public class CampaignTests
{
    private static readonly int[] NightStages = [9, 10, 11, 12, 13, 14, 15, 16, 21, 22, 23, 24, 33, 34, 35, 36];

    // Night blocks open lighter than the day stage before them: no sun falls there.
    private static readonly int[] LighterOpenings = [9, 21, 33];

    private static readonly Lazy<IReadOnlyList<StageDefinition>> Source = new(() =>
        StageSource.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Resources, StageSource.FileName))));

    private static IReadOnlyList<StageDefinition> Stages => Source.Value;

    [Fact]
    public void The_compiled_stages_are_exactly_the_sources_forty_stages()
    {
        string[] compiled = Directory.GetFiles(RepositoryContent.Resources, "Stage*.bytes")
            .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToArray()!;
        using var harness = new GameHarness(new RuntimeOptions { ContentRoot = RepositoryContent.Root });

        Assert.Equal(Enumerable.Range(1, 40), Stages.Select(s => s.Stage));
        Assert.Equal(Stages.Select(s => s.ResourceName).Order(StringComparer.Ordinal), compiled);
        Assert.All(Stages, stage => Assert.True(
            stage.Waves.SequenceEqual(StageSchedules.Load(stage.ResourceName) ?? []),
            $"{stage.ResourceName}.bytes differs from {StageSource.FileName}: run dotnet run --project tools/StageCompiler"));
    }

    [Fact]
    public void Percentages_rise_to_the_end_of_the_play_time()
    {
        Assert.All(Stages, stage =>
        {
            float[] percentages = stage.Waves.Select(w => w.percentage).ToArray();
            Assert.True(percentages.Zip(percentages.Skip(1)).All(p => p.First < p.Second), $"stage {stage.Stage}");
            Assert.InRange(percentages[0], 0f, 1f);
            Assert.Equal(1f, percentages[^1]);
        });
    }

    [Theory]
    [InlineData(ZombieType.Zombie1, 1)]
    [InlineData(ZombieType.Zombie2, 2)]
    [InlineData(ZombieType.FlagZombie, 1)]
    [InlineData(ZombieType.ConeheadZombie, 4)]
    [InlineData(ZombieType.BucketheadZombie, 7)]
    [InlineData(ZombieType.NewspaperZombie, 10)]
    [InlineData(ZombieType.PoleVaultingZombie, 13)]
    public void Each_kind_enters_at_its_stage(ZombieType kind, int firstStage)
    {
        Assert.Equal(firstStage, Stages.First(s => Count(s.Waves, kind) > 0).Stage);
    }

    [Fact]
    public void Stage_one_is_plain_walkers_one_at_a_time_then_a_small_huge_wave()
    {
        Wave[] waves = Stages[0].Waves;

        Assert.All(waves[..^1], w => Assert.False(w.isLargeWave));
        Assert.All(waves[..^1], w => Assert.Equal(1, Count([w])));
        Assert.True(waves[^1].isLargeWave);
        Assert.InRange(Count([waves[^1]]), 3, 5);
        Assert.All(waves.SelectMany(w => w.zombieData), d => Assert.Contains(d.zombieType, new[] { ZombieType.Zombie1, ZombieType.FlagZombie }));
    }

    [Fact]
    public void Huge_waves_are_evenly_spread_led_by_one_flag_and_close_every_stage()
    {
        Assert.All(Stages, stage =>
        {
            Wave[] huge = stage.Waves.Where(w => w.isLargeWave).ToArray();
            // The last huge wave waits for a clear lawn, so zombies that the mowers took are followed by more.
            Assert.True(stage.Waves[^1].isLargeWave, $"stage {stage.Stage}");
            for (int k = 0; k < huge.Length; k++)
            {
                Assert.Equal(Math.Round((k + 1.0) / huge.Length, 2), huge[k].percentage, 0.001);
                Assert.Equal(new Wave.Data { zombieType = ZombieType.FlagZombie, count = 1 }, huge[k].zombieData[0]);
                Assert.Equal(1, Count([huge[k]], ZombieType.FlagZombie));
            }

            Assert.Equal(0, Count(stage.Waves.Where(w => !w.isLargeWave), ZombieType.FlagZombie));
        });
    }

    [Fact]
    public void Night_stages_open_later_with_at_most_two_plain_zombies()
    {
        Assert.All(Stages, stage =>
        {
            Wave first = stage.Waves[0];
            if (NightStages.Contains(stage.Stage))
            {
                Assert.True(first.percentage >= 0.2f, $"night stage {stage.Stage} opens at {first.percentage}");
                Assert.InRange(Count([first]), 1, 2);
                Assert.All(first.zombieData, d => Assert.True(d.zombieType is ZombieType.Zombie1 or ZombieType.Zombie2));
            }
            else
            {
                Assert.True(first.percentage <= 0.1f, $"day stage {stage.Stage} opens at {first.percentage}");
            }
        });
    }

    [Fact]
    public void Waves_grow_denser_from_stage_to_stage()
    {
        for (int i = 1; i < Stages.Count; i++)
        {
            StageDefinition before = Stages[i - 1], stage = Stages[i];
            if (!LighterOpenings.Contains(stage.Stage))
            {
                Assert.True(
                    MeanThreat(stage) >= MeanThreat(before),
                    $"stage {stage.Stage} ({MeanThreat(stage):F2} a wave) is lighter than stage {before.Stage} ({MeanThreat(before):F2})");
            }
        }
    }

    private static long Count(IEnumerable<Wave> waves, ZombieType? kind = null) =>
        waves.SelectMany(w => w.zombieData).Where(d => kind is null || d.zombieType == kind).Sum(d => (long)d.count);

    // The weights of docs/campaign.md: what a kind takes to stop, against a plain walker.
    private static double MeanThreat(StageDefinition stage) =>
        stage.Waves.SelectMany(w => w.zombieData).Sum(d => d.count * Threat(d.zombieType)) / (double)stage.Waves.Length;

    private static int Threat(ZombieType kind) => kind switch
    {
        ZombieType.BucketheadZombie => 4,
        ZombieType.ConeheadZombie or ZombieType.NewspaperZombie or ZombieType.PoleVaultingZombie => 2,
        _ => 1,
    };
}
