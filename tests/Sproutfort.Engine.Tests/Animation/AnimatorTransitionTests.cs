/*
 * Checks when transitions leave a state and which one wins if several could. Exit times,
 * conditions, any-state transitions and self transitions are each driven frame by frame at 1/16 s.
 * At most one transition is taken per step, transitions from any state are tried before the
 * state's own, and declaration order settles the rest.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    /// <summary>
    /// Shoot lasts 8 frames: after 7 it stands at 0.4375 / 0.5 = 0.875, and the eighth reaches the
    /// exit time. Idle then begins exactly at its offset with no time in state, so the step that
    /// switches adds none of its own time to the new state.
    /// </summary>
    [Fact]
    public void Exit_time_leaves_a_held_state_at_its_end_and_starts_the_next_at_the_offset()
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

    /// <summary>
    /// A state that does not loop stays at its end, so its exit time remains satisfied. Rise is
    /// over after 4 frames, yet waits through 10 until the condition holds, then leaves on the next
    /// frame.
    /// </summary>
    [Fact]
    public void Held_state_past_its_exit_time_leaves_as_soon_as_the_condition_holds()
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

    /// <summary>
    /// In a loop the exit point counts only in the step that passes it, unlike in a held state. The
    /// loop is 4 frames long, so a condition that becomes true between two ends has to wait for the
    /// next one.
    /// </summary>
    [Fact]
    public void Looping_state_offers_its_exit_point_once_per_loop()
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
        // Stand has no transition back, hence the Play above, which also starts a new loop. The
        // flag is cleared so that the end reached on the fourth frame goes by unused; once set
        // again, it takes four more frames to leave.
        animator.SetBool("Stop", false);
        rig.Frames(4);
        animator.SetBool("Stop", true);
        rig.Frames(3);
        Assert.Equal("Walk", animator.CurrentStateName);
        rig.Frames(1);
        Assert.Equal("Stand", animator.CurrentStateName);
    }

    [Fact]
    public void Any_state_transitions_come_first_and_the_first_match_wins()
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

        // All three transitions are ready in the same step. Burn is set before Die, so the result
        // shows that declaration order decides and not the order of setting, and that Walk's own
        // transition to Eat comes after both.
        animator.SetBool("IsEating", true);
        animator.SetTrigger("Burn");
        animator.SetTrigger("Die");
        rig.Frames(1);

        Assert.Equal("Die", animator.CurrentStateName);
        // The winner used its trigger; the other one is still waiting and is taken next.
        rig.Frames(1);
        Assert.Equal("Ash", animator.CurrentStateName);
    }

    /// <summary>
    /// The flag stays true, so the any-state transition matches on all five frames. Without
    /// AllowSelf it is skipped while Frozen is current, giving 1 entry; with it, each frame enters
    /// again, giving 5.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Any_state_restarts_its_own_target_only_when_allowed(bool allowSelf, int expectedEntries)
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

    /// <summary>
    /// A transition declared from a state to itself needs no AllowSelf, unlike one from any state.
    /// </summary>
    [Fact]
    public void Transition_from_a_state_to_itself_restarts_it()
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

        // Idle stood at 8/16 before the trigger, so 0 can only come from a restart.
        Assert.Equal(0f, animator.GetCurrentStateInfo().normalizedTime);
    }
}
