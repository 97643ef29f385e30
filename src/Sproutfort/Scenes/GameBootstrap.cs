using Sproutfort.Ads;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Replays;
using Sproutfort.Maze;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Scenes;

/// <summary>
/// What every run does before its first scene: read the content tables (a faulty one stops it here,
/// named by file and line), know the modes, the scenes and the battles' rules, and create the settings.
/// </summary>
public static class GameBootstrap
{
    public const float MinAspect = 4f / 3f;
    public const float MaxAspect = 21f / 9f;

    public static void Prepare(GameRuntime runtime, ModeCatalog? modes = null)
    {
        runtime.MakeCurrent();
        ContentTables.LoadAll();
        modes ??= ModeCatalog.Standard;
        modes.Install();
        // Any window from 4:3 to 21:9 shows the whole scene; narrower or wider ones letterbox it.
        runtime.AspectLimits = (MinAspect, MaxAspect);
        SceneCatalog.RegisterAll(runtime, modes);
        SaveFailureNotice.Watch(Settings.EnsureCreated());
        PlayJournal.Install(runtime);
        PlaySettings.AddPart("ads", AdSettingsText.Capture, AdSettingsText.Apply);
        PlaySettings.AddPart("maze", MazeRunCarry.Capture, MazeRunCarry.Apply);
        FocusFrame.Create();
    }
}
