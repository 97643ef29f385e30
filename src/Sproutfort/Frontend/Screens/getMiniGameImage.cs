using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// A level button of the chosen mode. The same eight buttons serve every mode, so each labels
/// itself again (number, the mode's picture, win mark) whenever its list opens.
/// </summary>
public sealed class getMiniGameImage : LevelButton
{
    public GameObject? WinMark;

    public Image? miniGameImage;

    public Sprite[] MiniGameSprites = [];

    public AudioClip? clickStartSound;

    public override void GoToLevel()
    {
        if (Settings.control is not { } settings || Leaving) return;
        PlaySound(clickStartSound);
        HideBanner();
        SetReturnFlags(settings, fromGame: false, fromMiniGame: true, fromSokoban: false);
        ShowStatusBar();
        GameMode? mode = GameModes.Find(settings.miniGame);
        if (mode is null) return;
        mode.SetLevel(settings, LevelNumber);
        LoadLevel(mode.SceneName);
    }

    protected override void OnEnable()
    {
        ShowNumber();
        string? modeName = Settings.control?.miniGame;
        GameMode? mode = GameModes.Find(modeName);
        if (mode is null) return;
        int picture = ModeMenu.PictureOf(mode);
        if (miniGameImage is not null && picture >= 0 && picture < MiniGameSprites.Length) miniGameImage.sprite = MiniGameSprites[picture];
        WinMark?.SetActive(PlayerPrefs.GetInt(mode.CompletionKey(LevelNumber)) == 1);
    }
}
