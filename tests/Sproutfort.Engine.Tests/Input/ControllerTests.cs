/*
 * Checks how raw controller readings become the button, stick and device state that game code
 * reads from InputApi. The harness changes the pending input, a step turns it into the current
 * frame's state, and the assertions then read that frame. Down, up and disconnect are signals for
 * a single frame, while held buttons and the last device persist. Two tests need no game, as they
 * call the dead zone function and the snapshot copy directly.
 */
using System.Numerics;
using Sproutfort.Engine.Input;
using InputApi = Sproutfort.Engine.Input.Input;

namespace Sproutfort.Engine.Tests.Input;

public class ControllerTests
{
    [Fact]
    public void A_button_reports_down_held_and_up_on_the_right_frames()
    {
        using var game = new TestGame();
        game.Harness.ConnectController();
        game.Harness.PadDown(PadButton.A);
        game.Step();
        Assert.True(InputApi.GetPadButtonDown(PadButton.A));
        Assert.True(InputApi.GetPadButton(PadButton.A));
        game.Step();
        // The button is still held, but the down signal belongs only to the frame in which it went
        // down.
        Assert.False(InputApi.GetPadButtonDown(PadButton.A));
        Assert.True(InputApi.GetPadButton(PadButton.A));
        game.Harness.PadUp(PadButton.A);
        game.Step();
        Assert.True(InputApi.GetPadButtonUp(PadButton.A));
        Assert.False(InputApi.GetPadButton(PadButton.A));
    }

    [Fact]
    public void A_tap_inside_one_frame_is_not_lost()
    {
        using var game = new TestGame();
        game.Harness.ConnectController();
        // Sets only the pressed bit and leaves the button out of the held ones, as when it goes
        // down and up again between two frames. Looking at held buttons alone would miss it.
        game.Host.Pending.Controller = game.Host.Pending.Controller with { PressedButtons = ControllerSnapshot.Bit(PadButton.Start) };
        game.Step();
        Assert.True(InputApi.GetPadButtonDown(PadButton.Start));
        game.Step();
        Assert.False(InputApi.GetPadButtonDown(PadButton.Start));
    }

    [Theory]
    [InlineData(0.2f, 0f, 0f, 0f)]          // inside the dead zone
    [InlineData(1f, 0f, 1f, 0f)]            // full travel stays full
    [InlineData(0.625f, 0f, 0.5f, 0f)]      // the rest of the travel is scaled back to 0..1
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(float.NaN, 0f, 0f, 0f)]     // a broken reading is centred
    public void The_stick_has_a_dead_zone(float x, float y, float expectedX, float expectedY)
    {
        // The rows fit a dead zone of 0.25: a reading of 0.625 gives (0.625 - 0.25) / 0.75 = 0.5,
        // and full travel gives 1. Rescaling avoids a jump at the edge of the zone.
        Vector2 stick = ControllerState.WithDeadZone(new Vector2(x, y));
        Assert.Equal(expectedX, stick.X, 4);
        Assert.Equal(expectedY, stick.Y, 4);
    }

    [Theory]
    [InlineData(0.9f, 0.2f, PadButton.DPadRight)]
    [InlineData(-0.3f, -0.8f, PadButton.DPadDown)]
    [InlineData(0.1f, 0.95f, PadButton.DPadUp)]
    [InlineData(-0.9f, 0.5f, PadButton.DPadLeft)]
    public void The_stick_past_half_way_reads_as_the_d_pad_once(float x, float y, PadButton direction)
    {
        using var game = new TestGame();
        game.Harness.ConnectController();
        game.Harness.MoveStick(new Vector2(x, y));
        game.Step();
        // The longer axis decides and positive y is up, so (-0.9, 0.5) reads as left.
        Assert.True(InputApi.GetPadButtonDown(direction));
        game.Step();
        Assert.False(InputApi.GetPadButtonDown(direction));
        Assert.True(InputApi.GetPadButton(direction));
        // Counts all held buttons, so a slanted stick can't also hold the direction of its shorter
        // axis.
        Assert.Equal(1, Enum.GetValues<PadButton>().Count(InputApi.GetPadButton));
    }

    [Fact]
    public void Pulling_the_controller_out_is_seen_for_one_frame_and_drops_its_buttons()
    {
        using var game = new TestGame();
        game.Harness.ConnectController();
        game.Harness.PadDown(PadButton.DPadLeft);
        game.Step();
        game.Harness.ConnectController(false);
        game.Step();
        Assert.True(InputApi.padDisconnected);
        Assert.False(InputApi.padConnected);
        // PadUp was never called. Losing the controller has to release the button, or it would
        // stay held.
        Assert.False(InputApi.GetPadButton(PadButton.DPadLeft));
        game.Step();
        Assert.False(InputApi.padDisconnected);
    }

    [Fact]
    public void The_last_device_follows_what_the_player_touched()
    {
        using var game = new TestGame();
        Assert.Equal(InputDevice.KeyboardAndMouse, InputApi.lastDevice);
        game.Harness.ConnectController();
        game.Step();
        // Plugging a controller in is not a use of it, so the last device stays the same until a
        // button or the stick is used.
        Assert.Equal(InputDevice.KeyboardAndMouse, InputApi.lastDevice);
        game.Harness.PressPad(PadButton.B);
        Assert.Equal(InputDevice.Controller, InputApi.lastDevice);
        game.Step(3);
        // Frames without input leave the last device unchanged.
        Assert.Equal(InputDevice.Controller, InputApi.lastDevice);
        game.Harness.PressKey(KeyCode.Space);
        Assert.Equal(InputDevice.KeyboardAndMouse, InputApi.lastDevice);
        game.Harness.MoveStick(new Vector2(0, 0.6f));
        game.Step();
        Assert.Equal(InputDevice.Controller, InputApi.lastDevice);
        // The stick is centred first, so that the pointer is the only device in use during the
        // next frame.
        game.Harness.MoveStick(Vector2.Zero);
        game.Harness.PointerMove(new Vector2(100, 100));
        game.Step();
        Assert.Equal(InputDevice.KeyboardAndMouse, InputApi.lastDevice);
    }

    [Fact]
    public void The_controller_is_copied_with_the_rest_of_a_snapshot()
    {
        // The controller values differ from the defaults, so a copy that left the controller out
        // would fail the comparison.
        var source = new InputSnapshot { Controller = new ControllerSnapshot(true, 6, 2, new Vector2(0.5f, -1)) };
        var copy = new InputSnapshot();
        copy.CopyFrom(source);
        Assert.Equal(source.Controller, copy.Controller);
    }
}
