using Sproutfort.AutoPlay;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Scenes.Modes;
using Sproutfort.Tests.Frontend;
using Sproutfort.Wording;
using Sproutfort.Wording.Labels;

namespace Sproutfort.Tests.Scenes;

/// <summary>
/// A battle mode that exists only here, added to a test catalogue and nowhere else: the start screen
/// shows its tile and its three levels, a level button loads its scene, the automated player wins it
/// and its key is saved.
/// </summary>
public sealed class ThrowawayModeTests : IDisposable
{
    private sealed class Drizzle() : BattleMode(new GameMode("Drizzle", "DZ", "MiniDrizzle", 3, new WordingEntry("细雨", "細雨", "Drizzle"), "frontend/mode-quick"))
    {
        // Its numbers are its own: it has no line in the content files.
        public override ModeSceneValues SceneValues { get; } = new(ReadyTime: 20, InitSun: 150, SkipCards: false, ShowSun: true);

        public override ModeRules NewRules() => new DrizzleRules(Mode);
    }

    /// <summary>A day lawn with the first stages' schedules, one a level.</summary>
    private sealed class DrizzleRules(GameMode mode) : ModeRules(mode)
    {
        protected override bool InDay => true;

        public override int StageOf(int level) => level;
    }

    private static readonly ModeCatalog Modes = ModeCatalog.Standard.With(new Drizzle());

    private readonly DataFolderFixture data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_start_screen_shows_its_tile_and_level_list_and_a_level_button_opens_its_scene()
    {
        using var run = new StartScreenRun(modes: Modes);
        StartControl control = run.Control;
        PlayerPrefs.SetInt("DZ3", 1);

        GameObject tile = StartScreenRun.Child(control.CanvasMiniGame!, "Drizzle");
        Assert.Equal("Drizzle", tile.GetComponentsInChildren<Label>(includeInactive: true).Single().text);
        tile.GetComponent<Button>()!.onClick.Invoke();

        Assert.True(control.CanvasMiniGameLevel!.activeSelf);
        Assert.Equal("Drizzle", control.MiniGameLevelTitle!.text);
        Assert.Equal("1/3", control.MiniGameCompletedCount!.text);
        getMiniGameImage[] shown = [.. control.CanvasMiniGameLevel.GetComponentsInChildren<getMiniGameImage>()];
        Assert.Equal([1, 2, 3], shown.Select(button => button.LevelNumber));
        Assert.Equal([3], shown.Where(button => button.WinMark!.activeSelf).Select(button => button.LevelNumber));

        shown[1].GoToLevel();
        Assert.Equal(2, run.Settings.ModeLevel("Drizzle"));
        Assert.True(run.WaitForScene("MiniDrizzle"));
        Assert.Equal("2", LevelText.LevelNumberFor("MiniDrizzle", run.Settings));

        // Back on the list, a mode with eight levels shows all eight buttons again.
        run.Return();
        run.Control.GoMiniGameLevel("Bowling");
        Assert.Equal(8, run.Control.CanvasMiniGameLevel!.GetComponentsInChildren<getMiniGameImage>().Count);
    }

    [Fact]
    public void The_automated_player_wins_its_level_in_its_own_scene_and_the_win_is_saved_under_its_key()
    {
        BattleMode drizzle = Modes.Find("Drizzle")!;
        using var run = new AutoPlayRun(data.Path, seed: 5, Modes);

        StageOutcome outcome = run.PlayMode(drizzle.Mode, 1, AutoPlayCommand.PlayerFor(drizzle, 1, idle: false));

        Assert.True(outcome.Won, outcome.Describe());
        Assert.Equal("MiniDrizzle", SceneManager.GetActiveScene().name);
        Assert.Equal(1, PlayerPrefs.GetInt("DZ1"));
        Assert.Equal("Drizzle 1", GameObject.Find(ModeHud.LabelName)!.GetComponent<Label>()!.text);
    }
}
