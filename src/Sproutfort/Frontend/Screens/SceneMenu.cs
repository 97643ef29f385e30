using Sproutfort.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// The menu of a level scene, one a scene: its win message and the sound panel's handlers, which
/// reach the scene's <see cref="AudioControl"/> on the main camera.
/// </summary>
public abstract class SceneMenu<T> : SingleComponent<T> where T : SceneMenu<T>
{
    public const string CameraName = "Main Camera";

    public GameObject? MainCamera;

    public GameObject? MsgWin;

    public void ShowWin() => MsgWin?.SetActive(true);

    public void MusicOnOff() => Audio?.OnMusicChanged();

    public void MusicVolume() => Audio?.OnMusicVolume();

    public void SoundOnOff() => Audio?.OnSoundChanged();

    public void SoundVolume() => Audio?.OnSoundVolume();

    protected override void OnClaimed() => MainCamera = GameObject.Find(CameraName);

    private AudioControl? Audio => MainCamera?.GetComponent<AudioControl>();
}
