using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>Upright rectangles after a mapping, and their overlaps (clips are upright).</summary>
internal static class RectGeometry
{
    /// <summary>The smallest upright rectangle holding <paramref name="local"/> once mapped.</summary>
    public static Rect Bounds(Rect local, Matrix3x2 mapping)
    {
        Vector2 a = Vector2.Transform(new Vector2(local.xMin, local.yMin), mapping);
        Vector2 b = Vector2.Transform(new Vector2(local.xMin, local.yMax), mapping);
        Vector2 c = Vector2.Transform(new Vector2(local.xMax, local.yMax), mapping);
        Vector2 d = Vector2.Transform(new Vector2(local.xMax, local.yMin), mapping);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        float left = Math.Max(a.xMin, b.xMin), bottom = Math.Max(a.yMin, b.yMin);
        float right = Math.Min(a.xMax, b.xMax), top = Math.Min(a.yMax, b.yMax);
        return new Rect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
