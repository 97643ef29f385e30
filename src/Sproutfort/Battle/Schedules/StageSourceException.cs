namespace Sproutfort.Battle.Schedules;

/// <summary>A line of the stage source that does not follow its format.</summary>
public sealed class StageSourceException : FormatException
{
    public StageSourceException(int line, string problem)
        : base($"line {line}: {problem}")
    {
        Line = line;
    }

    /// <summary>The offending line, counted from 1.</summary>
    public int Line { get; }
}
