using Sproutfort.Plants.Cards;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>The last stand: a large sun budget over several flags, with cards that never cool down.</summary>
public sealed class LastStandRules : ModeRules
{
    public override string ModeName => "LastStand";

    public override bool ShowsWaveFlags => false;

    public override bool CardsCoolDown => false;

    public override int CardsOffered(int roster) => NewCardSelect.LastStandOffer;
}
