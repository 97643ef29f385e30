using Sproutfort.Ads;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;

namespace Sproutfort.Puzzle;

/// <summary>The puzzle's menu buttons: the sound settings, and the win panel's next, restart and home.</summary>
public sealed class SokobanMenu : SceneMenu<SokobanMenu>
{
    /// <summary>The live menu of the running puzzle scene.</summary>
    public static SokobanMenu? control => Current;

    /// <summary>Hides the win panel and the level-completed panel, for a level started in place.</summary>
    public void HideMessages()
    {
        MsgWin?.SetActive(false);
        UI_Level.control?.Msg_LevelCompleted?.SetActive(false);
    }

    public void next() => LevelControl.control?.GoToNextStage();

    /// <summary>The settings panel's and the win bar's restart: the level's own restart, undoable as the key's is, after an interstitial when adverts run.</summary>
    public void RestartStage()
    {
        AdControl.control?.showGoogleAd();
        if (UI_Level.control is { flagIsSettingOpen: true } display) display.OpenSettings();
        LevelControl.control?.RestartLevelCheck();
    }

    public void BackToHome()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneNames.MainScene);
    }

    public void BackToHomeMiniGame() => BackToHome();
}
