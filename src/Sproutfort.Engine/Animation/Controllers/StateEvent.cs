namespace Sproutfort.Engine.Animation;

/// <summary>Something a state does when its time passes a point (normalized, 0 to 1 of its length).</summary>
internal sealed class StateEvent(float normalizedTime, string label, Action<Animator> action)
{
    public float NormalizedTime { get; } = normalizedTime;

    /// <summary>The operation's name, or a note for a callback; log lines use it.</summary>
    public string Label { get; } = label;

    public void Fire(Animator animator) => action(animator);
}
