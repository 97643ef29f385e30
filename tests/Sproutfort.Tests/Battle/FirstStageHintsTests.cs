/*
 * Plays the opening of a battle and checks which hint shows at each point: picking a card,
 * planting it, collecting sun and meeting a zombie. The tests choose a card in the dialog, start
 * the battle and then act as a player would, reading the current hint from the FirstStageHints
 * component and its wording from the bubble's label. The wording follows the key bindings and the
 * device last used, while the hint itself follows what has been done on the lawn.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;

namespace Sproutfort.Tests.Battle;

public sealed class FirstStageHintsTests : IDisposable
{
    private BattleRun run = new(stage: 1);

    public void Dispose() => run.Dispose();

    private FirstStageHints Hints => GameObject.Find(GameController.ObjectName)!.GetComponent<FirstStageHints>()!;

    /// <summary>
    /// Gives an empty text when there is no bubble or label, so a missing hint fails as a readable
    /// mismatch and not as a null reference.
    /// </summary>
    private string Bubble() => GameObject.Find(FirstStageHints.ObjectName)?.GetComponentInChildren<Label>()?.text ?? "";

    [Fact]
    public void The_hints_name_the_bound_keys_and_the_controller_buttons_while_the_controller_is_used()
    {
        Sproutfort.Frontend.Bindings.Controls.Table.BindKey(Sproutfort.Frontend.Bindings.GameActions.Card(0), BindingSlot.Key, KeyCode.F);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        dialog.clickCard(dialog.offeredCards[0]);
        run.Controller.readyTime = 1000;
        Assert.True(run.StartBattle());
        run.Harness.Step();
        Assert.Equal("Pick a card from the bar on the left (or press F).", Bubble());

        // No card is picked by this press; it changes the device in use, so the same hint is
        // worded for the controller. The shoulder button then picks a card and moves on to the
        // planting hint, and the pointer move brings back the plain wording of that hint.
        run.Harness.PressPad(PadButton.DPadDown);
        run.Harness.Step();
        Assert.Equal("Pick a card from the bar on the left with (LB) and (RB).", Bubble());
        run.Harness.PressPad(PadButton.RightShoulder);
        run.Harness.Step();
        Assert.Equal("Move the frame on the lawn with the d-pad and press (A) to plant it.", Bubble());
        run.Harness.PointerMove(new System.Numerics.Vector2(5, 5));
        run.Harness.Step();
        Assert.Equal(FirstStageHints.PlantIt.English, Bubble());
    }

    [Fact]
    public void Stage_one_teaches_card_planting_sun_and_zombies_in_turn_each_until_done()
    {
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        Assert.Null(Hints.Showing);
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        dialog.clickCard(dialog.offeredCards[0]);
        run.Controller.readyTime = 1000;
        Assert.True(run.StartBattle());
        run.Harness.Step();
        Assert.Same(FirstStageHints.PickCard, Hints.Showing);
        Assert.Equal("Pick a card from the bar on the left (or press 1).", Bubble());

        run.Harness.PressKey(KeyCode.Alpha1);
        run.Harness.Step();
        Assert.Same(FirstStageHints.PlantIt, Hints.Showing);
        run.Harness.TapWorld(new System.Numerics.Vector2(StageMap.GetPlantPos(2, 1).X, StageMap.GetPlantPos(2, 1).Y));
        run.Harness.Step();
        Assert.NotNull(run.Model.map[2, 1]);
        // Planting ends this hint, and nothing follows until there is a sun to press.
        Assert.Null(Hints.Showing);

        run.Controller.ProduceSun();
        run.Harness.Step();
        Assert.Same(FirstStageHints.PressSun, Hints.Showing);
        GameObject.Find("Sun")!.GetComponent<Sun>()!.OnPress();
        run.Harness.Step(2);
        Assert.Null(Hints.Showing);

        run.Controller.CreateOneZombie(ZombieType.Zombie1);
        run.Harness.Step(2);
        Assert.Same(FirstStageHints.ZombiesFromRight, Hints.Showing);
        // The test does nothing to the zombie: this hint goes by itself within seven seconds.
        run.StepSeconds(7);
        Assert.Null(Hints.Showing);
        Assert.False(run.Showing(FirstStageHints.ObjectName));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void No_hint_once_stage_one_is_won_nor_in_later_stages(int stage, bool stageOneWon)
    {
        // Objects and settings are reached through static members, so the run made with the test
        // object is released before another is opened. The field then holds the new run, which
        // Dispose will release.
        run.Dispose();
        run = new BattleRun(stage);
        // Index 0 is stage one. It is set before the battle starts, so the hints find it in place.
        Settings.control!.levelCompleted[0] = stageOneWon ? 1 : 0;
        Assert.True(run.StartBattle());
        run.StepSeconds(2);
        Assert.Null(Hints.Showing);
        Assert.False(run.Showing(FirstStageHints.ObjectName));
    }
}
