using Sproutfort.Engine.Audio;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>A voice and what it last saw of its source, so only changes reach the device.</summary>
internal sealed class SourceVoice(IVoice voice, int playCount)
{
    private float volume = -1;

    public IVoice Voice { get; } = voice;

    public int PlayCount { get; private set; } = playCount;

    /// <summary>The sync in which the source was last listed; older means the source is gone.</summary>
    public int LastSync { get; private set; }

    public void Follow(AudioSource source, int sync)
    {
        LastSync = sync;
        if (source.PlayCount != PlayCount)
        {
            PlayCount = source.PlayCount;
            if (source.State != PlaybackState.Stopped) Voice.Restart();
        }
        switch (source.State)
        {
            case PlaybackState.Playing when Voice.IsPaused:
                Voice.Resume();
                break;
            case PlaybackState.Paused when !Voice.IsPaused && Voice.IsSounding:
                Voice.Pause();
                break;
            case PlaybackState.Stopped when Voice.IsSounding || Voice.IsPaused:
                Voice.Stop();
                break;
        }
        if (source.volume != volume)
        {
            volume = source.volume;
            Voice.SetVolume(volume);
        }
        Voice.Update();
    }
}
