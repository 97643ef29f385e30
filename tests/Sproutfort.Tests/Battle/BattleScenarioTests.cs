/*
 * Plays the battle scene on a headless host and checks its course: waves, loss line, win, saving,
 * sound cues, sun and pause. A test begins with a fresh stage 1 run, which Restart can swap for
 * another stage. UseSchedule replaces the waves and then starts the battle itself, so it is called
 * instead of StartBattle. Time passes only as the harness steps, in frames of 0.05 s, so a limit
 * of 100 frames means 5 s. Zombies on the lawn are counted through Model.zombieList.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Scenes;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Battle;

public sealed class BattleScenarioTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart replaces it; Dispose ends whichever run is current.
    /// </summary>
    private BattleRun run = new();

    public void Dispose() => run.Dispose();

    private void Restart(int stage)
    {
        // The old run goes first because both would share the statics behind GameModel and
        // Settings. Anything taken from it, such as its controller, has to be fetched again.
        run.Dispose();
        run = new BattleRun(stage);
    }

    private static void Kill(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.Damage(100000);

    private void KillEveryZombie()
    {
        // ToArray takes a copy first, since a death can remove the zombie from the very list being
        // walked.
        foreach (GameObject zombie in run.Model.zombieList.SelectMany(r => r).ToArray()) Kill(zombie);
    }

    /// <summary>Replaces the stage's schedule before the opening ends.</summary>
    private void UseSchedule(float readyTime, float playTime, params Wave[] waves)
    {
        // The first argument of Waves.Of is a share of playTime: with a playTime of 10,
        // Waves.Of(0.5f) falls due at 5 s of level time. The fields are set before StartBattle
        // lets the workflow run on them.
        GameController controller = run.Controller;
        controller.waves = waves;
        controller.readyTime = readyTime;
        controller.playTime = playTime;
        Assert.True(run.StartBattle());
    }

    [Fact]
    public void Stage_one_runs_from_the_start_tip_to_the_win_and_the_save_is_on_disk()
    {
        GameTips tips = GameObject.Find("GameTips")!.GetComponent<GameTips>()!;
        Assert.True(run.StartBattle());
        Assert.True(run.Harness.StepUntil(() => tips.Showing == "Ready…", 100));
        Assert.Equal(75, run.Model.sun);

        // Clearing the lawn at each check keeps zombies from reaching the line and from holding up
        // a huge wave or the win. The limit of 4000 frames is 200 s.
        bool won = run.Harness.StepUntil(() =>
        {
            KillEveryZombie();
            return run.Showing(BattleInterface.WinWithCardMessage);
        }, 4000);

        Assert.True(won);
        Assert.False(run.Showing(BattleInterface.LossMessage));
        Assert.Equal(1, Settings.control!.levelCompleted[0]);
        // Reads the file as well as the memory; entry 0 belongs to stage 1.
        Assert.Equal(1, ProgressFile.Read(run.ProgressFilePath, Settings.StageCount).Entries![0]);
    }

    [Theory]
    [InlineData(-2.4f, false)]
    [InlineData(-2.41f, true)]
    public void A_zombie_loses_the_battle_only_strictly_left_of_the_line(float x, bool lost)
    {
        // The rows' mowers would take the zombie first: they have all been used up.
        for (int row = 0; row < StageMap.ROW_MAX; row++) GameObject.DestroyImmediate(GameObject.Find(LawnMowers.Name(row)));
        GameObject zombie = run.Controller.CreateOneZombie(ZombieType.Zombie1)!;
        // A walking zombie would move left during the step below and turn the case exactly on the
        // line into a loss.
        zombie.GetComponent<ZombieMove>()!.enabled = false;
        zombie.transform.position = zombie.transform.position with { X = x };

        run.Harness.Step();

        Assert.Equal(lost, run.Controller.HasLostGame);
        Assert.Equal(lost, run.Showing(BattleInterface.LossMessage));
    }

    [Fact]
    public void A_lost_battle_ends_no_wave_comes_and_killing_the_zombie_past_the_line_wins_nothing()
    {
        for (int row = 0; row < StageMap.ROW_MAX; row++) GameObject.DestroyImmediate(GameObject.Find(LawnMowers.Name(row)));
        UseSchedule(0.5f, 10f, Waves.Of(0f), Waves.Of(0.5f), Waves.Of(1f, huge: true, count: 3));
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 1, 100));
        GameObject intruder = run.Model.zombieList.SelectMany(r => r).Single();
        intruder.transform.position = intruder.transform.position with { X = GameController.LossLine - 0.1f };
        run.Harness.Step();
        Assert.True(run.Showing("MsgLoss"));

        // A backward shot or a bomb takes the zombie that got in: the lawn is clear, as for a win.
        Kill(intruder);
        // The whole schedule takes 10.5 s, so 30 s would have brought the remaining waves or a win
        // if the battle still ran.
        run.StepSeconds(30);

        Assert.Equal(0, run.Model.zombieList.Sum(r => r.Count));
        Assert.False(run.Showing("MsgWinWithCard"));
        Assert.Equal(0, Settings.control!.levelCompleted[0]);
        // No file at all is fine; if there is one, it must not record stage 1 as won.
        Assert.False(File.Exists(run.ProgressFilePath) && ProgressFile.Read(run.ProgressFilePath, Settings.StageCount).Entries![0] == 1);
        // Even a direct call to WinGame must not complete a stage already lost.
        run.Controller.WinGame();
        Assert.Equal(0, Settings.control.levelCompleted[0]);
    }

    [Fact]
    public void The_start_the_first_zombies_and_the_final_wave_each_play_their_cue()
    {
        static bool Playing(AudioClip? clip) => clip != null && AudioManager.GetInstance().IsPlaying(clip);
        GameController controller = run.Controller;
        UseSchedule(3f, 10f, Waves.Of(0f), Waves.Of(0.5f));

        Assert.True(Playing(controller.readySound));
        Assert.True(run.Harness.StepUntil(() => controller.elapsedTime > 0, 100));
        Assert.True(Playing(controller.zombieComing));
        Assert.False(Playing(controller.finalWaveSound));
        // The first zombie is still alive, so a count of two means that the second and last wave
        // has come. It is due 5 s in, within the 200 frames (10 s) allowed.
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 2, 200));
        Assert.True(Playing(controller.finalWaveSound));
        // The three clips must differ, or one playing clip could satisfy several of the checks
        // above.
        Assert.Equal(3, new[] { controller.readySound, controller.zombieComing, controller.finalWaveSound }.Distinct().Count());
    }

    [Fact]
    public void A_huge_wave_waits_for_a_clear_lawn_with_the_progress_bar_standing_still()
    {
        UseSchedule(1f, 10f, Waves.Of(0f), Waves.Of(0.5f, huge: true, count: 2));
        GameController controller = run.Controller;
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 1, 100));
        GameObject first = run.Model.zombieList.SelectMany(r => r).Single();
        // Held still, the zombie stays on the lawn through the long wait without ever reaching the
        // loss line.
        first.GetComponent<ZombieMove>()!.enabled = false;

        Assert.True(run.Harness.StepUntil(() => controller.elapsedTime >= 5f, 200));
        // A few more frames let the clock come to rest before the reference values are read.
        run.StepSeconds(0.2);
        float stoodAt = controller.elapsedTime;
        Material fill = controller.progressBar!.transform.Find("full")!.gameObject.GetComponent<SpriteRenderer>()!.material;
        float filled = fill.GetFloat(Material.Progress);
        run.StepSeconds(8);
        // The comparison is exact on purpose: not even one frame may be added during the 8 s.
        Assert.Equal(stoodAt, controller.elapsedTime);
        Assert.Equal(filled, fill.GetFloat(Material.Progress));
        Assert.Equal(1, run.Model.zombieList.Sum(r => r.Count));

        Kill(first);
        GameTips tips = GameObject.Find("GameTips")!.GetComponent<GameTips>()!;
        // The announcement is due about 3 s after the lawn clears: not yet at 2.8 s, but within
        // the next 20 frames. The zombies follow it after a second wait checked the same way.
        run.StepSeconds(2.8);
        Assert.Equal("", tips.Showing);
        Assert.True(run.Harness.StepUntil(() => tips.Showing.StartsWith("A huge wave", StringComparison.Ordinal), 20));
        run.StepSeconds(2.8);
        Assert.Equal(0, run.Model.zombieList.Sum(r => r.Count));
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 2, 20));
        Assert.Equal("FINAL WAVE!", tips.Showing);
        run.StepSeconds(1);
        Assert.True(controller.elapsedTime > stoodAt);
    }

    [Fact]
    public void After_the_last_wave_the_win_waits_for_a_clear_lawn_and_three_seconds()
    {
        UseSchedule(0.5f, 10f, Waves.Of(0f));
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 1, 100));
        GameObject zombie = run.Model.zombieList.SelectMany(r => r).Single();
        zombie.GetComponent<ZombieMove>()!.enabled = false;
        run.StepSeconds(10);
        Assert.False(run.Showing(BattleInterface.WinWithCardMessage));

        Kill(zombie);
        // The 2.9 s fall just short of three, and 6 more frames add 0.3 s, so the win has to
        // appear between 2.9 and 3.2 s.
        run.StepSeconds(2.9);
        Assert.False(run.Showing(BattleInterface.WinWithCardMessage));
        Assert.True(run.Harness.StepUntil(() => run.Showing(BattleInterface.WinWithCardMessage), 6));
    }

    [Fact]
    public void A_wave_of_an_unknown_zombie_type_ends_the_workflow_without_a_win()
    {
        // The cast makes a type the battle does not know. The valid wave behind it is due at 1 s
        // of level time, so an empty lawn after 15 s shows that the workflow stopped altogether.
        UseSchedule(0.5f, 10f, Waves.Of(0f, type: (ZombieType)9), Waves.Of(0.1f));
        run.StepSeconds(15);
        Assert.Equal(0, run.Model.zombieList.Sum(r => r.Count));
        Assert.Contains(run.Harness.LogLines, l => l.Contains("Wrong zombie type", StringComparison.Ordinal));
        Assert.False(run.Showing(BattleInterface.WinWithCardMessage));
    }

    /// <summary>
    /// Stages 28 and 29 straddle the change from the message with a card to the plain one; 1 and 40
    /// are the two ends.
    /// </summary>
    [Theory]
    [InlineData(1, BattleInterface.WinWithCardMessage)]
    [InlineData(28, BattleInterface.WinWithCardMessage)]
    [InlineData(29, BattleInterface.WinMessage)]
    [InlineData(40, BattleInterface.WinMessage)]
    public void A_won_stage_is_saved_at_once_and_shows_its_message(int stage, string message)
    {
        Restart(stage);
        run.Controller.WinGame();
        run.Harness.Step();
        Assert.True(run.Showing(message));
        Assert.Equal(1, ProgressFile.Read(run.ProgressFilePath, Settings.StageCount).Entries![stage - 1]);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(39, 40)]
    [InlineData(40, 1)]
    public void Next_stage_advances_and_wraps_after_forty(int stage, int next)
    {
        Restart(stage);
        run.Controller.GoToNextStage();
        run.Harness.Step(2);
        Assert.Equal(next, Settings.control!.Level);
        Assert.Equal("Game", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Stage_nine_is_a_night_with_fifty_sun_and_no_falling_sun()
    {
        Restart(9);
        GameController controller = run.Controller;
        Assert.False(controller.inDay);
        Assert.Equal(50, run.Model.sun);
        Assert.EndsWith("NightBackground0715", GameObject.Find("Background")!.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.True(run.StartBattle());
        // By day a sun falls after one interval, so three without any show that the night brings
        // none.
        run.StepSeconds(3 * controller.sunInterval);
        Assert.DoesNotContain(run.Harness.Runtime.AllObjects, o => o.GetComponent<Sun>() != null);
    }

    [Fact]
    public void The_first_falling_sun_comes_one_interval_after_the_cards_and_counts_when_pressed()
    {
        GameController controller = run.Controller;
        Assert.True(run.StartBattle());
        Sun? Falling() => run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).FirstOrDefault(s => s != null);
        // The two waits bracket the interval: no sun 0.1 s before it, one 0.1 s after it.
        run.StepSeconds(controller.sunInterval - 0.1);
        Assert.Null(Falling());
        run.StepSeconds(0.2);
        Sun sun = Falling()!;
        Assert.NotNull(sun);

        run.StepSeconds(1);
        int before = run.Model.sun;
        // Taken before the press, as the flight is measured from here: 0.2 s later less than 70%
        // of the distance to the counter may remain.
        Vector3 at = sun.transform.position;
        run.Harness.PointerMove(Screen(at));
        run.Harness.PointerDown();
        run.Harness.Step();
        // Checked before the pointer is released, so the press alone must add the 25.
        Assert.Equal(before + 25, run.Model.sun);
        run.Harness.PointerUp();
        run.StepSeconds(0.2);
        Assert.True(Vector3.Distance(sun.transform.position, sun.disappearPos) < Vector3.Distance(at, sun.disappearPos) * 0.7f, "the collected sun flies to the counter");
        Assert.True(sun.transform.localScale.X < 1f);
        Assert.Equal((before + 25).ToString(), GameObject.Find("Text")!.GetComponent<TextMesh>()!.text);
        run.StepSeconds(0.4);
        Assert.False(EngineObject.Exists(sun));
    }

    [Fact]
    public void An_uncollected_sun_stays_bright_for_most_of_its_life_then_fades_and_vanishes()
    {
        Assert.True(run.StartBattle());
        // Makes a sun at once instead of waiting for one to fall.
        run.Controller.ProduceSun();
        Sun sun = run.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).First(s => s != null)!;
        float fade = sun.GetComponent<FadeOut>()!.time;
        Assert.InRange(fade, 1f, sun.disappearTime / 3);
        float Alpha() => sun.GetComponent<SpriteRenderer>()!.color.a;

        // The steps stop at half the life, 0.2 s before the fade, halfway through the fade and 0.1
        // s past the end. For a life of 9 s and a fade of 2 s they would be 4.5 + 2.3 + 1.2 + 1.1
        // = 9.1 s.
        run.StepSeconds(sun.disappearTime / 2);
        Assert.Equal(1f, Alpha());
        run.StepSeconds(sun.disappearTime / 2 - fade - 0.2);
        Assert.Equal(1f, Alpha());
        run.StepSeconds(0.2 + fade / 2);
        Assert.InRange(Alpha(), 0.3f, 0.7f);
        run.StepSeconds(fade / 2 + 0.1);
        Assert.False(EngineObject.Exists(sun));
    }

    [Fact]
    public void Pause_freezes_level_time_zombies_and_sun_and_resume_brings_them_back()
    {
        // The long play time leaves the level clock room to go on after the pause.
        UseSchedule(0.5f, 100f, Waves.Of(0f));
        GameController controller = run.Controller;
        Assert.True(run.Harness.StepUntil(() => run.Model.zombieList.Sum(r => r.Count) == 1, 100));
        GameObject zombie = run.Model.zombieList.SelectMany(r => r).Single();
        ButtonPause pause = GameObject.Find("Menu")!.GetComponent<ButtonPause>()!;

        pause.pauseGame();
        float time = controller.elapsedTime;
        float x = zombie.transform.position.X;
        // Frames still run while paused; two intervals of them would have dropped a sun if game
        // time were passing.
        run.StepSeconds(2 * controller.sunInterval);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(time, controller.elapsedTime);
        Assert.Equal(x, zombie.transform.position.X);
        Assert.DoesNotContain(run.Harness.Runtime.AllObjects, o => o.GetComponent<Sun>() != null);

        pause.resumeGame();
        run.StepSeconds(controller.sunInterval);
        Assert.True(controller.elapsedTime > time);
        // Zombies walk to the left, so moving again means a smaller X.
        Assert.True(zombie.transform.position.X < x);
        Assert.Contains(run.Harness.Runtime.AllObjects, o => o.GetComponent<Sun>() != null);
    }

    private static Vector2 Screen(Vector3 world)
    {
        // Needs a main camera. The depth is dropped because the pointer takes just two screen
        // coordinates.
        Vector3 screen = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
