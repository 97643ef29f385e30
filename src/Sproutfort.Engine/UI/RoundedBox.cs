using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// A filled rectangle with rounded corners and an optional border: panel backgrounds, dimming
/// overlays, bar tracks. The border is drawn under the fill, so a see-through fill shows it.
/// </summary>
public sealed class RoundedBox : Graphic
{
    /// <summary>Corner radius in canvas units.</summary>
    public float cornerRadius { get; set; } = 16f;

    /// <summary>Colour of the border; clear draws none.</summary>
    public Color borderColor { get; set; } = Color.clear;

    /// <summary>Border thickness in canvas units, inside the rectangle; 0 draws none.</summary>
    public float borderWidth { get; set; }

    internal override void Paint(CanvasPainter painter)
    {
        Rect pixels = painter.PixelBounds(this.rectTransform.rect);
        if (!painter.IsVisible(pixels)) return;
        float scale = painter.PixelsPerLocalUnit;
        UiShapes.AddBox(
            painter.Context,
            pixels,
            Shade(color, painter.Alpha),
            cornerRadius * scale,
            Shade(borderColor, painter.Alpha),
            borderWidth * scale);
    }
}
