/*
 * Checks when the sun plants throw suns, how a thrown sun moves and what pressing it does. Both
 * plants throw first after a quarter of produceCd and then once per full cycle, so the waits in
 * the tests are set just before and just after those moments. The mushroom also runs a growth
 * clock, which changes the sun it throws, plays its trigger and removes its sleep. Suns are found
 * by template name, which tells little ones from normal ones.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits.Actions;
using Sproutfort.Plants;
using Sproutfort.Plants.Producers;

namespace Sproutfort.Tests.Plants;

/// <summary>The sun flower and the sun mushroom in row 1, column 2, throwing plain test suns.</summary>
public sealed class SunPlantTests : IDisposable
{
    private const int Row = 1;
    private const int Col = 2;
    private static readonly Vector3 Counter = new(-3f, 2.8f, 0);

    /// <summary>
    /// Has only what the mushroom's code touches: the grow-up trigger, which leads from "little" to
    /// "grown", and the sleeping flag.
    /// </summary>
    private static readonly AnimatorController ShroomMachine = AnimatorController.Define("test-sun-shroom")
        .Trigger(SunShroom.GrowUpTrigger)
        .Bool(PlantSleep.SleepingFlag)
        .EmptyState("little", 1f, s => s.Loop())
        .EmptyState("grown", 1f, s => s.Loop())
        .Transition("little", "grown", t => t.WhenTriggered(SunShroom.GrowUpTrigger))
        .Build();

    private readonly Lawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Builds a sun that flies to Counter when collected. Its 60 s are longer than any test runs,
    /// so no sun drops out of a count.
    /// </summary>
    private static Template SunNamed(string name) => Lawn.Picture(name, o => o.AddComponent<Sun>(s =>
    {
        s.disappearPos = Counter;
        s.disappearTime = 60f;
    }));

    private List<GameObject> Suns(string name = "Sun") => lawn.Named(name).ToList();

    private SunShroom Shroom() => lawn.Plant<SunShroom>(Row, Col, s =>
    {
        s.produceCd = 2f;
        s.growTime = 3f;
        s.littleSun = SunNamed("LittleSun");
        s.normalSun = SunNamed("NormalSun");
    }, ShroomMachine, extra: plant => plant.AddComponent<PlantSleep>());

    [Fact]
    public void A_sun_flower_of_two_throws_two_suns_each_on_its_own_hop_a_quarter_cycle_after_planting_and_then_every_cycle()
    {
        PlantSun flower = lawn.Plant<PlantSun>(Row, Col, p =>
        {
            p.produceCd = 4f;
            p.sunCount = 2;
            p.sun = SunNamed("Sun");
        });
        Vector3 home = flower.transform.position;

        // With a cycle of 4 s the first throw is due at 1 s: nothing at 0.9 s, two suns at 1.15 s.
        lawn.StepSeconds(0.9);
        Assert.Empty(Suns());
        lawn.StepSeconds(0.25);
        List<GameObject> first = Suns();
        Assert.Equal(2, first.Count);
        List<JumpBy> hops = first.Select(sun => sun.GetComponent<JumpBy>()!).ToList();
        Assert.All(hops, hop =>
        {
            // The hop starts at the plant. Its offset, height and time differ from sun to sun, so
            // they are checked against ranges, and the unequal offsets show that the two suns do
            // not share one hop.
            Assert.Equal(home, hop.oriPos);
            Assert.InRange(hop.offset.X, -0.8f, 0.8f);
            Assert.InRange(hop.offset.Y, -0.4f, 0.8f);
            Assert.Equal(0f, hop.offset.Z);
            Assert.InRange(hop.height, 0.3f, 0.6f);
            Assert.InRange(hop.time, 0.4f, 0.6f);
        });
        Assert.NotEqual(hops[0].offset, hops[1].offset);
        Assert.All(first, sun => Assert.Equal(10000, sun.GetComponent<SpriteRenderer>()!.sortingOrder));

        // The second throw is due at 5 s: still two suns at 4.85 s, four at 5.15 s.
        lawn.StepSeconds(3.7);
        Assert.Equal(2, Suns().Count);
        lawn.StepSeconds(0.3);
        Assert.Equal(4, Suns().Count);
    }

    [Fact]
    public void A_thrown_sun_pressed_in_mid_hop_is_collected_and_flies_straight_to_the_counter()
    {
        lawn.Plant<PlantSun>(Row, Col, p =>
        {
            p.produceCd = 4f;
            p.sunCount = 1;
            p.sun = SunNamed("Sun");
        });
        // The sun was thrown at about 1 s and a hop takes at least 0.4 s, so at 1.1 s it is still
        // in the air.
        lawn.StepSeconds(1.1);
        Sun sun = Suns().Single().GetComponent<Sun>()!;
        Vector3 pressedAt = sun.transform.position;

        sun.OnPress();
        lawn.StepSeconds(0.25);

        Assert.Equal(25, lawn.Model.sun);
        // After 0.25 s the sun must be halfway between where it was pressed and the counter. A hop
        // that went on running would push it off that line.
        Assert.True(Vector3.Distance((pressedAt + Counter) / 2, sun.transform.position) < 0.01f, $"the sun is at {sun.transform.position}");
    }

    [Fact]
    public void The_sun_mushroom_throws_little_suns_until_it_grows_up_then_normal_ones_and_sleeps_no_more()
    {
        SunShroom shroom = Shroom();
        // With a cycle of 2 s, suns come at 0.5 s and 2.5 s, both before the growth at 3 s.
        lawn.StepSeconds(2.8);
        Assert.Equal(2, Suns("LittleSun").Count);
        Assert.Equal("little", shroom.animator!.CurrentStateName);
        Assert.NotNull(shroom.GetComponent<PlantSleep>());

        lawn.StepSeconds(0.4);
        Assert.True(shroom.hasGrown);
        Assert.Equal("grown", shroom.animator.CurrentStateName);
        Assert.Null(shroom.GetComponent<PlantSleep>());

        // The next throw falls at 4.5 s and the clock is now at 4.8 s. The one normal sun shows
        // that growing up does not restart the cycle.
        lawn.StepSeconds(1.6);
        Assert.Single(Suns("NormalSun"));
        Assert.Equal(2, Suns("LittleSun").Count);
    }

    [Fact]
    public void Asleep_by_day_the_sun_mushroom_neither_makes_sun_nor_grows_until_it_is_woken()
    {
        // Day is set before planting, so that the mushroom is asleep from the start.
        lawn.Model.inDay = true;
        SunShroom shroom = Shroom();
        PlantSleep sleep = shroom.GetComponent<PlantSleep>()!;
        // Sleep stops only the behaviours on this list, so the mushroom has to be put there for
        // its clocks to stand still.
        sleep.stopBehaviour.Add(shroom);

        lawn.StepSeconds(6);
        Assert.Empty(Suns("LittleSun"));
        Assert.False(shroom.hasGrown);
        Assert.True(shroom.curGrowTime < 0.1f);

        sleep.WakeUp(20f);
        // Both clocks start from about zero on waking, so 3.3 s cover the growth time of 3 s and
        // the first little sun at 0.5 s.
        lawn.StepSeconds(3.3);
        Assert.True(shroom.hasGrown);
        Assert.NotEmpty(Suns("LittleSun"));
    }
}
