namespace Sproutfort.Engine.Core;

/// <summary>
/// The components that take one kind of step. Components that join during a walk take their first
/// step in the next walk; components that leave are skipped at once and swept out afterwards.
/// </summary>
internal sealed class StepList
{
    private readonly List<Component?> items = new();
    private readonly List<Component> joining = new();
    private readonly HashSet<Component> members = new();
    private bool holes;

    public int Count => members.Count;

    public void Add(Component component)
    {
        if (members.Add(component)) joining.Add(component);
    }

    public void Remove(Component component)
    {
        if (!members.Remove(component)) return;
        if (joining.Remove(component)) return;
        int index = items.LastIndexOfReference(component);
        if (index >= 0)
        {
            items[index] = null;
            holes = true;
        }
    }

    /// <summary>Calls <paramref name="step"/> on each live member; a fault in one is logged with its name and the walk goes on.</summary>
    public void Walk(Action<Component> step, string stepName)
    {
        if (joining.Count > 0)
        {
            items.AddRange(joining);
            joining.Clear();
        }
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            Component? component = items[i];
            if (component is null || !component.Started || !component.isActiveAndEnabled) continue;
            try
            {
                step(component);
            }
            catch (Exception e)
            {
                Sproutfort.Engine.Logging.Log.Error($"{stepName} of {component} failed: {e}");
            }
        }
        if (holes)
        {
            items.RemoveAll(c => c is null);
            holes = false;
        }
    }
}
