namespace Sproutfort.Engine.Animation;

/// <summary>Where an animator stands in its current state, as read by game code and drawing.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? stateName;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, float timeInState, bool loop)
    {
        stateName = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.timeInState = timeInState;
        this.loop = loop;
    }

    /// <summary>The state's name; empty when the animator has no controller.</summary>
    public string name => stateName ?? "";

    /// <summary>Passes made through the state: the whole part counts loops, so a held state reads 1 or more once it has ended.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float length { get; }

    /// <summary>Game seconds the animator has spent in the state, whatever its speed.</summary>
    public float timeInState { get; }

    /// <summary>Whether the state starts over at its end.</summary>
    public bool loop { get; }

    /// <summary>True when the state is called <paramref name="stateName"/>.</summary>
    public bool IsName(string stateName) => name == stateName;
}
