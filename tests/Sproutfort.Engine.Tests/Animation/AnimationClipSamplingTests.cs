/*
 * Plays short clips on an AnimationRig and checks the values that reach the transforms, renderers
 * and active flags. One rig frame advances 1/16 of a second, so Frames(8) lands halfway through a
 * one-second clip, and the expected numbers follow from that. Frames adds up within a test. The
 * cases cover interpolation, offsets from rest, stepped values, a change of state and clips that
 * name missing parts.
 */
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Tests.Animation;

public sealed class AnimationClipSamplingTests
{
    /// <summary>
    /// Wraps the clip in a controller with a single state, so it plays from the first frame without
    /// parameters or transitions.
    /// </summary>
    private static Animator Play(AnimationRig rig, AnimationClip clip) =>
        rig.Animate(AnimatorController.Define("Zombie").State("Pose", clip).Build());

    /// <summary>
    /// Smooth follows 3t² - 2t³: at 4 frames t = 0.25 gives 0.1875 - 0.03125 = 0.15625. Constant
    /// holds the first key until the second is reached at frame 16.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 4, 0.25)]
    [InlineData(Interpolation.Linear, 12, 0.75)]
    [InlineData(Interpolation.Smooth, 4, 0.15625)]
    [InlineData(Interpolation.Smooth, 12, 0.84375)]
    [InlineData(Interpolation.Constant, 12, 0)]
    [InlineData(Interpolation.Constant, 16, 1)]
    public void Curves_interpolate_between_keys(Interpolation interpolation, int frames, double expected)
    {
        using var rig = new AnimationRig();
        Play(rig, AnimationClip.Define("Sway", 1f, loop: false)
            .PositionX("body", (0f, 0f, interpolation), (1f, 1f))
            .Build());

        rig.Frames(frames);

        Assert.Equal(expected, rig.Body.transform.localPosition.X, 5);
    }

    [Fact]
    public void Values_before_the_first_and_after_the_last_key_hold_and_equal_times_jump()
    {
        using var rig = new AnimationRig();
        Play(rig, AnimationClip.Define("Blink", 1f, loop: false)
            .ScaleY("body/arm", (0.25f, 2f), (0.5f, 2f), (0.5f, 3f), (0.75f, 4f))
            .Build());

        // Frames accumulate over the calls, so the four checks sample 2, 7, 8 and 16 frames:
        // 0.125, 0.4375, 0.5 and 1 second.
        float ScaleAfter(int frames)
        {
            rig.Frames(frames);
            return rig.Arm.transform.localScale.Y;
        }

        Assert.Equal(2f, ScaleAfter(2));
        Assert.Equal(2f, ScaleAfter(5));
        // Exactly at 0.5 the later of the two keys with equal times wins, so the value jumps from
        // 2 to 3.
        Assert.Equal(3f, ScaleAfter(1));
        Assert.Equal(4f, ScaleAfter(8));
    }

    [Fact]
    public void Offset_from_rest_adds_to_position_and_angle_and_multiplies_scale_and_alpha()
    {
        using var rig = new AnimationRig();
        // The pose is set before Play, so that these are the rest values the clip offsets from.
        rig.Body.transform.localPosition = new Vector3(1f, 2f, 0f);
        rig.Body.transform.localAngle = 10f;
        rig.Body.transform.localScale = new Vector3(2f, 2f, 1f);
        var renderer = rig.Body.GetComponent<SpriteRenderer>()!;
        renderer.color = Color.white.WithAlpha(0.8f);
        Play(rig, AnimationClip.Define("Breathe", 1f, loop: true)
            .OffsetFromRest()
            .PositionY("body", (0f, 0f), (1f, 0.5f))
            .Angle("body", (0f, 0f), (1f, 20f))
            .ScaleX("body", (0f, 1f), (1f, 0.5f))
            .Alpha("body", (0f, 1f), (1f, 0.5f))
            .Build());

        rig.Frames(8);

        Transform body = rig.Body.transform;
        // Halfway, position and angle add to rest, 2 + 0.25 and 10 + 10. Scale and alpha multiply
        // it: 2 * 0.75 = 1.5 and 0.8 * 0.75 = 0.6.
        Assert.Equal(new Vector3(1f, 2.25f, 0f), body.localPosition);
        Assert.Equal(20f, body.localAngle, 5);
        Assert.Equal(new Vector3(1.5f, 2f, 1f), body.localScale);
        Assert.Equal(0.6f, renderer.color.a, 5);
    }

