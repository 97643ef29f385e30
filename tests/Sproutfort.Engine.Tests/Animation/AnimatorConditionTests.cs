/*
 * Checks which parameter values let a transition fire: flags, triggers and numeric comparisons.
 * Each test builds a controller of empty states, sets parameters between frames and reads the
 * current state after stepping. Flags keep their value when a transition tests them, while a
 * trigger is used up by the transition that takes it.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorConditionTests
{
    [Fact]
    public void Flag_moves_the_state_both_ways_and_holds_while_set()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("IsEating")
            .EmptyState("Walk", 1f)
            .EmptyState("Eat", 1f)
            .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
            .Transition("Eat", "Walk", t => t.WhenFalse("IsEating"))
            .Build());

        rig.Frames(2);
        Assert.Equal("Walk", animator.CurrentStateName);

        animator.SetBool("IsEating", true);
        rig.Frames(1);
        Assert.Equal("Eat", animator.CurrentStateName);
        // The flag is still set, and the only way out of Eat needs it cleared, so more frames
        // change nothing.
        rig.Frames(5);
        Assert.Equal("Eat", animator.CurrentStateName);
        Assert.True(animator.GetBool("IsEating"));

        animator.SetBool("IsEating", false);
        rig.Frames(1);
        Assert.Equal("Walk", animator.CurrentStateName);
    }

    /// <summary>
    /// AllowSelf is what makes this test strict: Flinch may re-enter itself, so a trigger that
    /// survived its transition would raise the count on each of the six frames instead of once.
    /// </summary>
    [Fact]
    public void Trigger_is_taken_once_per_setting()
    {
        using var rig = new AnimationRig();
        int flinches = 0;
        Animator animator = rig.Animate(AnimatorController.Define("Plant")
            .Trigger("Hit")
            .EmptyState("Idle", 1f)
            .EmptyState("Flinch", 1f, s => s.OnEnter(_ => flinches++))
            .FromAnyState("Flinch", t => t.WhenTriggered("Hit").AllowSelf())
            .Build());

        animator.SetTrigger("Hit");
        rig.Frames(6);
        Assert.Equal(1, flinches);

        animator.SetTrigger("Hit");
        rig.Frames(1);
        Assert.Equal(2, flinches);

        // Set and withdrawn between two frames, the trigger is gone before a step can see it, so
        // the count stays at 2.
        animator.SetTrigger("Hit");
        animator.ResetTrigger("Hit");
        rig.Frames(3);
        Assert.Equal(2, flinches);
    }

    /// <summary>
    /// A trigger set in a state with no transition for it is kept, not dropped. Rise lasts 0.25 s,
    /// which is four frames of 1/16 s; after three frames (0.1875 s) the animator is still there
    /// with the trigger pending.
    /// </summary>
    [Fact]
    public void Trigger_waits_for_a_transition_that_uses_it()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Trigger("Die")
            .EmptyState("Rise", 0.25f)
            .EmptyState("Walk", 1f)
            .EmptyState("Die", 1f)
            .Transition("Rise", "Walk", t => t.ExitTime(1f))
            .Transition("Walk", "Die", t => t.WhenTriggered("Die"))
            .Build());

        animator.SetTrigger("Die");
        rig.Frames(3);
        Assert.Equal("Rise", animator.CurrentStateName);

        // Rise ends on frame 4 and Walk is entered; only one transition is taken a step, so Die follows on frame 5.
        rig.Frames(1);
        Assert.Equal("Walk", animator.CurrentStateName);
        rig.Frames(1);
        Assert.Equal("Die", animator.CurrentStateName);
    }

    /// <summary>
    /// Each row gives a condition, the values to set and whether the state should move. Greater and
    /// less are strict, so a value equal to the threshold does not pass. Lane 3 against 2.5 shows
    /// that an integer is compared with the fraction itself: a threshold rounded up to 3 would
    /// fail. Several conditions on one transition must all hold, so Health 0.25 alone does not move
    /// a transition that also wants Lane 1.
    /// </summary>
    public static TheoryData<string, Action<AnimatorTransitionBuilder>, Action<Animator>, bool> NumberCases => new()
    {
        { "int equal, same", t => t.WhenEqual("Lane", 2), a => a.SetInteger("Lane", 2), true },
        { "int equal, other", t => t.WhenEqual("Lane", 2), a => a.SetInteger("Lane", 3), false },
        { "int not equal, other", t => t.WhenNotEqual("Lane", 2), a => a.SetInteger("Lane", 3), true },
        { "int not equal, same", t => t.WhenNotEqual("Lane", 2), a => a.SetInteger("Lane", 2), false },
        { "int greater, above", t => t.WhenGreater("Lane", 2), a => a.SetInteger("Lane", 3), true },
        { "int greater, at", t => t.WhenGreater("Lane", 2), a => a.SetInteger("Lane", 2), false },
        { "int greater than a fraction", t => t.WhenGreater("Lane", 2.5f), a => a.SetInteger("Lane", 3), true },
        { "int less, below", t => t.WhenLess("Lane", 2), a => a.SetInteger("Lane", 1), true },
        { "int less, at", t => t.WhenLess("Lane", 2), a => a.SetInteger("Lane", 2), false },
        { "float greater, above", t => t.WhenGreater("Health", 0.5f), a => a.SetFloat("Health", 0.75f), true },
        { "float greater, at", t => t.WhenGreater("Health", 0.5f), a => a.SetFloat("Health", 0.5f), false },
        { "float less, below", t => t.WhenLess("Health", 0.5f), a => a.SetFloat("Health", 0.25f), true },
        { "float less, at", t => t.WhenLess("Health", 0.5f), a => a.SetFloat("Health", 0.5f), false },
        { "all conditions hold", t => t.WhenLess("Health", 0.5f).WhenEqual("Lane", 1), a => { a.SetFloat("Health", 0.25f); a.SetInteger("Lane", 1); }, true },
        { "one condition fails", t => t.WhenLess("Health", 0.5f).WhenEqual("Lane", 1), a => a.SetFloat("Health", 0.25f), false },
    };

    [Theory]
    [MemberData(nameof(NumberCases))]
    public void Number_conditions_compare_with_their_threshold(string label, Action<AnimatorTransitionBuilder> condition, Action<Animator> set, bool moves)
    {
        using var rig = new AnimationRig();
        // Health starts at 1, above the 0.5 threshold, so the less-than rows pass only through the
        // value they set. The transition has no exit time, so a single frame is enough to decide
        // it.
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Int("Lane")
            .Float("Health", 1f)
            .EmptyState("Wait", 1f)
            .EmptyState("Go", 1f)
            .Transition("Wait", "Go", condition)
            .Build());

        set(animator);
        rig.Frames(1);

        // Comparing the outcome with the expected flag lets one assertion serve both kinds of row,
        // and the label says which row failed.
        Assert.True((animator.CurrentStateName == "Go") == moves, label);
    }
}
