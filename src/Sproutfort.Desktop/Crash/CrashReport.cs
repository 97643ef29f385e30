/*
 * Composes a plain-text crash report and saves it under a name not yet taken. CrashGuard passes in
 * the fault, the thread, the scene, the seed and the kept log lines. The text is built in full
 * before the disk is touched, and one UTC time goes into both the text and the file name, so the
 * two agree. A null result tells the caller that neither folder took the file.
 */
using System.Globalization;
using System.Text;

namespace Sproutfort.Desktop.Crash;

/// <summary>Writes crash-&lt;UTC time&gt;.txt: what a player can send so that the fault can be found.</summary>
internal static class CrashReport
{
    /// <summary>Writes the report into <paramref name="folder"/> (the temporary folder if that fails); returns its path, or null.</summary>
    public static string? Write(string folder, Exception fault, string thread, string scene, int? seed, IReadOnlyList<string> recentLog)
    {
        DateTime now = DateTime.UtcNow;
        string text = Compose(now, fault, thread, scene, seed, recentLog);
        // A folder that does not exist raises DirectoryNotFoundException, which is an IOException,
        // so it also leads on to the temporary folder.
        foreach (string place in new[] { folder, Path.GetTempPath() })
        {
            try
            {
                string path = FreeName(place, now);
                File.WriteAllText(path, text, new UTF8Encoding(false));
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Sproutfort: the crash report could not be written to {place}: {e.Message}");
            }
        }
        return null;
    }

    public static string Compose(DateTime utc, Exception fault, string thread, string scene, int? seed, IReadOnlyList<string> recentLog)
    {
        var text = new StringBuilder();
        text.AppendLine("Sproutfort crash report");
        text.AppendLine($"version: {BuildInfo.Version} (commit {BuildInfo.Commit})");
        text.AppendLine($"time: {utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC");
        text.AppendLine($"platform: {Environment.OSVersion}, {System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture}");
        text.AppendLine($"thread: {thread}");
        text.AppendLine($"scene: {scene}");
        text.AppendLine($"seed: {(seed is int s ? s.ToString(CultureInfo.InvariantCulture) : "none (random)")}");
        text.AppendLine();
        text.AppendLine("error:");
        // ToString gives the exception's type, message, stack trace and inner exceptions, where
        // Message alone would lose the place of the fault.
        text.AppendLine(fault.ToString());
        text.AppendLine();
        text.AppendLine($"last {recentLog.Count} log lines (UTC):");
        foreach (string line in recentLog) text.AppendLine(line);
        return text.ToString();
    }

    private static string FreeName(string folder, DateTime utc)
    {
        string stem = "crash-" + utc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + "Z";
        string path = Path.Combine(folder, stem + ".txt");
        // Two crashes within one second share a stem, so the second file ends in Z-2.txt, the
        // third in Z-3.txt, and an earlier report is kept.
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}-{n}.txt");
        return path;
    }
}
