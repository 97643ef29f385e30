using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// How a control looks in one state: a colour multiplier (channels above 1 brighten; the result is
/// clamped), a drawing scale about the pivot, and how far the colour is turned to grey.
/// </summary>
public readonly record struct StateVisual(Color tint, float scale = 1f, float grey = 0f)
{
    /// <summary>The graphic as authored.</summary>
    public static StateVisual Normal => new(Color.white);

    /// <summary>Brighter and 3% larger.</summary>
    public static StateVisual Highlighted => new(new Color(1.12f, 1.12f, 1.12f), 1.03f);

    /// <summary>Brighter and 8% larger: the controller's focus, seen without the pointer over it.</summary>
    public static StateVisual Focused => new(new Color(1.18f, 1.18f, 1.18f), 1.08f);

    /// <summary>Darker and 6% smaller.</summary>
    public static StateVisual Pressed => new(new Color(0.78f, 0.78f, 0.78f), 0.94f);

    /// <summary>Darker, mostly grey and a little see-through.</summary>
    public static StateVisual Disabled => new(new Color(0.78f, 0.78f, 0.78f, 0.85f), 1f, 0.85f);

    /// <summary>The colour <paramref name="baseColor"/> shows in this state.</summary>
    public Color Apply(Color baseColor)
    {
        Color c = baseColor * tint;
        if (grey > 0f)
        {
            float luminance = 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
            c = Color.Lerp(c, new Color(luminance, luminance, luminance, c.a), grey);
        }
        return new Color(Math.Clamp(c.r, 0f, 1f), Math.Clamp(c.g, 0f, 1f), Math.Clamp(c.b, 0f, 1f), Math.Clamp(c.a, 0f, 1f));
    }

    /// <summary>The look part of the way from one state to another.</summary>
    public static StateVisual Lerp(StateVisual from, StateVisual to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var tint = new Color(
            from.tint.r + (to.tint.r - from.tint.r) * t,
            from.tint.g + (to.tint.g - from.tint.g) * t,
            from.tint.b + (to.tint.b - from.tint.b) * t,
            from.tint.a + (to.tint.a - from.tint.a) * t);
        return new StateVisual(tint, from.scale + (to.scale - from.scale) * t, from.grey + (to.grey - from.grey) * t);
    }
}
