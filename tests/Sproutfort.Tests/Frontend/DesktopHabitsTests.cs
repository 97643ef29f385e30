/*
 * Checks Escape on the start screen, the remembered window, the text size and the skippable logo.
 * Tests of the start screen alone use StartScreenRun; those about what outlasts a session use Run,
 * which starts a game at the loading scene on a given data folder. Two calls of Run on the same
 * folder stand for closing and starting the game again, so whatever the second finds must have
 * been stored by the first.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Frontend;

/// <summary>What a desktop player expects of the front end: Escape goes back, the window is remembered, the logo can be skipped.</summary>
public sealed class DesktopHabitsTests
{
    /// <summary>
    /// The switch in the Escape test has no default case: a value added here without a case there
    /// would start that test on the title panel.
    /// </summary>
    public enum Place { StageList, ModeMenu, ModeLevels, PuzzleList, OptionsOverStageList }

    [Theory]
    [InlineData(Place.StageList, "CanvasStart")]
    [InlineData(Place.ModeMenu, "CanvasStart")]
    [InlineData(Place.ModeLevels, "CanvasMiniGame")]
    [InlineData(Place.PuzzleList, "CanvasMiniGame")]
    [InlineData(Place.OptionsOverStageList, "CanvasLevel")]
    public void Escape_on_the_start_screen_closes_an_overlay_or_goes_back_one_list(Place from, string open)
    {
        using var run = new StartScreenRun();
        StartControl control = run.Control;
        switch (from)
        {
            case Place.StageList: control.GoSelectLevel(); break;
            case Place.ModeMenu: control.GoMiniGame(); break;
            case Place.ModeLevels: control.GoMiniGameLevel("Bowling"); break;
            case Place.PuzzleList: control.GoSokobanLevel(); break;
            case Place.OptionsOverStageList:
                control.GoSelectLevel();
                control.showOption();
                break;
        }
        run.Harness.Step();

        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();

        // Find gives null for a canvas it cannot find; the condition is then null, which
        // Assert.True counts as a failure.
        Assert.True(GameObject.Find(open)?.activeSelf, open + " is open");
        Assert.False(control.CanvasOption!.activeSelf);
        // The deepest places lie two presses from the title, for example ModeLevels,
        // CanvasMiniGame, CanvasStart. With three presses in all, at least one falls on the title
        // panel itself, where it must change nothing.
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        run.Harness.PressKey(KeyCode.Escape);
        run.Harness.Step();
        Assert.True(control.CanvasStart!.activeSelf, "Escape never leaves the title panel");
    }

    /// <summary>A run on <paramref name="folder"/> with the window <paramref name="width"/> x <paramref name="height"/> at start.</summary>
    private static void Run(DataFolderFixture folder, int width, int height, Action<GameHarness> play)
    {
        // Settings.control is static and outlives a harness, so it is cleared before and after;
        // otherwise a second run could begin with the first one's settings in memory.
        Settings.control = null;
        Log.WriteToConsole = false;
        using var harness = new GameHarness(new RuntimeOptions { DataPath = folder.Path, Seed = 3 }, width, height);
        try
        {
            GameBootstrap.Prepare(harness.Runtime);
            harness.LoadScene(SceneNames.Loading);
            harness.Step();
            play(harness);
        }
        finally
        {
            // This runs before the using declaration disposes the harness, and also when an
            // assertion in play throws. The loop walks a copy, as destroying objects may change
            // the collection.
            foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
            Settings.control = null;
        }
    }

    [Theory]
    [InlineData(1500, 900)]
    [InlineData(600, 900)]
    public void The_window_size_and_full_screen_are_remembered_and_F11_and_Alt_Enter_switch(int width, int height)
    {
        using var folder = new DataFolderFixture();
        Run(folder, 1280, 720, harness =>
        {
            DesktopWindow.Install(restore: true);
            // The second size is narrower than 4:3: its view is letterboxed, the window is what is kept.
            harness.Host.SetWindowSize(width, height);
            harness.StepSeconds(1);
            harness.PressKey(KeyCode.F11);
            harness.Step();
            Assert.True(Screen.fullScreen);
            harness.KeyDown(KeyCode.LeftAlt);
            harness.PressKey(KeyCode.Return);
            harness.Step();
            Assert.False(Screen.fullScreen);
            // The three switches go on, off, on, so the run ends in full screen and the next start
            // has something to restore.
            harness.PressKey(KeyCode.F11);
            harness.Step();
            Assert.True(Screen.fullScreen);
        });

        Run(folder, 1280, 720, harness =>
        {
            DesktopWindow.Install(restore: true);
            // This run was started at 1280 x 720 too, so the other size can come only from the
            // folder. Host.Width and Host.Height give the window's size even while full screen is
            // on.
            Assert.Equal((width, height), (harness.Host.Width, harness.Host.Height));
            Assert.True(harness.Host.IsFullScreen);
        });
    }

    [Fact]
    public void The_options_text_size_steps_through_its_three_sizes_and_is_kept_for_the_next_start()
    {
        using (var run = new StartScreenRun())
        {
            run.Control.showOption();
            run.Control.ClickOption();
            run.Harness.Step();
            Button button = StartScreenRun.Child(run.Control.CanvasOption!, Sproutfort.Scenes.Start.StartOverlays.TextSizeButton).GetComponent<Button>()!;
            Label shown = button.GetComponentInChildren<Label>()!;
            Assert.Equal("100%", shown.text);
            // The size starts at 100 and wraps around: 125, 150, then 100 again. No Step follows
            // the click, so label, text scale and stored preference must all change at once.
            foreach ((int percent, float scale) in new[] { (125, 1.25f), (150, 1.5f), (100, 1f) })
            {
                button.onClick.Invoke();
                Assert.Equal($"{percent}%", shown.text);
                Assert.Equal(scale, run.Harness.Runtime.TextScale);
                Assert.Equal(percent, PlayerPrefs.GetInt(PreferenceKeys.TextSize));
            }
        }

        // Kept between runs; a size the game never offers reads as 100 %.
        using var folder = new DataFolderFixture();
        // 150 is one of the three sizes and comes back as 1.5; 130 is not, so it falls back to 1.
        // The first run only stores the number, the second reads it at start.
        foreach ((int stored, float scale) in new[] { (150, 1.5f), (130, 1f) })
        {
            Run(folder, 1280, 720, _ =>
            {
                PlayerPrefs.SetInt(PreferenceKeys.TextSize, stored);
                PlayerPrefs.Save();
            });
            Run(folder, 1280, 720, harness => Assert.Equal(scale, harness.Runtime.TextScale));
        }
    }

    [Fact]
    public void The_logo_can_be_skipped_only_once_the_game_has_loaded_before()
    {
        using var folder = new DataFolderFixture();
        static LoadScene Loading() => GameObject.Find("LoadScene")!.GetComponent<LoadScene>()!;
        Run(folder, 1280, 720, harness =>
        {
            harness.StepSeconds(0.5);
            harness.PressKey(KeyCode.Space);
            harness.Step();
            Assert.False(Loading().Skipped);
            Assert.False(Loading().loadingLayer!.activeSelf, "a first run shows the whole logo");
            // The start screen is prepared on other threads in real time, so the frames wait a little each.
            Assert.True(harness.StepUntil(() =>
            {
                Thread.Sleep(2);
                return Loading().button!.interactable;
            }, 15000));
        });

        Run(folder, 1280, 720, harness =>
        {
            harness.StepSeconds(0.5);
            // The middle of the 1280 x 720 window: a tap skips as well as a key would.
            harness.Tap(new System.Numerics.Vector2(640, 360));
            harness.Step(2);
            Assert.True(Loading().Skipped);
            Assert.True(Loading().loadingLayer!.activeSelf);
        });
    }
}
