namespace Sproutfort.Wording;

/// <summary>What the window says when the game stops on an error; {0} is the crash report's path.</summary>
public static class CrashWordings
{
    public static readonly WordingEntry Stopped = new(
        "游戏出错，已关闭。\n报告已保存在：\n{0}",
        "遊戲出錯，已關閉。\n報告已保存在：\n{0}",
        "Sproutfort ran into an error and stopped.\nA report was saved to:\n{0}");
}
