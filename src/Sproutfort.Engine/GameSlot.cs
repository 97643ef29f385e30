using Sproutfort.Engine.Core;

namespace Sproutfort.Engine;

/// <summary>
/// A value that each running game keeps for itself, read through <see cref="GameRuntime.Current"/>:
/// the game-wide instances of the game's subsystems live in slots, so two games in one process
/// (tests side by side, the benchmark's several games) never see each other's.
/// </summary>
public sealed class GameSlot<T> where T : class
{
    private readonly int index = GameRuntime.NewSlotIndex();

    /// <summary>The running game's value; null when no game runs or it holds none.</summary>
    public T? Value
    {
        get => GameRuntime.Current?.ReadSlot(index) as T;
        set
        {
            GameRuntime? runtime = GameRuntime.Current;
            if (runtime is not null) runtime.WriteSlot(index, value);
            else if (value is not null) throw new InvalidOperationException("No game is running: create a GameRuntime first");
        }
    }

    /// <summary>The running game's value, made by <paramref name="create"/> on first use.</summary>
    public T GetOrCreate(Func<T> create)
    {
        if (Value is { } held) return held;
        T made = create();
        Value = made;
        return made;
    }

    /// <summary>
    /// Makes <paramref name="candidate"/> the running game's value unless another live one holds it
    /// (a destroyed object counts as none): the first instance of a single component wins.
    /// </summary>
    public bool Claim(T candidate)
    {
        T? held = Value;
        if (held is not null && !ReferenceEquals(held, candidate) && !(held is EngineObject obj && obj.IsDestroyed)) return false;
        Value = candidate;
        return true;
    }

    /// <summary>Empties the slot if <paramref name="holder"/> is its value.</summary>
    public void Release(T holder)
    {
        if (ReferenceEquals(Value, holder)) Value = null;
    }
}
