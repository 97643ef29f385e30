/*
 * Ranks severities in ascending order, which Log compares against its ConsoleLevel.
 */
namespace Sproutfort.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
