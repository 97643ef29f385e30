/*
 * Appends state entries and exits to a list supplied by the caller, so instances sharing one list
 * record their order relative to each other, while updates only raise a counter held per instance.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

/// <summary>Writes what it hears into a shared journal and counts its own updates.</summary>
internal sealed class RecordingBehaviour(List<string> journal, string label) : StateBehaviour
{
    public int Updates { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        journal.Add($"{label} enter {state.name}@{state.normalizedTime}");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state) => Updates++;

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
        journal.Add($"{label} exit {state.name}@{state.normalizedTime}");
}
