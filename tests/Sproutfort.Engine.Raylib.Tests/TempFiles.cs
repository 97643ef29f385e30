/*
 * Gives each instance a GUID-named folder under the system's temporary path, so tests running in
 * parallel cannot overwrite each other's files; Write returns the full path to hand to the code
 * under test.
 */
namespace Sproutfort.Engine.Raylib.Tests;

/// <summary>A folder of files for one test, removed afterwards.</summary>
internal sealed class TempFiles : IDisposable
{
    public TempFiles()
    {
        Folder = Path.Combine(Path.GetTempPath(), "sproutfort-raylib-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string Write(string name, string text)
    {
        string path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
