namespace Sproutfort.Engine.Scenes;

/// <summary>
/// A scene known by name: the work to do before it can open (slow, thread-safe preparation such as
/// rasterising pictures or synthesising music) and the builder that creates its objects.
/// </summary>
public sealed class SceneDefinition(string name, Action build, IReadOnlyList<Action>? preparation = null)
{
    public string Name { get; } = name;

    /// <summary>Creates the scene's objects on the game thread.</summary>
    public Action Build { get; } = build;

    /// <summary>Steps run off the game thread by a background load (and in order by a direct load).</summary>
    public IReadOnlyList<Action> Preparation { get; } = preparation ?? Array.Empty<Action>();
}
