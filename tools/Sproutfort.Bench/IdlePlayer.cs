using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Scenes;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;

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

    /// <summary>Starts the battle from the card dialog and waits for the loss; returns the game seconds the stage took.</summary>
    public double PlayToLoss(int stage)
    {
        WaitFor(() => Showing(CardAction.DialogName), ScreenLimitSeconds, $"stage {stage}: the card dialog");
        double start = harness.Runtime.Time.time;
        harness.TapInterface(ActiveNamed("Submit"));
        WaitFor(() => Showing("MsgLoss"), BattleLimitSeconds, $"stage {stage}: the loss");
        return harness.Runtime.Time.time - start;
    }

    /// <summary>Presses the loss message's restart button and waits for the battle to be built again.</summary>
    public void Restart() => PressAndWaitForScene(MessageButton("Restart"), SceneNames.Game);

    /// <summary>Goes home from the loss message, closes an advert if one covers the stage list and picks <paramref name="stage"/>.</summary>
    public void PickFromStageList(int stage)
    {
        PressAndWaitForScene(MessageButton("Home"), SceneNames.MainScene);
        WaitFor(() => Showing("CanvasLevel"), ScreenLimitSeconds, "the stage list");
        // The interstitial arrives after its load time; give it the chance to cover the list, as it would a person.
        harness.StepSeconds(1);
        if (Showing("Interstitial")) harness.TapInterface(ActiveNamed("Interstitial").transform.FindDescendant("Close")!.gameObject);
        PressAndWaitForScene(ActiveNamed($"Level ({stage})"), SceneNames.Game);
    }

    private GameObject MessageButton(string name) =>
        ActiveNamed("MsgLoss").transform.Find(name)?.gameObject ?? throw new InvalidOperationException($"the loss message has no button {name}");

    private void PressAndWaitForScene(GameObject button, string scene)
    {
        int before = SceneManager.GetActiveScene().loadIndex;
        harness.TapInterface(button);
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

    private static bool Showing(string name) => GameObject.Find(name) is not null;

    private static GameObject ActiveNamed(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"nothing called {name} is showing");
}
