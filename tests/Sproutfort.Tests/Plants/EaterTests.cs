/*
 * Sets zombies around a pear or a snapping plant and checks whom it swallows, when, and what state
 * it is left in. Pear and Snapper plant the two with short, known timings, and Snapper also gets
 * the small state machine defined here, so that bite and chew can be followed by state name.
 * Zombies are placed relative to X, the plant's column. The tests step through the phases and read
 * the model's row, the existence of objects and the animator's state.
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Eaters;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>The plants that swallow zombies, in row 2, column 3: the pouncing pear and the snapping plant.</summary>
public sealed class EaterTests : IDisposable
{
    private const int Row = 2;
    private const int Col = 3;
    private const float Chew = 3f;

    // Idle until a bite; the bite lasts 0.5 s and swallows as it ends; chewing lasts until "ready" or is called off.
    private static readonly AnimatorController SnapMachine = AnimatorController.Define("test-snap")
        .Trigger(PiranhaFlower.EatTrigger)
        .Trigger(PiranhaFlower.ReadyTrigger)
        .Trigger(PiranhaFlower.CancelEatTrigger)
        .EmptyState("idle", 1f, s => s.Loop())
        .EmptyState("eat", 0.5f, s => s.Behaviour<EatAction>())
        .EmptyState("chew", 1f, s => s.Loop())
        .Transition("idle", "eat", t => t.WhenTriggered(PiranhaFlower.EatTrigger))
        .Transition("eat", "chew", t => t.ExitTime(1f))
        .Transition("chew", "idle", t => t.WhenTriggered(PiranhaFlower.ReadyTrigger))
        .Transition("chew", "idle", t => t.WhenTriggered(PiranhaFlower.CancelEatTrigger))
        .Build();

    private readonly Lawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float X => Lawn.ColumnX(Col);

    private static bool InRow(ZombieHealthy zombie) => GameModel.GetInstance().zombieList[Row].Contains(zombie.gameObject);

    /// <summary>
    /// Reach is 1, the pounce takes 0.5 s and the pear's end another 0.5 s. Tests therefore find it
    /// in the air at 0.1 s, the zombie gone by about 0.6 s and the pear gone by about 1.1 s.
    /// </summary>
    private Pear Pear() => lawn.Plant<Pear>(Row, Col, p =>
    {
        p.range = 1f;
        p.actionTime = 0.5f;
        p.destroyTime = 0.5f;
    });

    private PiranhaFlower Snapper() => lawn.Plant<PiranhaFlower>(Row, Col, p =>
    {
        p.eatRange = 0.8f;
        p.cd = Chew;
        p.chompSound = Lawn.Clip("chomp");
    }, SnapMachine);

    [Theory]
    [InlineData(-0.8f, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.2f, false)]
    [InlineData(-1.2f, false)]
    public void The_pear_pounces_on_a_zombie_of_its_row_within_reach_on_either_side(float dx, bool pounces)
    {
        Pear pear = Pear();
        ZombieHealthy zombie = lawn.Zombie(Row, X + dx);
        // Stands in the next row at the pear's own x, closer along the row than the real target,
        // so choosing by distance without regard to the row would fail.
        lawn.Zombie(Row + 1, X);

        lawn.StepSeconds(0.1);
        // A pear that pounces disables itself and moves to the zombie's exact x; one that does not
        // stays enabled in its column.
        Assert.Equal(pounces, !pear.enabled);
        Assert.Equal(pounces ? X + dx : X, pear.transform.position.X);

        lawn.StepSeconds(0.5);
        Assert.Equal(pounces, !EngineObject.Exists(zombie));
        lawn.StepSeconds(0.5);
        Assert.Equal(pounces, !EngineObject.Exists(pear));
        Assert.Equal(pounces, lawn.Model.map[Row, Col] == null);
        Assert.Single(lawn.Model.zombieList[Row + 1]);
    }

    [Fact]
    public void The_pear_takes_the_nearest_zombie_and_only_that_one()
    {
        Pear pear = Pear();
        // Both are within reach, and the farther one is created first, so taking the first zombie
        // listed would fail the test.
        ZombieHealthy far = lawn.Zombie(Row, X + 0.9f);
        ZombieHealthy near = lawn.Zombie(Row, X - 0.4f);

        lawn.StepSeconds(0.7);

        Assert.False(EngineObject.Exists(near));
        Assert.True(InRow(far));
        Assert.Equal(X - 0.4f, pear.transform.position.X);
    }

    [Fact]
    public void A_pear_whose_zombie_vanished_in_mid_air_swallows_nothing_and_still_ends()
    {
        Pear pear = Pear();
        ZombieHealthy target = lawn.Zombie(Row, X + 0.5f);
        lawn.StepSeconds(0.1);
        Assert.Same(target.gameObject, pear.target);

        // The target is removed in mid-air and a new zombie takes the same spot, so only identity
        // tells them apart: the pear must swallow its chosen target, not whoever stands where it
        // lands.
        target.Eat();
        ZombieHealthy newcomer = lawn.Zombie(Row, X + 0.5f);
        lawn.StepSeconds(0.5);
        Assert.True(InRow(newcomer));

        lawn.StepSeconds(0.5);
        Assert.False(EngineObject.Exists(pear));
        Assert.Null(lawn.Model.map[Row, Col]);
        Assert.True(InRow(newcomer));
    }

    [Fact]
    public void One_bite_swallows_every_zombie_at_the_mouth_and_then_it_chews()
    {
        PiranhaFlower snapper = Snapper();
        Animator animator = snapper.animator!;
        // With an eatRange of 0.8, offsets 0.2 and 0.6 are at the mouth, 1.0 is too far, and -0.2
        // is near enough but on the wrong side, as the plant bites only to the right.
        ZombieHealthy[] atMouth = [lawn.Zombie(Row, X + 0.2f), lawn.Zombie(Row, X + 0.6f)];
        ZombieHealthy behind = lawn.Zombie(Row, X - 0.2f);
        ZombieHealthy beyond = lawn.Zombie(Row, X + 1f);

        lawn.Harness.Step();
        Assert.Equal("eat", animator.CurrentStateName);
        // The bite lasts 0.5 s and swallows as it ends: the zombies are still there at 0.3 s and
        // gone at 0.7 s.
        lawn.StepSeconds(0.3);
        Assert.All(atMouth, zombie => Assert.True(InRow(zombie)));

        lawn.StepSeconds(0.4);
        Assert.All(atMouth, zombie => Assert.False(EngineObject.Exists(zombie)));
        Assert.True(InRow(behind));
        Assert.True(InRow(beyond));
        Assert.Equal("chew", animator.CurrentStateName);
        Assert.False(snapper.isReady);
        Assert.True(Lawn.IsPlaying(snapper.chompSound!));

        // Chewing, it ignores the zombie that walks up to its mouth.
        beyond.transform.position = beyond.transform.position with { X = X + 0.3f };
        // About 3.3 s since the bite began. Chewing takes 3 s from the end of the bite at 0.5 s,
        // so it should last until about 3.5 s.
        lawn.StepSeconds(Chew - 0.4);
        Assert.True(InRow(beyond));
        Assert.Equal("chew", animator.CurrentStateName);

        lawn.StepSeconds(0.5);
        Assert.True(snapper.isReady);
        // Leaves room for a second full bite of 0.5 s, which takes the zombie that has been
        // waiting at the mouth.
        lawn.StepSeconds(0.6);
        Assert.False(EngineObject.Exists(beyond));
    }

    [Fact]
    public void A_bite_that_finds_no_one_left_is_called_off_and_it_may_bite_again_at_once()
    {
        PiranhaFlower snapper = Snapper();
        Animator animator = snapper.animator!;
        ZombieHealthy escaping = lawn.Zombie(Row, X + 0.3f);
        lawn.Harness.Step();
        Assert.Equal("eat", animator.CurrentStateName);

        // Dies during the bite, before the swallow, which then finds an empty mouth.
        escaping.Damage(1000);
        lawn.StepSeconds(0.6);
        // The machine has gone from "eat" through "chew" and back by the cancel trigger. A cdTime
        // of 0 shows that no chewing time was charged, so the next zombie is bitten in the very
        // next step.
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.True(snapper.isReady);
        Assert.Equal(0f, snapper.cdTime);

        ZombieHealthy next = lawn.Zombie(Row, X + 0.4f);
        lawn.Harness.Step();
        Assert.Equal("eat", animator.CurrentStateName);
        lawn.StepSeconds(0.6);
        Assert.False(EngineObject.Exists(next));
    }
}
