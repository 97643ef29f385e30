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
        ModeCard.Deal(card, panel, new Vector2(narrow ? -627 : -727, -594), new Vector2(narrow ? 160 : 180, 108));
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
        if (cardPanel.transform is RectTransform rect)
        {
            bool narrow = IsNarrow;
            rect.localPosition = new Vector3(narrow ? -625 : -725, 0, 0);
            rect.sizeDelta = new Vector2(narrow ? 190 : 210, 1080);
        }
    }

    protected override void Update()
    {
        randomCards.RemoveAll(c => c == null);
        for (int i = 0; i < randomCards.Count; i++)
        {
            Transform belt = randomCards[i].transform;
            Vector3 at = belt.localPosition;
            float slot = ConveyorClock.SlotHeight(i);
            if (at.Y != slot) belt.localPosition = at with { Y = ConveyorClock.Rise(at.Y, slot) };
        }
        if (clock.Step(Time.deltaTime, randomCards.Count)) sendCard();
    }

    private static bool IsNarrow => (float)Screen.width / Screen.height <= NarrowAspect;
}
