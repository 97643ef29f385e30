using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Drives a battle from outside: opens a stage, starts it from the card dialog, tells whether it
/// runs and how it ended, and presses its messages' buttons. It shows an automated player the
/// battle as the screen does (<see cref="Look"/>), the cards and the sun to collect.
/// </summary>
public sealed class BattleDriver : SceneDriver
{
    public BattleDriver(GameHarness harness)
        : base(harness)
    {
    }

    public BattleDriver(GameRuntime runtime, Action step)
        : base(runtime, step)
    {
    }

    /// <summary>The battle's model, for the tests that check what play did; the players read <see cref="Look"/> instead.</summary>
    public GameModel Model => GameModel.GetInstance();

    /// <summary>How a driver on a window presses the lawn (a screenshot tool moves its own pointer); without it, only a harness can.</summary>
    public Action<Vector2>? LawnPress { get; init; }

    /// <summary>The battle as its screen shows it now.</summary>
    public LawnView Look() => LawnView.Of(Model, Runtime.AllObjects);

    public GameController? Controller => GameObject.Find(GameController.ObjectName)?.GetComponent<GameController>();

    public bool DialogOpen => Showing(CardAction.DialogName);

    /// <summary>The opening is over and the workflow runs: the camera has come to the battle's place.</summary>
    public bool Started => Camera.main is { } camera && camera.transform.position.X == GameController.BattleCameraX;

    public bool Won => Showing(BattleInterface.WinMessage) || Showing(BattleInterface.WinWithCardMessage);

    public bool Lost => Showing(BattleInterface.LossMessage);

    public bool Ended => Won || Lost;

    /// <summary>The battle's waves run and the hand takes cards.</summary>
    public bool Playing => Controller is { } controller && controller.plantHandler is { enabled: true } && !Won && !Lost;

    /// <summary>Loads the battle of numbered stage <paramref name="stage"/>; the caller steps into it.</summary>
    public static void Open(int stage)
    {
        Settings.control!.Level = stage;
        SceneManager.LoadScene(SceneNames.Game);
    }

    public NewCardSelect? Dialog => GameObject.Find(CardAction.DialogName)?.GetComponent<NewCardSelect>();

    /// <summary>The cards on the battle's bar, top first.</summary>
    public IEnumerable<Card> BarCards =>
        GameObject.Find(NewCardSelect.CardBarName)?.GetComponentsInChildren<Card>()
            .Where(c => c.enabled && c.gameObject.activeInHierarchy)
            .OrderByDescending(c => ((RectTransform)c.transform).anchoredPosition.Y)
        ?? Enumerable.Empty<Card>();

    /// <summary>The free cards a mode has dealt (the slot machine's panel, the conveyor), top first.</summary>
    public IEnumerable<Card> DealtCards =>
        GameObject.FindGameObjectsWithTag(Card.MiniGameTag)
            .Select(o => o.GetComponent<Card>())
            .Where(c => c != null && c.enabled && c.gameObject.activeInHierarchy)
            .OrderByDescending(c => ((RectTransform)c!.transform).anchoredPosition.Y)!;

    /// <summary>Every card the player can take now: the bar's and the dealt ones.</summary>
    public IEnumerable<Card> Cards => BarCards.Concat(DealtCards);

    /// <summary>The uncollected suns on screen.</summary>
    public IEnumerable<Sun> Suns => Runtime.AllObjects
        .Select(o => o.GetComponent<Sun>())
        .Where(s => s != null && !s.IsCollected && s.gameObject.activeInHierarchy && OnScreen(s.transform.position)
            && Uncovered(new Vector2(s.transform.position.X, s.transform.position.Y)))!;

    /// <summary>Presses the card dialog's start button.</summary>
    public void Submit() => Press(Named(CardInterface.SubmitButton));

    /// <summary>Waits for the card dialog, presses its start button and waits for the battle; true once it runs.</summary>
    public bool StartBattle(int frameLimit)
    {
        if (!StepUntil(() => DialogOpen, frameLimit)) return false;
        Submit();
        return StepUntil(() => Started, frameLimit);
    }

    /// <summary>A button ("Next", "Restart", "Home") of the win or loss message that is showing.</summary>
    public GameObject MessageButton(string button) =>
        ButtonOn(Lost ? BattleInterface.LossMessage : Showing(BattleInterface.WinMessage) ? BattleInterface.WinMessage : BattleInterface.WinWithCardMessage, button);

    public void PressWorld(Vector2 world)
    {
        Record(FormattableString.Invariant($"lawn {world.X:0.00},{world.Y:0.00}"));
        if (LawnPress is { } press) press(world);
        else PointerHarness.TapWorld(world);
    }

    /// <summary>Turns the wheel over an interface object.</summary>
    public void Scroll(GameObject over, float steps)
    {
        Rect area = ((RectTransform)over.transform).GetCanvasRect();
        PointerHarness.ScrollAt(CanvasSpace.CanvasToScreen(new Vector2(area.x + area.width / 2, area.y + area.height / 2)), steps);
    }

    /// <summary>Whether an interface object lies wholly inside another, as a card inside the dialog's visible list.</summary>
    public static bool Inside(GameObject inner, GameObject outer)
    {
        Rect a = ((RectTransform)inner.transform).GetCanvasRect();
        Rect b = ((RectTransform)outer.transform).GetCanvasRect();
        return a.x >= b.x && a.y >= b.y && a.x + a.width <= b.x + b.width && a.y + a.height <= b.y + b.height;
    }

    /// <summary>Nothing with a contact shape (a sun, the shovel) lies over the point, so a press there reaches the lawn.</summary>
    public static bool Clear(Vector2 world) => Physics2D.OverlapPoint(world) == null && Uncovered(world);

    /// <summary>No interface (the pause button, a card) covers the world point, so a press there reaches the world.</summary>
    public static bool Uncovered(Vector2 world)
    {
        Camera? camera = Camera.main;
        if (camera == null) return false;
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(world, 0));
        return !Interface.IsOverInterface(new Vector2(screen.X, screen.Y));
    }

    private static bool OnScreen(Vector3 world)
    {
        Camera? camera = Camera.main;
        if (camera == null) return false;
        Vector3 screen = camera.WorldToScreenPoint(world);
        Rect pixels = camera.pixelRect;
        return screen.X >= pixels.x && screen.X <= pixels.x + pixels.width && screen.Y >= pixels.y && screen.Y <= pixels.y + pixels.height;
    }
}
