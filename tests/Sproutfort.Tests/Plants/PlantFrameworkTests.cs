/*
 * Runs the rules for putting plants on lawn cells against a started battle, with the run's model
 * as the judge of what each cell holds and how much sun is left. Small template builders make a
 * plain plant, a log, a sleeper, an upgrade and a coffee bean, and the tests grow them through the
 * shared fixtures. A log owns its cell in the grid and keeps its guest in innerPlant, so the log
 * tests look in both places. Damage and Sell show their effect on the grid at once, while removed
 * objects and timed effects need the harness to step first.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Tests.Battle;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>Placement rules, health, the log, the coffee bean and the garlic on a running lawn.</summary>
public sealed class PlantFrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// battle and Dispose ends it. No grid, sun or zombie list carries over between cases.
    /// </summary>
    private readonly BattleRun run = PlantFixtures.StartedBattle();

    public void Dispose() => run.Dispose();

    private static Template Basic(string tag = "Plant") => PlantFixtures.Plant<PlantGrow>(tag: tag);

    /// <summary>
    /// Built by hand because a log uses its own grow and health components. Both halves are
    /// parented before the display component is added, so they are already there when it comes to
    /// life.
    /// </summary>
    private static Template Log() => new("HollowLog", () =>
    {
        var log = new GameObject("HollowLog") { tag = "Plant" };
        foreach (string half in new[] { TreeTrunkSpriteDisplay.BackChild, TreeTrunkSpriteDisplay.FrontChild })
        {
            new GameObject(half).transform.SetParent(log.transform, worldPositionStays: false);
        }
        log.AddComponent<TreeTrunkSpriteDisplay>();
        log.AddComponent<TreeTrunkGrow>();
        log.AddComponent<TreeTrunkHealthy>(h => h.hp = 1000);
        return log;
    });

    private static Template Sleeper() => PlantFixtures.Plant<PlantGrow>("Sleeper", extra: p => p.AddComponent<PlantSleep>());

    /// <summary>
    /// The target tag is set on the finished instance inside the factory, so each upgrade made from
    /// the template already knows which plant tag it may replace before anyone asks where it can
    /// grow.
    /// </summary>
    private static Template Upgrade(string target) => new("Upgrade", () =>
    {
        GameObject made = PlantFixtures.Plant<UpgradePlantGrow>("Upgrade").Instantiate();
        made.GetComponent<UpgradePlantGrow>()!.targetPlantTag = target;
        return made;
    });

    private static Template Bean() => PlantFixtures.Plant<CoffeeBeanGrow>("CoffeeBean");

    public static TheoryData<string, string, bool> PlacementCases => new()
    {
        // what stands on the cell, what is planted, allowed
        { "empty", "basic", true },
        { "basic", "basic", false },
        { "log", "basic", true },
        { "log+basic", "basic", false },
        { "basic", "log", true },
        { "log", "log", false },
        { "empty", "upgrade", false },
        { "target", "upgrade", true },
        { "basic", "upgrade", false },
        { "log+target", "upgrade", true },
        { "empty", "bean", false },
        { "basic", "bean", false },
        { "sleeper", "bean", true },
        { "log+sleeper", "bean", true },
    };

    [Theory]
    [MemberData(nameof(PlacementCases))]
    public void Each_kind_of_plant_may_stand_only_where_its_placement_rule_allows(string onCell, string planted, bool allowed)
    {
        // Parts are planted from left to right, and the order matters: "log+target" grows the log
        // first, then the target, which goes inside it. "empty" matches no case, gives null and
        // leaves the cell bare.
        foreach (string part in onCell.Split('+'))
        {
            Template? standing = part switch
            {
                "basic" => Basic(),
                "log" => Log(),
                "target" => Basic("Repeater"),
                "sleeper" => Sleeper(),
                _ => null,
            };
            if (standing is not null) PlantFixtures.Grow(standing, 2, 2);
        }
        Template candidate = planted switch
        {
            "log" => Log(),
            "upgrade" => Upgrade("Repeater"),
            "bean" => Bean(),
            _ => Basic(),
        };
        // The candidate waits far away from the lawn and is only asked whether it may grow. Since
        // grow is not called, the answer depends on what already stands on the cell.
        GameObject held = candidate.Instantiate(HandlerForPlantOffScreen);

        Assert.Equal(allowed, held.GetComponent<PlantGrow>()!.canGrowInMap(2, 2));
    }

    private static Vector3 HandlerForPlantOffScreen => new(1000, 1000, 0);

    [Fact]
    public void A_plant_lives_on_at_exactly_zero_health_and_dies_below_it()
    {
        GameObject plant = PlantFixtures.Grow(Basic(), 1, 5);
        PlantHealthy health = plant.GetComponent<PlantHealthy>()!;
        // Three bites of 100 must land on exactly 0, so this relies on the fixture's plant
        // starting with 300 health. The fourth bite then takes it below zero, which is what clears
        // the cell.
        for (int bite = 0; bite < 3; bite++) health.Damage(100);
        Assert.Equal(0, health.hp);
        Assert.Equal(plant, run.Model.map[1, 5]);

        health.Damage(100);
        Assert.Null(run.Model.map[1, 5]);
    }

    [Theory]
    [InlineData(50, 30)]
    [InlineData(25, 15)]
    [InlineData(0, 0)]
    [InlineData(75, 45)]
    [InlineData(35, 21)]
    public void Selling_gives_back_six_tenths_of_the_price_with_the_fraction_dropped(int price, int returned)
    {
        GameObject plant = PlantFixtures.Grow(Basic(), 0, 0);
        plant.GetComponent<PlantGrow>()!.price = price;
        // With the balance at zero beforehand, the sun read afterwards is the refund alone.
        run.Model.sun = 0;
        plant.GetComponent<PlantGrow>()!.Sell();
        Assert.Equal(returned, run.Model.sun);
        Assert.Null(run.Model.map[0, 0]);
    }

    [Fact]
    public void A_plant_put_into_a_log_stands_inside_it_and_takes_the_cell_back_when_the_log_dies()
    {
        GameObject log = PlantFixtures.Grow(Log(), 3, 3);
        GameObject inner = PlantFixtures.Grow(Basic(), 3, 3);
        Assert.Equal(log, run.Model.map[3, 3]);
        Assert.Equal(inner, log.GetComponent<TreeTrunkGrow>()!.innerPlant);

        // The blow is twice the log's 1000 health because a plant left at exactly zero lives on.
        // The inner plant must be back in the grid straight away, with no step in between.
        log.GetComponent<TreeTrunkHealthy>()!.Damage(2000);
        Assert.Equal(inner, run.Model.map[3, 3]);
    }

    [Fact]
    public void Digging_up_a_log_leaves_the_plant_inside_in_the_cell_which_then_takes_no_second_plant()
    {
        GameObject log = PlantFixtures.Grow(Log(), 2, 2);
        log.GetComponent<PlantGrow>()!.price = 50;
        GameObject inner = PlantFixtures.Grow(Basic(), 2, 2);
        run.Model.sun = 0;

        log.GetComponent<PlantGrow>()!.Sell();
        // The step lets the removal of the sold log finish. The variable still holds its
        // reference, so the check below relies on the engine's own equality, under which a
        // destroyed object equals null.
        run.Harness.Step();

        Assert.Equal(30, run.Model.sun);
        Assert.True(log == null);
        Assert.Equal(inner, run.Model.map[2, 2]);
        // The freed plant must count as an ordinary occupant again, so a second plain plant is
        // refused just as on a cell that never had a log.
        Assert.False(Basic().Instantiate().GetComponent<PlantGrow>()!.canGrowInMap(2, 2));
    }

    [Fact]
    public void A_log_on_an_empty_cell_leaves_the_cell_empty_when_it_dies()
    {
        GameObject log = PlantFixtures.Grow(Log(), 3, 6);
        log.GetComponent<TreeTrunkHealthy>()!.Damage(2000);
        Assert.Null(run.Model.map[3, 6]);
    }

    [Fact]
    public void An_upgrade_inside_a_log_replaces_the_inner_plant_and_leaves_the_log_in_the_grid()
    {
        GameObject log = PlantFixtures.Grow(Log(), 1, 1);
        GameObject target = PlantFixtures.Grow(Basic("Repeater"), 1, 1);
        GameObject upgrade = PlantFixtures.Grow(Upgrade("Repeater"), 1, 1);
        // The replaced plant is gone only after a step, while the log and its inner plant are
        // looked up by reference and must name the new upgrade.
        run.Harness.Step();

        Assert.Equal(log, run.Model.map[1, 1]);
        Assert.Equal(upgrade, log.GetComponent<TreeTrunkGrow>()!.innerPlant);
        Assert.True(target == null);
    }

    [Fact]
    public void A_log_around_a_plant_that_cannot_be_jumped_cannot_be_jumped_either_and_its_eaters_turn_to_it()
    {
        GameObject wall = PlantFixtures.Grow(Basic(PoleZombieMove.UnableJumpTag), 2, 4);
        GameObject zombie = run.Controller.CreateOneZombie(ZombieType.Zombie1)!;
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        // The zombie comes in on a row chosen by the controller. Its row field and the model's
        // list for that row must change together, or the zombie would be listed in one row while
        // it walks in another.
        run.Model.zombieList[move.row].Remove(zombie);
        move.row = 2;
        run.Model.zombieList[2].Add(zombie);
        zombie.transform.position = wall.transform.position + new Vector3(0.3f, 0, 0);
        // Long enough for the zombie, placed 0.3 to the right of the plant, to begin eating. The
        // test needs a bite in progress before the log goes over the wall.
        run.StepSeconds(0.2);
        ZombieAttack attack = zombie.GetComponent<ZombieAttack>()!;
        Assert.Equal(wall, attack.target);

        GameObject log = PlantFixtures.Grow(Log(), 2, 4);

        // The log takes over the tag of the plant it encloses, so a rule that goes by the tag
        // treats the pair as it treated the plant alone.
        Assert.Equal(PoleZombieMove.UnableJumpTag, log.tag);
        // Planting the log drops the eater's target at once. The zombie then has to find a target
        // anew during the next 1.5 seconds, and what it finds is the log.
        Assert.Null(attack.target);
        run.StepSeconds(1.5);
        Assert.Equal(log, attack.target);
    }

    [Fact]
    public void A_coffee_bean_whose_sleeper_dies_first_is_removed_once()
    {
        GameObject sleeper = PlantFixtures.Grow(Sleeper(), 0, 6);
        GameObject bean = PlantFixtures.Grow(Bean(), 0, 6);
        CoffeeBeanGrow grow = bean.GetComponent<CoffeeBeanGrow>()!;

        sleeper.GetComponent<PlantHealthy>()!.Damage(1000);
        // A short wait shows the bean already switched off by its sleeper's death. One more second
        // covers its removal, which must not run into a second one.
        run.StepSeconds(0.1);
        Assert.False(grow.enabled);
        run.StepSeconds(1.0);
        Assert.True(bean == null);
    }

    [Fact]
    public void A_coffee_bean_wakes_its_plant_for_the_duration_and_the_plant_sleeps_again()
    {
        run.Model.inDay = true;
        Component sleepy = null!;
        Template template = PlantFixtures.Plant<PlantGrow>("Sleeper", extra: p =>
        {
            // The component is kept in a local variable because it stands for whatever sleep
            // switches off: its enabled flag is how the test sees whether the plant is awake.
            sleepy = p.AddComponent<SearchZombie>();
            p.AddComponent<PlantSleep>(s => s.stopBehaviour = [sleepy]);
        });
        PlantFixtures.Grow(template, 4, 2);
        run.StepSeconds(0.1);
        Assert.False(sleepy.enabled);

        // The bean is instantiated and grown in two steps so that its times can be shortened
        // before grow starts it.
        GameObject bean = Bean().Instantiate(StageMap.GetPlantPos(4, 2));
        CoffeeBeanGrow grow = bean.GetComponent<CoffeeBeanGrow>()!;
        grow.effectiveTime = 0.5f;
        grow.duration = 2f;
        grow.grow(4, 2);
        // The bean takes effect at 0.5 s and lasts 2 s, so the plant is awake from about 0.5 to
        // 2.5 s. The checks fall at 0.7 s, when it is awake, and at 2.7 s, when it sleeps again.
        run.StepSeconds(0.7);
        Assert.True(sleepy.enabled);
        run.StepSeconds(2.0);
        Assert.False(sleepy.enabled);
    }

    /// <summary>
    /// Rows 0 and 4 are the outer rows and have one neighbour each, so the expected row is certain:
    /// 0 leads to 1 and 4 leads to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void The_garlic_at_the_lawn_edge_always_sends_its_biter_inwards(int row, int expectedRow)
    {
        Template garlic = new("Garlic", () =>
        {
            GameObject made = PlantFixtures.Plant<PlantGrow>("Garlic").Instantiate();
            // Removed at once and not at the end of the frame, so the garlic does not carry two
            // health components when it is planted.
            GameObject.DestroyImmediate(made.GetComponent<PlantHealthy>());
            made.AddComponent<GarlicHealthy>(h => h.hp = 400);
            return made;
        });
        GameObject plant = PlantFixtures.Grow(garlic, row, 5);
        GameObject zombie = run.Controller.CreateOneZombie(ZombieType.Zombie1)!;
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        // Moved between the row lists by hand, together with the row field, so that the zombie
        // meets the garlic in the row under test.
        run.Model.zombieList[move.row].Remove(zombie);
        move.row = row;
        run.Model.zombieList[row].Add(zombie);
        zombie.transform.position = plant.transform.position + new Vector3(0.3f, 0, 0);

        run.StepSeconds(3.0);

        Assert.Equal(expectedRow, move.row);
    }
}
