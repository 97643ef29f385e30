using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Engine.Hosting;
using Sproutfort.Kits;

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
    public void Stage_one_is_plain_walkers_one_at_a_time_between_small_huge_waves()
    {
        Wave[] waves = Stages[0].Waves;

        Assert.All(waves.Where(w => !w.isLargeWave), w => Assert.Equal(1, Count([w])));
        Assert.All(waves.Where(w => w.isLargeWave), w => Assert.InRange(Count([w]), 3, 5));
        Assert.All(waves.SelectMany(w => w.zombieData), d => Assert.Contains(d.zombieType, new[] { ZombieType.Zombie1, ZombieType.FlagZombie }));
    }

    /// <summary>
    /// A player who plants nothing has the five row mowers, each good for one sweep of its row. The
    /// lawn is clear at every huge wave, so a stage is a run of episodes split there; the mowers can
    /// only hold a stage if no two episodes send a zombie down the same row. With rows drawn at
    /// random, that chance follows from the episodes' sizes alone, whatever the seed.
    /// </summary>
    [Fact]
    public void No_stage_can_be_held_by_the_row_mowers_alone_save_by_one_chance_in_a_million()
    {
        Assert.All(Stages, stage =>
        {
            long[] episodes = Episodes(stage.Waves);
            double chance = MowersHoldChance(episodes, StageMap.ROW_MAX);
            Assert.True(chance < 1e-6, $"stage {stage.Stage}: episodes of {string.Join(", ", episodes)} zombies leave the mowers a chance of {chance:E2}");
        });
    }

    [Theory]
    [InlineData(new long[] { 1, 1, 1, 1, 1 }, 24.0 / 625)]
    [InlineData(new long[] { 1, 1, 1, 1, 1, 1 }, 0)]
    [InlineData(new long[] { 2 }, 1)]
    [InlineData(new long[] { 1, 1 }, 0.8)]
    [InlineData(new long[] { 2, 1 }, (5 * 4 + 20 * 3) / 125.0)]
    public void The_mowers_chance_is_worked_out_row_by_row(long[] episodes, double expected)
    {
        Assert.Equal(expected, MowersHoldChance(episodes, StageMap.ROW_MAX), 1e-12);
    }

    private static long[] Episodes(Wave[] waves)
    {
        var episodes = new List<long> { 0 };
        foreach (Wave wave in waves)
        {
            if (wave.isLargeWave && episodes[^1] > 0) episodes.Add(0);
            episodes[^1] += Count([wave]);
        }
        return [.. episodes];
    }

    // The chance that each episode's zombies land only in rows no earlier episode used.
    private static double MowersHoldChance(ReadOnlySpan<long> episodes, int freeRows)
    {
        if (episodes.IsEmpty) return 1;
        long zombies = episodes[0];
        double chance = 0;
        for (int rows = 1; rows <= Math.Min(freeRows, zombies); rows++)
        {
            // Ways to pick the rows, times the chance that the zombies cover exactly those.
            chance += Binomial(freeRows, rows) * Surjections(zombies, rows) / Math.Pow(StageMap.ROW_MAX, zombies) * MowersHoldChance(episodes[1..], freeRows - rows);
        }
        return chance;
    }

    private static double Surjections(long n, int k)
    {
        double sum = 0;
        for (int i = 0; i <= k; i++) sum += (i % 2 == 0 ? 1 : -1) * Binomial(k, i) * Math.Pow(k - i, n);
        return sum;
    }

    private static double Binomial(int n, int k)
    {
        double result = 1;
        for (int i = 1; i <= k; i++) result = result * (n - k + i) / i;
        return result;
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
