using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Finds the graphic the pointer is on: the last one drawn that catches the pointer there. Canvases
/// are tried from the top one down; clips, canvas groups that let the pointer through and inactive
/// objects are respected.
/// </summary>
internal sealed class Raycaster : ICanvasVisitor
{
    private readonly List<Canvas> canvases = new();
    private readonly Stack<Rect> clips = new();
    private Vector2 point;
    private Graphic? hit;
    private Transform? within;

    /// <summary>The last graphic drawn under the point; with <paramref name="only"/>, graphics outside it are not hit (an open modal).</summary>
    public Graphic? Raycast(World world, Vector2 canvasPoint, Transform? only = null)
    {
        within = only;
        canvases.Clear();
        foreach (Component live in world.LiveOfKind(typeof(Canvas))) canvases.Add((Canvas)live);
        canvases.Sort(FrameComposer.Order);
        point = canvasPoint;
        try
        {
            for (int i = canvases.Count - 1; i >= 0; i--)
            {
                hit = null;
                clips.Clear();
                CanvasWalker.Walk(canvases[i], this);
                if (hit is not null) return hit;
            }
            return null;
        }
        finally
        {
            hit = null;
            within = null;
            canvases.Clear();
        }
    }

    public void VisitGraphic(Graphic graphic, in UiNodeState state)
    {
        if (!graphic.raycastTarget || !state.BlocksRaycasts) return;
        if (within is not null && !ModalGate.IsInside(graphic.transform, within)) return;
        if (clips.Count > 0 && !clips.Peek().Contains(point)) return;
        if (!Matrix3x2.Invert(state.ToCanvas, out Matrix3x2 canvasToLocal)) return;
        if (graphic.Contains(Vector2.Transform(point, canvasToLocal))) hit = graphic;
    }

    public void EnterMask(RectTransform mask, in UiNodeState state)
    {
        Rect area = RectGeometry.Bounds(mask.rect, state.ToCanvas);
        clips.Push(clips.Count > 0 ? RectGeometry.Intersect(clips.Peek(), area) : area);
    }

    public void LeaveMask() => clips.Pop();
}
