/*
 * Follows the maze's music and ready screen through opening, fright, lost life and a restart
 * covered by an advert. Music is read from the audio manager's main source, while the intro after
 * a lost life is looked for among its playing sounds. The advert settings are static, so they are
 * saved before each test and put back after it, or later tests would run with this one's.
 */
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Maze;

/// <summary>The maze's opening and its music: the intro once, the fright music while the chasers are frightened, nothing under an advert.</summary>
public sealed class MazeOpeningTests : IDisposable
{
    private readonly AdSettings before = AdSettings.Current;
    private readonly MazeRun run = new();

    public void Dispose()
    {
        run.Dispose();
        AdSettings.Current = before;
    }

    /// <summary>
    /// False both when the ready screen is missing and when it, or a parent of it, is inactive.
    /// </summary>
    private bool ReadyShowing() => run.Harness.Runtime.AllObjects.Any(o => o.name == MazeInterface.ReadyName && o.activeInHierarchy);

    private static AudioSource Music => AudioManager.GetInstance().mainMusic!;

    [Fact]
    public void The_intro_plays_once_as_the_level_opens_and_again_as_a_sound_after_a_lost_life()
    {
        run.Harness.Step();
        Assert.Same(run.Manager.IntroClip, Music.clip);
        Assert.False(Music.loop);
        Assert.True(Music.isPlaying);
        run.WaitForPlay();

        run.Manager.ResetScene();
        run.Harness.Step();
        Assert.True(AudioManager.GetInstance().IsPlaying(run.Manager.IntroClip!));
    }

    [Fact]
    public void The_fright_music_loops_while_the_chasers_are_frightened_and_stops_when_they_calm()
    {
        run.WaitForPlay();
        run.Manager.ScareGhosts();
        run.Harness.Step();
        Assert.Same(run.Manager.BlueGhostClip, Music.clip);
        Assert.True(Music.loop);
        Assert.True(Music.isPlaying);

        // 2000 frames are 40 s, well over the 18 s a level 1 fright lasts.
        Assert.True(run.Harness.StepUntil(() => !GameManager.scared, 2000));
        Assert.False(Music.isPlaying);
    }

    [Fact]
    public void A_restart_behind_an_advert_keeps_the_chase_and_its_ready_screen_still_until_the_advert_is_closed()
    {
        // A short load and no spacing let an advert be ready within the half second stepped before
        // the restart.
        AdSettings.Current = new AdSettings { LoadSeconds = 0.1f, InterstitialSpacingSeconds = 0 };
        new GameObject("AdControl").AddComponent<AdControl>();
        run.WaitForPlay();
        run.Harness.StepSeconds(0.5);

        PacmanMenu.control!.RestartStage();
        run.Harness.StepSeconds(0.3);
        Assert.True(AdLayer.IsCovering);
        // Looked up by name after the restart, so the position is that of the chaser now in the
        // scene.
        Vector3 chaser = GameObject.Find("blinky")!.transform.position;
        int lives = run.Manager.lives;
        // Twenty seconds is twice what WaitForPlay allows for the ready screen, so a countdown
        // running under the advert would have reached play by now.
        run.Harness.StepSeconds(20);
        Assert.Equal(chaser, GameObject.Find("blinky")!.transform.position);
        Assert.Equal(lives, run.Manager.lives);
        Assert.NotEqual(GameManager.GameState.Game, GameManager.gameState);
        Assert.False(ReadyShowing(), "Ready! shows under the advert");

        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.False(AdLayer.IsCovering);
        Assert.True(ReadyShowing());
        Assert.Same(run.Manager.IntroClip, Music.clip);
        run.WaitForPlay();
    }
}
