/*
 * Declares the invisible zombies variant, which combines its own rules with a conveyor dealing the
 * InvisibleZombie card sets.
 */
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>Invisible zombies: zombies nobody sees, and cards on a conveyor.</summary>
public sealed class InvisibleZombieMode() : BattleMode(new GameMode("InvisibleZombie", "IZ", "MiniInvisible", 8, SharedWordings.InvisibleZombieTitle, "frontend/mode-invisible"))
{
    /// <summary>
    /// None still means gardening; the flag only adds reading the signs zombies leave.
    /// </summary>
    public override ModeChores Chores { get; } = new(ModeChore.None, ZombiesUnseen: true);

    public override ModeRules NewRules() => new InvisibleZombieRules(Mode);

    public override void AddParts(GameScene.Parts parts) => ModeScenes.Conveyor(parts, this, ConveyorParts.InvisibleZombie);
}
