namespace Sproutfort.Engine.Animation;

/// <summary>Describes one state inside <see cref="AnimatorControllerBuilder.State"/>.</summary>
public sealed class AnimatorStateBuilder
{
    private readonly AnimationClip? clip;
    private readonly float length;
    private readonly List<StateEvent> events = new();
    private readonly List<Action<Animator>> enterActions = new();
    private readonly List<Action<Animator>> exitActions = new();
    private readonly List<Func<StateBehaviour>> behaviours = new();
    private float speed = 1f;
    private bool loop;

    internal AnimatorStateBuilder(string name, AnimationClip? clip, float length, bool loop)
    {
        Name = name;
        this.clip = clip;
        this.length = length;
        this.loop = loop;
    }

    internal string Name { get; }

    /// <summary>Plays the state faster (above 1) or slower; 0 stands it still.</summary>
    public AnimatorStateBuilder Speed(float value)
    {
        if (!(value >= 0f) || !float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), $"state '{Name}' needs a speed of 0 or more, not {value}");
        }
        speed = value;
        return this;
    }

    /// <summary>Starts over at the end, whatever the clip says.</summary>
    public AnimatorStateBuilder Loop()
    {
        loop = true;
        return this;
    }

    /// <summary>Holds the last frame at the end, whatever the clip says.</summary>
    public AnimatorStateBuilder Hold()
    {
        loop = false;
        return this;
    }

    /// <summary>Calls <paramref name="operation"/> on every component of the object when the state passes <paramref name="normalizedTime"/> (0 to 1).</summary>
    public AnimatorStateBuilder Event(float normalizedTime, string operation)
    {
        if (string.IsNullOrWhiteSpace(operation))
        {
            throw new ArgumentException($"state '{Name}': an event needs an operation name", nameof(operation));
        }
        return AddEvent(normalizedTime, operation, animator => animator.gameObject.SendMessage(operation));
    }

    /// <summary>Runs <paramref name="callback"/> when the state passes <paramref name="normalizedTime"/> (0 to 1).</summary>
    public AnimatorStateBuilder Event(float normalizedTime, Action<Animator> callback) =>
        AddEvent(normalizedTime, $"callback at {normalizedTime}", callback);

    /// <summary>Calls <paramref name="operation"/> when the state passes <paramref name="seconds"/> into its length.</summary>
    public AnimatorStateBuilder EventAtSeconds(float seconds, string operation) =>
        Event(SecondsToNormalized(seconds), operation);

    /// <summary>Runs <paramref name="callback"/> when the state passes <paramref name="seconds"/> into its length.</summary>
    public AnimatorStateBuilder EventAtSeconds(float seconds, Action<Animator> callback) =>
        Event(SecondsToNormalized(seconds), callback);

    /// <summary>Runs as the state is entered, before its behaviours hear of it.</summary>
    public AnimatorStateBuilder OnEnter(Action<Animator> action)
    {
        enterActions.Add(action);
        return this;
    }

    /// <summary>Runs as the state is left, before its behaviours hear of it.</summary>
    public AnimatorStateBuilder OnExit(Action<Animator> action)
    {
        exitActions.Add(action);
        return this;
    }

    /// <summary>Gives the state a behaviour; every animator makes its own.</summary>
    public AnimatorStateBuilder Behaviour<T>() where T : StateBehaviour, new() => Behaviour(() => new T());

    /// <summary>Gives the state a behaviour made by <paramref name="create"/>, once for every animator.</summary>
    public AnimatorStateBuilder Behaviour(Func<StateBehaviour> create)
    {
        behaviours.Add(create);
        return this;
    }

    internal AnimatorState Build() => new(
        Name, clip, length, speed, loop,
        events.OrderBy(e => e.NormalizedTime).ToArray(),
        enterActions.ToArray(), exitActions.ToArray(), behaviours.ToArray());

    private float SecondsToNormalized(float seconds)
    {
        if (!(seconds >= 0f && seconds <= length))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), $"state '{Name}': event at {seconds} s lies outside 0..{length} s");
        }
        return seconds / length;
    }

    private AnimatorStateBuilder AddEvent(float normalizedTime, string label, Action<Animator> action)
    {
        if (!(normalizedTime >= 0f && normalizedTime <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), $"state '{Name}': event at {normalizedTime} lies outside 0..1");
        }
        events.Add(new StateEvent(normalizedTime, label, action));
        return this;
    }
}
