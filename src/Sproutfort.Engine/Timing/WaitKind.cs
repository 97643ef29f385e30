/*
 * Tells SequenceRunner which test ends a sequence's current wait.
 */
namespace Sproutfort.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    Condition,
    Sequence,
}
