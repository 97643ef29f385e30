/*
 * Plays longer sessions to check input timing, drawing and the panels around a puzzle. Type sends
 * keys at a fixed spacing without waiting for the figure, so moves queue up, while Press lets each
 * move end first. Most tests start a PuzzleRun on level 1 or on a small board and then step
 * simulated time until a win, a panel or a message is due. Some state is reached through static
 * members such as PlayerPrefs, Settings.control and LevelControl.control, so it is read after the
 * run has started.
 */
using Sproutfort.Ads;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Puzzle;

/// <summary>Faults a puzzle player met: presses lost while the figure walks, an edge not seen, a solved replay, the panels.</summary>
public class PuzzlePlayFaultTests
{
    /// <summary>
    /// Capital letters are pushes: 27 moves, 8 of them pushes, the numbers the completed panel is
    /// checked against.
    /// </summary>
    private const string LevelOneSolution = "uuullDRllddrUluRurrDLLddrrU";

    /// <summary>
    /// Case is dropped because the same key walks and pushes; the board decides which it is.
    /// </summary>
    private static KeyCode Arrow(char move) => char.ToLowerInvariant(move) switch
    {
        'u' => KeyCode.UpArrow,
        'd' => KeyCode.DownArrow,
        'l' => KeyCode.LeftArrow,
        _ => KeyCode.RightArrow,
    };

    // Presses one key after another, a given number of frames (of 0.05 s) apart, without waiting for the figure.
    private static void Type(PuzzleRun run, IEnumerable<KeyCode> keys, int framesApart)
    {
        foreach (KeyCode key in keys)
        {
            run.Harness.PressKey(key);
            // PressKey takes a frame itself, so one less is stepped here. With a spacing of 1
            // nothing is added and the keys come on successive frames.
            if (framesApart > 1) run.Harness.Step(framesApart - 1);
        }
    }

    /// <summary>
    /// The spacings run from 0.05 to 0.25 seconds, so keys arrive both during a step and around its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_solution_typed_at_any_speed_plays_exactly(int framesApart)
    {
        using var run = new PuzzleRun(level: 1);

        Type(run, LevelOneSolution.Select(Arrow), framesApart);

        // The last key may come long before the figure has caught up, so up to 400 frames (20
        // seconds) are given to work off the waiting moves.
        Assert.True(run.Harness.StepUntil(() => run.Control.IsWon, 400), $"not solved: {run.Control.StepsHistory}");
        // Exactly 27 steps: no press was lost and none was taken twice.
        Assert.Equal(27, run.Control.Steps);
    }

    [Fact]
    public void Undo_presses_made_while_the_figure_walks_back_are_all_taken()
    {
        using var run = new PuzzleRun(level: 1);
        Type(run, "uuullDRlldd".Select(Arrow), 1);
        // Lets the eleven waiting moves finish, so that the undo presses start from a still
        // figure.
        run.Harness.StepSeconds(4);
        Assert.Equal(11, run.Control.Steps);

        Type(run, Enumerable.Repeat(KeyCode.U, 8), 2);
        run.Harness.StepSeconds(3);

        // Eight undos from eleven moves leave three, the walks up at the start. A lost press would
        // leave more.
        Assert.Equal(3, run.Control.Steps);
        Assert.Equal("UUU", run.Control.StepsHistory);
    }

