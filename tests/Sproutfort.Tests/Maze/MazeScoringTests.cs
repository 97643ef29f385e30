/*
 * Checks the numbers of a maze run: points, lives, fruit, level lengths, stored scores, and what
 * each menu choice carries over. Each test that needs a scene builds its own MazeRun at the level
 * it wants, sets score or lives directly, then calls the game's method or steps frames. The pure
 * calculations are tested without a scene. The sound panel's pause is covered in a second class at
 * the end.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Maze;

/// <summary>Points, extra lives, fruit, the level's numbers, the high score and the menus that carry a run on or end it.</summary>
public sealed class MazeScoringTests
{
    /// <summary>
    /// A life comes when the points carry the score onto or over a multiple of 5000. 4990 + 10
    /// lands on 5000 and turns 4 lives into 5, 9990 + 1600 passes 10000, but 5000 + 10 crosses
    /// nothing. With 5 lives the step is passed without a gain.
    /// </summary>
    [Theory]
    [InlineData(4990, 10, 4, 5)]
    [InlineData(4990, 10, 5, 5)]
    [InlineData(4990, 10, 3, 4)]
    [InlineData(5000, 10, 4, 4)]
    [InlineData(9990, 1600, 4, 5)]
    [InlineData(14990, 200, 5, 5)]
    [InlineData(0, 4990, 3, 3)]
    public void A_life_is_won_at_each_5000_while_there_are_at_most_four(int score, int points, int lives, int expected)
    {
        using var run = new MazeRun();
        run.Manager.score = score;
        run.Manager.lives = lives;

        run.Manager.AddScore(points);

        Assert.Equal(expected, run.Manager.lives);
        Assert.Equal(score + points, run.Manager.score);
    }

    [Fact]
    public void Chasers_of_one_fright_pay_200_400_800_1600_and_1600_and_the_count_starts_again_after_it()
    {
        using var run = new MazeRun();
        var paid = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            int before = run.Manager.score;
            // Called directly, without a chaser being caught, since the count of this fright lives
            // in the run and not in the chasers.
            run.Controller.UpdateScore();
            paid.Add(run.Manager.score - before);
        }
        // Ending the fright resets the count, so the next chaser pays 200 again.
        run.Manager.CalmGhosts();
        int again = run.Manager.score;
        run.Controller.UpdateScore();

        Assert.Equal([200, 400, 800, 1600, 1600], paid);
        Assert.Equal(200, run.Manager.score - again);
    }

    /// <summary>
    /// The fright lengths fit 20 - 2 x level with a floor of 10, so level 4 gives 12 and levels 5
    /// and 8 both give 10. The fruit's fit 22 - 1.5 x level, so level 4 gives 16 and level 8 gives
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(1, 18f, 20.5f)]
    [InlineData(2, 16f, 19f)]
    [InlineData(4, 12f, 16f)]
    [InlineData(5, 10f, 14.5f)]
    [InlineData(8, 10f, 10f)]
    public void Frights_and_fruit_shorten_with_the_level(int level, float fright, float fruit)
    {
        Assert.Equal(fright, MazeLevels.ScareLength(level));
        Assert.Equal(fruit, MazeLevels.FruitLifetime(level));
    }

    [Fact]
    public void The_fruit_appears_under_the_pen_and_wilts_after_its_lifetime()
    {
        using var run = new MazeRun(level: 4);
        run.Manager.CreateFruit();
        run.Harness.Step();
        GameObject fruit = GameObject.Find("fruit")!;
        Assert.Equal(GameManager.FruitPlace, fruit.transform.position);
        Assert.Equal(16f, fruit.GetComponent<Fruit>()!.lifetime);

        // The lifetime at level 4 is 16 s: the fruit must still be there at about 15.5 s and gone
        // at about 16.5 s.
        run.Harness.StepSeconds(15.5);
        Assert.NotNull(GameObject.Find("fruit"));
        run.Harness.StepSeconds(1);
        Assert.Null(GameObject.Find("fruit"));
    }

    [Fact]
    public void Eating_the_fruit_pays_its_points_and_keeps_its_icon_for_the_run()
    {
        using var run = new MazeRun(level: 2);
        run.PenChasers();
        run.WaitForPlay();
        run.Manager.CreateFruit();
        run.PlacePlayer(19, 11);
        run.Harness.Step(3);

        // The fruit's 200 and the pellet it lay on.
        Assert.Equal(210, run.Manager.score);
        // The flags count from 0 and the icons from 1, so level 2 sets entry 1 and shows Fruit2.
        Assert.True(GameManager.FruitEaten[1]);
        Assert.True(GameObject.Find("Fruit2")!.activeSelf);
    }

    [Fact]
    public void The_last_pellet_clears_the_level_records_it_and_stops_the_clock()
    {
        using var run = new MazeRun(level: 3);
        run.PenChasers();
        run.WaitForPlay();
        GameObject[] pellets = GameObject.FindGameObjectsWithTag(Pacdot.Tag);
        Assert.Equal(379, pellets.Length);
        // Chosen by name so that the pellet left is a plain one worth 10 points, which makes 4321
        // into the 4331 expected below.
        GameObject last = pellets.First(p => p.name == "pacdot");
        // Destroyed at once rather than at the end of a frame, so only the chosen pellet remains
        // when the player reaches it.
        foreach (GameObject pellet in pellets.Where(p => p != last)) GameObject.DestroyImmediate(pellet);
        run.Manager.score = 4321;
        run.PlacePlayer((int)last.transform.position.X, (int)last.transform.position.Y);
        run.Harness.Step(2);

        Assert.True(GameObject.Find("MsgWin")?.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        // The cleared level is stored under PM and its number.
        Assert.Equal(1, PlayerPrefs.GetInt("PM3"));
        Assert.Equal(4331, PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores));
    }

    [Fact]
    public void Next_after_level_8_starts_level_1_with_the_score_and_lives_reached()
    {
        using var run = new MazeRun(level: 8);
        run.Manager.score = 23450;
        run.Manager.lives = 2;
        GameManager manager = run.Manager;

        PacmanMenu.control!.next();
        // The frames let the scene load; the manager must outlive that load, since it holds the
        // score and lives carried into level 1.
        run.Harness.Step(3);

        Assert.Equal(1, Settings.control!.PacmanLevel);
        Assert.Same(manager, GameManager.control);
        Assert.Equal((23450, 2), (GameManager.control!.score, GameManager.control.lives));
        Assert.Equal(1, GameManager.control.Level);
        Assert.NotNull(GameObject.Find(PlayerController.ObjectName));
    }

    [Fact]
    public void Restart_after_game_over_starts_afresh_and_restart_after_a_win_keeps_the_run()
    {
        using var run = new MazeRun(level: 5);
        run.Manager.score = 7000;
        run.Manager.lives = 0;
        GameManager.FruitEaten[0] = true;

        // With no lives left, a restart files the 7000 points among the best scores and then
        // resets score, lives and fruit.
        PacmanMenu.control!.RestartStage();
        run.Harness.Step(3);
        Assert.Equal((0, 3), (GameManager.control!.score, GameManager.control.lives));
        Assert.False(GameManager.FruitEaten[0]);
        Assert.Equal([7000], MazeHighScore.BestScores());

        GameManager.control.score = 900;
        GameManager.control.lives = 4;
        // The menu is fetched again, because the restart above loaded the scene anew. This path
        // leaves score, lives and level as they are.
        PacmanMenu.control!.RestartStageWin();
        run.Harness.Step(3);
        Assert.Equal((900, 4), (GameManager.control!.score, GameManager.control.lives));
        Assert.Equal(5, GameManager.control.Level);
    }

    [Fact]
    public void Losing_a_life_puts_everyone_back_and_the_last_one_shows_game_over_with_the_score_kept()
    {
        using var run = new MazeRun();
        run.PenChasers(except: "blinky");
        run.WaitForPlay();
        run.Manager.score = 1230;
        run.Manager.lives = 2;
        GhostMove blinky = run.Ghost("blinky");
        // The tile lies close enough to blinky's way for a catch within 20 frames.
        run.PlacePlayer(21, 17);
        Assert.True(run.Harness.StepUntil(() => run.Manager.lives == 1, 20));
        Assert.True(run.Harness.StepUntil(() => GameManager.gameState == GameManager.GameState.Init, 200));
        Assert.Equal(new System.Numerics.Vector3(19, 5, 0), run.Player.transform.position);
        Assert.Equal(GhostRoutes.StartPoint("blinky"), blinky.transform.position);
        // The score reached, with the pellet on the tile where the sprout was caught.
        Assert.Equal(1240, PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores));

        run.WaitForPlay();
        run.PlacePlayer(21, 17);
        // Sends blinky back to its start, so the second catch begins from the same place as the
        // first.
        blinky.InitializeGhost(GhostRoutes.StartPoint("blinky"));
        Assert.True(run.Harness.StepUntil(() => GameObject.Find("Msg_GameOver") is not null, 200));
        Assert.Equal(GameManager.GameState.Dead, GameManager.gameState);
        // The pellet on that tile is already eaten, so the score stays 1240, and saving it at both
        // catches must leave one entry, not two.
        Assert.Equal([1240], MazeHighScore.BestScores());
    }

    /// <summary>
    /// Zeros fill the number up to six digits, and a longer one is shown whole, not cut: 1234567
    /// keeps all seven.
    /// </summary>
    [Theory]
    [InlineData(0, "000000", "TOP 000000")]
    [InlineData(10, "000010", "TOP 000010")]
    [InlineData(1230, "001230", "TOP 001230")]
    [InlineData(123456, "123456", "TOP 123456")]
    [InlineData(1234567, "1234567", "TOP 1234567")]
    public void Scores_show_as_six_digits(int score, string shown, string top)
    {
        Assert.Equal(shown, UIScript.ScoreDigits(score));
        Assert.Equal(top, UIScript.TopLabel(score));
    }
}

/// <summary>The sound panel pauses the chase, from its button or the keyboard.</summary>
public sealed class MazePauseTests
{
    /// <summary>
    /// Escape opens the panel and P closes it, so either key works as a toggle. Once the game over
    /// screen is shown the time scale must stay 1, which proves the key was ignored.
    /// </summary>
    [Fact]
    public void Escape_pauses_and_resumes_but_not_over_the_game_over_message()
    {
        using var run = new MazeRun();
        run.WaitForPlay();

        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(GameObject.Find(MazeInterface.PauseName)?.activeSelf);
        run.Harness.PressKey(KeyCode.P);
        run.Harness.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(GameObject.Find(MazeInterface.PauseName));

        GameObject.FindObjectOfType<GameGUINavigation>()!.H_ShowGameOverScreen();
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.Equal(1f, Time.timeScale);
    }
}
