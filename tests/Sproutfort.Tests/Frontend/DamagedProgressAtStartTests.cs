/*
 * Writes a damaged progress file into a temporary folder, then runs the real game on it as a child
 * process for a fixed number of frames. RunGame returns the exit code and both output streams
 * joined, and the test compares these and the files left in the folder with what was written
 * before the start. The fixture deletes the folder after each case.
 */
using System.Diagnostics;

namespace Sproutfort.Tests.Frontend;

/// <summary>The game itself, started headless on a data folder whose progress file is damaged.</summary>
public sealed class DamagedProgressAtStartTests : IDisposable
{
    private const int Frames = 30;
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("garbage bytes")]
    [InlineData("truncated stream")]
    [InlineData("empty file")]
    public void The_game_keeps_the_file_aside_unchanged_says_so_and_plays_from_a_fresh_record(string name)
    {
        byte[] original = DamagedProgress.Files[name];
        File.WriteAllBytes(folder.ProgressFile, original);

        (int exitCode, string output) = RunGame("--headless", "--mute", "--frames", Frames, "--data-dir", folder.Path);

        Assert.Equal(0, exitCode);
        // Single fails on two copies as well as on none; the path it returns is also needed for
        // the message check below.
        string kept = Assert.Single(folder.KeptAside());
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal(DamagedProgress.FortyEntries, File.ReadAllBytes(folder.ProgressFile));
        Assert.Contains($"Progress file {folder.ProgressFile} could not be used", output);
        Assert.Contains($"kept it as {kept} and started from a fresh record", output);
        Assert.Contains($"Sproutfort ended after {Frames} frames", output);
    }

    private static (int ExitCode, string Output) RunGame(params object[] arguments)
    {
        using Process game = ChildProgram.Start(ChildProgram.Game, arguments);
        // Both pipes are drained while the game runs. A child that fills an unread pipe blocks on
        // its next write, and the wait below would then end in a timeout.
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            game.Kill();
            throw new TimeoutException($"the game did not end {Frames} frames within {RunLimit}");
        }
        return (game.ExitCode, output.Result + errors.Result);
    }
}
