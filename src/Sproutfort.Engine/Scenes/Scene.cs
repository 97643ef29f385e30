namespace Sproutfort.Engine.Scenes;

/// <summary>The identity of a loaded scene.</summary>
public readonly record struct Scene(string name, int loadIndex)
{
    public bool IsValid => !string.IsNullOrEmpty(name);
}
