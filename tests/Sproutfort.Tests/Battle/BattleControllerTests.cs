/*
 * Drives a stage 5 battle with simulated pad presses and checks the cursor, the hands, the pause
 * and the card dialog. Each test owns a BattleRun, whose harness advances frames only when told
 * to, so a press is followed by the steps its effect needs. The first class goes through
 * ChooseAndStart, which picks cards by direct calls and connects the pad once the battle runs. The
 * second connects it earlier, to play the dialog itself by pad, and also pulls the slot machine's
 * lever.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;
using Sproutfort.Plants.Planting;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Battle;

/// <summary>A battle played with a scripted controller: the lawn cursor, the shoulders, A, the shovel button, Start, B and unplugging.</summary>
public sealed class BattleControllerTests : IDisposable
{
    private readonly BattleRun run = new(stage: 5);

    public void Dispose() => run.Dispose();

    private List<Card> Bar() => GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>();

    /// <summary>
    /// Looked up afresh at each use, as are the bar and the cursor, so the test holds no reference
    /// from before the battle was set up.
    /// </summary>
    private HandlerForPlant Hand => GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForPlant>()!;

    private LawnCursor Cursor => GameObject.Find(Card.ControllerName)!.GetComponent<LawnCursor>()!;

    /// <summary>
    /// Presses a button and then runs the given number of frames. Planting is given two and digging
    /// three, while moves and card choices are checked after one.
    /// </summary>
    private void Pad(PadButton button, int settle = 1)
    {
        run.Harness.PressPad(button);
        run.Harness.Step(settle);
    }

    /// <summary>
    /// Takes indices into the dialog's offered cards, and their order becomes the order in the bar.
    /// It sets the sun to 1000 so that price does not get in the way of planting, and connects the
    /// pad last, so the dialog is finished before any pad input exists.
    /// </summary>
    private void ChooseAndStart(params int[] offered)
    {
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        foreach (int i in offered) dialog.clickCard(dialog.offeredCards[i]);
        run.Harness.Step();
        Assert.True(run.StartBattle());
        run.Model.sun = 1000;
        run.Harness.ConnectController();
        run.Harness.Step();
    }

    [Fact]
    public void Shoulders_walk_the_bar_the_d_pad_moves_the_cursor_a_cell_at_a_time_and_a_plants_there()
    {
        ChooseAndStart(0, 1, 2);
        List<Card> bar = Bar();
        Pad(PadButton.RightShoulder);
        Assert.Same(bar[0], Hand.selectedCard);
        Pad(PadButton.RightShoulder);
        Assert.Same(bar[1], Hand.selectedCard);
        // The walk wraps round: from card 1 the first press goes to card 0, and the second goes
        // past the start to card 2, the last of three.
        Pad(PadButton.LeftShoulder);
        Pad(PadButton.LeftShoulder);
        Assert.Same(bar[2], Hand.selectedCard);
        // The card in the hand is framed; the others, also a too dear one, are not.
        run.Model.sun = 0;
        run.Harness.Step();
        Assert.Equal(new[] { false, false, true }, bar.Select(c => c.selectedMark!.activeSelf));
        run.Model.sun = 1000;

        // With the cursor steering, no interface object may hold the focus, or the d-pad would
        // have two things to move.
        Assert.True(Cursor.Steering);
        Assert.Null(Interface.focused);
        Assert.True(Cursor.picture!.activeSelf);
        Pad(PadButton.DPadRight);
        Pad(PadButton.DPadRight);
        Pad(PadButton.DPadDown);
        // The cursor starts at row 2, column 0. Two presses right give column 2, one down gives
        // row 3, and six up would overshoot, so the cursor must stop at row 0.
        for (int i = 0; i < 6; i++) Pad(PadButton.DPadUp);
        Assert.Equal((0, 2), (Cursor.Row, Cursor.Col));
        Pad(PadButton.A, 2);
        Assert.NotNull(run.Model.map[0, 2]);
        // Planting empties the hand, yet the cursor's picture stays on the cell, as the position
        // check below shows.
        Assert.Null(Hand.selectedCard);
        Vector3 framed = Cursor.picture.transform.position;
        Assert.Equal(StageMap.GetCellCentre(0, 2), new Vector2(framed.X, framed.Y));
    }

    [Fact]
    public void The_shovel_button_lifts_the_shovel_and_a_digs_the_plant_under_the_cursor()
    {
        ChooseAndStart(0);
        Pad(PadButton.RightShoulder);
        Pad(PadButton.A, 2);
        // No d-pad press came before, so the plant stands in the cursor's starting cell, row 2,
        // column 0.
        GameObject? planted = run.Model.map[2, 0];
        Assert.NotNull(planted);
        HandlerForShovel shovelHand = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForShovel>()!;
        // The button is a toggle: the first press lifts the shovel, the second puts it back, and
        // the third lifts it again for the dig. Digging then empties both the cell and the hand.
        Pad(PadButton.Y);
        Assert.NotNull(shovelHand.shovel);
        Pad(PadButton.Y);
        Assert.Null(shovelHand.shovel);
        Pad(PadButton.Y);
        Pad(PadButton.A, 3);
        Assert.Null(shovelHand.shovel);
        Assert.Null(run.Model.map[2, 0]);
    }

    [Fact]
    public void A_sun_in_the_cursor_cell_is_collected_by_passing_over_it()
    {
        ChooseAndStart(0);
        int before = run.Model.sun;
        // The sun is put at row 1, column 3, away from the cursor's start at row 2, column 0, so
        // that only the moves below can reach it.
        GameObject sun = GameScene.CollectableSun().Instantiate(new Vector3(StageMap.GetCellCentre(1, 3), 0));
        run.Harness.Step();
        Assert.False(sun.GetComponent<Sun>()!.IsCollected);
        Pad(PadButton.DPadUp);
        Pad(PadButton.DPadRight);
        Pad(PadButton.DPadRight);
        // One press up and two right have brought the cursor to row 1, column 2, right beside the
        // sun: being next to it must not collect it. The next press enters its cell and adds 25.
        Assert.False(sun.GetComponent<Sun>()!.IsCollected);
        Pad(PadButton.DPadRight);
        Assert.True(sun.GetComponent<Sun>()!.IsCollected);
        Assert.Equal(before + 25, run.Model.sun);
    }

    [Fact]
    public void Start_pauses_b_resumes_unplugging_pauses_and_the_mouse_takes_the_lawn_back()
    {
        ChooseAndStart(0);
        Pad(PadButton.Start);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Resume", Interface.focused!.name);
        Pad(PadButton.B);
        Assert.Equal(1f, Time.timeScale);

        // Moving the cursor first makes sure that the pad is steering when it is unplugged, and
        // that the mouse has something to take back at the end.
        Pad(PadButton.DPadLeft);
        Assert.True(Cursor.Steering);
        run.Harness.ConnectController(false);
        run.Harness.Step(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(run.Showing("PausePanel"));
        // The pad is gone by now, so the pause it caused has to be ended from the keyboard.
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.Equal(1f, Time.timeScale);

        // Moving the pointer is enough, without a click, to end the steering and hide the cursor's
        // picture.
        run.Harness.PointerMove(new Vector2(640, 300));
        run.Harness.Step();
        Assert.False(Cursor.Steering);
        Assert.False(Cursor.picture!.activeSelf);
    }
}

/// <summary>
/// Covers the pad where the lawn cursor is not yet, or not at all, what it acts on: the card dialog
/// before a battle and the slot machine's lever.
/// </summary>
public sealed class BattleControllerStartTests : IDisposable
{
    private readonly BattleRun run = new(stage: 5);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_card_dialog_is_played_with_the_focus_and_the_battle_then_steers_by_the_cursor()
    {
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        run.Harness.ConnectController();
        // Nothing is chosen in advance: this press has to bring the focus onto one of the cards in
        // the dialog's container.
        run.Harness.PressPad(PadButton.DPadDown);
        run.Harness.Step();
        Selectable first = Interface.focused!;
        Assert.Equal(NewCardSelect.ContainerName, first.transform.parent!.gameObject.name);
        run.Harness.PressPad(PadButton.A);
        run.Harness.Step();
        Assert.Single(GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>());
        // With one card taken, a single press right must lead from the cards to the start button.
        run.Harness.PressPad(PadButton.DPadRight);
        run.Harness.Step();
        Assert.Equal(CardInterface.SubmitButton, Interface.focused!.name);
        run.Harness.PressPad(PadButton.A);
        HandlerForPlant hand = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForPlant>()!;
        // The hand is enabled only when the battle accepts planting. At 0.05 seconds a frame, 600
        // frames allow 30 seconds of game time for the opening.
        Assert.True(run.Harness.StepUntil(() => hand.enabled, 600));
        run.Harness.PressPad(PadButton.DPadRight);
        run.Harness.Step();
        Assert.Null(Interface.focused);
        // The press that followed the opening moved the cursor from column 0 to column 1, so the
        // dialog's own presses did not move it.
        Assert.Equal(1, GameObject.Find(Card.ControllerName)!.GetComponent<LawnCursor>()!.Col);
    }

    [Fact]
    public void The_lever_button_pulls_the_slot_machine_from_anywhere_as_the_pointer_does()
    {
        using var slots = new ModeRun("SlotMachine");
        HandleForSlotMachine machine = slots.Controller.GetComponent<HandleForSlotMachine>()!;
        Assert.True(slots.Harness.StepUntil(() => machine.enabled && machine.slotMachine!.activeInHierarchy, 400));
        slots.Harness.PressPad(PadButton.X);
        // No step comes between, so the pull must have taken effect by the time PressPad returns.
        // Two seconds later it must count as exactly one spin.
        Assert.True(machine.isMachineStart);
        slots.StepSeconds(2);
        Assert.Equal(1, machine.Spins);
    }
}
