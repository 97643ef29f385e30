/*
 * Checks two choices a player has in battle: the game speed, which must outlive a scene load, and
 * whether the next battle repeats the last one's waves or brings new ones. Both tests drive the
 * real scene through BattleRun by taps, keys and panel buttons. The speed test collects what is
 * shown and stored after each step and compares the whole list at the end; the opening test does
 * so with the seeds and the kept replays.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Replays;

public sealed class BattleSpeedAndOpeningTests
{
    [Fact]
    public void The_speed_button_and_the_F_key_go_round_1x_2x_3x_and_the_next_battle_keeps_the_choice()
    {
        using var run = new BattleRun(stage: 2);
        Label caption = SceneDriver.Named(BattleInterface.SpeedButton).GetComponentInChildren<Label>()!;
        var seen = new List<(int Speed, string Caption, int Kept)>();
        // Reads the caption variable at each call, so it follows the new button once the variable
        // is set again after the scene load.
        void Note() => seen.Add((run.Harness.Runtime.GameSpeed, caption.text, PlayerPrefs.GetInt(PreferenceKeys.BattleSpeed)));

        // Nothing has been chosen yet: the speed is 1 while the stored value is still 0.
        Note();
        run.Tap(SceneDriver.Named(BattleInterface.SpeedButton));
        Note();
        run.Harness.PressKey(KeyCode.F);
        run.Harness.Step();
        Note();
        run.Tap(SceneDriver.Named(BattleInterface.SpeedButton));
        Note();
        // Two presses take 1x to 3x, a speed other than the default, so the check after the load
        // can tell a kept choice from a reset.
        run.Harness.PressKey(KeyCode.F);
        run.Harness.Step();
        run.Harness.PressKey(KeyCode.F);
        run.Harness.Step();
        Sproutfort.Engine.Scenes.SceneManager.LoadScene(Kits.SceneNames.Game);
        run.Harness.Step(3);
        // The load replaced the scene's objects, so the old label no longer belongs to the button
        // on screen.
        caption = SceneDriver.Named(BattleInterface.SpeedButton).GetComponentInChildren<Label>()!;
        Note();

        Assert.Equal([(1, "1x", 0), (2, "2x", 2), (3, "3x", 3), (1, "1x", 1), (3, "3x", 3)], seen);
    }

    [Fact]
    public void Same_opening_plays_the_lost_battle_again_as_it_came_and_restart_brings_new_waves()
    {
        using var run = new BattleRun(stage: 3);
        // Made before the first battle, so that it collects all the plays that end in this test.
        var kept = new KeptReplays(run.Harness.Runtime);
        var seeds = new List<int?>();
        void LoseAndPress(string button)
        {
            // The seed is noted before the battle starts, so seeds[0] is the first battle, [1] the
            // same opening, [2] the restart and [3] the same opening chosen from the pause panel.
            seeds.Add(run.Harness.Runtime.Plays.LastSeed);
            Assert.True(run.StartBattle());
            Assert.True(run.Harness.StepUntil(() => run.Driver.Lost, 40_000), "the idle battle was not lost");
            run.Driver.Press(run.Driver.MessageButton(button));
            run.Harness.Step(3);
        }

        LoseAndPress(BattleInterface.SameOpeningButton);
        LoseAndPress(BattleInterface.RestartButton);
        seeds.Add(run.Harness.Runtime.Plays.LastSeed);
        Assert.True(run.StartBattle());
        run.Driver.Press(SceneDriver.Named(BattleInterface.PauseButton));
        run.Harness.Step();
        run.Driver.Press(SceneDriver.ButtonOn(BattleInterface.PausePanel, BattleInterface.SameOpeningButton));
        run.Harness.Step(3);
        seeds.Add(run.Harness.Runtime.Plays.LastSeed);

        Assert.Equal(seeds[0], seeds[1]);
        Assert.NotEqual(seeds[1], seeds[2]);
        Assert.Equal(seeds[2], seeds[3]);
        // Nothing planted: the same seed loses the same way, frame for frame.
        ReplayCheckpoint first = kept.All[0].End!, again = kept.All[1].End!;
        Assert.Equal((kept.All[0].Header.Frames, first.Hash, first.Figures), (kept.All[1].Header.Frames, again.Hash, again.Figures));
        // The third battle was left from the pause panel, hence Left. The fourth was opened but
        // not played, so it has no entry.
        Assert.Equal([PlayOutcome.Lost, PlayOutcome.Lost, PlayOutcome.Left], kept.All.Select(r => r.Header.Outcome));
    }
}
