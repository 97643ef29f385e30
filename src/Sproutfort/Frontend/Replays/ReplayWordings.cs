/*
 * Holds the wording of the replay list and the playback bar as fixed entries, each giving
 * simplified Chinese, traditional Chinese and English in that order. Outcome turns a replay's
 * recorded outcome string into one of the private entries, and Bar resolves the bar's texts for
 * one language in a single call.
 */
using Sproutfort.Engine.Replays;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Replays;

/// <summary>The texts of the replay list and of the bar shown while a replay plays.</summary>
public static class ReplayWordings
{
    public static readonly WordingEntry Title = new("回放", "回放", "Replays");
    public static readonly WordingEntry None = new("还没有回放：玩一关就会有", "還沒有回放：玩一關就會有", "No replays yet: play a level and it is kept here");
    /// <summary>
    /// {0} is filled in by the caller; a translation has to keep the placeholder or the number
    /// disappears from the text.
    /// </summary>
    public static readonly WordingEntry Stage = new("第 {0} 关", "第 {0} 關", "Stage {0}");
    public static readonly WordingEntry PuzzleLevel = new("推箱子 第 {0} 关", "推箱子 第 {0} 關", "Box Puzzle {0}");
    /// <summary>
    /// Takes two values, so their order matters: {0} stands before the level number {1} in all
    /// three languages.
    /// </summary>
    public static readonly WordingEntry ModeLevel = new("{0} 第 {1} 关", "{0} 第 {1} 關", "{0} {1}");
    public static readonly WordingEntry Unreadable = new("无法读取", "無法讀取", "cannot be read");
    public static readonly WordingEntry Pause = new("暂停", "暫停", "Pause");
    public static readonly WordingEntry Play = new("播放", "播放", "Play");
    public static readonly WordingEntry Restart = new("重播", "重播", "Restart");
    public static readonly WordingEntry Leave = new("离开", "離開", "Leave");
    public static readonly WordingEntry EndedAsRecorded = new("回放结束：与录制时完全一样", "回放結束：與錄製時完全一樣", "The replay ended as it was recorded");
    public static readonly WordingEntry Diverged = new("回放与录制时不同", "回放與錄製時不同", "The replay did not end as it was recorded");

    private static readonly WordingEntry Won = new("胜利", "勝利", "won");
    private static readonly WordingEntry Lost = new("失败", "失敗", "lost");
    private static readonly WordingEntry Solved = new("解开", "解開", "solved");
    private static readonly WordingEntry Cleared = new("通关", "通關", "cleared");
    private static readonly WordingEntry GameOver = new("游戏结束", "遊戲結束", "game over");
    private static readonly WordingEntry Left = new("中途离开", "中途離開", "left");

    /// <summary>
    /// Any string without its own arm reads as "left", so an unknown outcome still gets a text
    /// instead of an exception.
    /// </summary>
    public static WordingEntry Outcome(string outcome) => outcome switch
    {
        PlayOutcome.Won => Won,
        PlayOutcome.Lost => Lost,
        PlayOutcome.Solved => Solved,
        PlayOutcome.Cleared => Cleared,
        PlayOutcome.GameOver => GameOver,
        _ => Left,
    };

    /// <summary>
    /// The arguments go by position and must stay in the order ReplayBarTexts expects.
    /// </summary>
    public static ReplayBarTexts Bar(SystemLanguage language) =>
        new(Pause.In(language), Play.In(language), Restart.In(language), Leave.In(language), EndedAsRecorded.In(language), Diverged.In(language));
}
