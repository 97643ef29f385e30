namespace Sproutfort.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It is taken in a step when all its
/// conditions hold and, if it has an exit time, the state's time has reached it.
/// </summary>
/// <remarks>
/// Exit time is normalized (1 is the end of the state's first pass). A state that holds its last
/// frame can leave at any step from its exit time on; a looping state offers its exit point once per
/// loop, from the first time it is reached, so a condition false at that moment waits for the next loop.
/// </remarks>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(
        AnimatorState? source,
        AnimatorState destination,
        AnimatorCondition[] conditions,
        float? exitTime,
        float offset,
        bool canTransitionToSelf)
    {
        this.source = source;
        this.destination = destination;
        Conditions = conditions;
        this.exitTime = exitTime;
        this.offset = offset;
        this.canTransitionToSelf = canTransitionToSelf;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? source { get; }

    /// <summary>The state it enters.</summary>
    public AnimatorState destination { get; }

    /// <summary>Tests that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> conditions => Conditions;

    /// <summary>Normalized time the state must reach first, or null to leave whenever the conditions hold.</summary>
    public float? exitTime { get; }

    /// <summary>Normalized time the destination starts at.</summary>
    public float offset { get; }

    /// <summary>Whether a transition from any state may restart the state it points at.</summary>
    public bool canTransitionToSelf { get; }

    internal AnimatorCondition[] Conditions { get; }

    internal bool Passes(ParameterSet values, StepWindow window, bool loops)
    {
        if (exitTime is float exit && !ExitReached(exit, window, loops)) return false;
        foreach (AnimatorCondition condition in Conditions)
        {
            if (!condition.IsMet(values[condition.parameter])) return false;
        }
        return true;
    }

    private static bool ExitReached(double exit, StepWindow window, bool loops)
    {
        if (!loops) return window.To >= exit;
        // The exit points of a looping state are exit, exit + 1, exit + 2...; look at the first one not before From.
        double point = exit + Math.Max(0, Math.Ceiling(window.From - exit));
        return window.Contains(point) || window.Contains(point + 1);
    }
}
