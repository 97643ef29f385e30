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
        catch (UnusableFileException e)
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
        ClampEntries(entries, path);
        if (entries.Length == stageCount) return new StoredProgress(entries, Reachable: true, Rewrite: false);
        int[] kept = new int[stageCount];
        Array.Copy(entries, kept, Math.Min(stageCount, entries.Length));
        KeepAside(path, $"it holds {entries.Length} stage entries instead of {stageCount}", $"kept the first {Math.Min(stageCount, entries.Length)}");
        return new StoredProgress(kept, Reachable: true, Rewrite: true);
    }

    /// <summary>
    /// Saves <paramref name="levelCompleted"/> merged with the record on disk: a stage won there, by
    /// another game on the same folder, stays won and is taken into <paramref name="levelCompleted"/>
    /// too. False when writing failed (logged), the old file staying as it was.
    /// </summary>
    public static bool Save(string path, int[] levelCompleted) => SaveTurn.Take(path, () =>
    {
        if (ReadQuietly(path) is { } disk)
        {
            for (int i = 0; i < levelCompleted.Length && i < disk.Length; i++) levelCompleted[i] = Math.Max(levelCompleted[i], Math.Clamp(disk[i], 0, 1));
        }
        return Write(path, levelCompleted);
    });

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

    // The record as it is now, for merging only: one that cannot be read adds nothing.
    private static int[]? ReadQuietly(string path)
    {
        try
        {
            return SaveDataCodec.Read(new MemoryStream(BoundedFile.ReadAllBytes(path, MaxFileBytes), writable: false)).levelCompleted;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException or SaveFormatException)
        {
            Log.Warning($"Progress file {path} could not be read before saving ({e.Message}); writing this run's record as it is");
            return null;
        }
    }

    // Entries are 0 or 1; anything else in a file is read as won (above 0) or not won.
    private static void ClampEntries(int[] entries, string path)
    {
        int odd = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] is 0 or 1) continue;
            entries[i] = Math.Clamp(entries[i], 0, 1);
            odd++;
        }
        if (odd > 0) Log.Warning($"Progress file {path} holds {odd} stage entries other than 0 or 1; read them as won when above 0");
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
