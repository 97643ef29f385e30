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

    /// <summary>The file is 303 bytes; anything past this is not a progress record and is refused unread.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>
    /// What the data folder holds. A file whose content is damaged is kept aside and logged, and what
    /// can be saved from it is kept (the first <paramref name="stageCount"/> entries of a longer or
    /// shorter record). A file that exists but cannot be reached (permission denied, a disk error) is
    /// left alone: that run plays from a fresh record in memory and never writes over it.
    /// Temporaries left by a run killed mid-save go first.
    /// </summary>
    public static StoredProgress Read(string path, int stageCount)
    {
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return new StoredProgress(null, Reachable: true, Rewrite: true);
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (FileTooLargeException e)
        {
            KeepAside(path, e.Message, "started from a fresh record");
            return new StoredProgress(null, Reachable: true, Rewrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress file {path} could not be read ({e.Message}); playing from a fresh record in memory and leaving the file as it is");
            return new StoredProgress(null, Reachable: false, Rewrite: false);
        }
        int[] entries;
        try
        {
            entries = SaveDataCodec.Read(new MemoryStream(bytes, writable: false)).levelCompleted;
        }
        catch (SaveFormatException e)
        {
            KeepAside(path, e.Message, "started from a fresh record");
            return new StoredProgress(null, Reachable: true, Rewrite: true);
        }
        if (entries.Length == stageCount) return new StoredProgress(entries, Reachable: true, Rewrite: false);
        int[] kept = new int[stageCount];
        Array.Copy(entries, kept, Math.Min(stageCount, entries.Length));
        KeepAside(path, $"it holds {entries.Length} stage entries instead of {stageCount}", $"kept the first {Math.Min(stageCount, entries.Length)}");
        return new StoredProgress(kept, Reachable: true, Rewrite: true);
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

    private static void KeepAside(string path, string problem, string outcome)
    {
        try
        {
            string kept = AtomicFile.KeepAside(path, "damaged");
            Log.Error($"Progress file {path} could not be used ({problem}); kept it as {kept} and {outcome}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress file {path} could not be used ({problem}) nor moved aside ({e.Message}); {outcome}");
        }
    }
}
