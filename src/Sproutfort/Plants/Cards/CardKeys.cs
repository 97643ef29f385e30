using Sproutfort.Engine.Core;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The card actions (the number keys at first, 1 the top card and 0 the tenth) pick the bar's cards, as a click on the card does.
/// The card in the hand is put back first; pressing its own key again only puts it back.
/// </summary>
public sealed class CardKeys : Component
{
    protected override void Update()
    {
        for (int i = 0; i < GameActions.CardCount; i++)
        {
            if (Controls.Pressed(GameActions.Card(i))) Pick(i);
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
