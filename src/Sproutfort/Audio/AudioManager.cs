/*
 * Owns the game's audio sources: one for music, reused for each clip, and a new one for each
 * effect, kept in a list until it is destroyed. GetInstance builds the manager on first use and
 * applies the stored preferences. Playing or resuming needs both the matching switch on and game
 * time running. One-shot effects remove themselves by coroutine after their clip's length; looping
 * ones stay until StopSound or Clear.
 */
using System.Collections;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;

namespace Sproutfort.Audio;

/// <summary>
/// Plays every sound of the game: one music source whose clip is swapped and one source per sound
/// effect. Lives for the whole run; silent while game time is stopped.
/// </summary>
public sealed class AudioManager : SingleComponent<AudioManager>
{
    private static AudioManager? instance
    {
        get => Current;
        set => Current = value;
    }

    public bool musicOn = true;

    public bool soundOn = true;

    public GameObject? obj;

    public AudioSource? mainMusic;

    public readonly List<AudioSource> sounds = new();

    private float _musicVolume = 1f;

    private float _soundVolume = 1f;

    public float musicVolume
    {
        get => _musicVolume;
        set
        {
            // An unchanged value ends here. A new one reaches the current source at once, and
            // PlayMusic sets it again for each clip.
            if (value == _musicVolume) return;
            _musicVolume = value;
            if (mainMusic != null) mainMusic.volume = value;
        }
    }

    public float soundVolume
    {
        get => _soundVolume;
        set
        {
            if (value == _soundVolume) return;
            _soundVolume = value;
            // Effects already in the list change volume too; later ones read the field in
            // PlaySound.
            foreach (AudioSource source in sounds)
            {
                if (source != null) source.volume = value;
            }
        }
    }

    /// <summary>
    /// A time scale of zero holds back starting and resuming only; it does not pause what is
    /// already playing.
    /// </summary>
    private static bool Audible => Time.timeScale != 0;

    /// <summary>The manager, created on first use with its own object that survives scene loads.</summary>
    public static AudioManager GetInstance()
    {
        if (instance != null) return instance;
        var carrier = new GameObject("AudioManager");
        GameObject.DontDestroyOnLoad(carrier);
        AudioManager manager = carrier.AddComponent<AudioManager>();
        instance = manager;
        manager.obj = carrier;
        carrier.AddComponent<FollowWithCamera>();
        manager.mainMusic = carrier.AddComponent<AudioSource>();
        // Comes after mainMusic is assigned, since the musicVolume setter can pass a value on only
        // to a source that exists.
        SoundPreferences.Apply(manager);
        return manager;
    }

    public void PlayMusic(AudioClip clip) => PlayMusic(clip, true);

    public void PlayMusic(AudioClip clip, bool loop)
    {
        if (mainMusic == null) return;
        mainMusic.Stop();
        mainMusic.clip = clip;
        mainMusic.volume = musicVolume;
        mainMusic.loop = loop;
        // With music off or time stopped, the old clip is still stopped and the new one put in
        // place; only playback is held back.
        if (musicOn && Audible) mainMusic.Play();
    }

    public void StopMusic() => mainMusic?.Stop();

    public void PauseMusic() => mainMusic?.Pause();

    public void ResumeMusic()
    {
        if (mainMusic != null && musicOn && Audible) mainMusic.UnPause();
    }

    public AudioSource PlaySound(AudioClip clip) => PlaySound(clip, false);

    public AudioSource PlaySound(AudioClip clip, bool loop)
    {
        AudioSource source = gameObject.AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = soundVolume;
        source.loop = loop;
        sounds.Add(source);
        if (soundOn && Audible) source.Play();
        // The wait is the clip's length in game seconds, so a 2-second clip is removed after about
        // 2 seconds at normal time scale. A looping source gets no such timer, and its caller
        // needs the returned source to stop it.
        if (!loop) StartCoroutine(DoDestroy(source, clip.length), nameof(DoDestroy));
        return source;
    }

    /// <summary>Removes an effect after <paramref name="delay"/> game seconds.</summary>
    public IEnumerator DoDestroy(AudioSource source, float delay)
    {
        yield return new WaitForSeconds(delay);
        // If Clear has already emptied the list, Remove finds nothing and simply returns false.
        sounds.Remove(source);
        Destroy(source);
    }

    /// <summary>
    /// Uses the same coroutine as a finished one-shot, with no delay, so the list entry and the
    /// component go together.
    /// </summary>
    public void StopSound(AudioSource source) => StartCoroutine(DoDestroy(source, 0), nameof(DoDestroy));

    public void PauseSound(AudioSource source) => source.Pause();

    public void ResumeSound(AudioSource source)
    {
        if (soundOn && Audible) source.UnPause();
    }

    public void PauseAllSounds()
    {
        foreach (AudioSource source in sounds) source.Pause();
    }

    public void ResumeAllSounds()
    {
        if (!soundOn || !Audible) return;
        foreach (AudioSource source in sounds) source.UnPause();
    }

    /// <summary>True when a listed source holds this very clip and is playing.</summary>
    public bool IsPlaying(AudioClip clip)
    {
        // Only effects are searched; the music source is not in this list, so a clip playing as
        // music does not count.
        foreach (AudioSource source in sounds)
        {
            if (ReferenceEquals(source.clip, clip) && source.isPlaying) return true;
        }
        return false;
    }

    /// <summary>
    /// Drops looping and one-shot effects alike, and leaves the music and both switches as they
    /// are.
    /// </summary>
    public void Clear()
    {
        foreach (AudioSource source in sounds) Destroy(source);
        sounds.Clear();
    }

}
