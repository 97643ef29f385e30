/*
 * Checks how ground spikes strike and wear out. A strike hurts all zombies in reach but uses up
 * one of attackCount; the health bar shows what is left, and the last strike removes the plant
 * from the lawn. The tests bring their own small animator and bar, so that the attack flag and the
 * bar can be read after a step.
 */
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Spikes;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>Spikes in row 3, column 5, striking for 20 every second within 0.4 either side.</summary>
public sealed class SpikeTests : IDisposable
{
    private const int Row = 3;
    private const int Col = 5;

    private static readonly AnimatorController Machine = AnimatorController.Define("test-spikes")
        .Bool(PlantSpike.AttackFlag)
        .EmptyState("flat", 1f, s => s.Loop())
        .Build();

    private readonly Lawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float X => Lawn.ColumnX(Col);

    /// <summary>
    /// The set-up looks up hpBar and its value by path, so the extra step must have built both
    /// children before it runs.
    /// </summary>
    private PlantSpike Spikes(int attackCount) => lawn.Plant<PlantSpike>(Row, Col, s =>
    {
        s.atk = 20;
        s.attackCount = attackCount;
        s.cd = 1f;
        s.range = 0.4f;
        s.hpBar = s.transform.Find("hpBar")!.gameObject;
        s.hpBarValue = s.transform.Find("hpBar/value")!.gameObject;
    }, Machine, extra: plant =>
    {
        var bar = new GameObject("hpBar");
        bar.transform.SetParent(plant.transform, worldPositionStays: false);
        new GameObject("value").transform.SetParent(bar.transform, worldPositionStays: false);
    });

    [Fact]
    public void Spikes_with_one_strike_left_strike_all_three_zombies_in_reach_once_and_wear_out()
    {
        PlantSpike spikes = Spikes(attackCount: 1);
        ZombieHealthy[] inReach = [lawn.Zombie(Row, X - 0.3f), lawn.Zombie(Row, X), lawn.Zombie(Row, X + 0.3f)];
        ZombieHealthy outside = lawn.Zombie(Row, X + 0.6f);

        // Two seconds would allow a second strike at a cool-down of 1 s. Losing only 20 shows that
        // the plant was gone after the first, which counted as one strike although it hit three
        // zombies.
        lawn.StepSeconds(2);

        Assert.All(inReach, zombie => Assert.Equal(250, zombie.hp));
        Assert.Equal(270, outside.hp);
        Assert.False(EngineObject.Exists(spikes));
        Assert.Null(lawn.Model.map[Row, Col]);
    }

    [Fact]
    public void Spikes_with_no_zombie_wait_without_cooling_down_and_strike_the_first_at_once()
    {
        PlantSpike spikes = Spikes(attackCount: 4);
        Animator animator = spikes.animator!;
        Assert.False(spikes.hpBar!.activeSelf);
        lawn.StepSeconds(3);
        // After three idle seconds the timer must rest near zero, not have run on to about -3.
        Assert.InRange(spikes.cdTime, -0.1f, 0f);

        ZombieHealthy zombie = lawn.Zombie(Row, X + 0.35f);
        lawn.Harness.Step();
        Assert.Equal(250, zombie.hp);
        Assert.Equal(3, spikes.attackCount);
        Assert.True(animator.GetBool(PlantSpike.AttackFlag));
        Assert.True(spikes.hpBar.activeSelf);
        // Three of four strikes are left, so the value is 3 / 4 = 0.75 wide. It also moves left by
        // 0.0625, a quarter of the 0.25 it lost.
        Assert.Equal(new Vector3(0.75f, 1, 1), spikes.hpBarValue!.transform.localScale);
        Assert.Equal(new Vector3(-0.0625f, 0, 0), spikes.hpBarValue.transform.localPosition);

        // The attack flag falls well before the next strike. At 0.9 s the zombie still has 250,
        // and by 1.1 s the second strike has brought it to 230.
        lawn.StepSeconds(0.5);
        Assert.False(animator.GetBool(PlantSpike.AttackFlag));
        lawn.StepSeconds(0.4);
        Assert.Equal(250, zombie.hp);
        lawn.StepSeconds(0.2);
        Assert.Equal(230, zombie.hp);
    }
}
