namespace Sproutfort.Engine.Animation;

/// <summary>
/// Describes a controller so that a template reads like a table: parameters, states, transitions.
/// Names may be used before they are declared; <see cref="Build"/> checks them all. The first state
/// declared is the default unless <see cref="DefaultState"/> names another.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly string controllerName;
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorStateBuilder> states = new();
    private readonly List<AnimatorTransitionBuilder> transitions = new();
    private string? defaultState;

    internal AnimatorControllerBuilder(string name)
    {
        controllerName = name;
    }

    /// <summary>Declares a flag.</summary>
    public AnimatorControllerBuilder Bool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);

    /// <summary>Declares a trigger: set by the game, cleared by the transition that uses it.</summary>
    public AnimatorControllerBuilder Trigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Declares a whole number.</summary>
    public AnimatorControllerBuilder Int(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    /// <summary>Declares a real number.</summary>
    public AnimatorControllerBuilder Float(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);

    /// <summary>Declares a state that plays <paramref name="clip"/>; it loops if the clip does, unless configured otherwise.</summary>
    public AnimatorControllerBuilder State(string name, AnimationClip clip, Action<AnimatorStateBuilder>? configure = null) =>
        AddState(new AnimatorStateBuilder(name, clip, clip.length, clip.loop), configure);

    /// <summary>Declares a state with no clip that lasts <paramref name="length"/> seconds a pass (it holds unless told to loop).</summary>
    public AnimatorControllerBuilder EmptyState(string name, float length, Action<AnimatorStateBuilder>? configure = null)
    {
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"controller '{controllerName}': state '{name}' needs a positive length, not {length}");
        }
        return AddState(new AnimatorStateBuilder(name, null, length, loop: false), configure);
    }

    /// <summary>Declares a way from state <paramref name="from"/> to state <paramref name="to"/> (they may be the same).</summary>
    public AnimatorControllerBuilder Transition(string from, string to, Action<AnimatorTransitionBuilder>? configure = null) =>
        AddTransition(new AnimatorTransitionBuilder(from, to), configure);

    /// <summary>Declares a way from whatever state is playing to state <paramref name="to"/>.</summary>
    public AnimatorControllerBuilder FromAnyState(string to, Action<AnimatorTransitionBuilder>? configure = null) =>
        AddTransition(new AnimatorTransitionBuilder(null, to), configure);

    /// <summary>Names the state animators start in.</summary>
    public AnimatorControllerBuilder DefaultState(string name)
    {
        defaultState = name;
        return this;
    }

    /// <summary>Checks every name and makes the controller.</summary>
    public AnimatorController Build()
    {
        if (states.Count == 0) throw new InvalidOperationException($"controller '{controllerName}' has no states");
        AnimatorState[] built = states.Select(s => s.Build()).ToArray();
        AnimatorState? Find(string name) => Array.Find(built, s => s.name == name);
        AnimatorParameter? FindParameter(string name) => parameters.Find(p => p.name == name);

        var anyState = new List<AnimatorTransition>();
        var outgoing = built.ToDictionary(s => s, _ => new List<AnimatorTransition>());
        foreach (AnimatorTransitionBuilder transition in transitions)
        {
            AnimatorState? source = transition.From is null ? null : Find(transition.From) ?? throw UnknownState(transition.Description, transition.From);
            AnimatorState destination = Find(transition.To) ?? throw UnknownState(transition.Description, transition.To);
            AnimatorTransition made = transition.Build(source, destination, FindParameter);
            if (source is null) anyState.Add(made);
            else outgoing[source].Add(made);
        }
        foreach (AnimatorState state in built) state.Transitions = outgoing[state].ToArray();

        AnimatorState start = defaultState is null ? built[0] : Find(defaultState) ?? throw UnknownState("the default state", defaultState);
        return new AnimatorController(controllerName, parameters.ToArray(), built, start, anyState.ToArray());
    }

    private InvalidOperationException UnknownState(string what, string name) =>
        new($"controller '{controllerName}': {what} names state '{name}', which is not declared");

    private AnimatorControllerBuilder AddParameter(string name, AnimatorParameterType type, double defaultValue)
    {
        if (parameters.Exists(p => p.name == name))
        {
            throw new ArgumentException($"controller '{controllerName}' declares parameter '{name}' twice", nameof(name));
        }
        parameters.Add(new AnimatorParameter(name, type, defaultValue, parameters.Count));
        return this;
    }

    private AnimatorControllerBuilder AddState(AnimatorStateBuilder state, Action<AnimatorStateBuilder>? configure)
    {
        if (states.Exists(s => s.Name == state.Name))
        {
            throw new ArgumentException($"controller '{controllerName}' declares state '{state.Name}' twice", nameof(state));
        }
        configure?.Invoke(state);
        states.Add(state);
        return this;
    }

    private AnimatorControllerBuilder AddTransition(AnimatorTransitionBuilder transition, Action<AnimatorTransitionBuilder>? configure)
    {
        configure?.Invoke(transition);
        transitions.Add(transition);
        return this;
    }
}
