namespace Sproutfort.Engine.Animation;

/// <summary>
/// Keys in time order. Before the first key the curve reads the first value, after the last the last.
/// Two keys at the same time make a jump. Without a blend (sprites, flags) every segment is constant.
/// </summary>
internal sealed class KeyframeCurve<T>
{
    private readonly Keyframe<T>[] keys;
    private readonly Func<T, T, float, T>? blend;

    public KeyframeCurve(Keyframe<T>[] keys, Func<T, T, float, T>? blend)
    {
        this.keys = keys;
        this.blend = blend;
    }

    public T Evaluate(float time)
    {
        if (time < keys[0].time) return keys[0].value;
        int last = keys.Length - 1;
        if (time >= keys[last].time) return keys[last].value;
        int i = 0;
        while (keys[i + 1].time <= time) i++;
        Keyframe<T> from = keys[i], to = keys[i + 1];
        if (blend is null || from.interpolation == Interpolation.Constant) return from.value;
        float t = (time - from.time) / (to.time - from.time);
        if (from.interpolation == Interpolation.Smooth) t = t * t * (3f - 2f * t);
        return blend(from.value, to.value, t);
    }
}
