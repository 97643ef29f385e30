using System.Globalization;
using System.Text;

namespace Sproutfort.Engine.Logging;

/// <summary>
/// Every log line of a run, with its time and level, in a file of the data folder; the run before's
/// file is kept beside it. What the terminal leaves out (development lines) is found here. A line
/// repeated comes once with a count, and the file stops at <see cref="MaxBytes"/>.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "sproutfort.log";
    public const string PreviousFileName = "sproutfort.previous.log";

    /// <summary>Far more than a long session writes once repeats are counted; a runaway loop stops here.</summary>
    public const long MaxBytes = 8L << 20;

    private readonly StreamWriter writer;
    private readonly RepeatedLines repeats = new();
    private readonly Func<DateTime> clock;
    private readonly long maxBytes;
    private long written;
    private bool full;

    /// <summary>Writes this flow's log lines to <paramref name="stream"/>, which it then owns.</summary>
    /// <param name="clock">The time stamped on each line; the wall clock unless given.</param>
    public LogFile(Stream stream, Func<DateTime>? clock = null, long maxBytes = MaxBytes)
    {
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        this.clock = clock ?? (() => DateTime.Now);
        this.maxBytes = maxBytes;
        Log.LineWritten += Take;
    }

    /// <summary>The log of a game started while another holds the folder: the first one's files are left alone.</summary>
    public const string SecondGameFileName = "sproutfort.second.log";

    /// <summary>Starts the file in <paramref name="folder"/>; null (with a warning) when it cannot be written.</summary>
    /// <param name="fileName">Another name than the usual, which then keeps no earlier run's file.</param>
    public static LogFile? Open(string folder, string fileName = FileName)
    {
        string path = Path.Combine(folder, fileName);
        try
        {
            if (fileName == FileName && File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogFile(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file: {path} cannot be written ({e.Message})");
            return null;
        }
    }

    public void Dispose()
    {
        Log.LineWritten -= Take;
        lock (repeats) repeats.Flush(clock(), WriteLine);
        try
        {
            writer.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk: what could not be flushed is lost, the run itself is not.
        }
    }

    // Called under the log's lock, so lines never interleave.
    private void Take(LogLevel level, string message)
    {
        lock (repeats) repeats.Take(clock(), level, message, WriteLine);
    }

    private void WriteLine(DateTime time, LogLevel level, string message)
    {
        if (full) return;
        string line = time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + level switch
        {
            LogLevel.Warning => " warning: ",
            LogLevel.Error => " error: ",
            _ => " ",
        } + message;
        if (written + line.Length + 1 > maxBytes)
        {
            full = true;
            line = time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + $" warning: the log file has reached {maxBytes >> 20} MiB; later lines are not kept";
        }
        written += Encoding.UTF8.GetByteCount(line) + 1;
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk must not stop the game; the terminal still has warnings and errors.
        }
    }
}