    [Fact]
    public void A_press_that_cannot_move_still_turns_the_figure_and_a_held_key_repeats()
    {
        // The figure faces down at the start; a wall is to its left.
        using var run = new PuzzleRun(PuzzleRun.Text(1, "", "#######", "#@    #", "# $.  #", "#######"));
        Animator animator = run.Mover.GetComponentInChildren<Animator>()!;

        run.Press(KeyCode.LeftArrow);
        // Position 3 is facing left; the wall stopped the step but not the turn.
        Assert.Equal(3, animator.GetInteger("Position"));
        Assert.Equal(0, run.Control.Steps);

        // A short press moves once; held past the delay it walks on until blocked.
        run.Harness.KeyDown(KeyCode.RightArrow);
        // 0.3 seconds is less than the delay before a held key repeats, so there is one step so
        // far.
        run.Harness.StepSeconds(0.3);
        Assert.Equal(1, run.Control.Steps);
        run.Harness.StepSeconds(2);
        run.Harness.KeyUp(KeyCode.RightArrow);
        run.Settle();
        // From column 1 the figure walks four cells to column 5, where the wall stops it.
        Assert.Equal("RRRR", run.Control.StepsHistory);
    }

    [Fact]
    public void The_outer_walls_of_the_room_are_drawn()
    {
        string wall = new('#', 11);
        string empty = "#" + new string(' ', 9) + "#";
        // A room of 11 columns by 7 rows, larger than the other small boards here, so its edge
        // lies further out.
        using var run = new PuzzleRun(PuzzleRun.Text(1, "", wall, "#@$." + new string(' ', 6) + "#", empty, empty, empty, empty, wall));

        foreach (GameObject piece in run.Pieces(LevelMove.WallTag))
        {
            // The pattern needs both a renderer and a sprite set on it, and the message names the
            // cell of a wall that lacks either.
            Assert.True(piece.GetComponentInChildren<SpriteRenderer>() is { sprite: not null }, $"wall at {run.CellOf(piece)} is not drawn");
        }
    }

