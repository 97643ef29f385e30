using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Logging;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>
/// Mirrors the engine's audio sources on the sound device once per frame. The engine keeps the truth
/// (what plays and for how long); this only follows it. Any failure of the device turns the output
/// silent for the rest of the run instead of taking the game down.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioSource, SourceVoice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, ClipData> clips = new();
    private readonly List<AudioSource> gone = new();
    private int syncCount;

    private RaylibAudioOutput()
    {
    }

    public bool IsAvailable { get; private set; } = true;

    /// <summary>
    /// Opens the sound device, or gives a silent output when <paramref name="mute"/> is set, when the
    /// environment has SPROUTFORT_NO_AUDIO=1 (opening the device crashes on some machines without
    /// sound), or when no device could be opened.
    /// </summary>
    public static IAudioOutput Open(bool mute)
    {
        if (mute)
        {
            Log.Info("Sound is off (muted at start)");
            return new SilentAudioOutput();
        }
        if (Environment.GetEnvironmentVariable("SPROUTFORT_NO_AUDIO") == "1")
        {
            Log.Info("Sound is off (SPROUTFORT_NO_AUDIO=1)");
            return new SilentAudioOutput();
        }
        try
        {
            InitAudioDevice();
            if (IsAudioDeviceReady()) return new RaylibAudioOutput();
            Log.Warning("No sound device could be opened: the game runs silent");
        }
        catch (Exception e)
        {
            Log.Error($"Opening the sound device failed ({e.Message}): the game runs silent");
        }
        return new SilentAudioOutput();
    }

    public void Sync(IReadOnlyList<AudioSource> liveSources)
    {
        if (!IsAvailable) return;
        try
        {
            syncCount++;
            foreach (AudioSource source in liveSources) Follow(source);
            ReleaseUnlisted();
        }
        catch (Exception e)
        {
            Log.Error($"Sound output failed ({e.Message}): the game continues silent");
            IsAvailable = false;
            ReleaseAll();
        }
    }

    public void Dispose()
    {
        try
        {
            ReleaseAll();
            CloseAudioDevice();
        }
        catch (Exception e)
        {
            Log.Warning($"Closing the sound device failed: {e.Message}");
        }
        IsAvailable = false;
    }

    private void Follow(AudioSource source)
    {
        AudioClip? clip = source.clip;
        voices.TryGetValue(source, out SourceVoice? followed);
        if (clip is null)
        {
            if (followed is not null) Release(source, followed);
            return;
        }
        if (followed is null || followed.Voice.ClipId != clip.Id || followed.Voice.Loops != source.loop)
        {
            if (followed is not null) Release(source, followed);
            IVoice? voice = CreateVoice(clip, source.loop);
            if (voice is null) return;
            // A source already playing when its voice appears starts now; a paused or stopped one waits.
            followed = new SourceVoice(voice, source.State == PlaybackState.Playing ? -1 : source.PlayCount);
            voices.Add(source, followed);
        }
        followed.Follow(source, syncCount);
    }

    private IVoice? CreateVoice(AudioClip clip, bool loops)
    {
        if (!clips.TryGetValue(clip.Id, out ClipData? data))
        {
            data = new ClipData(clip);
            clips.Add(clip.Id, data);
        }
        if (loops) return StreamVoice.Open(data);
        return data.Sound is { } sound ? new SoundVoice(clip.Id, LoadSoundAlias(sound)) : null;
    }

    private void ReleaseUnlisted()
    {
        gone.Clear();
        foreach ((AudioSource source, SourceVoice followed) in voices)
        {
            if (followed.LastSync != syncCount) gone.Add(source);
        }
        foreach (AudioSource source in gone) Release(source, voices[source]);
        gone.Clear();
    }

    private void Release(AudioSource source, SourceVoice followed)
    {
        followed.Voice.Dispose();
        voices.Remove(source);
    }

    private void ReleaseAll()
    {
        foreach (SourceVoice followed in voices.Values) followed.Voice.Dispose();
        voices.Clear();
        foreach (ClipData data in clips.Values) data.Dispose();
        clips.Clear();
    }
}
