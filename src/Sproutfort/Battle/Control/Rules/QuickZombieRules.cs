using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>Quick zombies: the ordinary waves on a day lawn at double game speed.</summary>
public sealed class QuickZombieRules(GameMode mode) : ModeRules(mode)
{
    public override float TimeScale => 2f;

    protected override bool InDay => true;
}
