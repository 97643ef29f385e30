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

    // The quick-zombie battle runs at double speed: resuming brings back the speed it was paused at.
    private float speedBeforePause = 1;

    public void pauseGame()
    {
        am?.PauseAllSounds();
        SoundEffects.Play(pauseSound);
        if (Time.timeScale > 0) speedBeforePause = Time.timeScale;
        Time.timeScale = 0;
        am?.PauseMusic();
    }

    public void resumeGame()
    {
        // Time first: the sound manager resumes nothing while game time stands still.
        Time.timeScale = speedBeforePause;
        am?.ResumeAllSounds();
        SoundEffects.Play(pauseSound);
        am?.ResumeMusic();
    }

    protected override void Awake() => am = AudioManager.GetInstance();
}
