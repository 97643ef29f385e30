using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// A plant card of the battle's card bar: its plant, price and cool-down, whether it can be bought
/// now, and the hand-over to the planting hand when touched.
/// </summary>
public sealed class Card : Component, IOnSelectHandler
{
    public const string CardTag = "Card";
    public const string MiniGameTag = "MiniGame";
    public const string SelectingCardTag = "SelectingCard";
    public const string ControllerName = "GameController";

    [Flags]
    public enum State
    {
        NORMAL = 0,
        SELECTED = 1,
        NO_SUN = 2,
        CD = 4,
    }

    public Sprite? enableSprite;

    public Sprite? disableSprite;

    /// <summary>The frame shown while the card is in the hand.</summary>
    public GameObject? selectedMark;

    public int price;

    public float cd;

    public Template? plant;

    /// <summary>The card template this card was made from; the dialogs copy cards through it.</summary>
    public Template? template;

    public State state = State.NORMAL;

    public GameModel model = GameModel.GetInstance();

    public HandlerForPlant? plantHandler;

    public Image? renderer;

    private float cdTime;

    public float CdTime => cdTime;

    /// <summary>Touched in battle: only a card that is exactly <see cref="State.NORMAL"/> goes into the hand.</summary>
    public void OnSelect()
    {
        if (state == State.NORMAL) plantHandler?.SetSelectedCard(this);
    }

    /// <summary>The plant has been put down: the card charges its price and cools down, or is used up.</summary>
    public void Select()
    {
        if (CompareTag(CardTag))
        {
            state = (state & ~State.SELECTED) | State.CD;
            cdTime = cd;
            model.sun -= price;
            BattleTally.Current?.Spent(price);
            UpdateUI();
        }
        else if (CompareTag(MiniGameTag))
        {
            Destroy(gameObject);
        }
    }

    /// <summary>A new plant of this card, knowing what it cost (selling gives part of it back).</summary>
    public GameObject CreatePlant(Vector3 at)
    {
        GameObject made = plant!.Instantiate(at);
        PlantGrow? grow = made.GetComponent<PlantGrow>();
        if (grow != null) grow.price = price;
        return made;
    }

    public void CheckSun()
    {
        if (model.sun < price && !CompareTag(MiniGameTag)) state |= State.NO_SUN;
        else state &= ~State.NO_SUN;
    }

    public void UpdateUI()
    {
        CheckSun();
        SetSprite(state == State.NORMAL);
        bool selected = (state & State.SELECTED) != 0;
        if (selectedMark != null && selectedMark.activeSelf != selected) selectedMark.SetActive(selected);
    }

    public void SetSprite(bool enable)
    {
        if (renderer != null) renderer.sprite = enable ? enableSprite : disableSprite;
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        plantHandler = GameObject.Find(ControllerName)?.GetComponent<HandlerForPlant>();
        renderer = GetComponent<Image>();
        state = State.NORMAL;
        SetSprite(true);
    }

    protected override void Update()
    {
        UpdateUI();
        if ((state & State.CD) == 0) return;
        if (!LawnRules.Active.CardsCoolDown) cdTime = 0;
        else cdTime -= Time.deltaTime;
        if (cdTime <= 0)
        {
            cdTime = 0;
            state &= ~State.CD;
        }
    }
}
