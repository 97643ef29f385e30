/*
 * Runs real zombies through a simulated battle and checks biting, damage, slowing, freezing and
 * the special kinds. Each test gets its own BattleRun; Spawn and Plant put objects on one row and
 * enter them in the model's zombieList and map, which the assertions read back. Time passes only
 * when a test steps the run, so the seconds stepped are chosen to land just before or just after a
 * timer ends.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Tests.Battle;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Zombies;

/// <summary>Zombies spawned by the battle scene's own templates, on row 2, beside small test plants.</summary>
public sealed class ZombieBehaviourTests : IDisposable
{
    private const int Row = 2;
    private readonly BattleRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The controller picks a row itself, so the zombie is taken out of that row's list and entered
    /// under Row. The list and move.row have to change together, and the removal must come first
    /// because it still needs the old row. The caller sets x; the height comes from the map.
    /// </summary>
    private GameObject Spawn(ZombieType type, float x)
    {
        GameObject zombie = run.Controller.CreateOneZombie(type)!;
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        run.Model.zombieList[move.row].Remove(zombie);
        move.row = Row;
        run.Model.zombieList[Row].Add(zombie);
        zombie.transform.position = new Vector3(x, StageMap.GetPlantPos(Row, 0).Y, 0);
        return zombie;
    }

    /// <summary>
    /// Enters the plant in the map cell as well as placing it in the scene, so a test can see the
    /// cell emptied when the plant dies.
    /// </summary>
    private PlantHealthy Plant(int col, int hp = 300, string tag = "Untagged")
    {
        var plant = new GameObject("TestPlant") { tag = tag };
        plant.transform.position = StageMap.GetPlantPos(Row, col);
        PlantHealthy health = plant.AddComponent<PlantHealthy>(h => h.hp = hp);
        run.Model.map[Row, col] = plant;
        return health;
    }

    /// <summary>
    /// Distance is zombie x minus plant x. Both 0 and 0.5 are within reach, while 0.52 is too far
    /// ahead and -0.05 means the zombie has already passed the plant.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.52f, false)]
    [InlineData(-0.05f, false)]
    public void A_zombie_stops_and_bites_a_plant_only_within_its_reach_ahead(float distance, bool eats)
    {
        PlantHealthy plant = Plant(4);
        GameObject zombie = Spawn(ZombieType.Zombie1, plant.transform.position.X + distance);
        // With speed 0 the distance stays as given; a walking zombie would carry the 0.52 case
        // into reach during the test.
        zombie.GetComponent<ZombieMove>()!.speed = 0;
        run.StepSeconds(0.1);
        // A disabled ZombieMove is the sign that the zombie has stopped to eat.
        Assert.Equal(eats, !zombie.GetComponent<ZombieMove>()!.enabled);

        run.StepSeconds(1.0);
        // One bite of 100 lands within the 1.1 seconds stepped so far, so 300 becomes 200.
        Assert.Equal(eats ? 200 : 300, plant.hp);
    }

    [Fact]
    public void A_bitten_plant_dies_and_the_zombie_walks_on()
    {
        // With 150 health the plant outlives the first bite of 100 but not the second, and 2.2
        // seconds leave time for both.
        PlantHealthy plant = Plant(4, hp: 150);
        GameObject zombie = Spawn(ZombieType.Zombie1, plant.transform.position.X + 0.3f);
        run.StepSeconds(2.2);
        Assert.False(EngineObject.Exists(plant));
        Assert.Null(run.Model.map[Row, 4]);
        run.StepSeconds(0.1);
        Assert.True(zombie.GetComponent<ZombieMove>()!.enabled);
    }

    [Fact]
    public void Hits_drop_the_head_at_the_head_loss_health_and_end_the_zombie_at_zero()
    {
        GameObject zombie = Spawn(ZombieType.Zombie1, 4f);
        ZombieHealthy health = zombie.GetComponent<ZombieHealthy>()!;
        // Leaves exactly lostHeadHp, which shows that the head falls on reaching that value and
        // not only below it. The zombie still counts in its row.
        health.Damage(health.hp - health.lostHeadHp);
        Assert.False(health.hasHead);
        Assert.True(health.hpBar!.activeSelf);
        Assert.Contains(run.Harness.Runtime.AllObjects, o => o.name == "ZombieHead");
        Assert.Contains(zombie, run.Model.zombieList[Row]);

        // Takes the rest of the health to exactly 0. The row list, health bar and movement change
        // at once, while the object itself is only required to be gone 1.6 seconds later.
        health.Damage(health.lostHeadHp);
        Assert.DoesNotContain(zombie, run.Model.zombieList[Row]);
        Assert.False(health.hpBar.activeSelf);
        Assert.False(zombie.GetComponent<ZombieMove>()!.enabled);
        // A hit after death must leave the health at 0 rather than take it below.
        health.Damage(50);
        Assert.Equal(0, health.hp);
        run.StepSeconds(1.6);
        Assert.False(EngineObject.Exists(zombie));
    }

    [Fact]
    public void A_burnt_zombie_leaves_the_row_and_plays_the_burnt_end()
    {
        GameObject zombie = Spawn(ZombieType.ConeheadZombie, 4f);
        zombie.GetComponent<ZombieHealthy>()!.BoomDie();
        run.StepSeconds(0.1);
        Assert.DoesNotContain(zombie, run.Model.zombieList[Row]);
        Assert.Equal("burnt", zombie.GetComponentInChildren<Engine.Animation.Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Slowing_and_freezing_follow_their_own_timers_and_freezing_wins()
    {
        GameObject zombie = Spawn(ZombieType.Zombie1, 4f);
        AbnormalState state = zombie.GetComponent<AbnormalState>()!;
        var animator = zombie.GetComponentInChildren<Engine.Animation.Animator>()!;

        state.SpeedDown(3f, 0.5f);
        Assert.Equal(0.5f, state.ratio);
        Assert.Equal(0.5f, animator.speed);
        // The freeze forces the ratio to 0 while the 3 second slow-down keeps running beneath it.
        // After 1.1 seconds the freeze is over and the slow-down has 1.9 left, so the ratio
        // returns to 0.5, not 1.
        state.FreezeUp(1f);
        Assert.Equal(0f, state.ratio);
        float x = zombie.transform.position.X;
        run.StepSeconds(0.9);
        Assert.Equal(x, zombie.transform.position.X);
        run.StepSeconds(0.2);
        Assert.Equal(0.5f, state.ratio);

        // A second slow-down replaces the factor and restarts the clock.
        state.SpeedDown(2f, 0.25f);
        // At 1.9 of the new 2 seconds the factor still holds; 0.2 later it has run out and both
        // ratio and animator speed are back at 1.
        run.StepSeconds(1.9);
        Assert.Equal(0.25f, state.ratio);
        run.StepSeconds(0.2);
        Assert.Equal(1f, state.ratio);
        Assert.Equal(1f, animator.speed);
    }

    [Fact]
    public void A_frozen_zombie_stands_in_one_block_of_ice_drawn_over_it_until_the_freeze_ends()
    {
        GameObject zombie = Spawn(ZombieType.BucketheadZombie, 4f);
        AbnormalState state = zombie.GetComponent<AbnormalState>()!;
        ZombieSpriteDisplay display = zombie.GetComponent<ZombieSpriteDisplay>()!;
        int Order(GameObject picture) => picture.GetComponent<SpriteRenderer>()!.sortingOrder;
        int IceBlocks() => zombie.transform.Children.Count(c => c.gameObject.name == "IceTrap");
        Assert.Null(state.Ice);

        state.FreezeUp(1f);
        GameObject ice = state.Ice!;
        Assert.Equal(zombie.transform.position, ice.transform.position);
        // Drawing order from back to front is body, ice, health bar.
        Assert.Equal(display.Order + 1, Order(ice));
        Assert.True(Order(zombie.GetComponent<ZombieHealthy>()!.hpBar!) > Order(ice), "the health bar stays readable over the ice");

        // A renewed freeze keeps one block and outlasts the first timer.
        run.StepSeconds(0.6);
        state.FreezeUp(1f);
        run.Harness.Step();
        Assert.Equal(1, IceBlocks());
        // Now 1.2 seconds past the first freeze, which would have ended at 1.0, but only about 0.6
        // into the renewed one.
        run.StepSeconds(0.6);
        Assert.True(EngineObject.Exists(state.Ice));

        // Moved to another row while frozen, the block goes along and stays over the body.
        zombie.GetComponent<ZombieMove>()!.ChangeRow(upward: true);
        run.StepSeconds(0.3);
        Assert.Equal(zombie.transform.position, state.Ice!.transform.position);
        Assert.Equal(display.Order + 1, Order(state.Ice));

        // Brings the renewed freeze to about 1.1 seconds, just past its end, so the block must be
        // gone and the ratio back at 1.
        run.StepSeconds(0.2);
        Assert.Null(state.Ice);
        Assert.Equal(0, IceBlocks());
        Assert.Equal(1f, state.ratio);
    }

    [Fact]
    public void The_pole_vaulter_runs_past_the_first_plant_once_and_eats_the_next()
    {
        PlantHealthy first = Plant(6);
        // Column 2 lies further along the zombie's way to the left, so it is met only after the
        // vault over column 6.
        PlantHealthy second = Plant(2);
        GameObject zombie = Spawn(ZombieType.PoleVaultingZombie, first.transform.position.X + 0.8f);
        PoleZombieMove move = zombie.GetComponent<PoleZombieMove>()!;
        // Attacking is off during the run-up, otherwise the first plant could be bitten instead of
        // jumped.
        Assert.False(zombie.GetComponent<ZombieAttack>()!.enabled);

        // StepUntil gives up after 100 steps, so a vault that never happens fails here instead of
        // hanging.
        Assert.True(run.Harness.StepUntil(() => move.hasJumped, 100));
        Assert.True(zombie.transform.position.X < first.transform.position.X);
        Assert.Equal(move.walkSpeed, move.speed);
        Assert.True(run.Harness.StepUntil(() => zombie.GetComponent<ZombieAttack>()!.target == second.gameObject, 2000));
        Assert.Equal(300, first.hp);
    }

    [Fact]
    public void The_pole_vaulter_gives_up_before_a_plant_that_cannot_be_jumped_and_eats_it()
    {
        PlantHealthy wall = Plant(6, tag: PoleZombieMove.UnableJumpTag);
        GameObject zombie = Spawn(ZombieType.PoleVaultingZombie, wall.transform.position.X + 0.8f);
        Assert.True(run.Harness.StepUntil(() => zombie.GetComponent<PoleZombieMove>()!.hasJumped, 100));
        run.StepSeconds(1.5);
        // hasJumped also turns true when the vault is given up, so it cannot tell the two cases
        // apart. The position does: the zombie is still to the right of the wall.
        Assert.True(zombie.transform.position.X > wall.transform.position.X);
        Assert.True(wall.hp < 300);
    }

    [Fact]
    public void The_newspaper_zombie_stands_still_while_it_tears_then_walks_and_bites_faster()
    {
        GameObject zombie = Spawn(ZombieType.NewspaperZombie, 4f);
        PaperZombieHealthy health = zombie.GetComponent<PaperZombieHealthy>()!;
        PaperZombieMove move = zombie.GetComponent<PaperZombieMove>()!;
        // With the rate at 100 the test can count on a single hit of 10 costing the zombie its
        // paper.
        health.lostPaperRate = 100;
        run.Harness.Step();
        health.Damage(10);
        Assert.True(health.hasLostPaper);

        run.StepSeconds(0.2);
        Assert.Equal(0f, move.speed);
        // At 0.2 seconds the zombie stands still; by 1.5 seconds in total the tearing is over and
        // the angry speed and bite interval apply.
        run.StepSeconds(1.3);
        Assert.Equal(move.angrySpeed, move.speed);
        PaperZombieAttack attack = zombie.GetComponent<PaperZombieAttack>()!;
        Assert.Equal(attack.angryCd, attack.cd);
    }

    [Fact]
    public void The_bucket_sounds_until_a_hit_finds_the_health_at_270()
    {
        GameObject zombie = Spawn(ZombieType.BucketheadZombie, 4f);
        BucketheadZombieHealthy health = zombie.GetComponent<BucketheadZombieHealthy>()!;
        // Two separate clip objects, since Assert.Same compares references and so tells which one
        // is set.
        var bucket = new AudioClip("bucket", new float[10], 8000);
        var ordinary = new AudioClip("ordinary", new float[10], 8000);
        health.damageSound = bucket;
        health.normalSound = ordinary;
        // The sound depends on the health a hit finds, not on what it leaves. The first hit finds
        // 271 and keeps the bucket sound although it leaves 261; the second finds 261 and
        // switches.
        health.hp = 271;

        health.Damage(10);
        Assert.Same(bucket, health.damageSound);
        health.Damage(10);
        Assert.Same(ordinary, health.damageSound);
    }

    [Fact]
    public void Every_kind_has_a_day_and_a_night_template_that_spawns_walking()
    {
        foreach (ZombieType type in Enum.GetValues<ZombieType>())
        {
            foreach (bool day in new[] { true, false })
            {
                // The flag selects the template, so it must be set before the zombie is created.
                run.Controller.inDay = day;
                GameObject zombie = run.Controller.CreateOneZombie(type)!;
                Assert.Equal(ZombieTemplates.ZombieTag, zombie.tag);
                Assert.Equal(ZombieKinds.Of(type).Hp, zombie.GetComponent<ZombieHealthy>()!.hp);
                Assert.StartsWith(day ? "Day" : "Night", zombie.name);
            }
        }
        // Positions are paired by their place in the flattened lists, so the comparison holds only
        // while no zombie leaves or changes its row during the second stepped.
        float[] before = run.Model.zombieList.SelectMany(r => r).Select(z => z.transform.position.X).ToArray();
        run.StepSeconds(1);
        float[] after = run.Model.zombieList.SelectMany(r => r).Select(z => z.transform.position.X).ToArray();
        Assert.All(before.Zip(after), p => Assert.True(p.Second < p.First));
        Assert.DoesNotContain(run.Harness.LogLines, l => l.Contains("no such part", StringComparison.Ordinal));
    }
}
