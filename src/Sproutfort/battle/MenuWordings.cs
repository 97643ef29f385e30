/*
 * Holds the battle's fixed texts as shared read-only entries, each built once and given in the
 * order Simplified Chinese, Traditional Chinese, English.
 */
using Sproutfort.Wording;

namespace Sproutfort.Battle;

/// <summary>The texts of the battle's messages and panels in the three languages.</summary>
public static class MenuWordings
{
    /// <summary>
    /// The three arguments are all plain strings, so swapped languages would still compile; keep
    /// the order.
    /// </summary>
    public static readonly WordingEntry Won = new("胜利！", "勝利！", "Stage Complete!");
    /// <summary>
    /// Both Chinese texts are identical here because these characters are written alike in the two
    /// scripts.
    /// </summary>
    public static readonly WordingEntry NewPlant = new("你得到了一株新植物！", "你得到了一株新植物！", "You got a new plant!");
    public static readonly WordingEntry Lost = new("僵尸吃掉了你的脑子！", "殭屍吃掉了你的腦子！", "The zombies ate your brains!");
    public static readonly WordingEntry Next = new("下一关", "下一關", "Next");
    public static readonly WordingEntry Restart = new("重新开始", "重新開始", "Restart");
    public static readonly WordingEntry Home = new("主菜单", "主選單", "Home");
    public static readonly WordingEntry Paused = new("暂停", "暫停", "Paused");
    public static readonly WordingEntry Resume = new("继续游戏", "繼續遊戲", "Resume");
    public static readonly WordingEntry Music = new("音乐", "音樂", "Music");
    public static readonly WordingEntry Sound = new("音效", "音效", "Sound");
    public static readonly WordingEntry StageMissing = new("这一关无法载入，正在返回主菜单……", "這一關無法載入，正在返回主選單……", "This stage could not be loaded. Back to the start screen…");
}
