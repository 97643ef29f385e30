using Sproutfort.Battle.Modes;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>Quick zombies: the ordinary waves on a day lawn at double game speed.</summary>
public sealed class QuickZombieRules : ModeRules
{
    public override string ModeName => "ZombieQuick";

    public override float TimeScale => 2f;

    protected override bool InDay => true;

    protected override int StageOf(int level) => ModeTables.ZombieQuickStage(level);
}
