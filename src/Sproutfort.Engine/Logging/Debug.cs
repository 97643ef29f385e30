namespace Sproutfort.Engine.Logging;

/// <summary>The familiar short form for game code: <c>Debug.Log("Not Empty Spot")</c>.</summary>
public static class Debug
{
    public static void Log(object? message) => Logging.Log.Info(message?.ToString() ?? "null");

    public static void LogWarning(object? message) => Logging.Log.Warning(message?.ToString() ?? "null");

    public static void LogError(object? message) => Logging.Log.Error(message?.ToString() ?? "null");
}
