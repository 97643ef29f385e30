/*
 * Keeps the battle's fixed messages as shared entries, each giving its text in Simplified Chinese,
 * Traditional Chinese and English, in that order.
 */
using Sproutfort.Wording;

namespace Sproutfort.Battle;

/// <summary>The texts of the battle's messages and panels in the three languages.</summary>
public static class MenuWordings
{
    public static readonly WordingEntry Won = new("胜利！", "勝利！", "Stage Complete!");
    public static readonly WordingEntry ModeLevelWon = new("胜利！", "勝利！", "Level Complete!");
    /// <summary>
    /// The two Chinese texts match because these characters are written alike in both scripts.
    /// </summary>
    public static readonly WordingEntry NewPlant = new("你得到了一株新植物！", "你得到了一株新植物！", "You got a new plant!");
    public static readonly WordingEntry Lost = new("僵尸进了房子！", "殭屍進了房子！", "The zombies got into the house!");
    public static readonly WordingEntry StageMissing = new("这一关无法载入，正在返回主菜单……", "這一關無法載入，正在返回主選單……", "This stage could not be loaded. Back to the start screen…");
}
