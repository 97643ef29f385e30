using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sproutfort.Engine.Logging;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Logging;

/// <summary>
/// Sends Raylib's own messages to the game's log: warnings and errors always, and only the few
/// informational lines that help when reading a player's log (versions, renderer, devices).
/// </summary>
internal static class RaylibLog
{
    private static readonly string[] KeptInfoPrefixes =
    [
        "Initializing raylib",
        "DISPLAY: Device initialized",
        "DISPLAY: Trying to enable MSAA",
        "GL: OpenGL device information",
        "    > Vendor",
        "    > Renderer",
        "    > Version",
        "AUDIO: Device initialized",
    ];

    /// <summary>Routes Raylib's log from now on; call before the first Raylib call that may log.</summary>
    public static unsafe void Install()
    {
        SetTraceLogLevel(TraceLogLevel.Info);
        SetTraceLogCallback(&OnMessage);
    }

    // The game's own warning that it runs silent follows this one, in the player's terms.
    private const string NoPlaybackDevice = "AUDIO: Failed to initialize playback device";

    /// <summary>The level a Raylib message is logged at, or null when it is left out.</summary>
    public static LogLevel? LevelFor(TraceLogLevel level, string message) => level switch
    {
        TraceLogLevel.Warning when message.StartsWith(NoPlaybackDevice, StringComparison.Ordinal) => LogLevel.Info,
        >= TraceLogLevel.Error => LogLevel.Error,
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Info when IsKeptInfo(message) => LogLevel.Info,
        _ => null,
    };

    private static bool IsKeptInfo(string message)
    {
        foreach (string prefix in KeptInfoPrefixes)
        {
            if (message.StartsWith(prefix, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(int level, sbyte* format, sbyte* args)
    {
        // Nothing may escape into native code: an exception here would end the process.
        try
        {
            var traceLevel = (TraceLogLevel)level;
            if (traceLevel < TraceLogLevel.Info) return;
            string message = Raylib_cs.Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
            if (LevelFor(traceLevel, message) is LogLevel kept) Log.Write(kept, "raylib: " + message);
        }
        catch (Exception)
        {
        }
    }
}
