namespace Sproutfort.Engine.UI;

/// <summary>What a control calls when it acts (a button's click); a failing listener does not stop the others.</summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> listeners = new();

    /// <summary>Number of listeners.</summary>
    public int listenerCount => listeners.Count;

    /// <summary>Adds a listener; the same one added twice is called twice.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes one registration of the listener.</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener in the order they were added.</summary>
    public void Invoke() => listeners.Call(static listener => listener());
}
