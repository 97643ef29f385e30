/*
 * Copies the fields of one PointerEventData into an immutable record under a given event name, so
 * that tests can compare positions, deltas and drag state after the frame has passed.
 */
using System.Numerics;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>One pointer event as a handler saw it.</summary>
internal sealed record PointerRecord(
    string Name,
    PointerButton Button,
    Vector2 Position,
    Vector2 CanvasPosition,
    Vector2 Delta,
    Vector2 CanvasDelta,
    Vector2 PressPosition,
    bool Dragging)
{
    public static PointerRecord Of(string name, PointerEventData data) =>
        new(name, data.button, data.position, data.canvasPosition, data.delta, data.canvasDelta, data.pressPosition, data.dragging);
}
