/*
 * Drives the figure on small boards and compares its cell, the boxes' cells and the recorded
 * letters after walks, pushes, undo, restart and redo. PuzzleRun.Text builds a board from rows,
 * Press sends a key and waits for the move to end, and cells are (row, column) counted from 0. In
 * StepsHistory U, D, L and R are walks, while V, E, M and S are pushes up, down, left and right.
 * Both classes depend on those letters, as undo and redo are judged by them.
 */
using Sproutfort.Engine.Input;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

/// <summary>
/// Covers single moves, undo, winning and restart. Most tests use Yard, whose two boxes can block
/// each other; the winning tests use boards with one box.
/// </summary>
public class PuzzleMoveTests
{
    // Figure at (2,2); boxes at (2,3) and (3,3); targets at (2,5) and (4,3).
    private static readonly string Yard = PuzzleRun.Text(1, "RR",
        "#######",
        "#     #",
        "# @$ .#",
        "#  $  #",
        "#  .  #",
        "#     #",
        "#######");

    /// <summary>
    /// The boxes' cells before any move, in the order BoxCells gives them; undo and restart must
    /// bring back exactly this.
    /// </summary>
    private static readonly (int, int)[] StartBoxes = [(2, 3), (3, 3)];

    /// <summary>
    /// Any letter other than U, D and L means right, so a mistyped key in a test would walk right
    /// without an error.
    /// </summary>
    private static KeyCode Key(char c) => c switch
    {
        'U' => KeyCode.UpArrow,
        'D' => KeyCode.DownArrow,
        'L' => KeyCode.LeftArrow,
        _ => KeyCode.RightArrow,
    };

