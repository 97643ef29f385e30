namespace Sproutfort.Puzzle;

/// <summary>
/// A player's record of one map: the fewest moves and the fewest pushes solved by hand (0 for
/// none yet), the most stars, and the solution of fewest moves as a LURD string (pushes in capitals).
/// </summary>
public sealed record MapRecord(string Key, int Moves, int Pushes, int Stars, string Solution)
{
    /// <summary>This record with a new solve added: each best kept on its own, the solution of fewest moves.</summary>
    public MapRecord With(string solution, int pushes, int stars)
    {
        bool shorter = Moves == 0 || solution.Length < Moves || (solution.Length == Moves && pushes < Pushes);
        return new MapRecord(
            Key,
            Moves == 0 ? solution.Length : Math.Min(Moves, solution.Length),
            Pushes == 0 ? pushes : Math.Min(Pushes, pushes),
            Math.Max(Stars, stars),
            shorter ? solution : Solution);
    }
}
