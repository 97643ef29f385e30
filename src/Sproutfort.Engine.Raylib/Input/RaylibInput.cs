using System.Numerics;
using Raylib_cs;
using Sproutfort.Engine.Input;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>Reads the window's keyboard, pointer and first controller into the engine's snapshot once per frame.</summary>
internal static class RaylibInput
{
    public static void Read(InputSnapshot snapshot, int screenHeight)
    {
        Vector2 mouse = GetMousePosition();
        snapshot.PointerPosition = new Vector2(mouse.X, screenHeight - mouse.Y);
        bool touching = GetTouchPointCount() > 0;
        snapshot.Buttons[0] = IsMouseButtonDown(MouseButton.Left) || touching;
        snapshot.Buttons[1] = IsMouseButtonDown(MouseButton.Right);
        snapshot.Buttons[2] = IsMouseButtonDown(MouseButton.Middle);
        // A press released before this frame shows only in the presses heard as they came.
        ButtonPresses heard = MouseButtonHook.Presses;
        snapshot.ButtonsPressed[0] = heard.Take(0) | IsMouseButtonPressed(MouseButton.Left);
        snapshot.ButtonsPressed[1] = heard.Take(1) | IsMouseButtonPressed(MouseButton.Right);
        snapshot.ButtonsPressed[2] = heard.Take(2) | IsMouseButtonPressed(MouseButton.Middle);
        snapshot.Scroll = GetMouseWheelMove();

        snapshot.KeysHeld.Clear();
        foreach ((KeyCode key, KeyboardKey raylibKey) in KeyMap.All)
        {
            if (IsKeyDown(raylibKey)) snapshot.KeysHeld.Add(key);
        }

        // Raylib queues every press of the frame, so a tap released before this frame still counts.
        snapshot.KeysPressed.Clear();
        for (int pressed = GetKeyPressed(); pressed != 0; pressed = GetKeyPressed())
        {
            KeyCode key = KeyMap.FromRaylibKey((KeyboardKey)pressed);
            if (key != KeyCode.None) snapshot.KeysPressed.Add(key);
        }

        snapshot.Controller = ReadController();
    }

    private const int FirstPad = 0;

    private static ControllerSnapshot ReadController()
    {
        if (!IsGamepadAvailable(FirstPad)) return default;
        uint held = 0, pressed = 0;
        foreach ((PadButton button, GamepadButton raylibButton) in PadMap.All)
        {
            if (IsGamepadButtonDown(FirstPad, raylibButton)) held |= ControllerSnapshot.Bit(button);
            if (IsGamepadButtonPressed(FirstPad, raylibButton)) pressed |= ControllerSnapshot.Bit(button);
        }
        // Raylib's stick y grows downwards; the engine's grows upwards like the "Vertical" axis.
        var stick = new Vector2(GetGamepadAxisMovement(FirstPad, GamepadAxis.LeftX), -GetGamepadAxisMovement(FirstPad, GamepadAxis.LeftY));
        return new ControllerSnapshot(true, held, pressed, stick);
    }
}
