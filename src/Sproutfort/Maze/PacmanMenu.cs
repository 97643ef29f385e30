using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;

namespace Sproutfort.Maze;

/// <summary>The maze's menu: next level, the two restarts, home, and the sound settings.</summary>
public sealed class PacmanMenu : SceneMenu<PacmanMenu>
{
    /// <summary>The scene's menu.</summary>
    public static PacmanMenu? control => Current;

    /// <summary>The sound panel, which pauses the chase while it is open.</summary>
    public GameObject? PausePanel;

    protected override void Update()
    {
        // The pause action (Escape, P, Start) and pulling the controller out pause; over the open panel the same keys are the panel's and resume.
        bool paused = PausePanel != null && PausePanel.activeSelf;
        // In the chase the d-pad steers; the focus moves over buttons only on the pause panel and the messages.
        Interface.controllerFocusEnabled = paused || GameManager.gameState != GameManager.GameState.Game;
        if (Controls.Pressed(GameActions.MazePause) || Input.padDisconnected) Pause();
    }

    /// <summary>Opens the sound panel and stops the chase; not over a message, whose clock is already stopped.</summary>
    public void Pause()
    {
        bool gameOver = GameObject.FindObjectOfType<GameGUINavigation>()?.Msg_GameOver is { activeSelf: true };
        if (Time.timeScale == 0 || PausePanel == null || gameOver) return;
        Time.timeScale = 0;
        PausePanel.SetActive(true);
    }

    public void Resume()
    {
        if (PausePanel == null || !PausePanel.activeSelf) return;
        Time.timeScale = 1;
        PausePanel.SetActive(false);
    }

    /// <summary>The next level (after 8 the first again), with the score and lives reached.</summary>
    public void next()
    {
        Time.timeScale = 1;
        if (Settings.control is { } settings) settings.PacmanLevel = settings.PacmanLevel % MazeLevels.Count + 1;
        AdControl.control?.showGoogleAd();
        SceneManager.LoadScene(GameManager.SceneName);
    }

    /// <summary>The same level from a fresh start: score 0 and three lives.</summary>
    public void RestartStage()
    {
        Time.timeScale = 1;
        AdControl.control?.showGoogleAd();
        GameManager.control?.DestroySelf();
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>The same level again after a win, keeping the score and lives reached.</summary>
    public void RestartStageWin() => StageMenu.Restart();

    /// <summary>To the start screen, keeping the run.</summary>
    public void BackToHome()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneNames.MainScene);
    }

    /// <summary>To the start screen's mode list, ending the run.</summary>
    public void BackToHomeMiniGame()
    {
        Time.timeScale = 1;
        GameManager.control?.DestroySelf();
        if (Settings.control is { } settings) settings.IsFromMiniGame = true;
        SceneManager.LoadScene(SceneNames.MainScene);
    }
}
