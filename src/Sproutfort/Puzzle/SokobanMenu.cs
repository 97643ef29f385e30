using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;

namespace Sproutfort.Puzzle;

/// <summary>The puzzle's menu buttons: the sound settings, and the win panel's next, restart and home.</summary>
public sealed class SokobanMenu : Component
{
    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<SokobanMenu> Live = new();

    /// <summary>The live menu of the running puzzle scene.</summary>
    public static SokobanMenu? control
    {
        get => Live.Value;
        set => Live.Value = value;
    }

    public GameObject? MsgWin;
    public GameObject? MainCamera;

    protected override void Awake()
    {
        if (!Live.Claim(this))
        {
            Destroy(gameObject);
            return;
        }
        MainCamera = GameObject.Find("Main Camera");
    }

    protected override void OnDestroy()
    {
        Live.Release(this);
    }

    private AudioControl? Sound => MainCamera?.GetComponent<AudioControl>();

    public void MusicOnOff() => Sound?.OnMusicChanged();

    public void MusicVolume() => Sound?.OnMusicVolume();

    public void SoundOnOff() => Sound?.OnSoundChanged();

    public void SoundVolume() => Sound?.OnSoundVolume();

    public void ShowWin() => MsgWin?.SetActive(true);

    /// <summary>Hides the win panel and the level-completed panel, for a level started in place.</summary>
    public void HideMessages()
    {
        MsgWin?.SetActive(false);
        UI_Level.control?.Msg_LevelCompleted?.SetActive(false);
    }

    public void next() => LevelControl.control?.GoToNextStage();

    public void RestartStage()
    {
        Time.timeScale = 1;
        AdControl.control?.showGoogleAd();
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void BackToHome()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneNames.MainScene);
    }

    public void BackToHomeMiniGame() => BackToHome();
}
