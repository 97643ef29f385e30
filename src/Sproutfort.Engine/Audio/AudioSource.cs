using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Audio;

/// <summary>
/// Plays a clip. The engine keeps the truth: a playing source advances by game time and a
/// non-looping one stops at its clip's end, whether or not a sound device exists. The backend
/// only mirrors what it sees here.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip { get; set; }

    public float volume
    {
        get;
        set => field = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    } = 1f;

    public bool loop { get; set; }

    public bool playOnAwake { get; set; }

    public PlaybackState State { get; private set; }

    public bool isPlaying => State == PlaybackState.Playing;

    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }

    /// <summary>Counts the starts from the beginning; the backend restarts its sound when it changes.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (clip is null) return;
        time = 0;
        PlayCount++;
        State = PlaybackState.Playing;
    }

    public void Pause()
    {
        if (State == PlaybackState.Playing) State = PlaybackState.Paused;
    }

    /// <summary>Continues a paused clip, or starts a stopped one from the beginning.</summary>
    public void UnPause()
    {
        if (State == PlaybackState.Paused) State = PlaybackState.Playing;
        else if (State == PlaybackState.Stopped) Play();
    }

    public void Stop()
    {
        State = PlaybackState.Stopped;
        time = 0;
    }

    protected internal override void Awake()
    {
        if (playOnAwake) Play();
    }

    protected internal override void Update()
    {
        if (State != PlaybackState.Playing || clip is null) return;
        time += Time.deltaTime;
        float length = clip.length;
        if (time < length) return;
        if (loop && length > 0) time %= length;
        else Stop();
    }
}
