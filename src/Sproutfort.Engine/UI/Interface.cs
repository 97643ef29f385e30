namespace Sproutfort.Engine.UI;

/// <summary>Questions the game asks about the interface (the battle does not plant through a button).</summary>
public static class Interface
{
    /// <summary>True when the pointer is on an interface graphic that catches it, or on an immediate-mode button.</summary>
    public static bool IsPointerOverInterface() => GameRuntime.RequireCurrent().Interface.IsPointerOverInterface();

    /// <summary>True when a press at this screen point would land on the interface rather than the world beneath.</summary>
    public static bool IsOverInterface(System.Numerics.Vector2 screen) => GameRuntime.RequireCurrent().Interface.IsOverInterface(screen);
}
