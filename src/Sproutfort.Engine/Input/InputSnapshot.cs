using System.Numerics;

namespace Sproutfort.Engine.Input;

/// <summary>
/// The input a host read for one frame: pointer position in screen pixels (origin bottom left),
/// the held pointer buttons (0 primary or touch, 1 secondary), held keys, and keys pressed during the
/// frame even if already released (a quick tap is never lost).
/// </summary>
public sealed class InputSnapshot
{
    public Vector2 PointerPosition { get; set; }

    public bool[] Buttons { get; } = new bool[3];

    public HashSet<KeyCode> KeysHeld { get; } = new();

    public HashSet<KeyCode> KeysPressed { get; } = new();

    /// <summary>Button presses during the frame (a press and release inside one frame still counts).</summary>
    public bool[] ButtonsPressed { get; } = new bool[3];

    public float Scroll { get; set; }

    public ControllerSnapshot Controller { get; set; }

    /// <summary>Keeps what is held and forgets this frame's presses and wheel: the input of a further game frame in one shown frame.</summary>
    public void ClearPresses()
    {
        Array.Clear(ButtonsPressed);
        KeysPressed.Clear();
        Scroll = 0;
        Controller = Controller with { PressedButtons = 0 };
    }

    public void CopyFrom(InputSnapshot other)
    {
        PointerPosition = other.PointerPosition;
        Array.Copy(other.Buttons, Buttons, Buttons.Length);
        Array.Copy(other.ButtonsPressed, ButtonsPressed, ButtonsPressed.Length);
        KeysHeld.Clear();
        KeysHeld.UnionWith(other.KeysHeld);
        KeysPressed.Clear();
        KeysPressed.UnionWith(other.KeysPressed);
        Scroll = other.Scroll;
        Controller = other.Controller;
    }
}
