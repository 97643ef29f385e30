using System.Globalization;
using Sproutfort.Ads;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Puzzle;

/// <summary>The puzzle's display: covered targets and their bar, steps, the settings pop-up and the level-completed panel.</summary>
public sealed class UI_Level : SingleComponent<UI_Level>
{
    public const string LevelCompletedName = "Msg_LevelCompleted";
    public const string StarsImageName = "StarsImage";

    /// <summary>The live display of the running puzzle scene.</summary>
    public static UI_Level? control
    {
        get => Current;
        set => Current = value;
    }

    public GameObject? progressBar;
    public TextMesh? CompletedCountText;
    public Label? StepsText;
    public Label? PushesText;
    public Label? LevelTitleText;
    public SettingsPopup? GameSettings;
    public bool flagIsSettingOpen;
    public GameObject? Msg_LevelCompleted;
    public Label? LevelCompletedText;
    public Label? BestStepsText;
    public Label? RunPushesText;
    public Label? OwnBestStepsText;
    public Label? OwnBestPushesText;
    public Label? BestPushesText;
    public Sprite? NoStar;
    public Sprite? OneStar;
    public Sprite? TwoStars;
    public Sprite? ThreeStars;
    public GameObject? DiamondPlusOne;

    private int shownLevel;

    protected override void Update()
    {
        // On the board the d-pad walks; the focus moves over buttons only while a panel or the win bar is open.
        Interface.controllerFocusEnabled = OpenPanel() is not null || SokobanMenu.control?.MsgWin is { activeSelf: true };
        if (Controls.Pressed(GameActions.PuzzleMenu) || (Engine.Input.Input.GetPadButtonDown(Engine.Input.PadButton.B) && OpenPanel() is not null)) Escape();
        if (LevelControl.control is not { IsGameMode: true } level) return;
        progressBar?.GetComponent<CoverBar>()?.SetProgress(level.Targets == 0 ? 0f : level.Completed / (float)level.Targets);
        if (CompletedCountText != null) CompletedCountText.text = level.Completed.ToString(CultureInfo.InvariantCulture) + "/" + level.Targets.ToString(CultureInfo.InvariantCulture);
        if (StepsText != null) StepsText.text = level.Steps.ToString(CultureInfo.InvariantCulture);
        if (PushesText != null) PushesText.text = level.Pushes.ToString(CultureInfo.InvariantCulture);
        if (LevelTitleText != null && shownLevel != level.currentLevel)
        {
            shownLevel = level.currentLevel;
            LevelTitleText.text = string.Format(CultureInfo.InvariantCulture, PuzzleWordings.Level.In(Language), level.currentLevel);
        }
    }

    private static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;

    /// <summary>The menu action (Escape, Start) closes the panel on top (an advert question, the level-completed panel), else opens or closes the settings.</summary>
    private void Escape()
    {
        GameObject? open = OpenPanel();
        if (open != null && open != GameSettings?.gameObject) open.SetActive(false);
        else OpenSettings();
    }

    /// <summary>The panel on top (an advert question, the level-completed panel, the settings), if one is open: the controller's B closes it.</summary>
    private GameObject? OpenPanel()
    {
        LevelControl? level = LevelControl.control;
        GameObject? message = new[] { level?.MsgVideoConfirm, level?.MsgNoVideo, Msg_LevelCompleted }.FirstOrDefault(p => p != null && p.activeSelf);
        return message ?? (flagIsSettingOpen ? GameSettings?.gameObject : null);
    }

    public void OpenSettings()
    {
        if (GameSettings == null) return;
        if (flagIsSettingOpen) GameSettings.Close();
        else GameSettings.Open();
        flagIsSettingOpen = !flagIsSettingOpen;
    }

    /// <summary>
    /// Opens the level-completed panel: this attempt's steps, pushes and stars, the player's best
    /// and the level's fewest steps and pushes.
    /// </summary>
    public void ShowLevelCompleted(LevelControl level)
    {
        if (Msg_LevelCompleted == null) return;
        Msg_LevelCompleted.SetActive(true);
        Show(LevelCompletedText, level.Steps);
        Show(RunPushesText, level.Pushes);
        Show(OwnBestStepsText, level.OwnBest.Steps);
        Show(OwnBestPushesText, level.OwnBest.Pushes);
        Show(BestStepsText, level.Fewest.Steps);
        Show(BestPushesText, level.Fewest.Pushes);
        Sprite? stars = Math.Max(0, level.RunStars) switch
        {
            1 => OneStar,
            2 => TwoStars,
            3 => ThreeStars,
            _ => NoStar,
        };
        Image? image = Msg_LevelCompleted.transform.Find(StarsImageName)?.gameObject.GetComponent<Image>();
        if (image != null && stars != null) image.sprite = stars;
        DiamondPlusOne?.SetActive(level.IsGetBonusDiamond);
    }

    // 0 is no figure to show: no reference, or no solve of one's own yet.
    private static void Show(Label? label, int count)
    {
        if (label != null) label.text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "-";
    }
}
