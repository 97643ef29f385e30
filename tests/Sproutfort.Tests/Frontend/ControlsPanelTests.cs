/*
 * Rebinds actions on the options' controls panel of a running start screen and checks the results
 * in the static Controls.Table and in the text the panel shows. A test calls OpenControls first,
 * which picks a group tab, then ClickCell, which leaves the panel waiting for input. The key or
 * button pressed next is taken up in the following Step, so a check has to come after it. xUnit
 * builds a new instance for each test, so each one has its own StartScreenRun.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Tests.Frontend;

/// <summary>Remapping on the options' controls panel, driven the way a player does it: a click on a cell, then a key or button.</summary>
public sealed class ControlsPanelTests : IDisposable
{
    private readonly StartScreenRun run = new();

    public void Dispose() => run.Dispose();

    private ControlsPanel Panel => run.Control.Controls!;

    private string Message => Panel.message!.text;

    /// <summary>
    /// The group is an index into the panel's tabs: the tests find battle actions under 0, Undo and
    /// Restart under 1 and maze actions under 2. The controls button lies inside the options, so
    /// those are opened first.
    /// </summary>
    private void OpenControls(int group)
    {
        run.Control.showOption();
        run.Harness.Step();
        run.Tap(StartScreenRun.Child(run.Control.CanvasOption!, "ControlsButton"));
        Assert.True(run.Control.CanvasControls!.activeInHierarchy);
        run.Tap(Panel.groupTabs[group].gameObject);
    }

    /// <summary>
    /// An action's index in Shown is also its row, and the slot's number picks the cell, so the
    /// order of BindingSlot has to match the columns. FindIndex gives -1 for an action on another
    /// page; the assertion turns that into a readable message before it is used as an index.
    /// </summary>
    private void ClickCell(string action, BindingSlot slot)
    {
        int row = Panel.Shown.ToList().FindIndex(a => a.Name == action);
        Assert.True(row >= 0, $"{action} is not on the page");
        run.Tap(Panel.rows[row].Cells[(int)slot].gameObject);
    }

    private string CellText(string action, BindingSlot slot) =>
        Panel.rows[Panel.Shown.ToList().FindIndex(a => a.Name == action)].CellTexts[(int)slot].text;

    [Fact]
    public void A_free_key_is_taken_a_used_one_is_swapped_and_both_are_said()
    {
        OpenControls(1);
        ClickCell(GameActions.Undo, BindingSlot.Key);
        Assert.Equal("Press the new key (click to cancel)", Message);
        run.Harness.PressKey(KeyCode.Z);
        run.Harness.Step();
        Assert.Equal(KeyCode.Z, Controls.Table[GameActions.Undo].Key);
        Assert.Equal("Undo is now on Z.", Message);
        Assert.Equal("Z", CellText(GameActions.Undo, BindingSlot.Key));

        // R belongs to Restart, so the two keys change places: Undo goes from Z to R and Restart
        // from R to Z.
        ClickCell(GameActions.Undo, BindingSlot.Key);
        run.Harness.PressKey(KeyCode.R);
        run.Harness.Step();
        Assert.Equal(KeyCode.R, Controls.Table[GameActions.Undo].Key);
        Assert.Equal(KeyCode.Z, Controls.Table[GameActions.Restart].Key);
        Assert.Equal("Undo is now on R; Restart takes Z instead.", Message);
        Assert.Equal("Z", CellText(GameActions.Restart, BindingSlot.Key));
    }

    [Fact]
    public void The_full_screen_key_is_refused_and_escape_binds_without_closing_the_panel()
    {
        OpenControls(2);
        ClickCell(GameActions.MazeUp, BindingSlot.AltKey);
        run.Harness.PressKey(KeyCode.F11);
        run.Harness.Step();
        Assert.Equal("F11 is kept for full screen.", Message);
        Assert.Equal(KeyCode.W, Controls.Table[GameActions.MazeUp].AltKey);

        ClickCell(GameActions.MazeUp, BindingSlot.AltKey);
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.True(run.Control.CanvasControls!.activeInHierarchy);
        Assert.Equal(KeyCode.Escape, Controls.Table[GameActions.MazeUp].AltKey);
        // Escape was the maze pause key, so the swap puts W, given up by an alternate slot, into
        // the main key slot of MazePause; P and Start stay.
        Assert.Equal(new ActionBinding(KeyCode.W, KeyCode.P, PadButton.Start), Controls.Table[GameActions.MazePause]);

        // Not waiting any more, Escape goes back: first the controls, then the options.
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(run.Control.CanvasControls.activeInHierarchy);
        Assert.True(run.Control.CanvasOption!.activeInHierarchy);
    }

    [Fact]
    public void A_controller_button_is_taken_from_the_controller_and_a_click_cancels()
    {
        OpenControls(0);
        ClickCell(GameActions.BattlePause, BindingSlot.Button);
        Assert.Equal("Press the new controller button (click to cancel)", Message);
        // Both devices are pressed in the same frame: a waiting button cell must take Back and
        // pass over the B key.
        run.Harness.PressKey(KeyCode.B);
        run.Harness.PressPad(PadButton.Back);
        run.Harness.Step();
        Assert.Equal(PadButton.Back, Controls.Table[GameActions.BattlePause].Button);
        Assert.Equal(KeyCode.Escape, Controls.Table[GameActions.BattlePause].Key);
        Assert.Equal("(Back)", CellText(GameActions.BattlePause, BindingSlot.Button));

        ClickCell(GameActions.BattlePause, BindingSlot.Key);
        // The tap on the message ends the waiting, so K reaches no binding and the key is still
        // Escape.
        run.Tap(Panel.message!.gameObject);
        run.Harness.PressKey(KeyCode.K);
        run.Harness.Step();
        Assert.Equal(KeyCode.Escape, Controls.Table[GameActions.BattlePause].Key);
    }

    [Fact]
    public void Pages_show_every_battle_action_once_and_defaults_come_back()
    {
        OpenControls(0);
        var seen = new List<string>();
        for (int page = 0; page < Panel.PageCount; page++)
        {
            // Names are gathered before the tap, so what the tap on the last page does cannot
            // matter. The comparison covers order and length: an action shown twice, left out or
            // out of place fails.
            seen.AddRange(Panel.Shown.Select(a => a.Name));
            run.Tap(Panel.nextPage!.gameObject);
        }
        Assert.Equal(Controls.Table.Actions.Where(a => a.Group == GameActions.BattleGroup).Select(a => a.Name), seen);

        Controls.Table.BindKey(GameActions.Shovel, BindingSlot.Key, KeyCode.H);
        run.Tap(StartScreenRun.Child(run.Control.CanvasControls!, "DefaultsButton"));
        Assert.Equal(KeyCode.S, Controls.Table[GameActions.Shovel].Key);
        Assert.Equal("The default controls are back.", Message);
    }

    [Fact]
    public void The_options_list_follows_the_bindings_and_the_device_used_last()
    {
        run.Control.showOption();
        run.Harness.Step();
        Label keys = StartScreenRun.Child(run.Control.CanvasOption!, "Keys").GetComponent<Label>()!;
        Assert.StartsWith("Esc: pause      1 2 3 4 5 6 7 8 9 0: pick a card\nS: shovel      F: battle speed", keys.text);
        Controls.Table.BindKey(GameActions.Shovel, BindingSlot.Key, KeyCode.G);
        run.Harness.Step();
        Assert.Contains("G: shovel", keys.text);
        // A controller press makes it the device used last, so the list names buttons; the Shift
        // press below brings the keys back, with G kept.
        run.Harness.PressPad(PadButton.DPadDown);
        run.Harness.Step();
        Assert.StartsWith("(Start): pause      (LB) (RB): pick a card\n(Y): shovel", keys.text);
        run.Harness.PressKey(KeyCode.LeftShift);
        run.Harness.Step();
        Assert.Contains("G: shovel", keys.text);
    }
}
