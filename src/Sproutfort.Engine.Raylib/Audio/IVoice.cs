namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>What plays one audio source on the device.</summary>
internal interface IVoice : IDisposable
{
    int ClipId { get; }

    bool Loops { get; }

    bool IsPaused { get; }

    bool IsSounding { get; }

    /// <summary>Plays from the clip's beginning.</summary>
    void Restart();

    void Pause();

    void Resume();

    void Stop();

    void SetVolume(float volume);

    /// <summary>Called every frame (a stream refills its buffers here).</summary>
    void Update();
}
