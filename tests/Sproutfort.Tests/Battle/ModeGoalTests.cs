/*
 * Checks what the modes tell the player: the goal shown as a level opens, and the tip shown when a
 * bowling ball is dropped where it may not go. The goal texts are data rows, and each row opens
 * its mode in one language and compares the whole message. The bowling test drops the same card
 * twice in the same row, so only the column decides between refusal and rolling.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes.Modes;
using Sproutfort.Wording;

namespace Sproutfort.Tests.Battle;

/// <summary>Every mode tells a new player what to do as it opens, and says why a card dropped where the mode takes none went back.</summary>
public sealed class ModeGoalTests
{
    /// <summary>
    /// Public and static because MemberData reads it by name. Seven modes in three languages give
    /// 21 rows, and each runs as a test with a scene of its own.
    /// </summary>
    public static TheoryData<string, string, string> Goals()
    {
        var goals = new TheoryData<string, string, string>();
        (string Mode, string English, string Simplified, string Traditional)[] lines =
        [
            ("SlotMachine", "Collect 1000 Sun to complete this level\nPress the machine to spin its reels", "收集 1000 阳光来完成关卡\n点击老虎机转动转轮", "收集 1000 陽光來完成關卡\n點擊老虎機轉動轉輪"),
            ("LastStand", "Defend 3 rounds to complete this level", "抵挡 3 个回合来完成关卡", "抵擋 3 個回合來完成關卡"),
            ("ZombieQuick", "The zombies run twice as fast: hold the lawn until the last one falls!", "僵尸跑得飞快！守住草坪，打败所有僵尸！", "殭屍跑得飛快！守住草坪，打敗所有殭屍！"),
            ("LittleZombie", "Little zombies! Plant the cards the belt brings and stop them all!", "小僵尸来了！种下传送带送来的植物挡住它们！", "小殭屍來了！種下輸送帶送來的植物擋住它們！"),
            ("InvisibleZombie", "The zombies are invisible! Guard every row with the cards the belt brings!", "僵尸隐形了！用传送带送来的植物守住每一行！", "殭屍隱形了！用輸送帶送來的植物守住每一行！"),
            ("SeeingStar", "Plant a Star Fruit on every star!", "在每颗星星上种下星星果！", "在每顆星星上種下星星果！"),
            ("Bowling", "Drop the nuts left of the red line: they roll into the zombies!", "把坚果放在红线左边，它会滚向僵尸！", "把堅果放在紅線左邊，它會滾向殭屍！"),
        ];
        foreach ((string mode, string english, string simplified, string traditional) in lines)
        {
            goals.Add(mode, "en", english);
            goals.Add(mode, "zh_CN", simplified);
            goals.Add(mode, "zh_TW", traditional);
        }
        return goals;
    }

    [Theory]
    [MemberData(nameof(Goals))]
    public void Every_mode_opens_with_its_goal_in_the_players_language(string mode, string language, string goal)
    {
        // The level stays at its default of 1, to which the numbers in the goals belong, such as
        // 1000 sun; the slot machine's level 3 asks for 2000.
        using var run = new ModeRun(mode, language: language);
        // Read early, because the goal message closes by itself after a short while.
        run.StepSeconds(0.2);

        Assert.True(run.Showing(ModeHud.MessageBoxName));
        Assert.Equal(goal, GameObject.Find(ModeHud.MessageBoxName)!.GetComponentInChildren<Label>()!.text);
    }

    [Fact]
    public void A_ball_dropped_right_of_the_line_goes_back_with_a_word_and_one_left_of_it_rolls()
    {
        using var run = new ModeRun("Bowling", language: "en");
        Assert.True(run.Harness.StepUntil(() => GameObject.FindGameObjectsWithTag(Card.MiniGameTag).Length > 0, 400));
        run.StepSeconds(2);
        GameObject card = GameObject.FindGameObjectsWithTag(Card.MiniGameTag)[0];
        GameTips tips = GameObject.Find(GameTips.ObjectName)!.GetComponent<GameTips>()!;

        run.Harness.TapInterface(card);
        // Column 6 lies right of the line and column 1, used below, lies left of it.
        Vector3 right = StageMap.GetPlantPos(2, 6);
        run.Harness.TapWorld(new Vector2(right.X, right.Y));
        Assert.Equal(ModeGoals.BowlLeftOfTheLine.English, tips.Showing);
        // A refused card must still exist, since the player has to be able to drop it again.
        Assert.True(EngineObject.Exists(card));

        // The tip is gone after 2.1 seconds, so the last check of the test cannot be reading what
        // the first drop left behind.
        run.StepSeconds(2.1);
        Assert.Equal("", tips.Showing);
        run.Harness.TapInterface(card);
        Vector3 left = StageMap.GetPlantPos(2, 1);
        run.Harness.TapWorld(new Vector2(left.X, left.Y));
        run.Harness.Step();
        Assert.False(EngineObject.Exists(card));
        Assert.Equal("", tips.Showing);
    }
}
