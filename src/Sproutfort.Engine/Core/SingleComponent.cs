namespace Sproutfort.Engine.Core;

/// <summary>
/// A component of which a running game holds one (a scene's menu, the settings, the advertising
/// control): the first instance to wake claims the game's slot, a later copy destroys its own
/// object, and the slot empties when its holder is destroyed. Each game in the process keeps its
/// own slot (<see cref="GameSlot{T}"/>), so games side by side never see each other's.
/// </summary>
public abstract class SingleComponent<T> : Component where T : SingleComponent<T>
{
    private static readonly GameSlot<T> Slot = new();

    /// <summary>The running game's instance, or null; subclasses publish it under their own name (<c>control</c>, <c>Instance</c>).</summary>
    protected static T? Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    /// <summary>This instance holds the game's slot.</summary>
    public bool IsLive => ReferenceEquals(Slot.Value, this);

    protected internal sealed override void Awake()
    {
        if (!Slot.Claim((T)this))
        {
            Destroy(gameObject);
            return;
        }
        OnClaimed();
    }

    /// <summary>The creation step of the instance that won the slot; a copy that lost never gets it.</summary>
    protected virtual void OnClaimed()
    {
    }

    protected internal sealed override void OnDestroy()
    {
        if (!IsLive) return;
        OnReleased();
        Slot.Release((T)this);
    }

    /// <summary>The holder is being destroyed, still in its slot; a copy that lost never gets it.</summary>
    protected virtual void OnReleased()
    {
    }
}
