/*
 * Checks the grid that TileManager reads from the maze text, its links, counts, index arithmetic
 * and distances, and the hedges built from its walls. The grid has 37 columns and 27 rows, both
 * counted from 1, with row 27 at the top. The tests share one static list, read once without a
 * scene, so none of them may change a tile. Only the last test starts a MazeRun, to compare the
 * physics shapes with the tiles.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Maze;

/// <summary>The tile grid read from the maze text, and the hedges' contact shapes built from it.</summary>
public sealed class MazeGridTests
{
    private static readonly List<TileManager.Tile> Tiles = Read();

    private static List<TileManager.Tile> Read()
    {
        var tiles = new List<TileManager.Tile>();
        TileManager.Read(tiles, MazeText.Text);
        return tiles;
    }

    private static TileManager.Tile At(int x, int y) => Tiles[TileManager.Index(x, y)];

    [Fact]
    public void The_maze_has_380_free_tiles_52_crossings_and_no_dead_end()
    {
        List<TileManager.Tile> free = Tiles.Where(t => !t.occupied).ToList();

        Assert.Equal(999, Tiles.Count);
        Assert.Equal(380, free.Count);
        Assert.Equal(52, free.Count(t => t.isIntersection));
        // Two ways out of every free tile is what rules out a dead end. The next check holds the
        // stored count against the neighbours that MazePaths finds.
        Assert.All(free, t => Assert.True(t.adjacentCount >= 2, t.ToString()));
        Assert.All(free, t => Assert.Equal(MazePaths.Neighbours(t).Count(), t.adjacentCount));
    }

    [Fact]
    public void Walls_have_no_links_and_the_second_row_none_upwards()
    {
        Assert.All(Tiles.Where(t => t.occupied), t => Assert.True(t.adjacentCount == 0 && t.left is null && t.right is null && t.up is null && t.down is null, t.ToString()));
        Assert.All(Tiles.Where(t => t.y == 26), t => Assert.Null(t.up));
        Assert.All(Tiles.Where(t => !t.occupied), t => Assert.All(MazePaths.Neighbours(t), n => Assert.False(n.occupied)));
    }

    [Theory]
    [InlineData(19, 5, false, 3, true)]
    [InlineData(21, 17, false, 2, false)]
    [InlineData(21, 14, true, 0, false)]
    [InlineData(19, 14, true, 0, false)]
    [InlineData(17, 14, true, 0, false)]
    public void Tiles_of_note_are_as_the_maze_text_draws_them(int x, int y, bool wall, int neighbours, bool crossing)
    {
        TileManager.Tile tile = At(x, y);

        Assert.Equal((x, y), (tile.x, tile.y));
        Assert.Equal(wall, tile.occupied);
        Assert.Equal(neighbours, tile.adjacentCount);
        Assert.Equal(crossing, tile.isIntersection);
    }

    /// <summary>
    /// The loops take in the inside as well as the rim, so all 11 * 5 = 55 tiles have to read as
    /// wall.
    /// </summary>
    [Fact]
    public void The_pen_is_walled_all_round_from_row_12_to_16_and_column_14_to_24()
    {
        for (int x = 14; x <= 24; x++)
        {
            for (int y = 12; y <= 16; y++) Assert.True(At(x, y).occupied, $"({x}, {y})");
        }
    }

    /// <summary>
    /// The index is (27 - y) * 37 + x - 1, taken after clamping: (0, 2) becomes (1, 2) and gives 25
    /// * 37 = 925. The row with the extreme integers shows that clamping comes before the
    /// arithmetic, which would otherwise overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 27, 0)]
    [InlineData(37, 1, 998)]
    [InlineData(0, 2, 925)]
    [InlineData(1, 2, 925)]
    [InlineData(40, 30, 36)]
    [InlineData(37, 27, 36)]
    [InlineData(-5, -5, 962)]
    [InlineData(int.MaxValue, int.MinValue, 998)]
    public void Index_clamps_into_the_maze(int x, int y, int expected) => Assert.Equal(expected, TileManager.Index(x, y));

    [Fact]
    public void Every_tile_sits_at_its_own_index()
    {
        Assert.All(Tiles, t => Assert.Same(t, Tiles[TileManager.Index(t)]));
        Assert.All(Tiles, t => Assert.Equal(TileManager.Index(t.x, t.y), TileManager.Index(t)));
    }

    /// <summary>
    /// The first row is a 3-4-5 triangle; the last is the root of 34² + 24² = 1732, compared to
    /// three decimals.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4, 6, 5f)]
    [InlineData(3, 3, 3, 3, 0f)]
    [InlineData(2, 2, 36, 26, 41.617f)]
    public void Distance_is_straight_line(int x1, int y1, int x2, int y2, float expected) =>
        Assert.Equal(expected, TileManager.distance(new TileManager.Tile(x1, y1), new TileManager.Tile(x2, y2)), 3);

    [Fact]
    public void The_hedge_boxes_cover_exactly_the_walls()
    {
        // Counting instead of marking also catches overlapping boxes, since a wall covered twice
        // would show 2. The box bounds are inclusive at both ends.
        var covered = new int[Tiles.Count];
        foreach ((int x0, int x1, int y0, int y1) in MazeScene.HedgeBoxes(Tiles))
        {
            for (int x = x0; x <= x1; x++)
            {
                for (int y = y0; y <= y1; y++) covered[TileManager.Index(x, y)]++;
            }
        }

        Assert.All(Tiles, t => Assert.Equal(t.occupied ? 1 : 0, covered[TileManager.Index(t)]));
    }

    [Fact]
    public void In_the_scene_a_hedge_shape_stands_on_every_wall_tile_and_on_no_path()
    {
        using var run = new MazeRun();

        foreach (TileManager.Tile tile in run.Tiles)
        {
            // Other shapes may lie at the same point, so only those with the hedge tag count.
            // Comparing for equality catches a missing hedge as well as one standing on a path.
            bool hedge = Physics2D.OverlapPointAll(new System.Numerics.Vector2(tile.x, tile.y)).Any(c => c.CompareTag(MazeScene.HedgeTag));
            Assert.True(hedge == tile.occupied, tile.ToString());
        }
    }
}
