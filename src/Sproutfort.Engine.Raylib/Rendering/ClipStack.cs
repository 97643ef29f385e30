using Raylib_cs;

namespace Sproutfort.Engine.Raylib.Rendering;

/// <summary>Nested clip rectangles in whole screen pixels; each one is cut down to the clips it sits in.</summary>
public sealed class ClipStack
{
    private readonly List<(int X, int Y, int Width, int Height)> stack = new();

    /// <summary>Clips begun and not yet ended.</summary>
    public int Depth => stack.Count;

    /// <summary>The area drawing is limited to now, or null when nothing clips.</summary>
    public (int X, int Y, int Width, int Height)? Current => stack.Count == 0 ? null : stack[^1];

    /// <summary>Clips to <paramref name="area"/> inside the current clip; returns the area now in force.</summary>
    public (int X, int Y, int Width, int Height) Push(Rectangle area)
    {
        int left = (int)MathF.Floor(area.X);
        int top = (int)MathF.Floor(area.Y);
        int right = (int)MathF.Ceiling(area.X + area.Width);
        int bottom = (int)MathF.Ceiling(area.Y + area.Height);
        if (Current is var (x, y, w, h))
        {
            left = Math.Max(left, x);
            top = Math.Max(top, y);
            right = Math.Min(right, x + w);
            bottom = Math.Min(bottom, y + h);
        }
        var clip = (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        stack.Add(clip);
        return clip;
    }

    /// <summary>Ends the innermost clip; an unmatched end is ignored.</summary>
    public void Pop()
    {
        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
    }

    /// <summary>Forgets every clip (the end of a frame).</summary>
    public void Clear() => stack.Clear();
}
