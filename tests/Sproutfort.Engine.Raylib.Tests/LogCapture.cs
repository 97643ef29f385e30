using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Raylib.Tests;

/// <summary>Collects the log lines written while it is alive (tests run in parallel: filter by what you look for).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = new();

    public LogCapture()
    {
        Log.WriteToConsole = false;
        Log.LineWritten += OnLine;
    }

    public IReadOnlyList<string> Containing(string text)
    {
        lock (lines) return lines.Where(l => l.Message.Contains(text, StringComparison.Ordinal)).Select(l => l.Message).ToList();
    }

    public void Dispose() => Log.LineWritten -= OnLine;

    private void OnLine(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }
}
