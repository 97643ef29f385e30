using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Scrolls a <see cref="content"/> rectangle inside a <see cref="viewport"/> by dragging and by the
/// wheel, vertically unless told otherwise. The content never leaves a gap at either end: content
/// taller than the viewport is held between its ends, shorter content stays at the top (at the left
/// when scrolling across). Put a <see cref="RectMask"/> on the viewport to clip the content to it.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private bool dragging;

    /// <summary>The rectangle that moves, usually a child of the viewport.</summary>
    public RectTransform? content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }

    /// <summary>Scrolls up and down.</summary>
    public bool vertical { get; set; } = true;

    /// <summary>Scrolls across.</summary>
    public bool horizontal { get; set; }

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(1, value);
    }

    /// <summary>0 shows the left end of the content, 1 its right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(0, value);
    }

    private RectTransform View => viewport ?? this.rectTransform;

    /// <summary>A primary-button drag takes hold of the content.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Primary || content is null) return;
        dragging = true;
        // From the press, not from where the drag threshold was crossed: the content stays under the finger.
        pointerStart = ContentParent(content).ScreenToLocalPoint(eventData.pressPosition);
        contentStart = content.anchoredPosition;
    }

    /// <summary>The content follows the pointer along the scrolling axes.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerButton.Primary || content is null) return;
        Vector2 offset = ContentParent(content).ScreenToLocalPoint(eventData.position) - pointerStart;
        if (!horizontal) offset.X = 0f;
        if (!vertical) offset.Y = 0f;
        content.anchoredPosition = contentStart + offset;
        Clamp();
    }

    /// <summary>The content is let go where it is.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Primary) dragging = false;
    }

    /// <summary>The wheel turned away from the player moves towards the start (the top, or the left).</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (content is null) return;
        float step = eventData.scrollDelta.Y * scrollSensitivity;
        if (vertical) MoveInView(new Vector2(0f, -step));
        else if (horizontal) MoveInView(new Vector2(step, 0f));
    }

    /// <summary>The content may have grown or shrunk since the last frame.</summary>
    protected internal override void LateUpdate() => Clamp();

    protected internal override void OnDisable() => dragging = false;

    private void Clamp()
    {
        if (content is null) return;
        Rect inView = ContentInView(content), view = View.rect;
        Vector2 shift = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical) continue;
            float low = Min(inView, axis), high = low + Size(inView, axis);
            float viewLow = Min(view, axis), viewHigh = viewLow + Size(view, axis);
            if (high - low <= viewHigh - viewLow) shift[axis] = axis == 1 ? viewHigh - high : viewLow - low;
            else if (low > viewLow) shift[axis] = viewLow - low;
            else if (high < viewHigh) shift[axis] = viewHigh - high;
        }
        if (shift != Vector2.Zero) MoveBy(content, shift);
    }

    private void MoveInView(Vector2 shift)
    {
        if (content is null) return;
        MoveBy(content, shift);
        Clamp();
    }

    private float NormalizedPosition(int axis)
    {
        if (content is null) return axis == 1 ? 1f : 0f;
        Rect inView = ContentInView(content), view = View.rect;
        float hidden = Size(inView, axis) - Size(view, axis);
        if (hidden <= 0f) return axis == 1 ? 1f : 0f;
        return Math.Clamp((Min(view, axis) - Min(inView, axis)) / hidden, 0f, 1f);
    }

    private void SetNormalizedPosition(int axis, float position)
    {
        if (content is null) return;
        Rect inView = ContentInView(content), view = View.rect;
        float hidden = Size(inView, axis) - Size(view, axis);
        if (hidden <= 0f) return;
        Vector2 shift = Vector2.Zero;
        shift[axis] = Min(view, axis) - Math.Clamp(position, 0f, 1f) * hidden - Min(inView, axis);
        MoveBy(content, shift);
    }

    /// <summary>Scrolls the least distance that shows all of <paramref name="item"/>, a part of the content (a controller's focus moving down a list).</summary>
    public void ScrollIntoView(RectTransform item)
    {
        if (content is null) return;
        Matrix3x2.Invert(View.LocalToWorld, out Matrix3x2 worldToView);
        Rect shown = RectGeometry.Bounds(item.rect, item.LocalToWorld * worldToView), view = View.rect;
        Vector2 shift = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical) continue;
            float low = Min(shown, axis), high = low + Size(shown, axis);
            float viewLow = Min(view, axis), viewHigh = viewLow + Size(view, axis);
            if (low < viewLow) shift[axis] = viewLow - low;
            else if (high > viewHigh) shift[axis] = viewHigh - high;
        }
        if (shift != Vector2.Zero) MoveInView(shift);
    }

    /// <summary>The content's bounds in the viewport's local units.</summary>
    private Rect ContentInView(RectTransform scrolled)
    {
        Matrix3x2.Invert(View.LocalToWorld, out Matrix3x2 worldToView);
        return RectGeometry.Bounds(scrolled.rect, scrolled.LocalToWorld * worldToView);
    }

    /// <summary>Moves the content by a distance measured in the viewport's units.</summary>
    private void MoveBy(RectTransform scrolled, Vector2 shiftInView)
    {
        Transform parent = ContentParent(scrolled);
        Matrix3x2.Invert(parent.LocalToWorld, out Matrix3x2 worldToParent);
        scrolled.anchoredPosition += Vector2.TransformNormal(shiftInView, View.LocalToWorld * worldToParent);
    }

    private RectTransform ContentParent(RectTransform scrolled) => scrolled.parent as RectTransform ?? View;

    private static float Min(Rect r, int axis) => axis == 0 ? r.xMin : r.yMin;

    private static float Size(Rect r, int axis) => axis == 0 ? r.width : r.height;
}
