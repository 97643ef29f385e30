namespace Sproutfort.Engine.Storage;

/// <summary>
/// A file the game would read is not one it can use: too large, or not a regular file at all. It is
/// about what stands at the path, not about reaching it: callers treat it as a damaged file, not as
/// a disk or permission problem.
/// </summary>
public abstract class UnusableFileException(string message) : Exception(message);
