namespace Sproutfort.Engine.UI;

/// <summary>Receives a canvas's graphics and clipping rectangles in drawing order.</summary>
internal interface ICanvasVisitor
{
    void VisitGraphic(Graphic graphic, in UiNodeState state);

    /// <summary>The children of <paramref name="mask"/> follow, clipped to its rectangle.</summary>
    void EnterMask(RectTransform mask, in UiNodeState state);

    void LeaveMask();
}
