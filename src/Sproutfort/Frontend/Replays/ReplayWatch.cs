using Sproutfort.Engine;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Frontend.Replays;

/// <summary>
/// Starts watching a replay from inside the game: between two frames, in a game of its own on the
/// same window, after which this game goes on where it was. The program that owns the window sets
/// <see cref="Watcher"/>; without one (headless) a request is only logged.
/// </summary>
public static class ReplayWatch
{
    /// <summary>Plays the replay file in the window until the watcher leaves; returns why it could not, or null.</summary>
    public static Func<string, string?>? Watcher { get; set; }

    public static void Request(string path)
    {
        if (Watcher is not { } watch || GameRuntime.Current is not { } runtime)
        {
            Log.Warning($"Replay {path} not shown: this run has no window to show it in");
            return;
        }
        runtime.RunBetweenFrames(() =>
        {
            if (watch(path) is { } why) Log.Warning($"Replay {path} refused: {why}");
        });
    }
}
