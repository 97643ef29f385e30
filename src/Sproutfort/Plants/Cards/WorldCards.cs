using System.Globalization;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants.Roster;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The cards of the older selection dialog, laid out in the world: the card picture with its price,
/// touched through a contact shape. A chosen card goes to the bar as the interface card it stands for.
/// </summary>
public static class WorldCards
{
    /// <summary>The card's size in world units, clear of its neighbours in the dialog's grid.</summary>
    public static readonly Vector2 Size = new(0.8f, 0.54f);

    private const float PriceHeight = 0.13f;
    private static readonly Color PriceColor = Color.FromHex("#3B2A12");

    /// <summary>A world card for <paramref name="entry"/>, drawn at <paramref name="order"/>, that puts <paramref name="interfaceCard"/> on the bar.</summary>
    public static Template Create(PlantCardEntry entry, Template interfaceCard, int order) =>
        new("Card" + entry.Plant, () => Build(entry, interfaceCard, order));

    private static GameObject Build(PlantCardEntry entry, Template interfaceCard, int order)
    {
        var card = new GameObject("Card" + entry.Plant) { tag = Card.CardTag };
        string folder = "plants/" + entry.Plant + "/";
        Sprite face = ScenePictures.Sprite(folder + "card");
        card.transform.localScale = new Vector3(Size.X / face.WorldSize.X, Size.Y / face.WorldSize.Y, 1);
        card.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = face;
            r.sortingOrder = order;
        });
        card.AddComponent<BoxCollider2D>(b => b.size = face.WorldSize);
        var price = new GameObject(CardShow.PriceChild);
        price.transform.SetParent(card.transform, worldPositionStays: false);
        // In the strip along the card's foot, as on the interface cards.
        price.transform.localPosition = new Vector3(0, -face.WorldSize.Y * 0.36f, 0);
        price.AddComponent<TextMesh>(t =>
        {
            t.text = entry.Price.ToString(CultureInfo.InvariantCulture);
            t.characterSize = PriceHeight / card.transform.localScale.Y;
            t.color = PriceColor;
            t.sortingOrder = order + 1;
        });
        card.AddComponent<Card>(c =>
        {
            c.enableSprite = face;
            c.disableSprite = ScenePictures.Sprite(folder + "card-grey");
            c.price = entry.Price;
            c.cd = entry.Cooldown;
            c.template = interfaceCard;
        });
        return card;
    }
}
