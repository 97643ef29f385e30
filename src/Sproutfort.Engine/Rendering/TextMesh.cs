using System.Numerics;

namespace Sproutfort.Engine.Rendering;

/// <summary>Text placed in the world, sized in world units, with colour markup.</summary>
public class TextMesh : Drawable
{
    public string text { get; set; } = "";

    /// <summary>Height of a line in world units.</summary>
    public float characterSize { get; set; } = 0.5f;

    public Color color { get; set; } = Color.white;

    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;

    public Color outlineColor { get; set; } = Color.black.WithAlpha(0.8f);

    /// <summary>Outline as a fraction of the line height; 0 draws none.</summary>
    public float outline { get; set; }

    /// <summary>
    /// The frame the text must stay in, in local world units around its anchor point: the player's
    /// text size enlarges it only as far as this holds it. Zero keeps the text at its size.
    /// </summary>
    public Vector2 FitBox { get; set; }

    /// <summary>
    /// The line height in pixels the text is drawn at, <paramref name="pixelsPerWorldUnit"/> to a world
    /// unit: its size at the player's text size, as far as <see cref="FitBox"/> holds it.
    /// </summary>
    public float DrawnSize(ITextMeasurer measurer, float pixelsPerWorldUnit)
    {
        float size = characterSize * pixelsPerWorldUnit * transform.lossyScale.Y;
        if (FitBox == Vector2.Zero) return size;
        var frame = new Vector2(FitBox.X * transform.lossyScale.X, FitBox.Y * transform.lossyScale.Y) * pixelsPerWorldUnit;
        return TextLayout.FittedSize(measurer, text, new TextStyle(size, color), frame, wrap: false, GameRuntime.Current?.TextScale ?? 1f);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (string.IsNullOrEmpty(text)) return;
        float size = DrawnSize(context.Measurer, context.PixelsPerWorldUnit);
        var style = new TextStyle(size, color, anchor, outlineColor, outline * size);
        Vector2 extent = TextLayout.Measure(context.Measurer, text, style);
        Vector3 world = transform.position;
        Vector2 pixel = context.WorldToPixel(new Vector2(world.X, world.Y));
        if (!context.IsVisible(pixel, extent.X + extent.Y)) return;
        int column = (int)anchor % 3;
        int row = (int)anchor / 3;
        var topLeft = new Vector2(pixel.X - extent.X * column * 0.5f, pixel.Y - extent.Y * row * 0.5f);
        TextLayout.Draw(context, text, topLeft, extent, style, wrap: false);
    }
}
