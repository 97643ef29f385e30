using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Walks a canvas in drawing order: an object's graphics (in component order), then its children in
/// sibling order. Inactive objects, disabled graphics and objects that are not interface objects are
/// left out; a canvas below another one is drawn by itself, not by the outer canvas.
/// </summary>
internal static class CanvasWalker
{
    public static void Walk(Canvas canvas, ICanvasVisitor visitor)
    {
        if (canvas.transform is not RectTransform root) return;
        Matrix3x2.Invert(root.LocalToWorld, out Matrix3x2 worldToCanvas);
        Visit(root, canvas, worldToCanvas, UiNodeState.Root, visitor);
    }

    private static void Visit(RectTransform node, Canvas canvas, Matrix3x2 worldToCanvas, UiNodeState inherited, ICanvasVisitor visitor)
    {
        GameObject obj = node.gameObject;
        if (!obj.activeInHierarchy) return;
        UiNodeState state = inherited with { ToCanvas = node.LocalToWorld * worldToCanvas };
        bool masks = false;
        foreach (Component component in obj.ComponentList)
        {
            if (component is Canvas other && other != canvas) return;
            if (!component.isActiveAndEnabled) continue;
            if (component is CanvasGroup group) state = state.Within(group);
            else if (component is RectMask) masks = true;
        }
        if (node.VisualScale != 1f)
        {
            Vector2 pivot = Vector2.Transform(Vector2.Zero, state.ToCanvas);
            state = state with { Visual = Matrix3x2.CreateScale(node.VisualScale, pivot) * state.Visual };
        }
        foreach (Component component in obj.ComponentList)
        {
            if (component is Graphic graphic && graphic.isActiveAndEnabled) visitor.VisitGraphic(graphic, state);
        }
        if (masks) visitor.EnterMask(node, state);
        foreach (Transform child in node.ChildList)
        {
            if (child is RectTransform rectChild) Visit(rectChild, canvas, worldToCanvas, state, visitor);
        }
        if (masks) visitor.LeaveMask();
    }
}
