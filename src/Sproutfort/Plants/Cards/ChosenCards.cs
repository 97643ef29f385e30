using System.Numerics;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The choice both selection dialogs keep: the offered cards chosen, in the order chosen, and
/// their copies on the battle's card bar, which come alive when the choice is submitted.
/// </summary>
public sealed class ChosenCards
{
    public List<GameObject> Selected { get; } = new();

    public List<GameObject> OnBar { get; } = new();

    /// <summary>Chooses an offered card, or gives it up if it was chosen; a card beyond <paramref name="max"/> is ignored.</summary>
    public bool Toggle(GameObject offered, int max)
    {
        Card? card = offered.GetComponent<Card>();
        if (Selected.Remove(offered))
        {
            card?.SetSprite(true);
            return true;
        }
        if (Selected.Count >= max) return false;
        Selected.Add(offered);
        card?.SetSprite(false);
        return true;
    }

    /// <summary>Gives up the card chosen last; false when none is chosen.</summary>
    public bool PutBackLast()
    {
        if (Selected.Count == 0) return false;
        GameObject last = Selected[^1];
        Selected.RemoveAt(Selected.Count - 1);
        last.GetComponent<Card>()?.SetSprite(true);
        return true;
    }

    /// <summary>Makes a bar copy of every chosen card, each placed by <paramref name="place"/> with its index from the top.</summary>
    public void FillBar(GameObject? bar, Action<GameObject, int> place)
    {
        ClearBar();
        if (bar == null) return;
        for (int k = 0; k < Selected.Count; k++)
        {
            Template? source = Selected[k].GetComponent<Card>()?.template;
            if (source is null) continue;
            GameObject copy = source.Instantiate(Vector3.Zero, bar.transform);
            copy.tag = Card.CardTag;
            Card? live = copy.GetComponent<Card>();
            if (live != null) live.enabled = false;
            place(copy, k);
            OnBar.Add(copy);
        }
    }

    public void ClearBar()
    {
        foreach (GameObject card in OnBar) GameObject.Destroy(card);
        OnBar.Clear();
    }

    /// <summary>The bar's cards follow sun and cool-down from now on, and the battle begins.</summary>
    public void Submit(GameObject? gameController)
    {
        foreach (GameObject card in OnBar)
        {
            Card? live = card.GetComponent<Card>();
            if (live != null) live.enabled = true;
        }
        gameController?.GetComponent<IBattleControl>()?.AfterSelectCard();
    }

    public void Reset()
    {
        foreach (GameObject card in Selected) card.GetComponent<Card>()?.SetSprite(true);
        Selected.Clear();
        ClearBar();
    }
}
