using Sproutfort.Ads;
using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Replays;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Wording;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Watching a replay in the window: a fresh game with a throwaway data folder plays the recorded
/// frames under the replay bar, until the watcher leaves or closes the window; restart starts it afresh.
/// The player's own data is never touched.
/// </summary>
public static class ReplayTheatre
{
    /// <summary>Plays <paramref name="file"/> on <paramref name="host"/>; returns why it cannot be played, or null once watched.</summary>
    public static string? Watch(IPlatformHost host, string file)
    {
        Replay replay;
        try
        {
            replay = ReplayCodec.ReadFile(file);
        }
        catch (ReplayFormatException e)
        {
            return e.Message;
        }
        if (ReplayCheck.Unplayable(replay.Header) is { } why) return why;
        // The replay sets the advertising up as it was; the game watched from keeps its own.
        AdSettings before = AdSettings.Current;
        try
        {
            while (PlayOnce(host, replay))
            {
            }
        }
        finally
        {
            AdSettings.Current = before;
        }
        return null;
    }

    /// <summary>One showing; true when the watcher asked to see it again.</summary>
    private static bool PlayOnce(IPlatformHost host, Replay replay)
    {
        using var folder = new ThrowawayFolder("sproutfort-watch-");
        using var runtime = new GameRuntime(host, new RuntimeOptions { DataPath = folder.Path, Seed = replay.Header.Seed });
        ReplayCheck.Prepare(runtime, replay);
        var bar = new ReplayBar(runtime, ReplayWordings.Bar(Settings.control?.AssignLanguage ?? SystemLanguage.English));
        while (!host.CloseRequested && !bar.LeaveWanted && !bar.RestartWanted) runtime.Frame();
        return bar.RestartWanted && !host.CloseRequested;
    }
}
