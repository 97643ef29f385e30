using System.Diagnostics;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// One save of a file at a time across games that share a folder without its lock: a save reads
/// the file, merges and writes it while it holds a marker created beside it (created only if none
/// exists, which works where file locks do not). A marker left by a killed save is stale after a
/// few seconds; a save that cannot get its turn soon goes ahead alone.
/// </summary>
public static class SaveTurn
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Stale = TimeSpan.FromSeconds(10);
    private const int PollMilliseconds = 2;

    public static T Take<T>(string path, Func<T> save)
    {
        string marker = MarkerOf(path);
        bool held = Wait(marker);
        try
        {
            return save();
        }
        finally
        {
            if (held) TryDelete(marker);
        }
    }

    public static string MarkerOf(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", $".{Path.GetFileName(path)}.saving");

    private static bool Wait(string marker)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                new FileStream(marker, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
                return true;
            }
            catch (IOException) when (File.Exists(marker))
            {
                if (IsStale(marker)) TryDelete(marker);
                else if (waited.Elapsed > Patience)
                {
                    Log.Warning($"Another game has been saving {Path.GetFileName(marker)} for over a second; saving alongside it");
                    return false;
                }
                else Thread.Sleep(PollMilliseconds);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The folder takes no marker (read-only, full): the save itself will fail and say why.
                return false;
            }
        }
    }

    private static bool IsStale(string marker)
    {
        try
        {
            return DateTime.UtcNow - File.GetLastWriteTimeUtc(marker) > Stale;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
