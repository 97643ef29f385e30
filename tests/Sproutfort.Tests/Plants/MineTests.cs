/*
 * Plants a PotatoMine with short timings on a Lawn, puts biting zombies around it and steps time
 * past its arming and its blast. Results are read from the zombie lists, the map cell, the
 * animator and the objects named "MineBlast".
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Bombs;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>The mine in row 2, column 4: coming up for 2 s, then set off by a zombie within 0.6 either side.</summary>
public sealed class MineTests : IDisposable
{
    private const int Row = 2;
    private const int Col = 4;
    private const float ReadyTime = 2f;
    private const float Range = 0.6f;
    private const float DestroyTime = 1f;

    /// <summary>
    /// A small stand-alone animator using the mine's own parameter names. "boom" can be entered
    /// from any state and has no transition out, so the state can still be checked some frames
    /// after the trigger.
    /// </summary>
    private static readonly AnimatorController Machine = AnimatorController.Define("test-mine")
        .Bool(PotatoMine.ReadyFlag)
        .Trigger(PotatoMine.BoomTrigger)
        .EmptyState("under", 1f, s => s.Loop())
        .EmptyState("up", 1f, s => s.Loop())
        .EmptyState("boom", 1f)
        .Transition("under", "up", t => t.WhenTrue(PotatoMine.ReadyFlag))
        .FromAnyState("boom", t => t.WhenTriggered(PotatoMine.BoomTrigger))
        .Build();

    private readonly Lawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float X => Lawn.ColumnX(Col);

    /// <summary>
    /// Sets the timings while the component is being added, before the plant is grown. The effect's
    /// name is what lawn.Named searches for later.
    /// </summary>
    private PotatoMine Mine(int hp = 300) => lawn.Plant<PotatoMine>(Row, Col, m =>
    {
        m.readyTime = ReadyTime;
        m.range = Range;
        m.destroyTime = DestroyTime;
        m.effectEN = Lawn.Picture("MineBlast");
    }, Machine, hp);

    /// <summary>
    /// Searches the lists of all rows, so false means the zombie stands in none of them.
    /// </summary>
    private static bool InRow(ZombieHealthy zombie) => GameModel.GetInstance().zombieList.Any(row => row.Contains(zombie.gameObject));

    [Fact]
    public void Before_it_is_armed_the_mine_is_eaten_like_any_plant_and_never_goes_off()
    {
        PotatoMine mine = Mine(hp: 50);
        // At 0.3 the zombie is inside the 0.6 range, so only the missing arming keeps the mine
        // from going off.
        ZombieHealthy biter = lawn.Zombie(Row, X + 0.3f);

        lawn.StepSeconds(1.2);
        Assert.False(EngineObject.Exists(mine));
        Assert.Null(lawn.Model.map[Row, Col]);

        // Brings the total to 3.2 s, past the 2 s arming time, to show that an eaten mine leaves
        // no late blast.
        lawn.StepSeconds(ReadyTime);
        Assert.True(InRow(biter));
        Assert.Empty(lawn.Named("MineBlast"));
    }

    [Fact]
    public void Armed_it_burns_every_zombie_of_its_row_within_reach_on_either_side_and_then_goes()
    {
        PotatoMine mine = Mine();
        Animator animator = mine.animator!;
        ZombieHealthy waiting = lawn.Zombie(Row, X - 0.5f);

        // Stops at 1.8 s, just before arming, with a zombie already in reach.
        lawn.StepSeconds(ReadyTime - 0.2);
        Assert.False(mine.enabled);
        Assert.False(animator.GetBool(PotatoMine.ReadyFlag));
        Assert.True(InRow(waiting));

        // 0.55 is inside the range of 0.6 and 0.7 outside it. The zombie in the next row stands at
        // the mine's own x, so only its row can spare it.
        ZombieHealthy ahead = lawn.Zombie(Row, X + 0.55f);
        ZombieHealthy beyond = lawn.Zombie(Row, X + 0.7f);
        ZombieHealthy otherRow = lawn.Zombie(Row + 1, X);
        // Reaches 2.1 s, just past arming.
        lawn.StepSeconds(0.3);

        Assert.True(animator.GetBool(PotatoMine.ReadyFlag));
        Assert.False(InRow(waiting));
        Assert.False(InRow(ahead));
        Assert.True(InRow(beyond));
        Assert.True(InRow(otherRow));
        Assert.Equal("boom", animator.CurrentStateName);
        Assert.False(mine.enabled);
        Assert.Single(lawn.Named("MineBlast"));

        lawn.StepSeconds(DestroyTime + 0.1);
        Assert.False(EngineObject.Exists(mine));
        Assert.Null(lawn.Model.map[Row, Col]);
        Assert.Empty(lawn.Named("MineBlast"));
    }
}
