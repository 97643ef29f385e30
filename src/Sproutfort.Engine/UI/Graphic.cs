using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle. A graphic with <see cref="raycastTarget"/>
/// set catches the pointer (even when fully transparent), so what lies under it gets no events.
/// </summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>Tint of the graphic; its alpha fades it.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The look a control gives this graphic for its state (hover, press, disabled).</summary>
    internal StateVisual Transition { get; set; } = StateVisual.Normal;

    internal abstract void Paint(CanvasPainter painter);

    /// <summary>True when a point in local units lies on the graphic.</summary>
    internal bool Contains(Vector2 local) => this.rectTransform.rect.Contains(local);

    /// <summary><paramref name="baseColor"/> as drawn now: in the control's state, faded by the canvas groups above.</summary>
    private protected Color Shade(Color baseColor, float groupAlpha)
    {
        Color shaded = Transition.Apply(baseColor);
        return shaded.WithAlpha(shaded.a * groupAlpha);
    }
}
