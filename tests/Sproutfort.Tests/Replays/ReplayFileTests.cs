/*
 * Takes one recorded win of stage 1 through the replay file's life: written, verified by the game
 * as a separate process, kept or aged out in its folder, and dropped when the disk refuses it. The
 * recording is made once and shared, since playing a stage is slow; tests vary it with copies that
 * change the header or the written bytes. Each test has a temporary folder of its own, removed by
 * Dispose.
 */
using System.Diagnostics;
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Frontend.Replays;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Replays;

/// <summary>Replay files as the player and CI meet them: the verify command's lines and exit codes, the folder's keeping, a disk that refuses them.</summary>
public sealed class ReplayFileTests : IDisposable
{
    /// <summary>
    /// Lazy records the stage on first use and hands the same replay to later tests, so they must
    /// copy it, not change it. It stays usable in memory after its data folder is gone.
    /// </summary>
    private static readonly Lazy<Replay> StageOne = new(() =>
    {
        Log.WriteToConsole = false;
        string data = Directory.CreateTempSubdirectory("sproutfort-replay-file-").FullName;
        try
        {
            // Disposed at the end of the try block, before the finally deletes the folder it works
            // in.
            using var run = new AutoPlayRun(data, seed: 2);
            run.Play(1, new Gardener(1));
            return run.Replays.All.Single();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    });

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's files here.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sproutfort-replay-files-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Kind of file, exit code and a part of the printed line. Code 0 means the replay matches, 1
    /// that it was played but diverged, 2 that it was refused without being played.
    /// </summary>
    public static TheoryData<string, int, string> Files() => new()
    {
        { "as recorded", 0, "Game level 1 won score " },
        { "another seed", 1, ": diverged at frame 300 (" },
        { "zero bytes", 2, ": refused: the file is empty" },
        { "future version", 2, ": refused: it was made by a newer version of the game" },
        { "a stage that no longer exists", 2, ": refused: level 99 of Game no longer exists (it has 40)" },
        { "a scene that no longer exists", 2, ": refused: its scene \"MiniChess\" no longer exists" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_verify_command_prints_one_line_and_exits_0_1_or_2(string kind, int exitCode, string printed)
    {
        Replay good = StageOne.Value;
        // The kinds must be spelled as in Files: a name with no arm of its own falls through to
        // the unknown scene.
        byte[] bytes = kind switch
        {
            "as recorded" => ReplayCodec.Write(good),
            "another seed" => ReplayCodec.Write(good with { Header = good.Header with { Seed = good.Header.Seed + 1 } }),
            "zero bytes" => [],
            "future version" => FutureVersion(ReplayCodec.Write(good)),
            "a stage that no longer exists" => ReplayCodec.Write(good with { Header = good.Header with { Level = 99 } }),
            _ => ReplayCodec.Write(good with { Header = good.Header with { Scene = "MiniChess" } }),
        };
        string path = Path.Combine(folder, "test.replay");
        File.WriteAllBytes(path, bytes);

        using Process game = ChildProgram.Start(ChildProgram.Game, "--headless", "--verify-replay", path);
        // Both streams are joined, so a stray log line on either one breaks the single-line check
        // below.
        string output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(120_000), "the game did not end");

        Assert.Equal(exitCode, game.ExitCode);
        string line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"replay {path}", line);
        Assert.Contains(printed, line);
        // The split is on "\n" alone, so TrimEnd takes off the "\r" that Windows leaves.
        if (exitCode == 0) Assert.EndsWith($"frames {good.Header.Frames}: matches", line.TrimEnd());
    }

    [Fact]
    public void The_folder_keeps_the_newest_fifty_and_every_first_win()
    {
        var store = new ReplayStore(Path.Combine(folder, ReplayStore.FolderName));
        Replay replay = StageOne.Value;
        // Replays the player copied in, under names of their own: never aged out, listed after the game's.
        Directory.CreateDirectory(store.Folder);
        byte[] theirs = ReplayCodec.Write(replay);
        foreach (string name in new[] { "001.replay", "my best run.replay" }) File.WriteAllBytes(Path.Combine(store.Folder, name), theirs);
        // Minutes 0 to 69, with every tenth replay a first win: 0, 10, up to 60 makes seven. The
        // levels run from 1 to 40 and then start over.
        for (int i = 0; i < 70; i++)
        {
            bool first = i % 10 == 0;
            store.Write(replay with { Header = replay.Header with { RecordedAt = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i), FirstWin = first, Level = i % 40 + 1 } });
        }

        IReadOnlyList<string> kept = store.Files();
        Assert.Equal(new[] { "001.replay", "my best run.replay" }, kept.TakeLast(2).Select(Path.GetFileName));
        kept = kept.SkipLast(2).ToArray();
        // First wins do not use up the fifty. Of the 63 others the 13 oldest go, which leaves 50 +
        // 7 = 57.
        Assert.Equal(50 + 7, kept.Count);
        // Newest first: the last one written, i = 69, is 01:09. The first win of minute 0 outlives
        // its age, while the ordinary replay of minute 1 is gone.
        Assert.StartsWith("20270101-010900-000", Path.GetFileName(kept[0]), StringComparison.Ordinal);
        Assert.Equal(7, kept.Count(f => f.Contains("-first.", StringComparison.Ordinal)));
        Assert.Contains(kept, f => Path.GetFileName(f).StartsWith("20270101-000000-000-Game-1-won-first", StringComparison.Ordinal));
        Assert.DoesNotContain(kept, f => Path.GetFileName(f).StartsWith("20270101-000100-000", StringComparison.Ordinal));
        Assert.All(kept, f => ReplayCodec.ReadFile(f));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_drops_the_replay_with_a_log_line_and_play_goes_on()
    {
        Log.WriteToConsole = false;
        // The data folder's "replays" is a file, as good as a full disk to the writer.
        File.WriteAllText(Path.Combine(folder, ReplayStore.FolderName), "in the way");
        var lines = new List<string>();
        void Collect(LogLevel level, string line)
        {
            // The lock keeps the list whole if a log line comes from another thread.
            lock (lines) lines.Add(line);
        }
        // The event is static, so the handler is taken off in the finally; left on, it would go on
        // collecting the lines of later tests.
        Log.LineWritten += Collect;
        try
        {
            using var run = new AutoPlayRun(folder, seed: 2);
            StageOutcome outcome = run.Play(1, new Gardener(1));

            Assert.True(outcome.Won, outcome.ToString());
            // The replay is still held in memory: only its file is lost.
            Assert.Single(run.Replays.All);
        }
        finally
        {
            Log.LineWritten -= Collect;
        }
        // The run has been disposed by now, as its scope was the try block.
        lock (lines) Assert.Contains(lines, l => l.StartsWith("Replay of Game level 1 dropped: it could not be written", StringComparison.Ordinal) && l.EndsWith("play goes on", StringComparison.Ordinal));
    }

    [Fact]
    public void A_replay_header_names_its_game_version_and_scene_list_knows_every_play()
    {
        ReplayHeader header = StageOne.Value.Header;

        Assert.Equal(GameVersion.Text, header.GameVersion);
        // Null means there is no reason to refuse the replay.
        Assert.Null(ReplayCheck.Unplayable(header));
        Assert.All(Sproutfort.Frontend.GameModes.All, mode => Assert.Contains(mode.SceneName, SceneCatalog.Names));
    }

    /// <summary>
    /// The version is the byte right after the magic. The array is changed in place, which is
    /// harmless for the freshly written bytes passed in.
    /// </summary>
    private static byte[] FutureVersion(byte[] file)
    {
        file[ReplayFormat.Magic.Length] = ReplayFormat.Version + 1;
        return file;
    }
}
