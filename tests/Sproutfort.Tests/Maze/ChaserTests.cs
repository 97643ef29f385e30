/*
 * Checks where the chasers aim, which way they turn, and what a fright or being eaten does to
 * them, all in a loaded maze scene. xUnit builds a new instance for each test case, so each case
 * gets its own MazeRun and disposes it afterwards. Some tests place the player and a chaser and
 * question the steering directly, without stepping a frame. The others pen the chasers they don't
 * need, wait for play, and step the harness until the state they want is reached.
 */
using System.Numerics;
using Sproutfort.Maze;

namespace Sproutfort.Tests.Maze;

/// <summary>The chasers' targets, their ways out of the pen and round their corners, and frights.</summary>
public sealed class ChaserTests : IDisposable
{
    private readonly MazeRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Blinky aims at the player's own tile and pinky four tiles ahead, held inside the maze: from
    /// x 35 heading right, 39 becomes 37. Inky takes the point two tiles ahead and goes as far
    /// beyond it as blinky is short of it: player at 10, point at 12, blinky at 20, so 12 - 8 = 4.
    /// Clyde aims at the player from afar, but at his corner (1, 2) when only two tiles away.
    /// </summary>
    [Theory]
    [InlineData("blinky", 10, 11, 1, 0, 20, 20, 10, 11)]
    [InlineData("pinky", 10, 11, 1, 0, 20, 20, 14, 11)]
    [InlineData("pinky", 10, 11, 0, 1, 20, 20, 6, 15)]
    [InlineData("pinky", 10, 11, 0, -1, 20, 20, 10, 7)]
    [InlineData("inky", 10, 11, 1, 0, 20, 11, 4, 11)]
    [InlineData("inky", 10, 11, 0, 0, 10, 17, 10, 5)]
    [InlineData("clyde", 10, 11, 1, 0, 30, 20, 10, 11)]
    [InlineData("clyde", 10, 11, 1, 0, 12, 11, 1, 2)]
    [InlineData("pinky", 35, 11, 1, 0, 20, 20, 37, 11)]
    public void Each_chaser_chases_by_its_own_rule(string name, int px, int py, int dx, int dy, int gx, int gy, int tx, int ty)
    {
        run.PlacePlayer(px, py);
        // Set after PlacePlayer, which zeroes the direction; the other way round, pinky and inky
        // would aim as if the player stood still.
        run.Controller._dir = new Vector2(dx, dy);
        // The ghost at (gx, gy); blinky stands there too, for inky's rule.
        run.Ghost("blinky").transform.position = new Vector3(gx, gy, 0);
        GhostMove ghost = run.Ghost(name);
        ghost.transform.position = new Vector3(gx, gy, 0);
        GhostSteering ai = ghost.GetComponent<GhostSteering>()!;
        // No frame runs in this test, so the chaser's tile is set by hand to match its position.
        ai.currentTile = run.Tile(gx, gy);

        TileManager.Tile target = ai.GetTargetTilePerGhost()!;

        Assert.Equal((tx, ty), (target.x, target.y));
    }

    [Fact]
    public void The_ways_out_of_the_pen_and_round_the_corners_run_along_free_tiles()
    {
        foreach (string name in GhostRoutes.Names)
        {
            List<Vector3> leaving = GhostRoutes.LeavingPen(name).ToList();
            List<Vector3> loop = GhostRoutes.ScatterLoop(name).ToList();
            Assert.Equal(GhostRoutes.StartPoint(name), leaving[0]);
            Assert.False(run.Tile((int)leaving[^1].X, (int)leaving[^1].Y).occupied, name);
            // From the pen's last point to the loop, and round the loop back to its start, straight along free tiles.
            var route = new List<Vector3> { leaving[^1] };
            route.AddRange(loop);
            route.Add(loop[0]);
            for (int i = 1; i < route.Count; i++)
            {
                Vector3 a = route[i - 1], b = route[i];
                // Two points are in a straight line along the grid when they share an X or a Y.
                Assert.True(a.X == b.X || a.Y == b.Y, $"{name}: {a} to {b} is not straight");
                // Samples each leg in steps of a twentieth and rounds each point to its tile, so a
                // hedge between two free end points is found too.
                for (float t = 0; t <= 1; t += 0.05f)
                {
                    Vector3 p = Vector3.Lerp(a, b, t);
                    Assert.False(run.Tile((int)MathF.Round(p.X), (int)MathF.Round(p.Y)).occupied, $"{name}: {a} to {b} crosses a hedge at {p}");
                }
            }
        }
    }