    /// <summary>
    /// In "DRU" the figure goes down to (3,2), pushes the second box to (3,4), then from (3,3)
    /// pushes the first up to (1,3), giving D, S and V. Presses that are blocked add no letter, so
    /// "RRR" leaves only SS.
    /// </summary>
    public static TheoryData<string, string, int, int, int, int, int, int, string> Moves => new()
    {
        // name, keys, figure row and column, the two boxes' rows and columns, the letters recorded
        { "walking into a wall turns only", "UU", 1, 2, 2, 3, 3, 3, "U" },
        { "a push to the right", "R", 2, 3, 2, 4, 3, 3, "S" },
        { "a box pushed against a wall stays", "RRR", 2, 4, 2, 5, 3, 3, "SS" },
        { "a box pushed against another box stays", "DDRU", 4, 3, 2, 3, 3, 3, "DDR" },
        { "pushes up and down", "RD", 3, 3, 2, 4, 4, 3, "SE" },
        { "a push up after walking round", "DRU", 2, 3, 1, 3, 3, 4, "DSV" },
        { "a push to the left", "URRDL", 2, 3, 2, 2, 3, 3, "URRDM" },
        { "a walk to the left", "LDRR", 3, 3, 2, 3, 3, 4, "LDRS" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Walks_and_pushes_record_their_letters(string name, string keys, int row, int col, int box1Row, int box1Col, int box2Row, int box2Col, string letters)
    {
        using var run = new PuzzleRun(Yard);

        foreach (char key in keys) run.Press(Key(key));

        // Passing the name makes a failure say which case broke, as the cells alone would not.
        Assert.True((row, col) == run.PlayerCell, name);
        Assert.Equal([(box1Row, box1Col), (box2Row, box2Col)], run.BoxCells);
        Assert.Equal(letters, run.Control.StepsHistory);
        // Steps must equal the number of letters, so a blocked press costs nothing.
        Assert.Equal(letters.Length, run.Control.Steps);
    }

    [Fact]
    public void A_blocked_move_only_turns_the_figure()
    {
        using var run = new PuzzleRun(Yard);
        run.Press(KeyCode.UpArrow);

        run.Press(KeyCode.UpArrow);

        // Position holds the direction the figure faces, and 0 is up. The first press walked to
        // (1,2) and the second met the wall.
        Assert.Equal(0, run.Find("Body").GetComponent<Sproutfort.Engine.Animation.Animator>()!.GetInteger("Position"));
        Assert.Equal((1, 2), run.PlayerCell);
        Assert.Equal(1, run.Control.Steps);
    }

    [Theory]
    [InlineData("URRDL")]
    [InlineData("RD")]
    [InlineData("DRU")]
    [InlineData("LDRR")]
    public void Undo_takes_back_each_letter_in_turn(string keys)
    {
        using var run = new PuzzleRun(Yard);
        // Entry i is the state after i moves, so the list starts with the untouched board.
        var seen = new List<((int, int) Player, (int, int)[] Boxes, string Letters)> { (run.PlayerCell, run.BoxCells, "") };
        foreach (char key in keys)
        {
            run.Press(Key(key));
            seen.Add((run.PlayerCell, run.BoxCells, run.Control.StepsHistory));
        }

        // The last entry is the present state, so the first undo must lead to the one before it.
        for (int i = seen.Count - 2; i >= 0; i--)
        {
            run.Press(KeyCode.U);

            Assert.Equal(seen[i].Player, run.PlayerCell);
            Assert.Equal(seen[i].Boxes, run.BoxCells);
            Assert.Equal(seen[i].Letters, run.Control.StepsHistory);
        }
        // One undo more than there are moves changes nothing.
        run.Press(KeyCode.U);
        Assert.Equal(0, run.Control.Steps);
        Assert.Equal(StartBoxes, run.BoxCells);
    }

    [Fact]
    public void An_undo_that_pulls_the_last_box_back_onto_its_target_wins()
    {
        // The star is a box already on its target, so Completed is 1 from the start, yet the level
        // isn't won.
        using var run = new PuzzleRun(PuzzleRun.Text(1, "", "#######", "#     #", "#@*   #", "#######"));
        Assert.Equal(1, run.Control.Completed);
        // Walking up and back with each box at home must not win; these two walks are also the
        // steps left at the end.
        run.Press(KeyCode.UpArrow);
        run.Press(KeyCode.DownArrow);
        Assert.False(run.Control.IsWon);
        run.Press(KeyCode.RightArrow);
        Assert.Equal(0, run.Control.Completed);

        run.Press(KeyCode.U);
        // The win is noticed on a later frame, once the pulled box and the figure stand still.
        run.Harness.Step(2);

        Assert.True(run.Control.IsWon);
        Assert.Equal(2, run.Control.Steps);
        Assert.True(run.Showing("MsgWin"));
    }

    [Fact]
    public void Pushing_the_last_box_home_wins_once_both_stand_still_and_walks_never_win()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(1, "RR", "#######", "#@$ . #", "#######"));
        run.Press(KeyCode.RightArrow);
        Assert.False(run.Control.IsWon);

        // PressKey doesn't wait for the move, so the check below sees the box still on its way to
        // the target.
        run.Harness.PressKey(KeyCode.RightArrow);
        Assert.False(run.Control.IsWon);
        run.Settle();
        run.Harness.Step();

        Assert.True(run.Control.IsWon);
        Assert.True(run.Control.lockControlPad);
        Assert.Equal(1, Sproutfort.Engine.Storage.PlayerPrefs.GetInt("SO1"));
        // The pad is locked after a win, so this press adds no step.
        run.Press(KeyCode.LeftArrow);
        Assert.Equal(2, run.Control.Steps);

        // N goes on from the win, as the win bar's next button does, and the star panel of the level left stays shut.
        run.Harness.PressKey(KeyCode.N);
        Assert.Equal(2, Sproutfort.Frontend.Settings.control!.SokobanLevel);
        Assert.False(run.Showing("MsgWin"));
        // Three seconds is long enough for the star panel to open on a level that is not left, so
        // its absence here means that leaving cancelled it.
        run.Harness.StepSeconds(3);
        Assert.False(run.Showing("Msg_LevelCompleted"));
    }

    [Fact]
    public void Holding_a_pad_button_walks_cell_after_cell_until_blocked()
    {
        using var run = new PuzzleRun(Yard);
        run.Press(KeyCode.UpArrow);

        // Held from (1,2), the button walks three cells to (1,5), where the wall at column 6 ends
        // the walk although the button is still down.
        run.Control.RightButtonPress();
        run.Harness.StepSeconds(3);
        run.Control.RightButtonRelease();

        Assert.Equal((1, 5), run.PlayerCell);
        Assert.Equal("URRR", run.Control.StepsHistory);
    }

