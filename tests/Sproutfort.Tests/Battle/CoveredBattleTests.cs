/*
 * Plays whole scenes on a headless harness to check that a covered battle takes no input and
 * spends no game time. A test opens its own run, brings the battle to a point where a press would
 * count, covers it, presses, and reads the component that the press would have changed. Where it
 * matters, the cover is then removed and the same press repeated, so that a press which missed its
 * target cannot pass for one that was blocked. The advert settings are static, so they are saved
 * before a test and put back after it.
 */
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;
using Sproutfort.Plants.Planting;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Tests.Battle;

/// <summary>
/// While the battle is paused, a message shows or an advert covers the screen, game time stands
/// still and no press or key reaches the battle beneath; a level opened behind an advert opens once
/// it is closed.
/// </summary>
public sealed class CoveredBattleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this is read before the test body runs and
    /// holds the settings that the advert test replaces.
    /// </summary>
    private readonly AdSettings before = AdSettings.Current;

    public void Dispose() => AdSettings.Current = before;

    /// <summary>
    /// Asserts that the panel is up, because a failed pause would otherwise make the later checks
    /// that nothing happened meaningless.
    /// </summary>
    private static void Pause(ModeRun run)
    {
        run.Harness.TapInterface(GameObject.Find(BattleInterface.PauseButton)!);
        Assert.True(run.Showing(BattleInterface.PausePanel));
    }

    /// <summary>
    /// Escape closes the panel. The frame stepped after the key lets it take effect before the
    /// check.
    /// </summary>
    private static void Resume(ModeRun run)
    {
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(run.Showing(BattleInterface.PausePanel));
    }

    [Fact]
    public void A_press_on_the_last_stands_start_button_under_the_pause_panel_starts_no_round()
    {
        using var run = new ModeRun("LastStand");
        run.StartBattle();
        Assert.True(run.Harness.StepUntil(() => run.Showing(ModeHud.StartButtonName), 200));
        // Found before the pause so that the very same button is pressed under the panel and again
        // after it.
        GameObject start = GameObject.Find(ModeHud.StartButtonName)!;

        Pause(run);
        run.Harness.TapInterface(start);
        run.StepSeconds(1);
        Assert.False(run.Controller.IsClickStartLastStand);

        // A press made under the panel must not be kept and delivered late, so the flag is checked
        // again a second after resuming, before the real press.
        Resume(run);
        run.StepSeconds(1);
        Assert.False(run.Controller.IsClickStartLastStand);
        run.Harness.TapInterface(start);
        Assert.True(run.Controller.IsClickStartLastStand);
    }

    [Fact]
    public void A_press_on_the_slot_machine_under_the_pause_panel_pulls_nothing()
    {
        using var run = new ModeRun("SlotMachine");
        HandleForSlotMachine machine = run.Controller.GetComponent<HandleForSlotMachine>()!;
        // The component being enabled is not enough: the machine's object must be active too
        // before its position is used for a tap.
        Assert.True(run.Harness.StepUntil(() => machine.enabled && machine.slotMachine!.activeInHierarchy, 400));
        Vector3 at = machine.slotMachine!.transform.position;

        Pause(run);
        run.Harness.TapWorld(new Vector2(at.X, at.Y));
        run.StepSeconds(0.5);
        Assert.False(machine.isMachineStart);
        Resume(run);
        Assert.False(machine.isMachineStart);
        Assert.Equal(0, machine.Spins);

        run.Harness.TapWorld(new Vector2(at.X, at.Y));
        Assert.True(machine.isMachineStart);
    }

    [Fact]
    public void A_sun_lying_on_the_slot_machine_is_collected_and_the_handle_stays()
    {
        using var run = new ModeRun("SlotMachine");
        HandleForSlotMachine machine = run.Controller.GetComponent<HandleForSlotMachine>()!;
        Assert.True(run.Harness.StepUntil(() => machine.enabled && machine.slotMachine!.activeInHierarchy, 400));
        Vector3 at = machine.slotMachine!.transform.position;
        run.Harness.Step();
        // Index 0 pays a sun. Single then demands that exactly one object in the scene carries a
        // Sun.
        machine.CreateCard(0);
        run.Harness.Step();
        Sun sun = run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).Single(s => s != null)!;
        // Moved onto the machine so that one tap hits both, which makes the test decide which of
        // them takes the press.
        sun.transform.position = at;
        run.Harness.Step();
        int sunBefore = run.Model.sun;

        run.Harness.TapWorld(new Vector2(at.X, at.Y));

        Assert.True(sun.IsCollected);
        Assert.False(machine.isMachineStart);
        // The sun counts as collected at once, but its value is checked after two seconds, against
        // the total read before the tap.
        run.StepSeconds(2);
        Assert.Equal(sunBefore + sun.value, run.Model.sun);
        Assert.Equal(0, machine.Spins);
    }

    [Fact]
    public void Game_time_stands_still_under_the_pause_panel_and_the_end_messages()
    {
        using var run = new ModeRun("ZombieQuick");
        run.StartBattle();
        run.StepSeconds(1);
        Pause(run);
        double pausedAt = run.Harness.Runtime.Time.time;
        run.StepSeconds(2);
        Assert.Equal(pausedAt, run.Harness.Runtime.Time.time);
        Resume(run);
        // This mode runs at scale 2, so resuming has to bring back 2 and not the ordinary 1.
        Assert.Equal(2f, Time.timeScale);

        run.Controller.LoseGame();
        run.Harness.Step();
        double lostAt = run.Harness.Runtime.Time.time;
        run.StepSeconds(2);
        Assert.Equal(lostAt, run.Harness.Runtime.Time.time);
    }

    [Fact]
    public void Under_an_advert_game_time_stands_still_and_the_next_levels_goal_waits_until_it_is_closed()
    {
        // An advert that loads in 0.1 seconds and needs no spacing can be ready within the three
        // seconds stepped before the level is won.
        AdSettings.Current = new AdSettings { LoadSeconds = 0.1f, InterstitialSpacingSeconds = 0 };
        using var run = new ModeRun("SlotMachine");
        new GameObject("AdControl").AddComponent<AdControl>();
        run.StepSeconds(3);
        run.Controller.WinMiniGame();
        run.Harness.Step();

        run.Harness.TapInterface(SceneDriver.ButtonOn(BattleInterface.WinMessage, BattleInterface.NextButton));
        run.StepSeconds(0.5);
        Assert.True(AdLayer.IsCovering);
        double coveredAt = run.Harness.Runtime.Time.time;
        // Five seconds is longer than the 2.2 after which the goal message is gone below, so a
        // goal opened under the advert would be over before the player could read it.
        run.StepSeconds(5);
        Assert.Equal(coveredAt, run.Harness.Runtime.Time.time);
        Assert.False(run.Showing(ModeHud.MessageBoxName), "the goal shows under the advert");

        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(AdLayer.IsCovering);
        Assert.True(run.Showing(ModeHud.MessageBoxName));
        run.StepSeconds(2.2);
        Assert.False(run.Showing(ModeHud.MessageBoxName));
    }

    [Fact]
    public void While_paused_the_number_keys_pick_no_card()
    {
        using var run = new BattleRun(stage: 5);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        var dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        // With a card in the bar and 1000 sun, the pause is left as the reason why key 1 selects
        // nothing.
        dialog.clickCard(dialog.offeredCards[0]);
        run.Harness.Step();
        Assert.True(run.StartBattle());
        run.Model.sun = 1000;
        run.Harness.Step();
        var hand = GameObject.Find(Card.ControllerName)!.GetComponent<HandlerForPlant>()!;

        run.Tap(GameObject.Find(BattleInterface.PauseButton)!);
        run.Harness.PressKey(KeyCode.Alpha1);
        run.Harness.Step();
        Assert.Null(hand.selectedCard);
    }
}
