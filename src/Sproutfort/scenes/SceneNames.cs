namespace Sproutfort.Scenes;

/// <summary>Names of the game's scenes.</summary>
public static class SceneNames
{
    /// <summary>The first scene: logo, title and the background load of the start screen.</summary>
    public const string Loading = "Loading";

    public const string MainScene = "MainScene";

    /// <summary>The battle of the numbered stages.</summary>
    public const string Game = "Game";
}
