namespace Sproutfort.Engine.Core;

/// <summary>
/// The components that take one kind of step. Components that join during a walk take their first
/// step in the next walk; components that leave are skipped at once and swept out afterwards.
/// </summary>
internal sealed class StepList
{
    private const int Joining = -1;

    private readonly List<Component?> items = new();
    private readonly List<Component> joining = new();
    // Each member's index in items (or Joining), so leaving costs no search of a long list.
    private readonly Dictionary<Component, int> places = new(ReferenceEqualityComparer.Instance);
    private bool holes;

    public int Count => places.Count;

    public void Add(Component component)
    {
        if (places.TryAdd(component, Joining)) joining.Add(component);
    }

    public void Remove(Component component)
    {
        if (!places.Remove(component, out int index)) return;
        if (index == Joining)
        {
            joining.RemoveNewest(component);
            return;
        }
        items[index] = null;
        holes = true;
    }

    /// <summary>The component whose step or sequence runs now on this thread (input asks who reads it).</summary>
    [ThreadStatic]
    internal static Component? Stepping;

    /// <summary>Calls <paramref name="step"/> on each live member; a fault in one is logged with its name and the walk goes on.</summary>
    public void Walk(Action<Component> step, string stepName)
    {
        foreach (Component component in joining)
        {
            places[component] = items.Count;
            items.Add(component);
        }
        joining.Clear();
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            Component? component = items[i];
            if (component is null || !component.Started || !component.isActiveAndEnabled) continue;
            Component? outer = Stepping;
            Stepping = component;
            try
            {
                step(component);
            }
            catch (Exception e)
            {
                Sproutfort.Engine.Logging.Log.Error($"{stepName} of {component} failed: {e}");
            }
            finally
            {
                Stepping = outer;
            }
        }
        if (holes) SweepHoles();
    }

    private void SweepHoles()
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            Component? component = items[i];
            if (component is null) continue;
            if (kept != i)
            {
                items[kept] = component;
                places[component] = kept;
            }
            kept++;
        }
        items.RemoveRange(kept, items.Count - kept);
        holes = false;
    }
}
