namespace Sproutfort.Wording;

/// <summary>The texts of the buttons and panels that the battle, the puzzle and the maze share.</summary>
public static class ButtonWordings
{
    /// <summary>The loading screen's button once the start screen is ready.</summary>
    public static readonly WordingEntry StartGame = new("开始游戏", "開始遊戲", "Start Game");
    public static readonly WordingEntry Next = new("下一关", "下一關", "Next");
    public static readonly WordingEntry Restart = new("重新开始", "重新開始", "Restart");
    /// <summary>Restart with the waves as they came before.</summary>
    public static readonly WordingEntry SameOpening = new("同样开局", "同樣開局", "Same Opening");
    public static readonly WordingEntry Home = new("主菜单", "主選單", "Home");
    public static readonly WordingEntry Paused = new("暂停", "暫停", "Paused");
    public static readonly WordingEntry Resume = new("继续游戏", "繼續遊戲", "Resume");
    public static readonly WordingEntry Music = new("音乐", "音樂", "Music");
    public static readonly WordingEntry Sound = new("音效", "音效", "Sound");
}
