using System.Collections;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Wording;

namespace Sproutfort.Frontend;

/// <summary>
/// The one object that lives for the whole run: what one scene tells the next (chosen levels,
/// return flags, options, language) and the stage progress with its file.
/// </summary>
public sealed class Settings : SingleComponent<Settings>
{
    public const int StageCount = 40;
    public const string ObjectName = "Settings";
    private const int FramesPerSecond = 60;
    private const float ScreenshotPauseSeconds = 0.1f;
    private const int LittleZombieTitleWording = 3;
    private const string ModeLabelName = "MiniGameLabel";

    /// <summary>The live instance; the first one created wins.</summary>
    public static Settings? control
    {
        get => Current;
        set => Current = value;
    }

    public bool IsFromGame;
    public bool IsFromMiniGame;
    public bool IsFromSokoban;
    public bool ShowPlantHPBar = true;
    public bool ShowZombieHPBar = true;
    public int Level = 1;

    /// <summary>Name of the chosen mode (see <see cref="GameModes"/>); null until one is chosen.</summary>
    public string? miniGame;

    public bool IsJoystick;

    // The level chosen in each mode, by the mode's name; a mode never chosen plays its first.
    private readonly Dictionary<string, int> modeLevels = new(StringComparer.Ordinal);

    public int ModeLevel(string modeName) => modeLevels.GetValueOrDefault(modeName, 1);

    public void SetModeLevel(string modeName, int level) => modeLevels[modeName] = level;

    // The modes' level fields by their old names, kept for the code and tests that name them.
    public int SlotMachineLevel { get => ModeLevel("SlotMachine"); set => SetModeLevel("SlotMachine", value); }
    public int LastStandLevel { get => ModeLevel("LastStand"); set => SetModeLevel("LastStand", value); }
    public int ZombieQuickLevel { get => ModeLevel("ZombieQuick"); set => SetModeLevel("ZombieQuick", value); }
    public int LittleZombieLevel { get => ModeLevel("LittleZombie"); set => SetModeLevel("LittleZombie", value); }
    public int InvisibleZombieLevel { get => ModeLevel("InvisibleZombie"); set => SetModeLevel("InvisibleZombie", value); }
    public int LightUpStarLevel { get => ModeLevel("SeeingStar"); set => SetModeLevel("SeeingStar", value); }
    public int BowlingLevel { get => ModeLevel("Bowling"); set => SetModeLevel("Bowling", value); }
    public int SokobanLevel { get => ModeLevel(GameModes.Puzzle); set => SetModeLevel(GameModes.Puzzle, value); }

    /// <summary>The level collection file the puzzle plays instead of its own levels, or null.</summary>
    public string? SokobanFile;

    public int PacmanLevel { get => ModeLevel("Pacman"); set => SetModeLevel("Pacman", value); }

    /// <summary>The language of all wording, read from the device when the object is created.</summary>
    public SystemLanguage AssignLanguage = SystemLanguage.English;

    /// <summary>Raised when progress or options could not be written (the log has the reason).</summary>
    public event Action? SaveFailed;

    /// <summary>True once a save of progress or options failed in this run, or when nothing may be saved.</summary>
    public bool HasSaveFailed => Saving.HasFailed;

    /// <summary>Another running game holds the data folder: this one plays without saving.</summary>
    public bool DataFolderInUse => Saving.FolderInUse;

    /// <summary>True once the player was told that saving failed; the notice is shown once a run.</summary>
    public bool saveFailureTold;

    /// <summary>Entry i is 1 once stage i+1 has been won.</summary>
    public int[] levelCompleted = new int[StageCount];

    private bool progressReachable = true;
    private SaveState? saving;

    public static string ProgressFilePath => ProgressFile.PathIn(Application.persistentDataPath);

    /// <summary>
    /// The live instance, or a new one on its own object "Settings". Called from a scene builder,
    /// the new one's creation step (and so <see cref="control"/>) waits until the build ends.
    /// </summary>
    public static Settings EnsureCreated() =>
        Exists(control) ? control : new GameObject(ObjectName).AddComponent<Settings>();

    /// <summary>Reads the progress file into <see cref="levelCompleted"/>; with no usable file, starts fresh and writes it at once.</summary>
    public void Load()
    {
        StoredProgress stored = ProgressFile.Read(ProgressFilePath, StageCount);
        levelCompleted = stored.Entries ?? new int[StageCount];
        progressReachable = stored.Reachable;
        if (stored.Rewrite) Save();
    }

