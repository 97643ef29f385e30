using Sproutfort.Engine;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Ads;

/// <summary>
/// One of our own adverts: a picture and a line that point the player at another part of the game,
/// and the way there. <see cref="Mode"/> names the mode it shows (see <see cref="GameModes"/>), or is
/// null for the numbered stages.
/// </summary>
public sealed record HouseAdvert(string Picture, WordingEntry Line, string? Mode)
{
    public static readonly IReadOnlyList<HouseAdvert> All =
    [
        new("battle/message-win", new("40 关草坪保卫战：下一波僵尸正在等你！", "40 關草坪保衛戰：下一波殭屍正在等你！", "Forty stages of lawn defence: the next wave is waiting!"), null),
        new("frontend/mode-puzzle", new("80 关推箱子，你能全部解开吗？", "80 關推箱子，你能全部解開嗎？", "80 box puzzles. Can you crack them all?"), "Sokoban"),
        new("frontend/mode-maze", new("吃豆子：躲开幽灵，吃光豆子！", "吃豆子：躲開幽靈，吃光豆子！", "Dotman: dodge the ghosts, eat every dot!"), "Pacman"),
        new("frontend/mode-slot", new("老虎机：转出植物，收集阳光！", "老虎機：轉出植物，收集陽光！", "Slot Machine: spin for plants and sun!"), "SlotMachine"),
        new("frontend/mode-bowling", new("保龄球：把坚果滚向僵尸！", "保齡球：把堅果滾向殭屍！", "Bowling: roll nuts at the zombies!"), "Bowling"),
    ];

    private static readonly GameSlot<Turn> Turns = new();

    /// <summary>The scene that plays what the advert shows.</summary>
    public string Scene => GameModes.Find(Mode)?.SceneName ?? SceneNames.Game;

    /// <summary>True when this run can play what the advert shows: an advert never promises a part still being built.</summary>
    public bool IsPlayable => SceneManager.IsRegistered(Scene);

    /// <summary>The playable adverts take turns, so each new one shows another part of the game.</summary>
    public static HouseAdvert Next()
    {
        HouseAdvert[] playable = [.. All.Where(a => a.IsPlayable)];
        return playable.Length == 0 ? All[0] : playable[Turns.GetOrCreate(static () => new Turn()).Next++ % playable.Length];
    }

    /// <summary>Takes the player to the level list of what the advert shows, on the start screen.</summary>
    public void Go()
    {
        if (Settings.control is not { } settings || !IsPlayable) return;
        settings.IsFromGame = Mode is null;
        settings.IsFromSokoban = Mode == GameModes.Puzzle;
        settings.IsFromMiniGame = Mode is not null && !settings.IsFromSokoban;
        if (settings.IsFromMiniGame) settings.miniGame = Mode;
        Engine.Timing.Time.timeScale = 1;
        SceneManager.LoadScene(SceneNames.MainScene);
    }

    // Each running game takes its own turns.
    private sealed class Turn
    {
        public int Next;
    }
}
