/*
 * Checks the rules by which the battle modes are won, restarted, dealt cards and resumed. The
 * tests open a mode and often shape its waves, sun or lawn directly, then step until the outcome
 * shows, which spares them playing a level through. A win is read from the win message and, in
 * several tests, from the completion key of the level. Objects are looked up through static
 * members, so a test that needs two runs closes the first before it opens the second.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Battle;

public class ModeRulesTests
{
    /// <summary>
    /// The wave's time is a fraction of the play time: 0.5 with a play time of 2 brings the zombie
    /// after one second of level time.
    /// </summary>
    private static Wave OneZombie(float at) => new() { percentage = at, zombieData = [new Wave.Data { zombieType = ZombieType.Zombie1, count = 1 }] };

    [Fact]
    public void A_won_mode_level_says_level_complete_where_a_stage_says_stage_complete()
    {
        // The inner scope closes the stage before the mode opens, so that WinTitle cannot find the
        // wrong win message.
        using (var stage = new BattleRun(40))
        {
            stage.Controller.WinGame();
            stage.Harness.Step();
            Assert.Equal("Stage Complete!", WinTitle());
        }
        using var mode = new ModeRun("ZombieQuick", language: "en");
        mode.Controller.WinMiniGame();
        mode.Harness.Step();
        Assert.True(mode.Won);
        Assert.Equal("Level Complete!", WinTitle());
    }

    /// <summary>
    /// The message holds several labels, so the one on the object named Title is taken. First
    /// throws if there is none.
    /// </summary>
    private static string WinTitle() =>
        GameObject.Find(BattleInterface.WinMessage)!.GetComponentsInChildren<Label>().First(l => l.gameObject.name == "Title").text;

    // Once the goal is not reached, the schedule starts again after its pause, level time from 0.
    [Theory]
    [InlineData("SlotMachine", 10.0)]
    [InlineData("SeeingStar", 5.0)]
    public void A_schedule_that_runs_out_starts_again_after_its_pause(string mode, double pause)
    {
        using var run = new ModeRun(mode);
        run.Controller.waves = [OneZombie(0.5f)];
        run.Controller.playTime = 2f;
        // This mode waits at the card dialog until its start button is pressed, while the slot
        // machine runs without one.
        if (mode == "SeeingStar") run.StartBattle();
        Assert.True(run.Harness.StepUntil(() => run.Zombies == 1, 2000));
        // Clears the lawn so that the second wait cannot be met by the first zombie. The measured
        // time starts here.
        run.Controller.RemoveAllZombies();
        double first = run.Harness.Runtime.Time.time;

        Assert.True(run.Harness.StepUntil(() => run.Zombies == 1, 2000));
        // With a play time of 2, the wave at 0.5 adds 1 second to the pause: 10 + 1 = 11 for the
        // slot machine, accepted from 10.8 to 11.3, and 5 + 1 = 6 for the star mode, accepted from
        // 5.8 to 6.3.
        double again = run.Harness.Runtime.Time.time - first;

        // The pause, then half the play time of level time.
        Assert.InRange(again, pause + 1.0 - 0.2, pause + 1.0 + 0.3);
    }

    [Fact]
    public void A_slot_machine_target_reached_while_the_workflow_waits_wins_and_no_more_zombies_come()
    {
        using var run = new ModeRun("SlotMachine", level: 3);
        Assert.Equal(2000, run.Controller.SunTarget);
        // Waits for a zombie first, so that a count of zero after the win shows that the lawn was
        // cleared.
        Assert.True(run.Harness.StepUntil(() => run.Zombies > 0, 20000));

        // Set to exactly the target: reaching it is enough, without going over.
        run.Model.sun = 2000;
        run.Harness.Step();

        Assert.True(run.Won);
        Assert.Equal(0, run.Zombies);
        Assert.True(run.KeyWritten(3));
        // Two more minutes give any wave still scheduled the time to appear.
        run.StepSeconds(120);
        Assert.Equal(0, run.Zombies);
    }

    [Fact]
    public void The_slot_machine_takes_pulls_only_on_itself_and_not_while_it_spins()
    {
        using var run = new ModeRun("SlotMachine");
        HandleForSlotMachine machine = run.Controller.GetComponent<HandleForSlotMachine>()!;
        Assert.True(run.Harness.StepUntil(() => machine.enabled && machine.slotMachine!.activeInHierarchy, 400));
        Vector3 at = machine.slotMachine!.transform.position;

        // A press away from the machine must not pull it.
        run.Harness.TapWorld(new Vector2(0, 0));
        Assert.False(machine.isMachineStart);

        run.Harness.TapWorld(new Vector2(at.X, at.Y));
        Assert.True(machine.isMachineStart);
        // Half a second in, the reels still turn, so the second press falls within the first spin.
        // After two seconds in all there must be one spin, not two.
        run.StepSeconds(0.5);
        run.Harness.TapWorld(new Vector2(at.X, at.Y));
        run.StepSeconds(1.5);

        Assert.False(machine.isMachineStart);
        Assert.Equal(1, machine.Spins);
        Assert.NotNull(machine.slots[0]!.sprite);
    }

    [Fact]
    public void Three_suns_pay_three_suns_on_the_lawn_and_a_pair_of_plants_a_card_on_the_panel()
    {
        using var run = new ModeRun("SlotMachine");
        HandleForSlotMachine machine = run.Controller.GetComponent<HandleForSlotMachine>()!;
        Assert.True(run.Harness.StepUntil(() => machine.enabled, 400));
        run.Harness.Step();
        // The suns already in the scene are counted first, so the check below measures just the
        // ones paid out.
        int suns = run.Harness.Runtime.AllObjects.Count(o => o.GetComponent<Sun>() != null);

        // The sun stands at indices 0 and 1 of every set: three suns pay three for each.
        machine.CreateCard(0);
        machine.CreateCard(0);
        machine.CreateCard(0);
        machine.CreateCard(2);
        run.Harness.Step();

        Assert.Equal(suns + 3, run.Harness.Runtime.AllObjects.Count(o => o.GetComponent<Sun>() != null));
        // Single also proves that the suns put no card on the panel. The dealt card has a price of
        // 0, so planting it costs no sun.
        Card dealt = Assert.Single(GameObject.FindGameObjectsWithTag(Card.MiniGameTag)).GetComponent<Card>()!;
        Assert.Equal("CardPeaPod", dealt.name);
        Assert.Equal(0, dealt.price);
    }

    [Fact]
    public void Last_stand_level_one_adds_sun_per_flag_needs_the_press_before_each_and_wins_at_the_third()
    {
        using var run = new ModeRun("LastStand");
        Assert.Equal(3000, run.Model.sun);
        run.StartBattle();
        Assert.True(run.Harness.StepUntil(() => run.Showing(ModeHud.StartButtonName), 200));
        Assert.Equal("Start", Caption(ModeHud.StartButtonName));
        // A minute without a press brings no zombie: the round waits for the button, however long
        // that takes.
        run.StepSeconds(60);
        Assert.Equal(0, run.Zombies);

        for (int flag = 1; flag <= 3; flag++)
        {
            // Reset before each round so that the bonus can be read off: 1000 + 250 = 1250 when
            // the round ends.
            run.Model.sun = 1000;
            run.Harness.TapInterface(GameObject.Find(ModeHud.StartButtonName)!);
            run.Harness.Step();
            Assert.True(run.Controller.elapsedTime < 1f, "level time starts from 0 after the press");
            Assert.True(run.Harness.StepUntil(() =>
            {
                // The condition clears the lawn each time it is evaluated, so no zombie can get
                // through and the round ends as soon as its schedule allows.
                run.Controller.RemoveAllZombies();
                return run.Showing(ModeHud.StartButtonName) || run.Won;
            }, 40000));
            // The third round ends in the win, so there is neither a bonus nor a Continue button
            // to check after it.
            if (flag < 3)
            {
                Assert.Equal(1250, run.Model.sun);
                Assert.Equal("Continue", Caption(ModeHud.StartButtonName));
            }
        }
        Assert.True(run.Harness.StepUntil(() => run.Won, 100));
        Assert.Equal("Completed 3/3", GameObject.Find(ModeHud.ScoreName)!.GetComponent<Label>()!.text);
        Assert.True(run.KeyWritten(1));
    }

    [Fact]
    public void Star_marks_take_only_star_fruits_give_the_mark_back_and_the_seventh_wins()
    {
        using var run = new ModeRun("SeeingStar");
        SeeingStarControl stars = SeeingStarControl.control!;
        Assert.Equal(7, stars.targetCount);
        Assert.True(GameObject.Find("StarMark6") != null);
        Template starfruit = CardTemplate("Starfruit").GetComponent<Card>()!.plant!;
        Template pea = CardTemplate("PeaPod").GetComponent<Card>()!.plant!;

        // Asks about a marked cell without planting. The object was made just for this question
        // and is removed before the star fruit takes the cell.
        GameObject refused = pea.Instantiate();
        Assert.False(refused.GetComponent<PlantGrow>()!.canGrowInMap(0, 4));
        GameObject.DestroyImmediate(refused);

        GameObject first = Grow(starfruit, 0, 4);
        Assert.Equal(1, stars.completedCount);
        // When the plant dies, the count falls back to 0 and the cell holds a star mark again, so
        // it can be planted anew.
        first.GetComponent<PlantHealthy>()!.Die();
        Assert.Equal(0, stars.completedCount);
        Assert.True(run.Model.map[0, 4]!.CompareTag(PlantGrow.StarMarkTag));

        // An unmarked cell takes the star fruit too, but is left empty when it dies: no mark
        // appears where none was.
        GameObject offMark = Grow(starfruit, 0, 0);
        offMark.GetComponent<PlantHealthy>()!.Die();
        Assert.Null(run.Model.map[0, 0]);

        // Put on the lawn so that the zero count after the win shows that winning removes zombies.
        run.Controller.CreateOneZombie(ZombieType.Zombie1);
        // The count is back at 0, so it takes seven plantings to reach the target.
        for (int i = 0; i < 7; i++) Grow(starfruit, stars.StarMarkPositionRow[i], stars.StarMarkPositionCol[i]);
        run.Harness.Step();

        Assert.True(run.Won);
        Assert.Equal(0, run.Zombies);
        Assert.True(run.KeyWritten(1));
    }

    [Fact]
    public void Winning_invisible_level_eight_writes_its_key_and_next_goes_to_level_one()
    {
        using var run = new ModeRun("InvisibleZombie", level: 8);

        run.Controller.WinMiniGame();
        Assert.True(run.KeyWritten(8));
        run.Controller.GoToNextStage();

        // There is no level nine to go to: after level 8 the setting wraps round to 1.
        Assert.Equal(1, Sproutfort.Frontend.Settings.control!.InvisibleZombieLevel);
    }

    [Fact]
    public void The_conveyor_sends_its_first_card_at_once_and_holds_eleven_at_most()
    {
        using var run = new ModeRun("LittleZombie");
        RandomSendCards belt = run.Controller.GetComponent<RandomSendCards>()!;
        Assert.True(run.Harness.StepUntil(() => belt.enabled, 400));

        run.StepSeconds(0.6);
        Assert.Single(belt.randomCards);
        // No card is taken from the belt in these two minutes, so it fills up and must stop at its
        // limit. The first card then rests at the height of slot 0.
        run.StepSeconds(120);

        Assert.Equal(ConveyorClock.MaxCards, belt.randomCards.Count);
        Assert.Equal(ConveyorClock.SlotHeight(0), belt.randomCards[0].transform.localPosition.Y);
    }

    [Fact]
    public void A_won_mode_level_goes_home_to_the_mode_list_and_its_key_outlives_the_program()
    {
        // Declared outside the block because the path is needed after the run has been closed.
        string data;
        using (var run = new ModeRun("SlotMachine", level: 2))
        {
            data = run.DataPath;
            run.Controller.WinMiniGame();
            run.Harness.Step();
            run.Harness.TapInterface(SceneDriverHome());
            run.Harness.Step(3);
            Assert.Equal("MainScene", Sproutfort.Engine.Scenes.SceneManager.GetActiveScene().name);
            Assert.True(StartScreen().CanvasMiniGameLevel!.activeSelf, "home from a mode opens the mode's level list");
            // Closing the run deletes its data folder, so the files are copied to a folder beside
            // it while the run is still open.
            Directory.CreateDirectory(data + "-kept");
            // The running game's lock is held open without sharing, and is no data.
            foreach (string file in Directory.GetFiles(data).Where(f => Path.GetFileName(f) != Sproutfort.Engine.Storage.DataFolderLock.FileName)) File.Copy(file, Path.Combine(data + "-kept", Path.GetFileName(file)));
        }
        try
        {
            // The program started again on the same data folder shows the mark on the won level only.
            using var again = new Sproutfort.Engine.Hosting.GameHarness(new Sproutfort.Engine.Hosting.RuntimeOptions { DataPath = data + "-kept" }, 1280, 720, ModeRun.Frame);
            Sproutfort.Scenes.GameBootstrap.Prepare(again.Runtime);
            again.Step();
            again.LoadScene("MainScene");
            again.Step(3);
            StartScreen().GoMiniGameLevel("SlotMachine");
            again.Step(3);
            // Finds the entry by its object name, such as "Level (2)", and reads whether its win
            // mark is active. Level 3 is checked as well, because a mark shown on all levels would
            // pass for level 2.
            bool Marked(int level) => StartScreen().CanvasMiniGameLevel!.transform.Descendants()
                .First(t => t.gameObject.name == $"Level ({level})").gameObject.GetComponent<Sproutfort.Frontend.Screens.getMiniGameImage>()!.WinMark!.activeSelf;
            Assert.True(Marked(2));
            Assert.False(Marked(3));
        }
        finally
        {
            // Runs even when an assertion fails. The second host is declared inside the try block,
            // so it is closed before its folder is deleted.
            Directory.Delete(data + "-kept", recursive: true);
        }
    }

    private static Sproutfort.Frontend.Screens.StartControl StartScreen() =>
        GameObject.Find("StartControl")!.GetComponent<Sproutfort.Frontend.Screens.StartControl>()!;

    private static GameObject SceneDriverHome() =>
        GameObject.Find("MsgWin")!.transform.Descendants().First(t => t.gameObject.name == "Home" && t.gameObject.activeInHierarchy).gameObject;

    [Fact]
    public void Quick_zombies_run_at_double_speed_again_after_a_pause()
    {
        using var run = new ModeRun("ZombieQuick");
        run.StartBattle();
        // Waits until the double speed is set, so that the pause has a scale of 2 to bring back.
        Assert.True(run.Harness.StepUntil(() => Sproutfort.Engine.Timing.Time.timeScale == 2f, 400));
        ButtonPause pause = GameObject.Find("Menu")!.GetComponent<ButtonPause>()!;

        // Called directly, without a frame between: the scale must change within the call itself.
        pause.pauseGame();
        Assert.Equal(0f, Sproutfort.Engine.Timing.Time.timeScale);
        pause.resumeGame();

        Assert.Equal(2f, Sproutfort.Engine.Timing.Time.timeScale);
    }

    [Theory]
    [InlineData("ZombieQuick", 0, "ZombieQuick level 0")]
    [InlineData("Bowling", 12, "Bowling level 12")]
    [InlineData("SeeingStar", 9, "SeeingStar level 9")]
    public void A_level_outside_the_list_falls_back_and_says_so(string mode, int level, string logged)
    {
        // The level is passed on as it is, so the scene has to cope with 0, which is below the
        // list, and with 12 and 9, which are beyond it.
        using var run = new ModeRun(mode, level);

        // One line must hold both the mode with its level and the word fallback, so an unrelated
        // message does not count.
        Assert.Contains(run.Harness.LogLines, line => line.Contains(logged, StringComparison.Ordinal) && line.Contains("fallback", StringComparison.Ordinal));
        Assert.Equal(mode == "SeeingStar" ? 10 : 11, run.Controller.waves.Length);
        if (mode == "SeeingStar") Assert.Equal(7, SeeingStarControl.control!.targetCount);
        if (mode == "Bowling")
        {
            // Its belt deals the first level's balls rather than none: the level can still be won.
            RandomSendCards belt = run.Controller.GetComponent<RandomSendCards>()!;
            Assert.True(run.Harness.StepUntil(() => belt.randomCards.Count > 0, 400));
        }
    }

    /// <summary>
    /// The prefix is added here, so "PeaPod" looks up "CardPeaPod". The result is a new object made
    /// from the template, not the template itself.
    /// </summary>
    private static GameObject CardTemplate(string plant) =>
        GameObject.Find(nameof(AllPlantCards))!.GetComponent<AllPlantCards>()!.allCards.First(c => c.Name == "Card" + plant).Instantiate();

    /// <summary>
    /// Plants straight into the map, without a card or sun. The cell is asked first, as grow is
    /// meant for a cell that accepts the plant, and a refusal fails the test here.
    /// </summary>
    private static GameObject Grow(Template plant, int row, int col)
    {
        GameObject made = plant.Instantiate(StageMap.GetPlantPos(row, col));
        PlantGrow grow = made.GetComponent<PlantGrow>()!;
        Assert.True(grow.canGrowInMap(row, col));
        grow.grow(row, col);
        return made;
    }

    private static string Caption(string holder) => GameObject.Find(holder)!.GetComponentInChildren<Label>()!.text;
}
