/*
 * Checks how an animator's clock advances under its own speed, the state's speed, the game's time
 * scale, the update mode and being disabled. Each test animates a controller through AnimationRig,
 * steps it with Frames, then reads the state info or the number of DoEat events in the recorder.
 * The expected numbers rest on a frame of 1/16 second and states one second long, so four frames
 * at normal speed move normalizedTime by 0.25. Changing the rig's frame length would break nearly
 * all of them.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorTimingTests
{
    /// <summary>
    /// Starts in Walk, the first state defined, and goes to Eat once IsEating is true; no
    /// transition leads back. Eat raises DoEat halfway through its one-second loop.
    /// </summary>
    private static AnimatorController EatingZombie(float eatSpeed = 1f) => AnimatorController.Define("Zombie")
        .Bool("IsEating")
        .EmptyState("Walk", 1f, s => s.Loop())
        .EmptyState("Eat", 1f, s => s.Loop().Speed(eatSpeed).Event(0.5f, "DoEat"))
        .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
        .Build();

    [Theory]
    [InlineData(1f, 1f, 8)]
    [InlineData(2f, 1f, 4)]
    [InlineData(0.5f, 1f, 16)]
    [InlineData(2f, 2f, 2)]
    public void Speeds_multiply_how_soon_the_event_comes(float animatorSpeed, float stateSpeed, int framesToEvent)
    {
        // The event is 0.5 seconds into Eat, eight frames of 1/16 second. Both speeds divide that:
        // 2 times 2 is four times as fast, so two frames. Checking one frame earlier as well pins
        // the exact frame.
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(EatingZombie(stateSpeed));
        animator.speed = animatorSpeed;
        animator.Play("Eat");

        rig.Frames(framesToEvent - 1);
        Assert.Equal(0, rig.Recorder.Eats);
        rig.Frames(1);
        Assert.Equal(1, rig.Recorder.Eats);
    }

    [Fact]
    public void Speed_zero_stands_the_clip_still_but_transitions_still_react()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("IsEating")
            .EmptyState("Walk", 1f, s => s.Loop())
            .EmptyState("Eat", 1f, s => s.Loop().Event(0f, "DoEat"))
            .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
            .Build());
        rig.Frames(4);

        animator.speed = 0f;
        rig.Frames(20);
        AnimatorStateInfo walk = animator.GetCurrentStateInfo();
        // Only the first four frames moved the clip, 4/16 = 0.25, while timeInState ignores the
        // animator's speed and counts all 24 frames, 24/16 = 1.5.
        Assert.Equal(0.25f, walk.normalizedTime, 5);
        Assert.Equal(1.5f, walk.timeInState, 5);

        animator.SetBool("IsEating", true);
        rig.Frames(20);
        Assert.Equal("Eat", animator.CurrentStateName);
        Assert.Equal(0f, animator.GetCurrentStateInfo().normalizedTime);
        // Even an event at the very start waits until time moves.
        Assert.Equal(0, rig.Recorder.Eats);
        animator.speed = 1f;
        rig.Frames(1);
        Assert.Equal(1, rig.Recorder.Eats);
    }

    [Fact]
    public void Paused_game_holds_every_animator_as_it_is()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(EatingZombie());
        rig.Frames(4);

        rig.Runtime.Time.timeScale = 0f;
        animator.SetBool("IsEating", true);
        rig.Frames(30);
        AnimatorStateInfo paused = animator.GetCurrentStateInfo();
        Assert.True(paused.IsName("Walk"));
        Assert.Equal(0.25f, paused.normalizedTime, 5);
        // Unlike speed zero, a time scale of zero also stops timeInState, and the transition is
        // not taken although IsEating is already true.
        Assert.Equal(0.25f, paused.timeInState, 5);

        rig.Runtime.Time.timeScale = 1f;
        // The flag set during the pause is kept, so a single running frame is enough to take the
        // transition.
        rig.Frames(1);
        Assert.Equal("Eat", animator.CurrentStateName);
    }

    [Fact]
    public void An_animator_on_unscaled_time_moves_on_while_the_game_is_paused_and_one_on_game_time_does_not()
    {
        using var rig = new AnimationRig();
        Animator book = rig.Animate(EatingZombie());
        book.updateMode = AnimatorUpdateMode.UnscaledTime;
        var other = new Engine.Core.GameObject("Other");
        Animator lawn = other.AddComponent<Animator>(a => a.controller = EatingZombie());
        rig.Frames(4);

        rig.Runtime.Time.timeScale = 0f;
        rig.Frames(4);
        // The book counts all eight frames, 8/16, while the lawn keeps only the four from before
        // the pause, 4/16.
        Assert.Equal(0.5f, book.GetCurrentStateInfo().normalizedTime, 5);
        Assert.Equal(0.25f, lawn.GetCurrentStateInfo().normalizedTime, 5);
    }

    [Fact]
    public void Disabled_animator_stands_still_and_goes_on_when_enabled()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(EatingZombie());
        animator.Play("Eat");
        rig.Frames(4);

        animator.enabled = false;
        rig.Frames(10);
        Assert.Equal(0.25f, animator.GetCurrentStateInfo().normalizedTime, 5);
        Assert.Equal(0, rig.Recorder.Eats);

        animator.enabled = true;
        // Continues from 0.25 instead of restarting: four more frames reach 0.5, where the event
        // is. Had the ten disabled frames counted, it would have come earlier.
        rig.Frames(4);
        Assert.Equal(1, rig.Recorder.Eats);
    }

    [Fact]
    public void Play_restarts_the_current_state_and_can_start_part_way()
    {
        using var rig = new AnimationRig();
        var journal = new List<string>();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .EmptyState("Walk", 1f, s => s.Loop().OnEnter(_ => journal.Add("enter")).OnExit(_ => journal.Add("exit")))
            .Build());
        rig.Frames(6);
        journal.Clear();

        animator.Play("Walk");
        // Play runs both callbacks at once, with no frame in between, even when the state is
        // already the current one.
        Assert.Equal(new[] { "exit", "enter" }, journal);
        Assert.Equal(0f, animator.GetCurrentStateInfo().normalizedTime);

        animator.Play("Walk", 0.75f);
        rig.Frames(2);
        // Starts at 0.75 and adds two frames: 0.75 + 2/16 = 0.875.
        Assert.Equal(0.875f, animator.GetCurrentStateInfo().normalizedTime, 5);
    }

    [Fact]
    public void Play_before_the_first_step_chooses_where_the_animator_starts()
    {
        using var rig = new AnimationRig();
        var entered = new List<string>();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .EmptyState("Walk", 1f, s => s.OnEnter(a => entered.Add(a.CurrentStateName)))
            .EmptyState("Eat", 1f, s => s.OnEnter(a => entered.Add(a.CurrentStateName)))
            .Build());

        Assert.Equal("Walk", animator.CurrentStateName);
        animator.Play("Eat");
        // Before the first step Play only swaps the starting state. OnEnter waits for the first
        // frame, so Walk is never entered.
        Assert.Empty(entered);

        rig.Frames(1);
        Assert.Equal(new[] { "Eat" }, entered);
    }
}
