using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Replays;

/// <summary>
/// Records every play from its scene load to its end (won, lost, left or quit) and hands the replay
/// to the game's journal; or plays a replay back in place of the host's input, checking the state at
/// each recorded checkpoint. Each play gets a seed of its own, drawn when its scene loads.
/// </summary>
public sealed class PlayRecorder
{
    /// <summary>The raw frame stream is cut off beyond this; its replay is dropped with a log line.</summary>
    private const int MaxStreamBytes = 48 << 20;

    private readonly GameRuntime runtime;
    private Recording? recording;
    private Playback? playback;
    private bool repeatSeed;

    internal PlayRecorder(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>The game's side; without one nothing is recorded.</summary>
    public IPlayJournal? Journal { get; set; }

    /// <summary>The seed of the play running now (or the last one).</summary>
    public int? LastSeed { get; private set; }

    public bool IsRecording => recording is not null;

    public bool IsPlayingBack => playback is not null;

    /// <summary>The replay being played back, if any.</summary>
    public ReplayHeader? PlaybackHeader => playback?.Replay.Header;

    /// <summary>How the playback compares with the recording so far.</summary>
    public PlaybackVerdict Verdict => playback?.Verdict ?? new PlaybackVerdict();

    /// <summary>The play's frames so far (recording or playing back).</summary>
    public int PlayFrames => Math.Max(0, (recording?.Writer.Frames ?? playback?.Reader.FramesRead ?? 0) - 1);

    /// <summary>The next play starts with the seed of the last, so its waves come as before.</summary>
    public void RepeatSeedNextPlay() => repeatSeed = LastSeed is not null;

    /// <summary>Ends the play running now; the first call of a play wins, later ones are ignored.</summary>
    public void EndPlay(string outcome, bool firstWin = false)
    {
        if (recording is { Ending: null } r) r.Ending = (outcome, Journal?.Score() ?? 0, firstWin);
        if (playback is { Ended: null } p) p.Ended = (outcome, Journal?.Score() ?? 0);
    }

    /// <summary>Plays <paramref name="replay"/> when its scene next loads; the caller loads it.</summary>
    public void BeginPlayback(Replay replay)
    {
        playback = new Playback(replay);
        recording = null;
    }

    internal (int Width, int Height)? PlaybackScreen => playback is { } p && p.Reader.Width > 0 ? (p.Reader.Width, p.Reader.Height) : null;

    /// <summary>The replay's scene has not loaded yet: frames run on the input the play began with.</summary>
    internal bool AwaitingPlaybackScene => playback is { Started: false };

    internal bool PlaybackDone => playback is { Started: true } p && (p.Reader.AtEnd || p.Verdict.Finished);

    /// <summary>Called as a scene is about to replace the current one: ends the play in it, starts the next.</summary>
    internal void OnSceneChanging(string scene)
    {
        if (recording is not null) Finish(recording, PlayOutcome.Left);
        recording = null;
        if (playback is { Started: true, Verdict.Finished: false } left)
        {
            Diverge(left, $"the play left its scene for \"{scene}\"; the recording goes on to frame {left.Replay.Header.Frames}");
        }
        if (playback is { Started: false } starting && starting.Replay.Header.Scene == scene)
        {
            ReplayHeader header = starting.Replay.Header;
            starting.Started = true;
            LastSeed = header.Seed;
            runtime.Reseed(header.Seed);
            runtime.Time.Restore(header.Clocks);
            return;
        }
        if (playback is not null || Journal?.Describe(scene) is not { } play)
        {
            repeatSeed = false;
            return;
        }
        int seed = repeatSeed && LastSeed is int last ? last : runtime.RandomSource.Next();
        repeatSeed = false;
        LastSeed = seed;
        runtime.Reseed(seed);
        recording = new Recording(scene, play, seed, runtime.Time.Clocks, DateTime.UtcNow);
        // The input of the frame the scene loads in: the play's first frame tells presses from it.
        recording.Writer.Add(runtime.Time.unscaledDeltaTime, runtime.LastInput, runtime.LastScreen.Width, runtime.LastScreen.Height);
    }

    /// <summary>Takes this frame's step and input into the recording.</summary>
    internal void Capture(float step, InputSnapshot input, int width, int height)
    {
        if (recording is not { } r) return;
        r.Writer.Add(step, input, width, height);
        r.Seconds += step;
        if (r.Writer.Length <= MaxStreamBytes && r.Writer.Frames < ReplayFormat.MaxFrames) return;
        Log.Warning($"Replay of {r.Scene} level {r.Play.Level} dropped: the play ran longer than a replay holds");
        recording = null;
    }

    /// <summary>The next recorded frame's input in place of the host's; false once every frame is played.</summary>
    internal bool Feed(InputSnapshot input, out float step)
    {
        step = 0;
        if (playback is not { } p || p.Verdict.Finished) return false;
        if (!p.Started && p.Reader.FramesRead > 0) return true;
        if (!p.Reader.Next(input)) return false;
        step = p.Reader.Step;
        return true;
    }

    /// <summary>End of a frame: checkpoints, and the end of a play that ended in it.</summary>
    internal void AfterFrame()
    {
        if (recording is { } r)
        {
            int frame = r.Writer.Frames - 1;
            if (r.Ending is { } ending)
            {
                Finish(r, ending.Outcome, ending.Score, ending.FirstWin);
                recording = null;
            }
            else if (frame > 0 && frame % ReplayFormat.CheckpointFrames == 0)
            {
                r.Checkpoints.Add(Checkpoint(frame));
            }
        }
        if (playback is { Started: true, Verdict.Finished: false } p) Check(p);
    }

    /// <summary>The game is closing: a play still running ends as left.</summary>
    internal void Close()
    {
        if (recording is not null) Finish(recording, PlayOutcome.Left);
        recording = null;
    }

    private void Check(Playback p)
    {
        int frame = p.Reader.FramesRead - 1;
        if (frame <= 0) return;
        ReplayHeader header = p.Replay.Header;
        while (p.NextCheckpoint < p.Replay.Checkpoints.Count && p.Replay.Checkpoints[p.NextCheckpoint].Frame < frame) p.NextCheckpoint++;
        if (p.NextCheckpoint < p.Replay.Checkpoints.Count && p.Replay.Checkpoints[p.NextCheckpoint].Frame == frame)
        {
            ReplayCheckpoint expected = p.Replay.Checkpoints[p.NextCheckpoint++];
            ReplayCheckpoint actual = Checkpoint(frame);
            if (actual.Hash != expected.Hash || actual.Figures != expected.Figures)
            {
                Diverge(p, actual.Figures != expected.Figures
                    ? $"recorded {expected.Figures}, replayed {actual.Figures}"
                    : $"the scene's objects differ (hash {actual.Hash:x16}, recorded {expected.Hash:x16}) while the figures agree ({actual.Figures})");
                return;
            }
        }
        bool last = frame >= header.Frames;
        if (p.Ended is { } ended && !last)
        {
            Diverge(p, $"the play ended {ended.Outcome} with score {ended.Score}; the recording goes on to frame {header.Frames}");
            return;
        }
        if (!last) return;
        string outcome = p.Ended?.Outcome ?? PlayOutcome.Left;
        int score = p.Ended?.Score ?? Journal?.Score() ?? 0;
        if (outcome != header.Outcome) Diverge(p, $"the play ended {outcome}, the recording {header.Outcome}");
        else if (score != header.Score) Diverge(p, $"the score is {score}, the recording's {header.Score}");
        else p.Verdict = p.Verdict with { Finished = true, FramesPlayed = frame };
    }

    private void Diverge(Playback p, string what)
    {
        int frame = p.Reader.FramesRead - 1;
        double seconds = p.Seconds;
        p.Verdict = new PlaybackVerdict
        {
            Finished = true,
            FramesPlayed = frame,
            Divergence = FormattableString.Invariant($"frame {frame} ({seconds:0.0} s in): {what}"),
        };
        Log.Info($"Replay of {p.Replay.Header.Scene} level {p.Replay.Header.Level} diverged at {p.Verdict.Divergence}");
    }

    private ReplayCheckpoint Checkpoint(int frame) =>
        new(frame, StateHash.Of(runtime.World.Objects), Journal?.Figures() ?? "");

    private void Finish(Recording r, string outcome, int? score = null, bool firstWin = false)
    {
        int frames = r.Writer.Frames - 1;
        if (Journal is not { } journal || frames <= 0) return;
        var checkpoints = new List<ReplayCheckpoint>(r.Checkpoints.Where(c => c.Frame < frames)) { Checkpoint(frames) };
        var header = new ReplayHeader
        {
            GameVersion = journal.GameVersion,
            RecordedAt = r.StartedAt,
            Scene = r.Scene,
            Level = r.Play.Level,
            Seed = r.Seed,
            Language = journal.Language,
            Clocks = r.Clocks,
            Settings = r.Play.Settings,
            Outcome = outcome,
            Score = score ?? journal.Score(),
            Frames = frames,
            Seconds = r.Seconds,
            FirstWin = firstWin,
        };
        journal.Keep(new Replay(header, r.Writer.Finish(), checkpoints));
    }

    private sealed class Recording(string scene, PlayDescription play, int seed, ReplayClocks clocks, DateTime startedAt)
    {
        public string Scene { get; } = scene;

        public PlayDescription Play { get; } = play;

        public int Seed { get; } = seed;

        public ReplayClocks Clocks { get; } = clocks;

        public DateTime StartedAt { get; } = startedAt;

        public FrameStreamWriter Writer { get; } = new();

        public List<ReplayCheckpoint> Checkpoints { get; } = new();

        public double Seconds { get; set; }

        public (string Outcome, int Score, bool FirstWin)? Ending { get; set; }
    }

    private sealed class Playback(Replay replay)
    {
        public Replay Replay { get; } = replay;

        // The stream begins with the input of the frame the scene loaded in.
        public FrameStreamReader Reader { get; } = new(replay.Frames, replay.Header.Frames + 1);

        public bool Started { get; set; }

        public PlaybackVerdict Verdict { get; set; } = new();

        public int NextCheckpoint { get; set; }

        public (string Outcome, int Score)? Ended { get; set; }

        public double Seconds => Replay.Header.Frames == 0 ? 0 : Replay.Header.Seconds * (Reader.FramesRead - 1) / Replay.Header.Frames;
    }
}
