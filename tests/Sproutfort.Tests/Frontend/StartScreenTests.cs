/*
 * Drives the start screen on a headless host and checks which panels open, what they show and what
 * a press leaves in Settings and PlayerPrefs. xUnit builds a new instance for each test, so each
 * begins with its own data folder and a main scene already stepped once. Tests that need earlier
 * wins write them into Settings.levelCompleted or PlayerPrefs first, then open a list or call
 * run.Return so the screen reads them. Frames pass only through the harness, while scene loads
 * also need real time and are awaited with run.WaitForScene.
 */
using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Tests.Frontend;

public sealed class StartScreenTests : IDisposable
{
    private readonly StartScreenRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again at each use: run.Return loads the main scene anew, and a StartControl kept
    /// from before would belong to the earlier load.
    /// </summary>
    private StartControl Control => run.Control;

    /// <summary>
    /// Fills from index 0, so a count of 20 wins stages 1 to 20. It changes the array in memory
    /// only, and a count beyond the array's length throws.
    /// </summary>
    private static void WinStages(Settings settings, int count)
    {
        for (int i = 0; i < count; i++) settings.levelCompleted[i] = 1;
    }

    [Fact]
    public void A_fresh_install_opens_the_title_panel_and_the_start_button_blinks_once_before_the_stage_list()
    {
        Assert.True(Control.CanvasStart!.activeSelf);
        Assert.False(Control.CanvasRate!.activeSelf);
        Assert.False(Control.CanvasLevel!.activeSelf);

        run.Tap(Control.startButton!);
        run.Harness.Step();
        Assert.True(Control.isClickStart);
        Assert.False(Control.startButton!.activeSelf);
        // Only 0.3 seconds into the blink, so the two extra presses below arrive while
        // isClickStart is still set. They must neither restart the blink nor open the mode panel;
        // 0.85 seconds after the first press the stage list is up.
        run.Harness.StepSeconds(0.3);
        Control.ClickStart();
        Control.ClickMiniGame();
        run.Harness.StepSeconds(0.55);

        Assert.True(Control.CanvasLevel.activeSelf);
        Assert.False(Control.CanvasStart.activeSelf);
        Assert.False(Control.CanvasMiniGame!.activeSelf);
        Assert.False(Control.isClickStart);
        Assert.True(Control.startButton.activeSelf);
        Assert.Equal("0", Control.CompletedCount!.text);
    }

    [Fact]
    public void Returning_from_a_stage_with_21_wins_asks_for_a_rating_once_then_shows_interstitials()
    {
        // The advert settings are static and shared with other tests, so the old value is kept
        // here and put back in the finally block even when an assertion throws.
        AdSettings adverts = AdSettings.Current;
        // The layer's spacing between interstitials has its own test.
        AdSettings.Current = adverts with { InterstitialSpacingSeconds = 0 };
        try
        {
            ReturnTwice();
        }
        finally
        {
            AdSettings.Current = adverts;
        }
    }

    private void ReturnTwice()
    {
        // Twenty stages plus the one SM win make 21, the smallest total that asks for a rating.
        WinStages(run.Settings, 20);
        PlayerPrefs.SetInt("SM3", 1);
        // Tells the start screen that a stage has just been left. The screen clears the flag while
        // opening, so it has to be set again before the second return.
        run.Settings.IsFromGame = true;
        run.Return();

        Assert.True(Control.CanvasLevel!.activeSelf);
        Assert.Equal("20", Control.CompletedCount!.text);
        Assert.True(Control.CanvasRate!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("Reted"));
        Assert.False(run.Settings.IsFromGame);

        // Gives the interstitial time to load; the second return can only show one that is ready.
        run.Harness.StepSeconds(1);
        Assert.True(AdControl.control!.interstitial!.IsLoaded());
        run.Settings.IsFromGame = true;
        run.Return();
        // The win total is unchanged, so it is the stored "Reted" mark that keeps the rating panel
        // shut this time.
        Assert.False(Control.CanvasRate!.activeSelf);
        Assert.NotNull(GameObject.Find("Interstitial"));
    }

