using Sproutfort.Engine;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Kits;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Scenes;

/// <summary>Registers every scene of the game with a runtime.</summary>
public static class SceneCatalog
{
    /// <summary>Every scene <see cref="RegisterAll"/> registers: the names the command line may open.</summary>
    public static IReadOnlyList<string> Names { get; } = [SceneNames.Loading, SceneNames.MainScene, SceneNames.Game, .. ModeCatalog.Standard.Battles.Select(battle => battle.Mode.SceneName), Maze.GameManager.SceneName, SokobanScene.Name, ExportDescriptionScene.Name, AlmanacScene.Name];

    /// <summary>Every scene of the game; a test keeps <see cref="Names"/> in step with it.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions(GameRuntime runtime, ModeCatalog modes) =>
    [
        LoadingScene.Definition(runtime),
        StartScreenScene.Definition(),
        GameScene.Definition(),
        .. modes.Scenes,
        MazeScene.Definition(),
        SokobanScene.Definition(),
        ExportDescriptionScene.Definition(),
        AlmanacScene.Definition(),
    ];

    public static void RegisterAll(GameRuntime runtime, ModeCatalog modes)
    {
        foreach (SceneDefinition scene in Definitions(runtime, modes)) runtime.RegisterScene(scene);
    }
}
