using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// A picture stretched over the rectangle, tinted by <see cref="Graphic.color"/>; with no picture, a
/// plain rectangle of that colour. <see cref="fillAmount"/> shows only a part from the left edge (bars).
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture to show; none draws a plain rectangle of the colour.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>The sprite's picture; setting it makes a sprite of the picture.</summary>
    public Picture? picture
    {
        get => sprite?.picture;
        set => sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>Shown instead of <see cref="sprite"/> while set (a control's disabled picture).</summary>
    public Sprite? overrideSprite { get; set; }

    /// <summary>Shrinks the picture to its own proportions inside the rectangle, keeping the pivot in place.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Fraction shown from the left edge, 0 to 1.</summary>
    public float fillAmount
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Sizes the rectangle to the picture, one picture unit per canvas unit.</summary>
    public void SetNativeSize()
    {
        if (picture is null) return;
        RectTransform rect = this.rectTransform;
        rect.anchorMax = rect.anchorMin;
        rect.sizeDelta = new System.Numerics.Vector2(picture.Width, picture.Height);
    }

    internal override void Paint(CanvasPainter painter)
    {
        Color tint = Shade(color, painter.Alpha);
        if (tint.a <= 0f || fillAmount <= 0f) return;
        RectTransform rect = this.rectTransform;
        Rect area = rect.rect;
        Sprite? drawn = overrideSprite ?? sprite;
        if (drawn is null)
        {
            Rect filled = area with { width = area.width * fillAmount };
            Rect pixels = painter.PixelBounds(filled);
            if (painter.IsVisible(pixels)) UiShapes.AddBox(painter.Context, pixels, tint, 0f, Color.clear, 0f);
            return;
        }
        Picture shown = drawn.picture;
        if (shown.IsMissing) return;
        if (preserveAspect) area = FitAspect(area, rect.pivot, shown.Width / shown.Height);
        if (!painter.IsVisible(painter.PixelBounds(area))) return;
        painter.AddPicture(shown, area, rect.pivot, tint, fillAmount);
    }

    private static Rect FitAspect(Rect area, System.Numerics.Vector2 pivot, float aspect)
    {
        if (area.height <= 0f || area.width <= 0f) return area;
        if (aspect > area.width / area.height)
        {
            float height = area.width / aspect;
            return area with { y = area.y + (area.height - height) * pivot.Y, height = height };
        }
        float width = area.height * aspect;
        return area with { x = area.x + (area.width - width) * pivot.X, width = width };
    }
}