    [Fact]
    public void Restart_after_five_moves_puts_everything_back()
    {
        using var run = new PuzzleRun(Yard);
        // This leaves the boxes at (2,4) and (4,3), the second on a target, so the restart has a
        // completed box to uncount.
        foreach (char key in "RDULL") run.Press(Key(key));
        Assert.Equal(5, run.Control.Steps);

        run.Control.RestartLevelCheck();
        // Until the board stands again a key would walk through walls not yet rebuilt.
        run.Harness.PressKey(KeyCode.UpArrow);
        run.Harness.StepSeconds(0.3);

        Assert.Equal(0, run.Control.Steps);
        Assert.Equal("", run.Control.StepsHistory);
        Assert.Equal((2, 2), run.PlayerCell);
        Assert.Equal(StartBoxes, run.BoxCells);
        // Still two: rebuilding the board must not count the targets a second time.
        Assert.Equal(2, run.Control.Targets);
        Assert.Equal(0, run.Control.Completed);
        run.Press(KeyCode.RightArrow);
        Assert.Equal("S", run.Control.StepsHistory);
    }
}

/// <summary>
/// Covers redo, and undo across a restart. Undone moves wait to be made again until the player
/// makes a move of their own; a restart keeps the ended attempt, which undo brings back whole and
/// redo walks again move by move.
/// </summary>
public class PuzzleRedoTests
{
    // Figure at (1,1); a box at (1,2); its target at (1,4).
    private static readonly string Corridor = PuzzleRun.Text(1, "", "#######", "#@$  .#", "#     #", "#######");

    [Fact]
    public void Redo_makes_undone_moves_again_by_y_and_ctrl_y_and_ctrl_z_undoes()
    {
        using var run = new PuzzleRun(Corridor);
        // The box is pushed to (1,3), then the figure walks down to (2,2) and right to (2,3):
        // three moves, one push.
        foreach (KeyCode key in new[] { KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.RightArrow }) run.Press(key);
        Assert.Equal(("SDR", 1), (run.Control.StepsHistory, run.Control.Pushes));

        run.Press(KeyCode.U);
        run.Harness.KeyDown(KeyCode.LeftControl);
        // With Ctrl held Z undoes like U, so the three presses take back all three moves.
        run.Press(KeyCode.Z);
        run.Harness.KeyUp(KeyCode.LeftControl);
        run.Press(KeyCode.U);
        Assert.Equal(("", 0), (run.Control.StepsHistory, run.Control.Pushes));
        Assert.Equal([(1, 2)], run.BoxCells);

        // Y and then Ctrl+Y bring back S and D, which leaves R still to redo.
        run.Press(KeyCode.Y);
        run.Harness.KeyDown(KeyCode.LeftControl);
        run.Press(KeyCode.Y);
        run.Harness.KeyUp(KeyCode.LeftControl);
        Assert.Equal("SD", run.Control.StepsHistory);
        Assert.Equal("1", run.Label("PushesText"));

        // A move of its own ends what was left to redo.
        run.Press(KeyCode.LeftArrow);
        // R was waiting before the step to the left; now Y must find nothing to do.
        run.Press(KeyCode.Y);
        Assert.Equal("SDL", run.Control.StepsHistory);
    }

    [Fact]
    public void An_undo_right_after_a_restart_brings_the_attempt_back_and_redo_walks_it_again()
    {
        using var run = new PuzzleRun(Corridor);
        // Two pushes take the box to (1,4), then the figure walks down to (2,3).
        foreach (KeyCode key in new[] { KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.DownArrow }) run.Press(key);

        run.Control.RestartLevelCheck();
        run.Harness.StepSeconds(0.3);
        // A second restart with nothing to end keeps the first one's attempt.
        run.Control.RestartLevelCheck();
        run.Harness.StepSeconds(0.3);
        Assert.Equal([(1, 2)], run.BoxCells);
        // After the restart redo starts at the attempt's first move, so one press gives one S and
        // not the whole attempt.
        run.Press(KeyCode.Y);
        Assert.Equal("S", run.Control.StepsHistory);
        run.Press(KeyCode.U);

        // The history is empty again after the undo above, so this one reaches behind the restart
        // and restores all three moves at once.
        run.Press(KeyCode.U);
        run.Harness.Step(2);

        Assert.Equal(("SSD", 2), (run.Control.StepsHistory, run.Control.Pushes));
        Assert.Equal((2, 3), run.PlayerCell);
        Assert.Equal([(1, 4)], run.BoxCells);
        // The restored attempt is ordinary history: the next undo takes back its last move only.
        run.Press(KeyCode.U);
        Assert.Equal("SS", run.Control.StepsHistory);
    }
}
