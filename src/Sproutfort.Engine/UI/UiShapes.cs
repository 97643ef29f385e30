using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>Rounded boxes as draw items, shared by the box graphic and the immediate-mode buttons.</summary>
internal static class UiShapes
{
    /// <summary>
    /// A filled box in drawing pixels; a border is a box of the border colour with the fill inset on
    /// top of it, so every backend that fills rounded rectangles draws it.
    /// </summary>
    public static void AddBox(DrawContext context, Rect pixels, Color fill, float radius, Color border, float borderWidth)
    {
        radius = Math.Clamp(radius, 0f, Math.Min(pixels.width, pixels.height) * 0.5f);
        if (borderWidth > 0f && border.a > 0f)
        {
            AddRect(context, pixels, border, radius);
            float inset = Math.Min(borderWidth, Math.Min(pixels.width, pixels.height) * 0.5f);
            pixels = new Rect(pixels.x + inset, pixels.y + inset, pixels.width - 2 * inset, pixels.height - 2 * inset);
            radius = Math.Max(0f, radius - inset);
        }
        if (fill.a > 0f && pixels.width > 0f && pixels.height > 0f) AddRect(context, pixels, fill, radius);
    }

    private static void AddRect(DrawContext context, Rect pixels, Color color, float radius) =>
        context.Add(new DrawItem
        {
            Kind = DrawKind.Rect,
            Position = new Vector2(pixels.x, pixels.y),
            Size = pixels.size,
            Tint = color,
            CornerRadius = radius,
            FillX = 1f,
        });
}
