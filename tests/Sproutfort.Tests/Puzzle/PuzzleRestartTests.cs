using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The puzzle's four restarts (the key, the top bar's button, the settings panel's and the win bar's) are one restart: in place, and taken back by an undo.</summary>
public class PuzzleRestartTests
{
    // Figure at (1,1), a crate beside it, its bed three cells on: "RRR" solves it.
    private static readonly string Corridor = PuzzleRun.Text(1, "", "#######", "#@$  .#", "#     #", "#######");

    [Theory]
    [InlineData("key", "SSD")]
    [InlineData("top bar", "SSD")]
    [InlineData("settings panel", "SSD")]
    [InlineData("win bar", "SSS")]
    public void Every_restart_rebuilds_the_board_in_place_and_an_undo_brings_the_attempt_back(string way, string moves)
    {
        using var run = new PuzzleRun(Corridor);
        foreach (char move in moves) run.Press(move == 'D' ? KeyCode.DownArrow : KeyCode.RightArrow);
        (int, int)[] ended = run.BoxCells;
        (int, int) stood = run.PlayerCell;
        if (way == "win bar") Assert.True(run.Harness.StepUntil(() => run.Showing("MsgWin"), 100), "the level was not won");

        switch (way)
        {
            case "key":
                run.Harness.PressKey(KeyCode.R);
                break;
            case "top bar":
                run.Tap(run.Find("RestartButton"));
                break;
            case "settings panel":
                run.Tap(run.Find("SettingsButton"));
                run.Tap(run.Find("GameSettings").transform.Find("Board/Restart")!.gameObject);
                break;
            case "win bar":
                run.Tap(run.Find("MsgWin").transform.Find("Board/Restart")!.gameObject);
                break;
        }
        run.Harness.StepSeconds(0.5);

        Assert.Same(run.Control, LevelControl.control);
        Assert.False(run.Showing("GameSettings") || run.Showing("MsgWin") || run.Showing(UI_Level.LevelCompletedName), $"a panel stayed open after the {way}'s restart");
        Assert.Equal((0, ""), (run.Control.Steps, run.Control.StepsHistory));
        Assert.Equal([(1, 2)], run.BoxCells);
        Assert.False(run.Control.IsWon);

        run.Press(KeyCode.U);
        run.Harness.Step(2);
        Assert.Equal((moves, stood), (run.Control.StepsHistory, run.PlayerCell));
        Assert.Equal(ended, run.BoxCells);
        // And on from there, move by move.
        run.Press(KeyCode.U);
        Assert.Equal(moves[..^1], run.Control.StepsHistory);
    }

    [Fact]
    public void A_restart_during_the_hints_replay_stops_it_and_gives_the_board_to_the_players_hand()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(1, "RRR", "#######", "#@$  .#", "#     #", "#######"));
        Sproutfort.Engine.Storage.PlayerPrefs.SetInt(Sproutfort.Frontend.PreferenceKeys.SokobanAnswer(1), 1);
        run.Tap(run.Find("ButtonSolve"));
        Assert.True(run.Harness.StepUntil(() => run.Control.Steps == 1, 100));

        run.Tap(run.Find("RestartButton"));
        run.Harness.StepSeconds(2);

        Assert.Equal((0, false, false), (run.Control.Steps, run.Control.IsAutoSolving, run.Mover.Replaying));
        // The hint's moves were not the player's: an undo brings none of them back.
        run.Press(KeyCode.U);
        Assert.Equal(0, run.Control.Steps);
        run.Press(KeyCode.RightArrow);
        Assert.Equal("S", run.Control.StepsHistory);
    }
}
