using Sproutfort.Engine.Core;
using Sproutfort.Plants.Cards;

namespace Sproutfort.AutoPlay;

/// <summary>Chooses cards in the selection dialog by a list of wishes, scrolling the list as a player would, then starts the battle.</summary>
public static class CardChoice
{
    private const int MaxScrolls = 40;

    /// <summary>Takes the wished cards the dialog offers, in wish order, up to its allowance, and presses start.</summary>
    public static void Choose(BattleDriver battle, IReadOnlyList<string> wishes)
    {
        NewCardSelect dialog = battle.Dialog!;
        GameObject viewport = dialog.transform.FindDescendant("Viewport")!.gameObject;
        foreach (string plant in wishes)
        {
            if (dialog.selectedCards.Count >= dialog.maxCardNumber) break;
            GameObject? card = dialog.offeredCards.FirstOrDefault(c => c.name == "Card" + plant);
            if (card == null) continue;
            BringIntoView(battle, card, viewport);
            battle.Press(card);
        }
        battle.Submit();
    }

    private static void BringIntoView(BattleDriver battle, GameObject card, GameObject viewport)
    {
        for (int i = 0; i < MaxScrolls && !BattleDriver.Inside(card, viewport); i++)
        {
            float cardY = ((Engine.UI.RectTransform)card.transform).GetCanvasRect().y;
            float viewY = ((Engine.UI.RectTransform)viewport.transform).GetCanvasRect().y;
            // Wheel towards the player to move down the list.
            battle.Scroll(viewport, cardY < viewY ? -1 : 1);
        }
    }
}
