using System.Numerics;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Plants.Cards;

namespace Sproutfort.Plants.Dealers;

/// <summary>
/// The card conveyor down the left edge: a random card of the level's set every few seconds,
/// rising from the bottom into the lowest free slot; at most eleven cards on the belt.
/// </summary>
public sealed class RandomSendCards : SingleComponent<RandomSendCards>
{
    public const string PanelName = "MiniGameMenu";

    /// <summary>Screens at most this wide for their height get the narrower belt.</summary>
    public const float NarrowAspect = 1.41f;

    // The view's height in interface units, and a card's half height.
    private const float ViewHeight = 1080f;
    private const float CardHalfHeight = 54f;

    /// <summary>The first conveyor that started, in the running game.</summary>
    public static RandomSendCards? control
    {
        get => Current;
        set => Current = value;
    }

    public Template[] cards = [];
    public Template[] cards1 = [], cards3 = [], cards5 = [], cards7 = [];
    public GameObject? cardPanel;
    public List<GameObject> randomCards = new();

    private readonly ConveyorClock clock = new();

    public float sendCardTime
    {
        get => clock.sendCardTime;
        set => clock.sendCardTime = value;
    }

    public float sendCardPeriod
    {
        get => clock.sendCardPeriod;
        set => clock.sendCardPeriod = value;
    }

    /// <summary>The mode's level: each conveyor scene reads its own level field.</summary>
    public Func<Settings, int> levelOf = s => s.BowlingLevel;

    public void sendCard()
    {
        if (cards.Length == 0) return;
        Transform? panel = GameObject.Find(PanelName)?.transform;
        if (panel == null)
        {
            Log.Error($"No panel \"{PanelName}\" for the conveyor's cards");
            return;
        }
        GameObject card = cards[GameRandom.Range(0, cards.Length)].Instantiate();
        bool narrow = IsNarrow;
        // Just below the view's bottom edge, however small the panel is drawn.
        float below = ViewHeight / 2 - ViewHeight / PanelScale(panel) - CardHalfHeight;
        ModeCard.Deal(card, panel, new Vector2(narrow ? -627 : -727, below), new Vector2(narrow ? 160 : 180, 108));
        randomCards.Add(card);
    }

    /// <summary>Takes a planted card off the belt; the cards below move up a slot.</summary>
    public void Remove(GameObject card) => randomCards.Remove(card);

    protected override void Start()
    {
        int level = Settings.control is { } settings ? levelOf(settings) : 1;
        if (!ModeTables.IsLevel(level)) Log.Warning($"The conveyor has no cards for level {level}; it deals level 1's");
        cards = ModeTables.SetOf(ModeTables.DealingLevel(level)) switch
        {
            1 => cards1,
            3 => cards3,
            5 => cards5,
            7 => cards7,
            _ => [],
        };
        if (cards.Length == 0) Log.Error($"The conveyor has no cards for level {level}");
        clock.Start();
    }

    protected override void OnEnable()
    {
        if (cardPanel == null) return;
        cardPanel.SetActive(true);
        LayBelt();
    }

    /// <summary>The belt's width in interface units before its panel is scaled.</summary>
    public static float BeltWidth => IsNarrow ? 190f : 210f;

    /// <summary>Stretches the belt from the view's top edge to its bottom edge at its panel's present scale.</summary>
    public void LayBelt()
    {
        if (cardPanel == null || cardPanel.transform is not RectTransform rect) return;
        float scale = PanelScale(rect.parent);
        rect.localPosition = new Vector3(IsNarrow ? -625 : -725, ViewHeight / 2 - ViewHeight / 2 / scale, 0);
        rect.sizeDelta = new Vector2(BeltWidth, ViewHeight / scale);
    }

    protected override void Update()
    {
        randomCards.RemoveAll(c => c == null);
        for (int i = 0; i < randomCards.Count; i++)
        {
            Transform belt = randomCards[i].transform;
            Vector3 at = belt.localPosition;
            float slot = ConveyorClock.SlotHeight(i);
            // As fast on screen on a smaller belt.
            if (at.Y != slot) belt.localPosition = at with { Y = ConveyorClock.Rise(at.Y, slot, ConveyorClock.RiseStep / PanelScale(belt.parent)) };
        }
        if (clock.Step(Time.deltaTime, randomCards.Count)) sendCard();
    }

    private static float PanelScale(Transform? panel) => panel is { localScale.Y: > 0 } ? panel.localScale.Y : 1f;

    private static bool IsNarrow => (float)Screen.width / Screen.height <= NarrowAspect;
}
