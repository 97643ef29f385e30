namespace Sproutfort.Puzzle;

/// <summary>
/// Whether a level read from the text can be played: a map at most 11 cells wide with one figure
/// and as many boxes as targets. Returns the problem in words, or null for a playable level.
/// </summary>
public static class SokobanLevelCheck
{
    public const int MaxWidth = 11;

    public static string? Problem(SokobanLevelData level, int number)
    {
        if (!level.Found) return $"level {number}: no line holds the header \"{SokobanLevelText.HeaderWord}{number}\"";
        int wide = Array.FindIndex(level.Rows, row => row.Length > MaxWidth);
        if (wide >= 0) return $"level {number}: map row {wide + 1} is {level.Rows[wide].Length} cells wide, more than {MaxWidth}";
        int players = Count(level, '@', '+');
        if (players != 1) return $"level {number}: the map holds {players} figures instead of one";
        int boxes = Count(level, '$', '*');
        int targets = Count(level, '.', '+', '*');
        if (boxes == 0 || boxes != targets) return $"level {number}: the map holds {boxes} boxes and {targets} targets";
        return null;
    }

    private static int Count(SokobanLevelData level, params char[] cells) =>
        level.Rows.Sum(row => row.Count(cells.Contains));
}
