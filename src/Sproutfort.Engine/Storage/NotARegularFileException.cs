namespace Sproutfort.Engine.Storage;

/// <summary>A pipe, a socket or a terminal stands where the game expects a file: reading it could wait for ever.</summary>
public sealed class NotARegularFileException(string path)
    : UnusableFileException($"{Path.GetFileName(path)} is not a regular file (a pipe or a device)");
