namespace Sproutfort.Engine.Replays;

/// <summary>The replay file's fixed marks and the bounds a reader holds every file to.</summary>
public static class ReplayFormat
{
    /// <summary>Raised whenever the file's layout or the meaning of its frames changes.</summary>
    public const int Version = 1;

    public const string Extension = ".replay";

    public static ReadOnlySpan<byte> Magic => "SPRTRPLY"u8;

    /// <summary>Two hours of play at 60 frames a second write well under this.</summary>
    public const int MaxFileBytes = 16 << 20;

    public const int MaxBodyBytes = 64 << 20;

    /// <summary>About four days of frames at 60 a second: a count above it is damage, not play.</summary>
    public const int MaxFrames = 20_000_000;

    public const int MaxTextBytes = 64 << 10;

    public const int MaxSettings = 4096;

    /// <summary>A checkpoint every five seconds of 60 frames.</summary>
    public const int CheckpointFrames = 300;
}
