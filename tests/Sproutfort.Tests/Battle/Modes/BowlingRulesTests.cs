/*
 * Checks the bowling ball's motion as plain arithmetic, without a scene: PlantRollAngle turns a
 * position into an angle, while BowlingPath chooses a point to aim at and steps the ball towards
 * it.
 */
using System.Numerics;
using Sproutfort.Battle.Modes;

namespace Sproutfort.Tests.Battle.Modes;

public class BowlingRulesTests
{
    /// <summary>
    /// One unit to the right is a turn of -360 degrees, and whole turns are dropped: 1.25 leaves a
    /// quarter, -90.
    /// </summary>
    [Theory]
    [InlineData(1.25f, -90f)]
    [InlineData(-0.5f, 180f)]
    [InlineData(2f, 0f)]
    [InlineData(0.75f, -270f)]
    public void The_ball_turns_once_per_unit(float x, float degrees) => Assert.Equal(degrees, PlantRollAngle.At(x), 3);

    // Where the ball is when it hits, the coin, and whether it then heads up.
    [Theory]
    [InlineData(-1.5f, 0.9f, true)]
    [InlineData(0.5f, 0.1f, false)]
    [InlineData(-0.5f, 0.2f, true)]
    [InlineData(-0.5f, 0.7f, false)]
    [InlineData(-1f, 0.4f, true)]
    [InlineData(0f, 0.6f, false)]
    public void A_hit_turns_the_ball_away_from_the_near_edge(float y, float coin, bool up)
    {
        // At -1.5 and 0.5 the position decides, whatever the coin. At -0.5 the coin does: 0.2
        // sends the ball up, 0.7 down.
        Vector3 aim = BowlingPath.AfterHit(new Vector3(1, y, 0), coin);

        // The aim lies 10 units ahead of the ball's x of 1.
        Assert.Equal(11f, aim.X);
        Assert.Equal(up, aim.Y > y);
    }

    [Fact]
    public void A_ball_past_an_edge_turns_back_into_the_band()
    {
        Vector3 straight = BowlingPath.StartAim(new Vector3(0, 1, 0));

        Assert.Equal(straight, BowlingPath.Bounce(new Vector3(0, 1, 0), straight));
        Assert.True(BowlingPath.Bounce(new Vector3(2, 2.7f, 0), straight).Y < 2.7f);
        Assert.True(BowlingPath.Bounce(new Vector3(2, -2.7f, 0), straight).Y > -2.7f);
    }

    [Fact]
    public void The_ball_rolls_at_its_speed_and_diagonally_at_the_same_speed()
    {
        Vector3 start = new(0, 0, 0);

        Assert.Equal(3.5f, BowlingPath.Step(start, BowlingPath.StartAim(start), 1f).X, 4);
        Assert.Equal(3.5f, BowlingPath.Step(start, BowlingPath.AfterHit(start, 0.9f), 1f).Length(), 4);
        // The aim is only 0.1 away and a full step is 3.5, so the ball stops on it instead of
        // overshooting.
        Assert.Equal(new Vector3(0.1f, 0, 0), BowlingPath.Step(start, new Vector3(0.1f, 0, 0), 1f));
    }
}
