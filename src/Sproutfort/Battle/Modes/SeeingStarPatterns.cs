namespace Sproutfort.Battle.Modes;

/// <summary>The eight star patterns as (row, column) cells in pattern order; row 0 at the top, column 0 at the left.</summary>
public static class SeeingStarPatterns
{
    private static readonly (int Row, int Col)[][] Patterns =
    [
        [(0, 4), (1, 3), (1, 5), (2, 4), (3, 3), (3, 5), (4, 4)],
        [(1, 4), (1, 5), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (3, 4), (3, 5)],
        [(0, 4), (1, 1), (1, 3), (1, 5), (2, 2), (2, 4), (2, 6), (3, 3), (3, 5), (4, 4), (4, 6)],
        [(0, 3), (0, 5), (1, 4), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (3, 4), (4, 3), (4, 5), (4, 7)],
        [(0, 3), (0, 5), (1, 3), (1, 4), (1, 5), (1, 6), (2, 1), (2, 4), (3, 3), (3, 4), (3, 5), (4, 3), (4, 5)],
        [(0, 3), (1, 3), (1, 4), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (3, 3), (3, 4), (3, 5), (4, 3), (4, 6)],
        [(0, 2), (0, 6), (1, 2), (1, 4), (1, 6), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (3, 2), (3, 4), (3, 6), (4, 2), (4, 6)],
        [(0, 2), (0, 4), (0, 6), (0, 7), (1, 2), (1, 4), (1, 6), (2, 1), (2, 2), (2, 3), (2, 5), (2, 6), (2, 7), (3, 2), (3, 4), (3, 6), (4, 1), (4, 2), (4, 4), (4, 6)],
    ];

    /// <summary>The level's marks; none for a level outside 1 to 8.</summary>
    public static IReadOnlyList<(int Row, int Col)> For(int level) => ModeTables.IsLevel(level) ? Patterns[level - 1] : [];

    public static List<int> Rows(int level) => For(level).Select(c => c.Row).ToList();

    public static List<int> Cols(int level) => For(level).Select(c => c.Col).ToList();

    /// <summary>The index of the first mark on (row, col) in pattern order, or -1 when the cell has none.</summary>
    public static int MarkAt(IReadOnlyList<int> rows, IReadOnlyList<int> cols, int row, int col)
    {
        for (int i = 0; i < rows.Count && i < cols.Count; i++)
        {
            if (rows[i] == row && cols[i] == col) return i;
        }
        return -1;
    }
}
