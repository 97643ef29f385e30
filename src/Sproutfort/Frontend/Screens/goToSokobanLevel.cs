using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Frontend.Screens;

/// <summary>A puzzle level button: shows its number and a mark once solved, and starts the puzzle.</summary>
public sealed class goToSokobanLevel : LevelButton
{
    public const string ModeName = "Sokoban";

    public GameObject? WinMark;

    private static GameMode Puzzle => GameModes.Find(ModeName)!;

    public override void GoToLevel()
    {
        if (Settings.control is not { } settings || Leaving) return;
        AudioManager.GetInstance().StopMusic();
        HideBanner();
        SetReturnFlags(settings, fromGame: false, fromMiniGame: false, fromSokoban: true);
        settings.SokobanLevel = LevelNumber;
        // The game's own level, not one of a collection played before.
        settings.SokobanFile = null;
        ShowStatusBar();
        LoadLevel(Puzzle.SceneName);
    }

    protected override void Start()
    {
        ShowNumber();
        WinMark?.SetActive(PlayerPrefs.GetInt(Puzzle.CompletionKey(LevelNumber)) == 1);
    }
}
