namespace Sproutfort.Engine.Animation;

/// <summary>
/// One animator's parameter values. Names are checked against the controller; a wrong name or kind
/// is reported through <c>warn</c> and changes nothing.
/// </summary>
internal sealed class ParameterSet
{
    private readonly AnimatorController controller;
    private readonly Action<string> warn;
    private readonly double[] values;

    public ParameterSet(AnimatorController controller, Action<string> warn)
    {
        this.controller = controller;
        this.warn = warn;
        values = new double[controller.parameters.Count];
        Reset();
    }

    public double this[AnimatorParameter parameter]
    {
        get => values[parameter.Index];
        set => values[parameter.Index] = value;
    }

    public void Reset()
    {
        foreach (AnimatorParameter parameter in controller.parameters) values[parameter.Index] = parameter.DefaultValue;
    }

    public void Set(string name, AnimatorParameterType type, double value)
    {
        if (Find(name, type) is { } parameter) values[parameter.Index] = value;
    }

    /// <summary>The value, or 0 when the name or kind is wrong.</summary>
    public double Get(string name, AnimatorParameterType type) => Find(name, type) is { } parameter ? values[parameter.Index] : 0;

    /// <summary>Clears the triggers a transition used, so each one is taken once per setting.</summary>
    public void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (AnimatorCondition condition in transition.Conditions)
        {
            if (condition.mode == AnimatorConditionMode.Triggered) values[condition.parameter.Index] = 0;
        }
    }

    private AnimatorParameter? Find(string name, AnimatorParameterType type)
    {
        AnimatorParameter? parameter = controller.FindParameter(name);
        if (parameter is null)
        {
            warn($"controller '{controller.name}' has no parameter '{name}'");
            return null;
        }
        if (parameter.type != type)
        {
            warn($"parameter '{name}' of controller '{controller.name}' is of type {parameter.type}, not {type}");
            return null;
        }
        return parameter;
    }
}
