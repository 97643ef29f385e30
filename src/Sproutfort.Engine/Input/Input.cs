using System.Numerics;

namespace Sproutfort.Engine.Input;

/// <summary>
/// Pointer, buttons, keys and the axes "Horizontal" (left/right arrows) and "Vertical" (down/up
/// arrows), in the familiar static form. Positions are screen pixels with the origin at the bottom left.
/// </summary>
public static class Input
{
    private static InputState State => GameRuntime.RequireCurrent().Input;

    // Beneath an open panel or advert nothing is pressed (see Modal).
    private static bool Blocked
    {
        get
        {
            GameRuntime runtime = GameRuntime.RequireCurrent();
            return runtime.Modals.Blocks(Core.StepList.Stepping, runtime.Time.frameCount);
        }
    }

    public static Vector3 mousePosition => new(State.PointerPosition, 0);

    public static float mouseScrollDelta => Blocked ? 0f : State.Scroll;

    public static bool GetMouseButton(int button) => !Blocked && State.Held(button);

    public static bool GetMouseButtonDown(int button) => !Blocked && State.Pressed(button);

    public static bool GetMouseButtonUp(int button) => !Blocked && State.Released(button);

    public static bool GetKey(KeyCode key) => !Blocked && State.KeyHeld(key);

    public static bool GetKeyDown(KeyCode key) => !Blocked && State.KeyPressed(key);

    public static bool GetKeyUp(KeyCode key) => !Blocked && State.KeyReleased(key);

    public static bool anyKeyDown => !Blocked && State.AnyKeyPressed;

    public static bool GetPadButton(PadButton button) => !Blocked && State.Controller.Held(button);

    public static bool GetPadButtonDown(PadButton button) => !Blocked && State.Controller.Pressed(button);

    public static bool GetPadButtonUp(PadButton button) => !Blocked && State.Controller.Released(button);

    public static bool padConnected => State.Controller.Connected;

    /// <summary>True in the frame the controller went away.</summary>
    public static bool padDisconnected => State.Controller.Disconnected;

    /// <summary>The left stick, x right and y up, with its dead zone taken out.</summary>
    public static Vector2 padStick => State.Controller.Stick;

    public static InputDevice lastDevice => State.LastDevice;

    /// <summary>-1, 0 or 1 from the arrow keys; unknown axis names read 0.</summary>
    public static float GetAxis(string axis) => GetAxisRaw(axis);

    public static float GetAxisRaw(string axis) => axis switch
    {
        "Horizontal" => Axis(KeyCode.LeftArrow, KeyCode.RightArrow),
        "Vertical" => Axis(KeyCode.DownArrow, KeyCode.UpArrow),
        _ => 0f,
    };

    private static float Axis(KeyCode negative, KeyCode positive) =>
        Blocked ? 0f : (State.KeyHeld(positive) ? 1f : 0f) - (State.KeyHeld(negative) ? 1f : 0f);
}
