/*
 * Offers button actions as public methods that load the scene named by the argument, quit the
 * application, or play the clip held in clickSound.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;

namespace Sproutfort.Battle;

/// <summary>Generic button actions: load a scene, quit, click.</summary>
public sealed class MenuListener : Component
{
    public AudioClip? clickSound;

    public void OnStageButton(string sceneName) => SceneManager.LoadScene(sceneName);

    public void OnQuitBtn()
    {
        Debug.Log("onQuitBtn");
        Application.Quit();
    }

    public void PlayClickSound() => SoundEffects.Play(clickSound);
}
