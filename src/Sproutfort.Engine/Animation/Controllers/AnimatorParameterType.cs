namespace Sproutfort.Engine.Animation;

/// <summary>What kind of value an animator parameter holds.</summary>
public enum AnimatorParameterType
{
    /// <summary>A flag that stays as it was set.</summary>
    Bool,

    /// <summary>A flag that a transition clears when it uses it.</summary>
    Trigger,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A real number.</summary>
    Float,
}
