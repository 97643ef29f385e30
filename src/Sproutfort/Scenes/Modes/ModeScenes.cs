using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// Builds a battle variant's scene: the battle scene with the mode's scene values and its own
/// pieces. The reasons for the numbers are in docs/modes.md.
/// </summary>
public static class ModeScenes
{
    public static void Build(BattleMode mode)
    {
        ModeSceneValues values = mode.SceneValues;
        GameScene.Parts parts = GameScene.Build(modeScene: true);
        GameController game = parts.Controller;
        game.readyTime = values.ReadyTime;
        game.initSun = values.InitSun;
        game.isSkipSelectCard = values.SkipCards;
        game.isShowSunLabel = values.ShowSun;
        game.MessageBox = ModeHud.MessageBox(parts.Canvas, mode.Goal);
        game.miniGameLabel = ModeHud.Label(parts.Canvas);
        mode.AddParts(parts);
    }

    /// <summary>The card conveyor of a mode that deals its cards down the left edge.</summary>
    public static void Conveyor(GameScene.Parts parts, BattleMode mode, ConveyorParts.CardSets sets) =>
        ConveyorParts.Build(parts.Controller.gameObject, parts.Canvas, sets, parts.CardOf, mode.Mode.GetLevel);
}
