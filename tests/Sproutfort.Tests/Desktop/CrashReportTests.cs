/*
 * Makes the game fail on purpose through the SPROUTFORT_FAULT environment variable and reads what
 * it leaves behind. Run passes the variable to a child process and returns its exit status and
 * output; the tests then look in the temporary data folder for the crash report and the log.
 * VersionLine runs the program once more with --version, so the report and log are compared with
 * what the same build says of itself.
 */
using System.Diagnostics;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Tests.Desktop;

/// <summary>A fault the game does not handle, injected into a real run of the program: the report, the log and the exit status.</summary>
public sealed class CrashReportTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// One row faults in the game loop at frame 3, the other on a separate thread. The second asks
    /// only for a scene line, not for a particular scene.
    /// </summary>
    [Theory]
    [InlineData("frame", "thread: game loop", "in frame 3", "scene: Loading")]
    [InlineData("thread:2", "thread: thread \"injected fault\"", "on a thread of its own", "scene: ")]
    public void An_unhandled_fault_writes_a_crash_report_and_ends_the_run_with_status_three(string fault, string thread, string message, string scene)
    {
        (int exitCode, _, string errors) = Run(new() { ["SPROUTFORT_FAULT"] = fault },
            "--headless", "--frames", "600", "--data-dir", folder, "--seed", "7");

        Assert.True(exitCode == 3, $"exit status {exitCode}: {errors}");
        // Assert.Single also proves that one fault leaves exactly one report.
        string report = File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "crash-*.txt")));
        string version = VersionLine();
        // The report has its own label before the number, so the program's name is cut from the
        // line first.
        Assert.Contains($"version: {version["Sproutfort ".Length..]}", report);
        Assert.Contains(thread, report);
        Assert.Contains(scene, report);
        Assert.Contains("seed: 7", report);
        Assert.Contains($"InvalidOperationException: fault injected by SPROUTFORT_FAULT {message}", report);
        Assert.Contains("FaultInjection", report);
        Assert.Contains("log lines (UTC):", report);
        // The search starts at the log section, so the version line must be among the copied log
        // lines and not just in the report's head.
        Assert.Contains(version, report[report.IndexOf("log lines", StringComparison.Ordinal)..]);
        Assert.Contains("the crash report is", errors);
        string firstLogLine = File.ReadLines(Path.Combine(folder, LogFile.FileName)).First();
        // Only the end is compared, because the log may put its own prefix before the message.
        Assert.EndsWith(version, firstLogLine);
    }

    /// <summary>
    /// An unreadable value gets a warning, and the run still plays its five frames and ends with 0.
    /// </summary>
    [Fact]
    public void A_fault_switch_it_cannot_read_injects_nothing()
    {
        (int exitCode, _, string errors) = Run(new() { ["SPROUTFORT_FAULT"] = "sometimes" }, "--headless", "--frames", "5", "--data-dir", folder);

        Assert.True(exitCode == 0, errors);
        Assert.Contains("SPROUTFORT_FAULT wants frame, thread", errors);
        Assert.Empty(Directory.GetFiles(folder, "crash-*.txt"));
    }

    private static string VersionLine()
    {
        (int exitCode, string output, string errors) = Run(new(), "--version");
        Assert.True(exitCode == 0, errors);
        string line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Accepts a line such as "Sproutfort 1.2.3 (commit abc)".
        Assert.Matches(@"^Sproutfort \d+\.\d+\.\d+ \(commit [^)]+\)$", line);
        return line;
    }

    private static (int ExitCode, string Output, string Errors) Run(Dictionary<string, string> environment, params string[] arguments)
    {
        using Process game = ChildProgram.Start(environment, ChildProgram.Game, arguments);
        // Reading starts before the wait so that a long error output cannot fill the pipe and
        // block the child.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            // Kills the child's own children too.
            game.Kill(true);
            throw new TimeoutException($"the game did not end within {RunLimit}");
        }
        return (game.ExitCode, output.Result, errors.Result);
    }
}
