using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Plants.Roster;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// Builds the interface card of each roster entry: the card picture with its price strip and
/// cool-down count, the button, and the description shown beside it in the selection list.
/// </summary>
public static class CardTemplates
{
    public static readonly Vector2 CardSize = new(160, 108);
    public const string SelectedMarkChild = "SelectedMark";

    // Clear of the list's scroll arrows; as high as a row of the list, so three lines fit.
    private const float DescriptionWidth = 560f;
    private const float DescriptionHeight = 120f;
    private const float PriceStripHeight = 30f;
    // The price and the plate that covers the picture's own strip at the largest text size.
    private static readonly Vector2 PlateSizeAtLargest = new(126, 42);
    private const float DescriptionGap = 22f;
    private static readonly Color PriceColor = Color.FromHex("#3B2A12");
    private static readonly Color DescriptionColor = Color.FromHex("#FFF4D6");
    private static readonly Color CoolingShade = Color.FromHex("#140C04").WithAlpha(0.6f);

    /// <summary>Every card of the roster, in unlock order, each making its plant from <paramref name="plantOf"/>.</summary>
    public static List<Template> All(Func<string, Template> plantOf) =>
        PlantRoster.Cards.Select(entry => Create(entry, plantOf(entry.Plant))).ToList();

    public static Template Create(PlantCardEntry entry, Template plant)
    {
        Template? self = null;
        self = new Template("Card" + entry.Plant, () => Build(entry, plant, self!));
        return self;
    }

    private static GameObject Build(PlantCardEntry entry, Template plant, Template self)
    {
        GameObject card = UiObject.Create("Card" + entry.Plant);
        card.tag = Card.CardTag;
        card.rectTransform.sizeDelta = CardSize;
        string folder = "plants/" + entry.Plant + "/";
        Image face = card.AddComponent<Image>(i => i.sprite = ScenePictures.Sprite(folder + "card"));
        card.AddComponent<Button>(b => b.targetGraphic = face).onClick.AddListener(() => card.GetComponent<CardAction>()?.clickCard());

        // The card in the hand is framed, beside being greyed: a too dear card is greyed too.
        GameObject selectedMark = GardenUi.PictureObject(SelectedMarkChild, card.transform, "battle/card-selected", CardSize);
        selectedMark.SetActive(false);

        // A cooling card is shuttered from the top by what is left to wait: darker and shaped, not only greyed.
        GameObject shade = UiObject.Create(CardShow.CoolingChild, card.transform);
        shade.AddComponent<RoundedBox>(b =>
        {
            b.color = CoolingShade;
            b.cornerRadius = 8;
            b.raycastTarget = false;
        });
        shade.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1), new Vector2(CardShow.PictureWindow.X, 0), new Vector2(0, -CardShow.PictureWindowTop));
        shade.SetActive(false);

        // With the text size up, a taller plate over the picture's own strip holds the larger price:
        // drawn by the price's own object, under its text, so the card keeps its objects.
        GameObject price = UiObject.Create(CardShow.PriceChild, card.transform);
        price.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(CardSize.X, PriceStripHeight), new Vector2(0, 1));
        Image plate = GardenUi.AddPicture(price, "battle/price-plate");
        plate.raycastTarget = false;
        plate.enabled = false;
        price.AddComponent<Label>(l =>
        {
            l.fontSize = 28;
            l.color = PriceColor;
            l.wrap = false;
            // One line: no room kept for a next one, so the plate can stay low over the picture.
            l.lineSpacing = 1f;
        });
        TextRoom.Grow(price, PlateSizeAtLargest, new Vector2(0, 3));

        Label cooldown = GardenUi.Caption(CardShow.CdChild, card.transform, 40, new Vector2(CardSize.X, 70), new Vector2(0, 12));
        cooldown.raycastTarget = false;

        Label description = GardenUi.Caption(CardDescription.DescriptionChild, card.transform, 28, color: DescriptionColor);
        description.gameObject.tag = CardDescription.DescriptionTag;
        // Pinned by its right edge to the card's right edge, then moved out so it starts just after the card.
        description.rectTransform.SetAnchorPoint(new Vector2(1, 0.5f), new Vector2(DescriptionWidth, DescriptionHeight), new Vector2(DescriptionGap + DescriptionWidth, 0));
        description.alignment = TextAnchor.MiddleLeft;
        description.wrap = true;
        description.raycastTarget = false;

        card.AddComponent<Card>(c =>
        {
            c.enableSprite = face.sprite;
            c.disableSprite = ScenePictures.Sprite(folder + "card-grey");
            c.selectedMark = selectedMark;
            c.price = entry.Price;
            c.cd = entry.Cooldown;
            c.plant = plant;
            c.template = self;
        });
        card.AddComponent<CardShow>();
        card.AddComponent<CardAction>();
        var text = entry.CardText;
        card.AddComponent<CardDescription>(d =>
        {
            d.description = text.SimplifiedChinese;
            d.descriptionTW = text.TraditionalChinese;
            d.descriptionEN = text.English;
        });
        return card;
    }
}
