using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Serialization;

namespace Sproutfort.Frontend;

/// <summary>
/// The stage progress on disk: one <see cref="SaveData"/> record, written whole and renamed into
/// place. A file that cannot be used is moved aside, never overwritten, so the player can get it back.
/// </summary>
public static class ProgressFile
{
    public const string FileName = "Sproutfort.data";

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>
    /// The stored stage entries, or null when there is no usable file: none yet, or one that could
    /// not be read or does not hold <paramref name="stageCount"/> entries (that one is kept aside and logged).
    /// Temporaries left by a run killed mid-save go first.
    /// </summary>
    public static int[]? Read(string path, int stageCount)
    {
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return null;
        string problem;
        try
        {
            SaveData data;
            using (FileStream stream = File.OpenRead(path)) data = SaveDataCodec.Read(stream);
            if (data.levelCompleted.Length == stageCount) return data.levelCompleted;
            problem = $"it holds {data.levelCompleted.Length} stage entries instead of {stageCount}";
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        KeepAside(path, problem);
        return null;
    }

    /// <summary>Replaces the file with <paramref name="levelCompleted"/>; false when that failed (logged), the old file staying as it was.</summary>
    public static bool Write(string path, int[] levelCompleted)
    {
        using var buffer = new MemoryStream();
        SaveDataCodec.Write(buffer, new SaveData { levelCompleted = levelCompleted });
        try
        {
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the progress file {path}: {e.Message}; the progress of this run is kept in memory only");
            return false;
        }
    }

    private static void KeepAside(string path, string problem)
    {
        try
        {
            string kept = AtomicFile.KeepAside(path, "damaged");
            Log.Error($"Progress file {path} could not be used ({problem}); kept it as {kept} and started from a fresh record");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress file {path} could not be used ({problem}) nor moved aside ({e.Message}); started from a fresh record");
        }
    }
}
