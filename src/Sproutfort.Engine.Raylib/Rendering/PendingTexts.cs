using System.Runtime.InteropServices;
using Raylib_cs;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>
/// Texts held back while the items after them draw elsewhere on the screen. Each text switches the
/// renderer to the font's texture and back, and on software GL every such switch costs as much as
/// many pictures: drawn together, a frame's card prices and counters cost one switch. Only items that
/// touch none of the held texts may pass them, so every pixel ends up as in plain order.
/// </summary>
public sealed class PendingTexts
{
    private readonly List<(DrawItem Item, Rectangle Bounds)> held = new();
    private Rectangle union;

    public int Count => held.Count;

    public void Hold(in DrawItem item, Rectangle bounds)
    {
        union = held.Count == 0 ? bounds : Union(union, bounds);
        held.Add((item, bounds));
    }

    /// <summary>Whether an item covering <paramref name="area"/> would draw over a held text.</summary>
    public bool Touches(Rectangle area)
    {
        if (held.Count == 0 || !Overlap(union, area)) return false;
        foreach ((_, Rectangle bounds) in held)
        {
            if (Overlap(bounds, area)) return true;
        }
        return false;
    }

    /// <summary>The held texts, oldest first.</summary>
    public ReadOnlySpan<(DrawItem Item, Rectangle Bounds)> Held => CollectionsMarshal.AsSpan(held);

    public void Clear() => held.Clear();

    public static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    public static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = Math.Min(a.X, b.X), top = Math.Min(a.Y, b.Y);
        float right = Math.Max(a.X + a.Width, b.X + b.Width), bottom = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, right - left, bottom - top);
    }
}
