using Sproutfort.AutoPlay;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Replays;
using Sproutfort.Frontend.Screens;
using Sproutfort.Tests.Frontend;

namespace Sproutfort.Tests.Replays;

public sealed class ReplayListTests
{
    /// <summary>
    /// A header with two empty lists is enough for a row. The time is given as local and stored as
    /// UTC, so the list, which shows local time, reads 09:01 to 09:03 in any time zone.
    /// </summary>
    private static Replay Kept(string scene, int level, string outcome, int minute, double seconds) =>
        new(new ReplayHeader
        {
            GameVersion = "test",
            Scene = scene,
            Level = level,
            Outcome = outcome,
            RecordedAt = new DateTime(2027, 1, 5, 9, minute, 0, DateTimeKind.Local).ToUniversalTime(),
            Seconds = seconds,
            Frames = 1,
        }, [], []);

    [Fact]
    public void The_list_shows_the_replays_newest_first_and_a_row_watches_its_replay_between_frames()
    {
        using var run = new StartScreenRun();
        var store = ReplayStore.In(run.DataPath);
        // Lengths are shown as whole minutes and seconds: 188.4 s becomes 3:08, 41 s 0:41 and 75 s
        // 1:15.
        store.Write(Kept("Game", 12, PlayOutcome.Won, 1, 188.4));
        store.Write(Kept("MiniSokoban", 7, PlayOutcome.Solved, 2, 41));
        store.Write(Kept("MiniQuickZombie", 3, PlayOutcome.Lost, 3, 75));
        // The year 2999 in its name sorts this file as the newest, so the unreadable one must take
        // row 0 without upsetting the others.
        File.WriteAllText(Path.Combine(store.Folder, "29990101-000000-000-Game-1-won.replay"), "damaged");
        var watched = new List<string>();
        // The watcher is static and shared, so it is put back in the finally.
        Func<string, string?>? before = ReplayWatch.Watcher;
        ReplayWatch.Watcher = path =>
        {
            watched.Add(path);
            return null;
        };
        try
        {
            run.Tap(SceneDriver.Named("ReplaysButton"));
            string[] rows = [.. Enumerable.Range(0, 4).Select(i => SceneDriver.Named(ReplayList.RowPrefix + i).GetComponentInChildren<Label>()!.text)];

            Assert.EndsWith("cannot be read", rows[0]);
            Assert.Equal(["2027-01-05 09:03   Zombie Quick 3   lost   1:15", "2027-01-05 09:02   Box Puzzle 7   solved   0:41", "2027-01-05 09:01   Stage 12   won   3:08"], rows[1..]);
            Assert.False(SceneDriver.Showing("NoReplays"));

            // Row 3 is the oldest replay, Stage 12, and must match the store's fourth file.
            run.Tap(SceneDriver.Named(ReplayList.RowPrefix + 3));
            Assert.Empty(watched);
            // Watching waits for the end of the frame, outside it, in the game's own loop.
            run.Harness.Runtime.Run(maxFrames: 1);
            Assert.Equal([store.Files()[3]], watched);
        }
        finally
        {
            ReplayWatch.Watcher = before;
        }
    }
}
