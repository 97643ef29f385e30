/*
 * Drives the maze with a simulated controller and reads the result from the player's direction and
 * the time scale. The constructor pens all four chasers, so no catch can interrupt a test, and
 * waits for play before it connects the controller. Input set on the harness is seen only when
 * frames are stepped.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Maze;

/// <summary>The maze on a scripted controller: the d-pad and the stick steer, Start and B pause and resume, unplugging pauses.</summary>
public sealed class MazeControllerTests : IDisposable
{
    private readonly MazeRun run = new();

    public MazeControllerTests()
    {
        run.PenChasers();
        run.WaitForPlay();
        run.Harness.ConnectController();
        // One frame with the controller connected and nothing pressed, before a test sends its
        // first input.
        run.Harness.Step();
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(PadButton.DPadLeft, -1, 0)]
    [InlineData(PadButton.DPadRight, 1, 0)]
    [InlineData(PadButton.DPadUp, 0, 1)]
    public void The_d_pad_steers(PadButton button, int x, int y)
    {
        run.Harness.PressPad(button);
        run.Harness.Step(30);
        Assert.Equal(new Vector2(x, y), run.Controller.getDir());
    }

    [Fact]
    public void The_stick_steers_past_its_dead_zone_only()
    {
        run.Harness.MoveStick(new Vector2(-0.2f, 0.1f));
        run.Harness.Step(30);
        Assert.Equal(Vector2.Zero, run.Controller.getDir());
        // The stronger axis wins and the result is a whole step: (-0.9, 0.2) gives (-1, 0). The
        // direction also outlasts the stick's return to the centre.
        run.Harness.MoveStick(new Vector2(-0.9f, 0.2f));
        run.Harness.Step(3);
        run.Harness.MoveStick(Vector2.Zero);
        run.Harness.Step(30);
        Assert.Equal(new Vector2(-1, 0), run.Controller.getDir());
    }

    [Fact]
    public void Start_pauses_b_resumes_and_pulling_the_controller_out_pauses()
    {
        run.Harness.PressPad(PadButton.Start);
        run.Harness.Step();
        Assert.Equal(0f, Time.timeScale);
        run.Harness.PressPad(PadButton.B);
        run.Harness.Step();
        Assert.Equal(1f, Time.timeScale);

        run.Harness.ConnectController(false);
        run.Harness.Step(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(GameObject.Find(MazeInterface.PauseName)?.activeSelf);
    }
}
