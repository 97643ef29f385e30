using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.Animation;

/// <summary>
/// The values a clip can animate. Offsets from rest add to position and angle and multiply scale,
/// alpha and tint; sprites and the active flag are always written as they are.
/// </summary>
internal static class PartChannels
{
    public static readonly PartChannel<float> PositionX = new(
        "position x", false,
        p => p.Transform.localPosition.X,
        (p, v) => p.Transform.localPosition = p.Transform.localPosition with { X = v },
        Add, Lerp);

    public static readonly PartChannel<float> PositionY = new(
        "position y", false,
        p => p.Transform.localPosition.Y,
        (p, v) => p.Transform.localPosition = p.Transform.localPosition with { Y = v },
        Add, Lerp);

    public static readonly PartChannel<float> Angle = new(
        "angle", false,
        p => p.Transform.localAngle,
        (p, v) => p.Transform.localAngle = v,
        Add, Lerp);

    public static readonly PartChannel<float> ScaleX = new(
        "scale x", false,
        p => p.Transform.localScale.X,
        (p, v) => p.Transform.localScale = p.Transform.localScale with { X = v },
        Multiply, Lerp);

    public static readonly PartChannel<float> ScaleY = new(
        "scale y", false,
        p => p.Transform.localScale.Y,
        (p, v) => p.Transform.localScale = p.Transform.localScale with { Y = v },
        Multiply, Lerp);

    public static readonly PartChannel<float> Alpha = new(
        "alpha", true,
        p => p.Renderer!.color.a,
        (p, v) => p.Renderer!.color = p.Renderer.color.WithAlpha(v),
        Multiply, Lerp);

    /// <summary>Tint sets red, green and blue; alpha has its own channel, so the two never fight.</summary>
    public static readonly PartChannel<Color> Tint = new(
        "tint", true,
        p => p.Renderer!.color.WithAlpha(1f),
        (p, v) => p.Renderer!.color = v.WithAlpha(p.Renderer.color.a),
        (rest, v) => rest * v, Color.Lerp);

    public static readonly PartChannel<Sprite?> Sprite = new(
        "sprite", true,
        p => p.Renderer!.sprite,
        (p, v) => p.Renderer!.sprite = v,
        (_, v) => v, null);

    public static readonly PartChannel<bool> Active = new(
        "active flag", false,
        p => p.Transform.gameObject.activeSelf,
        (p, v) => p.Transform.gameObject.SetActive(v),
        (_, v) => v, null);

    private static float Add(float rest, float value) => rest + value;

    private static float Multiply(float rest, float value) => rest * value;

    private static float Lerp(float from, float to, float t) => float.Lerp(from, to, t);
}
