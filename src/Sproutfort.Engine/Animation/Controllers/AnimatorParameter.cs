namespace Sproutfort.Engine.Animation;

/// <summary>A named value of a controller that transitions test; each animator holds its own copy.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, double defaultValue, int index)
    {
        this.name = name;
        this.type = type;
        DefaultValue = defaultValue;
        Index = index;
    }

    /// <summary>The name animators set it by.</summary>
    public string name { get; }

    /// <summary>Flag, trigger, whole or real number.</summary>
    public AnimatorParameterType type { get; }

    /// <summary>Every kind is held as a double: exact for flags and for every int.</summary>
    internal double DefaultValue { get; }

    internal int Index { get; }
}
