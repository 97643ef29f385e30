/*
 * Checks that saved progress survives a data folder shared by two games, and that a data file
 * which is really a named pipe does not block the start. The first test runs two whole games
 * through Start, the second calls ProgressFile directly, and the third starts a puzzle on a worker
 * thread under a time limit. All of them use one temporary folder per test.
 */
using System.Diagnostics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;
using Sproutfort.Tests.Puzzle;

namespace Sproutfort.Tests.Frontend;

public sealed class TwoGamesOnOneFolderTests : IDisposable
{
    private readonly DataFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_game_on_the_folder_tells_the_player_at_once_and_never_writes_over_the_first()
    {
        using GameHarness first = Start();
        Settings.control!.levelCompleted[4] = 1;
        Settings.control.Save();
        using GameHarness second = Start();
        // Settings.control is static, so it is read again after the second start to reach that
        // game's settings.
        Settings settings = Settings.control!;
        settings.levelCompleted[9] = 1;
        settings.Save();
        second.Step(2);

        Assert.True(settings.DataFolderInUse);
        Label notice = GameObject.Find(SaveFailureNotice.ObjectName)!.GetComponentInChildren<Label>()!;
        Assert.Equal(SaveFailureNotice.FolderInUseText.English, notice.text);
        int[] onDisk = ProgressFile.Read(folder.ProgressFile, Settings.StageCount).Entries!;
        // Stage 5, saved by the first game, is still there, and stage 10 from the second never
        // reached the disk.
        Assert.Equal((1, 0), (onDisk[4], onDisk[9]));
    }

    [Fact]
    public void A_save_takes_the_wins_another_game_saved_meanwhile()
    {
        int[] other = new int[Settings.StageCount];
        other[2] = 1;
        ProgressFile.Write(folder.ProgressFile, other);
        int[] mine = new int[Settings.StageCount];
        mine[30] = 1;

        Assert.True(ProgressFile.Save(folder.ProgressFile, mine));

        int[] onDisk = ProgressFile.Read(folder.ProgressFile, Settings.StageCount).Entries!;
        Assert.Equal((1, 1), (onDisk[2], onDisk[30]));
        // Save merges in both directions: the caller's own array also gains the win found on disk.
        Assert.Equal(1, mine[2]);
    }

    [Theory]
    [InlineData(ProgressFile.FileName)]
    [InlineData(Engine.Storage.PreferenceStore.FileName)]
    [InlineData(ChallengeFile.FileName)]
    public async Task A_named_pipe_in_place_of_a_data_file_is_kept_aside_instead_of_hanging_the_game(string name)
    {
        using Process mkfifo = Process.Start("mkfifo", [Path.Combine(folder.Path, name)])!;
        mkfifo.WaitForExit();

        // Opening a pipe for reading can block for good when nothing writes to it. On a worker
        // thread, such a hang becomes a timeout after 60 seconds.
        Task<(int Coins, int KeptAside)> started = Task.Run(() =>
        {
            using var run = new PuzzleRun(PuzzleRun.Text(1, "RR", "#######", "#@$ . #", "#######"), folder: folder.Path);
            return (run.Control.coins, Directory.GetFiles(folder.Path, name + ".damaged-*").Length);
        });

        Assert.Equal((ChallengeFile.StartingCoins, 1), await started.WaitAsync(TimeSpan.FromSeconds(60)));
    }

    /// <summary>
    /// The caller owns the harness and must dispose it. One step is taken so that start-up has run
    /// before a test looks at Settings.
    /// </summary>
    private GameHarness Start()
    {
        var harness = new GameHarness(new RuntimeOptions { DataPath = folder.Path, Seed = 1 }, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        harness.Step();
        return harness;
    }
}
