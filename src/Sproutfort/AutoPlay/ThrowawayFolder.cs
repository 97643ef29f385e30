namespace Sproutfort.AutoPlay;

/// <summary>A fresh temporary folder for a game that must not touch the player's data; removed when disposed.</summary>
internal sealed class ThrowawayFolder(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Logging.Log.Warning($"The temporary folder {Path} could not be removed: {e.Message}");
        }
    }
}
