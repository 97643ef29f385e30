using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Timing;

/// <summary>Operations of components run after a delay or repeatedly, in game time, known by method name.</summary>
internal sealed class Scheduler(TimeState time)
{
    private readonly List<Entry> entries = new();
    private readonly List<Entry> joining = new();
    private bool ticking;

    public void Schedule(Component owner, Action operation, float delay, float repeatRate)
    {
        var entry = new Entry(owner, operation, operation.Method.Name, time.time + Math.Max(0f, delay), repeatRate);
        owner.HasSchedules = true;
        (ticking ? joining : entries).Add(entry);
    }

    public void Cancel(Component owner, string name) => CancelMatching(owner, name);

    public void CancelAll(Component owner) => CancelMatching(owner, name: null);

    public bool IsScheduled(Component owner, string? name) =>
        owner.HasSchedules && (IsScheduled(entries, owner, name) || IsScheduled(joining, owner, name));

    private void CancelMatching(Component owner, string? name)
    {
        if (!owner.HasSchedules) return;
        Cancel(entries, owner, name);
        Cancel(joining, owner, name);
    }

    private static void Cancel(List<Entry> list, Component owner, string? name)
    {
        foreach (Entry e in list)
        {
            if (Matches(e, owner, name)) e.Cancelled = true;
        }
    }

    private static bool IsScheduled(List<Entry> list, Component owner, string? name)
    {
        foreach (Entry e in list)
        {
            if (!e.Cancelled && Matches(e, owner, name)) return true;
        }
        return false;
    }

    // A null name matches every operation of the owner.
    private static bool Matches(Entry e, Component owner, string? name) => ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name);

    /// <summary>Runs what is due; operations scheduled meanwhile wait for the next frame.</summary>
    public void Tick()
    {
        ticking = true;
        foreach (Entry e in entries)
        {
            if (e.Cancelled) continue;
            if (e.Owner.IsDestroyed)
            {
                e.Cancelled = true;
                continue;
            }
            if (e.Due > time.time + TimeState.Tolerance) continue;
            if (e.Rate > 0) e.Due += e.Rate;
            else e.Cancelled = true;
            try
            {
                e.Operation();
            }
            catch (Exception ex)
            {
                Log.Error($"Scheduled {e.Name} of {e.Owner} failed: {ex}");
            }
        }
        entries.RemoveAll(e => e.Cancelled);
        entries.AddRange(joining);
        joining.Clear();
        ticking = false;
    }

    private sealed class Entry(Component owner, Action operation, string name, double due, float rate)
    {
        public Component Owner { get; } = owner;

        public Action Operation { get; } = operation;

        public string Name { get; } = name;

        public double Due { get; set; } = due;

        public float Rate { get; } = rate;

        public bool Cancelled { get; set; }
    }
}
