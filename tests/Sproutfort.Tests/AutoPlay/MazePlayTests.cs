/*
 * Plays the maze from start to end, both inside the test process and as a child process started
 * from the command line. The in-process tests give MazeAutoPlayRun a player, either the runner or
 * one that stays idle, then judge the returned outcome and the replays the run kept. The
 * command-line tests judge only the exit code and the printed text.
 */
using System.Diagnostics;
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Tests.AutoPlay;

/// <summary>The maze played through its real scene, steered only by the arrow keys.</summary>
public sealed class MazePlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each seed gets an empty
    /// folder of its own.
    /// </summary>
    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-mazeplay-").FullName;

    public void Dispose() => Directory.Delete(dataPath, recursive: true);

    private const int SeedsPerDay = 5;

    /// <summary>Seeds of the day (see <see cref="CampaignSeeds"/>): the runner has to clear the levels with any seed, not with a few picked ones.</summary>
    public static TheoryData<int> SeedsOfTheDay()
    {
        var seeds = new TheoryData<int>();
        foreach (int seed in CampaignSeeds.Today(salt: 5, SeedsPerDay)) seeds.Add(seed);
        return seeds;
    }

    [Theory]
    [MemberData(nameof(SeedsOfTheDay))]
    public void The_runner_clears_levels_1_and_2_in_one_run(int seed)
    {
        Log.WriteToConsole = false;
        using var run = new MazeAutoPlayRun(dataPath, seed);
        var runner = new MazeRunner();

        // Level 1 must come first, on the same run and with the same runner: the score check below
        // expects level 2 to end above the score that level 1 ended with.
        MazeOutcome first = run.Play(1, runner);
        MazeOutcome second = run.Play(2, runner);

        string replay = $"seed {seed}; replay with {CampaignSeeds.Variable}={seed} or --headless --autoplay-maze 1-2 --seed {seed} --verbose";
        Assert.True(first.Cleared, $"{first}; {replay}");
        Assert.True(second.Cleared, $"{second}; {replay}");
        Assert.True(second.Score > first.Score, $"{second}; {replay}");
        // Two levels played must leave exactly two replays, so the empty mismatch list below
        // cannot pass merely because nothing was recorded.
        Assert.Equal(2, run.Replays.All.Count);
        Assert.Empty(run.Replays.Mismatches());
    }

    [Fact]
    public void A_player_who_presses_nothing_loses_every_life()
    {
        Log.WriteToConsole = false;
        using var run = new MazeAutoPlayRun(dataPath, seed: 4);

        MazeOutcome outcome = run.Play(1, new IdleMazePlayer());

        Assert.False(outcome.Cleared, outcome.ToString());
        Assert.Equal(0, outcome.Lives);
        Assert.Empty(run.Replays.Mismatches());
    }
}

/// <summary>The maze's automated play from the command line, as CI runs it.</summary>
public sealed class MazeCommandLineTests
{
    [Theory]
    [InlineData(0, "maze level 1: game over", "--headless", "--autoplay-maze-idle")]
    [InlineData(2, "--autoplay-maze 1-9 is not a range of levels 1 to 8", "--headless", "--autoplay-maze", "1-9")]
    [InlineData(2, "runs only with --headless", "--autoplay-maze", "1-2")]
    public void The_maze_modes_print_their_outcome_and_exit_as_they_should(int exitCode, string printed, params string[] arguments)
    {
        using Process game = ChildProgram.Start(ChildProgram.Game, arguments);
        // The two streams are joined, so the expected text is found whichever of them the game
        // writes it to.
        string output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(60_000), "the game did not end");

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(printed, output);
    }
}
