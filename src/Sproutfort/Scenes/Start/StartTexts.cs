/*
 * Holds the start screen's wordings, each given in the order simplified Chinese, traditional
 * Chinese, English; StartPanels and StartOverlays read them while building.
 */
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Start;

/// <summary>The start screen's own texts in the three languages.</summary>
public static class StartTexts
{
    public static readonly WordingEntry Adventure = new("冒险模式", "冒險模式", "Adventure");
    /// <summary>
    /// Serves both the title panel's plank and the heading of the mode menu, so a longer text must
    /// fit both.
    /// </summary>
    public static readonly WordingEntry MiniGames = new("小游戏", "小遊戲", "Mini-games");
    public static readonly WordingEntry ChooseStage = new("选择关卡", "選擇關卡", "Choose a Stage");
    /// <summary>
    /// Also used twice: on the last card of the mode menu and as the puzzle list's heading.
    /// </summary>
    public static readonly WordingEntry Puzzle = new("推箱子", "推箱子", "Box Puzzle");
    public static readonly WordingEntry Options = new("选项", "選項", "Options");
    public static readonly WordingEntry OlderOptions = new("设置", "設定", "Settings");
    public static readonly WordingEntry PlantBars = new("显示植物血条", "顯示植物血條", "Plant health bars");
    public static readonly WordingEntry TextSize = new("文字大小", "文字大小", "Text size");
    public static readonly WordingEntry ZombieBars = new("显示僵尸血条", "顯示殭屍血條", "Zombie health bars");
    public static readonly WordingEntry Done = new("好的", "好的", "Done");
    public static readonly WordingEntry Loading = new("加载中…", "載入中…", "Loading…");
    public static readonly WordingEntry Best = new("最高分", "最高分", "Best");
    /// <summary>
    /// The line break splits the question in two in each language, to suit the area of 860 by 170
    /// it gets in BuildRate.
    /// </summary>
    public static readonly WordingEntry RateQuestion = new("喜欢这座花园吗？\n给我们打个分吧！", "喜歡這座花園嗎？\n給我們打個分吧！", "Enjoying your garden?\nPlease give us a rating!");
    public static readonly WordingEntry RateNow = new("去评分", "去評分", "Rate");
    public static readonly WordingEntry Later = new("以后再说", "以後再說", "Later");
}
