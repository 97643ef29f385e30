using Sproutfort.Engine;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Kits;

namespace Sproutfort.Scenes;

/// <summary>Registers every scene of the game with a runtime.</summary>
public static class SceneCatalog
{
    /// <summary>Every scene <see cref="RegisterAll"/> registers: the names the command line may open.</summary>
    public static IReadOnlyList<string> Names { get; } = [SceneNames.Loading, SceneNames.MainScene, SceneNames.Game, ExportDescriptionScene.Name];

    public static void RegisterAll(GameRuntime runtime)
    {
        runtime.RegisterScene(LoadingScene.Definition(runtime));
        runtime.RegisterScene(StartScreenScene.Definition());
        runtime.RegisterScene(GameScene.Definition());
        runtime.RegisterScene(ExportDescriptionScene.Definition());
    }
}
