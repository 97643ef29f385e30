namespace Sproutfort.AutoPlay;

/// <summary>How one replayed puzzle level ended.</summary>
public sealed record PuzzleOutcome(int Level, bool Solved, int Moves, int Best)
{
    public override string ToString() => Solved ? $"level {Level}: solved in {Moves} moves (best {Best})" : $"level {Level}: not solved";
}
