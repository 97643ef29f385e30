namespace Sproutfort.Engine.Audio;

/// <summary>The backend's sound output; it mirrors the live sources once per frame.</summary>
public interface IAudioOutput
{
    /// <summary>False when there is no sound device: the game then runs silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Makes the device play what <paramref name="liveSources"/> say; sources not listed fall silent.</summary>
    void Sync(IReadOnlyList<AudioSource> liveSources);
}
