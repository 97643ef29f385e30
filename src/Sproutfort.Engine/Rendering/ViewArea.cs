namespace Sproutfort.Engine.Rendering;

/// <summary>
/// The part of the window the game draws in, in window pixels from the top left. A window whose
/// proportions lie outside the game's limits gets the largest centred area within them, and bars
/// on the two other sides (a letterbox).
/// </summary>
public readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    /// <summary>The area for a window of <paramref name="width"/> x <paramref name="height"/> with width / height kept within <paramref name="minAspect"/> to <paramref name="maxAspect"/>.</summary>
    public static ViewArea Fit(int width, int height, float minAspect, float maxAspect)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        float aspect = width / (float)height;
        if (aspect < minAspect)
        {
            int fitted = Math.Clamp((int)MathF.Round(width / minAspect), 1, height);
            return new ViewArea(0, (height - fitted) / 2, width, fitted);
        }
        if (aspect > maxAspect)
        {
            int fitted = Math.Clamp((int)MathF.Round(height * maxAspect), 1, width);
            return new ViewArea((width - fitted) / 2, 0, fitted, height);
        }
        return new ViewArea(0, 0, width, height);
    }
}
