using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;

namespace Sproutfort.AutoPlay;

/// <summary>
/// What an automated player sees of a battle (the lawn, the zombies, the sun, the cards and the
/// messages) and the presses it can make, which reach the game as a person's pointer would.
/// </summary>
public sealed class BattleView(GameHarness harness)
{
    public GameHarness Harness => harness;

    public GameModel Model => GameModel.GetInstance();

    public GameController? Controller => GameObject.Find(GameController.ObjectName)?.GetComponent<GameController>();

    public bool Showing(string name) => GameObject.Find(name)?.activeInHierarchy == true;

    public bool DialogOpen => Showing(CardAction.DialogName);

    public bool Won => Showing("MsgWin") || Showing("MsgWinWithCard");

    public bool Lost => Showing("MsgLoss");

    /// <summary>The battle's waves run and the hand takes cards.</summary>
    public bool Playing => Controller is { } controller && controller.plantHandler is { enabled: true } && !Won && !Lost;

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
    public IEnumerable<Sun> Suns => harness.Runtime.AllObjects
        .Select(o => o.GetComponent<Sun>())
        .Where(s => s != null && !s.IsCollected && s.gameObject.activeInHierarchy && OnScreen(s.transform.position)
            && Uncovered(new Vector2(s.transform.position.X, s.transform.position.Y)))!;

    public void Press(GameObject interfaceObject) => harness.TapInterface(interfaceObject);

    public void PressWorld(Vector2 world) => harness.TapWorld(world);

    /// <summary>Turns the wheel over an interface object.</summary>
    public void Scroll(GameObject over, float steps)
    {
        Rect area = ((RectTransform)over.transform).GetCanvasRect();
        harness.ScrollAt(CanvasSpace.CanvasToScreen(new Vector2(area.x + area.width / 2, area.y + area.height / 2)), steps);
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
