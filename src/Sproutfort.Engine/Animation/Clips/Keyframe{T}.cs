namespace Sproutfort.Engine.Animation;

/// <summary>
/// A value at a time in seconds into a clip. <paramref name="interpolation"/> shapes the way to the
/// next key. Tuples convert to keys, so a track reads <c>(0f, -20f), (0.5f, 20f, Interpolation.Smooth)</c>.
/// </summary>
/// <param name="time">Seconds into the clip.</param>
/// <param name="value">The value at that time.</param>
/// <param name="interpolation">How the curve moves on to the next key.</param>
public readonly record struct Keyframe<T>(float time, T value, Interpolation interpolation = Interpolation.Linear)
{
    /// <summary>A linear key from (time, value).</summary>
    public static implicit operator Keyframe<T>((float time, T value) key) => new(key.time, key.value);

    /// <summary>A key from (time, value, interpolation).</summary>
    public static implicit operator Keyframe<T>((float time, T value, Interpolation interpolation) key) =>
        new(key.time, key.value, key.interpolation);
}
