namespace Sproutfort.Engine.Rendering;

/// <summary>
/// Drawing parameters of one renderer. "_Progress" (0 to 1) reveals the picture from its left edge,
/// as loading and health bars use it.
/// </summary>
public sealed class Material
{
    public const string Progress = "_Progress";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out float v) ? v : 0f;

    public bool HasProperty(string name) => floats.ContainsKey(name);
}
