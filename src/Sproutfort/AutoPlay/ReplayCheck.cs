using System.Diagnostics;
using System.Globalization;
using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Re-simulates a replay headless, as fast as it goes, in a fresh game with a throwaway data folder
/// set up as the recorded one was, and compares it with the recording at every checkpoint and at the end.
/// </summary>
public static class ReplayCheck
{
    /// <summary>Why a replay's play cannot be set up in this build (its level no longer exists), or null.</summary>
    public static string? Unplayable(ReplayHeader header)
    {
        if (!SceneCatalog.Names.Contains(header.Scene, StringComparer.Ordinal)) return $"its scene \"{header.Scene}\" no longer exists";
        int levels = header.Scene == Kits.SceneNames.Game
            ? Settings.StageCount
            : ModeCatalog.Standard.ModeOfScene(header.Scene)?.LevelCount ?? 0;
        if (levels == 0) return $"\"{header.Scene}\" is no play";
        return header.Level >= 1 && header.Level <= levels ? null : $"level {header.Level} of {header.Scene} no longer exists (it has {levels})";
    }

    /// <summary>Plays the replay through; the verdict says whether it matched and where it first differed.</summary>
    public static (PlaybackVerdict Verdict, TimeSpan Took) Verify(Replay replay)
    {
        ReplayHeader header = replay.Header;
        using var folder = new ThrowawayFolder("sproutfort-replay-");
        // The replay's own screen size takes over from the harness's at its first frame.
        using var harness = new GameHarness(new RuntimeOptions { DataPath = folder.Path, Seed = header.Seed }, keepLog: false);
        GameRuntime runtime = harness.Runtime;
        Prepare(runtime, replay);
        var clock = Stopwatch.StartNew();
        // Each frame plays at least one recorded frame, and the last one gives the verdict.
        for (int shown = 0; !runtime.Plays.Verdict.Finished && shown <= header.Frames + 1; shown++) runtime.Frame();
        clock.Stop();
        PlaybackVerdict verdict = runtime.Plays.Verdict;
        if (!verdict.Finished) verdict = verdict with { Finished = true, Divergence = $"frame {runtime.Plays.PlayFrames}: the replay stopped before its end" };
        return (verdict, clock.Elapsed);
    }

    /// <summary>Sets a fresh game up as the recorded one was and starts the replay's scene.</summary>
    public static void Prepare(GameRuntime runtime, Replay replay)
    {
        GameBootstrap.Prepare(runtime);
        if (Settings.control is { } settings) PlaySettings.Apply(replay.Header, settings, runtime);
        runtime.Plays.BeginPlayback(replay);
        SceneManager.LoadScene(replay.Header.Scene);
    }

    /// <summary>The line that says what a replay is: "Game level 3 won score 125 frames 5400".</summary>
    public static string Describe(ReplayHeader header) =>
        string.Create(CultureInfo.InvariantCulture, $"{header.Scene} level {header.Level} {header.Outcome} score {header.Score} frames {header.Frames}");
}
