namespace Sproutfort.Engine.Animation;

/// <summary>
/// One state of a controller: a clip (or nothing, for a state that only waits), how fast it plays,
/// whether it loops or holds its last frame, events at points of its time, and what runs as it is
/// entered and left. States belong to the shared controller and hold no per-object state.
/// </summary>
public sealed class AnimatorState
{
    private readonly Func<StateBehaviour>[] behaviourFactories;

    internal AnimatorState(
        string name,
        AnimationClip? clip,
        float length,
        float speed,
        bool loop,
        StateEvent[] events,
        Action<Animator>[] enterActions,
        Action<Animator>[] exitActions,
        Func<StateBehaviour>[] behaviourFactories)
    {
        this.name = name;
        this.clip = clip;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
        Events = events;
        EnterActions = enterActions;
        ExitActions = exitActions;
        this.behaviourFactories = behaviourFactories;
    }

    /// <summary>The name the state is played and asked about by.</summary>
    public string name { get; }

    /// <summary>What it plays; null for an empty state.</summary>
    public AnimationClip? clip { get; }

    /// <summary>Length of one pass in seconds at speed 1: the clip's, or the one given to an empty state.</summary>
    public float length { get; }

    /// <summary>Multiplies the animator's own speed while in this state.</summary>
    public float speed { get; }

    /// <summary>True to start over at the end; false to hold the last frame.</summary>
    public bool loop { get; }

    /// <summary>The ways out of this state, tried in this order after the transitions from any state.</summary>
    public IReadOnlyList<AnimatorTransition> transitions => Transitions;

    internal AnimatorTransition[] Transitions { get; set; } = [];

    /// <summary>In order of their time.</summary>
    internal StateEvent[] Events { get; }

    internal Action<Animator>[] EnterActions { get; }

    internal Action<Animator>[] ExitActions { get; }

    /// <summary>Each animator gets its own behaviours, so they may keep per-object state.</summary>
    internal StateBehaviour[] CreateBehaviours() => behaviourFactories.Select(create => create()).ToArray();

    /// <inheritdoc/>
    public override string ToString() => $"AnimatorState({name})";
}
