namespace Sproutfort.Engine.Logging;

/// <summary>
/// The game's log: plain text lines on standard error from <see cref="ConsoleLevel"/> up, and every
/// line to the sinks (the log file, tests).
/// </summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Receives every line as well as standard error; tests and tools hook in here.</summary>
    public static event Action<LogLevel, string>? LineWritten;

    /// <summary>When false, lines go only to <see cref="LineWritten"/> (quiet test runs).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>The least level shown on standard error; a player's terminal shows warnings and errors only.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (WriteToConsole && level >= ConsoleLevel)
            {
                string prefix = level switch
                {
                    LogLevel.Warning => "warning: ",
                    LogLevel.Error => "error: ",
                    _ => "",
                };
                Console.Error.WriteLine(prefix + message);
            }
            LineWritten?.Invoke(level, message);
        }
    }
}
