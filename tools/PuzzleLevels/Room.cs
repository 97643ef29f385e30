namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>
/// The walls of one level: a grid of Width x 7 cells whose floor cells are numbered 0..Count-1
/// so that a set of boxes fits in one 64-bit mask.
/// </summary>
public sealed class Room
{
    public const int Height = 7;
    public const int MaxFloor = 48;

    /// <summary>Row and column steps of the four directions, in the order up, right, down, left.</summary>
    public static readonly (int Row, int Col)[] Steps = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    private readonly int[] cellOf;
    private readonly int[] neighbours;

    public Room(bool[,] floor)
    {
        if (floor.GetLength(0) != Height)
        {
            throw new ArgumentException($"a room is {Height} rows tall", nameof(floor));
        }

        Width = floor.GetLength(1);
        Floor = floor;
        cellOf = new int[Height * Width];
        Array.Fill(cellOf, -1);
        var rows = new List<int>();
        var cols = new List<int>();
        for (int r = 0; r < Height; r++)
        {
            for (int c = 0; c < Width; c++)
            {
                if (floor[r, c])
                {
                    cellOf[r * Width + c] = rows.Count;
                    rows.Add(r);
                    cols.Add(c);
                }
            }
        }

        if (rows.Count > MaxFloor)
        {
            throw new ArgumentException($"a room holds at most {MaxFloor} floor cells", nameof(floor));
        }

        RowOf = [.. rows];
        ColOf = [.. cols];
        neighbours = new int[Count * 4];
        for (int cell = 0; cell < Count; cell++)
        {
            for (int d = 0; d < 4; d++)
            {
                neighbours[cell * 4 + d] = CellAt(RowOf[cell] + Steps[d].Row, ColOf[cell] + Steps[d].Col);
            }
        }
    }

    public int Width { get; }
    public bool[,] Floor { get; }
    public int Count => RowOf.Length;
    public int[] RowOf { get; }
    public int[] ColOf { get; }

    /// <summary>The floor cell at a grid position, or -1 for a wall or a position outside.</summary>
    public int CellAt(int row, int col) =>
        row < 0 || row >= Height || col < 0 || col >= Width ? -1 : cellOf[row * Width + col];

    /// <summary>The floor cell next to <paramref name="cell"/> in direction d, or -1.</summary>
    public int Next(int cell, int d) => neighbours[cell * 4 + d];

    /// <summary>Whether every floor cell can be reached from every other one.</summary>
    public bool IsConnected()
    {
        if (Count == 0)
        {
            return false;
        }

        var seen = new bool[Count];
        var stack = new Stack<int>();
        stack.Push(0);
        seen[0] = true;
        int reached = 1;
        while (stack.Count > 0)
        {
            int cell = stack.Pop();
            for (int d = 0; d < 4; d++)
            {
                int next = Next(cell, d);
                if (next >= 0 && !seen[next])
                {
                    seen[next] = true;
                    reached++;
                    stack.Push(next);
                }
            }
        }

        return reached == Count;
    }
}
