namespace Sproutfort.Engine.Replays;

/// <summary>What a replay is of and how it ended; read without the frames, for lists.</summary>
public sealed record ReplayHeader
{
    public required string GameVersion { get; init; }

    /// <summary>When the play began, in UTC; shown in lists, never read by play.</summary>
    public DateTime RecordedAt { get; init; }

    public required string Scene { get; init; }

    public int Level { get; init; }

    public int Seed { get; init; }

    public string Language { get; init; } = "en";

    public ReplayClocks Clocks { get; init; }

    /// <summary>The settings that change play, as the game names them (levels won, options).</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];

    /// <summary>"won", "lost", "solved", "cleared", "game over" or "left".</summary>
    public string Outcome { get; init; } = PlayOutcome.Left;

    public int Score { get; init; }

    public int Frames { get; init; }

    /// <summary>Real seconds the play lasted: the sum of its frames' time steps.</summary>
    public double Seconds { get; init; }

    /// <summary>The level's first win: such replays are kept however many come after.</summary>
    public bool FirstWin { get; init; }

    public string Setting(string key) => Settings.FirstOrDefault(s => s.Key == key).Value ?? "";
}
