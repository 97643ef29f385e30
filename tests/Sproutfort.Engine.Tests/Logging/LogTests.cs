/*
 * Checks which log lines reach the terminal, what the log file keeps, and what happens when that
 * file can't be made. Each test gets its own temporary folder. Log's settings and Console.Error
 * belong to the whole process, so Dispose puts them back after every test and then deletes the
 * folder.
 */
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Tests.Logging;

public sealed class LogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-log-").FullName;
    private readonly TextWriter terminal = Console.Error;

    public void Dispose()
    {
        Console.SetError(terminal);
        Log.WriteToConsole = false;
        Log.ConsoleLevel = LogLevel.Info;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_terminal_shows_lines_from_its_level_up_and_the_file_has_every_line_of_this_run()
    {
        // This text stands for an earlier run's log. Opening must move it to the previous file's
        // name, not append to it or lose it, as the last assertion shows.
        File.WriteAllText(Path.Combine(folder, LogFile.FileName), "the run before\n");
        var shown = new StringWriter();
        Console.SetError(shown);
        Log.WriteToConsole = true;
        Log.ConsoleLevel = LogLevel.Warning;

        using (LogFile.Open(folder))
        {
            Log.Info("Begin Blink");
            Log.Warning("No sound device could be opened");
            Log.Error("Could not save");
        }
        Log.Info("after the file closed");

        // Standard error is the process's: tests running beside this one may write there too.
        string[] terminal = shown.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("warning: No sound device could be opened", terminal);
        Assert.Contains("error: Could not save", terminal);
        Assert.DoesNotContain(terminal, line => line.Contains("Begin Blink") || line.Contains("after the file closed"));
        string[] kept = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
        // The first twelve characters of each line are cut before comparing. What is left starts
        // with a space, and only warnings and errors carry a level word.
        Assert.Equal([" Begin Blink", " warning: No sound device could be opened", " error: Could not save"], kept.Select(line => line[12..]));
        Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName)));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_a_warning_not_a_failure()
    {
        string notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        var lines = new List<string>();
        void Keep(LogLevel level, string message) => lines.Add(message);
        Log.LineWritten += Keep;
        try
        {
            // The path names a file, so no log can be created beneath it. Open then returns null
            // and reports through LineWritten.
            Assert.Null(LogFile.Open(notAFolder));
        }
        finally
        {
            Log.LineWritten -= Keep;
        }
        Assert.Contains(lines, line => line.StartsWith("No log file: "));
    }
}
