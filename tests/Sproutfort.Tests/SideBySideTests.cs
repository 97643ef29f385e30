/*
 * Runs two games at once in one process and checks that neither sees the other's level, sun, log
 * lines or object numbering. Each thread runs Play with its own harness and leaves its findings in
 * its own slot of an array, and a Barrier for two makes their frames overlap.
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Scenes;

namespace Sproutfort.Tests;

/// <summary>Two games in one process, each on its own thread, never see each other's instances, log or objects.</summary>
public sealed class SideBySideTests
{
    [Fact]
    public void Two_games_on_two_threads_keep_their_own_settings_model_log_and_creation_order()
    {
        Log.WriteToConsole = false;
        using var start = new Barrier(2);
        (int Level, int Sun, bool OwnLinesOnly, int FirstId)[] seen = new (int, int, bool, int)[2];
        // The lambda parameter i is separate for each thread, so the two write different slots
        // without a lock, and the joins below make the results visible before they are read.
        Thread[] games = [.. Enumerable.Range(0, 2).Select(i => new Thread(() => seen[i] = Play(i + 1, start)))];
        foreach (Thread game in games) game.Start();
        foreach (Thread game in games) game.Join();

        Assert.Equal((1, 100, true), (seen[0].Level, seen[0].Sun, seen[0].OwnLinesOnly));
        Assert.Equal((2, 200, true), (seen[1].Level, seen[1].Sun, seen[1].OwnLinesOnly));
        // Equal ids show that each game numbers its objects from its own start; one shared counter
        // would give the two different numbers.
        Assert.Equal(seen[0].FirstId, seen[1].FirstId);
    }

    private static (int, int, bool, int) Play(int game, Barrier start)
    {
        using var harness = new GameHarness(new RuntimeOptions { Seed = game });
        // Taken before Prepare creates anything, so the id depends on the harness alone.
        int firstId = new GameObject("first").InstanceId;
        GameBootstrap.Prepare(harness.Runtime);
        harness.Step();
        // Both threads wait here, so neither can finish its frames before the other begins.
        start.SignalAndWait();
        for (int frame = 0; frame < 20; frame++)
        {
            Settings.control!.Level = game;
            GameModel.GetInstance().sun = 100 * game;
            Log.Info($"game {game}");
            harness.Step();
        }
        // The second meeting delays the reads until both games have made their last writes; a
        // shared Level or sun would then show the same value to both.
        start.SignalAndWait();
        bool ownLinesOnly = harness.LogLines.Where(l => l.StartsWith("game ", StringComparison.Ordinal)).All(l => l == $"game {game}");
        return (Settings.control!.Level, GameModel.GetInstance().sun, ownLinesOnly, firstId);
    }
}
