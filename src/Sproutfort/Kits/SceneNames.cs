
namespace Sproutfort.Kits;

/// <summary>Names of the game's scenes.</summary>
public static class SceneNames
{
    /// <summary>The first scene: logo, title and the background load of the start screen.</summary>
    public const string Loading = "Loading";

    /// <summary>The start screen, to which every level returns.</summary>
    public const string MainScene = "MainScene";

    /// <summary>The numbered stages of the lawn battle.</summary>
    public const string Game = "Game";
}
