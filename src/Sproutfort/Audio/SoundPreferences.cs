using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Audio;

/// <summary>
/// The player's music and sound switches and volumes, kept in the preferences so they survive a
/// restart. Volumes are stored as whole percent, the store holding integers only.
/// </summary>
public static class SoundPreferences
{
    public const string MusicOnKey = "MusicOn";
    public const string SoundOnKey = "SoundOn";
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    private const int FullVolume = 100;

    /// <summary>Gives the manager what the preferences hold; a missing key keeps the manager's default, a bad one is logged and clamped.</summary>
    public static void Apply(AudioManager manager)
    {
        manager.musicOn = Switch(MusicOnKey, manager.musicOn);
        manager.soundOn = Switch(SoundOnKey, manager.soundOn);
        manager.musicVolume = Volume(MusicVolumeKey, manager.musicVolume);
        manager.soundVolume = Volume(SoundVolumeKey, manager.soundVolume);
    }

    /// <summary>Stores the manager's switches and volumes; unchanged values cost no write.</summary>
    public static void Store(AudioManager manager)
    {
        PlayerPrefs.SetInt(MusicOnKey, manager.musicOn ? 1 : 0);
        PlayerPrefs.SetInt(SoundOnKey, manager.soundOn ? 1 : 0);
        PlayerPrefs.SetInt(MusicVolumeKey, Percent(manager.musicVolume));
        PlayerPrefs.SetInt(SoundVolumeKey, Percent(manager.soundVolume));
    }

    private static bool Switch(string key, bool fallback)
    {
        if (!PlayerPrefs.HasKey(key)) return fallback;
        int stored = PlayerPrefs.GetInt(key, fallback ? 1 : 0);
        if (stored is 0 or 1) return stored == 1;
        Log.Warning($"Preference {key} holds {stored}, not 0 or 1; the {(fallback ? "on" : "off")} default is used");
        return fallback;
    }

    private static float Volume(string key, float fallback)
    {
        if (!PlayerPrefs.HasKey(key)) return fallback;
        int stored = PlayerPrefs.GetInt(key, Percent(fallback));
        if (stored is < 0 or > FullVolume)
        {
            Log.Warning($"Preference {key} holds {stored}, outside 0 to {FullVolume}; it is clamped");
            stored = Math.Clamp(stored, 0, FullVolume);
        }
        return stored / (float)FullVolume;
    }

    private static int Percent(float volume) => (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * FullVolume);
}
