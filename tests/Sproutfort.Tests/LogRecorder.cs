using Sproutfort.Engine.Logging;

namespace Sproutfort.Tests;

/// <summary>Collects log lines while it lives, for tests that run without a harness.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<string> lines = new();

    public LogRecorder()
    {
        Log.WriteToConsole = false;
        Log.LineWritten += Collect;
    }

    public IReadOnlyList<string> Lines => lines;

    public void Dispose() => Log.LineWritten -= Collect;

    private void Collect(LogLevel level, string line) => lines.Add(line);
}
