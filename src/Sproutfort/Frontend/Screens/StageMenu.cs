using Sproutfort.Ads;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;

namespace Sproutfort.Frontend.Screens;

/// <summary>The stage menu's restart and home buttons; the battle's own messages leave the same way.</summary>
public sealed class StageMenu : Component
{
    public void RestartStage() => Restart();

    public void BackToHome() => GoHome(fromMiniGame: false);

    /// <summary>Plays the active scene again, after an interstitial advert when adverts run.</summary>
    public static void Restart()
    {
        Time.timeScale = 1;
        AdControl.control?.showGoogleAd();
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>Plays the active scene again with the seed it had, so the waves come as before.</summary>
    public static void RestartSameOpening()
    {
        GameRuntime.Current?.Plays.RepeatSeedNextPlay();
        Restart();
    }

    /// <summary>Back to the start screen, which reopens the list the player came from.</summary>
    public static void GoHome(bool fromMiniGame)
    {
        Time.timeScale = 1;
        if (Settings.control is { } settings)
        {
            if (fromMiniGame) settings.IsFromMiniGame = true;
            else settings.IsFromGame = true;
        }
        SceneManager.LoadScene(SceneNames.MainScene);
    }
}
