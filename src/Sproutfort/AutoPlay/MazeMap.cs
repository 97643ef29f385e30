using Sproutfort.Maze;

namespace Sproutfort.AutoPlay;

/// <summary>
/// The maze as the automated runner keeps it: which tiles are free, their free neighbours, and the
/// steps from a tile to every other, worked out once for each start and kept, since the hedges never move.
/// </summary>
public sealed class MazeMap
{
    /// <summary>The steps to a tile there is no way to.</summary>
    public const int NoWay = int.MaxValue / 4;

    private readonly bool[] free;
    private readonly int[][] neighbours;
    private readonly Dictionary<(int Start, int Extra, int Barred), int[]> distances = new();
    private readonly Queue<int> open = new();

    public MazeMap(IReadOnlyList<TileManager.Tile> tiles)
    {
        Tiles = tiles;
        free = new bool[tiles.Count];
        neighbours = new int[tiles.Count][];
        for (int i = 0; i < tiles.Count; i++)
        {
            free[i] = !tiles[i].occupied;
            neighbours[i] = MazePaths.Neighbours(tiles[i]).Select(TileManager.Index).ToArray();
        }
    }

    public IReadOnlyList<TileManager.Tile> Tiles { get; }

    public int Count => free.Length;

    public static (int X, int Y) Round(System.Numerics.Vector2 p) => ((int)MathF.Floor(p.X + 0.5f), (int)MathF.Floor(p.Y + 0.5f));

    public static int IndexOf((int X, int Y) tile) => TileManager.Index(tile.X, tile.Y);

    public bool Free((int X, int Y) tile) =>
        tile.X is >= 1 and <= MazeText.Columns && tile.Y is >= 1 and <= MazeText.Rows && free[IndexOf(tile)];

    /// <summary>The free neighbours of a tile, by index: up, down, left, right.</summary>
    public int[] Neighbours(int index) => neighbours[index];

    /// <summary>
    /// Steps from a free tile to every tile (<see cref="NoWay"/> where there is none), counting from
    /// <paramref name="extra"/>, the first step not to <paramref name="barredFirst"/>. The array is
    /// shared: read it, never change it.
    /// </summary>
    public int[] DistancesFrom((int X, int Y) start, int extra, int barredFirst)
    {
        int first = IndexOf(start);
        if (distances.TryGetValue((first, extra, barredFirst), out int[]? known)) return known;
        var steps = new int[free.Length];
        Array.Fill(steps, NoWay);
        steps[first] = extra;
        open.Enqueue(first);
        while (open.Count > 0)
        {
            int tile = open.Dequeue();
            int d = steps[tile] + 1;
            foreach (int n in neighbours[tile])
            {
                if (steps[n] <= d || (tile == first && n == barredFirst)) continue;
                steps[n] = d;
                open.Enqueue(n);
            }
        }
        distances[(first, extra, barredFirst)] = steps;
        return steps;
    }
}
