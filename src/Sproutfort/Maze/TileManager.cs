using Sproutfort.Engine.Core;

namespace Sproutfort.Maze;

/// <summary>
/// The maze as a grid of tiles linked to their free neighbours, read from <see cref="MazeText"/>.
/// Tile (x, y) has its centre at world (x, y); columns 1..37 from the left, rows 1..27 from the bottom.
/// The chasers steer by it; the player's own moves test the hedges' contact shapes instead.
/// </summary>
public sealed class TileManager : Component
{
    /// <summary>One tile of the maze; only free tiles are linked, so a neighbour is always free.</summary>
    public sealed class Tile(int x, int y)
    {
        public int x = x;
        public int y = y;
        public bool occupied;
        public int adjacentCount;
        public bool isIntersection;
        public Tile? left, right, up, down;

        public override string ToString() => $"Tile({x}, {y}{(occupied ? ", wall" : "")})";
    }

    /// <summary>All 999 tiles in reading order of the maze text (top row first); filled once, when the scene starts.</summary>
    public readonly List<Tile> tiles = new();

    protected override void Awake() => ReadTiles();

    /// <summary>Builds the grid from the maze text; does nothing when it is already built.</summary>
    public void ReadTiles() => Read(tiles, MazeText.Text);

    /// <summary>Reads a maze text into an empty list of tiles.</summary>
    public static void Read(List<Tile> into, string text)
    {
        if (into.Count > 0) return;
        int row = MazeText.Rows;
        foreach (string line in text.Split('\n'))
        {
            for (int i = 0; i < line.Length; i++)
            {
                var tile = new Tile(i + 1, row);
                if (line[i] == '1')
                {
                    if (i > 0 && line[i - 1] == '1') Link(into[^1], tile, horizontal: true);
                }
                else
                {
                    tile.occupied = true;
                }
                // The two top rows are never linked upwards; the top row is all hedge.
                if (row <= MazeText.Rows - 2 && !tile.occupied)
                {
                    Tile above = into[into.Count - line.Length];
                    if (!above.occupied) Link(above, tile, horizontal: false);
                }
                into.Add(tile);
            }
            row--;
        }
        foreach (Tile tile in into) tile.isIntersection = tile.adjacentCount > 2;
    }

    private static void Link(Tile first, Tile second, bool horizontal)
    {
        if (horizontal)
        {
            first.right = second;
            second.left = first;
        }
        else
        {
            first.down = second;
            second.up = first;
        }
        first.adjacentCount++;
        second.adjacentCount++;
    }

    /// <summary>The position of tile (X, Y) in <see cref="tiles"/>, with X and Y first clamped into the maze.</summary>
    public static int Index(int X, int Y)
    {
        X = Math.Clamp(X, 1, MazeText.Columns);
        Y = Math.Clamp(Y, 1, MazeText.Rows);
        return (MazeText.Rows - Y) * MazeText.Columns + X - 1;
    }

    public static int Index(Tile tile) => (MazeText.Rows - tile.y) * MazeText.Columns + tile.x - 1;

    /// <summary>The straight-line distance between two tiles.</summary>
    public static float distance(Tile tile1, Tile tile2)
    {
        float dx = tile1.x - tile2.x;
        float dy = tile1.y - tile2.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The tile a world point lies on, rounded as the chasers round: +0.499 and truncated.</summary>
    public Tile TileAt(float worldX, float worldY) => tiles[Index((int)(worldX + 0.499f), (int)(worldY + 0.499f))];
}
