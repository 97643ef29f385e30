using Sproutfort.AutoPlay;
using Sproutfort.Maze;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>What the maze runner reads and keeps: the chasers' looks, their speed, and the maze's step maps.</summary>
public sealed class MazeRunnerPartsTests
{
    [Theory]
    [InlineData("pictures/maze/scared_1", ChaserLook.Frightened)]
    [InlineData("pictures/maze/flash_0", ChaserLook.Flashing)]
    [InlineData("eyes_up", ChaserLook.Eyes)]
    [InlineData("pictures/maze/blinky_3", ChaserLook.Hunting)]
    // A folder called like a look says nothing: only the picture's own name counts.
    [InlineData("scared/blinky_0", ChaserLook.Hunting)]
    [InlineData("", ChaserLook.Hunting)]
    public void A_chasers_look_comes_from_its_pictures_name(string picture, ChaserLook look) =>
        Assert.Equal(look, MazeDriver.LookOf(picture));

    [Fact]
    public void One_odd_step_does_not_make_the_chasers_seem_faster()
    {
        var steps = new RecentSteps();
        Assert.Equal(0f, steps.Median);

        for (int i = 0; i < 20; i++) steps.Add(0.06f);
        // A chaser dropped back at the pen's door moves far in one frame.
        steps.Add(0.38f);

        Assert.Equal(0.06f, steps.Median);
    }

    [Fact]
    public void The_chasers_speed_follows_them_when_they_speed_up()
    {
        var steps = new RecentSteps();
        for (int i = 0; i < 100; i++) steps.Add(0.06f);

        for (int i = 0; i < 40; i++) steps.Add(0.07f);

        Assert.Equal(0.07f, steps.Median);
    }

    [Fact]
    public void Steps_barred_from_their_first_way_go_round_the_block()
    {
        var tiles = new List<TileManager.Tile>();
        TileManager.Read(tiles, MazeText.Text);
        var map = new MazeMap(tiles);
        // The bottom-left corner: the way right along the bottom row, or up.
        (int X, int Y) corner = (2, 2);
        int right = MazeMap.IndexOf((3, 2));

        int[] free = map.DistancesFrom(corner, 0, -1);
        int[] barred = map.DistancesFrom(corner, 0, right);

        Assert.Equal(1, free[right]);
        Assert.InRange(barred[right], 3, MazeMap.NoWay - 1);
        Assert.Equal(MazeMap.NoWay, free[MazeMap.IndexOf((1, 1))]);
        Assert.Same(free, map.DistancesFrom(corner, 0, -1));
    }
}
