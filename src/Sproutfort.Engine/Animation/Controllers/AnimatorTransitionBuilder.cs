namespace Sproutfort.Engine.Animation;

/// <summary>
/// Describes one transition inside <see cref="AnimatorControllerBuilder.Transition"/> or
/// <see cref="AnimatorControllerBuilder.FromAnyState"/>. Conditions all have to hold.
/// </summary>
public sealed class AnimatorTransitionBuilder
{
    private readonly List<(string Parameter, AnimatorConditionMode Mode, double Threshold)> conditions = new();
    private float? exitTime;
    private float offset;
    private bool allowSelf;

    internal AnimatorTransitionBuilder(string? from, string to)
    {
        From = from;
        To = to;
    }

    internal string? From { get; }

    internal string To { get; }

    internal string Description => $"transition {From ?? "any state"} -> {To}";

    /// <summary>Needs the bool parameter to be true.</summary>
    public AnimatorTransitionBuilder WhenTrue(string parameter) => When(parameter, AnimatorConditionMode.IsTrue, 0);

    /// <summary>Needs the bool parameter to be false.</summary>
    public AnimatorTransitionBuilder WhenFalse(string parameter) => When(parameter, AnimatorConditionMode.IsFalse, 0);

    /// <summary>Needs the trigger to be set; taking the transition clears it.</summary>
    public AnimatorTransitionBuilder WhenTriggered(string parameter) => When(parameter, AnimatorConditionMode.Triggered, 0);

    /// <summary>Needs the int parameter to equal <paramref name="value"/>.</summary>
    public AnimatorTransitionBuilder WhenEqual(string parameter, int value) => When(parameter, AnimatorConditionMode.Equal, value);

    /// <summary>Needs the int parameter to differ from <paramref name="value"/>.</summary>
    public AnimatorTransitionBuilder WhenNotEqual(string parameter, int value) => When(parameter, AnimatorConditionMode.NotEqual, value);

    /// <summary>Needs the int or float parameter to be above <paramref name="threshold"/>.</summary>
    public AnimatorTransitionBuilder WhenGreater(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Greater, threshold);

    /// <summary>Needs the int or float parameter to be below <paramref name="threshold"/>.</summary>
    public AnimatorTransitionBuilder WhenLess(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Less, threshold);

    /// <summary>Waits until the state reaches <paramref name="normalizedTime"/> (1 is the end of its first pass).</summary>
    public AnimatorTransitionBuilder ExitTime(float normalizedTime)
    {
        if (!(normalizedTime >= 0f) || !float.IsFinite(normalizedTime))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), $"{Description}: exit time must be 0 or more, not {normalizedTime}");
        }
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Starts the destination at <paramref name="normalizedTime"/> (0 to 1) instead of its beginning.</summary>
    public AnimatorTransitionBuilder Offset(float normalizedTime)
    {
        if (!(normalizedTime >= 0f && normalizedTime <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), $"{Description}: offset must lie in 0..1, not {normalizedTime}");
        }
        offset = normalizedTime;
        return this;
    }

    /// <summary>Lets a transition from any state restart the state it points at when that state is playing.</summary>
    public AnimatorTransitionBuilder AllowSelf()
    {
        allowSelf = true;
        return this;
    }

    internal AnimatorTransition Build(AnimatorState? source, AnimatorState destination, Func<string, AnimatorParameter?> findParameter)
    {
        if (conditions.Count == 0 && exitTime is null)
        {
            throw new InvalidOperationException($"{Description} has neither a condition nor an exit time, so it would be taken at every step");
        }
        var built = new AnimatorCondition[conditions.Count];
        for (int i = 0; i < built.Length; i++)
        {
            (string name, AnimatorConditionMode mode, double threshold) = conditions[i];
            AnimatorParameter parameter = findParameter(name)
                ?? throw new InvalidOperationException($"{Description} tests '{name}', which is not a parameter");
            if (!AnimatorCondition.Suits(mode, parameter.type))
            {
                throw new InvalidOperationException($"{Description} makes a {mode} test of '{name}', whose type is {parameter.type}");
            }
            built[i] = new AnimatorCondition(parameter, mode, threshold);
        }
        return new AnimatorTransition(source, destination, built, exitTime, offset, allowSelf);
    }

    private AnimatorTransitionBuilder When(string parameter, AnimatorConditionMode mode, double threshold)
    {
        conditions.Add((parameter, mode, threshold));
        return this;
    }
}
