/*
 * Checks how an animator stores parameter values and how it answers wrong names, wrong types and a
 * missing controller. Such mistakes do not throw at run time, unlike those in a definition; they
 * leave a logged line, which the rig collects, and the animator carries on unchanged.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorParameterTests
{
    private static AnimatorController Zombie() => AnimatorController.Define("Zombie")
        .Bool("IsEating")
        .Int("Lane", 2)
        .Float("Health", 1.5f)
        .EmptyState("Walk", 1f)
        .EmptyState("Eat", 1f)
        .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
        .Build();

    /// <summary>
    /// Defaults can be read before any frame has run, and the first frame must not reset values set
    /// earlier. That one frame also starts in Walk and takes its transition, so it ends in Eat.
    /// </summary>
    [Fact]
    public void Values_start_at_their_defaults_and_those_set_before_the_first_step_are_kept()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(Zombie());
        Assert.Equal(2, animator.GetInteger("Lane"));
        Assert.Equal(1.5f, animator.GetFloat("Health"));

        animator.SetBool("IsEating", true);
        animator.SetInteger("Lane", 4);
        rig.Frames(1);

        Assert.Equal("Eat", animator.CurrentStateName);
        Assert.Equal(4, animator.GetInteger("Lane"));
    }

    /// <summary>
    /// The expected text quotes the misspelt name, or for a wrong type both the declared and the
    /// requested type.
    /// </summary>
    public static TheoryData<string, Action<Animator>, string> Mistakes => new()
    {
        { "unknown flag", a => a.SetBool("IsEatin", true), "no parameter 'IsEatin'" },
        { "unknown trigger", a => a.SetTrigger("Dye"), "no parameter 'Dye'" },
        { "reading an unknown name", a => a.GetFloat("Speed"), "no parameter 'Speed'" },
        { "wrong kind", a => a.SetInteger("IsEating", 1), "'IsEating' of controller 'Zombie' is of type Bool, not Int" },
        { "unknown state", a => a.Play("Dance"), "no state 'Dance'" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Wrong_names_are_logged_once_and_change_nothing(string label, Action<Animator> mistake, string expected)
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(Zombie());
        rig.Frames(1);

        // Made twice on purpose: Assert.Single below fails if the repeat is logged as well.
        mistake(animator);
        mistake(animator);
        rig.Frames(1);

        string line = Assert.Single(rig.Warnings);
        Assert.Contains("Animator on 'Zombie'", line);
        Assert.Contains(expected, line);
        Assert.True(animator.CurrentStateName == "Walk", label);
        Assert.False(animator.GetBool("IsEating"));
        // Two frames ran, one on each side of the mistakes, so 2/16 = 0.125 shows that playback
        // was neither restarted nor held up.
        Assert.Equal(0.125f, animator.GetCurrentStateInfo().normalizedTime, 5);
    }

    [Fact]
    public void Animator_without_a_controller_says_so_and_does_nothing()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Character.AddComponent<Animator>();

        animator.SetBool("IsEating", true);
        animator.Play("Walk");
        rig.Frames(2);

        Assert.Equal("", animator.CurrentStateName);
        Assert.Equal("", animator.GetCurrentStateInfo().name);
        // Two calls and two frames give two lines in total, so an idle animator does not log on
        // every frame.
        Assert.Equal(2, rig.Warnings.Count);
        Assert.All(rig.Warnings, line => Assert.Contains("has no controller", line));
    }
}
