namespace Sproutfort.Engine.Animation;

/// <summary>One test of a parameter; a transition needs all of its conditions to hold.</summary>
public sealed class AnimatorCondition
{
    internal AnimatorCondition(AnimatorParameter parameter, AnimatorConditionMode mode, double threshold)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
    }

    /// <summary>The parameter tested.</summary>
    public AnimatorParameter parameter { get; }

    /// <summary>The test made.</summary>
    public AnimatorConditionMode mode { get; }

    /// <summary>What numbers are compared with (unused by flag and trigger tests).</summary>
    public double threshold { get; }

    /// <summary>Whether the mode makes sense for the parameter's kind.</summary>
    internal static bool Suits(AnimatorConditionMode mode, AnimatorParameterType type) => type switch
    {
        AnimatorParameterType.Bool => mode is AnimatorConditionMode.IsTrue or AnimatorConditionMode.IsFalse,
        AnimatorParameterType.Trigger => mode is AnimatorConditionMode.Triggered,
        AnimatorParameterType.Int => mode is AnimatorConditionMode.Equal or AnimatorConditionMode.NotEqual
            or AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        AnimatorParameterType.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        _ => false,
    };

    internal bool IsMet(double value) => mode switch
    {
        AnimatorConditionMode.IsTrue or AnimatorConditionMode.Triggered => value != 0,
        AnimatorConditionMode.IsFalse => value == 0,
        AnimatorConditionMode.Equal => value == threshold,
        AnimatorConditionMode.NotEqual => value != threshold,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        _ => false,
    };
}
