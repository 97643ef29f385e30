using Sproutfort.AutoPlay;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Scenes;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.Bench;

/// <summary>
/// A player who plants nothing, driving the real scenes through pointer presses only: the card
/// dialog's start button, then, once the zombies reach the house, a button of the loss message.
/// </summary>
internal sealed class IdlePlayer(GameHarness harness)
{
    // Ten game minutes: every stage is lost long before that when nothing is planted.
    private const double BattleLimitSeconds = 600;
    private const double ScreenLimitSeconds = 30;

    private readonly BattleDriver battle = new(harness);

    /// <summary>Starts the battle from the card dialog and waits for the loss; returns the game seconds the stage took.</summary>
    public double PlayToLoss(int stage)
    {
        WaitFor(() => battle.DialogOpen, ScreenLimitSeconds, $"stage {stage}: the card dialog");
        double start = harness.Runtime.Time.time;
        // An interstitial may arrive over the battle (a restart reloads it behind one): close it as
        // a person would, and press the dialog's button again.
        WaitFor(() =>
        {
            CloseAdvert();
            if (battle.DialogOpen) battle.Submit();
            return battle.Started;
        }, ScreenLimitSeconds, $"stage {stage}: the battle");
        WaitFor(() =>
        {
            CloseAdvert();
            return battle.Lost;
        }, BattleLimitSeconds, $"stage {stage}: the loss");
        return harness.Runtime.Time.time - start;
    }

    /// <summary>Presses the loss message's restart button and waits for the battle to be built again.</summary>
    public void Restart() => PressAndWaitForScene(battle.MessageButton(BattleInterface.RestartButton), SceneNames.Game);

    /// <summary>Goes home from the loss message, closes an advert if one covers the stage list and picks <paramref name="stage"/>.</summary>
    public void PickFromStageList(int stage)
    {
        PressAndWaitForScene(battle.MessageButton(BattleInterface.HomeButton), SceneNames.MainScene);
        WaitFor(() => SceneDriver.Showing("CanvasLevel"), ScreenLimitSeconds, "the stage list");
        // The interstitial arrives after its load time; give it the chance to cover the list, as it would a person.
        harness.StepSeconds(1);
        CloseAdvert();
        PressAndWaitForScene(SceneDriver.Named($"Level ({stage})"), SceneNames.Game);
    }

    private void CloseAdvert()
    {
        if (SceneDriver.Showing("Interstitial")) battle.Press(SceneDriver.ButtonOn("Interstitial", "Close"));
    }

    private void PressAndWaitForScene(GameObject button, string scene)
    {
        int before = SceneManager.GetActiveScene().loadIndex;
        battle.Press(button);
        // The stage list loads its scene on a worker thread; yield to it rather than spin.
        WaitFor(() =>
        {
            Scene active = SceneManager.GetActiveScene();
            if (active.loadIndex != before && active.name == scene) return true;
            Thread.Yield();
            return false;
        }, ScreenLimitSeconds, $"the scene {scene}");
        harness.Step(2);
    }

    private void WaitFor(Func<bool> condition, double limitSeconds, string what)
    {
        int frames = (int)Math.Ceiling(limitSeconds / harness.Host.FrameSeconds);
        if (!harness.StepUntil(condition, frames)) throw new InvalidOperationException($"{what} did not come within {limitSeconds} game seconds");
    }
}
