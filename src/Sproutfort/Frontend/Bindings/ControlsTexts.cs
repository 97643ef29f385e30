/*
 * Holds the wording for rebinding controls: panel headings, prompts, result messages, hint lines
 * and a display name for each action. Entries with numbered placeholders are templates that the
 * caller fills after picking a language, so all three versions of an entry must use the same
 * numbers. NameOf turns an action's identifier from GameActions into a readable name, looking in
 * the Names dictionary first and then trying the numbered cards.
 */
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Bindings;

/// <summary>The names of the actions and the texts of the controls panel, in the three languages.</summary>
public static class ControlsTexts
{
    /// <summary>
    /// The arguments of each entry are simplified Chinese, traditional Chinese and English, in that
    /// order.
    /// </summary>
    public static readonly WordingEntry Title = new("操作", "操作", "Controls");
    public static readonly WordingEntry Battle = new("战斗", "戰鬥", "Battle");
    public static readonly WordingEntry Puzzle = new("推箱子", "推箱子", "Box Puzzle");
    public static readonly WordingEntry Maze = new("迷宫", "迷宮", "Maze");
    public static readonly WordingEntry KeyColumn = new("按键", "按鍵", "Key");
    public static readonly WordingEntry AltKeyColumn = new("第二按键", "第二按鍵", "Second key");
    public static readonly WordingEntry ButtonColumn = new("手柄", "手把", "Controller");
    public static readonly WordingEntry Defaults = new("恢复默认", "恢復預設", "Defaults");
    public static readonly WordingEntry Restored = new("已恢复默认操作。", "已恢復預設操作。", "The default controls are back.");
    public static readonly WordingEntry WaitingForKey = new("请按新的按键（点击取消）", "請按新的按鍵（點擊取消）", "Press the new key (click to cancel)");
    public static readonly WordingEntry WaitingForButton = new("请按手柄上的新按钮（点击取消）", "請按手把上的新按鈕（點擊取消）", "Press the new controller button (click to cancel)");

    /// <summary>{0} the action, {1} its new key or button.</summary>
    public static readonly WordingEntry Bound = new("{0}现在用 {1}。", "{0}現在用 {1}。", "{0} is now on {1}.");

    /// <summary>{0} the action, {1} its new key or button, {2} the action that had it, {3} what that one takes instead.</summary>
    public static readonly WordingEntry Swapped = new("{0}现在用 {1}；{2}改用 {3}。", "{0}現在用 {1}；{2}改用 {3}。", "{0} is now on {1}; {2} takes {3} instead.");

    /// <summary>{0} the key.</summary>
    public static readonly WordingEntry Refused = new("{0} 留给全屏，不能改用。", "{0} 留給全螢幕，不能改用。", "{0} is kept for full screen.");

    /// <summary>The options' short list: {0} pause, {1} the card keys, {2} the shovel.</summary>
    // The shovel shares the speed's line, so no line is much longer than the others and the list can grow with the text size.
    public static readonly WordingEntry BattleKeys = new("{0}：暂停　　{1}：选卡片", "{0}：暫停　　{1}：選卡片", "{0}: pause      {1}: pick a card");
    /// <summary>
    /// A separate template, so its numbering starts again: {0} is the shovel's key and {1} the
    /// battle speed's.
    /// </summary>
    public static readonly WordingEntry ShovelAndSpeedKeys = new("{0}：铲子　　{1}：战斗速度 1x、2x、3x", "{0}：鏟子　　{1}：戰鬥速度 1x、2x、3x", "{0}: shovel      {1}: battle speed 1x, 2x, 3x");
    /// <summary>
    /// Has no placeholders, so it does not follow rebinding. The full-screen keys written here must
    /// stay in step with those DesktopWindow checks and GameActions reserves.
    /// </summary>
    public static readonly WordingEntry FixedKeys = new("Esc：关闭、返回　　F11 或 Alt+Enter：全屏", "Esc：關閉、返回　　F11 或 Alt+Enter：全螢幕", "Esc: close, back      F11 or Alt+Enter: full screen");
    /// <summary>
    /// The bracketed letters match what BindingNames.Button returns for these buttons, so fixed and
    /// filled-in hints look alike.
    /// </summary>
    public static readonly WordingEntry PadMenuButtons = new("(A)：按下　　(B)：返回　　方向键或摇杆：移动", "(A)：按下　　(B)：返回　　方向鍵或搖桿：移動", "(A): press      (B): back      d-pad or stick: move");

