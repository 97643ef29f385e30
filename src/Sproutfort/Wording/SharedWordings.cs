using Sproutfort.Engine.Logging;

namespace Sproutfort.Wording;

/// <summary>The fifteen wordings that several scenes share, looked up by number.</summary>
public static class SharedWordings
{
    // Callers look these up by index, so entries are only ever appended.
    private static readonly WordingEntry[] Table =
    [
        new("老虎机", "老虎機", "Slot Machine"),                                  // 0: slot machine title
        new("坚持到底", "堅持到底", "Last Stand"),                                // 1: last stand title; also a picture name
        new("快速作战", "快速作戰", "Zombie Quick"),                              // 2: quick zombie title
        new("小僵尸入侵", "小殭屍入侵", "Little Zombie"),                          // 3: little zombie title
        new("隐形僵尸", "隱形殭屍", "Invisible Zombie"),                          // 4: invisible zombie title
        new("抵挡", "抵擋", "Defend"),                                            // 5: goal, before the round count
        new("个回合来完成关卡", "個回合來完成關卡", "rounds to complete this level"), // 6: goal, after the round count
        new("收集", "收集", "Collect"),                                           // 7: goal, before the sun amount
        new("阳光来完成关卡", "陽光來完成關卡", "Sun to complete this level"),      // 8: goal, after the sun amount
        new("开始作战", "開始作戰", "Start"),                                     // 9: last stand button, no flag done yet
        new("继续作战", "繼續作戰", "Continue"),                                  // 10: last stand button, a flag done
        new("回合完成", "回合完成", "Completed"),                                 // 11: completed rounds label
        new("点亮星星", "點亮星星", "Light Up Stars"),                            // 12: star pattern title
        new("保龄球", "保齡球", "Bowling"),                                       // 13: bowling title
        new("吃豆子", "吃豆子", "Dotman"),                                        // 14: maze chase title
    ];

    public static int Count => Table.Length;

    // The modes' titles, for the mode catalogue to name rather than number.
    public static WordingEntry SlotMachineTitle => Table[0];
    public static WordingEntry LastStandTitle => Table[1];
    public static WordingEntry ZombieQuickTitle => Table[2];
    public static WordingEntry LittleZombieTitle => Table[3];
    public static WordingEntry InvisibleZombieTitle => Table[4];
    public static WordingEntry SeeingStarTitle => Table[12];
    public static WordingEntry BowlingTitle => Table[13];
    public static WordingEntry MazeTitle => Table[14];

    /// <summary>
    /// The wording <paramref name="index"/> in the column of <paramref name="language"/>. An index
    /// outside the table is a caller's slip: it is logged and gives an empty text.
    /// </summary>
    public static string Get(int index, SystemLanguage language)
    {
        if (index < 0 || index >= Table.Length)
        {
            Log.Error($"Wording {index} does not exist (0 to {Table.Length - 1}); showing an empty text");
            return "";
        }
        return Table[index].In(language);
    }
}
