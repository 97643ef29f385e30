using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The pointer as one button sees it, handed to every pointer event. Screen positions are pixels with
/// the origin at the bottom left (as <c>Input.mousePosition</c>); canvas positions are canvas units.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(PointerButton button)
    {
        this.button = button;
    }

    /// <summary>The button this data follows.</summary>
    public PointerButton button { get; }

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the current press began, in screen pixels.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Pointer position in canvas units.</summary>
    public Vector2 canvasPosition => CanvasSpace.ScreenToCanvas(position);

    /// <summary>Movement since the previous frame, in canvas units.</summary>
    public Vector2 canvasDelta => delta / CanvasSpace.PixelsPerUnit;

    /// <summary>Wheel movement this frame (positive is away from the player, "up").</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>True between the begin and the end of a drag.</summary>
    public bool dragging { get; internal set; }

    /// <summary>The object the pointer is over (the topmost graphic's), if any.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the current press (its down handler), if any.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the current drag, if any.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The button is held and the press began over the interface or anywhere else.</summary>
    internal bool PressActive { get; set; }

    /// <summary>Still a click if released now: the pointer has not gone beyond the drag threshold.</summary>
    internal bool EligibleForClick { get; set; }

    /// <summary>Handler objects fixed when the press began.</summary>
    internal GameObject? PointerUpTarget { get; set; }

    internal GameObject? PointerClickTarget { get; set; }
}
