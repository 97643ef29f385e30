using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Rendering;

/// <summary>A component that draws. Drawables are drawn by layer, then order, then creation.</summary>
public abstract class Drawable : Component
{
    /// <summary>Interface canvases draw on this layer, above the world.</summary>
    public const int OverlayLayer = 1000;

    public int sortingLayer { get; set; }

    /// <summary>Higher orders are drawn later, on top.</summary>
    public int sortingOrder { get; set; }

    // Stamps of the composer's last frame that found this drawable live, and that placed it in its order.
    internal int liveInFrame;
    internal int placedInFrame;

    /// <summary>Adds this component's draw items to the frame.</summary>
    protected internal abstract void Draw(DrawContext context);
}
