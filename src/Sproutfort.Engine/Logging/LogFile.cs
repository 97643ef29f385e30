using System.Globalization;
using System.Text;

namespace Sproutfort.Engine.Logging;

/// <summary>
/// Every log line of a run, with its time and level, in a file of the data folder; the run before's
/// file is kept beside it. What the terminal leaves out (development lines) is found here.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "sproutfort.log";
    public const string PreviousFileName = "sproutfort.previous.log";

    private readonly StreamWriter writer;

    private LogFile(StreamWriter writer)
    {
        this.writer = writer;
        Log.LineWritten += Write;
    }

    /// <summary>Starts the file in <paramref name="folder"/>; null (with a warning) when it cannot be written.</summary>
    public static LogFile? Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogFile(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file: {path} cannot be written ({e.Message})");
            return null;
        }
    }

    public void Dispose()
    {
        Log.LineWritten -= Write;
        writer.Dispose();
    }

    // Called under the log's lock, so lines never interleave.
    private void Write(LogLevel level, string message)
    {
        try
        {
            writer.Write(DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.Write(level switch
            {
                LogLevel.Warning => " warning: ",
                LogLevel.Error => " error: ",
                _ => " ",
            });
            writer.WriteLine(message);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk must not stop the game; the terminal still has warnings and errors.
        }
    }
}
