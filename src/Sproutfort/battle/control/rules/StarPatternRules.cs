namespace Sproutfort.Battle.Control.Rules;

/// <summary>The star pattern: won by star fruits standing on every star mark.</summary>
public sealed class StarPatternRules : ModeRules
{
    public override string ModeName => "SeeingStar";

    public override bool ShowsWaveFlags => false;

    public override bool HandsOverAtOnce(string cardName) => cardName.Contains("Starfruit", StringComparison.Ordinal);
}
