using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The listeners of an interface event. A failing listener is logged and the others still run;
/// listeners added or removed while the event runs take effect on its next call.
/// </summary>
internal sealed class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = new();

    public int Count => listeners.Count;

    public void Add(TListener listener) => listeners.Add(listener);

    public void Remove(TListener listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    public void Call(Action<TListener> call)
    {
        foreach (TListener listener in listeners.ToArray())
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                Log.Error($"Interface listener {listener.Method.Name} failed: {e}");
            }
        }
    }
}
