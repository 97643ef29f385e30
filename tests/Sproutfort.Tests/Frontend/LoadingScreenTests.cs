/*
 * Plays the loading scene frame by frame: the logo's fade, the growing bar, the start button and
 * the change to the start screen. The constructor loads the scene without stepping, so each test
 * begins at its first frame and moves time on itself. Animation follows the harness's frames, but
 * the start screen is prepared on worker threads in real time, so loops that wait for the button
 * also give those threads time.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Frontend;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly GameHarness harness;

    public LoadingScreenTests()
    {
        Log.WriteToConsole = false;
        harness = new GameHarness(new RuntimeOptions { Seed = 5 });
        GameBootstrap.Prepare(harness.Runtime);
        harness.LoadScene(SceneNames.Loading);
    }

    public void Dispose() => harness.Dispose();

    private LoadScene Controller => GameObject.Find("LoadScene")!.GetComponent<LoadScene>()!;

    private static float Alpha(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.color.a;

    [Fact]
    public void The_logo_fades_in_and_out_before_the_garden_and_title_appear()
    {
        LoadScene scene = Controller;
        Assert.False(scene.loadingLayer!.activeSelf);
        Assert.InRange(Alpha("Logo"), 0f, 0.05f);

        harness.StepSeconds(1.0);
        Assert.InRange(Alpha("Logo"), 0.9f, 1f);
        // Now 2.5 seconds in all: the logo, nearly opaque at 1 second, is about half way through
        // fading out.
        harness.StepSeconds(1.5);
        Assert.InRange(Alpha("Logo"), 0.4f, 0.6f);
        Assert.True(harness.StepUntil(() => scene.loadingLayer.activeSelf, 120));
        Assert.False(scene.logo!.activeSelf);

        // Taken as soon as the layer shows, before the title has dropped its 2 units; the
        // comparison is to one decimal.
        float startY = scene.title!.transform.position.Y;
        harness.StepSeconds(1.2);
        Assert.Equal(startY - 2f, scene.title.transform.position.Y, 1);
    }

    [Fact]
    public void The_bar_grows_for_at_least_101_frames_and_only_then_the_button_works()
    {
        LoadScene scene = Controller;
        // The load has begun once async is set; counting from here keeps the logo's frames out of
        // the 101.
        Assert.True(harness.StepUntil(() => scene.async is not null, 600));
        Label caption = scene.text!;
        Button button = scene.button!;
        string before = caption.text;
        int frames = 0;
        // The start screen is prepared on a worker, which tests running beside this one slow down:
        // the guard is the worker's time, not a count of these quick frames.
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (!button.interactable && guard.Elapsed < TimeSpan.FromMinutes(1))
        {
            harness.Step();
            frames++;
            // The button may not work before frame 101 anyway, so only later frames give way to
            // the worker.
            if (frames > 101) Thread.Yield();
        }
        Assert.True(button.interactable);
        Assert.True(frames >= 101, $"the button worked after {frames} frames");
        Assert.NotEqual(before, caption.text);

        Material grass = GameObject.Find("Grass")!.GetComponent<SpriteRenderer>()!.material;
        Assert.Equal(1f, grass.GetFloat(Material.Progress));
        Transform cap = GameObject.Find("RollCap")!.transform;
        // A full bar leaves the cap where SetProgress puts it for a ratio of 1.
        Assert.Equal(1.4f, cap.localPosition.X, 4);
        Assert.Equal(0.3f, cap.localPosition.Y, 4);
        Assert.Equal(0.5f, cap.localScale.X);
        Assert.Equal("Loading", SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData("en", "Start Game")]
    [InlineData("zh_CN", "开始游戏")]
    [InlineData("zh_TW", "開始遊戲")]
    public void The_start_button_reads_in_the_players_language(string language, string caption)
    {
        // The language is part of the device given at construction, so the harness from the
        // constructor cannot be used. Controller is read only after this one has loaded its scene,
        // so that it finds this game's object.
        using var game = new GameHarness(new RuntimeOptions { Seed = 5, Device = DeviceProfile.Desktop(language) });
        GameBootstrap.Prepare(game.Runtime);
        game.LoadScene(SceneNames.Loading);
        LoadScene scene = Controller;
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (scene.button is { interactable: false } && guard.Elapsed < TimeSpan.FromMinutes(1))
        {
            game.Step();
            Thread.Yield();
        }
        Assert.Equal(caption, scene.text!.text);
    }

    [Fact]
    public void Pressing_start_before_the_caption_changes_does_nothing_and_after_it_opens_the_start_screen()
    {
        LoadScene scene = Controller;
        // Late enough for the button to exist, too early for it to work: the tap must be ignored.
        harness.StepSeconds(5.5);
        Assert.False(scene.button!.interactable);
        TapButton(scene.button);
        harness.Step(5);
        Assert.Equal("Loading", SceneManager.GetActiveScene().name);

        // The start screen is prepared on other threads in real time, so the frames wait a little each.
        Assert.True(harness.StepUntil(() =>
        {
            Thread.Sleep(2);
            return scene.button.interactable;
        }, 15000));
        TapButton(scene.button);
        harness.Step(2);
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
        Assert.NotNull(Settings.control);
    }

    /// <summary>
    /// The ratio is clamped to 0..1, so 1.2 acts as 1 and -3 as 0. Between the ends all values run
    /// in a straight line: at 0.5, x is -1.5 + 2.9 * 0.5 = -0.05, y is 0.5 - 0.2 * 0.5 = 0.4, the
    /// angle is -180 and the scale 0.75.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.4f, 0.3f, -360f, 0.5f)]
    [InlineData(1f, 1.4f, 0.3f, -360f, 0.5f)]
    [InlineData(0.5f, -0.05f, 0.4f, -180f, 0.75f)]
    [InlineData(0f, -1.5f, 0.5f, 0f, 1f)]
    [InlineData(-3f, -1.5f, 0.5f, 0f, 1f)]
    public void SetProgress_places_turns_and_shrinks_the_cap(float ratio, float x, float y, float angle, float scale)
    {
        harness.StepSeconds(4.5);
        LoadBar bar = Controller.loadBarScript!;
        // No frame is stepped between this call and the checks, so the scene's own progress cannot
        // overwrite the ratio.
        bar.SetProgress(ratio);
        Transform cap = bar.rollCap!.transform;
        Assert.Equal(x, cap.localPosition.X, 4);
        Assert.Equal(y, cap.localPosition.Y, 4);
        Assert.Equal(angle, cap.localAngle, 3);
        Assert.Equal(scale, cap.localScale.X, 4);
        Assert.Equal(Math.Clamp(ratio, 0f, 1f), bar.grassMaterial!.GetFloat(Material.Progress));
    }

    /// <summary>
    /// Goes through real pointer input rather than onClick, so a button that is not interactable
    /// gets the chance to refuse. Harness.Tap takes screen points, hence the conversion from canvas
    /// coordinates.
    /// </summary>
    private void TapButton(Button button)
    {
        Vector2 centre = button.rectTransform.GetCanvasRect().center;
        harness.Tap(CanvasSpace.CanvasToScreen(centre));
    }
}
