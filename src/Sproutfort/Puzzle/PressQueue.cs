namespace Sproutfort.Puzzle;

/// <summary>What one press on the puzzle asks for: a move in a direction (0 up, 1 right, 2 down, 3 left), an undo or a redo.</summary>
public enum PuzzlePress
{
    Up,
    Right,
    Down,
    Left,
    Undo,
    Redo,
}

/// <summary>
/// The presses made while the gardener is still on his way, taken in order once he stands, so a
/// solution typed at any speed plays exactly as typed. Beyond <see cref="Capacity"/> waiting presses
/// a new one is dropped: a finger resting on the keyboard must not queue a whole walk.
/// </summary>
public sealed class PressQueue
{
    public const int Capacity = 64;

    private readonly Queue<PuzzlePress> waiting = new();

    public void Add(PuzzlePress press)
    {
        if (waiting.Count < Capacity) waiting.Enqueue(press);
    }

    public bool TryTake(out PuzzlePress press) => waiting.TryDequeue(out press);

    public void Clear() => waiting.Clear();
}