    /// <summary>
    /// The rows pin the threshold between 20 and 21: 20 + 0 stays below, while 15 + 6 and 21 + 0
    /// reach it. The 30 SO wins are present in each row, so counting them would lift the first to
    /// 50 and fail it.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false)]
    [InlineData(15, 6, true)]
    [InlineData(21, 0, true)]
    public void The_rate_test_counts_stages_and_mode_levels_but_not_puzzles(int stages, int modeLevels, bool expected)
    {
        WinStages(run.Settings, stages);
        // Alternates two key prefixes: six levels become BL1, PM2, BL3, PM4, BL5 and PM6, so both
        // kinds must be counted to reach 21.
        for (int i = 1; i <= modeLevels; i++) PlayerPrefs.SetInt((i % 2 == 0 ? "PM" : "BL") + i, 1);
        for (int i = 1; i <= 30; i++) PlayerPrefs.SetInt("SO" + i, 1);
        Assert.Equal(expected, Control.isOpenRateCanvas());
    }

    [Fact]
    public void Returning_from_a_puzzle_reopens_the_puzzle_list_and_never_asks_for_a_rating()
    {
        // Thirty wins would be enough for the rating panel, so its absence below comes from the
        // return out of a puzzle.
        WinStages(run.Settings, 30);
        PlayerPrefs.SetInt("SO4", 1);
        PlayerPrefs.SetInt("SO80", 1);
        run.Settings.IsFromSokoban = true;
        run.Settings.IsFromGame = true;
        run.Return();

        Assert.True(Control.CanvasSokobanLevel!.activeSelf);
        Assert.False(Control.CanvasRate!.activeSelf);
        Assert.Equal("2/80", Control.SokobanCompletedCount!.text);
        // Only the puzzle flag is used up on this route; IsFromGame keeps its value.
        Assert.False(run.Settings.IsFromSokoban);
        Assert.True(run.Settings.IsFromGame);
        Assert.True(StartScreenRun.Child(Control.CanvasSokobanLevel, "Level (80)").GetComponentInChildren<goToSokobanLevel>()!.WinMark!.activeSelf);
    }

    [Fact]
    public void A_mode_list_counts_its_wins_marks_its_buttons_and_shows_the_maze_high_score_only_for_the_maze()
    {
        PlayerPrefs.SetInt("LZ2", 1);
        PlayerPrefs.SetInt("LZ7", 1);
        PlayerPrefs.SetInt("PacmanHighScores", 4250);

        Control.GoMiniGameLevel("LittleZombie");
        Assert.Equal("2/8", Control.MiniGameCompletedCount!.text);
        Assert.Equal("Little Zombie", Control.MiniGameLevelTitle!.text);
        Assert.False(Control.MiniGameHighScore!.activeSelf);
        // Fetched once and reused after the mode changes: the same buttons serve both modes, so
        // marks left from the first would show up in the last assertion.
        getMiniGameImage[] buttons = [.. Control.CanvasMiniGameLevel!.GetComponentsInChildren<getMiniGameImage>()];
        Assert.Equal([2, 7], buttons.Where(b => b.WinMark!.activeSelf).Select(b => b.LevelNumber));

        Control.GoMiniGame();
        Control.GoMiniGameLevel("Pacman");
        Assert.True(Control.MiniGameHighScore.activeSelf);
        // The score is padded with zeros to six digits, 4250 becoming 004250.
        Assert.Equal("004250", Control.MiniGameHighScoreText!.text);
        Assert.Equal("0/8", Control.MiniGameCompletedCount.text);
        Assert.DoesNotContain(buttons, b => b.WinMark!.activeSelf);
    }

