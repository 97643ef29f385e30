/*
 * Steps iterator routines one yield at a time: Start runs a routine to its first yield, and Tick
 * and TickEndOfFrame later resume those whose wait has ended. Advance does the stepping for all
 * three, and SetWait turns the yielded value into the wait that IsWaitOver tests. Stopping only
 * sets Finished, so it may happen while a list is being walked; the ticks drop finished entries
 * after their walk. The frame clocks must have begun the frame before Tick, which reads their
 * frame count and deltas.
 */
using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Timing;

/// <summary>Runs the timed sequences of every component, resuming each when its wait is over.</summary>
internal sealed class SequenceRunner(TimeState time)
{
    private readonly List<Coroutine> running = new();
    // Reused every frame: sequences started while others resume wait for the next walk.
    private readonly List<Coroutine> snapshot = new();

    public int Count => running.Count(c => !c.Finished);

    /// <summary>
    /// The routine runs up to its first yield before this returns, so the handle may already be
    /// finished. A refused start also returns a finished handle, so a sequence that awaits it is
    /// not stuck.
    /// </summary>
    public Coroutine Start(Component owner, IEnumerator routine, string? name)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var sequence = new Coroutine(owner, routine, name);
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"Sequence {name ?? "(unnamed)"} not started: {owner} is inactive");
            sequence.Finished = true;
            return sequence;
        }
        owner.HasSequences = true;
        // Added before the first step, so that a stop by name or owner from inside the routine
        // finds it.
        running.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    /// <summary>
    /// Code already executing continues to its next yield; the mark only prevents later resumes.
    /// </summary>
    public void Stop(Coroutine? sequence)
    {
        if (sequence is not null) sequence.Finished = true;
    }

    public void StopByName(Component owner, string name)
    {
        if (!owner.HasSequences) return;
        foreach (Coroutine c in running)
        {
            if (c.Owner == owner && c.Name == name) c.Finished = true;
        }
    }

    public void StopAll(Component owner)
    {
        if (!owner.HasSequences) return;
        foreach (Coroutine c in running)
        {
            if (ReferenceEquals(c.Owner, owner)) c.Finished = true;
        }
    }

    /// <summary>Resumes sequences whose frame, time, condition or sequence wait is over (after the frame steps).</summary>
    public void Tick()
    {
        if (running.Count == 0) return;
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (Coroutine c in snapshot)
        {
            // A wait set this frame is skipped, so this frame's time is not taken off it.
            if (c.Finished || c.Kind == WaitKind.EndOfFrame || c.WaitSetFrame == time.frameCount) continue;
            if (IsWaitOver(c)) Advance(c);
        }
        snapshot.Clear();
        running.RemoveAll(c => c.Finished);
    }

    /// <summary>Resumes the sequences that wait for the end of the frame.</summary>
    public void TickEndOfFrame()
    {
        if (running.Count == 0) return;
        snapshot.Clear();
        foreach (Coroutine c in running)
        {
            if (!c.Finished && c.Kind == WaitKind.EndOfFrame) snapshot.Add(c);
        }
        foreach (Coroutine c in snapshot)
        {
            if (!c.Finished) Advance(c);
        }
        snapshot.Clear();
        running.RemoveAll(c => c.Finished);
    }

    private bool IsWaitOver(Coroutine c)
    {
        switch (c.Kind)
        {
            case WaitKind.GameSeconds:
                c.Remaining -= time.frameDeltaTime;
                if (c.Remaining > TimeState.Tolerance) return false;
                // With frames of 0.03, a wait of 0.1 ends at -0.02, so a game-seconds wait yielded
                // next starts 0.02 shorter and repeated waits do not drift. The clamp keeps the
                // carry within one frame.
                c.Carry = Math.Clamp(-c.Remaining, 0, time.frameDeltaTime);
                return true;
            case WaitKind.RealSeconds:
                c.Remaining -= time.unscaledDeltaTime;
                return c.Remaining <= TimeState.Tolerance;
            case WaitKind.Condition:
                return c.Condition!();
            case WaitKind.Sequence:
                // Stopped and failed sequences count as finished too. An awaited sequence that
                // ends later in the same walk releases this one next frame.
                return c.Awaited!.Finished;
            default:
                return true;
        }
    }

    private void Advance(Coroutine c)
    {
        while (true)
        {
            if (c.Finished) return;
            // Only destruction ends a sequence here; an owner that turns inactive after the start
            // does not.
            if (c.Owner.IsDestroyed)
            {
                c.Finished = true;
                return;
            }
            IEnumerator top = c.Stack.Peek();
            bool moved;
            // Steps can nest, because a routine may start another sequence, so the previous value
            // is put back even after an exception.
            Component? outer = StepList.Stepping;
            StepList.Stepping = c.Owner;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Sequence {c.Name ?? "(unnamed)"} of {c.Owner} ended by an error: {e.Message}\n{e.StackTrace}");
                c.Finished = true;
                return;
            }
            finally
            {
                StepList.Stepping = outer;
            }
            if (!moved)
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0)
                {
                    c.Finished = true;
                    return;
                }
                // The routine that yielded the finished one resumes at once, without losing a
                // frame.
                continue;
            }
            object? yielded = top.Current;
            // A yielded iterator runs as a nested routine, starting in this same frame.
            if (yielded is IEnumerator nested)
            {
                c.Stack.Push(nested);
                continue;
            }
            SetWait(c, yielded);
            return;
        }
    }

    private void SetWait(Coroutine c, object? yielded)
    {
        c.WaitSetFrame = time.frameCount;
        c.Condition = null;
        c.Awaited = null;
        switch (yielded)
        {
            case WaitForSeconds seconds:
                c.Kind = WaitKind.GameSeconds;
                c.Remaining = seconds.Seconds - c.Carry;
                break;
            case WaitForSecondsRealtime real:
                c.Kind = WaitKind.RealSeconds;
                c.Remaining = real.Seconds;
                break;
            case WaitForEndOfFrame:
                c.Kind = WaitKind.EndOfFrame;
                break;
            case WaitUntil until:
                c.Kind = WaitKind.Condition;
                c.Condition = until.Condition;
                break;
            case Coroutine other:
                c.Kind = WaitKind.Sequence;
                c.Awaited = other;
                break;
            // Null and any unrecognized value wait one frame.
            default:
                c.Kind = WaitKind.NextFrame;
                break;
        }
        // The carry serves only the wait directly after it; any other kind of wait discards it.
        c.Carry = 0;
    }
}
