namespace Sproutfort.Engine.Animation;

/// <summary>The test a transition condition makes of its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool parameter is true.</summary>
    IsTrue,

    /// <summary>A bool parameter is false.</summary>
    IsFalse,

    /// <summary>A trigger is set; taking the transition clears it.</summary>
    Triggered,

    /// <summary>An int parameter equals the threshold.</summary>
    Equal,

    /// <summary>An int parameter differs from the threshold.</summary>
    NotEqual,

    /// <summary>An int or float parameter is above the threshold.</summary>
    Greater,

    /// <summary>An int or float parameter is below the threshold.</summary>
    Less,
}
