using System.Collections;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Timing;

/// <summary>Handle of a running timed sequence; yield it from another sequence to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(routine);
    }

    public string? Name { get; }

    public bool IsRunning => !Finished;

    internal Component Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal bool Finished { get; set; }

    internal WaitKind Kind { get; set; }

    internal double Remaining { get; set; }

    internal int WaitSetFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Coroutine? Awaited { get; set; }

    /// <summary>Overshoot of the last finished seconds wait, taken off the next one.</summary>
    internal double Carry { get; set; }
}
