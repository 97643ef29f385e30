using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// The seven battle variants' scenes: the battle scene with each mode's own pieces and scene values.
/// The reasons for the numbers are in docs/modes.md.
/// </summary>
public static class ModeScenes
{
    /// <summary>One mode's scene values: its preparation time, starting sun and what the scene shows.</summary>
    public sealed record Content(string ModeName, float ReadyTime, int InitSun, bool SkipCards, bool ShowSun, int TitleWording, Action<GameScene.Parts> AddParts);

    public static readonly WordingEntry StarGoal = new("在每颗星星上种下星星果！", "在每顆星星上種下星星果！", "Plant a Star Fruit on every star!");

    public static readonly IReadOnlyList<Content> All =
    [
        new("SlotMachine", 10f, 0, SkipCards: true, ShowSun: true, 0, SlotMachine),
        new("LastStand", 5f, 0, SkipCards: false, ShowSun: true, 1, LastStand),
        new("ZombieQuick", 50f, 250, SkipCards: false, ShowSun: true, 2, _ => { }),
        new("LittleZombie", 15f, 0, SkipCards: true, ShowSun: false, 3, p => Conveyor(p, ConveyorParts.LittleZombie, s => s.LittleZombieLevel)),
        new("InvisibleZombie", 15f, 0, SkipCards: true, ShowSun: false, 4, p => Conveyor(p, ConveyorParts.InvisibleZombie, s => s.InvisibleZombieLevel)),
        new("SeeingStar", 45f, 500, SkipCards: false, ShowSun: true, 12, StarPattern),
        new("Bowling", 10f, 0, SkipCards: true, ShowSun: false, 13, Bowling),
    ];

    public static IEnumerable<SceneDefinition> Definitions() => All.Select(content => new SceneDefinition(SceneOf(content), () => Build(content)));

    public static string SceneOf(Content content) => GameModes.Find(content.ModeName)!.SceneName;

    private static void Build(Content content)
    {
        GameScene.Parts parts = GameScene.Build(modeScene: true);
        GameController game = parts.Controller;
        game.readyTime = content.ReadyTime;
        game.initSun = content.InitSun;
        game.isSkipSelectCard = content.SkipCards;
        game.isShowSunLabel = content.ShowSun;
        game.MessageBox = ModeHud.MessageBox(parts.Canvas, content.ModeName == "SeeingStar" ? StarGoal : null);
        game.miniGameLabel = ModeHud.Label(parts.Canvas, content.TitleWording);
        content.AddParts(parts);
    }

    private static void SlotMachine(GameScene.Parts parts)
    {
        Template sun = SlotSun(parts);
        SlotMachineParts.Build(parts.Controller.gameObject, parts.Canvas, parts.CardOf, sun);
        ModeHud.ProgressText(parts.ProgressBar);
    }

    /// <summary>The machine's sun: the battle's sun, worth more.</summary>
    private static Template SlotSun(GameScene.Parts parts) => new("Sun", () =>
    {
        GameObject made = parts.Sun.Instantiate();
        Sun? sun = made.GetComponent<Sun>();
        if (sun != null) sun.value = SlotMachineParts.SunValue;
        made.transform.localScale = made.transform.localScale * 1.15f;
        return made;
    });

    private static void LastStand(GameScene.Parts parts)
    {
        GameController game = parts.Controller;
        (game.ButtonStartLastStand, game.TextLastStand) = ModeHud.LastStand(parts.Canvas, game.clickButtonStartLastStand);
    }

    private static void Conveyor(GameScene.Parts parts, ConveyorParts.CardSets sets, Func<Settings, int> levelOf) =>
        ConveyorParts.Build(parts.Controller.gameObject, parts.Canvas, sets, parts.CardOf, levelOf);

    private static void StarPattern(GameScene.Parts parts)
    {
        StarPatternParts.Build();
        ModeHud.ProgressText(parts.ProgressBar);
    }

    private static void Bowling(GameScene.Parts parts)
    {
        Conveyor(parts, ConveyorParts.Bowling, s => s.BowlingLevel);
        BowlingParts.BuildLine();
    }
}
