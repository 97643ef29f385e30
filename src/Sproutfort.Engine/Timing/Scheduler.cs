using System.Reflection;
using System.Runtime.CompilerServices;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Timing;

/// <summary>
/// Operations of components run after a delay or repeatedly, in game time, known by method name.
/// A lambda or local function has a name made by the compiler, which no caller can cancel by,
/// so it is refused; every scheduling also gets its own handle (<see cref="ScheduledCall"/>).
/// </summary>
internal sealed class Scheduler(TimeState time)
{
    private readonly List<ScheduledCall> entries = new();
    private readonly List<ScheduledCall> joining = new();
    private bool ticking;

    public ScheduledCall Schedule(Component owner, Action operation, float delay, float repeatRate)
    {
        MethodInfo method = operation.Method;
        if (IsCompilerGenerated(method))
        {
            throw new ArgumentException(
                $"{method.Name} is a lambda or local function, whose name the compiler makes up: schedule a method of the component, so it can be cancelled by name",
                nameof(operation));
        }
        var entry = new ScheduledCall(owner, operation, method.Name, time.time + Math.Max(0f, delay), repeatRate);
        (ticking ? joining : entries).Add(entry);
        return entry;
    }

    public void Cancel(Component owner, string name)
    {
        foreach (ScheduledCall e in entries.Concat(joining))
        {
            if (ReferenceEquals(e.Owner, owner) && e.Name == name) e.Cancelled = true;
        }
    }

    public void CancelAll(Component owner)
    {
        foreach (ScheduledCall e in entries.Concat(joining))
        {
            if (ReferenceEquals(e.Owner, owner)) e.Cancelled = true;
        }
    }

    public bool IsScheduled(Component owner, string? name) =>
        entries.Concat(joining).Any(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name));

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

    private static bool IsCompilerGenerated(MethodInfo method) =>
        method.Name.Contains('<', StringComparison.Ordinal)
        || method.IsDefined(typeof(CompilerGeneratedAttribute))
        || method.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;
}
