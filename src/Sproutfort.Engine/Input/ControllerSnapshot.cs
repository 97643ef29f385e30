using System.Numerics;

namespace Sproutfort.Engine.Input;

/// <summary>
/// One frame of the controller: whether one is connected, the held buttons, the buttons pressed
/// during the frame (a tap inside one frame still counts) and the left stick (x right, y up, -1..1,
/// before the dead zone). A plain value, so copying a snapshot copies it whole.
/// </summary>
public readonly record struct ControllerSnapshot(bool Connected, uint HeldButtons, uint PressedButtons, Vector2 Stick)
{
    public static uint Bit(PadButton button) => button == PadButton.None ? 0u : 1u << (int)button;

    public bool IsHeld(PadButton button) => (HeldButtons & Bit(button)) != 0;

    public ControllerSnapshot WithHeld(PadButton button, bool held) => this with
    {
        HeldButtons = held ? HeldButtons | Bit(button) : HeldButtons & ~Bit(button),
        PressedButtons = held ? PressedButtons | Bit(button) : PressedButtons,
    };
}
