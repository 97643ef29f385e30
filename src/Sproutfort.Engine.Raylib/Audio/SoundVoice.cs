using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>A one-shot voice: an alias of its clip's sound, sharing the sample data with every other voice of the clip.</summary>
internal sealed class SoundVoice(int clipId, Sound alias) : IVoice
{
    public int ClipId { get; } = clipId;

    public bool Loops => false;

    public bool IsPaused { get; private set; }

    public bool IsSounding => IsSoundPlaying(alias);

    public void Restart()
    {
        IsPaused = false;
        PlaySound(alias);
    }

    public void Pause()
    {
        IsPaused = true;
        PauseSound(alias);
    }

    public void Resume()
    {
        IsPaused = false;
        ResumeSound(alias);
    }

    public void Stop()
    {
        IsPaused = false;
        StopSound(alias);
    }

    public void SetVolume(float volume) => SetSoundVolume(alias, volume);

    public void Update()
    {
    }

    public void Dispose()
    {
        StopSound(alias);
        UnloadSoundAlias(alias);
    }
}
