/*
 * Leaves the stage by loading a scene, first returning time to normal speed so a pause does not
 * carry over.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Scenes;

namespace Sproutfort.Frontend;

/// <summary>The stage menu's restart and home buttons.</summary>
public sealed class StageMenu : Component
{
    public void RestartStage()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void BackToHome()
    {
        Time.timeScale = 1;
        // Set before the load; Settings survives it and carries the flag across.
        if (Settings.control != null) Settings.control.IsFromGame = true;
        SceneManager.LoadScene(SceneNames.MainScene);
    }
}
