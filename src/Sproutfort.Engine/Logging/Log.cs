namespace Sproutfort.Engine.Logging;

/// <summary>
/// The game's log: plain text lines on standard error from <see cref="ConsoleLevel"/> up, and every
/// line to the listeners (the log file, tests). Listeners, the console switch and its level belong
/// to the flow of control that set them, and to the games and workers it starts, so tests side by
/// side each hear only their own game.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly AsyncLocal<Action<LogLevel, string>?> listeners = new();
    private static readonly AsyncLocal<bool?> quiet = new();
    private static readonly AsyncLocal<LogLevel?> consoleLevel = new();

    /// <summary>Receives every line written in this flow as well as standard error; tests and tools hook in here.</summary>
    public static event Action<LogLevel, string>? LineWritten
    {
        add
        {
            lock (Gate) listeners.Value += value;
        }
        remove
        {
            lock (Gate) listeners.Value -= value;
        }
    }

    /// <summary>When false, lines go only to <see cref="LineWritten"/> (quiet test runs).</summary>
    public static bool WriteToConsole
    {
        get => quiet.Value != true;
        set => quiet.Value = !value;
    }

    /// <summary>The least level shown on standard error; a player's terminal shows warnings and errors only.</summary>
    public static LogLevel ConsoleLevel
    {
        get => consoleLevel.Value ?? LogLevel.Info;
        set => consoleLevel.Value = value;
    }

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
            listeners.Value?.Invoke(level, message);
        }
    }
}
