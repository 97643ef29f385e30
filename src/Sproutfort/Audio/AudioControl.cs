/*
 * Carries settings both ways between a panel's switches and sliders and the shared AudioManager.
 * Awake fetches the manager, Start copies its state into the controls, and from then on each
 * change handler writes its control's value to the manager, then stores the settings through
 * SoundPreferences. A control that is not assigned is skipped.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Audio;

/// <summary>Ties a settings panel's music and sound switches and volume sliders to the sound manager.</summary>
public sealed class AudioControl : Component
{
    private const float DimmedAlpha = 0.45f;

    public Toggle? musicToggle;

    public Toggle? soundToggle;

    public Slider? musicSlider;

    public Slider? soundSlider;

    public AudioManager? am;

    public void OnMusicChanged()
    {
        if (am == null || musicToggle == null) return;
        am.musicOn = musicToggle.isOn;
        // The flag has to be set before this call, because ResumeMusic does nothing while musicOn
        // is false.
        if (am.musicOn) am.ResumeMusic();
        else am.PauseMusic();
        SoundPreferences.Store(am);
        ShowSliderStates();
    }

    public void OnSoundChanged()
    {
        if (am == null || soundToggle == null) return;
        am.soundOn = soundToggle.isOn;
        // As with music, ResumeAllSounds checks soundOn itself, so the flag is written first.
        if (am.soundOn) am.ResumeAllSounds();
        else am.PauseAllSounds();
        SoundPreferences.Store(am);
        ShowSliderStates();
    }

    public void OnMusicVolume()
    {
        if (am == null || musicSlider == null) return;
        am.musicVolume = musicSlider.value;
        SoundPreferences.Store(am);
    }

    public void OnSoundVolume()
    {
        if (am == null || soundSlider == null) return;
        am.soundVolume = soundSlider.value;
        SoundPreferences.Store(am);
    }

    protected override void Awake() => am = AudioManager.GetInstance();

    protected override void Start()
    {
        if (am == null) return;
        // Effects still sounding from the previous scene are dropped.
        am.Clear();
        // The WithoutNotify setters raise no change event, so showing the manager's state is not
        // taken for a player's change and stored again.
        musicToggle?.SetIsOnWithoutNotify(am.musicOn);
        soundToggle?.SetIsOnWithoutNotify(am.soundOn);
        musicSlider?.SetValueWithoutNotify(am.musicVolume);
        soundSlider?.SetValueWithoutNotify(am.soundVolume);
        ShowSliderStates();
    }

    // A volume slider whose switch is off is dimmed and still: it would change nothing one can hear.
    private void ShowSliderStates()
    {
        if (am == null) return;
        ShowSlider(musicSlider, am.musicOn);
        ShowSlider(soundSlider, am.soundOn);
    }

    private static void ShowSlider(Slider? slider, bool on)
    {
        if (slider == null) return;
        slider.interactable = on;
        CanvasGroup? group = slider.GetComponent<CanvasGroup>();
        // The CanvasGroup is optional: without one the slider still stops responding but keeps its
        // full opacity.
        if (group != null) group.alpha = on ? 1f : DimmedAlpha;
    }
}
