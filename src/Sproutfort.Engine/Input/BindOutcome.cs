namespace Sproutfort.Engine.Input;

/// <summary>What a change of binding did.</summary>
public enum BindStatus
{
    /// <summary>The key or button was free and is now the action's.</summary>
    Bound,
    /// <summary>Another action of the group had it; that action took this one's old key or button.</summary>
    Swapped,
    /// <summary>The key is kept for the whole game (full screen) or is no key at all; nothing changed.</summary>
    Refused,
    /// <summary>The action had it already.</summary>
    Unchanged,
}

/// <param name="Other">The action that gave its key or button up, for <see cref="BindStatus.Swapped"/>.</param>
public readonly record struct BindOutcome(BindStatus Status, string? Other = null);