    [Fact]
    public void After_a_replayed_solution_the_gardener_dances_and_n_goes_on()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(1, "RR", "#######", "#@$ . #", "#######"));
        // Marks level 1's answer as unlocked, the same value a watched advert stores, before the
        // replay is asked for.
        PlayerPrefs.SetInt(PreferenceKeys.SokobanAnswer(1), 1);
        run.Control.AutoSolving();
        Assert.True(run.Harness.StepUntil(() => run.Control.IsWon, 200));
        Animator animator = run.Mover.GetComponentInChildren<Animator>()!;

        run.Harness.StepSeconds(0.6);
        Assert.True(animator.GetBool("win"), "no dance");
        run.Harness.StepSeconds(3);
        // By now the dance has been running for three seconds, and N must still be taken.
        run.Harness.PressKey(KeyCode.N);

        Assert.Equal(2, run.Control.currentLevel);
    }

    [Fact]
    public void On_a_solved_level_the_settings_lie_over_the_win_bar_and_the_panel_and_close_by_their_button()
    {
        using var run = new PuzzleRun(PuzzleRun.Text(1, "RR", "#######", "#@$ . #", "#######"));
        run.Press(KeyCode.RightArrow);
        run.Press(KeyCode.RightArrow);
        // The win bar comes first and the panel later; three seconds is enough for both to be
        // open.
        run.Harness.StepSeconds(3);
        Assert.True(run.Showing("MsgWin") && run.Showing(UI_Level.LevelCompletedName));

        run.Tap(run.Find("SettingsButton"));
        Transform settings = run.Find("GameSettings").transform;
        // Siblings are drawn in order, so a higher index lies on top. The settings must come after
        // the win bar and the panel alike.
        Assert.True(settings.GetSiblingIndex() > run.Find("MsgWin").transform.GetSiblingIndex());
        Assert.True(settings.GetSiblingIndex() > run.Find(UI_Level.LevelCompletedName).transform.GetSiblingIndex());
        run.Tap(settings.Find("Board/Close")!.gameObject);

        Assert.False(run.Showing("GameSettings"));
    }

    [Fact]
    public void The_completed_panel_shows_this_attempt_the_players_best_and_the_fewest()
    {
        using var run = new PuzzleRun(level: 1);
        foreach (char move in LevelOneSolution) run.Press(Arrow(move));
        Assert.True(run.Harness.StepUntil(() => run.Showing(UI_Level.LevelCompletedName), 200));

        // Again from a fresh start, eight steps longer: two stars this time, where the record keeps three.
        SokobanMenu.control!.RestartStage();
        // The restart loads the level again, so the control is looked up afresh on each frame
        // until it accepts input.
        Assert.True(run.Harness.StepUntil(() => LevelControl.control is { lockControlPad: false }, 100));
        // The four pairs of left and right end on the starting cell, so the solution still fits: 8
        // + 27 = 35 steps, and still 8 pushes.
        foreach (char move in "lrlrlrlr" + LevelOneSolution) run.Press(Arrow(move));
        Assert.True(run.Harness.StepUntil(() => run.Showing(UI_Level.LevelCompletedName), 200));

        UI_Level ui = UI_Level.control!;
        Assert.Equal(("35", "8"), (ui.LevelCompletedText!.text, ui.RunPushesText!.text));
        // The second attempt is worse, so the player's best stays at 27 steps.
        Assert.Equal(("27", "8"), (ui.OwnBestStepsText!.text, ui.OwnBestPushesText!.text));
        Assert.Equal(("27", "8"), (ui.BestStepsText!.text, ui.BestPushesText!.text));
        // The image shows the two stars of this attempt, while StarsOf below reads the three kept
        // in the record.
        Assert.Same(ui.TwoStars, run.Find(UI_Level.StarsImageName).GetComponent<Image>()!.sprite);
        Assert.Equal(3, LevelControl.control!.StarsOf(1));
    }

    /// <summary>
    /// A puzzle number is used in either scene. Without one, the stage number chooses the level, as
    /// the third case shows with 3.
    /// </summary>
    [Theory]
    [InlineData("MiniSokoban", null, 5, 5)]
    [InlineData("MiniSokoban", null, 20, 20)]
    [InlineData("MiniSokoban", 3, null, 3)]
    [InlineData("MainScene", null, 7, 7)]
    public void The_puzzle_level_given_on_the_command_line_is_the_one_opened(string scene, int? stage, int? puzzle, int opened)
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-start-").FullName;
        try
        {
            // Declared inside the try block, so the harness is disposed before the finally block
            // deletes its data folder.
            using var harness = new GameHarness(new RuntimeOptions { DataPath = data }, keepLog: false);
            GameBootstrap.Prepare(harness.Runtime);

            StartLevels.Apply(Settings.control!, scene, stage, puzzle);

            Assert.Equal(opened, Settings.control!.SokobanLevel);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void The_reward_message_waits_for_the_advert_to_close()
    {
        // Loading takes 0.1 seconds and the video 0.5, so the waits of 0.3 and 1 second below are
        // past each of them.
        using var run = new PuzzleRun(PuzzleRun.Text(3, "RR", "#######", "#@$ . #", "#######"), level: 3, ads: new AdSettings { LoadSeconds = 0.1f, RewardedVideoSeconds = 0.5f });
        run.Harness.StepSeconds(0.3);
        run.Tap(run.Find("ButtonSolve"));
        run.Tap(run.Find("Watch"));
        run.Harness.StepSeconds(1);
        // The reward is stored when the video ends, while the advert still covers the screen and
        // holds the message back.
        Assert.Equal(1, PlayerPrefs.GetInt(PreferenceKeys.SokobanAnswer(3)));
        Assert.True(AdLayer.IsCovering);
        Assert.False(run.Showing("MsgRewardMessage"));

        // The button is searched for inside the advert, because other panels, such as the
        // settings, have a Close of their own.
        run.Tap(run.Find("RewardedVideo").GetComponentsInChildren<Button>().First(b => b.name == "Close").gameObject);
        run.Harness.Step();

        Assert.False(AdLayer.IsCovering);
        Assert.True(run.Showing("MsgRewardMessage"));
        // The message goes away by itself within 2.1 seconds, with no tap.
        run.Harness.StepSeconds(2.1);
        Assert.False(run.Showing("MsgRewardMessage"));
    }
}
