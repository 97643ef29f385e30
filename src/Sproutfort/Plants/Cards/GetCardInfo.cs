/*
 * Start works out the next card from the current level, reads it in one AllPlantCards.Read call
 * and fills whichever of the public fields are set; when there is no such card it returns early
 * and leaves them untouched.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Cards;

/// <summary>Shows the card the next stage adds to the offer: its picture, price and description.</summary>
public sealed class GetCardInfo : Component
{
    private const int LastStageWithNewCard = 28;

    public Image? CardImage;

    public Label? CardPrice;

    /// <summary>
    /// Hides the component type of the same name inside this class, hence the qualified
    /// Cards.CardDescription in Start.
    /// </summary>
    public Label? CardDescription;

    /// <summary>The price on the card picture's own strip, as the bar shows it (optional).</summary>
    public Label? CardImagePrice;

    protected override void Start()
    {
        int level = Settings.control?.Level ?? 1;
        AllPlantCards? all = AllPlantCards.control;
        // The list counts from zero and a stage offers level + 1 cards: level 1 has indexes 0 and
        // 1, so the next adds index 2. Level 28 still passes, given at least 30 entries.
        if (level > LastStageWithNewCard || all == null || level + 1 >= all.allCards.Count || level < 0) return;
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        (Sprite? picture, int price, string text) = all.Read(level + 1, card =>
        (
            card.GetComponent<Card>()?.enableSprite,
            card.GetComponent<Card>()?.price ?? 0,
            card.GetComponent<Cards.CardDescription>()?.For(language) ?? ""
        ));
        if (CardImage != null) CardImage.sprite = picture;
        if (CardPrice != null) CardPrice.text = price.ToString(CultureInfo.InvariantCulture);
        if (CardImagePrice != null) CardImagePrice.text = price.ToString(CultureInfo.InvariantCulture);
        if (CardDescription != null) CardDescription.text = text;
    }
}
