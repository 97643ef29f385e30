using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Battle;

/// <summary>Stops game time and every sound, and brings both back.</summary>
public sealed class ButtonPause : Component
{
    public AudioClip? pauseSound;

    public AudioManager? am;

    public void pauseGame()
    {
        am?.PauseAllSounds();
        SoundEffects.Play(pauseSound);
        Time.timeScale = 0;
        am?.PauseMusic();
    }

    public void resumeGame()
    {
        // Time first: the sound manager resumes nothing while game time stands still.
        Time.timeScale = 1;
        am?.ResumeAllSounds();
        SoundEffects.Play(pauseSound);
        am?.ResumeMusic();
    }

    protected override void Awake() => am = AudioManager.GetInstance();
}
