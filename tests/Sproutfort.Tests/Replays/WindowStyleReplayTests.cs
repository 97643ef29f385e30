/*
 * Plays a stage, a mode level, a puzzle and a maze with uneven frame lengths and checks that their
 * replays re-simulate to the same result. WindowFrames supplies the lengths, the automated players
 * supply the input, and AssertVariedAndMatching checks the pace and the outcome of what was kept.
 * One more test changes the recorded battle speed in a replay's header and expects the same
 * battle. The frame lengths must be set before a play starts.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Scenes.Modes;
using Sproutfort.Tests.AutoPlay;

namespace Sproutfort.Tests.Replays;

/// <summary>
/// Each kind of play recorded as a window records it, every frame a different length, and re-simulated
/// headless at fixed pace: the game ends the same way with the same figures at every checkpoint.
/// </summary>
public sealed class WindowStyleReplayTests : IDisposable
{
    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-window-replays-").FullName;

    public void Dispose() => Directory.Delete(dataPath, recursive: true);

    /// <summary>
    /// The seed drives both the game and the frame lengths, and the failure messages name it so
    /// that a failing play can be repeated.
    /// </summary>
    public static TheoryData<int> Seeds() => [.. CampaignSeeds.Today(salt: 23, count: 2)];

    /// <summary>Frames of 1/40 to 1/90 s from a source of the test's own, as a busy window gives them.</summary>
    private static Func<double> WindowFrames(int seed)
    {
        // Next(51) gives 0 to 50, so the divisor runs from 40 to 90. Drawing from a separate
        // Random leaves the game's own random numbers untouched.
        var lengths = new Random(seed);
        return () => 1.0 / (40 + lengths.Next(51));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_stage_and_a_mode_level_played_in_window_frames_re_simulate_the_same(int seed)
    {
        Log.WriteToConsole = false;
        using var run = new AutoPlayRun(dataPath, seed);
        run.Harness.Host.FrameLengths = WindowFrames(seed);

        StageOutcome stage = run.Play(3, new Gardener(3));
        BattleMode quick = ModeCatalog.Standard.Find("ZombieQuick")!;
        StageOutcome mode = run.PlayMode(quick.Mode, 2, AutoPlayCommand.PlayerFor(quick, 2, idle: false));

        Assert.True(stage.Won && mode.Won, $"{stage}; {mode}; seed {seed}");
        // One replay for the stage and one for the mode level, both from the same run.
        AssertVariedAndMatching(run.Replays, seed, count: 2);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_puzzle_level_and_a_maze_run_played_in_window_frames_re_simulate_the_same(int seed)
    {
        Log.WriteToConsole = false;
        // The block disposes the puzzle's run before the maze's run opens the same data folder.
        using (var puzzle = new PuzzleSolveRun(dataPath, seed))
        {
            puzzle.Harness.Host.FrameLengths = WindowFrames(seed);
            Assert.True(puzzle.Play(7).Solved);
            AssertVariedAndMatching(puzzle.Replays, seed, count: 1);
        }
        using var maze = new MazeAutoPlayRun(dataPath, seed);
        maze.Harness.Host.FrameLengths = WindowFrames(seed);
        MazeOutcome cleared = maze.Play(1, new MazeRunner());
        Assert.True(cleared.Cleared, $"{cleared}; seed {seed}");
        AssertVariedAndMatching(maze.Replays, seed, count: 1);
    }

    [Fact]
    public void The_same_recorded_battle_plays_the_same_at_1x_and_at_3x()
    {
        Log.WriteToConsole = false;
        using var run = new AutoPlayRun(dataPath, seed: 8);
        run.Harness.Runtime.MakeCurrent();
        // Stored before Play, so the battle runs at 3x from the start and its replay's header
        // carries the setting.
        run.Harness.Runtime.Preferences.SetInt(PreferenceKeys.BattleSpeed, 3);
        StageOutcome fast = run.Play(2, new Gardener(2));
        Replay atThree = run.Replays.All.Single();

        // Only the speed setting differs in this copy; the recorded input and checkpoints are the
        // same. A match shows that the result does not depend on the speed.
        Replay atOne = atThree with { Header = atThree.Header with { Settings = WithSpeed(atThree.Header.Settings, 1) } };
        PlaybackVerdict verdict = ReplayCheck.Verify(atOne).Verdict;

        Assert.True(fast.Won, fast.ToString());
        Assert.Equal("3", atThree.Header.Setting("i:" + PreferenceKeys.BattleSpeed));
        Assert.True(verdict.Matches, verdict.Divergence);
        Assert.True(ReplayCheck.Verify(atThree).Verdict.Matches);
    }

    /// <summary>
    /// The old entry is filtered out before the new one is added, so the key occurs once. The "i:"
    /// prefix is part of the key under which the header keeps this whole-number preference.
    /// </summary>
    private static List<KeyValuePair<string, string>> WithSpeed(IReadOnlyList<KeyValuePair<string, string>> settings, int speed) =>
        [.. settings.Where(s => s.Key != "i:" + PreferenceKeys.BattleSpeed), new("i:" + PreferenceKeys.BattleSpeed, speed.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Divisors drawn evenly from 40 to 90 give a mean frame of about 1/62 s, within the limits of
    /// 1/80 and 1/50.
    /// </summary>
    private static void AssertVariedAndMatching(KeptReplays replays, int seed, int count)
    {
        Assert.Equal(count, replays.All.Count);
        // A fixed pace would give every frame the same length: these took from 1/90 to 1/40 s.
        Assert.All(replays.All, r => Assert.InRange(r.Header.Seconds / r.Header.Frames, 1.0 / 80, 1.0 / 50));
        // More than 3 s of play, so that the average is taken over many frames and not a handful.
        Assert.All(replays.All, r => Assert.True(r.Header.Seconds > 3, ReplayCheck.Describe(r.Header)));
        // Mapping the mismatches to text puts the seed into the failure message.
        Assert.Empty(replays.Mismatches().Select(m => $"{m} (seed {seed})"));
    }
}
