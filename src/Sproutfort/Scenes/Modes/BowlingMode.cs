/*
 * Declares the bowling variant: its own rules, and a scene with the ball conveyor and the chalk
 * line.
 */
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>Bowling: balls from the conveyor, bowled from left of the chalk line.</summary>
public sealed class BowlingMode() : BattleMode(new GameMode("Bowling", "BL", "MiniBowling", 8, SharedWordings.BowlingTitle, "frontend/mode-bowling"))
{
    public override ModeRules NewRules() => new BowlingRules(Mode);

    /// <summary>
    /// Bowl replaces gardening, as the conveyor's sets hold only balls; the record is made once per
    /// mode object.
    /// </summary>
    public override ModeChores Chores { get; } = new(ModeChore.Bowl);

    public override void AddParts(GameScene.Parts parts)
    {
        ModeScenes.Conveyor(parts, this, ConveyorParts.Bowling);
        BowlingParts.BuildLine();
    }
}
