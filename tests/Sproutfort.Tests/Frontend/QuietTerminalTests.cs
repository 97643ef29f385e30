/*
 * Starts the game in a window under a virtual screen and compares what reaches the terminal with
 * what reaches the log file. RunWindow starts the program, waits for it to end and returns its
 * terminal lines from both streams. The test then reads the log from the data folder, which must
 * hold the start and end lines in either mode. Only the terminal's share depends on the verbose
 * switch.
 */
using System.Diagnostics;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Tests.Frontend;

/// <summary>The game in a real window (under a virtual screen, with no sound card) as a player starts it from a terminal.</summary>
public sealed class QuietTerminalTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(90);
    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_terminal_shows_warnings_only_unless_verbose_and_the_log_file_has_every_line(bool verbose)
    {
        // The window needs a screen; where no virtual one can be made the window run is not tried.
        if (!OnPath("xvfb-run")) return;
        string[] terminal = RunWindow(verbose);

        string log = File.ReadAllText(Path.Combine(folder.Path, LogFile.FileName));
        Assert.Contains("Sproutfort on the raylib host", log);
        Assert.Contains("Sproutfort ended after", log);
        if (verbose)
        {
            Assert.Contains(terminal, line => line.StartsWith("Sproutfort on the raylib host"));
            return;
        }
        // An empty terminal passes as well; only lines without one of the two prefixes fail.
        Assert.All(terminal, line => Assert.True(line.StartsWith("warning: ") || line.StartsWith("error: "), $"the terminal shows \"{line}\""));
        // Catches sound library messages even where they arrive behind an allowed prefix.
        Assert.DoesNotContain(terminal, line => line.Contains("ALSA lib"));
    }

    private string[] RunWindow(bool verbose)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The -a switch lets xvfb-run pick a free display number, so runs side by side do not
        // collide. The .NET host named by DOTNET_HOST_PATH is preferred, with the dotnet on the
        // path used when that is unset or empty.
        foreach (string argument in new[] { "-a", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet", ChildProgram.Game, "--frames", "60", "--data-dir", folder.Path })
        {
            start.ArgumentList.Add(argument);
        }
        if (verbose) start.ArgumentList.Add("--verbose");
        using Process game = Process.Start(start)!;
        // Reading starts before the wait, since a full pipe would stop the game from ending.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            // The started process is xvfb-run and the game runs beneath it, so killing only the
            // parent could leave the game and the virtual screen running.
            game.Kill(entireProcessTree: true);
            throw new TimeoutException("the window run did not end");
        }
        Assert.Equal(0, game.ExitCode);
        return (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// Splits PATH at the colon, the Unix separator; an unset PATH is treated as empty.
    /// </summary>
    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, program)));
}
