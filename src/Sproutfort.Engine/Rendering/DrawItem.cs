using System.Numerics;
using Sproutfort.Engine.Content;

namespace Sproutfort.Engine.Rendering;

/// <summary>
/// One thing for the backend to draw, in screen pixels with the origin at the top left and y down.
/// Pictures are placed by their pivot; text lines by their top-left corner.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;

    /// <summary>Picture to draw (pictures only).</summary>
    public Picture? Picture;

    /// <summary>Pivot of a picture, or top-left of a text line or rectangle.</summary>
    public Vector2 Position;

    /// <summary>Drawn size; a negative width or height mirrors the picture.</summary>
    public Vector2 Size;

    /// <summary>Pivot as a fraction of the picture from its top-left corner.</summary>
    public Vector2 Pivot;

    /// <summary>Clockwise rotation on screen, in degrees, about the pivot.</summary>
    public float Rotation;

    public Color Tint;

    /// <summary>Fraction of the picture drawn from its left edge (1 draws all of it).</summary>
    public float FillX;

    /// <summary>Text runs of one line (text only).</summary>
    public TextRun[]? Runs;

    public float FontSize;

    public Color OutlineColor;

    /// <summary>Outline thickness in pixels; 0 draws none.</summary>
    public float OutlineWidth;

    /// <summary>Corner radius of a rectangle, in pixels.</summary>
    public float CornerRadius;
}
