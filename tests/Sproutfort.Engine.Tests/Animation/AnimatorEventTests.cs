/*
 * Checks when events placed on a state's timeline fire, and how often. An event fires in the step
 * whose time span reaches its point, whatever the frame length, and a looping state offers it
 * again on each pass. Named events are counted by the rig's recorder, while callbacks receive the
 * animator and can act on it.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimatorEventTests
{
    private static AnimatorController OneState(float length, Action<AnimatorStateBuilder> configure) =>
        AnimatorController.Define("Zombie").EmptyState("Eat", length, configure).Build();

    /// <summary>
    /// Frame 7 ends at 0.4375 s and frame 8 at exactly 0.5 s, so reaching the point is enough. The
    /// state does not loop, so 40 further frames add nothing.
    /// </summary>
    [Fact]
    public void Held_state_fires_its_event_once_at_its_point()
    {
        using var rig = new AnimationRig();
        rig.Animate(OneState(1f, s => s.Event(0.5f, "DoEat")));

        rig.Frames(7);
        Assert.Equal(0, rig.Recorder.Eats);
        rig.Frames(1);
        Assert.Equal(1, rig.Recorder.Eats);
        rig.Frames(40);
        Assert.Equal(1, rig.Recorder.Eats);
    }

    /// <summary>
    /// Frames are 1/16 of the loop. For point 0.5, 40 frames reach 2.5 loops and pass 0.5, 1.5 and
    /// 2.5; 39 frames stop just short of the third. Point 0 fires on the first frame and again when
    /// frame 16 completes the loop, whereas point 1 first fires on frame 16.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40, 3)]
    [InlineData(0.5f, 39, 2)]
    [InlineData(0f, 1, 1)]
    [InlineData(0f, 16, 2)]
    [InlineData(1f, 15, 0)]
    [InlineData(1f, 16, 1)]
    public void Looping_state_fires_once_per_loop(float point, int frames, int expected)
    {
        using var rig = new AnimationRig();
        rig.Animate(OneState(1f, s => s.Loop().Event(point, "DoEat")));

        rig.Frames(frames);

        Assert.Equal(expected, rig.Recorder.Eats);
    }

    /// <summary>
    /// The event lies at 0.075 s and the first frame ends at 0.1 s, so no frame lands on it.
    /// </summary>
    [Fact]
    public void Long_frame_that_jumps_past_the_event_still_fires_it()
    {
        using var rig = new AnimationRig(frameSeconds: 0.1);
        rig.Animate(OneState(0.15f, s => s.Event(0.5f, "DoEat")));

        rig.Frames(1);
        Assert.Equal(1, rig.Recorder.Eats);
        rig.Frames(3);
        Assert.Equal(1, rig.Recorder.Eats);
    }

    [Fact]
    public void Step_covering_several_loops_fires_once_for_each_pass()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(OneState(0.25f, s => s.Loop().Event(0.5f, "DoEat")));
        animator.speed = 10f;

        // Each frame covers 2.5 loops: 0.5, 1.5 and 2.5 in the first; 3.5 and 4.5 in the second.
        rig.Frames(1);
        Assert.Equal(3, rig.Recorder.Eats);
        rig.Frames(1);
        Assert.Equal(5, rig.Recorder.Eats);
    }

    [Fact]
    public void Events_in_seconds_and_callbacks_fire_in_time_order()
    {
        using var rig = new AnimationRig();
        var fired = new List<string>();
        // Declared later point first, so declaration order cannot give the right result. Half of 2
        // s falls on frame 16 and 0.25 s on frame 4.
        rig.Animate(OneState(2f, s => s
            .Event(0.5f, a => fired.Add($"half of {a.CurrentStateName}"))
            .EventAtSeconds(0.25f, _ => fired.Add("quarter second"))));

        rig.Frames(3);
        Assert.Empty(fired);
        rig.Frames(1);
        Assert.Equal(new[] { "quarter second" }, fired);
        rig.Frames(12);
        Assert.Equal(new[] { "quarter second", "half of Eat" }, fired);
    }

    [Fact]
    public void Event_that_switches_state_ends_the_old_states_events_for_that_step()
    {
        using var rig = new AnimationRig();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .EmptyState("Eat", 1f, s => s.Event(0.25f, a => a.Play("Walk")).Event(0.5f, "DoEat"))
            .EmptyState("Walk", 1f)
            .Build());
        // One frame now covers 16/16 s, the whole of Eat, so both its events are due in the same
        // step. The first switches to Walk, and the one at 0.5 must then be dropped.
        animator.speed = 16f;

        rig.Frames(1);

        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.Equal(0, rig.Recorder.Eats);
    }

    /// <summary>
    /// The callback throws on frame 4 and "DoEat" is due on frame 8, so the animator has to survive
    /// the exception. The logged line carries both the exception's message and the state's name.
    /// </summary>
    [Fact]
    public void Failing_event_is_logged_and_the_rest_still_run()
    {
        using var rig = new AnimationRig();
        rig.Animate(OneState(1f, s => s
            .Event(0.25f, _ => throw new InvalidOperationException("bite missed"))
            .Event(0.5f, "DoEat")));

        rig.Frames(8);

        Assert.Equal(1, rig.Recorder.Eats);
        Assert.Contains(rig.Warnings, line => line.Contains("bite missed") && line.Contains("state 'Eat'"));
    }
}
