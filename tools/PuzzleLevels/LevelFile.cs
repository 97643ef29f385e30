/*
 * Builds the texts of the level file and its two count tables as strings; saving them is left to
 * the caller. Line breaks are plain "\n", so the output is the same on every platform.
 */
using System.Text;

namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>Writes the level text in the puzzle notation and the table of best move counts.</summary>
public static class LevelFile
{
    public const string LevelResource = "MiniSokobanLevel.txt";
    public const string BestMovesResource = "MiniSokobanBestMoves.txt";
    public const string BestPushesResource = "MiniSokobanBestPushes.txt";
    public const int BestMovesLines = 750;
    public const string Author = "the Sproutfort garden crew";
    private const int SolutionLineLength = 40;

    private static readonly string[] Adjectives = ["Mossy", "Sunny", "Quiet", "Muddy", "Dewy", "Windy", "Crooked", "Hidden", "Little", "Leafy"];
    private static readonly string[] Places = ["Shed", "Path", "Corner", "Bed", "Hedge", "Pond", "Gate", "Orchard", "Patch", "Greenhouse"];

    public static string Title(int number)
    {
        int i = number - 1;
        // Each block of ten levels shifts the places by three: level 1 is Mossy Shed, level 11
        // Mossy Bed, level 80 Leafy Shed. Pairs first repeat at level 101. The number must be at
        // least 1, as 0 gives a negative index.
        return $"{Adjectives[i % 10]} {Places[(i % 10 + 3 * (i / 10)) % 10]}";
    }

    public static string Text(IReadOnlyList<Puzzle> levels)
    {
        var text = new StringBuilder();
        for (int i = 0; i < levels.Count; i++)
        {
            Puzzle level = levels[i];
            // LevelCheck wants this line to hold the header and nothing else.
            text.Append("Level ").Append(i + 1).Append('\n');
            text.Append("Title: ").Append(Title(i + 1)).Append('\n');
            foreach (string row in level.MapRows())
            {
                text.Append(row).Append('\n');
            }

            text.Append('\n').Append("Author: ").Append(Author).Append("\n\n");
            // Splits the solution into lines of 40 letters, so 100 letters give 40, 40 and 20. Min
            // keeps the last piece inside the string, and an empty solution writes no line.
            for (int at = 0; at < level.Solution.Length; at += SolutionLineLength)
            {
                text.Append(level.Solution, at, Math.Min(SolutionLineLength, level.Solution.Length - at)).Append('\n');
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>One count a line; lines past the last level hold 0, as there is no level to measure.</summary>
    public static string BestMoves(IReadOnlyList<int> moves)
    {
        var text = new StringBuilder();
        // The table has exactly BestMovesLines lines; counts beyond that are not written.
        for (int n = 1; n <= BestMovesLines; n++)
        {
            text.Append(n <= moves.Count ? moves[n - 1] : 0).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The least pushes of each level, one a line, level 1 first.</summary>
    public static string BestPushes(IReadOnlyList<int> pushes) => string.Concat(pushes.Select(p => p + "\n"));
}
