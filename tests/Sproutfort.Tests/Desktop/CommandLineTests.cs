/*
 * Runs the built game as a child process and checks its exit status and both output streams. Run
 * starts the program through ChildProgram, collects its text and enforces a time limit. Bad
 * options must end with status 2 and one line of explanation on the error stream, while accepted
 * ones end with status 0.
 */
using System.Diagnostics;

namespace Sproutfort.Tests.Desktop;

/// <summary>The program's command line, run as a child process as a player's shell would.</summary>
public sealed class CommandLineTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit creates a new instance for each test case, so every row of the table works in a fresh
    /// folder that Dispose removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The table is static and cannot know the instance's folder, so "{file}" marks where the test
    /// puts the path of an ordinary file. Passing that file as the data folder makes it unusable.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--headless", "--data-dir", ""], "--data-dir wants a folder" },
        { ["--headless", "--data-dir", "{file}"], "cannot use the data folder" },
        { ["--headless", "--scene", "Nope"], "\"Nope\" is not a scene; the scenes are Loading, MainScene, Game" },
        { ["--headless", "--stage", "99"], "--stage wants a stage from 1 to 40" },
        { ["--headless", "--stage", "0"], "--stage wants a stage from 1 to 40" },
        { ["--headless", "--lang", ""], "--lang wants a language" },
        { ["--headless", "--frames", "ten"], "--frames wants a number" },
        { ["--headless", "--window", "10x10"], "--window 10x10 is outside" },
        { ["--headless", "--seed"], "--seed needs a value" },
        { ["--headless", "--colour", "green"], "unknown option --colour" },
        { ["--autoplay", "1-3"], "--autoplay runs only with --headless" },
        { ["--headless", "--autoplay", "1-3", "--data-dir", "{file}"], "cannot use the data folder" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_option_gets_one_line_saying_why_and_exit_status_two(string[] arguments, string reason)
    {
        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");

        (int exitCode, string output, string errors) = Run([.. arguments.Select(a => a.Replace("{file}", file))]);

        Assert.Equal(2, exitCode);
        Assert.Equal("", output);
        // Dropping empty entries removes the piece after the final newline, so Single really
        // counts lines of text.
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Sproutfort: ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>
    /// Stage 40 is the highest accepted number, next to the refused 99 above, and the two-frame
    /// limit makes the game end by itself.
    /// </summary>
    [Fact]
    public void The_last_stage_and_a_named_scene_are_accepted()
    {
        (int exitCode, _, string errors) = Run("--headless", "--frames", "2", "--data-dir", folder, "--scene", "Game", "--stage", "40", "--mute");

        Assert.True(exitCode == 0, errors);
    }

    private static (int ExitCode, string Output, string Errors) Run(params string[] arguments)
    {
        using Process game = ChildProgram.Start(ChildProgram.Game, arguments);
        // Both reads start before the wait. A child that fills an unread pipe blocks on writing
        // and would never exit, which would look like a timeout.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            // Without the kill, a hung game would outlive the test.
            game.Kill();
            throw new TimeoutException($"the game did not end within {RunLimit}");
        }
        return (game.ExitCode, output.Result, errors.Result);
    }
}
