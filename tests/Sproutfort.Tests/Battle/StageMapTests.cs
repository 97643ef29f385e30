/*
 * Checks the mapping between world points and the lawn's 5 by 9 cells in both directions, along
 * with the places where zombies appear. Points go through TryGetCell, which must refuse what is
 * off the lawn, while GetPlantPos turns a cell back into a point that has to land on that same
 * cell. Edge points matter most here, since the rectangle test and the cell test treat the right
 * edge differently.
 */
using System.Numerics;
using Sproutfort.Engine.Hosting;
using Sproutfort.Kits;

namespace Sproutfort.Tests.Battle;

public class StageMapTests
{
    // A point, then the cell it is on, or null for a point that is off the lawn.
    public static TheoryData<string, float, float, (int Row, int Col)?> Points => new()
    {
        { "left edge", -2.0f, 0f, (2, 0) },
        { "top edge", 0f, 2.3f, (0, 2) },
        { "bottom edge", 0f, -2.6f, (4, 2) },
        { "top left corner", -2.0f, 2.3f, (0, 0) },
        { "just inside the bottom right corner", 5.19f, -2.6f, (4, 8) },
        { "right edge", 5.2f, 0f, null },
        { "right edge at the bottom corner", 5.2f, -2.6f, null },
        { "just left of the lawn", -2.01f, 0f, null },
        { "just right of the lawn", 5.21f, 0f, null },
        { "just above the lawn", 0f, 2.31f, null },
        { "just below the lawn", 0f, -2.61f, null },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Points_find_their_cell_or_are_off_the_lawn(string where, float x, float y, (int Row, int Col)? cell)
    {
        // The depth of 7 is arbitrary and must not affect the cell.
        bool found = StageMap.TryGetCell(new Vector3(x, y, 7f), out int row, out int col);

        Assert.True(cell is null ? !found : found && (row, col) == cell, $"{where}: got {found} ({row}, {col})");
    }

    /// <summary>
    /// IsPointInMap includes the right edge, yet GetRowAndCol gives COL_MAX there, which is no
    /// valid column index. Code that indexes by cell needs TryGetCell, which refuses this point.
    /// </summary>
    [Fact]
    public void The_right_edge_is_on_the_lawn_rectangle_but_one_past_the_last_column()
    {
        var edge = new Vector3(StageMap.GRID_RIGHT, 0f, 0f);

        StageMap.GetRowAndCol(edge, out _, out int col);

        Assert.True(StageMap.IsPointInMap(edge));
        Assert.Equal(StageMap.COL_MAX, col);
    }

    /// <summary>
    /// Columns are 0.8 apart and rows 1.0 apart going down: column 4 is -1.5 + 4 * 0.8 = 1.7, and
    /// row 2 is 1.6 - 2 = -0.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1.5f, 1.6f)]
    [InlineData(2, 4, 1.7f, -0.4f)]
    [InlineData(4, 8, 4.9f, -2.4f)]
    public void Plants_stand_right_of_and_below_their_cell_centre(int row, int col, float x, float y)
    {
        Vector3 position = StageMap.GetPlantPos(row, col);

        Assert.Equal(x, position.X, 1e-5f);
        Assert.Equal(y, position.Y, 1e-5f);
        Assert.Equal(0f, position.Z);
    }

    /// <summary>
    /// This comparison is exact, unlike the 1e-5 tolerance above, so reordering the float
    /// arithmetic in GetPlantPos can break it.
    /// </summary>
    [Fact]
    public void The_top_row_stands_at_the_float_just_below_one_point_six()
    {
        Assert.Equal(MathF.BitDecrement(1.6f), StageMap.GetPlantPos(0, 3).Y);
    }

    [Fact]
    public void Every_plant_position_lies_on_its_own_cell()
    {
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            for (int col = 0; col < StageMap.COL_MAX; col++)
            {
                Assert.True(StageMap.TryGetCell(StageMap.GetPlantPos(row, col), out int foundRow, out int foundCol));
                Assert.Equal((row, col), (foundRow, foundCol));
            }
        }
    }

    [Fact]
    public void Zombies_spawn_right_of_the_lawn_at_their_rows_plant_height()
    {
        using var harness = new GameHarness(new RuntimeOptions { Seed = 5 });

        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            // ToArray fixes the twenty draws; a lazy sequence would draw new positions for each
            // assertion below.
            Vector3[] spawns = Enumerable.Range(0, 20).Select(_ => StageMap.GetZombiePos(row)).ToArray();

            Assert.All(spawns, p => Assert.InRange(p.X, 6.2f, 7.2f));
            Assert.All(spawns, p => Assert.Equal(StageMap.GetPlantPos(row, 0).Y, p.Y));
            Assert.All(spawns, p => Assert.Equal(0f, p.Z));
            Assert.True(spawns.Select(p => p.X).Distinct().Count() > 1, "each call draws its own distance");
        }
    }
}
