using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Scenes.Start;

namespace Sproutfort.Scenes;

/// <summary>
/// The start screen "MainScene": the garden behind the title panel, the level lists and the
/// overlays, the controller that switches between them, and the advertising control of the run.
/// </summary>
public static class StartScreenScene
{
    /// <summary>The start screen; its background load renders its music and click before it opens.</summary>
    public static SceneDefinition Definition() =>
        new(SceneNames.MainScene, Build, new Action[] { () => _ = GameMusic.MainMenu, () => _ = GameSounds.ButtonClick });

    private static void Build()
    {
        GameObject camera = GardenBackdrop.Build();

        if (AdSettings.Current.Enabled) new GameObject("AdControl").AddComponent<AdControl>();

        var controller = new GameObject("StartControl");
        StartControl control = controller.AddComponent<StartControl>(c =>
        {
            c.rateUrl = StoreLinks.RatePage;
            c.mainSceneMusic = GameMusic.MainMenu;
            c.clickStartSound = GameSounds.ButtonClick;
            c.clickButtonSound = GameSounds.ButtonClick;
        });
        Canvas canvas = UiObject.CreateCanvas("StartCanvas");
        StartPanels.BuildTitle(canvas.transform, control);
        StartPanels.BuildStageList(canvas.transform, control);
        StartPanels.BuildModeMenu(canvas.transform, control);
        StartPanels.BuildModeLevels(canvas.transform, control);
        StartPanels.BuildPuzzleList(canvas.transform, control);
        StartOverlays.BuildOptions(canvas.transform, control, camera);
        ControlsOverlay.Build(canvas.transform, control);
        StartOverlays.BuildRate(canvas.transform, control);
        StartOverlays.BuildReplays(canvas.transform, control);
    }
}
