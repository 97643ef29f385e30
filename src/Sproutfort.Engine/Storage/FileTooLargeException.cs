namespace Sproutfort.Engine.Storage;

/// <summary>A file holds more than the game would ever read from it.</summary>
public sealed class FileTooLargeException(string path, int limit)
    : UnusableFileException($"{Path.GetFileName(path)} is larger than {Describe(limit)}, more than it can hold")
{
    public int Limit { get; } = limit;

    private static string Describe(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MiB" : bytes >= 1 << 10 ? $"{bytes >> 10} KiB" : $"{bytes} bytes";
}