    [Fact]
    public void Tint_leaves_alpha_alone_and_sprites_and_flags_swap_in_steps()
    {
        using var rig = new AnimationRig();
        var open = new Sprite(Resources.LoadPicture("test/head-open"));
        var shut = new Sprite(Resources.LoadPicture("test/head-shut"));
        var body = rig.Body.GetComponent<SpriteRenderer>()!;
        body.color = Color.white.WithAlpha(0.5f);
        Play(rig, AnimationClip.Define("Chomp", 1f, loop: false)
            .Tint("body", (0f, Color.white), (1f, Color.red))
            .Sprite("body", (0f, open), (0.5f, shut))
            .Active("body/arm", (0f, true), (0.75f, false))
            .Build());

        // At 7/16 of a second the swap at 0.5 is still ahead; one more frame reaches it exactly.
        rig.Frames(7);
        Assert.Same(open, body.sprite);
        Assert.True(rig.Arm.activeSelf);

        rig.Frames(1);
        // Halfway from white to red gives green and blue 0.5, while alpha keeps the 0.5 set before
        // playing.
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.5f), body.color);
        Assert.Same(shut, body.sprite);

        rig.Frames(4);
        Assert.False(rig.Arm.activeSelf);
    }

    [Fact]
    public void Root_path_animates_the_object_itself()
    {
        using var rig = new AnimationRig();
        // An empty path addresses the object that holds the animator, not a child of it.
        Play(rig, AnimationClip.Define("Lunge", 1f, loop: false).PositionX("", (0f, 0f), (1f, -0.5f)).Build());

        rig.Frames(8);

        Assert.Equal(-0.25f, rig.Character.transform.localPosition.X, 5);
    }

    [Fact]
    public void Parts_the_new_state_does_not_animate_go_back_to_rest()
    {
        using var rig = new AnimationRig();
        // A rest angle other than 0 lets the test tell a return to rest from a reset to zero.
        rig.Arm.transform.localAngle = 5f;
        AnimationClip walk = AnimationClip.Define("Walk", 1f, loop: true)
            .Angle("body/arm", (0f, -30f), (0.5f, 30f), (1f, -30f))
            .Build();
        AnimationClip eat = AnimationClip.Define("Eat", 1f, loop: true)
            .PositionX("body", (0f, 0f), (1f, 0.25f))
            .Build();
        Animator animator = rig.Animate(AnimatorController.Define("Zombie")
            .Bool("IsEating")
            .State("Walk", walk)
            .State("Eat", eat)
            .Transition("Walk", "Eat", t => t.WhenTrue("IsEating"))
            .Build());
        rig.Frames(4);
        // A quarter second is midway between -30 and 30, so the arm is at 0 and visibly away from
        // its rest angle of 5.
        Assert.Equal(0f, rig.Arm.transform.localAngle, 5);

        animator.SetBool("IsEating", true);
        rig.Frames(1);

        // Eat has no curve for the arm, so entering it has to put back the rest angle rather than
        // leave Walk's last value.
        Assert.Equal(5f, rig.Arm.transform.localAngle);
        animator.Rebind();
        Assert.Equal(0f, rig.Body.transform.localPosition.X);
    }

    [Fact]
    public void Missing_parts_are_logged_by_path_and_the_rest_of_the_clip_plays()
    {
        using var rig = new AnimationRig();
        // This leg exists but has no SpriteRenderer, whereas the hat is missing altogether; the
        // two cases log different warnings.
        new GameObject("leg").transform.SetParent(rig.Body.transform, worldPositionStays: false);
        Play(rig, AnimationClip.Define("Walk", 1f, loop: true)
            .Angle("body/hat", (0f, 0f), (1f, 10f))
            .Alpha("body/leg", (0f, 1f), (1f, 0f))
            .Angle("body/arm", (0f, 0f), (1f, 16f))
            .Build());

        rig.Frames(2);

        Assert.Equal(2f, rig.Arm.transform.localAngle, 5);
        // Two frames were played, yet each problem is reported once rather than on every frame.
        Assert.Equal(2, rig.Warnings.Count);
        Assert.Contains(rig.Warnings, line => line.Contains("'body/hat', but 'Zombie' has no such part"));
        Assert.Contains(rig.Warnings, line => line.Contains("alpha of 'body/leg', which has no SpriteRenderer"));
    }
}
