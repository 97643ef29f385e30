namespace Sproutfort.Engine.Replays;

/// <summary>A whole replay: its header, the encoded frames (see <see cref="FrameStream"/>) and the checkpoints, the last one at the end.</summary>
public sealed record Replay(ReplayHeader Header, byte[] Frames, IReadOnlyList<ReplayCheckpoint> Checkpoints)
{
    public ReplayCheckpoint? End => Checkpoints.Count > 0 ? Checkpoints[^1] : null;

    /// <summary>The game's screen size in pixels as the play began.</summary>
    public (int Width, int Height) Screen { get; init; }
}
