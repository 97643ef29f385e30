namespace Sproutfort.Engine.Logging;

/// <summary>
/// Holds back a line that came a moment ago (among the last few different lines), so a line written
/// every frame, or two that take turns, reach the file once with a count instead of thousands of
/// times. The count is written when the line has not come for a while, every half minute while it
/// goes on, and at the end.
/// </summary>
public sealed class RepeatedLines
{
    /// <summary>How many different recent lines are remembered.</summary>
    public const int Remembered = 16;

    public static readonly TimeSpan CountEvery = TimeSpan.FromSeconds(30);

    // Most recent last; a handful of entries, so a list is quicker than anything keyed.
    private readonly List<Entry> recent = new(Remembered + 1);
    private DateTime lastCount = DateTime.MinValue;

    /// <summary>Called for each line to write: its time, level and text.</summary>
    public delegate void Writer(DateTime time, LogLevel level, string message);

    public void Take(DateTime now, LogLevel level, string message, Writer write)
    {
        if (lastCount == DateTime.MinValue) lastCount = now;
        int index = recent.FindIndex(e => e.Level == level && e.Message == message);
        if (index >= 0)
        {
            Entry seen = recent[index];
            recent.RemoveAt(index);
            recent.Add(seen with { Held = seen.Held + 1, HeldSince = seen.Held == 0 ? now : seen.HeldSince });
        }
        else
        {
            write(now, level, message);
            recent.Add(new Entry(level, message, 0, now));
            if (recent.Count > Remembered)
            {
                WriteCount(recent[0], now, write);
                recent.RemoveAt(0);
            }
        }
        if (now - lastCount >= CountEvery) Flush(now, write);
    }

    /// <summary>Writes the counts of every line held back so far.</summary>
    public void Flush(DateTime now, Writer write)
    {
        lastCount = now;
        for (int i = 0; i < recent.Count; i++)
        {
            WriteCount(recent[i], now, write);
            recent[i] = recent[i] with { Held = 0 };
        }
    }

    private static void WriteCount(Entry entry, DateTime now, Writer write)
    {
        if (entry.Held == 0) return;
        string times = entry.Held == 1 ? "once more" : $"{entry.Held} more times";
        write(now, entry.Level, $"{entry.Message} ({times} since {entry.HeldSince:HH:mm:ss.fff})");
    }

    private readonly record struct Entry(LogLevel Level, string Message, int Held, DateTime HeldSince);
}
