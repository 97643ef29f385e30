using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The transform of an interface object: a rectangle placed in its parent's rectangle. The anchors
/// are fractions of the parent rectangle (0,0 its lower left, 1,1 its upper right); the pivot is a
/// fraction of this rectangle; <see cref="anchoredPosition"/> is the pivot's offset from the anchor
/// reference point, and <see cref="sizeDelta"/> is the size beyond the distance between the anchors.
/// All lengths are canvas units, y up. The local position follows from these values (setting it,
/// or the world position, moves <see cref="anchoredPosition"/>); scale and rotation work as on any
/// transform, and the local origin is the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private Canvas? drivingCanvas;
    private float localZ;

    internal RectTransform(GameObject owner)
        : base(owner)
    {
    }

    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMin
    {
        get;
        set { field = value; MarkDirty(); }
    } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMax
    {
        get;
        set { field = value; MarkDirty(); }
    } = new(0.5f, 0.5f);

    /// <summary>The point of this rectangle that sits at the anchored position, as a fraction of it.</summary>
    public Vector2 pivot
    {
        get;
        set { field = value; MarkDirty(); }
    } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get;
        set { field = value; MarkDirty(); }
    }

    /// <summary>Size added to the distance between the anchors (the size itself when the anchors meet).</summary>
    public Vector2 sizeDelta
    {
        get;
        set { field = value; MarkDirty(); }
    } = new(100f, 100f);

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The rectangle in local units: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Vector3 localPosition
    {
        get => new(AnchorReference + anchoredPosition, localZ);
        set
        {
            localZ = value.Z;
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
        }
    }

    /// <summary>The canvas this rectangle belongs to (the nearest one above it, or its own).</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = this; t is not null; t = t.parent)
            {
                if (t is RectTransform { drivingCanvas: { IsDestroyed: false } found }) return found;
            }
            return null;
        }
    }

    /// <summary>Extra scale about the pivot applied only when drawing (press feedback); hit tests ignore it.</summary>
    internal float VisualScale { get; set; } = 1f;

    /// <summary>Maps local units to canvas units.</summary>
    internal Matrix3x2 LocalToCanvas
    {
        get
        {
            Canvas? owner = canvas;
            if (owner is null) return LocalToWorld;
            Matrix3x2.Invert(owner.transform.LocalToWorld, out Matrix3x2 worldToCanvas);
            return LocalToWorld * worldToCanvas;
        }
    }

    private Vector2 Size
    {
        get
        {
            if (drivingCanvas is { IsDestroyed: false }) return CanvasSpace.Size;
            if (parent is not RectTransform container) return sizeDelta;
            return (anchorMax - anchorMin) * container.Size + sizeDelta;
        }
    }

    /// <summary>Where the pivot sits, in the parent's local units, when the anchored position is zero.</summary>
    private Vector2 AnchorReference
    {
        get
        {
            if (drivingCanvas is { IsDestroyed: false } || parent is not RectTransform container) return Vector2.Zero;
            Rect area = container.rect;
            Vector2 anchor = Vector2.Lerp(anchorMin, anchorMax, pivot);
            return new Vector2(area.x, area.y) + area.size * anchor;
        }
    }

    /// <summary>Anchors both corners to the parent's edges, inset by the given distances.</summary>
    public void SetStretch(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(left, bottom);
        offsetMax = new Vector2(-right, -top);
    }

    /// <summary>A rectangle of fixed size whose centre sits at <paramref name="position"/> from the parent's centre.</summary>
    public void SetCenter(Vector2 size, Vector2 position = default) =>
        SetAnchorPoint(new Vector2(0.5f, 0.5f), size, position);

    /// <summary>
    /// A rectangle of fixed size pinned to one point of the parent (for example (1, 1), the upper
    /// right corner); the same point of this rectangle sits there, moved by <paramref name="position"/>.
    /// </summary>
    public void SetAnchorPoint(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = anchor;
        sizeDelta = size;
        anchoredPosition = position;
    }

    /// <summary>The corners in canvas units: lower left, upper left, upper right, lower right.</summary>
    public Vector2[] GetCanvasCorners()
    {
        Rect area = rect;
        Matrix3x2 toCanvas = LocalToCanvas;
        return
        [
            Vector2.Transform(new Vector2(area.xMin, area.yMin), toCanvas),
            Vector2.Transform(new Vector2(area.xMin, area.yMax), toCanvas),
            Vector2.Transform(new Vector2(area.xMax, area.yMax), toCanvas),
            Vector2.Transform(new Vector2(area.xMax, area.yMin), toCanvas),
        ];
    }

    /// <summary>The smallest upright rectangle in canvas units that holds this one.</summary>
    public Rect GetCanvasRect() => RectGeometry.Bounds(rect, LocalToCanvas);

    /// <summary>A screen point (pixels, origin bottom left) in this rectangle's local units.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screen)
    {
        Matrix3x2.Invert(LocalToCanvas, out Matrix3x2 canvasToLocal);
        return Vector2.Transform(CanvasSpace.ScreenToCanvas(screen), canvasToLocal);
    }

    /// <summary>The canvas on this object fills the screen; a new screen size is a new layout.</summary>
    internal void DriveBy(Canvas? owner)
    {
        drivingCanvas = owner;
        MarkDirty();
    }

    /// <summary>Descendants' places depend on this rectangle's size: forget their cached matrices.</summary>
    internal void InvalidateLayout() => MarkDirty();
}
