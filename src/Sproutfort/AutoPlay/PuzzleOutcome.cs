namespace Sproutfort.AutoPlay;

/// <summary>How one replayed puzzle level ended; <see cref="Problem"/> says why a level could not be played or replayed.</summary>
public sealed record PuzzleOutcome(int Level, bool Solved, int Moves, int Best, string? Problem = null)
{
    /// <summary>A level that cannot be played or has no solution to replay is named, not counted as a failure.</summary>
    public bool Failed => !Solved && !Skipped;

    public bool Skipped { get; init; }

    public override string ToString() =>
        Solved ? $"level {Level}: solved in {Moves} moves (best {Best})"
        : Problem is { } why ? $"level {Level}: {why}"
        : $"level {Level}: not solved";
}
