using System.Numerics;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The root of an interface: its rectangle is the whole screen in <see cref="CanvasSpace"/> units,
/// and it draws its descendants on the overlay layer, parents before children and siblings in order.
/// Canvases draw above the world and among themselves by <see cref="Drawable.sortingOrder"/>.
/// A canvas placed under another canvas is drawn by itself and also fills the screen.
/// </summary>
public sealed class Canvas : Drawable
{
    private readonly CanvasPainter painter = new();
    private Vector2 laidOutSize;

    public Canvas()
    {
        sortingLayer = OverlayLayer;
    }

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 size => CanvasSpace.Size;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float pixelsPerUnit => CanvasSpace.PixelsPerUnit;

    protected internal override void Awake()
    {
        if (transform is RectTransform rect) rect.DriveBy(this);
        else Log.Error($"Canvas on '{name}' needs an interface object (UiObject.Create); it draws nothing");
    }

    protected internal override void OnDestroy() => (transform as RectTransform)?.DriveBy(null);

    /// <summary>Follows a change of the screen's size or aspect.</summary>
    internal void RefreshLayout()
    {
        Vector2 now = size;
        if (now == laidOutSize || transform is not RectTransform rect) return;
        laidOutSize = now;
        rect.InvalidateLayout();
    }

    protected internal override void Draw(DrawContext context)
    {
        RefreshLayout();
        painter.Paint(this, context);
    }
}
