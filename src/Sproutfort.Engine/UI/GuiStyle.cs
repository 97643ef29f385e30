using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>The look of an immediate-mode button; sizes are canvas units.</summary>
public sealed record GuiStyle
{
    /// <summary>A wooden button with white, outlined text.</summary>
    public static GuiStyle Default { get; } = new();

    /// <summary>Fill of the button face.</summary>
    public Color background { get; init; } = new(0.62f, 0.4f, 0.2f);

    /// <summary>Colour of the rim inside the edge.</summary>
    public Color borderColor { get; init; } = new(0.36f, 0.21f, 0.09f);

    /// <summary>Rim thickness; 0 draws none.</summary>
    public float borderWidth { get; init; } = 6f;

    /// <summary>Radius of the rounded corners.</summary>
    public float cornerRadius { get; init; } = 22f;

    /// <summary>Colour of the caption.</summary>
    public Color textColor { get; init; } = Color.white;

    /// <summary>Caption size.</summary>
    public float fontSize { get; init; } = 40f;

    /// <summary>Colour of the outline around the caption's glyphs.</summary>
    public Color outlineColor { get; init; } = new(0.28f, 0.15f, 0.05f);

    /// <summary>Outline thickness; 0 draws none.</summary>
    public float outlineWidth { get; init; } = 3f;
}
