namespace Sproutfort.Engine.Rendering;

/// <summary>How a block of text is drawn: size in pixels, colour, outline, alignment and line spacing.</summary>
public readonly record struct TextStyle(
    float FontSize,
    Color Color,
    TextAnchor Anchor = TextAnchor.MiddleCenter,
    Color OutlineColor = default,
    float OutlineWidth = 0f,
    float LineSpacing = 1.15f);
