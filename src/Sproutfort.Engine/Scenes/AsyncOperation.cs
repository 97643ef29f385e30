namespace Sproutfort.Engine.Scenes;

/// <summary>
/// A scene load running in the background. Progress reaches 0.9 when the scene is ready and
/// 1 once it has replaced the current one; with activation held it waits at 0.9.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName, bool valid)
    {
        SceneName = sceneName;
        IsValid = valid;
    }

    public string SceneName { get; }

    /// <summary>False when the scene is unknown: such a load never completes.</summary>
    public bool IsValid { get; }

    /// <summary>Progress from 0 to 1.</summary>
    public float progress => isDone ? 1f : Math.Min(PreparedFraction, 1f) * 0.9f;

    /// <summary>When false, the prepared scene waits; set it to true to let it take over.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; internal set; }

    internal float PreparedFraction { get; set; }

    internal bool Prepared { get; set; }
}
