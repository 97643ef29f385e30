/*
 * Plays small puzzles through the action bindings instead of fixed keys. Pad presses go through
 * the harness and are read back as letters in StepsHistory, where S is a push to the right. The
 * rebinding test changes Controls.Table in one run and carries the preference file into a second,
 * so it covers both the immediate effect and the saved one.
 */
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend.Bindings;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The puzzle through its actions: the controller, rebound keys, and bindings kept across runs.</summary>
public class PuzzleControlsTests
{
    // Figure at (2,2); a box at (2,3); the target at (2,5).
    private static readonly string Yard = PuzzleRun.Text(1, "RR",
        "#######",
        "#     #",
        "# @$ .#",
        "#     #",
        "#######");

    /// <summary>
    /// Waits for the figure to settle after the press, so the history and cell read next belong to
    /// a finished move.
    /// </summary>
    private static void Pad(PuzzleRun run, PadButton button)
    {
        run.Harness.PressPad(button);
        run.Settle();
    }

    [Fact]
    public void The_d_pad_walks_and_pushes_x_undoes_and_y_restarts()
    {
        using var run = new PuzzleRun(Yard);
        Pad(run, PadButton.DPadDown);
        Pad(run, PadButton.DPadUp);
        Pad(run, PadButton.DPadRight);
        // Down and up return the figure to (2,2), so the press to the right meets the box and is
        // recorded as the push S.
        Assert.Equal("DUS", run.Control.StepsHistory);
        Pad(run, PadButton.X);
        Assert.Equal("DU", run.Control.StepsHistory);
        Assert.Equal((2, 2), run.PlayerCell);

        Pad(run, PadButton.Y);
        // The restart rebuilds the board over some frames, and a press made too early would not
        // count.
        run.Harness.StepSeconds(0.3);
        Assert.Equal("", run.Control.StepsHistory);
        Pad(run, PadButton.DPadLeft);
        Assert.Equal("L", run.Control.StepsHistory);
    }

    [Fact]
    public void A_rebound_undo_key_works_in_place_of_the_old_one_and_is_kept_for_the_next_run()
    {
        string kept;
        using (var first = new PuzzleRun(Yard))
        {
            Assert.Equal(BindStatus.Bound, Controls.Table.BindKey(GameActions.Undo, BindingSlot.Key, KeyCode.Z).Status);
            first.Press(KeyCode.RightArrow);
            // The old key must do nothing now: the push stays in the history until Z is pressed.
            first.Press(KeyCode.U);
            Assert.Equal("S", first.Control.StepsHistory);
            first.Press(KeyCode.Z);
            Assert.Equal("", first.Control.StepsHistory);
            // The whole preference file is carried over, since the bindings are stored in it.
            kept = File.ReadAllText(Path.Combine(first.DataPath, PreferenceStore.FileName));
        }
        using var second = new PuzzleRun(Yard, prepareData: folder => File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName), kept));
        Assert.Equal(KeyCode.Z, Controls.Table[GameActions.Undo].Key);
        second.Press(KeyCode.RightArrow);
        second.Press(KeyCode.Z);
        Assert.Equal("", second.Control.StepsHistory);
    }
}
