using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The card actions (the number keys at first, 1 the top card and 0 the tenth) pick the bar's cards, as a click on the card does.
/// The card in the hand is put back first; pressing its own key again only puts it back. The
/// previous and next card actions (the shoulders) walk the bar to the next card that can be picked.
/// The cards a mode deals (its conveyor, the slot machine's column) follow the bar's, top first.
/// </summary>
public sealed class CardKeys : Component
{
    protected override void Update()
    {
        for (int i = 0; i < GameActions.CardCount; i++)
        {
            if (Controls.Pressed(GameActions.Card(i))) Pick(i);
        }
        if (Controls.Pressed(GameActions.NextCard)) Cycle(1);
        if (Controls.Pressed(GameActions.PreviousCard)) Cycle(-1);
    }

    private void Cycle(int step)
    {
        List<Card> cards = Cards();
        HandlerForPlant? hand = Hand;
        if (cards.Count == 0 || hand == null || !hand.enabled) return;
        int from = hand.selectedCard is { } held ? cards.IndexOf(held) : (step > 0 ? -1 : cards.Count);
        hand.CancelSelectdCard();
        // The first card along that takes the pick: one too dear or cooling down refuses it and is passed.
        for (int n = 1; n <= cards.Count; n++)
        {
            int index = ((from + step * n) % cards.Count + cards.Count) % cards.Count;
            cards[index].GetComponent<CardAction>()?.clickCard();
            if (hand.HasCard) return;
        }
    }

    private List<Card> Cards() =>
    [
        .. gameObject.GetComponentsInChildren<Card>(),
        .. GameObject.FindGameObjectsWithTag(Card.MiniGameTag)
            .Select(o => o.GetComponent<Card>())
            .OfType<Card>()
            .Where(c => c.enabled && c.gameObject.activeInHierarchy)
            .OrderByDescending(c => c.gameObject.rectTransform.GetCanvasRect().center.Y),
    ];

    private static HandlerForPlant? Hand => GameObject.Find(Card.ControllerName)?.GetComponent<HandlerForPlant>();

    private void Pick(int index)
    {
        List<Card> cards = Cards();
        if (index >= cards.Count) return;
        Card card = cards[index];
        HandlerForPlant? hand = Hand;
        if (hand == null || !hand.enabled) return;
        bool same = hand.selectedCard == card;
        hand.CancelSelectdCard();
        if (!same) card.GetComponent<CardAction>()?.clickCard();
    }
}
