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
    // Reading a method's attributes is slow and a projectile's timer asks it for the same method each time.
    private readonly Dictionary<MethodInfo, bool> compilerGenerated = new();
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

    private bool IsCompilerGenerated(MethodInfo method)
    {
        if (!compilerGenerated.TryGetValue(method, out bool made))
        {
            made = ReadIsCompilerGenerated(method);
            compilerGenerated.Add(method, made);
        }
        return made;
    }

    private static bool ReadIsCompilerGenerated(MethodInfo method) =>
        method.Name.Contains('<', StringComparison.Ordinal)
        || method.IsDefined(typeof(CompilerGeneratedAttribute))
        || method.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;
}
