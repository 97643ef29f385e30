/*
 * Holds a fixed table of button pairs that RaylibInput walks once per frame while a controller is
 * connected, asking Raylib about the second of each pair and setting the bit of the first.
 */
using Raylib_cs;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>Translates between the engine's controller buttons and Raylib's gamepad buttons.</summary>
public static class PadMap
{
    /// <summary>Every engine button with its Raylib button (None left out).</summary>
    public static ReadOnlySpan<(PadButton Button, GamepadButton Raylib)> All => Pairs;

    /// <summary>
    /// Face buttons pair by position, so A is the bottom one and Y the top. A button without a row
    /// here is never reported as held or pressed; row order does not matter, since the bits are
    /// combined with OR.
    /// </summary>
    private static readonly (PadButton, GamepadButton)[] Pairs =
    [
        (PadButton.DPadUp, GamepadButton.LeftFaceUp),
        (PadButton.DPadDown, GamepadButton.LeftFaceDown),
        (PadButton.DPadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DPadRight, GamepadButton.LeftFaceRight),
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft),
        (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Back, GamepadButton.MiddleLeft),
    ];
}
