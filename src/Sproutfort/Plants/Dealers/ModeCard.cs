using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;

namespace Sproutfort.Plants.Dealers;

/// <summary>Turns a new card into a dealt one: free, for one planting, without price or description.</summary>
public static class ModeCard
{
    public static Card? Deal(GameObject card, Transform panel, Vector2 at, Vector2 size)
    {
        card.transform.SetParent(panel, worldPositionStays: false);
        var rect = (RectTransform)card.transform;
        rect.localPosition = new Vector3(at, 0);
        rect.sizeDelta = size;
        rect.localScale = Vector3.One;
        card.tag = Card.MiniGameTag;
        Card? face = card.GetComponent<Card>();
        if (face != null)
        {
            face.enabled = true;
            face.SetSprite(true);
            // A dealt card's plant sells back for nothing: digging up dealt plants earns no sun.
            face.price = 0;
        }
        foreach (Transform child in card.transform.Descendants())
        {
            if (child.gameObject.CompareTag(CardDescription.DescriptionTag) || child.gameObject.name.Contains(CardShow.PriceChild, StringComparison.Ordinal))
            {
                child.gameObject.SetActive(false);
            }
        }
        return face;
    }
}
