using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.Frontend.Screens;

/// <summary>A stage button: shows its number and a check once won, and starts the stage.</summary>
public sealed class getLevelImage : LevelButton
{
    public GameObject? Check;

    public override void GoToLevel()
    {
        if (Settings.control is not { } settings || Leaving) return;
        HideBanner();
        SetReturnFlags(settings, fromGame: true, fromMiniGame: false, fromSokoban: false);
        settings.Level = LevelNumber;
        ShowStatusBar();
        LoadLevel(SceneNames.Game);
    }

    // A stage is never un-won while the list is open, so the check is only ever switched on.
    protected override void Start()
    {
        ShowNumber();
        int[]? completed = Settings.control?.levelCompleted;
        int index = LevelNumber - 1;
        if (completed is not null && index >= 0 && index < completed.Length && completed[index] == 1) Check?.SetActive(true);
    }
}
