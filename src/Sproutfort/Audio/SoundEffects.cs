using Sproutfort.Engine.Audio;

namespace Sproutfort.Audio;

/// <summary>
/// Plays clips that a scene may leave unset: a scene without a clip for a moment stays silent
/// there instead of failing.
/// </summary>
public static class SoundEffects
{
    public static AudioSource? Play(AudioClip? clip, bool loop = false) =>
        clip is null ? null : AudioManager.GetInstance().PlaySound(clip, loop);

    public static void Stop(AudioSource? source)
    {
        if (source != null) AudioManager.GetInstance().StopSound(source);
    }

    public static void PlayMusic(AudioClip? clip, bool loop = true)
    {
        if (clip is null)
        {
            AudioManager.GetInstance().StopMusic();
            return;
        }
        AudioManager.GetInstance().PlayMusic(clip, loop);
    }
}
