using Sproutfort.Engine;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Scenes;

/// <summary>The loading screen: logo, title slide, grass loading bar and the start button.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition(GameRuntime runtime) => new(SceneNames.Loading, () => { });
}
