/*
 * Crosses three ways of leaving a battle with three advert situations and checks the state after
 * the reload. A case sets AdSettings, opens stage 5, adds an AdControl if adverts are enabled, and
 * lets Leave tap the button that ends the battle. It then looks at the scene, stage, time scale,
 * interstitial and log. The settings are in place before the run and the AdControl are made.
 */
using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Battle;

/// <summary>Leaving a battle for the next stage or the same one again shows an interstitial when adverts run.</summary>
public sealed class BattleAdvertTests : IDisposable
{
    private const string NoFillLine = "HandleFailedToReceiveAd event received with message: " + AdLayer.NoFillMessage;

    private BattleRun? run;

    public enum Adverts { Served, NoFill, Off }

    public enum Way { NextFromTheWin, RestartFromTheLoss, RestartFromThePause }

    public void Dispose() => run?.Dispose();

    public static TheoryData<Way, Adverts> Cases()
    {
        // Built from the enum values, 3 ways times 3 advert situations, so 9 cases. A new Way
        // joins by itself but also needs a branch in Leave, which does nothing for a value it does
        // not list.
        var cases = new TheoryData<Way, Adverts>();
        foreach (Way way in Enum.GetValues<Way>())
        {
            foreach (Adverts adverts in Enum.GetValues<Adverts>()) cases.Add(way, adverts);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_way_out_of_a_battle_reloads_it_behind_an_interstitial_when_one_is_loaded(Way way, Adverts adverts)
    {
        // Loads take 0.1 s, well inside the 0.3 s stepped below, and a spacing of zero keeps no
        // interstitial waiting.
        AdSettings.Current = new AdSettings { Enabled = adverts != Adverts.Off, FailLoads = adverts == Adverts.NoFill, LoadSeconds = 0.1f, InterstitialSpacingSeconds = 0 };
        run = new BattleRun(stage: 5);
        // The start screen makes the control in a real run; this battle was opened directly.
        if (AdSettings.Current.Enabled) new GameObject("AdControl").AddComponent<AdControl>();
        run.StepSeconds(0.3);
        // Counted before leaving, so that the later check can tell the failure caused by the press
        // from earlier ones.
        int failedLoads = run.Harness.LogLines.Count(l => l == NoFillLine);

        Leave(way);
        run.StepSeconds(0.3);

        Assert.Equal(SceneNames.Game, SceneManager.GetActiveScene().name);
        // Only the win moves on, from 5 to 6; both restarts stay on 5.
        Assert.Equal(way == Way.NextFromTheWin ? 6 : 5, Settings.control!.Level);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(adverts == Adverts.Served, GameObject.Find("Interstitial") != null);
        // With no advert to show, the press starts a new load, which fails again.
        Assert.Equal(adverts == Adverts.NoFill ? failedLoads + 1 : 0, run.Harness.LogLines.Count(l => l == NoFillLine));
        Assert.Equal(adverts == Adverts.Off, AdControl.control is null);
    }

    private void Leave(Way way)
    {
        BattleRun battle = run!;
        switch (way)
        {
            case Way.NextFromTheWin:
                battle.Controller.WinGame();
                battle.Harness.Step();
                battle.Tap(battle.Driver.MessageButton(BattleInterface.NextButton));
                break;
            case Way.RestartFromTheLoss:
                battle.Controller.LoseGame();
                battle.Harness.Step();
                battle.Tap(battle.Driver.MessageButton(BattleInterface.RestartButton));
                break;
            case Way.RestartFromThePause:
                battle.Tap(GameObject.Find(BattleInterface.PauseButton)!);
                battle.Harness.Step();
                // Shows that the pause took hold, so the time scale of 1 checked after the reload
                // has really been restored.
                Assert.Equal(0f, Time.timeScale);
                battle.Tap(SceneDriver.ButtonOn(BattleInterface.PausePanel, BattleInterface.RestartButton));
                break;
        }
    }
}
