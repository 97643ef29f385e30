namespace Sproutfort.Engine.Content;

/// <summary>
/// A vector picture from the content folder, with its own size in picture units. The window
/// backend rasterises it at the density it is drawn at; the engine needs only its size.
/// </summary>
public sealed class Picture
{
    internal Picture(string name, string? path, float width, float height)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    /// <summary>The SVG file, or null for a picture that could not be loaded (drawn as nothing).</summary>
    public string? Path { get; }

    public float Width { get; }

    public float Height { get; }

    public bool IsMissing => Path is null;

    internal static Picture Missing(string name) => new(name, null, 100, 100);

    public override string ToString() => $"Picture({Name}, {Width}x{Height})";
}
