namespace Sproutfort.Engine.Replays;

/// <summary>How a re-simulated play compares with its recording so far.</summary>
public sealed record PlaybackVerdict
{
    /// <summary>Every recorded frame has been played.</summary>
    public bool Finished { get; init; }

    /// <summary>Where and how the re-simulation first differed; null while it matches.</summary>
    public string? Divergence { get; init; }

    public int FramesPlayed { get; init; }

    public bool Matches => Finished && Divergence is null;
}
