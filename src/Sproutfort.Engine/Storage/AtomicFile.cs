using System.Diagnostics;
using System.Globalization;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// Writes a file whole: to a temporary file beside it, flushed to disk, then renamed over the old one,
/// and the folder flushed so that the rename itself survives a power cut.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        string directory = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        Directory.CreateDirectory(directory);
        string temporary = Path.Combine(directory, $"{TemporaryPrefix(path)}{Environment.ProcessId}{TemporarySuffix}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        // The new file is whole and in place either way; only its surviving a power cut is in doubt.
        if (!FolderSync.Flush(directory)) Logging.Log.Warning($"Could not flush the folder {directory} after saving {Path.GetFileName(path)}");
    }

    /// <summary>
    /// Deletes the temporaries of <paramref name="path"/> that a crashed or killed run left behind.
    /// Each carries its writer's process id; one whose process still runs may be mid-write and stays.
    /// </summary>
    public static void RemoveStaleTemporaries(string path)
    {
        string directory = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        if (!Directory.Exists(directory)) return;
        string prefix = TemporaryPrefix(path);
        string[] temporaries;
        try
        {
            temporaries = Directory.GetFiles(directory, prefix + "*" + TemporarySuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed cannot be saved in either; the save will say so.
            Logging.Log.Warning($"Could not look for unfinished saves in {directory}: {e.Message}");
            return;
        }
        foreach (string temporary in temporaries)
        {
            string id = Path.GetFileName(temporary)[prefix.Length..^TemporarySuffix.Length];
            if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int writer) && !IsRunning(writer)) TryDelete(temporary);
        }
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves an unreadable file aside under a new name (never overwriting an earlier one) and returns that name.</summary>
    public static string KeepAside(string path, string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        string target = $"{path}.{reason}-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.{reason}-{stamp}-{n}";
        File.Move(path, target);
        return target;
    }

    private static string TemporaryPrefix(string path) => $".{Path.GetFileName(path)}.";

    private static bool IsRunning(int processId)
    {
        // This process writes on its game thread, never while it reads at start: a temporary with its id is an earlier run's.
        if (processId == Environment.ProcessId) return false;
        try
        {
            using Process process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
