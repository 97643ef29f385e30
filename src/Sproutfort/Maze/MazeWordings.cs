/*
 * Holds each message as one entry whose wordings stand in a fixed order: simplified Chinese,
 * traditional Chinese, English.
 */
using Sproutfort.Wording;

namespace Sproutfort.Maze;

/// <summary>The maze screen's texts in the three languages.</summary>
public static class MazeWordings
{
    public static readonly WordingEntry Ready = new("准备！", "準備！", "Ready!");
    /// <summary>
    /// The number's place differs by language, as in "第3关" and "Level 3", so each wording carries
    /// its own {0}.
    /// </summary>
    public static readonly WordingEntry Level = new("第{0}关", "第{0}關", "Level {0}");
    public static readonly WordingEntry GameOver = new("游戏失败", "遊戲失敗", "Game Over");
    public static readonly WordingEntry Cleared = new("全部吃光了！", "全部吃光了！", "Garden Cleared!");
    public static readonly WordingEntry Score = new("得分", "得分", "Score");
    public static readonly WordingEntry BestScores = new("你的最高分", "你的最高分", "Your best scores");
    public static readonly WordingEntry NoScores = new("你的最高分会显示在这里。", "你的最高分會顯示在這裡。", "Your best scores will show here.");
}
