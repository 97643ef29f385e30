using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Animation;

/// <summary>
/// Plays a shared <see cref="AnimatorController"/> on this object and its parts. It advances once a
/// frame with the frame's game time (so it stands still while the game is paused), after Update,
/// sequences and schedules: each step moves the state's time, fires the events passed, lets the state's
/// behaviours update, takes at most one transition and poses the parts. A disabled animator stands still.
/// </summary>
/// <remarks>
/// The animator enters its first state at its first step; parameters set before then are kept.
/// <see cref="Play"/> after that switches at once. Wrong parameter or state names are logged once each
/// and change nothing.
/// </remarks>
public sealed class Animator : Component
{
    private readonly HashSet<string> reported = new();
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = new();
    private PoseSampler? pose;
    private ParameterSet? parameters;
    private AnimatorState? state;
    private bool entered;
    private bool atStart;
    private double stateTime;
    private float timeInState;

    // Bumped whenever the state changes, so a step notices when an event or hook has switched it.
    private int stateVersion;

    /// <summary>
    /// The state machine played. Setting it puts the parts back to rest, takes the new controller's
    /// defaults and starts over in its default state at the next step.
    /// </summary>
    public AnimatorController? controller
    {
        get;
        set
        {
            LeaveForReset();
            field = value;
            parameters = value is null ? null : new ParameterSet(value, Warn);
            StartOver();
        }
    }

    /// <summary>Multiplies the time of every state; 0 stands the clips still while transitions still react.</summary>
    public float speed
    {
        get;
        set => field = value >= 0f ? value : 0f;
    } = 1f;

    /// <summary>The clock the animator follows; game time unless set.</summary>
    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>The state playing, or about to be entered before the first step; empty without a controller.</summary>
    public string CurrentStateName => state?.name ?? "";

