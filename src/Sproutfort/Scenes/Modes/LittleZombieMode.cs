/*
 * Declares the little zombies variant from its own rules and a conveyor with the LittleZombie card
 * sets; Chores is not overridden, so the automated player just gardens.
 */
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>Little zombies: half-size zombies, and cards on a conveyor.</summary>
public sealed class LittleZombieMode() : BattleMode(new GameMode("LittleZombie", "LZ", "MiniLittleZombie", 8, SharedWordings.LittleZombieTitle, "frontend/mode-little"))
{
    public override ModeRules NewRules() => new LittleZombieRules(Mode);

    public override void AddParts(GameScene.Parts parts) => ModeScenes.Conveyor(parts, this, ConveyorParts.LittleZombie);
}