    /// <summary>
    /// {0} is the card's number counted from 1, not its index.
    /// </summary>
    private static readonly WordingEntry Card = new("卡片 {0}", "卡片 {0}", "Card {0}");
    /// <summary>
    /// The four directions and Pause are shared by several actions in Names. They must stay above
    /// that dictionary: static fields are initialised in textual order, so moving them below it
    /// would store null entries.
    /// </summary>
    private static readonly WordingEntry Up = new("向上", "向上", "Up");
    private static readonly WordingEntry Down = new("向下", "向下", "Down");
    private static readonly WordingEntry Left = new("向左", "向左", "Left");
    private static readonly WordingEntry Right = new("向右", "向右", "Right");
    private static readonly WordingEntry Pause = new("暂停", "暫停", "Pause");

    /// <summary>
    /// Keyed by the exact action identifier, case included. The cards are left out because NameOf
    /// builds their names from one template. An action added to GameActions needs an entry here, or
    /// players see its raw identifier.
    /// </summary>
    private static readonly Dictionary<string, WordingEntry> Names = new(StringComparer.Ordinal)
    {
        [GameActions.BattlePause] = Pause,
        [GameActions.PreviousCard] = new("上一张卡片", "上一張卡片", "Previous card"),
        [GameActions.NextCard] = new("下一张卡片", "下一張卡片", "Next card"),
        [GameActions.Shovel] = new("铲子", "鏟子", "Shovel"),
        [GameActions.Plant] = new("种下或挖起", "種下或挖起", "Plant or dig"),
        [GameActions.CursorUp] = new("光标向上", "游標向上", "Cursor up"),
        [GameActions.CursorDown] = new("光标向下", "游標向下", "Cursor down"),
        [GameActions.CursorLeft] = new("光标向左", "游標向左", "Cursor left"),
        [GameActions.CursorRight] = new("光标向右", "游標向右", "Cursor right"),
        [GameActions.PullLever] = new("拉杆，开始坚持到底", "拉桿，開始堅持到底", "Lever, start last stand"),
        [GameActions.GameSpeed] = new("游戏速度", "遊戲速度", "Game speed"),
        [GameActions.PuzzleUp] = Up,
        [GameActions.PuzzleDown] = Down,
        [GameActions.PuzzleLeft] = Left,
        [GameActions.PuzzleRight] = Right,
        [GameActions.Undo] = new("撤销", "復原", "Undo"),
        [GameActions.Redo] = new("重做", "重做", "Redo"),
        [GameActions.Restart] = new("重新开始", "重新開始", "Restart"),
        [GameActions.NextLevel] = new("下一关", "下一關", "Next level"),
        [GameActions.PuzzleMenu] = new("设置", "設定", "Settings"),
        [GameActions.PuzzleHint] = new("提示和解法", "提示和解法", "Hint and solution"),
        [GameActions.MazeUp] = Up,
        [GameActions.MazeDown] = Down,
        [GameActions.MazeLeft] = Left,
        [GameActions.MazeRight] = Right,
        [GameActions.MazePause] = Pause,
    };

    /// <summary>The name a player reads for an action.</summary>
    public static string NameOf(string action, SystemLanguage language)
    {
        if (Names.TryGetValue(action, out WordingEntry? entry)) return entry.In(language);
        // Cards are recognised by comparing against each generated identifier, so "Card4" matches
        // at i = 3 and is shown in English as "Card 4".
        for (int i = 0; i < GameActions.CardCount; i++)
        {
            if (action == GameActions.Card(i)) return string.Format(System.Globalization.CultureInfo.InvariantCulture, Card.In(language), i + 1);
        }
        // An unknown action is returned as it came, so the caller still has something to show and
        // nothing is thrown.
        return action;
    }
}
