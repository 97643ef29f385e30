/*
 * Builds each scene's definition and hands it to the runtime; GameBootstrap calls this after
 * making the runtime current and before creating the settings, so the scenes are registered before
 * the first one runs.
 */
using Sproutfort.Engine;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Scenes;

/// <summary>Registers every scene of the game with a runtime.</summary>
public static class SceneCatalog
{
    public static void RegisterAll(GameRuntime runtime)
    {
        runtime.RegisterScene(LoadingScene.Definition(runtime));
        runtime.RegisterScene(StartScreenScene.Definition());
        runtime.RegisterScene(GameScene.Definition());
        runtime.RegisterScene(MazeScene.Definition());
        runtime.RegisterScene(SokobanScene.Definition());
        runtime.RegisterScene(ExportDescriptionScene.Definition());
    }
}