    /// <summary>
    /// Writes <see cref="levelCompleted"/> to the progress file; a failure is told to the player once.
    /// A file that could not be read at start is never written over: the progress stays in memory.
    /// </summary>
    public void Save()
    {
        if (Saving.FolderInUse)
        {
            ReportSaveFailure(SaveState.InUseReason);
            return;
        }
        if (!progressReachable)
        {
            Log.Warning($"Progress kept in memory only: {ProgressFilePath} could not be read at start and is left as it was");
            ReportSaveFailure("the progress file could not be read at start");
            return;
        }
        if (!ProgressFile.Save(ProgressFilePath, levelCompleted)) ReportSaveFailure("the progress file could not be written");
    }

    /// <summary>Tells the player (once) that something could not be saved; the caller has logged why.</summary>
    public void ReportSaveFailure(string reason) => Saving.ReportFailure(reason);

    private SaveState Saving => saving ??= GameRuntime.RequireCurrent().Saving;

    public bool IsTablet() => FormFactor.IsTablet(Application.platform, Screen.width, Screen.height, Screen.dpi);

    public string getWording(int index) => SharedWordings.Get(index, AssignLanguage);

    /// <summary>Saves a screenshot into the data folder, named by the index, the form factor and the language.</summary>
    public void capture(string index)
    {
        // The index goes into a file name: it must not lead out of the data folder.
        if (index.IndexOfAny(['/', '\\', '\0']) >= 0)
        {
            Log.Error($"Screenshot name \"{index}\" is not a plain file name; no screenshot taken");
            return;
        }
        string name = index + FormFactor.ScreenshotTag(Screen.width, Screen.height) + AssignLanguage + ".png";
        ScreenCapture.CaptureScreenshot(Path.Combine(Application.persistentDataPath, name));
    }

    /// <summary>Screenshots in the current language, simplified and traditional Chinese; ends in English.</summary>
    public void captureMultiLanguage(string index) =>
        StartCoroutine(CaptureInEachLanguage(index), nameof(captureMultiLanguage));

    // A scene that carries its own copy destroys it: the first one keeps the player's choices.
    protected override void OnClaimed()
    {
        AssignLanguage = LanguageTag.Parse(Application.systemLanguage);
        Application.targetFrameRate = FramesPerSecond;
        GameObject.DontDestroyOnLoad(gameObject);
        Saving.Failed += OnSaveFailed;
        GameRuntime.RequireCurrent().Preferences.KeepsLargest = ProgressKeys.OnlyGrows;
        RunFirstSetup();
        Load();
        TextSize.Apply();
    }

    protected override void OnReleased() => saving?.Failed -= OnSaveFailed;

    private void OnSaveFailed(string reason) => SaveFailed?.Invoke();

    private static void RunFirstSetup()
    {
        if (PlayerPrefs.GetInt(PreferenceKeys.IsCompletedSetup) != 0) return;
        PlayerPrefs.SetInt(PreferenceKeys.ShowPlantHPBar, 1);
        PlayerPrefs.SetInt(PreferenceKeys.ShowZombieHPBar, 1);
        PlayerPrefs.SetInt(PreferenceKeys.IsCompletedSetup, 1);
    }

    private IEnumerator CaptureInEachLanguage(string index)
    {
        capture(index);
        yield return new WaitForSeconds(ScreenshotPauseSeconds);
        foreach (SystemLanguage language in new[] { SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional })
        {
            ShowLanguage(language);
            yield return new WaitForSeconds(ScreenshotPauseSeconds);
            capture(index);
            yield return new WaitForSeconds(ScreenshotPauseSeconds);
        }
        ShowLanguage(SystemLanguage.English);
    }

    // Only the mode title of a mini-game scene is redrawn; other labels keep their start-up language.
    private void ShowLanguage(SystemLanguage language)
    {
        AssignLanguage = language;
        if (!SceneManager.GetActiveScene().name.Contains("Mini", StringComparison.Ordinal)) return;
        Label? label = GameObject.Find(ModeLabelName)?.GetComponent<Label>();
        if (label != null) label.text = getWording(LittleZombieTitleWording);
    }
}
