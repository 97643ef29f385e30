/*
 * Awake fetches the shared AudioManager, Start copies its settings into the panel, and the On
 * methods carry the player's changes back to it. The manager holds the settings; the panel only
 * mirrors them. A missing control is skipped.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Audio;

/// <summary>Ties a settings panel's music and sound switches and volume sliders to the sound manager.</summary>
public sealed class AudioControl : Component
{
    public Toggle? musicToggle;

    public Toggle? soundToggle;

    public Slider? musicSlider;

    public Slider? soundSlider;

    public AudioManager? am;

    public void OnMusicChanged()
    {
        if (am == null || musicToggle == null) return;
        // The switch is stored before music is resumed or paused, so the manager already holds the
        // new setting when it acts.
        am.musicOn = musicToggle.isOn;
        if (am.musicOn) am.ResumeMusic();
        else am.PauseMusic();
    }

    public void OnSoundChanged()
    {
        if (am == null || soundToggle == null) return;
        am.soundOn = soundToggle.isOn;
        if (am.soundOn) am.ResumeAllSounds();
        else am.PauseAllSounds();
    }

    public void OnMusicVolume()
    {
        if (am != null && musicSlider != null) am.musicVolume = musicSlider.value;
    }

    public void OnSoundVolume()
    {
        if (am != null && soundSlider != null) am.soundVolume = soundSlider.value;
    }

    protected override void Awake() => am = AudioManager.GetInstance();

    protected override void Start()
    {
        if (am == null) return;
        // Effects still sounding from the previous scene are dropped.
        am.Clear();
        // Filled in without notifying, so that opening the panel does not run the change handlers
        // and pause or resume anything.
        musicToggle?.SetIsOnWithoutNotify(am.musicOn);
        soundToggle?.SetIsOnWithoutNotify(am.soundOn);
        musicSlider?.SetValueWithoutNotify(am.musicVolume);
        soundSlider?.SetValueWithoutNotify(am.soundVolume);
    }
}