    [Fact]
    public void An_unknown_mode_opens_the_level_list_unchanged_and_its_buttons_load_nothing()
    {
        // The first call puts a title in place; the second names a mode that is not known and must
        // leave that title standing.
        Control.GoMiniGameLevel("Bowling");
        Control.GoMiniGameLevel("Croquet");
        Assert.True(Control.CanvasMiniGameLevel!.activeSelf);
        Assert.Equal("Bowling", Control.MiniGameLevelTitle!.text);
        getMiniGameImage first = Control.CanvasMiniGameLevel.GetComponentsInChildren<getMiniGameImage>()[0];
        first.GoToLevel();
        // No load operation was begun, although the mode flag is set all the same.
        Assert.Null(first.async);
        Assert.True(run.Settings.IsFromMiniGame);
    }

    [Fact]
    public void A_stage_button_records_the_choice_and_opens_the_battle()
    {
        // The banner needs this second to appear; without it, its absence in the battle would
        // prove nothing.
        run.Harness.StepSeconds(1);
        Assert.NotNull(GameObject.Find("AdBanner"));
        Control.GoSelectLevel();
        GameObject stage = StartScreenRun.Child(Control.CanvasLevel!, "Level (12)");
        run.Tap(stage);
        run.Harness.Step(3);
        Assert.Equal(12, run.Settings.Level);
        Assert.True(run.Settings.IsFromGame);
        Assert.True(run.WaitForScene("Game"));
        Assert.Null(GameObject.Find("AdBanner"));
    }

    [Fact]
    public void A_second_press_while_the_stage_loads_does_nothing_and_the_battle_opens_once()
    {
        run.Harness.StepSeconds(1);
        Control.GoSelectLevel();
        GameObject twelve = StartScreenRun.Child(Control.CanvasLevel!, "Level (12)");
        GameObject thirteen = StartScreenRun.Child(Control.CanvasLevel!, "Level (13)");
        int battlesOpened = 0;
        void Count(Scene scene)
        {
            if (scene.name == "Game") battlesOpened++;
        }
        // sceneLoaded is static, so the handler must come off again in the finally block or it
        // would go on counting in later tests.
        SceneManager.sceneLoaded += Count;
        try
        {
            run.Tap(twelve);
            run.Tap(twelve);
            run.Tap(thirteen);
            Assert.True(run.WaitForScene("Game"));
            // Time for a second load, had one started, to be prepared and take over.
            for (int frame = 0; frame < 150; frame++)
            {
                // A background load advances in real time, so each frame also sleeps: 150 frames
                // give at least 300 milliseconds.
                Thread.Sleep(2);
                run.Harness.Step();
            }
        }
        finally
        {
            SceneManager.sceneLoaded -= Count;
        }

        Assert.Equal(1, battlesOpened);
        // The press on stage 13 must not overwrite the choice either, or the battle would open
        // with the wrong stage number.
        Assert.Equal(12, run.Settings.Level);
    }

    [Fact]
    public void A_mode_button_records_the_choice_and_opens_the_mode_scene()
    {
        run.Harness.StepSeconds(1);
        Control.GoStart();
        run.Tap(Control.miniGameButton!);
        run.Harness.StepSeconds(1);
        Assert.True(Control.CanvasMiniGame!.activeSelf);
        Control.GoMiniGameLevel("LastStand");
        StartScreenRun.Child(Control.CanvasMiniGameLevel!, "Level (5)").GetComponent<getMiniGameImage>()!.GoToLevel();
        // The level goes into the mode's own field, and of the three origin flags only
        // IsFromMiniGame is left set, which a later return relies on to pick its list.
        Assert.Equal(5, run.Settings.LastStandLevel);
        Assert.True(run.Settings.IsFromMiniGame);
        Assert.False(run.Settings.IsFromGame);
        Assert.False(run.Settings.IsFromSokoban);
        // The scene loads in the background, which needs a moment of real time between frames.
        Assert.True(run.WaitForScene("MiniLastStand"));
    }

