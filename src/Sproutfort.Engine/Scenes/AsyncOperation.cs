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
    public float progress => isDone ? 1f : Prepared ? 0.9f : Math.Min(PreparedFraction, 0.99f) * 0.9f;

    /// <summary>When false, the prepared scene waits; set it to true to let it take over.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; internal set; }

    // Written by the preparing thread, read by the game thread.
    private volatile float preparedFraction;
    private volatile bool prepared;

    internal float PreparedFraction
    {
        get => preparedFraction;
        set => preparedFraction = value;
    }

    internal bool Prepared
    {
        get => prepared;
        set => prepared = value;
    }
}
