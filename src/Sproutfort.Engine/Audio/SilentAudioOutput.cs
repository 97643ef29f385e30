namespace Sproutfort.Engine.Audio;

/// <summary>No sound device: nothing is heard, everything else behaves the same.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;

    public void Sync(IReadOnlyList<AudioSource> liveSources)
    {
    }
}
