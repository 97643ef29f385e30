using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The number keys pick the bar's cards, 1 the top one and 0 the tenth, as a click on the card does.
/// The card in the hand is put back first; pressing its own key again only puts it back.
/// </summary>
public sealed class CardKeys : Component
{
    private static readonly KeyCode[] Keys =
        [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Alpha6, KeyCode.Alpha7, KeyCode.Alpha8, KeyCode.Alpha9, KeyCode.Alpha0];

    protected override void Update()
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Input.GetKeyDown(Keys[i])) Pick(i);
        }
    }

    private void Pick(int index)
    {
        List<Card> cards = gameObject.GetComponentsInChildren<Card>();
        if (index >= cards.Count) return;
        Card card = cards[index];
        HandlerForPlant? hand = GameObject.Find(Card.ControllerName)?.GetComponent<HandlerForPlant>();
        if (hand == null || !hand.enabled) return;
        bool same = hand.selectedCard == card;
        hand.CancelSelectdCard();
        if (!same) card.GetComponent<CardAction>()?.clickCard();
    }
}
