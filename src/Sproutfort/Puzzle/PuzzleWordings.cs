/*
 * Holds the puzzle's texts as fixed entries, each in simplified Chinese, traditional Chinese and
 * English, in that order. PuzzleCollection.Check pairs some of them with figures in a
 * CollectionFault, which picks the language and fills the placeholders by position. Placeholders
 * must therefore keep their meaning in all three texts.
 */
using Sproutfort.Wording;

namespace Sproutfort.Puzzle;

/// <summary>The puzzle screen's texts in the three languages.</summary>
public static class PuzzleWordings
{
    public static readonly WordingEntry Level = new("第 {0} 关", "第 {0} 關", "Level {0}");
    public static readonly WordingEntry Steps = new("步数", "步數", "Steps");
    /// <summary>
    /// PuzzleTips shows this on its start banner when the level brings no title.
    /// </summary>
    public static readonly WordingEntry Ready = new("把箱子推到花坛上！", "把箱子推到花壇上！", "Push the crates onto the flower beds!");
    public static readonly WordingEntry Solved = new("过关了！", "過關了！", "Solved!");
    public static readonly WordingEntry Completed = new("过关成绩", "過關成績", "Level Complete");
    public static readonly WordingEntry Pushes = new("推箱", "推箱", "Pushes");
    public static readonly WordingEntry ThisTime = new("这一次", "這一次", "This time");
    public static readonly WordingEntry YourBest = new("最好成绩", "最好成績", "Your best");
    public static readonly WordingEntry Fewest = new("最少", "最少", "Fewest");
    public static readonly WordingEntry Restart = new("重来", "重來", "Restart");
    public static readonly WordingEntry Settings = new("设置", "設定", "Settings");
    public static readonly WordingEntry Close = new("关闭", "關閉", "Close");
    public static readonly WordingEntry WatchVideo = new("看一段视频，解锁这一关的解法？", "看一段影片，解鎖這一關的解法？", "Watch a short video to unlock this level's solution?");
    public static readonly WordingEntry Watch = new("观看", "觀看", "Watch");
    public static readonly WordingEntry NoVideo = new("现在没有可看的视频，请稍后再试。", "現在沒有可看的影片，請稍後再試。", "No video is available right now. Please try again later.");
    public static readonly WordingEntry Unlocked = new("解法已解锁！按提示按钮观看。", "解法已解鎖！按提示按鈕觀看。", "Solution unlocked! Press the hint button to watch it.");
    public static readonly WordingEntry BadLevel = new("这一关无法载入。", "這一關無法載入。", "This level could not be loaded.");
    public static readonly WordingEntry Collections = new("关卡集", "關卡集", "Collections");
    /// <summary>
    /// Takes width, row count and the limit, which serves both sides: a map 31 wide with 12 rows
    /// reads "31 x 12 cells, more than 30 x 30".
    /// </summary>
    public static readonly WordingEntry TooLarge = new("这一关太大：{0} x {1}，最多 {2} x {2}", "這一關太大：{0} x {1}，最多 {2} x {2}", "the map is {0} x {1} cells, more than {2} x {2}");
    public static readonly WordingEntry NoFigure = new("这一关没有人", "這一關沒有人", "the map has no figure");
    /// <summary>
    /// Check uses this from two figures up; zero gets NoFigure.
    /// </summary>
    public static readonly WordingEntry Figures = new("这一关有 {0} 个人", "這一關有 {0} 個人", "the map has {0} figures");
    /// <summary>
    /// Boxes come first, then goals. Also chosen when both are 0, as equal counts alone do not
    /// pass.
    /// </summary>
    public static readonly WordingEntry BoxesAndGoals = new("{0} 个箱子，{1} 个花坛", "{0} 個箱子，{1} 個花壇", "the map has {0} boxes and {1} goals");
    /// <summary>
    /// Reached only once size, figure and box counts pass, when the walk from the figure, through
    /// boxes too, leaves the map.
    /// </summary>
    public static readonly WordingEntry NotClosed = new("四周没有围住", "四周沒有圍住", "the figure can walk out of the map: it is not closed by walls");
    public static readonly WordingEntry Coin = new("+1 金币", "+1 金幣", "+1 coin");
}
