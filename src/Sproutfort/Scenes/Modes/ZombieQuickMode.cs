using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>Quick zombies: a stage's waves at double game speed.</summary>
public sealed class ZombieQuickMode() : BattleMode(new GameMode("ZombieQuick", "ZQ", "MiniQuickZombie", 8, SharedWordings.ZombieQuickTitle, "frontend/mode-quick"))
{
    public override ModeRules NewRules() => new QuickZombieRules(Mode);
}
