using System.Globalization;
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// What the three kinds of level button share: the level number in the object's name
/// ("Level (12)"), the number on the button, and the loading strip that follows the background
/// load of the chosen level.
/// </summary>
public abstract class LevelButton : Component
{
    /// <summary>Width of the strip's bar at a finished load.</summary>
    public const float FullBarWidth = 845f;

    private const int NamePrefixLength = 7;

    public GameObject? StatusBar;

    public RectTransform? StatusPrecess;

    /// <summary>The load started by a press; none before.</summary>
    public AsyncOperation? async;

    public int LevelNumber => NumberFromName(name);

    /// <summary>The number between a seven-character prefix and one closing character: "Level (12)" gives 12.</summary>
    public static int NumberFromName(string objectName) =>
        int.Parse(objectName[NamePrefixLength..^1], NumberStyles.None, CultureInfo.InvariantCulture);

    public abstract void GoToLevel();

    /// <summary>Puts the number on the first label below the button.</summary>
    protected void ShowNumber()
    {
        Label? label = GetComponentInChildren<Label>(includeInactive: true);
        if (label is not null) label.text = LevelNumber.ToString(CultureInfo.InvariantCulture);
    }

    protected static void HideBanner() => AdControl.control?.bannerView?.Hide();

    protected static void SetReturnFlags(Settings settings, bool fromGame, bool fromMiniGame, bool fromSokoban)
    {
        settings.IsFromGame = fromGame;
        settings.IsFromMiniGame = fromMiniGame;
        settings.IsFromSokoban = fromSokoban;
    }

    protected static void PlaySound(AudioClip? clip)
    {
        if (clip is not null) AudioManager.GetInstance().PlaySound(clip);
    }

    protected void ShowStatusBar() => StatusBar?.SetActive(true);

    /// <summary>
    /// A level is already on its way, chosen on this button or another: the screen is left once, and
    /// a second press while the level loads does nothing (not even change the choice).
    /// </summary>
    protected bool Leaving => async is { IsValid: true } || GameObject.FindObjectOfType<StartControl>()?.levelLoad is { IsValid: true };

    /// <summary>Loads the level's scene in the background; it replaces the start screen once ready.</summary>
    protected void LoadLevel(string sceneName)
    {
        async = SceneManager.LoadSceneAsync(sceneName);
        StartControl? screen = GameObject.FindObjectOfType<StartControl>();
        if (screen != null) screen.levelLoad = async;
    }

    protected override void Update()
    {
        if (async is null || StatusPrecess is null) return;
        StatusPrecess.sizeDelta = new Vector2(async.progress * FullBarWidth, StatusPrecess.sizeDelta.Y);
    }
}
