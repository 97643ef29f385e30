namespace Sproutfort.Engine.UI;

/// <summary>Questions the game asks about the interface (the battle does not plant through a button).</summary>
public static class Interface
{
    /// <summary>True when the pointer is on an interface graphic that catches it, or on an immediate-mode button.</summary>
    public static bool IsPointerOverInterface() => GameRuntime.RequireCurrent().Interface.IsPointerOverInterface();

    /// <summary>True when a press at this screen point would land on the interface rather than the world beneath.</summary>
    public static bool IsOverInterface(System.Numerics.Vector2 screen) => GameRuntime.RequireCurrent().Interface.IsOverInterface(screen);

    /// <summary>The control the controller's focus is on (moved by the d-pad or stick, pressed by A); null while keys or the mouse were used last.</summary>
    public static Selectable? focused => GameRuntime.RequireCurrent().Interface.Focus.Focused;

    /// <summary>False while the scene steers with the controller itself; the focus is then hidden and A presses nothing.</summary>
    public static bool controllerFocusEnabled
    {
        get => GameRuntime.RequireCurrent().Interface.Focus.Enabled;
        set => GameRuntime.RequireCurrent().Interface.Focus.Enabled = value;
    }

    /// <summary>Puts the controller's focus on a control, as a screen that opens does for its main button.</summary>
    public static void Focus(Selectable? target) => GameRuntime.RequireCurrent().Interface.Focus.SetFocus(target);
}
