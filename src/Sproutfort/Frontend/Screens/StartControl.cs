/*
 * Decides which panel of the start screen is visible. The title and the level lists exclude one
 * another and are switched through Open, while options, controls, rating and replays are overlays
 * toggled separately. Start reads the return flags in Settings, reopens the matching list and
 * clears the flag it used; after that, button handlers and Back move between panels. The chosen
 * mode is written to Settings before its level list opens. A level button stores its load in
 * levelLoad, which the level buttons check to ignore further presses.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// The start screen's controller: switches between the title panel and the level lists, records
/// the player's choices in <see cref="Settings"/>, and reopens the list a returning player came from.
/// </summary>
public sealed class StartControl : Component
{
    /// <summary>
    /// Length of each hidden and each shown phase; two blinks of two phases delay the opening by
    /// about 0.8 seconds.
    /// </summary>
    private const float BlinkSeconds = 0.2f;
    private const int BlinkCount = 2;
    private const float PanelMargin = 10f;

    public GameObject? CanvasStart;
    public GameObject? CanvasLevel;
    public GameObject? CanvasMiniGame;
    public GameObject? CanvasMiniGameLevel;
    public GameObject? CanvasSokobanLevel;
    public GameObject? CanvasOption;

    /// <summary>The list of replays, an overlay over the title panel.</summary>
    public GameObject? CanvasReplays;
    public GameObject? CanvasControls;
    public ControlsPanel? Controls;
    public GameObject? CanvasRate;
    public GameObject? OptionPanelOld;
    public GameObject? OptionPanelNew;
    public Toggle? OptionPlantHPBar;
    public Toggle? OptionZombieHPBar;
    public Label? CompletedCount;
    public Label? MiniGameLevelTitle;
    public Label? MiniGameCompletedCount;
    public GameObject? MiniGameHighScore;
    public Label? MiniGameHighScoreText;
    public Label? SokobanCompletedCount;
    public GameObject? startButton;
    public GameObject? miniGameButton;
    public RectTransform? panelLevel;
    public RectTransform? panelSokobanLevel;
    /// <summary>
    /// True from the press of a title button until its panel has opened. Both title buttons share
    /// it, so pressing one blocks the other as well.
    /// </summary>
    public bool isClickStart;
    public AudioClip? clickStartSound;
    public AudioClip? clickButtonSound;
    public AudioClip? mainSceneMusic;

    /// <summary>The level the screen is leaving for, once a level button has started its load.</summary>
    public AsyncOperation? levelLoad;

    /// <summary>The page the rate button opens.</summary>
    public string rateUrl = StoreLinks.RatePage;

    private static BannerView? Banner => AdControl.control?.bannerView;

    /// <summary>
    /// Overlays are left out on purpose: switching lists through Open does not close them.
    /// </summary>
    private GameObject?[] ExclusivePanels => [CanvasStart, CanvasLevel, CanvasMiniGame, CanvasMiniGameLevel, CanvasSokobanLevel];

    public void ClickStart() => BlinkThen(startButton, GoSelectLevel);

    public void ClickMiniGame() => BlinkThen(miniGameButton, GoMiniGame);

    public void GoSelectLevel()
    {
        // The list is passed as its own horizontal reference, so its left edge stays and just the
        // bottom moves.
        float offset = PlaceAboveBanner(panelLevel, panelLevel);
        Log.Info(offset.ToString(CultureInfo.InvariantCulture));
        if (CompletedCount is not null && Settings.control is { } settings)
        {
            CompletedCount.text = ProgressCounts.StagesWon(settings).ToString(CultureInfo.InvariantCulture);
        }
        Open(CanvasLevel);
    }

    public void GoMiniGame() => Open(CanvasMiniGame);

    public void GoStart() => Open(CanvasStart);

    /// <summary>
    /// Also called by Start with the remembered mode, or an empty string if there is none. A name
    /// the catalogue does not know is still recorded and the panel still opens, but the title,
    /// count and buttons keep their previous state.
    /// </summary>
    public void GoMiniGameLevel(string miniGame)
    {
        playClickStartSound();
        // Hidden first for every mode, so the score does not linger when another mode follows the
        // maze.
        MiniGameHighScore?.SetActive(false);
        if (Settings.control is { } settings) settings.miniGame = miniGame;
        GameMode? mode = GameModes.Find(miniGame);
        if (mode is not null && Settings.control is { } known)
        {
            if (MiniGameLevelTitle is not null) MiniGameLevelTitle.text = mode.Title.In(known.AssignLanguage);
            if (MiniGameCompletedCount is not null) MiniGameCompletedCount.text = CountOf(ProgressCounts.LevelsWon(mode), mode);
            ShowLevelButtons(mode);
            if (miniGame == "Pacman")
            {
                MiniGameHighScore?.SetActive(true);
                if (MiniGameHighScoreText is not null) MiniGameHighScoreText.text = HighScoreDigits.Format(PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores));
            }
        }
        Open(CanvasMiniGameLevel);
    }

    // The list holds buttons for the longest mode; one with fewer levels leaves the rest out.
    private void ShowLevelButtons(GameMode mode)
    {
        if (CanvasMiniGameLevel is null) return;
        // Inactive buttons must be included: those hidden for a shorter mode have to be found
        // again when a longer one opens. With 10 levels, button 11 goes off, and a 20-level mode
        // turns it back on.
        foreach (getMiniGameImage button in CanvasMiniGameLevel.GetComponentsInChildren<getMiniGameImage>(includeInactive: true))
        {
            button.gameObject.SetActive(button.LevelNumber <= mode.LevelCount);
        }
    }

    public void GoSokobanLevel()
    {
        playClickStartSound();
        // The left edge is copied from the stage list, so both lists line up; the bottom edge
        // comes from the banner.
        PlaceAboveBanner(panelSokobanLevel, panelLevel);
        if (Settings.control is { } settings) settings.miniGame = goToSokobanLevel.ModeName;
        // The puzzle mode has to be in the catalogue, since its level count is read without a null
        // check.
        GameMode puzzle = GameModes.Find(goToSokobanLevel.ModeName)!;
        if (SokobanCompletedCount is not null) SokobanCompletedCount.text = CountOf(ProgressCounts.LevelsWon(puzzle), puzzle);
        Open(CanvasSokobanLevel);
    }

    /// <summary>
    /// Chooses between the two option layouts but does not open the options; showOption activates
    /// the canvas around them.
    /// </summary>
    public void ClickOption()
    {
        playClickStartSound();
        bool older = PlayerPrefs.GetInt(PreferenceKeys.IsCurrentUser) == 1;
        OptionPanelOld?.SetActive(older);
        OptionPanelNew?.SetActive(!older);
    }

    public void showOption() => CanvasOption?.SetActive(true);

    public void ShowReplays()
    {
        playClickSound();
        CanvasReplays?.SetActive(true);
    }

    public void HideReplays() => CanvasReplays?.SetActive(false);

    public void hideOption() => CanvasOption?.SetActive(false);

    public void ShowControls() => CanvasControls?.SetActive(true);

    public void HideControls() => CanvasControls?.SetActive(false);

    /// <summary>
    /// The choice goes to two places: the preferences, from which setOptions restores it at the
    /// next start, and Settings, which holds it for the running game.
    /// </summary>
    public void ClickPlantHPOption()
    {
        if (OptionPlantHPBar is null) return;
        bool on = OptionPlantHPBar.isOn;
        PlayerPrefs.SetInt(PreferenceKeys.ShowPlantHPBar, on ? 1 : 0);
        if (Settings.control is { } settings) settings.ShowPlantHPBar = on;
    }

    public void ClickZombieHPOption()
    {
        if (OptionZombieHPBar is null) return;
        bool on = OptionZombieHPBar.isOn;
        PlayerPrefs.SetInt(PreferenceKeys.ShowZombieHPBar, on ? 1 : 0);
        if (Settings.control is { } settings) settings.ShowZombieHPBar = on;
    }

    public void startMiniSlot() => SceneManager.LoadScene(GameModes.Find("SlotMachine")!.SceneName);

    public void playClickSound() => Play(clickButtonSound);

    public void playClickStartSound() => Play(clickStartSound);

    public void Quit() => Application.Quit();

    public void Rate()
    {
        if (!Application.OpenURL(rateUrl)) Log.Warning($"The rate page {rateUrl} could not be opened");
    }

    /// <summary>True once the player has won more than twenty stages and battle or maze levels.</summary>
    public bool isOpenRateCanvas() => Settings.control is { } settings && ProgressCounts.RateCount(settings) > ProgressCounts.RateThreshold;

    /// <summary>Escape closes an open overlay, else goes back one list; the title panel stays.</summary>
    public void Back()
    {
        // While the controls panel is capturing a binding, Escape or the pad button must not close
        // it as well.
        if (Controls is { Capturing: true }) return;
        // Overlays are tested before lists because the list beneath an open overlay is still
        // active; each press closes one layer. On the bare title panel the method returns early,
        // so no click is heard.
        if (CanvasControls is { activeSelf: true }) HideControls();
        else if (CanvasOption is { activeSelf: true }) hideOption();
        else if (CanvasRate is { activeSelf: true }) CanvasRate.SetActive(false);
        else if (CanvasReplays is { activeSelf: true }) HideReplays();
        else if (CanvasLevel is { activeSelf: true } || CanvasMiniGame is { activeSelf: true }) GoStart();
        else if (CanvasMiniGameLevel is { activeSelf: true } || CanvasSokobanLevel is { activeSelf: true }) GoMiniGame();
        else return;
        playClickSound();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetPadButtonDown(PadButton.B)) Back();
    }

    protected override void Start()
    {
        if (mainSceneMusic is not null) AudioManager.GetInstance().PlayMusic(mainSceneMusic, true);
        Settings? settings = Settings.control;
        // The first flag set wins, in the order mode, puzzle, stage, and that one is cleared so a
        // later load of this screen does not reopen the list.
        if (settings is { IsFromMiniGame: true })
        {
            // Level buttons can hide the banner when they leave, so a returning player gets it
            // back here.
            Banner?.Show();
            // The rate panel may open before the list does; it stays up because Open leaves
            // overlays alone.
            RateOrAdvert();
            GoMiniGameLevel(settings.miniGame ?? "");
            settings.IsFromMiniGame = false;
        }
        else if (settings is { IsFromSokoban: true })
        {
            Banner?.Show();
            // Puzzle returns skip the rating question, in line with solved puzzles not counting
            // towards it.
            AdControl.control?.showGoogleAd();
            GoSokobanLevel();
            settings.IsFromSokoban = false;
        }
        else if (settings is { IsFromGame: true })
        {
            Banner?.Show();
            RateOrAdvert();
            GoSelectLevel();
            settings.IsFromGame = false;
        }
        else
        {
            GoStart();
        }
        setOptions();
    }

    private void setOptions()
    {
        bool plant = PlayerPrefs.GetInt(PreferenceKeys.ShowPlantHPBar) != 0;
        bool zombie = PlayerPrefs.GetInt(PreferenceKeys.ShowZombieHPBar) != 0;
        if (Settings.control is { } settings)
        {
            settings.ShowPlantHPBar = plant;
            settings.ShowZombieHPBar = zombie;
        }
        // Set without notification, so restoring the saved value does not raise the toggle's
        // change event as a player's click would.
        OptionPlantHPBar?.SetIsOnWithoutNotify(plant);
        OptionZombieHPBar?.SetIsOnWithoutNotify(zombie);
    }

    // The rate panel shows at most once per install; every other return shows an interstitial.
    private void RateOrAdvert()
    {
        if (PlayerPrefs.GetInt(PreferenceKeys.Reted) != 0 || !isOpenRateCanvas())
        {
            AdControl.control?.showGoogleAd();
            return;
        }
        CanvasRate?.SetActive(true);
        // Stored as soon as the panel is shown, so closing it without rating also counts as having
        // been asked.
        PlayerPrefs.SetInt(PreferenceKeys.Reted, 1);
    }

    private void Open(GameObject? panel)
    {
        // Each panel is set on or off in one pass, so at most one stays active. A null panel turns
        // them all off.
        foreach (GameObject? other in ExclusivePanels) other?.SetActive(other == panel);
    }

    /// <summary>
    /// Lifts the bottom edge of a list above the banner. The banner reports its height in screen
    /// pixels and the lists are laid out in canvas units, so the height is converted first.
    /// </summary>
    private static float PlaceAboveBanner(RectTransform? list, RectTransform? horizontalFrom)
    {
        BannerView? banner = Banner;
        // At 2 pixels per unit, a banner 100 pixels high gives 50 + 10 = 60 units; with no banner
        // just the margin of 10 remains.
        float offset = banner is null ? PanelMargin : banner.GetHeightInPixels() / CanvasSpace.PixelsPerUnit + PanelMargin;
        if (list is not null && horizontalFrom is not null) list.offsetMin = new Vector2(horizontalFrom.offsetMin.X, offset);
        return offset;
    }

    /// <summary>
    /// Shared path of the two title buttons: ignores presses while a blink is running, plays the
    /// sound, then leaves the opening to the coroutine.
    /// </summary>
    private void BlinkThen(GameObject? button, Action open)
    {
        if (isClickStart) return;
        playClickStartSound();
        isClickStart = true;
        StartCoroutine(Blink(button, open), nameof(Blink));
    }

    private IEnumerator Blink(GameObject? button, Action open)
    {
        for (int i = 0; i < BlinkCount; i++)
        {
            button?.SetActive(false);
            yield return new WaitForSeconds(BlinkSeconds);
            // Each round ends with the button shown, so it is visible again when the player comes
            // back to the title panel.
            button?.SetActive(true);
            yield return new WaitForSeconds(BlinkSeconds);
        }
        // The guard is released after the panel has opened, so no second press can start another
        // blink in between.
        open();
        isClickStart = false;
    }

    /// <summary>
    /// Won levels over the mode's total, such as "3/20".
    /// </summary>
    private static string CountOf(int won, GameMode mode) => won.ToString(CultureInfo.InvariantCulture) + "/" + mode.LevelCount.ToString(CultureInfo.InvariantCulture);

    private static void Play(AudioClip? clip)
    {
        if (clip is not null) AudioManager.GetInstance().PlaySound(clip);
    }
}
