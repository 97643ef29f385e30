using System.Globalization;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Cards;

/// <summary>Writes a card's price and, while it cools down, the seconds left on the card.</summary>
public sealed class CardShow : Component
{
    public const string PriceChild = "Price";
    public const string CdChild = "CD";

    public Card? card;

    public Label? priceText;

    public Label? cdText;

    protected override void Awake()
    {
        card = GetComponent<Card>();
        foreach (Label label in gameObject.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (label.gameObject.name == PriceChild) priceText = label;
            else if (label.gameObject.name == CdChild) cdText = label;
        }
    }

    protected override void Start()
    {
        if (priceText != null && card != null) priceText.text = card.price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (cdText == null || card == null) return;
        bool coolingDown = (card.state & Card.State.CD) != 0 && LawnRules.Active.CardsCoolDown;
        cdText.text = coolingDown ? card.CdTime.ToString("F1", CultureInfo.InvariantCulture) + "s" : "";
    }
}
