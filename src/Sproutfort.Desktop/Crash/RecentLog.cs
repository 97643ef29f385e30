/*
 * Keeps the newest log lines in a fixed ring, filled by subscribing to the log when constructed.
 * Writers and the reader share one lock, and the reader gets a copy, so a report can walk the
 * lines while other threads go on logging.
 */
using System.Globalization;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Desktop.Crash;

/// <summary>The last lines of the log, kept in memory for a crash report.</summary>
internal sealed class RecentLog : IDisposable
{
    public const int Capacity = 200;

    private readonly string[] lines = new string[Capacity];
    private readonly Lock gate = new();
    private int next;
    private int count;

    public RecentLog() => Log.LineWritten += Add;

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines()
    {
        lock (gate)
        {
            var copy = new string[count];
            // The oldest line lies count places behind next. After 203 lines next is 3 and count
            // 200, so i = 0 reads slot 3; adding Capacity keeps the index from going negative.
            for (int i = 0; i < count; i++) copy[i] = lines[(next - count + i + Capacity) % Capacity];
            return copy;
        }
    }

    public void Dispose() => Log.LineWritten -= Add;

    private void Add(LogLevel level, string message)
    {
        string stamp = DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string line = level switch
        {
            LogLevel.Warning => $"{stamp} warning: {message}",
            LogLevel.Error => $"{stamp} error: {message}",
            _ => $"{stamp} {message}",
        };
        lock (gate)
        {
            lines[next] = line;
            next = (next + 1) % Capacity;
            count = Math.Min(count + 1, Capacity);
        }
    }
}
