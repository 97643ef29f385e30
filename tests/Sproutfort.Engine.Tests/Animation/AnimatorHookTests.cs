/*
 * Checks the code a state can attach to its life: enter and exit callbacks, and behaviour objects
 * made by a factory. Journals record the order in which the hooks run and the state time they see.
 * Hooks run when the state is really entered or left during a step, so choosing a starting state
 * does not run them by itself.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorHookTests
{
    [Fact]
    public void Transition_leaves_the_old_state_before_entering_the_new()
    {
        using var rig = new AnimationRig();
        var journal = new List<string>();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("IsEating")
            .EmptyState("Walk", 1f, s => s
                .OnEnter(_ => journal.Add("enter Walk"))
                .OnExit(_ => journal.Add("leave Walk"))
                .Behaviour(() => new RecordingBehaviour(journal, "behaviour")))
            .EmptyState("Eat", 1f, s => s
                .OnEnter(_ => journal.Add("enter Eat"))
                .Behaviour(() => new RecordingBehaviour(journal, "behaviour")))
            .Transition("Walk", "Eat", t => t.WhenTrue("IsEating").Offset(0.5f))
            .Build());

        // The first frame enters the default state at time 0, before the frame's own time is
        // added. Within a state the callback runs ahead of the behaviour.
        rig.Frames(1);
        Assert.Equal(new[] { "enter Walk", "behaviour enter Walk@0" }, journal);

        journal.Clear();
        rig.Frames(3);
        animator.SetBool("IsEating", true);
        rig.Frames(1);
        // Five frames have run, so Walk is left at 5/16 = 0.3125: the step moves time first and
        // takes the transition afterwards. Eat is entered at its offset, 0.5.
        Assert.Equal(new[] { "leave Walk", "behaviour exit Walk@0.3125", "enter Eat", "behaviour enter Eat@0.5" }, journal);
    }

    [Fact]
    public void Every_animator_gets_its_own_behaviours_which_update_each_step()
    {
        using var rig = new AnimationRig();
        var made = new List<RecordingBehaviour>();
        // The controller is shared but the factory runs once for each animator, so behaviours can
        // hold state of their own. The first animator runs 2 + 3 = 5 frames and the second only
        // the last 3, which the two update counts must show separately.
        AnimatorController shared = AnimatorController.Define("Zombie")
            .EmptyState("Walk", 1f, s => s.Behaviour(() =>
            {
                var behaviour = new RecordingBehaviour(new List<string>(), "walk");
                made.Add(behaviour);
                return behaviour;
            }))
            .Build();
        rig.Animate(shared);
        rig.Frames(2);
        var other = new GameObject("Other zombie");
        other.AddComponent<Animator>(a => a.controller = shared);

        rig.Frames(3);

        Assert.Equal(2, made.Count);
        Assert.Equal(5, made[0].Updates);
        Assert.Equal(3, made[1].Updates);
    }

    [Fact]
    public void Rebind_leaves_the_state_and_starts_over_at_defaults()
    {
        using var rig = new AnimationRig();
        var journal = new List<string>();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Int("Lane", 3)
            .EmptyState("Walk", 1f, s => s.OnEnter(_ => journal.Add("enter Walk")))
            .EmptyState("Eat", 1f, s => s.OnExit(_ => journal.Add("leave Eat")))
            .Build());
        animator.Play("Eat");
        animator.SetInteger("Lane", 1);
        rig.Frames(4);

        // Rebind runs the exit hook at once and restores Lane to 3, but Walk's enter hook waits
        // for the next frame even though Walk is already reported as the current state.
        animator.Rebind();

        Assert.Equal(new[] { "leave Eat" }, journal);
        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.Equal(3, animator.GetInteger("Lane"));
        rig.Frames(1);
        Assert.Equal(new[] { "leave Eat", "enter Walk" }, journal);
    }
}