    [Fact]
    public void At_a_crossing_a_tie_goes_right_and_a_chaser_never_turns_straight_back()
    {
        // (19, 5) is a crossing with ways left, right and up; the target straight above-right is as far up as right.
        GhostMove ghost = run.Ghost("blinky");
        GhostSteering ai = ghost.GetComponent<GhostSteering>()!;
        ghost.transform.position = new Vector3(19, 5, 0);
        ghost.direction = Vector3.UnitX;
        // From (19, 5) the tiles above and to the right are both one step from (20, 6), so only
        // the tie rule decides.
        run.PlacePlayer(20, 6);
        ghost.state = GhostMove.State.Chase;
        ai.AILogic();
        Assert.Equal(Vector3.UnitX, ghost.direction);

        // Coming down into (19, 5) from above, up is barred even with the target above.
        ghost.transform.position = new Vector3(19, 5, 0);
        ghost.direction = -Vector3.UnitY;
        // Up would be the nearest way to (19, 8), but it is the exact reverse of the heading, so
        // another way must win.
        run.PlacePlayer(19, 8);
        ai.AILogic();
        Assert.NotEqual(Vector3.UnitY, ghost.direction);
    }

    [Fact]
    public void A_fright_turns_chasers_out_in_the_maze_back_at_half_speed_and_leaves_those_in_the_pen()
    {
        run.PenChasers(except: "blinky");
        run.PlacePlayer(2, 26);
        run.WaitForPlay();
        GhostMove blinky = run.Ghost("blinky");
        GhostMove clyde = run.Ghost("clyde");
        Assert.True(run.Harness.StepUntil(() => blinky.state == GhostMove.State.Scatter, 1000));
        // Lets blinky move on a little, so the fright catches it on its way with a heading and
        // waypoint to compare.
        run.Harness.Step(7);
        float levelSpeed = blinky.speed;
        Vector3 heading = blinky.direction, waypoint = blinky.waypoint;

        run.Manager.ScareGhosts();
        Assert.Equal(GhostMove.State.Run, blinky.state);
        Assert.Equal(-heading, blinky.direction);
        Assert.Equal(waypoint, blinky.waypoint);
        Assert.Equal(levelSpeed / 2, blinky.speed, 5);

        // A second energizer turns it round again and starts the fright anew, but does not slow it further.
        run.Harness.Step();
        run.Manager.ScareGhosts();
        Assert.Equal(levelSpeed / 2, blinky.speed, 5);
        Assert.Equal(GhostMove.State.Wait, clyde.state);

        // Calming leads to Chase, not back to the Scatter the fright interrupted, and restores the
        // full speed.
        run.Manager.CalmGhosts();
        Assert.Equal(GhostMove.State.Chase, blinky.state);
        Assert.Equal(levelSpeed, blinky.speed, 5);
    }

    [Fact]
    public void A_frightened_chaser_flashes_from_two_thirds_of_the_fright_on()
    {
        run.PenChasers(except: "blinky");
        run.PlacePlayer(2, 26);
        run.WaitForPlay();
        GhostMove blinky = run.Ghost("blinky");
        Assert.True(run.Harness.StepUntil(() => blinky.state == GhostMove.State.Scatter, 1000));
        run.Manager.ScareGhosts();
        float scare = run.Manager.scareLength;

        // Two thirds of 18 s is 12 s: at 10.8 s the chaser must not flash yet, and the next 95 or
        // so frames, about 1.9 s, reach past the mark.
        run.Harness.StepSeconds(scare * 0.6);
        Assert.False(blinky.isWhite);
        Assert.True(run.Harness.StepUntil(() => blinky.isWhite, (int)(scare * 0.1 / MazeRun.Frame) + 5));
        Assert.Equal(18f, scare);
    }

    [Fact]
    public void An_eaten_chaser_goes_home_as_eyes_and_waits_in_the_pen_again()
    {
        run.PenChasers(except: "blinky");
        run.WaitForPlay();
        GhostMove blinky = run.Ghost("blinky");
        Assert.True(run.Harness.StepUntil(() => blinky.state == GhostMove.State.Scatter, 1000));
        run.Manager.ScareGhosts();
        // Placed on the chaser's tile only after the fright has begun, so the meeting counts as
        // eating it and not as a lost life.
        run.PlacePlayer((int)MathF.Round(blinky.transform.position.X), (int)MathF.Round(blinky.transform.position.Y));
        Assert.True(run.Harness.StepUntil(() => blinky.ReturningHome, 50));
        // The chaser and the pellet where it was caught.
        Assert.Equal(210, run.Manager.score);

        Assert.True(run.Harness.StepUntil(() => !blinky.ReturningHome, 2000));
        Assert.Equal(GhostRoutes.StartPoint("blinky"), blinky.transform.position);
        Assert.Equal(GhostMove.State.Wait, blinky.state);
    }
}
