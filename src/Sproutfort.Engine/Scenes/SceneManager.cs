namespace Sproutfort.Engine.Scenes;

/// <summary>Scene loading in the familiar static form.</summary>
public static class SceneManager
{
    private static SceneDirector Director => GameRuntime.RequireCurrent().Scenes;

    /// <summary>Raised after a scene has been built, before its first frame.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    public static void Register(SceneDefinition scene) => Director.Register(scene);

    public static void Register(string name, Action build) => Director.Register(new SceneDefinition(name, build));

    public static Scene GetActiveScene() => Director.Active;

    /// <summary>True when a scene of this name can be loaded.</summary>
    public static bool IsRegistered(string name) => Director.IsRegistered(name);

    /// <summary>Replaces the active scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public static void LoadScene(string name) => Director.Load(name);

    /// <summary>Prepares a scene in the background; it takes over once ready and allowed to.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => Director.LoadAsync(name);
}
