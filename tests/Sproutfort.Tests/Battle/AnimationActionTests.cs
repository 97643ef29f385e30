/*
 * Steps a headless game by fixed frames and checks how action components change an object's
 * position, opacity or angle. A test sets the action's fields, starts it with Begin (Rotate turns
 * without that call), steps to a chosen moment and compares. Elapsed time is the frame count times
 * frameSeconds, so 10 steps of 0.1 make one second. A finished MoveBy, JumpBy or FadeOut compares
 * equal to null although the variable was never cleared, while Blink merely disables itself.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Tests.Battle;

public class AnimationActionTests
{
    [Fact]
    public void MoveBy_moves_its_object_over_its_time_and_then_removes_itself()
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        var obj = new GameObject("sun");
        var move = obj.AddComponent<MoveBy>();
        move.offset = new Vector3(0, -2, 0);
        move.time = 2;
        move.Begin();
        game.Step(10);
        // One of the two seconds has passed, so half of the offset is done: -2 * (10 * 0.1) / 2 =
        // -1.
        Assert.Equal(-1f, obj.transform.position.Y, 3);
        game.Step(12);
        Assert.Equal(-2f, obj.transform.position.Y, 1);
        Assert.True(move == null);
        Assert.False(obj == null);
    }

    [Fact]
    public void MoveBy_follows_its_object_turned_axes()
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        var obj = new GameObject("turned");
        obj.transform.localAngle = 90;
        var move = obj.AddComponent<MoveBy>(m => { m.offset = new Vector3(1, 0, 0); m.time = 1; });
        move.Begin();
        game.Step(12);
        // A quarter turn carries the local offset (1, 0) to (0, 1) in the world, so the whole
        // movement lands on Y.
        Assert.Equal(0f, obj.transform.position.X, 2);
        Assert.Equal(1f, obj.transform.position.Y, 1);
    }

    [Fact]
    public void JumpBy_arcs_to_its_offset_and_is_height_above_the_path_at_half_time()
    {
        using var game = new HeadlessGame(frameSeconds: 0.05);
        var obj = new GameObject("sun");
        obj.transform.position = new Vector3(1, 1, 0);
        var jump = obj.AddComponent<JumpBy>(j => { j.offset = new Vector3(2, -1, 0); j.height = 1.5f; j.time = 1; });
        jump.Begin();
        game.Step(10);
        Vector3 half = obj.transform.position;
        // Half of the offset is (1, -0.5). X is 1 + 1 = 2, and Y is 1 - 0.5 plus the full height
        // of 1.5, which also gives 2.
        Assert.Equal(2f, half.X, 3);
        Assert.Equal(1f - 0.5f + 1.5f, half.Y, 3);
        game.Step(12);
        Assert.Equal(3f, obj.transform.position.X, 1);
        Assert.Equal(0f, obj.transform.position.Y, 1);
        Assert.True(jump == null);
    }

    [Fact]
    public void FadeOut_leaves_its_object_at_the_last_opacity_and_FadeIn_ends_opaque()
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        var obj = new GameObject("sun");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var fade = obj.AddComponent<FadeOut>(f => f.time = 1);
        fade.Begin();
        game.Step(12);
        Assert.True(fade == null);
        Assert.False(obj == null);
        // One 0.1 s frame is a tenth of this fade, so the bound of 0.11 lets the last opacity stop
        // one frame short of zero.
        Assert.InRange(sprite.color.a, 0f, 0.11f);

        var fadeIn = obj.AddComponent<FadeIn>(f => f.time = 0.5f);
        fadeIn.Begin();
        game.Step(3);
        // Three frames make 0.3 s of a 0.5 s fade, and 0.3 / 0.5 = 0.6.
        Assert.Equal(0.6f, sprite.color.a, 2);
    }

    [Fact]
    public void Blink_hides_the_sprite_at_half_time_shows_it_at_the_end_and_stays_for_another()
    {
        using var game = new HeadlessGame(frameSeconds: 0.05);
        var sprite = new GameObject("zombie").AddComponent<SpriteRenderer>(s => s.color = new Color(1, 0.5f, 0.5f));
        var blink = sprite.AddComponent<Blink>();
        blink.Begin(1);
        game.Step(10);
        Assert.Equal(0f, sprite.color.a, 3);
        // Blinking may touch the alpha alone, so the tint given at the start has to survive.
        Assert.Equal(0.5f, sprite.color.g);
        game.Step(11);
        Assert.Equal(1f, sprite.color.a, 1);
        Assert.False(blink.enabled);
        Assert.False(blink == null);
        Assert.Contains("Begin Blink", game.Harness.LogLines);
    }

    [Fact]
    public void Rotate_spins_steadily_and_stands_still_while_paused()
    {
        using var game = new HeadlessGame(frameSeconds: 0.1);
        var obj = new GameObject("cap");
        obj.AddComponent<Rotate>(r => r.speed = -90);
        game.Step(10);
        Assert.Equal(-90f, obj.transform.localAngle, 2);
        Engine.Timing.Time.timeScale = 0;
        game.Step(10);
        Assert.Equal(-90f, obj.transform.localAngle, 2);
    }
}
