/*
 * Runs the built game as a child process and judges it by its exit status, standard output and
 * standard error. Run starts the program through ChildProgram, collects both streams and enforces
 * a time limit; the tests then compare the three results. Status 2 stands for a refused command
 * line, 1 for an automated run that could not save, and 0 for a run that went through. Each test
 * instance owns a temporary folder that serves as the game's data folder and is deleted
 * afterwards.
 */
using System.Diagnostics;

namespace Sproutfort.Tests.Desktop;

/// <summary>The program's command line, run as a child process as a player's shell would.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Bounds one child run, start-up included, so a game that hangs fails its test instead of
    /// blocking the whole run.
    /// </summary>
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-options-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Arguments, then a fragment the error line must contain. The data is static and cannot know a
    /// test's own folder, so {file} marks where the test puts the path of a real file. The /proc
    /// and /dev/null paths are Linux ones that cannot serve as folders.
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
        { ["--headless", "--solve-puzzle", "1-2", "--data-dir", "/proc/version"], "cannot use the data folder" },
        { ["--headless", "--autoplay-maze", "1-1", "--data-dir", "/dev/null/x"], "cannot use the data folder" },
        { ["--headless", "--autoplay-maze-idle", "--data-dir", "/proc/version"], "cannot use the data folder" },
        { ["--headless", "--autoplay-mode", "Bowling", "1-2", "--data-dir", "/dev/null/x"], "cannot use the data folder" },
        { ["--autoplay-maze", "1-1"], "--autoplay-maze runs only with --headless (see --help)" },
        { ["--headless", "--autoplay", "-1"], "--autoplay wants FROM-TO such as 1-40, not \"-1\"" },
        { ["--headless", "--frames", "99999999999"], "--frames 99999999999 is out of range" },
        { ["--headless", "--scene", "MiniBowling", "--stage", "9"], "--stage wants a level from 1 to 8 for the scene MiniBowling" },
        { ["--headless", "--window", "16384x16384"], "--window 16384x16384 is outside 320x240 to 7680x4320" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_option_gets_one_line_saying_why_and_exit_status_two(string[] arguments, string reason)
    {
        string file = Path.Combine(folder, "a-file");
        // The file must exist, since a path to nothing could simply be created as a folder.
        File.WriteAllText(file, "");

        (int exitCode, string output, string errors) = Run([.. arguments.Select(a => a.Replace("{file}", file))]);

        Assert.Equal(2, exitCode);
        // Standard output stays empty on a refusal, so a script reading it never takes an error
        // for a result.
        Assert.Equal("", output);
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Sproutfort: ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>
    /// Stage 40 is the upper end of the range that the refusals of 0 and 99 name.
    /// </summary>
    [Fact]
    public void The_last_stage_and_a_named_scene_are_accepted()
    {
        (int exitCode, _, string errors) = Run("--headless", "--frames", "2", "--data-dir", folder, "--scene", "Game", "--stage", "40", "--mute");

        Assert.True(exitCode == 0, errors);
    }

    [Fact]
    public void A_language_the_game_does_not_speak_is_named_before_it_plays_in_english()
    {
        (int exitCode, _, string errors) = Run("--headless", "--frames", "2", "--data-dir", folder, "--lang", "fr_FR", "--mute");

        Assert.Equal(0, exitCode);
        Assert.Contains("--lang fr_FR is not a language the game speaks (en, zh_CN, zh_TW); playing in English", errors);
    }

    [Fact]
    public void An_automated_mode_that_could_not_save_says_so_on_its_last_line_and_fails()
    {
        // These entries get in the way of saving while the folder itself stays writable: a
        // directory holds the name game.data, and preferences.txt links to a process memory file.
        // The log can therefore still be written, as the last check shows.
        File.WriteAllText(Path.Combine(folder, "Sproutfort.data"), "");
        Directory.CreateDirectory(Path.Combine(folder, "game.data"));
        File.CreateSymbolicLink(Path.Combine(folder, "preferences.txt"), "/proc/self/mem");

        (int exitCode, string output, _) = Run("--headless", "--solve-puzzle", "1-1", "--data-dir", folder);

        Assert.Equal(1, exitCode);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The level's result is still printed first; the failed save changes only the last line
        // and the status.
        Assert.StartsWith("level 1: solved", lines[0]);
        Assert.StartsWith("not saved: ", lines[^1]);
        Assert.True(File.Exists(Path.Combine(folder, "sproutfort.log")));
    }

    private static (int ExitCode, string Output, string Errors) Run(params string[] arguments)
    {
        using Process game = ChildProgram.Start(ChildProgram.Game, arguments);
        // Both streams are read while the game runs. A child that fills an unread pipe blocks on
        // its next write, and the wait below would then last until the limit.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            game.Kill();
            throw new TimeoutException($"the game did not end within {RunLimit}");
        }
        return (game.ExitCode, output.Result, errors.Result);
    }
}
