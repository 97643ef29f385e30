using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// Gives the older selection dialog the battle's offer when it first opens: by then the stage and
/// the battle's rules are settled. It stands before the dialog on the same object, so it wakes first.
/// </summary>
public sealed class CardSelectOffer : Component
{
    public CardSelect? dialog;

    /// <summary>Every card the dialog could offer, in unlock order.</summary>
    public List<Template> roster = new();

    protected override void Awake()
    {
        if (dialog == null) return;
        (int allowed, int offered) = NewCardSelect.OfferFor(Settings.control?.Level ?? 1, LawnRules.Active);
        dialog.cards = roster.Take(offered).ToList();
        dialog.maxCardNumber = allowed;
    }
}
