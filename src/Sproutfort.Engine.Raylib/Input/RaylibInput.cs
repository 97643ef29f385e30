using System.Numerics;
using Raylib_cs;
using Sproutfort.Engine.Input;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Input;

/// <summary>Reads the window's keyboard and pointer into the engine's snapshot once per frame.</summary>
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
    }
}