    [Fact]
    public void A_puzzle_button_records_the_choice_and_opens_the_puzzle_scene()
    {
        run.Harness.StepSeconds(1);
        Control.GoSokobanLevel();
        StartScreenRun.Child(Control.CanvasSokobanLevel!, "Level (63)").GetComponent<goToSokobanLevel>()!.GoToLevel();
        Assert.Equal(63, run.Settings.SokobanLevel);
        Assert.True(run.Settings.IsFromSokoban);
        Assert.False(run.Settings.IsFromMiniGame);
        Assert.True(run.WaitForScene("MiniSokoban"));
    }


    [Fact]
    public void Stage_buttons_show_their_number_and_a_check_for_won_stages()
    {
        // The array counts from 0 and the buttons from 1, so index 4 is the stage on "Level (5)".
        run.Settings.levelCompleted[4] = 1;
        run.Settings.IsFromGame = true;
        run.Return();
        getLevelImage five = StartScreenRun.Child(Control.CanvasLevel!, "Level (5)").GetComponent<getLevelImage>()!;
        getLevelImage six = StartScreenRun.Child(Control.CanvasLevel!, "Level (6)").GetComponent<getLevelImage>()!;
        Assert.Equal("5", five.GetComponentInChildren<Label>()!.text);
        Assert.True(five.Check!.activeSelf);
        Assert.False(six.Check!.activeSelf);
        // Inactive buttons are included so that the count does not depend on which of them are
        // showing.
        Assert.Equal(40, Control.CanvasLevel!.GetComponentsInChildren<getLevelImage>(includeInactive: true).Count);
    }

    [Fact]
    public void The_health_bar_toggles_follow_the_preferences_and_write_them_back()
    {
        // Only the zombie preference is written; the plant one is left unset and must come up as
        // on. The reload makes the screen read both.
        PlayerPrefs.SetInt("ShowZombieHPBar", 0);
        run.Return();
        Assert.True(Control.OptionPlantHPBar!.isOn);
        Assert.False(Control.OptionZombieHPBar!.isOn);
        Assert.False(run.Settings.ShowZombieHPBar);

        run.Tap(StartScreenRun.Child(Control.CanvasStart!, "OptionButton"));
        run.Harness.Step();
        Assert.True(Control.CanvasOption!.activeSelf);
        Assert.True(Control.OptionPanelNew!.activeSelf);
        // The toggle was on, so one tap turns it off, and both the stored preference and the live
        // setting must follow.
        run.Tap(Control.OptionPlantHPBar.gameObject);
        run.Harness.Step();
        Assert.Equal(0, PlayerPrefs.GetInt("ShowPlantHPBar"));
        Assert.False(run.Settings.ShowPlantHPBar);

        // Read when the options are opened: with this preference at 1, ClickOption shows the old
        // panel in place of the new one.
        PlayerPrefs.SetInt("IsCurrentUser", 1);
        Control.ClickOption();
        Assert.True(Control.OptionPanelOld!.activeSelf);
        Assert.False(Control.OptionPanelNew.activeSelf);
    }

    [Fact]
    public void The_lists_sit_above_the_banner_and_drop_to_the_margin_without_adverts()
    {
        Control.GoSelectLevel();
        // The banner reports its height in screen pixels while panel offsets are in canvas units,
        // hence the division.
        float bannerUnits = AdControl.control!.bannerView!.GetHeightInPixels() / CanvasSpace.PixelsPerUnit;
        Assert.Equal(bannerUnits + 10, Control.panelLevel!.offsetMin.Y, 3);
        // Canvas coordinates have their origin in the centre, so the banner's top lies at its
        // height minus half the canvas height.
        Assert.True(Control.panelLevel.GetCanvasRect().yMin >= bannerUnits - CanvasSpace.Size.Y / 2);

        // Destroyed at once, without waiting for a frame, so the puzzle list opened next already
        // finds no adverts and keeps only the margin of 10.
        GameObject.DestroyImmediate(AdControl.control.gameObject);
        Control.GoSokobanLevel();
        Assert.Equal(10, Control.panelSokobanLevel!.offsetMin.Y, 3);
        Assert.Equal(Control.panelLevel.offsetMin.X, Control.panelSokobanLevel.offsetMin.X, 3);
    }
}
