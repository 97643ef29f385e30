using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.AutoPlay;

/// <summary>
/// What every automated command shares: its data folder (a throwaway one unless given), the log file
/// in it as a normal run keeps, the first error of each level for its line, and the closing line
/// that says when nothing could be saved.
/// </summary>
public sealed class CommandSession : IDisposable
{
    private readonly bool throwaway;
    private readonly LogFile? logFile;
    private string? firstError;

    private CommandSession(string dataPath, bool throwaway)
    {
        DataPath = dataPath;
        this.throwaway = throwaway;
        Directory.CreateDirectory(dataPath);
        logFile = LogFile.Open(dataPath);
        Log.LineWritten += NoteError;
    }

    public string DataPath { get; }

    /// <summary>Opens the session in <paramref name="dataDir"/>, or in a new throwaway folder named with <paramref name="prefix"/>.</summary>
    public static CommandSession Open(string? dataDir, string prefix) =>
        dataDir is null
            ? new CommandSession(Directory.CreateTempSubdirectory(prefix).FullName, throwaway: true)
            : new CommandSession(Path.GetFullPath(dataDir), throwaway: false);

    /// <summary>
    /// Prints a level's line; one that did not end as it should also gets the first error logged while
    /// it played (a damaged stage file says why).
    /// </summary>
    public void Report(string line, bool asExpected)
    {
        Console.WriteLine(asExpected || firstError is null ? line : $"{line} ({firstError})");
        firstError = null;
    }

    /// <summary>
    /// The exit status: 0 when every level ended as it should and everything was saved. A run whose
    /// saves failed says so on its last line and exits 1, whatever it won.
    /// </summary>
    public int Finish(bool asExpected, SaveState saving)
    {
        if (!saving.HasFailed) return asExpected ? 0 : 1;
        Console.WriteLine($"not saved: {saving.Failure} (see {Path.Combine(DataPath, LogFile.FileName)})");
        return 1;
    }

    public void Dispose()
    {
        Log.LineWritten -= NoteError;
        logFile?.Dispose();
        if (throwaway) Directory.Delete(DataPath, recursive: true);
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error) firstError ??= message;
    }
}
