namespace Sproutfort.Battle.Control.Rules;

/// <summary>Quick zombies: the ordinary waves at double game speed.</summary>
public sealed class QuickZombieRules : ModeRules
{
    public override string ModeName => "ZombieQuick";

    public override float TimeScale => 2f;
}
