/*
 * Checks how scenes replace one another: what a load removes and keeps, how a background load
 * advances, and what happens when a scene is unknown or its builder throws. Tests register builder
 * delegates under a name on a TestGame, load them through the harness or SceneManager, and look at
 * the objects, active scene and log afterwards. Background work runs in real time, so its test
 * steps frames through Settled until the progress arrives.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Engine.Tests.Scenes;

public class SceneTests
{
    [Fact]
    public void A_scene_load_replaces_scene_objects_and_keeps_survivors()
    {
        using var game = new TestGame();
        int built = 0;
        game.Harness.Register("Level", () =>
        {
            built++;
            new GameObject("level object");
            // The second load builds another Settings, which finds the first in the static control
            // and destroys itself, so one remains and it is the original.
            new GameObject("Settings").AddComponent<SingleSettings>();
        });
        game.Harness.LoadScene("Level");
        GameObject? first = GameObject.Find("Settings");
        Assert.NotNull(first);

        game.Harness.LoadScene("Level");
        Assert.Equal(2, built);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
        Assert.Single(game.Runtime.AllObjects, o => o.name == "Settings");
        Assert.Same(first, GameObject.Find("Settings"));
        Assert.Same(first!.GetComponent<SingleSettings>(), SingleSettings.control);
        Assert.Single(game.Runtime.AllObjects, o => o.name == "level object");
    }

    [Fact]
    public void A_background_load_reports_progress_and_waits_at_ninety_percent_until_released()
    {
        using var game = new TestGame();
        using var gate = new ManualResetEventSlim(false);
        bool built = false;
        game.Harness.Register(new SceneDefinition("MainScene", () => built = true, new Action[]
        {
            () => { },
            () => gate.Wait(TimeSpan.FromSeconds(10)),
        }));

        AsyncOperation load = SceneManager.LoadSceneAsync("MainScene");
        // Set before the first step, or the scene could be activated as soon as it is ready.
        load.allowSceneActivation = false;
        // Preparation fills progress up to 0.9, so one of two steps done gives 0.45. The gate
        // holds the second step, which keeps progress below 0.9 here; its ten-second limit ends
        // the wait if the test fails before opening it.
        Assert.True(game.Harness.StepUntil(() => Settled(load.progress >= 0.45f), 2000));
        Assert.True(load.progress < 0.9f);

        gate.Set();
        Assert.True(game.Harness.StepUntil(() => Settled(load.progress >= 0.9f), 2000));
        game.Step(5);
        Assert.False(built);
        Assert.False(load.isDone);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);

        load.allowSceneActivation = true;
        game.Step();
        Assert.True(built);
        Assert.True(load.isDone);
        Assert.Equal(1f, load.progress);
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void An_unknown_scene_is_logged_by_name_and_the_current_scene_stays()
    {
        using var game = new TestGame();
        var keeper = new GameObject("keeper");
        SceneManager.LoadScene("MiniPacman");
        // The refused load still returns an operation, whose IsValid is false, so the caller gets
        // no exception.
        AsyncOperation load = SceneManager.LoadSceneAsync("MiniSokoban");
        game.Step(3);
        Assert.False(keeper == null);
        Assert.False(load.IsValid);
        Assert.Equal("Test", SceneManager.GetActiveScene().name);
        Assert.Contains(game.Harness.LogLines, l => l.Contains("\"MiniPacman\"") && l.Contains("not registered"));
        Assert.Contains(game.Harness.LogLines, l => l.Contains("\"MiniSokoban\""));
    }

    [Fact]
    public void A_scene_whose_builder_fails_is_logged_and_the_game_goes_on()
    {
        using var game = new TestGame();
        game.Harness.Register("Broken", () =>
        {
            // Objects built before the exception are not rolled back.
            new GameObject("made before the fault");
            throw new InvalidDataException("bad scene value");
        });
        game.Harness.LoadScene("Broken");
        game.Step();
        Assert.NotNull(GameObject.Find("made before the fault"));
        Assert.Contains(game.Harness.LogLines, l => l.Contains("Broken") && l.Contains("bad scene value"));
    }

    /// <summary>Gives the background load a moment of real time between frames.</summary>
    private static bool Settled(bool condition)
    {
        // StepUntil could run through its 2000 frames before the background work finishes; a
        // millisecond per miss stretches them to about two seconds or more.
        if (!condition) Thread.Sleep(1);
        return condition;
    }

    /// <summary>First instance wins; a later copy removes its own object.</summary>
    private sealed class SingleSettings : Component
    {
        public static SingleSettings? control;

        protected override void Awake()
        {
            if (control != null && control != this)
            {
                Destroy(gameObject);
                return;
            }
            control = this;
            GameObject.DontDestroyOnLoad(gameObject);
        }
    }
}
