/*
 * Feeds simulated pointer, button and key input to a TestGame and reads it back through the
 * engine's input calls. Harness calls queue changes that become visible at the next Step, so tests
 * set input first, step, and then look. ButtonProbe samples the button state from inside Update,
 * as game code would, and stores one entry per frame. The camera test adds the conversion from
 * screen pixels to world positions.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using InputApi = Sproutfort.Engine.Input.Input;
using KeyCode = Sproutfort.Engine.Input.KeyCode;

namespace Sproutfort.Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void Pointer_reaches_the_world_through_the_orthographic_camera()
    {
        using var game = new TestGame();
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>(c => c.orthographicSize = 3f);
        cameraObject.transform.position = new Vector3(1, 0, -10);
        // The middle of a 1280 by 720 screen, which must map to the camera's own x and y.
        game.Harness.PointerMove(new Vector2(640, 360));
        game.Step();

        Vector3 centre = camera.ScreenToWorldPoint(InputApi.mousePosition);
        Assert.Equal(1f, centre.X, 4);
        Assert.Equal(0f, centre.Y, 4);

        Vector3 corner = camera.ScreenToWorldPoint(new Vector3(1280, 720, 0));
        // An orthographic size of 3 is half the view's height. Half the width is 3 * 1280 / 720,
        // about 5.33, so with the camera at x = 1 the right edge lies at about 6.33.
        Assert.Equal(1f + 3f * 1280 / 720, corner.X, 4);
        Assert.Equal(3f, corner.Y, 4);
        // Depth is set to zero before comparing because the corner is not in the camera's plane;
        // the pixel position alone has to survive the round trip.
        Assert.Equal(new Vector3(1280, 720, 0), camera.WorldToScreenPoint(corner) with { Z = 0 });
    }

    [Fact]
    public void Buttons_report_down_held_and_up_on_the_right_frames()
    {
        using var game = new TestGame();
        var seen = new List<string>();
        new GameObject("probe").AddComponent<ButtonProbe>(p => p.Seen = seen);
        game.Harness.PointerDown(1);
        game.Step(2);
        game.Harness.PointerUp(1);
        game.Step(2);
        // The last four entries match the four frames stepped. The button reads as held on the
        // frame it goes down, but no longer on the frame it comes up.
        Assert.Equal(new[] { "down held", "held", "up", "" }, seen.Skip(seen.Count - 4));
    }

    [Fact]
    public void A_tap_within_one_frame_is_not_lost()
    {
        using var game = new TestGame();
        var seen = new List<string>();
        new GameObject("probe").AddComponent<ButtonProbe>(p => { p.Seen = seen; p.Button = 0; });
        // Sets the pressed flag alone, without marking the button as held, as when press and
        // release both fall between two frames.
        game.Host.Pending.ButtonsPressed[0] = true;
        game.Step();
        Assert.Contains("down", seen[^1]);
    }

    [Theory]
    [InlineData(new KeyCode[] { }, 0f, 0f)]
    [InlineData(new[] { KeyCode.LeftArrow }, -1f, 0f)]
    [InlineData(new[] { KeyCode.RightArrow, KeyCode.UpArrow }, 1f, 1f)]
    [InlineData(new[] { KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.DownArrow }, 0f, -1f)]
    public void Arrow_keys_make_the_named_axes(KeyCode[] held, float horizontal, float vertical)
    {
        using var game = new TestGame();
        foreach (KeyCode key in held) game.Harness.KeyDown(key);
        game.Step();
        // Opposite keys cancel: left and right together give -1 + 1 = 0.
        Assert.Equal(horizontal, InputApi.GetAxis("Horizontal"));
        Assert.Equal(vertical, InputApi.GetAxis("Vertical"));
        Assert.Equal(0f, InputApi.GetAxis("Mouse Wheel"));
    }

    [Fact]
    public void Key_presses_last_one_frame()
    {
        using var game = new TestGame();
        game.Harness.KeyDown(KeyCode.M);
        game.Step();
        Assert.True(InputApi.GetKeyDown(KeyCode.M));
        Assert.True(InputApi.GetKey(KeyCode.M));
        // The press is gone after one frame, while the held state lasts until KeyUp.
        game.Step();
        Assert.False(InputApi.GetKeyDown(KeyCode.M));
        Assert.True(InputApi.GetKey(KeyCode.M));
        game.Harness.KeyUp(KeyCode.M);
        game.Step();
        Assert.True(InputApi.GetKeyUp(KeyCode.M));
    }

    private sealed class ButtonProbe : Component
    {
        public List<string> Seen { get; set; } = new();

        public int Button { get; set; } = 1;

        protected override void Update()
        {
            var parts = new List<string>();
            if (InputApi.GetMouseButtonDown(Button)) parts.Add("down");
            if (InputApi.GetMouseButton(Button)) parts.Add("held");
            if (InputApi.GetMouseButtonUp(Button)) parts.Add("up");
            // Frames without any button state add an empty string, so entries stay in step with
            // frames.
            Seen.Add(string.Join(" ", parts));
        }
    }
}
