using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Battle.Schedules;

/// <summary>
/// Writes a battle's schedule as a ".wavedata" file, in the format of the stage resources: the
/// battle controller's <c>Save</c>, a development aid that nothing in the game calls.
/// </summary>
public static class WaveFiles
{
    public const string Extension = ".wavedata";

    /// <summary>
    /// Writes <paramref name="waves"/> to "<paramref name="dataFolder"/>/<paramref name="sceneName"/>.wavedata",
    /// replacing an older file whole. Returns the file's path, or null (logged) when the scene name
    /// is not a plain file name, there is no schedule or the file cannot be written.
    /// </summary>
    public static string? Save(string dataFolder, string sceneName, Wave[]? waves)
    {
        if (!PlainName.IsPlain(sceneName))
        {
            Log.Error($"Not saving waves for scene \"{sceneName}\": the name is not a plain file name");
            return null;
        }

        if (waves is null)
        {
            Log.Error($"Not saving waves for scene \"{sceneName}\": the battle has no schedule");
            return null;
        }

        string path = Path.Combine(dataFolder, sceneName + Extension);
        try
        {
            var stream = new MemoryStream();
            SaveWaveCodec.Write(stream, new SaveWave { waves = waves });
            AtomicFile.WriteAllBytes(path, stream.ToArray());
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save waves for scene \"{sceneName}\" to {path}: {e.Message}");
            return null;
        }

        Log.Info($"Saved {waves.Length} waves of scene \"{sceneName}\" to {path}");
        return path;
    }
}
