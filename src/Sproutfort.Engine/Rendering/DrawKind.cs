namespace Sproutfort.Engine.Rendering;

public enum DrawKind
{
    Picture,
    Text,

    /// <summary>An upright filled rectangle: Position is its top-left corner, Tint its colour, CornerRadius rounds it.</summary>
    Rect,

    /// <summary>
    /// Items up to the matching <see cref="ClipEnd"/> show only inside the rectangle Position/Size
    /// (top-left corner and size in pixels) intersected with the clip already in force: clips nest.
    /// </summary>
    ClipBegin,

    /// <summary>Restores the clip that was in force before the matching <see cref="ClipBegin"/>.</summary>
    ClipEnd,
}
