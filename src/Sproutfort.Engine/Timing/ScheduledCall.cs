using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Timing;

/// <summary>
/// One scheduling of an operation by <see cref="Component.Invoke"/> or <see cref="Component.InvokeRepeating"/>:
/// cancelling it stops this run and its repeats, and leaves other schedulings of the same name alone.
/// </summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(Component owner, Action operation, string name, double due, float rate)
    {
        Owner = owner;
        Operation = operation;
        Name = name;
        Due = due;
        Rate = rate;
    }

    /// <summary>The operation's method name, by which <see cref="Component.CancelInvoke(string)"/> finds it.</summary>
    public string Name { get; }

    /// <summary>The operation will still run: it is neither cancelled, nor done, nor ended with its object.</summary>
    public bool IsPending => !Cancelled && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal Action Operation { get; }

    internal double Due { get; set; }

    internal float Rate { get; }

    internal bool Cancelled { get; set; }

    public void Cancel() => Cancelled = true;
}
