using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Text in the rectangle, with <c>&lt;color=#RRGGBB&gt;</c> markup, wrapped at its width and aligned in
/// it. Sizes are canvas units. Labels do not catch the pointer unless <see cref="Graphic.raycastTarget"/>
/// is set, so a caption never hides the button or the lawn under it.
/// </summary>
public sealed class Label : Graphic
{
    public Label()
    {
        raycastTarget = false;
    }

    /// <summary>The text, with optional colour markup.</summary>
    public string text { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float fontSize { get; set; } = 36f;

    /// <summary>Where the block of lines sits in the rectangle.</summary>
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Colour of the outline around the glyphs.</summary>
    public Color outlineColor { get; set; } = new(0.18f, 0.11f, 0.05f);

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float outlineWidth { get; set; }

    /// <summary>Breaks lines at the rectangle's width (at spaces, or between CJK characters).</summary>
    public bool wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the font size.</summary>
    public float lineSpacing { get; set; } = 1.15f;

    /// <summary>
    /// Size in canvas units the text takes as drawn (at <see cref="DrawnFontSize"/>), wrapped at the
    /// rectangle's width when <see cref="wrap"/> is set, measured with the host's font at the present screen size.
    /// </summary>
    public Vector2 PreferredSize()
    {
        float scale = CanvasSpace.PixelsPerUnit;
        ITextMeasurer measurer = GameRuntime.RequireCurrent().Host.TextMeasurer;
        var style = new TextStyle(Fitted(measurer, scale) * scale, color, alignment, outlineColor, outlineWidth * scale, lineSpacing);
        float maxWidth = wrap ? this.rectTransform.rect.width * scale : float.PositiveInfinity;
        return TextLayout.Measure(measurer, text, style, maxWidth) / scale;
    }

    /// <summary>The font size in canvas units the text is drawn at: <see cref="fontSize"/> at the player's text size, as far as the rectangle holds it.</summary>
    public float DrawnFontSize() => Fitted(GameRuntime.RequireCurrent().Host.TextMeasurer, CanvasSpace.PixelsPerUnit);

    // The last fit, kept while nothing it depends on changes: labels are painted every frame.
    private (ITextMeasurer? Measurer, string Text, float FontSize, float LineSpacing, bool Wrap, Vector2 Box, float TextScale, float PixelsPerUnit) fitKey;
    private float fitted;

    private float Fitted(ITextMeasurer measurer, float pixelsPerUnit)
    {
        float textScale = GameRuntime.Current?.TextScale ?? 1f;
        Vector2 box = this.rectTransform.rect.size;
        var key = ((ITextMeasurer?)measurer, text, fontSize, lineSpacing, wrap, box, textScale, pixelsPerUnit);
        if (key == fitKey) return fitted;
        var style = new TextStyle(fontSize * pixelsPerUnit, color, alignment, outlineColor, 0f, lineSpacing);
        fitted = TextLayout.FittedSize(measurer, text, style, box * pixelsPerUnit, wrap, textScale) / pixelsPerUnit;
        fitKey = key;
        return fitted;
    }

    internal override void Paint(CanvasPainter painter)
    {
        if (string.IsNullOrEmpty(text)) return;
        Color shown = Shade(color, painter.Alpha);
        if (shown.a <= 0f) return;
        Rect pixels = painter.PixelBounds(this.rectTransform.rect);
        if (!painter.IsVisible(pixels)) return;
        float scale = painter.PixelsPerLocalUnit;
        Color outline = Shade(outlineColor, painter.Alpha);
        var style = new TextStyle(Fitted(painter.Context.Measurer, scale) * scale, shown, alignment, outline, outlineWidth * scale, lineSpacing);
        TextLayout.Draw(painter.Context, text, new Vector2(pixels.x, pixels.y), pixels.size, style, wrap);
    }
}
