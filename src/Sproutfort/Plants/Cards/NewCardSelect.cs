using System.Globalization;
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The card selection dialog before a battle: lists the unlocked cards, lets the player choose up
/// to a stage's number of them, mirrors the choice on the card bar and starts the battle on submit.
/// </summary>
public sealed class NewCardSelect : Component
{
    public const string ContainerName = "CardContainer";
    public const string CardBarName = "Cards";

    /// <summary>One row of the list at 100 % text size; six rows fit the viewport without scrolling.</summary>
    public const float RowHeight = 120f;

    /// <summary>A row at the largest text size: tall enough for a description of five lines.</summary>
    public const float RowHeightAtLargest = 200f;

    /// <summary>The rows grow with the player's text size, so the descriptions can.</summary>
    public static float RowHeightNow => RowHeight + (RowHeightAtLargest - RowHeight) * TextRoom.Share;

    public const float ViewportHeight = 720f;

    /// <summary>The bar is filled from the top of the screen, a card every 108 units: ten fill it.</summary>
    private const float BarPitch = 108f;

    /// <summary>The centre height of the first card on the bar, from the canvas centre.</summary>
    private const float FirstBarCardY = 540 - BarPitch / 2;

    /// <summary>The centre height of card <paramref name="k"/> on the bar, counted from the top.</summary>
    public static float BarCardY(int k) => FirstBarCardY - BarPitch * k;

    private static readonly WordingEntry HintText = new("最多可以带 {0} 株植物", "最多可以帶 {0} 株植物", "Take up to {0} plants");

    private const int MiniGameCardNumber = 10;
    public const int LastStandOffer = 22;
    private const int FullOffer = 30;
    private const int LastStageWithOwnOffer = 28;

    /// <summary>The cards a stage lets the player take, stage 1 first.</summary>
    public static readonly int[] maxCardNumberData =
    [
        2, 3, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9, 10, 10,
        10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10,
    ];

    public int maxCardNumber;

    public int cardsLength;

    private readonly ChosenCards chosen = new();

    public List<GameObject> selectedCards => chosen.Selected;

    public List<GameObject> barCardList => chosen.OnBar;

    public GameObject? gameController;

    public GameObject? cardBar;

    /// <summary>Tells the player how many cards this battle allows.</summary>
    public Label? hint;

    /// <summary>The offered cards, in the order of the list.</summary>
    public List<GameObject> offeredCards = new();

    private bool opened;

    // The text size the rows were last laid out for.
    private float laidOutFor = -1f;

    public void clickCard(GameObject clickcard)
    {
        if (chosen.Toggle(clickcard, maxCardNumber)) UpdateCardBar();
    }

    public void UpdateCardBar() => chosen.FillBar(cardBar, PlaceOnBar);

    /// <summary>Puts a bar copy of an interface card in place <paramref name="k"/> from the top, without its description.</summary>
    public static void PlaceOnBar(GameObject copy, int k)
    {
        foreach (Transform child in copy.transform.Descendants())
        {
            if (child.gameObject.CompareTag(CardDescription.DescriptionTag)) child.gameObject.SetActive(false);
        }
        if (copy.transform is RectTransform rect) rect.SetCenter(new Vector2(CardPosition.IsNarrow ? 160 : 180, BarPitch), new Vector2(0, BarCardY(k)));
        copy.transform.localScale = Vector3.One;
    }

    public void RemoveAllBarCards() => chosen.ClearBar();

    public void Submit() => chosen.Submit(gameController);

    public void Reset() => chosen.Reset();

    /// <summary>How many cards the present battle offers and allows.</summary>
    public static (int Allowed, int Offered) OfferFor(int level, LawnRules rules)
    {
        if (level >= 1 && level <= LastStageWithOwnOffer && rules.OffersStageCards)
        {
            return (maxCardNumberData[level - 1], level + 1);
        }
        return (MiniGameCardNumber, rules.CardsOffered(FullOffer));
    }

    protected override void Awake()
    {
        gameController = GameObject.Find(Card.ControllerName);
        cardBar = GameObject.Find(CardBarName);
    }

    protected override void OnEnable()
    {
        if (opened) return;
        opened = true;
        (maxCardNumber, cardsLength) = OfferFor(Settings.control?.Level ?? 1, LawnRules.Active);
        if (hint != null) hint.text = string.Format(CultureInfo.InvariantCulture, HintText.In(Settings.control?.AssignLanguage ?? SystemLanguage.English), "<color=yellow>" + maxCardNumber.ToString(CultureInfo.InvariantCulture) + "</color>");
        Transform? container = transform.FindDescendant(ContainerName);
        List<Template> all = AllPlantCards.control?.allCards ?? new();
        for (int i = 0; i < cardsLength && i < all.Count; i++)
        {
            GameObject copy = all[i].Instantiate(Vector3.Zero, container);
            DisableCard(copy);
            copy.tag = Card.SelectingCardTag;
            copy.transform.localScale = Vector3.One;
            offeredCards.Add(copy);
        }
        LayOutRows();
    }

    protected override void Update()
    {
        if (TextRoom.Share != laidOutFor) LayOutRows();
        // The controller's B puts back the card chosen last, as it puts back the card in the hand in battle.
        if (Input.GetPadButtonDown(PadButton.B) && chosen.PutBackLast()) UpdateCardBar();
    }

    /// <summary>Every row at the height the player's text size asks for, and the list as long as its rows.</summary>
    private void LayOutRows()
    {
        laidOutFor = TextRoom.Share;
        float row = RowHeightNow;
        for (int i = 0; i < offeredCards.Count; i++)
        {
            if (offeredCards[i].transform is RectTransform rect) PlaceInList(rect, i, row);
        }
        if (transform.FindDescendant(ContainerName) is RectTransform list)
        {
            list.offsetMin = new Vector2(list.offsetMin.X, MathF.Min(0, ViewportHeight - row * offeredCards.Count));
        }
    }

    /// <summary>Row <paramref name="index"/> of the list, counted from the top; the card's picture at the row's left, its description as tall as the row.</summary>
    private static void PlaceInList(RectTransform card, int index, float row)
    {
        card.anchorMin = new Vector2(0, 1);
        card.anchorMax = new Vector2(0, 1);
        card.anchoredPosition = new Vector2(card.sizeDelta.X / 2 + 24, -row / 2 - row * index);
        if (card.FindDescendant(CardDescription.DescriptionChild) is RectTransform description)
        {
            description.sizeDelta = new Vector2(description.sizeDelta.X, row);
        }
    }

    private static void DisableCard(GameObject copy)
    {
        Card? card = copy.GetComponent<Card>();
        if (card != null) card.enabled = false;
    }
}
