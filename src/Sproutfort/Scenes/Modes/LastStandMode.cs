using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>The last stand: a large sun budget over several flags, each started with a button.</summary>
public sealed class LastStandMode() : BattleMode(new GameMode("LastStand", "LS", "MiniLastStand", 8, SharedWordings.LastStandTitle, "frontend/mode-laststand"))
{
    public override ModeRules NewRules() => new LastStandRules(Mode);

    /// <summary>No sun makers: no sun falls and the budget is large.</summary>
    public override ModeChores Chores { get; } = new(ModeChore.PrepareFlags,
        ["TwinPod", "PeaPod", "FumeCap", "TreeNut", "TallNut", "FireCarrot", "TomatoBomb", "SpudMine", "FrostPod", "SnapFlower"]);

    public override void AddParts(GameScene.Parts parts)
    {
        Battle.Control.GameController game = parts.Controller;
        (game.ButtonStartLastStand, game.TextLastStand) = ModeHud.LastStand(parts.Canvas, game.clickButtonStartLastStand);
    }
}
