using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Timing;

/// <summary>
/// Operations of components run after a delay or repeatedly, in game time, known by method name.
/// The name is the method group the caller wrote, taken at compile time, so nothing is read by
/// reflection; a lambda has no name a caller could cancel by, so it is refused. Every scheduling
/// also gets its own handle (<see cref="ScheduledCall"/>).
/// </summary>
internal sealed class Scheduler(TimeState time)
{
    private readonly List<ScheduledCall> entries = new();
    private readonly List<ScheduledCall> joining = new();
    private bool ticking;

    /// <param name="written">The operation as the caller wrote it: a method group such as <c>ProduceSun</c> or <c>zombie.Groan</c>.</param>
    public ScheduledCall Schedule(Component owner, Action operation, string written, float delay, float repeatRate)
    {
        var entry = new ScheduledCall(owner, operation, OperationName(written), time.time + Math.Max(0f, delay), repeatRate);
        owner.HasSchedules = true;
        (ticking ? joining : entries).Add(entry);
        return entry;
    }

    public void Cancel(Component owner, string name) => CancelMatching(owner, name);

    public void CancelAll(Component owner) => CancelMatching(owner, name: null);

    public bool IsScheduled(Component owner, string? name) =>
        owner.HasSchedules && (IsScheduled(entries, owner, name) || IsScheduled(joining, owner, name));

    /// <summary>Runs what is due; operations scheduled meanwhile wait for the next frame.</summary>
    public void Tick()
    {
        ticking = true;
        foreach (ScheduledCall e in entries)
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

    private void CancelMatching(Component owner, string? name)
    {
        if (!owner.HasSchedules) return;
        Cancel(entries, owner, name);
        Cancel(joining, owner, name);
    }

    private static void Cancel(List<ScheduledCall> list, Component owner, string? name)
    {
        foreach (ScheduledCall e in list)
        {
            if (Matches(e, owner, name)) e.Cancelled = true;
        }
    }

    private static bool IsScheduled(List<ScheduledCall> list, Component owner, string? name)
    {
        foreach (ScheduledCall e in list)
        {
            if (!e.Cancelled && Matches(e, owner, name)) return true;
        }
        return false;
    }

    // A null name matches every operation of the owner.
    private static bool Matches(ScheduledCall e, Component owner, string? name) =>
        ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name);

    /// <summary>The method's name out of a method group (<c>Groan</c>, <c>this.Groan</c>); anything else is refused.</summary>
    private static string OperationName(string written)
    {
        string name = written[(written.LastIndexOf('.') + 1)..];
        if (written.Length == 0 || !IsDottedName(written) || name.Length == 0)
        {
            throw new ArgumentException(
                $"'{written}' is not a method of a component: schedule a method by its name (not a lambda), so it can be cancelled by name",
                "operation");
        }
        return name;
    }

    private static bool IsDottedName(string written)
    {
        bool partStart = true;
        foreach (char c in written)
        {
            if (c == '.')
            {
                if (partStart) return false;
                partStart = true;
            }
            else if (char.IsLetter(c) || c == '_' || (!partStart && char.IsDigit(c)))
            {
                partStart = false;
            }
            else
            {
                return false;
            }
        }
        return !partStart;
    }
}
