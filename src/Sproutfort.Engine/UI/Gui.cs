using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>Immediate-mode interface, for use inside a component's <c>OnGUI</c>.</summary>
public static class Gui
{
    /// <summary>
    /// Draws a button over <paramref name="canvasRect"/> (canvas units, lower-left corner and size) for
    /// this frame; true on the frame it is clicked (pressed and released on it with the primary button).
    /// </summary>
    public static bool Button(Rect canvasRect, string text, GuiStyle? style = null) =>
        GameRuntime.RequireCurrent().Interface.Immediate.Button(canvasRect, text, style ?? GuiStyle.Default);
}