    /// <summary>Where the animator stands in its current state.</summary>
    public AnimatorStateInfo GetCurrentStateInfo() => state is null ? default : InfoOf(state);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string parameter, bool value) => Parameters(parameter)?.Set(parameter, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Reads a bool parameter (false when the name is wrong).</summary>
    public bool GetBool(string parameter) => (Parameters(parameter)?.Get(parameter, AnimatorParameterType.Bool) ?? 0) != 0;

    /// <summary>Sets a trigger; it stays set until a transition uses it or <see cref="ResetTrigger"/> clears it.</summary>
    public void SetTrigger(string parameter) => Parameters(parameter)?.Set(parameter, AnimatorParameterType.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string parameter) => Parameters(parameter)?.Set(parameter, AnimatorParameterType.Trigger, 0);

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string parameter, int value) => Parameters(parameter)?.Set(parameter, AnimatorParameterType.Int, value);

    /// <summary>Reads an int parameter (0 when the name is wrong).</summary>
    public int GetInteger(string parameter) => (int)(Parameters(parameter)?.Get(parameter, AnimatorParameterType.Int) ?? 0);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string parameter, float value) => Parameters(parameter)?.Set(parameter, AnimatorParameterType.Float, value);

    /// <summary>Reads a float parameter (0 when the name is wrong).</summary>
    public float GetFloat(string parameter) => (float)(Parameters(parameter)?.Get(parameter, AnimatorParameterType.Float) ?? 0);

    /// <summary>
    /// Switches to <paramref name="stateName"/> at <paramref name="normalizedTime"/>, restarting it if it
    /// is the current state: the current state is left and the new one entered at once. Before the first
    /// step it only chooses the state the animator will start in.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (controller is null)
        {
            Warn($"has no controller to play '{stateName}'");
            return;
        }
        AnimatorState? target = controller.FindState(stateName);
        if (target is null)
        {
            Warn($"controller '{controller.name}' has no state '{stateName}'");
            return;
        }
        float start = normalizedTime >= 0f && float.IsFinite(normalizedTime) ? normalizedTime : 0f;
        if (entered) SwitchTo(target, start);
        else Place(target, start);
    }

    /// <summary>
    /// Leaves the current state, puts the parts back to rest and every parameter to its default; the
    /// default state is entered at the next step, and parts are bound (rest values read) afresh.
    /// </summary>
    public void Rebind()
    {
        if (controller is null) return;
        LeaveForReset();
        parameters?.Reset();
        StartOver();
    }

    internal void Advance(float deltaTime)
    {
        if (state is null || parameters is null) return;
        if (!entered) Enter(state);
        AnimatorState current = state;
        int version = stateVersion;
        double from = NormalizedTime(current);
        float scaled = deltaTime * speed * current.speed;
        stateTime += scaled;
        timeInState += deltaTime;
        var window = new StepWindow(from, NormalizedTime(current), atStart);
        if (scaled > 0f)
        {
            atStart = false;
            FireEvents(current, window, version);
        }
        if (StillIn(version)) UpdateBehaviours(current);
        if (StillIn(version)) TakeFirstTransition(current, window);
        if (!IsDestroyed) SamplePose();
    }

    private bool StillIn(int version) => version == stateVersion && !IsDestroyed;

    private double NormalizedTime(AnimatorState of) => stateTime / of.length;

    private AnimatorStateInfo InfoOf(AnimatorState of) =>
        new(of.name, (float)NormalizedTime(of), of.length, timeInState, of.loop);

    private ParameterSet? Parameters(string parameter)
    {
        if (parameters is null) Warn($"has no controller to take parameter '{parameter}'");
        return parameters;
    }

    private void FireEvents(AnimatorState current, StepWindow window, int version)
    {
        StateEvent[] events = current.Events;
        if (events.Length == 0) return;
        // A looping state passes each event once a loop, however many loops one step covers.
        long firstPass = current.loop ? (long)Math.Floor(window.From) : 0;
        long lastPass = current.loop ? (long)Math.Floor(window.To) : 0;
        for (long pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (StateEvent stateEvent in events)
            {
                if (!window.Contains(pass + stateEvent.NormalizedTime)) continue;
                Fire(stateEvent, current);
                if (!StillIn(version)) return;
            }
        }
    }

    private void Fire(StateEvent stateEvent, AnimatorState current) =>
        World.Guard(this, $"Event '{stateEvent.Label}' of state '{current.name}'", () => stateEvent.Fire(this));

    private void UpdateBehaviours(AnimatorState current)
    {
        // Checked here, not in Tell: its closure would be allocated on every step otherwise.
        StateBehaviour[] list = BehavioursOf(current);
        if (list.Length > 0) Tell(list, current, nameof(StateBehaviour.OnStateUpdate), static (b, a, info) => b.OnStateUpdate(a, info));
    }

    private void TakeFirstTransition(AnimatorState current, StepWindow window)
    {
        foreach (AnimatorTransition transition in controller!.AnyStateTransitions)
        {
            if (transition.destination == current && !transition.canTransitionToSelf) continue;
            if (TryTake(transition, window, current.loop)) return;
        }
        foreach (AnimatorTransition transition in current.Transitions)
        {
            if (TryTake(transition, window, current.loop)) return;
        }
    }

    private bool TryTake(AnimatorTransition transition, StepWindow window, bool loops)
    {
        if (!transition.Passes(parameters!, window, loops)) return false;
        parameters!.ConsumeTriggers(transition);
        SwitchTo(transition.destination, transition.offset);
        return true;
    }

    private void SwitchTo(AnimatorState target, float normalizedTime)
    {
        int version = stateVersion;
        if (state is not null) Exit(state);
        // A leave hook that played another state has already decided where to go.
        if (version != stateVersion) return;
        Place(target, normalizedTime);
        Enter(target);
    }

    private void Place(AnimatorState target, float normalizedTime)
    {
        state = target;
        stateTime = normalizedTime * target.length;
        timeInState = 0f;
        atStart = true;
        stateVersion++;
    }

    private void Enter(AnimatorState target)
    {
        entered = true;
        foreach (Action<Animator> action in target.EnterActions)
        {
            World.Guard(this, $"Enter hook of state '{target.name}'", () => action(this));
        }
        Tell(BehavioursOf(target), target, nameof(StateBehaviour.OnStateEnter), static (b, a, info) => b.OnStateEnter(a, info));
    }

    private void Exit(AnimatorState leaving)
    {
        foreach (Action<Animator> action in leaving.ExitActions)
        {
            World.Guard(this, $"Leave hook of state '{leaving.name}'", () => action(this));
        }
        Tell(BehavioursOf(leaving), leaving, nameof(StateBehaviour.OnStateExit), static (b, a, info) => b.OnStateExit(a, info));
    }

    private void Tell(StateBehaviour[] list, AnimatorState of, string hook, Action<StateBehaviour, Animator, AnimatorStateInfo> call)
    {
        AnimatorStateInfo info = InfoOf(of);
        foreach (StateBehaviour behaviour in list)
        {
            World.Guard(this, $"{hook} of state '{of.name}'", () => call(behaviour, this, info));
        }
    }

    private StateBehaviour[] BehavioursOf(AnimatorState of)
    {
        if (!behaviours.TryGetValue(of, out StateBehaviour[]? list)) behaviours[of] = list = of.CreateBehaviours();
        return list;
    }

    private void LeaveForReset()
    {
        if (entered && state is not null) Exit(state);
        pose?.Release();
    }

    private void StartOver()
    {
        behaviours.Clear();
        entered = false;
        state = null;
        stateVersion++;
        if (controller is not null) Place(controller.defaultState, 0f);
    }

    private void SamplePose()
    {
        if (controller is null || state is null) return;
        pose ??= new PoseSampler(transform, Warn);
        double time = state.loop ? stateTime % state.length : Math.Min(stateTime, state.length);
        pose.Sample(controller, state.clip, (float)time);
    }

    private void Warn(string problem)
    {
        if (reported.Add(problem)) Log.Warning($"Animator on '{gameObject.name}': {problem}");
    }
}
