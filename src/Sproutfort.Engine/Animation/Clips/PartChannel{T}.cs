namespace Sproutfort.Engine.Animation;

/// <summary>
/// One animatable value of a part: how to read and write it, how a curve value combines with the
/// rest value in a clip that offsets from rest, and how to blend between keys (none for steps).
/// </summary>
internal sealed class PartChannel<T>(
    string name,
    bool needsRenderer,
    Func<AnimatedPart, T> read,
    Action<AnimatedPart, T> write,
    Func<T, T, T> offsetFromRest,
    Func<T, T, float, T>? blend)
{
    /// <summary>How log lines name the value ("angle", "alpha").</summary>
    public string Name { get; } = name;

    public bool NeedsRenderer { get; } = needsRenderer;

    public Func<T, T, float, T>? Blend { get; } = blend;

    public T Read(AnimatedPart part) => read(part);

    public void Write(AnimatedPart part, T value) => write(part, value);

    /// <summary>The value a curve value stands for when the clip offsets from rest.</summary>
    public T OffsetFromRest(T rest, T curveValue) => offsetFromRest(rest, curveValue);
}
