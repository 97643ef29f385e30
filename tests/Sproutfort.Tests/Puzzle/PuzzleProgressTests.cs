/*
 * Plays the box puzzle through its real scene and checks what the player sees: counters, named
 * pieces, panels, the hint's replay, the way to the next level and the way home. Each test builds
 * a PuzzleRun, which loads the scene, may replace the level text, and returns once the board is
 * built or refused. The tests then send keys and taps through the harness and read LevelControl,
 * scene objects and PlayerPrefs. Control is looked up through a static at each use, so it stays
 * right after a level change. Frames last 0.05 s, which turns the waits in seconds into frame
 * counts.
 */
using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Puzzle;

public class PuzzleProgressTests
{
    // Two pushes to the right solve it.
    private static string Corridor(int number = 1, string solution = "RR") => PuzzleRun.Text(number, solution, "#######", "#@$ . #", "#######");

    /// <summary>
    /// Four targets come from three plain "." and one "*", a box already on its target, so the
    /// count opens at 1/4 and the bar at 0.25. Boxes that start on targets are counted by physics
    /// steps, for which PuzzleRun runs two extra frames before this test reads anything.
    /// </summary>
    [Fact]
    public void A_level_with_four_targets_and_one_box_on_a_target_starts_at_one_quarter()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(1, "", "########", "#@$.$. #", "# *$.  #", "########"));

        Assert.Equal("1/4", run.Find("CompletedCount").GetComponent<TextMesh>()!.text);
        Assert.Equal(0.25f, run.Find("ProgressBar").GetComponent<CoverBar>()!.Progress);
        Assert.Equal("0", run.Label("StepsText"));
    }

    /// <summary>
    /// Pieces are numbered in reading order. The "*" at (0,1) yields both a target and a box, so
    /// the boxes are 0 at (0,1) and 1 at (1,2), and one of the two targets starts completed.
    /// DimensionX is the row length, 4, and DimensionZ the number of rows, 3.
    /// </summary>
    [Fact]
    public void The_board_is_built_from_named_pieces_counted_from_zero()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(12, "", "#*.#", "#@$#", "####"), level: 12);

        Assert.Equal(["Level12_TargetObject0", "Level12_TargetObject1"], run.Pieces(LevelMove.TargetTag).Select(p => p.name).Order());
        Assert.Equal([(0, 1), (0, 2)], run.Pieces(LevelMove.TargetTag).OrderBy(p => p.name).Select(run.CellOf));
        Assert.Equal(["Level12_BoxObject0", "Level12_BoxObject1"], run.Pieces(Box.Tag).OrderBy(p => run.CellOf(p)).Select(p => p.name));
        Assert.Equal(2, run.Control.Targets);
        Assert.Equal(1, run.Control.Completed);
        Assert.Equal(4, run.Control.DimensionX);
        Assert.Equal(3, run.Control.DimensionZ);
    }

    [Fact]
    public void A_missing_level_shows_an_empty_board_with_a_message()
    {
        // The text holds level 1 alone while level 7 is asked for. PuzzleRun's wait ends on
        // LevelProblem here, as the board is not built.
        using var run = new PuzzleRun(Corridor(number: 1), level: 7);

        Assert.Empty(run.Pieces(LevelMove.WallTag));
        Assert.True(run.Showing("MsgBadLevel"));
        Assert.Equal([""], run.Control.currentLeveldatabyline);
        run.Press(KeyCode.RightArrow);
        Assert.Equal(0, run.Control.Steps);
    }

    /// <summary>
    /// The solution "RxR" has a middle character that is no move: it is passed over but still takes
    /// its half second. The two pushes are therefore at least 1.0 s apart, and each is written to
    /// the history as "S".
    /// </summary>
    [Fact]
    public void The_unlocked_solution_replays_at_half_a_second_a_move_on_a_fresh_board_and_locks_the_keys()
    {
        using var run = new PuzzleRun(Corridor(solution: "RxR"));
        PlayerPrefs.SetInt(PreferenceKeys.SokobanAnswer(1), 1);
        // Below the figure is a wall. The history checked after the replay must hold nothing but
        // the two pushes, whatever was tried before it.
        run.Press(KeyCode.DownArrow);
        // The flag was stored after the board was built, so the lock is told to read it again.
        run.Control.checkRewardAD();
        Assert.False(run.Find("LockIcon").activeSelf);

        run.Tap(run.Find("ButtonSolve"));
        var moves = new List<double>();
        int steps = 0;
        bool pressedAgain = false;
        // 120 frames are 6 s, ample for three half-second slots; a replay that stalls ends the
        // loop and fails the checks below.
        for (int frame = 0; frame < 120 && !run.Control.IsWon; frame++)
        {
            // After the first push, a second tap on the button and an arrow key must neither start
            // the replay over nor add a move of their own.
            if (steps == 1 && !pressedAgain)
            {
                run.Tap(run.Find("ButtonSolve"));
                run.Harness.PressKey(KeyCode.LeftArrow);
                pressedAgain = true;
            }
            run.Harness.Step();
            if (run.Control.Steps > steps) moves.Add(run.Harness.Runtime.Time.time);
            steps = run.Control.Steps;
        }
        run.Harness.Step(5);

        Assert.Equal("SS", run.Control.StepsHistory);
        Assert.Equal(2, moves.Count);
        // The skipped "x" waits its half second too.
        Assert.True(moves[1] - moves[0] >= 1.0 - 1e-6, $"moves at {string.Join(", ", moves)}");
        Assert.Equal(1, PlayerPrefs.GetInt("SO1"));
        // The hint still holds the board after the win, which is why the arrow key that follows
        // leaves the history as it was.
        Assert.True(run.Control.IsAutoSolving);
        run.Press(KeyCode.LeftArrow);
        Assert.Equal("SS", run.Control.StepsHistory);
        // A restart gives the board back to the player's hand.
        run.Control.RestartLevelCheck();
        // The restart needs some frames to rebuild the board; a key pressed at once could come too
        // early.
        run.Harness.StepSeconds(0.5);
        run.Press(KeyCode.RightArrow);
        Assert.Equal("S", run.Control.StepsHistory);
    }

    [Fact]
    public void Next_from_level_80_is_level_1_in_place_by_key_and_by_reload()
    {
        // No level text is given, so the game's own levels are used. The best move count of 27
        // checked below shows that level 1's data was loaded, not just its number.
        using var run = new PuzzleRun(level: 80);
        Assert.Equal(80, run.Control.currentLevel);

        run.Press(KeyCode.N);
        run.Harness.StepSeconds(0.3);

        Assert.Equal(1, Settings.control!.SokobanLevel);
        Assert.Equal(1, run.Control.currentLevel);
        Assert.Equal(27, run.Control.CurrentLevelBestMove);

        // Back to 80 for the second way round, through the menu's next, which must end in the same
        // scene.
        Settings.control.SokobanLevel = 80;
        SokobanMenu.control!.next();
        run.Harness.StepSeconds(0.3);
        Assert.Equal("MiniSokoban", SceneManager.GetActiveScene().name);
        Assert.Equal(1, LevelControl.control!.currentLevel);
    }

    [Fact]
    public void A_served_video_opens_the_confirm_panel_and_its_reward_unlocks_the_level()
    {
        using var run = new PuzzleRun(Corridor(number: 3), level: 3, ads: new AdSettings { LoadSeconds = 0.1f, RewardedVideoSeconds = 0.5f });
        // 0.3 s outlasts the 0.1 s load, so a video is ready when the button is tapped. Later, 0.7
        // s outlasts the 0.5 s video, so its reward has been given before the flag is read.
        run.Harness.StepSeconds(0.3);

        run.Tap(run.Find("ButtonSolve"));
        Assert.True(run.Showing("MsgVideoConfirm"));
        run.Tap(run.Find("Watch"));
        run.Harness.StepSeconds(0.7);

        Assert.Equal(1, PlayerPrefs.GetInt(PreferenceKeys.SokobanAnswer(3)));
        Assert.False(run.Find("LockIcon").activeSelf);
    }

    /// <summary>
    /// With null settings PuzzleRun adds no AdControl at all; with FailLoads there is one, but its
    /// loads fail. The button must answer both the same way.
    /// </summary>
    public static TheoryData<string, AdSettings?> NoVideo => new()
    {
        { "no advertising layer", null },
        { "no advert to serve", new AdSettings { LoadSeconds = 0.1f, FailLoads = true } },
    };

    [Theory]
    [MemberData(nameof(NoVideo))]
    public void Without_a_video_the_solve_button_says_so(string name, AdSettings? ads)
    {
        using var run = new PuzzleRun(Corridor(), ads: ads);
        run.Harness.StepSeconds(0.3);

        run.Tap(run.Find("ButtonSolve"));

        Assert.True(run.Showing("MsgNoVideo"), name);
        Assert.False(run.Showing("MsgVideoConfirm"));
        // The level stays locked: a missing video must not give the solution away.
        Assert.Equal(0, PlayerPrefs.GetInt(PreferenceKeys.SokobanAnswer(1)));
        Assert.False(run.Control.IsAutoSolving);
    }

    [Fact]
    public void The_settings_button_and_escape_open_and_close_the_pop_up()
    {
        using var run = new PuzzleRun(Corridor());

        run.Tap(run.Find("SettingsButton"));
        Assert.True(run.Showing("GameSettings"));
        run.Tap(run.Find("SettingsButton"));
        Assert.False(run.Showing("GameSettings"));

        // Escape does the same, and first closes a panel on top.
        run.Harness.PressKey(KeyCode.Escape);
        Assert.True(run.Showing("GameSettings"));
        run.Harness.PressKey(KeyCode.Escape);
        Assert.False(run.Showing("GameSettings"));
        // With no advertising layer this call opens the "no video" panel. One Escape closes that
        // panel and must not also open the settings beneath it.
        run.Control.AutoSolving();
        Assert.True(run.Showing("MsgNoVideo"));
        run.Harness.PressKey(KeyCode.Escape);
        Assert.False(run.Showing("MsgNoVideo"));
        Assert.False(run.Showing("GameSettings"));
    }

    [Fact]
    public void Home_from_a_solved_level_opens_the_puzzle_list_with_the_count_and_the_stars()
    {
        using var run = new PuzzleRun(Corridor());
        // Set by hand so that the last check can show the flag is cleared by the time the list is
        // open.
        Settings.control!.IsFromSokoban = true;
        run.Press(KeyCode.RightArrow);
        run.Press(KeyCode.RightArrow);
        run.Harness.Step(2);
        Assert.True(run.Control.IsWon);

        run.Tap(run.Find("MsgWin").transform.Find("Board/Home")!.gameObject);
        // The scene's name alone is not enough: the puzzle list must be showing too. The limit of
        // 400 frames is 20 s.
        Assert.True(run.Harness.StepUntil(() => SceneManager.GetActiveScene().name == "MainScene" && run.Showing("CanvasSokobanLevel"), 400));

        StartControl start = GameObject.FindObjectOfType<StartControl>()!;
        // The data folder is new, so the level just solved is the only one counted among the 80.
        Assert.Equal("1/80", start.SokobanCompletedCount!.text);
        // The component is checked along with the name, so another object called "Level (1)"
        // cannot be picked by mistake.
        GameObject first = run.Harness.Runtime.AllObjects.First(o => o.name == "Level (1)" && o.GetComponent<goToSokobanLevel>() is not null);
        Assert.NotNull(first.transform.Find("Stars"));
        Assert.False(Settings.control.IsFromSokoban);
    }

    /// <summary>
    /// A 4:3 screen gets a taller view than a 16:9 one. The bar follows the lower edge: 3.35 - 3.14
    /// leaves 0.21 and 3 - 2.8 leaves 0.2.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 3.35f, -3.14f)]
    [InlineData(1280, 720, 3f, -2.8f)]
    public void The_camera_fits_the_screen_and_the_bar_keeps_to_the_bottom(int width, int height, float halfHeight, float barY)
    {
        using var run = new PuzzleRun(Corridor(), width: width, height: height);

        Assert.Equal(halfHeight, Camera.main!.orthographicSize);
        Assert.Equal(barY, run.Find("ProgressBar").transform.position.Y, 3);
    }
}
