using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    [Fact]
    public void ExitTimeLeavesAHeldStateAtItsEndAndStartsTheNextAtTheOffset()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Peashooter")
            .EmptyState("Shoot", 0.5f)
            .EmptyState("Idle", 1f)
            .Transition("Shoot", "Idle", t => t.ExitTime(1f).Offset(0.25f))
            .Build());

        rig.Frames(7);
        Assert.Equal("Shoot", animator.CurrentStateName);
        Assert.Equal(0.875f, animator.GetCurrentStateInfo().normalizedTime, 5);

        rig.Frames(1);
        AnimatorStateInfo idle = animator.GetCurrentStateInfo();
        Assert.True(idle.IsName("Idle"));
        Assert.Equal(0.25f, idle.normalizedTime, 5);
        Assert.Equal(0f, idle.timeInState);
    }

    [Fact]
    public void HeldStatePastItsExitTimeLeavesAsSoonAsTheConditionHolds()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("Ready")
            .EmptyState("Rise", 0.25f)
            .EmptyState("Walk", 1f)
            .Transition("Rise", "Walk", t => t.ExitTime(1f).WhenTrue("Ready"))
            .Build());

        rig.Frames(10);
        Assert.Equal("Rise", animator.CurrentStateName);

        animator.SetBool("Ready", true);
        rig.Frames(1);
        Assert.Equal("Walk", animator.CurrentStateName);
    }

    [Fact]
    public void LoopingStateOffersItsExitPointOncePerLoop()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("Stop")
            .EmptyState("Walk", 0.25f, s => s.Loop())
            .EmptyState("Stand", 1f)
            .Transition("Walk", "Stand", t => t.ExitTime(1f).WhenTrue("Stop"))
            .Build());

        // Set mid-loop: the walk finishes its loop first (frame 4).
        rig.Frames(2);
        animator.SetBool("Stop", true);
        rig.Frames(1);
        Assert.Equal("Walk", animator.CurrentStateName);
        rig.Frames(1);
        Assert.Equal("Stand", animator.CurrentStateName);

        // Set just after a loop ended: it waits for the end of the next one.
        animator.Play("Walk");
        animator.SetBool("Stop", false);
        rig.Frames(4);
        animator.SetBool("Stop", true);
        rig.Frames(3);
        Assert.Equal("Walk", animator.CurrentStateName);
        rig.Frames(1);
        Assert.Equal("Stand", animator.CurrentStateName);
    }

    [Fact]
    public void AnyStateTransitionsComeFirstAndTheFirstMatchWins()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("IsEating")
            .Trigger("Die")
            .Trigger("Burn")
            .EmptyState("Walk", 1f)
            .EmptyState("Eat", 1f)
            .EmptyState("Die", 1f)
            .EmptyState("Ash", 1f)
            .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
            .FromAnyState("Die", t => t.WhenTriggered("Die"))
            .FromAnyState("Ash", t => t.WhenTriggered("Burn"))
            .Build());
        rig.Frames(1);

        animator.SetBool("IsEating", true);
        animator.SetTrigger("Burn");
        animator.SetTrigger("Die");
        rig.Frames(1);

        Assert.Equal("Die", animator.CurrentStateName);
        // The winner used its trigger; the other one is still waiting and is taken next.
        rig.Frames(1);
        Assert.Equal("Ash", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void AnyStateRestartsItsOwnTargetOnlyWhenAllowed(bool allowSelf, int expectedEntries)
    {
        using var rig = new AnimationRig();
        int entries = 0;
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("Frozen")
            .EmptyState("Walk", 1f)
            .EmptyState("Frozen", 1f, s => s.OnEnter(_ => entries++))
            .FromAnyState("Frozen", t =>
            {
                t.WhenTrue("Frozen");
                if (allowSelf) t.AllowSelf();
            })
            .Build());

        animator.SetBool("Frozen", true);
        rig.Frames(5);

        Assert.Equal("Frozen", animator.CurrentStateName);
        Assert.Equal(expectedEntries, entries);
    }

    [Fact]
    public void TransitionFromAStateToItselfRestartsIt()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Sunflower")
            .Trigger("Glow")
            .EmptyState("Idle", 1f)
            .Transition("Idle", "Idle", t => t.WhenTriggered("Glow"))
            .Build());
        rig.Frames(8);

        animator.SetTrigger("Glow");
        rig.Frames(1);

        Assert.Equal(0f, animator.GetCurrentStateInfo().normalizedTime);
    }
}
