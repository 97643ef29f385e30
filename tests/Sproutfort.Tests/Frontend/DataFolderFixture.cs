/*
 * Gives a test its own folder under the system's temporary path, created on construction and
 * deleted with its contents on disposal. The GUID in its name keeps tests that run in parallel
 * apart.
 */
namespace Sproutfort.Tests.Frontend;

/// <summary>An empty temporary data folder, removed afterwards.</summary>
public sealed class DataFolderFixture : IDisposable
{
    public DataFolderFixture()
    {
        Directory.CreateDirectory(Path);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the path is already set when the
    /// folder is created.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sproutfort-settings-" + Guid.NewGuid().ToString("N"));

    public string ProgressFile => Sproutfort.Frontend.ProgressFile.PathIn(Path);

    public string[] KeptAside() => Directory.GetFiles(Path, Sproutfort.Frontend.ProgressFile.FileName + ".damaged-*");

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
