/*
 * Rolls bowling balls down a lawn and checks their path, the damage they do and how they end. Bowl
 * places a ball and launches it; the tests then step the clock and read health, position or the
 * model's rows of zombies. Each test owns its LawnFixture through a using declaration, so no state
 * passes between them.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;
using Sproutfort.Plants.Templates;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

public class BowlingTests
{
    /// <summary>
    /// The same row sets both the starting position and the launch, so the two cannot disagree.
    /// </summary>
    private static GameObject Bowl(LawnFixture lawn, Template ball, int row, int col = 0)
    {
        GameObject made = ball.Instantiate(StageMap.GetPlantPos(row, col));
        BallLaunch.Launch(made, row);
        return made;
    }

    [Fact]
    public void A_rolling_ball_hurts_each_zombie_once_and_turns_at_every_contact()
    {
        using var lawn = new LawnFixture();
        GameObject first = lawn.Zombie(2, 0.5f, hp: 1000);
        GameObject second = lawn.Zombie(2, 0.9f, hp: 1000);
        GameObject ball = Bowl(lawn, BowlingBalls.Rolling(lawn.Counting("soil")), 2);

        lawn.StepSeconds(1.5);

        // Exact equality rules out repeated hits: a second contact with the same zombie would cost
        // it another RollAttack.
        Assert.Equal(1000 - BowlingBalls.RollAttack, LawnFixture.Hp(first));
        Assert.Equal(1000 - BowlingBalls.RollAttack, LawnFixture.Hp(second));
        // A ball that has already been destroyed equals null, and its transform must not be read
        // then, so that case is accepted first.
        Assert.True(ball == null || MathF.Abs(ball.transform.position.Y - LawnFixture.RowY(2)) > 0.3f, "the ball left its row diagonally");
    }

    [Fact]
    public void A_ball_with_nothing_ahead_rolls_straight_at_its_speed()
    {
        using var lawn = new LawnFixture();
        GameObject ball = Bowl(lawn, BowlingBalls.Rolling(lawn.Counting("soil")), 1);
        float x = ball.transform.position.X;

        lawn.StepSeconds(1);

        // The speed is 3.5 units a second, compared to one decimal because movement advances in
        // discrete steps.
        Assert.Equal(x + 3.5f, ball.transform.position.X, 1);
        Assert.Equal(LawnFixture.RowY(1), ball.transform.position.Y, 3);
        Assert.Equal(0f, ball.transform.Find("plant")!.eulerAngles.Z % 360f, 0);
    }

    [Fact]
    public void A_bomb_ball_on_a_row_without_zombies_keeps_rolling_and_still_explodes_off_screen()
    {
        using var lawn = new LawnFixture();
        GameObject elsewhere = lawn.Zombie(4, 3f);
        GameObject ball = Bowl(lawn, BowlingBalls.Bomb(lawn.Counting("soil")), 0);

        lawn.StepSeconds(1);
        Assert.NotNull(ball);
        Assert.True(ball.GetComponent<BombBowling>()!.enabled);

        // Four seconds in all, enough to leave the screen. The zombie in row 4 must keep its full
        // 270, so the late explosion harms nobody on the lawn.
        lawn.StepSeconds(3);
        Assert.True(ball == null, "the ball explodes once it has rolled off the screen");
        Assert.Equal(270, LawnFixture.Hp(elsewhere));
    }

    [Fact]
    public void A_bomb_ball_blows_up_the_zombies_around_the_first_it_meets()
    {
        using var lawn = new LawnFixture();
        // With 1370 health it must still vanish at one blast, while the zombie 3.5 units further
        // along the same row stays.
        GameObject ahead = lawn.Zombie(2, 1f, hp: 1370);
        GameObject above = lawn.Zombie(1, 1.3f);
        GameObject far = lawn.Zombie(2, 4.5f);
        Bowl(lawn, BowlingBalls.Bomb(lawn.Counting("soil")), 2);

        lawn.StepSeconds(2);

        Assert.DoesNotContain(ahead, lawn.Model.zombieList[2]);
        Assert.DoesNotContain(above, lawn.Model.zombieList[1]);
        Assert.Contains(far, lawn.Model.zombieList[2]);
    }
}
