/*
 * Plants each timed bomb on a lawn, steps past its fuse, and checks who was hit, what was shown
 * and what is left in the cell. Carrot, pumpkin, tomato and frost bomb first get tests of their
 * own reach and effects. The shared theories then run all four through being eaten early and going
 * off with no zombie left, using one factory that plants them alike. A last test covers a frost
 * bomb asleep by day. Each case has its own lawn, and nothing burns until the lawn is stepped.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Bombs;
using Sproutfort.Wording;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>The timed bombs on a lawn of standing zombies: each one's reach, its fuse and its end.</summary>
public sealed class BombTests : IDisposable
{
    /// <summary>
    /// Seconds, given to each bomb as its delay, so the steps in the tests can be written relative
    /// to it.
    /// </summary>
    private const float Fuse = 1f;
    private readonly Lawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// A zombie counts as burnt once no row of the model's list holds it, whatever killed it; one
    /// that was only hurt or frozen does not.
    /// </summary>
    private static bool Burnt(ZombieHealthy zombie) => !GameModel.GetInstance().zombieList.Any(row => row.Contains(zombie.gameObject));

    /// <summary>Steps to just before the fuse runs out and checks nothing has happened yet, then past it.</summary>
    private void BurnFuse(params ZombieHealthy[] alive)
    {
        // Stops at 0.9 s and then at 1.1 s, so a bomb that goes off early fails as surely as one
        // that goes off late.
        lawn.StepSeconds(Fuse - 0.1);
        Assert.All(alive, zombie => Assert.False(Burnt(zombie)));
        lawn.StepSeconds(0.2);
    }

    [Fact]
    public void The_carrot_burns_its_whole_row_wherever_the_zombies_stand_and_no_other()
    {
        Template flame = Lawn.Picture("Flame");
        Carrot carrot = lawn.Plant<Carrot>(2, 3, c =>
        {
            c.delayTime = Fuse;
            c.effect = flame;
        });
        ZombieHealthy[] row2 = [lawn.Zombie(2, -1.9f), lawn.Zombie(2, 4f), lawn.Zombie(2, 6.8f)];
        ZombieHealthy[] others = [lawn.Zombie(1, Lawn.ColumnX(4)), lawn.Zombie(3, Lawn.ColumnX(4))];
        // Read now, because the carrot is gone by the time the flame's order is compared with it.
        int plantOrder = carrot.display!.Order;

        BurnFuse(row2);

        Assert.All(row2, zombie => Assert.True(Burnt(zombie)));
        Assert.All(others, zombie => Assert.False(Burnt(zombie)));
        Assert.Null(lawn.Model.map[2, 3]);
        GameObject shown = Assert.Single(lawn.Named("Flame"));
        Assert.Equal(new Vector3(1.8f, StageMap.GetPlantPos(2, 3).Y + 0.5f, 0), shown.transform.position);
        Assert.Equal(plantOrder + 1, shown.GetComponent<SpriteRenderer>()!.sortingOrder);
        lawn.StepSeconds(1.2);
        Assert.Empty(lawn.Named("Flame"));
    }

    [Fact]
    public void The_pumpkin_burns_the_whole_lawn_and_its_crater_holds_the_cell_until_it_closes()
    {
        // The crater opens at about 1 s and closes 3 s later. After the fuse the test stands at
        // 1.1 s, so 2.8 s more is just before the closing and another 0.2 s just past it.
        Template crater = Lawn.Unplanted<Crater>(c => c.leftTime = 3f);
        lawn.Plant<PumpkinBomb>(1, 4, p =>
        {
            p.delayTime = Fuse;
            p.crater = crater;
        });
        ZombieHealthy[] everywhere = Enumerable.Range(0, StageMap.ROW_MAX).Select(row => lawn.Zombie(row, 6f - row)).ToArray();
        // Never planted; it only asks whether the cell would take a plant.
        var newcomer = new GameObject("Newcomer").AddComponent<PlantGrow>();

        BurnFuse(everywhere);

        Assert.All(everywhere, zombie => Assert.True(Burnt(zombie)));
        GameObject? hole = lawn.Model.map[1, 4];
        Assert.NotNull(hole);
        Assert.NotNull(hole.GetComponent<Crater>());
        Assert.Equal(StageMap.GetPlantPos(1, 4), hole.transform.position);
        Assert.False(newcomer.canGrowInMap(1, 4));

        lawn.StepSeconds(2.8);
        Assert.False(newcomer.canGrowInMap(1, 4));
        lawn.StepSeconds(0.2);
        Assert.Null(lawn.Model.map[1, 4]);
        Assert.False(EngineObject.Exists(hole));
        Assert.True(newcomer.canGrowInMap(1, 4));
    }

    /// <summary>
    /// Distance is measured in a straight line across rows. One row away, 1.0 sideways is still
    /// inside 1.5, but 1.2 is not, although neither part alone exceeds the range, so a check of
    /// each axis by itself would fail here.
    /// </summary>
    [Theory]
    [InlineData(0, 1.4f, true)]
    [InlineData(0, -1.4f, true)]
    [InlineData(1, 1.0f, true)]
    [InlineData(-1, -1.0f, true)]
    [InlineData(0, 1.6f, false)]
    [InlineData(1, 1.2f, false)]
    [InlineData(2, 0f, false)]
    public void The_tomato_burns_the_zombies_of_any_row_within_its_straight_distance(int rowsAway, float dx, bool burns)
    {
        lawn.Plant<TomatoBomb>(2, 4, t =>
        {
            t.delayTime = Fuse;
            t.explodeRange = 1.5f;
        });
        ZombieHealthy zombie = lawn.Zombie(2 + rowsAway, Lawn.ColumnX(4) + dx);

        lawn.StepSeconds(Fuse + 0.1);

        Assert.Equal(burns, Burnt(zombie));
        Assert.Null(lawn.Model.map[2, 4]);
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "BlastCN")]
    [InlineData(SystemLanguage.ChineseSimplified, "BlastCN")]
    [InlineData(SystemLanguage.ChineseTraditional, "BlastCN")]
    [InlineData(SystemLanguage.English, "BlastEN")]
    [InlineData(SystemLanguage.Japanese, "BlastEN")]
    [InlineData(SystemLanguage.Korean, "BlastEN")]
    public void The_tomato_shows_its_chinese_blast_for_every_chinese_setting_and_the_other_for_the_rest(SystemLanguage language, string shown)
    {
        lawn.Settings.AssignLanguage = language;
        TomatoBomb tomato = lawn.Plant<TomatoBomb>(2, 4, t =>
        {
            t.delayTime = Fuse;
            t.effectCN = Lawn.Picture("BlastCN");
            t.effectEN = Lawn.Picture("BlastEN");
            t.effectOffset = new Vector3(0, 0.3f, 0);
        });
        // Worked out before the blast, since the tomato is destroyed with it.
        Vector3 at = tomato.transform.position + tomato.effectOffset;

        lawn.StepSeconds(Fuse + 0.1);

        // Matches either picture by the start of its name, so showing both at once fails too.
        GameObject blast = Assert.Single(lawn.Harness.Runtime.AllObjects, o => o.name.StartsWith("Blast", StringComparison.Ordinal));
        Assert.Equal(shown, blast.name);
        Assert.Equal(at, blast.transform.position);
        lawn.StepSeconds(1.5);
        Assert.False(EngineObject.Exists(blast));
    }

    /// <summary>
    /// The bomb deals 20 damage, freezes for 2 s and then slows for 3 s. Zombies with the usual 270
    /// health are left with 250, while the one with 15 dies and must not be frozen as well. A ratio
    /// of 0 means standing still, 1 full speed.
    /// </summary>
    [Fact]
    public void The_frost_bomb_hurts_freezes_and_then_slows_every_zombie_and_a_snow_hit_takes_over_the_slowing()
    {
        lawn.Plant<IceShroom>(0, 0, i =>
        {
            i.delayTime = Fuse;
            i.atk = 20;
            i.frozenTime = 2f;
            i.speedDownTime = 3f;
        });
        ZombieHealthy walker = lawn.Zombie(1, 4f, speed: 1f);
        ZombieHealthy snowed = lawn.Zombie(4, 4f, speed: 1f);
        ZombieHealthy weak = lawn.Zombie(3, 4f, hp: 15, speed: 1f);
        AbnormalState walking = walker.GetComponent<AbnormalState>()!;
        AbnormalState snowing = snowed.GetComponent<AbnormalState>()!;

        lawn.StepSeconds(Fuse + 0.05);
        Assert.Equal(250, walker.hp);
        Assert.True(Burnt(weak));
        Assert.False(weak.GetComponent<AbnormalState>()!.state.HasFlag(StatusEffects.FreezeUp));
        Assert.Equal(0f, walking.ratio);
        float frozenAt = walker.transform.position.X;

        lawn.StepSeconds(1.0);
        // The snow hit lands about 1 s into the freeze. The freeze outranks it, so the ratio stays
        // 0, but the snow's own 3 s are already running.
        snowing.SpeedDown(3f, 0.3f);
        lawn.StepSeconds(0.9);
        Assert.Equal(frozenAt, walker.transform.position.X);
        Assert.Equal(0f, snowing.ratio);

        // Crosses the end of the freeze: one zombie goes on at the bomb's 0.5, the other at the
        // snow's 0.3.
        lawn.StepSeconds(0.2);
        Assert.Equal(0.5f, walking.ratio);
        Assert.Equal(0.3f, snowing.ratio);
        Assert.True(walker.transform.position.X < frozenAt);

        // The snow's clock runs out about 4 s after the blast, the frost bomb's 5 s after it.
        lawn.StepSeconds(2.1);
        Assert.Equal(0.5f, walking.ratio);
        // When the snow ends this zombie returns to full speed and does not fall back to the
        // bomb's slowing, which is still holding the other one.
        Assert.Equal(1f, snowing.ratio);
        lawn.StepSeconds(0.9);
        Assert.Equal(1f, walking.ratio);
    }

    /// <summary>
    /// Each name needs its own arm in PlantBomb, as any name not listed there plants an IceShroom.
    /// </summary>
    public static TheoryData<string> Bombs => new("Carrot", "TomatoBomb", "PumpkinBomb", "IceShroom");

    private TimedBomb PlantBomb(string kind)
    {
        Template blast = Lawn.Picture("Blast");
        Template crater = Lawn.Unplanted<Crater>(c => c.leftTime = 3f);
        var sound = Lawn.Clip("boom");
        // Written against the base class, so one action sets fuse and sound for all four kinds.
        Action<TimedBomb> fuse = b =>
        {
            b.delayTime = Fuse;
            b.explodeSound = sound;
        };
        return kind switch
        {
            "Carrot" => lawn.Plant<Carrot>(2, 4, c => { fuse(c); c.effect = blast; }),
            "TomatoBomb" => lawn.Plant<TomatoBomb>(2, 4, t => { fuse(t); t.effectEN = blast; t.explodeRange = 2f; }),
            "PumpkinBomb" => lawn.Plant<PumpkinBomb>(2, 4, p => { fuse(p); p.effect = blast; p.crater = crater; }),
            _ => lawn.Plant<IceShroom>(2, 4, i => { fuse(i); i.effect = blast; i.atk = 20; i.frozenTime = 1f; }),
        };
    }

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bomb_eaten_during_its_fuse_never_goes_off(string kind)
    {
        // The zombie stands one column from the bomb, in the same row, where each of the four
        // would reach it. Unchanged health matters as well as survival, because the frost bomb
        // would only hurt it.
        TimedBomb bomb = PlantBomb(kind);
        ZombieHealthy zombie = lawn.Zombie(2, Lawn.ColumnX(5));
        lawn.StepSeconds(Fuse / 2);

        bomb.health!.Damage(1000);
        // Ends 2.5 s after planting, well past the 1 s fuse, so a blast that was merely delayed
        // would show.
        lawn.StepSeconds(Fuse * 2);

        Assert.False(Burnt(zombie));
        Assert.Equal(270, zombie.hp);
        Assert.Empty(lawn.Named("Blast"));
        Assert.Null(lawn.Model.map[2, 4]);
        Assert.False(Lawn.IsPlaying(bomb.explodeSound!));
    }

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bomb_with_no_zombie_left_goes_off_on_nothing_and_still_ends(string kind)
    {
        TimedBomb bomb = PlantBomb(kind);
        // Exactly fatal damage, so the row lists are empty of zombies when the bomb goes off.
        lawn.Zombie(2, Lawn.ColumnX(5), hp: 10).Damage(10);

        lawn.StepSeconds(Fuse + 0.1);

        Assert.False(EngineObject.Exists(bomb));
        Assert.Single(lawn.Named("Blast"));
        Assert.True(Lawn.IsPlaying(bomb.explodeSound!));
        // Of the four only the pumpkin leaves something in its cell, its crater; the others must
        // free it.
        Assert.Equal(kind == "PumpkinBomb", lawn.Model.map[2, 4] != null);
    }

    [Fact]
    public void A_frost_bomb_asleep_by_day_keeps_its_fuse_until_it_is_woken()
    {
        lawn.Model.inDay = true;
        IceShroom ice = lawn.Plant<IceShroom>(2, 4, i =>
        {
            i.delayTime = Fuse;
            i.frozenTime = 1f;
        }, extra: plant => plant.AddComponent<PlantSleep>());
        PlantSleep sleep = ice.GetComponent<PlantSleep>()!;
        // Sleeping switches off the behaviours in this list, which is what halts the bomb's fuse.
        sleep.stopBehaviour.Add(ice);
        ZombieHealthy zombie = lawn.Zombie(2, 4f);

        lawn.StepSeconds(Fuse * 3);
        Assert.False(ice.enabled);
        Assert.Equal(StatusEffects.None, zombie.GetComponent<AbnormalState>()!.state);

        sleep.WakeUp(30f);
        // The fuse starts in full on waking: nothing at 0.8 s, frozen at 1.2 s. Had the 3 s asleep
        // counted, the blast would have come at once.
        lawn.StepSeconds(Fuse - 0.2);
        Assert.Equal(StatusEffects.None, zombie.GetComponent<AbnormalState>()!.state);
        lawn.StepSeconds(0.4);
        Assert.True(zombie.GetComponent<AbnormalState>()!.state.HasFlag(StatusEffects.FreezeUp));
        Assert.False(EngineObject.Exists(ice));
    }
}
