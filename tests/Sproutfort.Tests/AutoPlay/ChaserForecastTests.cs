using Sproutfort.AutoPlay;
using Sproutfort.Maze;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>The maze runner's look-ahead of the chasers' own steering, on the real maze.</summary>
public sealed class ChaserForecastTests
{
    private static readonly List<TileManager.Tile> Tiles = Read();
    private static readonly MazeMap Map = new(Tiles);

    private static List<TileManager.Tile> Read()
    {
        var tiles = new List<TileManager.Tile>();
        TileManager.Read(tiles, MazeText.Text);
        return tiles;
    }

    /// <summary>A tile in a straight stretch of corridor running left and right, three tiles each way with no crossing.</summary>
    private static (int X, int Y) InCorridor() =>
        Tiles.Where(t => !t.occupied && Enumerable.Range(-3, 7).All(d => Free(t.x + d, t.y) && (Math.Abs(d) > 2 || !Tiles[TileManager.Index(t.x + d, t.y)].isIntersection)))
            .Select(t => (t.x, t.y)).First();

    private static bool Free(int x, int y) => Map.Free((x, y));

    [Theory]
    // A chaser coming head-on along the corridor: stepping towards it is caught, stepping away is not.
    [InlineData(3, -1, 1, false)]
    [InlineData(3, -1, -1, true)]
    // A chaser running off the other way, as fast as the sprout: following it is safe.
    [InlineData(2, 1, 1, true)]
    // A chaser running to the sprout's own next centre from the right: stepping right runs into it.
    [InlineData(0, -1, 1, false)]
    public void A_step_is_doomed_only_when_the_chaser_meets_the_sprout(int chaserOffset, int chaserHeading, int step, bool survives)
    {
        (int x, int y) = InCorridor();
        var blinky = new ChaserForecast.Chaser("blinky", x + chaserOffset, y, chaserHeading, 0, 0);
        var forecast = new ChaserForecast(Map, [blinky], ratio: 1f);

        Assert.Equal(survives, forecast.Survives((x, y), (step, 0)));
    }

    [Fact]
    public void A_hedge_is_never_a_way()
    {
        (int x, int y) = Tiles.Where(t => !t.occupied && !Free(t.x, t.y + 1)).Select(t => (t.x, t.y)).First();

        Assert.False(new ChaserForecast(Map, [], ratio: 1f).Survives((x, y), (0, 1)));
    }
}
