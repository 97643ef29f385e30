namespace Sproutfort.Engine.Animation;

/// <summary>
/// A state machine definition that any number of animators share: parameters with their defaults,
/// states, transitions and the state an animator starts in. Build one with <see cref="Define"/>.
/// </summary>
/// <remarks>
/// Each step an animator tries the transitions from any state first, then those of its current
/// state, each list in the order declared; the first that passes is taken, and at most one per step.
/// A transition from any state does not restart the state it points at unless it allows itself.
/// </remarks>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> statesByName;
    private readonly Dictionary<string, AnimatorParameter> parametersByName;

    internal AnimatorController(
        string name,
        AnimatorParameter[] parameters,
        AnimatorState[] states,
        AnimatorState defaultState,
        AnimatorTransition[] anyStateTransitions)
    {
        this.name = name;
        this.parameters = parameters;
        this.states = states;
        this.defaultState = defaultState;
        AnyStateTransitions = anyStateTransitions;
        statesByName = states.ToDictionary(s => s.name);
        parametersByName = parameters.ToDictionary(p => p.name);
    }

    /// <summary>The controller's name, used in log lines.</summary>
    public string name { get; }

    /// <summary>Parameters in the order declared.</summary>
    public IReadOnlyList<AnimatorParameter> parameters { get; }

    /// <summary>States in the order declared.</summary>
    public IReadOnlyList<AnimatorState> states { get; }

    /// <summary>The state an animator starts in and goes back to on <see cref="Animator.Rebind"/>.</summary>
    public AnimatorState defaultState { get; }

    /// <summary>Transitions tried from whatever state is playing, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => AnyStateTransitions;

    internal AnimatorTransition[] AnyStateTransitions { get; }

    /// <summary>Starts describing a controller.</summary>
    public static AnimatorControllerBuilder Define(string name) => new(name);

    internal AnimatorState? FindState(string stateName) => statesByName.GetValueOrDefault(stateName);

    internal AnimatorParameter? FindParameter(string parameterName) => parametersByName.GetValueOrDefault(parameterName);

    /// <inheritdoc/>
    public override string ToString() => $"AnimatorController({name})";
}
