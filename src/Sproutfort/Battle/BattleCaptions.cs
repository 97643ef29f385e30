/*
 * Supplies the battle's fixed caption texts as shared entries, each written in the order
 * simplified Chinese, traditional Chinese, English.
 */
using Sproutfort.Wording;

namespace Sproutfort.Battle;

/// <summary>The battle's big captions in the three languages.</summary>
public static class BattleCaptions
{
    /// <summary>
    /// Element order is the countdown's order: index 0 is "Ready…", 2 is "PLANT!".
    /// </summary>
    public static readonly WordingEntry[] Start =
    [
        new("准备……", "準備……", "Ready…"),
        new("就位……", "就位……", "Set…"),
        new("种植！", "種植！", "PLANT!"),
    ];

    public static readonly WordingEntry HugeWave = new("一大波僵尸正在靠近！", "一大波殭屍正在靠近！", "A huge wave of zombies is approaching!");

    public static readonly WordingEntry FinalWave = new("最后一波！", "最後一波！", "FINAL WAVE!");
}
