namespace Sproutfort.Wording;

/// <summary>
/// What a battle mode asks of the player, in a line shown with the mode's opening, and the words
/// for a card dropped where the mode does not take it. Keyed by the mode's name.
/// </summary>
public static class ModeGoals
{
    private static readonly Dictionary<string, WordingEntry> Lines = new(StringComparer.Ordinal)
    {
        ["ZombieQuick"] = new("僵尸跑得飞快！守住草坪，打败所有僵尸！", "殭屍跑得飛快！守住草坪，打敗所有殭屍！", "The zombies run twice as fast: hold the lawn until the last one falls!"),
        ["LittleZombie"] = new("小僵尸来了！种下传送带送来的植物挡住它们！", "小殭屍來了！種下輸送帶送來的植物擋住它們！", "Little zombies! Plant the cards the belt brings and stop them all!"),
        ["InvisibleZombie"] = new("僵尸隐形了！用传送带送来的植物守住每一行！", "殭屍隱形了！用輸送帶送來的植物守住每一行！", "The zombies are invisible! Guard every row with the cards the belt brings!"),
        ["Bowling"] = new("把坚果放在红线左边，它会滚向僵尸！", "把堅果放在紅線左邊，它會滾向殭屍！", "Drop the nuts left of the red line: they roll into the zombies!"),
    };

    /// <summary>The slot machine's goal says how to get sun: under the amount to collect.</summary>
    public static readonly WordingEntry PressTheMachine = new("点击老虎机转动转轮", "點擊老虎機轉動轉輪", "Press the machine to spin its reels");

    /// <summary>A ball dropped right of the bowling line goes back to the belt with this.</summary>
    public static readonly WordingEntry BowlLeftOfTheLine = new("坚果要放在红线左边才能滚出去", "堅果要放在紅線左邊才能滾出去", "Balls roll only from left of the red line");

    /// <summary>Another plant dropped on a star mark goes back with this.</summary>
    public static readonly WordingEntry OnlyStarFruitOnStars = new("星星上只能种星星果", "星星上只能種星星果", "Only a Star Fruit can go on a star");

    /// <summary>The mode's own goal line, or null for a mode whose goal is built from its numbers.</summary>
    public static WordingEntry? Line(string mode) => Lines.GetValueOrDefault(mode);
}
