/*
 * Tests the log file's folding of repeated lines, its size cap and its behaviour on a full disk.
 * Creating a LogFile is enough to make it receive what is sent to the static Log, and disposing it
 * writes any counts still open, so the output is read only afterwards. A clock passed in as a
 * function makes the time stamps predictable.
 */
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Tests.Logging;

public sealed class LogFileTests
{
    private static readonly DateTime Start = new(2027, 1, 5, 12, 0, 0);

    public static TheoryData<string, string[], string[]> Repeats => new()
    {
        { "one line every frame", [.. Enumerable.Repeat("target:2", 500)], ["target:2", "target:2 (499 more times since 12:00:00.010)"] },
        { "two lines taking turns", [.. Enumerable.Range(0, 400).Select(i => i % 2 == 0 ? "target:1" : "Begin Blink")], ["target:1", "Begin Blink", "target:1 (199 more times since 12:00:00.020)", "Begin Blink (199 more times since 12:00:00.030)"] },
        { "blank lines", ["", "", "", "stage won"], ["", "stage won", " (2 more times since 12:00:00.010)"] },
        { "different lines", ["a", "b", "c"], ["a", "b", "c"] },
    };

    [Theory]
    [MemberData(nameof(Repeats))]
    public void A_repeated_line_is_written_once_with_a_count(string why, string[] written, string[] expected)
    {
        Assert.True(expected.SequenceEqual(Lines(written)), why + ": " + string.Join(" | ", Lines(written)));
    }

    [Fact]
    public void Repeats_going_on_for_long_are_counted_every_half_minute()
    {
        string[] lines = Lines([.. Enumerable.Repeat("tick", 400)], secondsApart: 0.25);

        Assert.Equal("tick", lines[0]);
        Assert.StartsWith("tick (120 more times since 12:00:00.250)", lines[1]);
        // The 400 ticks span about 100 s. The first is written at once, and the other 399 give
        // three counts of 120, one per 30 s, and a last one of 39 at closing.
        Assert.Equal(5, lines.Length);
    }

    [Fact]
    public void The_file_stops_at_its_cap_with_a_line_saying_so()
    {
        using var stream = new MemoryStream();
        using (new LogFile(stream, () => Start, maxBytes: 1000))
        {
            // The number makes every line different. Equal lines would be folded into one and
            // never reach the cap.
            for (int i = 0; i < 200; i++) Log.Info($"line {i} of a runaway loop");
        }
        string[] lines = System.Text.Encoding.UTF8.GetString(stream.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The margin of 100 bytes leaves room for the closing line, which is written once the cap
        // is reached.
        Assert.True(stream.ToArray().Length <= 1100);
        Assert.Contains("the log file has reached", lines[^1]);
    }

    [Fact]
    public void A_full_disk_never_stops_the_game_at_exit()
    {
        // On Linux this device opens normally but fails every write with a "no space left" error.
        var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
        var log = new LogFile(full);
        Log.Info("a line the disk has no room for");

        // Buffered text may reach the disk only at this point, so closing must swallow the write
        // error too.
        Exception? thrown = Record.Exception(log.Dispose);

        Assert.Null(thrown);
    }

    private static string[] Lines(string[] written, double secondsApart = 0.01)
    {
        // Console output is a static setting shared by all users of Log, so its value is kept here
        // and put back after the run.
        bool quiet = Log.WriteToConsole;
        Log.WriteToConsole = false;
        DateTime now = Start;
        using var stream = new MemoryStream();
        using (new LogFile(stream, () => now))
        {
            foreach (string line in written)
            {
                Log.Info(line);
                // The clock moves on after each line, so the first is stamped exactly at Start.
                now = now.AddSeconds(secondsApart);
            }
        }
        Log.WriteToConsole = quiet;
        // Drops the 13 characters ahead of each message: a time such as 12:00:00.010 and a space.
        // A blank message survives the split because its stamp keeps the line from being empty.
        return [.. System.Text.Encoding.UTF8.GetString(stream.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l[13..])];
    }
}
