using Sproutfort.Engine.Audio;

namespace Sproutfort.Zombies;

/// <summary>The clips a zombie template plays; any left unset stays silent.</summary>
public sealed record ZombieClips
{
    public AudioClip? Groan { get; init; }

    public AudioClip? Bite { get; init; }

    public AudioClip? Hit { get; init; }

    public AudioClip? ConeHit { get; init; }

    public AudioClip? BucketHit { get; init; }

    public AudioClip? HeadOff { get; init; }

    public AudioClip? Die { get; init; }

    public AudioClip? PaperRip { get; init; }

    public AudioClip? Angry { get; init; }
}
