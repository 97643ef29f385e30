using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;

namespace Sproutfort.Plants.Dealers;

/// <summary>
/// Keeps the slot machine's dealt cards in one column down the left edge, where the card bar
/// stands in the other battles (its object is placed and sized as the bar is, left of the mowers
/// at any window shape): the first dealt at the top, and closer together once more than the bar's
/// ten are waiting, so none covers the mowers, the house or the lawn.
/// </summary>
public sealed class CardRack : Component
{
    private readonly List<RectTransform> cards = new();

    /// <summary>Canvas units between the tops of two neighbouring cards, unscaled, for <paramref name="count"/> cards.</summary>
    public static float Step(int count) =>
        count <= CardPosition.MostCards ? CardPosition.CardHeight : (CardPosition.MostCards - 1) * CardPosition.CardHeight / (count - 1);

    protected override void LateUpdate()
    {
        cards.Clear();
        foreach (Transform child in transform.Children)
        {
            if (child.gameObject.activeSelf && child is RectTransform rect && child.gameObject.GetComponent<Card>() != null) cards.Add(rect);
        }
        float step = Step(cards.Count);
        float top = CardPosition.MostCards * CardPosition.CardHeight / 2 - CardPosition.CardHeight / 2;
        var size = new Vector2(CardPosition.CardWidth, CardPosition.CardHeight);
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].localPosition = new Vector3(0, top - step * i, 0);
            cards[i].sizeDelta = size;
        }
    }
}
