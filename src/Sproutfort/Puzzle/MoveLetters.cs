namespace Sproutfort.Puzzle;

/// <summary>
/// The letters moves are recorded with: a walk per direction, and for a push the letter after it.
/// Directions are numbered as the figure's facing: 0 up, 1 right, 2 down, 3 left.
/// </summary>
public static class MoveLetters
{
    private const string Walks = "URDL";
    private const string Pushes = "VSEM";

    public static char Walk(int direction) => Walks[direction];

    public static char Push(int direction) => Pushes[direction];

    /// <summary>The direction of a recorded letter, or -1.</summary>
    public static int DirectionOf(char letter)
    {
        int walk = Walks.IndexOf(letter);
        return walk >= 0 ? walk : Pushes.IndexOf(letter);
    }

    public static bool IsPush(char letter) => Pushes.Contains(letter);

    /// <summary>The direction a solution character names (either case), or -1 for a character that is no move.</summary>
    public static int DirectionOfSolution(char move) => Walks.IndexOf(char.ToUpperInvariant(move));
}
