/*
 * Holds two whole frames of input and finds presses and releases by comparing them. Advance shifts
 * the frames, and until its next call the answers stay the same.
 */
using System.Numerics;

namespace Sproutfort.Engine.Input;

/// <summary>This frame's and last frame's input, read once per frame, so "down" and "up" are exact.</summary>
public sealed class InputState
{
    private readonly InputSnapshot previous = new();
    private readonly InputSnapshot current = new();

    public Vector2 PointerPosition => current.PointerPosition;

    public float Scroll => current.Scroll;

    public ControllerState Controller { get; } = new();

    /// <summary>The device the player used last; a controller that goes away hands back to keys and mouse.</summary>
    public InputDevice LastDevice { get; private set; }

    internal void Advance(InputSnapshot next)
    {
        // The old frame must be saved before it is overwritten. Both steps copy the contents, so
        // the caller can reuse its snapshot.
        previous.CopyFrom(current);
        current.CopyFrom(next);
        Controller.Advance(next.Controller);
        LastDevice = LastDeviceAfter(LastDevice);
    }

    private InputDevice LastDeviceAfter(InputDevice last)
    {
        // The controller is asked first, so it wins when both kinds of device are used in one
        // frame.
        if (Controller.Touched) return InputDevice.Controller;
        if (Controller.Disconnected || AnyKeyPressed || Pressed(0) || Pressed(1) || Scroll != 0
            || current.PointerPosition != previous.PointerPosition)
        {
            return InputDevice.KeyboardAndMouse;
        }
        return last;
    }

    public bool Held(int button) => button is >= 0 and < 3 && current.Buttons[button];

    public bool Pressed(int button) =>
        button is >= 0 and < 3 && (current.ButtonsPressed[button] || (current.Buttons[button] && !previous.Buttons[button]));

    /// <summary>
    /// A click that starts and ends inside one frame reads as pressed and released together, though
    /// never as held.
    /// </summary>
    public bool Released(int button) =>
        button is >= 0 and < 3 && !current.Buttons[button] && (previous.Buttons[button] || current.ButtonsPressed[button]);

    public bool KeyHeld(KeyCode key) => current.KeysHeld.Contains(key);

    public bool KeyPressed(KeyCode key) =>
        current.KeysPressed.Contains(key) || (current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key));

    public bool KeyReleased(KeyCode key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

    /// <summary>
    /// Keys still down from the last frame don't count: Z then Z and X is a press, Z then Z is not.
    /// </summary>
    public bool AnyKeyPressed => current.KeysPressed.Count > 0 || current.KeysHeld.Except(previous.KeysHeld).Any();
}
