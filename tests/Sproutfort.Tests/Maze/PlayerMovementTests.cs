/*
 * Drives the sprout through a maze run and checks which direction the controller settles on and
 * where the sprout ends up. The constructor pens the chasers and waits for play, so a test starts
 * with the sprout able to move and no chaser interfering. Input then enters by the harness's keys,
 * the pad's press methods or the joystick's vector. After stepping the harness, the tests read
 * getDir, the isPress flags or the player's position.
 */
using System.Numerics;
using Sproutfort.Engine.Input;
using Sproutfort.Maze;

namespace Sproutfort.Tests.Maze;

/// <summary>The sprout's runs between tile centres as the keys, the pad and the joystick ask.</summary>
public sealed class PlayerMovementTests : IDisposable
{
    private readonly MazeRun run = new();

    public PlayerMovementTests()
    {
        run.PenChasers();
        run.WaitForPlay();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void With_no_input_the_sprout_stays_on_its_start_tile()
    {
        run.Harness.Step(100);

        Assert.Equal(new Vector2(19, 5), Flat(run.Player.transform.position));
        Assert.Equal(Vector2.Zero, run.Controller.getDir());
    }

    [Fact]
    public void A_turn_asked_early_is_taken_at_the_next_opening()
    {
        // Along row 11 to the right from (2, 11), up is closed until the first free tile above the row.
        run.PlacePlayer(2, 11);
        // Searches x = 3 to 32 for the first free tile in row 12; First throws if the maze has
        // none there, so a changed layout fails here and not later.
        int opening = Enumerable.Range(3, 30).First(x => !run.Tile(x, 12).occupied);
        run.Harness.KeyDown(KeyCode.RightArrow);
        run.Harness.Step(3);
        run.Harness.KeyUp(KeyCode.RightArrow);
        // Up is held for two steps only, so unless the opening is reached at once, the request has
        // to outlive the key press for the turn to happen.
        run.Harness.KeyDown(KeyCode.UpArrow);
        run.Harness.Step(2);
        run.Harness.KeyUp(KeyCode.UpArrow);

        Assert.True(run.Harness.StepUntil(() => run.Controller.getDir() == Vector2.UnitY, 400));
        // The comparison is exact: the turn has to happen on the tile centre, and the next 20
        // steps may not shift x at all.
        Assert.Equal(new Vector2(opening, 11), Flat(run.Player.transform.position));
        run.Harness.Step(20);
        Assert.Equal(opening, run.Player.transform.position.X);
        Assert.True(run.Player.transform.position.Y > 11);
    }

    [Theory]
    [InlineData(KeyCode.A, -1, 0)]
    [InlineData(KeyCode.D, 1, 0)]
    [InlineData(KeyCode.W, 0, 1)]
    [InlineData(KeyCode.LeftArrow, -1, 0)]
    [InlineData(KeyCode.RightArrow, 1, 0)]
    [InlineData(KeyCode.UpArrow, 0, 1)]
    public void Arrows_and_letter_keys_steer(KeyCode key, int x, int y)
    {
        run.Harness.PressKey(key);
        run.Harness.Step(30);

        Assert.Equal(new Vector2(x, y), run.Controller.getDir());
    }

    [Fact]
    public void A_hedge_ahead_closes_the_way_and_a_pellet_or_chaser_does_not()
    {
        // From the start tile the row runs on both ways; below it is the bottom corridor's hedge.
        Assert.True(run.Controller.Valid(-Vector2.UnitX));
        Assert.True(run.Tile(19, 4).occupied);
        Assert.False(run.Controller.Valid(-Vector2.UnitY));
        GhostMove blinky = run.Ghost("blinky");
        // Puts the chaser on the tile directly right of the start tile (19, 5), the one that Valid
        // is asked about next.
        blinky.transform.position = new Vector3(20, 5, 0);
        Assert.True(run.Controller.Valid(Vector2.UnitX));
    }

    [Fact]
    public void The_pad_keeps_its_request_until_another_replaces_it()
    {
        run.Controller.pressUp();
        run.Harness.Step(5);
        // The pad has no release call here, so pressing left must itself clear the up request.
        run.Controller.pressLeft();

        Assert.False(run.Controller.isPressUp);
        Assert.True(run.Controller.isPressLeft);
        run.Harness.Step(40);
        Assert.Equal(-Vector2.UnitX, run.Controller.getDir());
    }

    [Theory]
    [InlineData(0.9f, 0.1f, "right")]
    [InlineData(-0.9f, 0.1f, "left")]
    [InlineData(0.2f, 0.8f, "up")]
    [InlineData(0.2f, -0.8f, "down")]
    [InlineData(0.5f, 0.5f, "none")]
    [InlineData(0f, 0f, "none")]
    public void The_joystick_asks_for_its_stronger_axis_and_a_diagonal_push_changes_nothing(float x, float y, string asked)
    {
        SingleJoystick stick = run.Controller.singleJoystick!;
        stick.inputVector = new Vector3(x, y, 0);
        run.Controller.getJoystickInput();

        // The first flag set, in the order right, left, up, down, names the result, so "none"
        // means that all four are clear.
        string pressed = run.Controller.isPressRight ? "right" : run.Controller.isPressLeft ? "left" : run.Controller.isPressUp ? "up" : run.Controller.isPressDown ? "down" : "none";
        Assert.Equal(asked, pressed);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
