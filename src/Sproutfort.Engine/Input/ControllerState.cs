using System.Numerics;

namespace Sproutfort.Engine.Input;

/// <summary>
/// This frame's and last frame's controller. The left stick past half way also reads as the d-pad
/// direction it points to, so menus, the puzzle and the maze take either.
/// </summary>
public sealed class ControllerState
{
    /// <summary>Stick travel below this reads as centred: worn sticks rest a little off centre.</summary>
    public const float DeadZone = 0.25f;

    private const float StickAsDPad = 0.5f;

    private ControllerSnapshot previous;
    private ControllerSnapshot current;

    public bool Connected => current.Connected;

    /// <summary>True in the frame a connected controller went away.</summary>
    public bool Disconnected => previous.Connected && !current.Connected;

    /// <summary>The left stick with the dead zone taken out and the rest scaled back to 0..1.</summary>
    public Vector2 Stick => WithDeadZone(current.Stick);

    internal void Advance(ControllerSnapshot next)
    {
        previous = current;
        current = next;
    }

    public bool Held(PadButton button) => (Effective(current) & ControllerSnapshot.Bit(button)) != 0;

    public bool Pressed(PadButton button)
    {
        uint bit = ControllerSnapshot.Bit(button);
        return (current.PressedButtons & bit) != 0 || ((Effective(current) & bit) != 0 && (Effective(previous) & bit) == 0);
    }

    public bool Released(PadButton button)
    {
        uint bit = ControllerSnapshot.Bit(button);
        return (Effective(current) & bit) == 0 && (Effective(previous) & bit) != 0;
    }

    /// <summary>A button went down or the stick left its dead zone this frame.</summary>
    public bool Touched =>
        current.PressedButtons != 0 || (current.HeldButtons & ~previous.HeldButtons) != 0 || Stick != Vector2.Zero;

    public static Vector2 WithDeadZone(Vector2 stick)
    {
        float length = stick.Length();
        if (!float.IsFinite(length) || length <= DeadZone) return Vector2.Zero;
        float scaled = Math.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return stick / length * scaled;
    }

    private static uint Effective(ControllerSnapshot pad) => pad.Connected ? pad.HeldButtons | StickDirection(pad.Stick) : 0u;

    private static uint StickDirection(Vector2 stick)
    {
        Vector2 s = WithDeadZone(stick);
        if (Math.Max(Math.Abs(s.X), Math.Abs(s.Y)) < StickAsDPad) return 0u;
        PadButton direction = Math.Abs(s.X) >= Math.Abs(s.Y)
            ? s.X > 0 ? PadButton.DPadRight : PadButton.DPadLeft
            : s.Y > 0 ? PadButton.DPadUp : PadButton.DPadDown;
        return ControllerSnapshot.Bit(direction);
    }
}
