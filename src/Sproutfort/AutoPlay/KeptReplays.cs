using Sproutfort.Engine;
using Sproutfort.Engine.Replays;
using Sproutfort.Frontend.Replays;

namespace Sproutfort.AutoPlay;

/// <summary>Every replay a game keeps, as read back from its file bytes, so tests can verify each one the automated players make.</summary>
public sealed class KeptReplays
{
    private readonly List<Replay> kept = new();

    public KeptReplays(GameRuntime runtime)
    {
        if (runtime.Plays.Journal is PlayJournal journal) journal.Kept += replay => kept.Add(ReplayCodec.Read(ReplayCodec.Write(replay)));
    }

    public IReadOnlyList<Replay> All => kept;

    /// <summary>Re-simulates every kept replay side by side; one line for each that did not match.</summary>
    public IReadOnlyList<string> Mismatches()
    {
        var lines = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(kept, replay =>
        {
            PlaybackVerdict verdict = ReplayCheck.Verify(replay).Verdict;
            if (!verdict.Matches) lines.Add($"{ReplayCheck.Describe(replay.Header)} seed {replay.Header.Seed}: {verdict.Divergence}");
        });
        return [.. lines.Order(StringComparer.Ordinal)];
    }
}
