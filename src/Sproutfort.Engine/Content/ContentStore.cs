using System.Collections.Concurrent;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Content;

/// <summary>
/// Named resources from the content folder copied next to the program: data under "resources/"
/// (a name plus ".bytes" or ".txt"), pictures under "pictures/" (".svg"), fonts under "fonts/".
/// Missing or unreadable files are logged by name and come back as null.
/// </summary>
public sealed class ContentStore
{
    private readonly ConcurrentDictionary<string, Picture> pictures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> reported = new(StringComparer.Ordinal);

    public ContentStore(string root)
    {
        Root = Path.GetFullPath(root);
    }

    /// <summary>The folder beside the program by default.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public string Root { get; }

    /// <summary>Full path of a content file, or null when the name would leave the content folder.</summary>
    public string? PathOf(string relative)
    {
        string full = Path.GetFullPath(Path.Combine(Root, relative));
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>
    /// Far more than any data file, picture or font the game ships (the largest, the font, is a few
    /// MiB); a bigger file is refused before it is decoded.
    /// </summary>
    public const int MaxFileBytes = 32 << 20;

    public byte[]? LoadBytes(string name) => ReadResource(name, ".bytes", path => BoundedFile.ReadAllBytes(path, MaxFileBytes));

    public string? LoadText(string name) => ReadResource(name, ".txt", path => BoundedFile.ReadAllText(path, MaxFileBytes));

    /// <summary>A picture by its path under "pictures/" without ".svg" (for example "loading/logo").</summary>
    public Picture GetPicture(string name) => pictures.GetOrAdd(name, LoadPicture);

    /// <summary>Every picture loaded so far (a renderer warms its cache from it).</summary>
    public IEnumerable<Picture> LoadedPictures => pictures.Values;

    private T? ReadResource<T>(string name, string extension, Func<string, T> read) where T : class
    {
        string? path = PathOf(Path.Combine("resources", name + extension));
        if (path is null || !File.Exists(path))
        {
            ReportOnce(name, $"Missing resource \"{name}\" (looked for resources/{name}{extension} in {Root})");
            return null;
        }
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
        {
            Log.Error($"Resource \"{name}\" could not be read from {path}: {e.Message}");
            return null;
        }
    }

    private Picture LoadPicture(string name)
    {
        string? path = PathOf(Path.Combine("pictures", name + ".svg"));
        if (path is null || !File.Exists(path))
        {
            ReportOnce(name, $"Missing picture \"{name}\" (looked for pictures/{name}.svg in {Root})");
            return Picture.Missing(name);
        }
        try
        {
            return SvgHeader.Read(name, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException or FormatException or System.Xml.XmlException)
        {
            Log.Error($"Bad picture \"{name}\" ({path}): {e.Message}");
            return Picture.Missing(name);
        }
    }

    private void ReportOnce(string key, string message)
    {
        if (reported.TryAdd(key, true)) Log.Error(message);
    }
}
