using System.Collections;
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Puzzle;

/// <summary>
/// The puzzle's controller: reads the chosen level from the level text, builds its board, keeps the
/// counters, restarts and advances levels, unlocks solutions by a rewarded advert and keeps the challenge record.
/// </summary>
public sealed class LevelControl : Component, IPlayFigures
{
    public const string LevelResource = "MiniSokobanLevel";
    public const int LevelCount = 80;
    public const string PiecePrefix = "Level";
    public const string WallKind = "_WallObject";
    public const string BoxKind = "_BoxObject";
    public const string TargetKind = "_TargetObject";
    public const float BuildDelay = 0.1f;
    public const float MusicDelay = 2.5f;
    public const float RewardMessageTime = 2f;

    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<LevelControl> Live = new();

    /// <summary>The live controller of the running puzzle scene.</summary>
    public static LevelControl? control
    {
        get => Live.Value;
        set => Live.Value = value;
    }

    public int currentLevel;
    public string[] leveldatabyline = [];
    public string CurrentLevelData = "";
    public string[] currentLeveldatabyline = [""];
    public string CurrentLevelAuthor = "";
    public string CurrentLevelSolution = "";
    public int CurrentLevelBestMove;
    public int DimensionX;
    public int DimensionZ;
    public Vector3 offPosX;
    public Vector3 offPosY;
    public Vector3 CurrentLevelPlayerOriginalPosition;
    public int Targets;
    public int Completed;
    public int Steps;
    public string StepsHistory = "";
    public int WallCount;
    public int BoxCount;

    public Template? Box;
    public Template? Wall;
    public Template? InvisibleWall;
    public Template? Target;

    public bool IsAutoSolving;
    public bool lockControlPad = true;
    public bool IsGameMode;
    public bool IsGetBonusDiamond;
    public AudioClip? readySound;
    public AudioClip? bgmLevelMusic;

    public bool upButtonPress;
    public bool downButtonPress;
    public bool leftButtonPress;
    public bool rightButtonPress;
    public float JoystickSize = 10;
    public RectTransform? ControlPad;
    public RectTransform? ButtonSolve;
    public RectTransform? ButtonUndo;

    public GameObject? SolveIcon;
    public GameObject? LockIcon;
    public GameObject? MsgVideoConfirm;
    public GameObject? MsgNoVideo;
    public GameObject? MsgRewardMessage;

    /// <summary>Shown over an empty board when the chosen level cannot be played.</summary>
    public GameObject? MsgBadLevel;

    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;
    public int[] OriginalLevelBestMove2 = [];

    /// <summary>The level text to read instead of the resource (a scene value; tests give small fixtures).</summary>
    public string? levelText;

    /// <summary>The level as read, with the reason it cannot be played (null when it can).</summary>
    public string? LevelProblem { get; private set; }

    public static string ChallengeFilePath => ChallengeFile.PathIn(Application.persistentDataPath);

    private static LevelMove? Mover => LevelMove.Instance;

    /// <summary>The level is won and waits for the player to go on.</summary>
    public bool IsWon => Mover != null && !Mover.RunCompleted && !IsAutoSolving;

    /// <summary>The preference that marks a level solved.</summary>
    public static string SolvedKey(int level) => GameModes.Find(goToSokobanLevel.ModeName)!.CompletionKey(level);

    protected override void Awake()
    {
        if (!Live.Claim(this))
        {
            Destroy(gameObject);
            return;
        }
        offPosY = BoardGeometry.Raise;
        OriginalLevelBestMove2 = BestMovesTable.Load();
        PlayFigures.Register(this);
    }

    public string Figures() => FormattableString.Invariant($"steps {Steps}, crates home {Completed} of {Targets}");

    public int Score() => Steps;

    protected override void OnDestroy()
    {
        PlayFigures.Release(this);
        if (control != this) return;
        control = null;
        if (AdControl.control != null) AdControl.control.SolutionUnlocked -= OnSolutionUnlocked;
    }

    protected override void Start()
    {
        if (AdControl.control != null) AdControl.control.SolutionUnlocked += OnSolutionUnlocked;
        Load();
        checkRewardAD();
        JoystickSize = ChooseJoystickSize();
        StartSelectLevel();
    }

    /// <summary>8 on a tablet or a tallish screen, 12 on a wide one.</summary>
    public static float ChooseJoystickSize()
    {
        bool tablet = Settings.control?.IsTablet() ?? false;
        return tablet || Screen.height / (float)Screen.width > 0.67f ? 8 : 12;
    }

    public void StartSelectLevel()
    {
        Mover?.Reset();
        Mover?.StopDancing();
        IsAutoSolving = false;
        IsGetBonusDiamond = false;
        lockControlPad = true;
        currentLevel = Settings.control?.SokobanLevel ?? 1;
        CreateLevel();
        LayOutControlPad();
        IsGameMode = true;
    }

    public void CreateLevel()
    {
        CleanObjects();
        ReadLevelData();
        // A build still waiting (a level started again within its first tenth of a second) would lay a second board.
        StopCoroutine(nameof(StartCreateLevel));
        StartCoroutine(StartCreateLevel(), nameof(StartCreateLevel));
    }

    public void CleanObjects()
    {
        if (Mover is { } mover)
        {
            mover.boxmove = false;
            mover.boxobject = null;
        }
        DestroyPieces(PiecePrefix);
    }

    public void ReadLevelData()
    {
        string? text = levelText ?? Resources.LoadText(LevelResource);
        if (text is null) Log.Error($"The level text {LevelResource} is missing");
        leveldatabyline = SokobanLevelText.SplitLines(text ?? "");
        Steps = Targets = Completed = WallCount = BoxCount = DimensionX = DimensionZ = 0;
        StepsHistory = CurrentLevelData = CurrentLevelSolution = "";

        SokobanLevelData level = SokobanLevelText.Read(leveldatabyline, currentLevel);
        LevelProblem = SokobanLevelCheck.Problem(level, currentLevel);
        if (LevelProblem is not null)
        {
            Log.Error($"Puzzle {LevelProblem}; showing an empty board");
            level = SokobanLevelData.Missing;
        }
        MsgBadLevel?.SetActive(LevelProblem is not null);

        currentLeveldatabyline = level.Rows;
        CurrentLevelData = level.MapText;
        CurrentLevelAuthor = level.Author;
        CurrentLevelSolution = level.Solution;
        CurrentLevelBestMove = CurrentLevelSolution.Length;
        DimensionZ = currentLeveldatabyline.Length;
        DimensionX = level.Width;
        offPosX = BoardGeometry.ShiftFor(DimensionX, offPosX);
        PlacePlayer();
    }

    // Scanning from the top, the first figure of each row moves the player: the lowest row that holds one wins.
    private void PlacePlayer()
    {
        GameObject? player = GameObject.FindWithTag(LevelMove.PlayerTag);
        for (int row = 0; row < currentLeveldatabyline.Length; row++)
        {
            int col = currentLeveldatabyline[row].IndexOfAny(['@', '+']);
            if (col < 0) continue;
            Vector3 at = CellPosition(row, col);
            CurrentLevelPlayerOriginalPosition = at;
            if (player != null)
            {
                player.transform.position = at;
                player.transform.localAngle = 0;
            }
            if (Mover is { } mover) mover.pos = at;
        }
    }

    public Vector3 CellPosition(int row, int col) => BoardGeometry.CellPosition(row, col, offPosX);

    public IEnumerator StartCreateLevel()
    {
        yield return new WaitForSeconds(BuildDelay);
        for (int row = 0; row < currentLeveldatabyline.Length; row++)
        {
            string line = currentLeveldatabyline[row];
            for (int col = 0; col < line.Length; col++)
            {
                BuildCell(line[col], row, col);
            }
        }
        if (Mover is { } mover) mover.RunCompleted = true;
        AudioManager audio = AudioManager.GetInstance();
        if (!IsAutoSolving)
        {
            lockControlPad = LevelProblem is not null;
            GameObject.Find(PuzzleTips.ObjectName)?.GetComponent<PuzzleTips>()?.ShowStartTip();
            if (readySound != null) audio.PlaySound(readySound);
            yield return new WaitForSeconds(MusicDelay);
            if (bgmLevelMusic != null) audio.PlayMusic(bgmLevelMusic, true);
        }
        else
        {
            // A board rebuilt after a replay opens the restart button again; during one the replay holds the lock.
            if (Mover is not { Replaying: true }) lockControlPad = false;
            if (bgmLevelMusic != null) audio.PlayMusic(bgmLevelMusic, true);
        }
    }

    private void BuildCell(char cell, int row, int col)
    {
        switch (cell)
        {
            case '#':
                Template? wall = BoardGeometry.IsInvisibleWall(row, col, DimensionX) ? InvisibleWall : Wall;
                Place(wall, WallKind, WallCount++, row, col);
                break;
            case '$':
                Place(Box, BoxKind, BoxCount++, row, col);
                break;
            case '.' or '+':
                Place(Target, TargetKind, Targets++, row, col);
                break;
            case '*':
                Place(Target, TargetKind, Targets++, row, col);
                Place(Box, BoxKind, BoxCount++, row, col);
                break;
        }
    }

    private void Place(Template? template, string kind, int count, int row, int col)
    {
        if (template is null) return;
        GameObject piece = Instantiate(template, CellPosition(row, col));
        piece.transform.localAngle = transform.localAngle;
        piece.name = PiecePrefix + currentLevel + kind + count;
    }

    private static void DestroyPieces(string nameHolds)
    {
        foreach (string tag in new[] { Puzzle.Box.Tag, LevelMove.TargetTag, LevelMove.WallTag })
        {
            foreach (GameObject piece in GameObject.FindGameObjectsWithTag(tag))
            {
                if (piece.name.Contains(nameHolds, StringComparison.Ordinal)) Destroy(piece);
            }
        }
    }

    /// <summary>The pad at the lower left and the solve and undo buttons at the lower right, scaled to the screen.</summary>
    public void LayOutControlPad()
    {
        float scale = JoystickSize / 10f;
        bool large = JoystickSize == 12;
        if (ControlPad != null) Anchor(ControlPad, new Vector2(0, 0), new Vector2(50, 50), scale);
        if (ButtonSolve != null) Anchor(ButtonSolve, new Vector2(1, 0), large ? new Vector2(-50, 425) : new Vector2(-25, 325), scale);
        if (ButtonUndo != null) Anchor(ButtonUndo, new Vector2(1, 0), large ? new Vector2(-50, 175) : new Vector2(-25, 125), scale);
    }

    private static void Anchor(RectTransform rect, Vector2 corner, Vector2 at, float scale)
    {
        rect.anchorMin = corner;
        rect.anchorMax = corner;
        rect.pivot = corner;
        rect.anchoredPosition = at;
        rect.localScale = new Vector3(scale, scale, 1);
    }

    public void Undo()
    {
        if (!lockControlPad && !IsAutoSolving) Mover?.Undo();
    }

    public void UpButtonPress() => upButtonPress = true;
    public void UpButtonRelease() => upButtonPress = false;
    public void DownButtonPress() => downButtonPress = true;
    public void DownButtonRelease() => downButtonPress = false;
    public void LeftButtonPress() => leftButtonPress = true;
    public void LeftButtonRelease() => leftButtonPress = false;
    public void RightButtonPress() => rightButtonPress = true;
    public void RightButtonRelease() => rightButtonPress = false;

    // --- restarts, next levels, the advert unlock and the replay ------------------------------

    private static bool IsUnlocked(int level) => PlayerPrefs.GetInt(PreferenceKeys.SokobanAnswer(level)) == 1;

    // The reward handler of the advertising layer: the solution is unlocked, the icons change and the player is told.
    private void OnSolutionUnlocked()
    {
        checkRewardAD();
        ShowRewardMessage();
    }

    private static int ChosenLevel => Settings.control?.SokobanLevel ?? 1;

    private static bool VideoReady => AdControl.control != null && AdControl.control.rewardBasedVideo?.IsLoaded() == true;

    public void checkRewardAD()
    {
        if (IsUnlocked(ChosenLevel))
        {
            LockIcon?.SetActive(false);
            SolveIcon?.SetActive(true);
            return;
        }
        LockIcon?.SetActive(true);
        if (!VideoReady)
        {
            SolveIcon?.SetActive(false);
            AdControl.control?.RequestRewardBasedVideo();
        }
        else
        {
            SolveIcon?.SetActive(true);
        }
    }

    public void AutoSolving()
    {
        if (IsUnlocked(ChosenLevel))
        {
            if (IsAutoSolving) return;
            RestartLevel();
            IsAutoSolving = true;
            Mover?.AutoSolving();
            return;
        }
        (VideoReady ? MsgVideoConfirm : MsgNoVideo)?.SetActive(true);
    }

    public void showRewardAD()
    {
        MsgVideoConfirm?.SetActive(false);
        AdControl.control?.showRewardedAd();
    }

    public void ShowRewardMessage() => StartCoroutine(DoShowRewardMessage(), nameof(DoShowRewardMessage));

    private IEnumerator DoShowRewardMessage()
    {
        MsgRewardMessage?.SetActive(true);
        yield return new WaitForSeconds(RewardMessageTime);
        MsgRewardMessage?.SetActive(false);
    }

    public void RestartLevelCheck()
    {
        if (!lockControlPad) RestartLevel();
    }

    public void RestartLevel()
    {
        DestroyPieces(PiecePrefix + currentLevel + "_");
        StopCoroutine(nameof(StartCreateLevel));
        if (Mover is { } mover)
        {
            mover.transform.position = CurrentLevelPlayerOriginalPosition;
            mover.pos = CurrentLevelPlayerOriginalPosition;
            mover.boxmove = false;
            mover.boxobject = null;
            mover.RunCompleted = true;
            mover.Reset();
        }
        // Locked until the board stands again: a move made before would walk through walls not yet rebuilt.
        lockControlPad = true;
        Targets = Completed = Steps = 0;
        StepsHistory = "";
        WallCount = BoxCount = 0;
        StartCoroutine(StartCreateLevel(), nameof(StartCreateLevel));
    }

    public void NextLevel()
    {
        AdControl.control?.showGoogleAd();
        if (Settings.control is { } settings) settings.SokobanLevel = Following(settings.SokobanLevel);
        SokobanMenu.control?.HideMessages();
        IsGameMode = true;
        checkRewardAD();
        StartSelectLevel();
    }

    public void GoToNextStage()
    {
        AdControl.control?.showGoogleAd();
        if (Settings.control is { } settings) settings.SokobanLevel = Following(settings.SokobanLevel);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>The level after <paramref name="level"/>: 1 after the last.</summary>
    public static int Following(int level) => level < LevelCount ? level + 1 : 1;

    // --- the challenge record -------------------------------------------------------------------

    public void Load()
    {
        ChallengeData? data = ChallengeFile.Read(ChallengeFilePath);
        if (data is null)
        {
            Take(ChallengeFile.Fresh());
            Save();
            return;
        }
        Take(data);
    }

    public void Save() => ChallengeFile.Write(ChallengeFilePath, new ChallengeData
    {
        levelBestSteps2 = levelBestSteps2,
        levelStars2 = levelStars2,
        coins = coins,
        israte = israte,
    });

    private void Take(ChallengeData data)
    {
        levelBestSteps2 = data.levelBestSteps2;
        levelStars2 = data.levelStars2;
        coins = data.coins;
        israte = data.israte;
    }

    /// <summary>
    /// Keeps a solve played by hand: the best steps, the stars (never fewer than before) and a coin
    /// the first time the level earns three. A replayed solution earns nothing: it was not the player's.
    /// </summary>
    public void RecordSolve()
    {
        int index = currentLevel - 1;
        if (IsAutoSolving || index < 0 || index >= levelBestSteps2.Length || index >= levelStars2.Length) return;
        if (levelBestSteps2[index] == 0 || Steps < levelBestSteps2[index]) levelBestSteps2[index] = Steps;
        int reference = index < OriginalLevelBestMove2.Length ? OriginalLevelBestMove2[index] : 0;
        int stars = StarRule.StarsFor(Steps, reference);
        IsGetBonusDiamond = stars == 3 && levelStars2[index] < 3;
        levelStars2[index] = Math.Max(levelStars2[index], stars);
        // The coin is kept at once, not when the star panel opens: a player who leaves during the dance keeps it.
        if (IsGetBonusDiamond) coins++;
        Save();
    }

    /// <summary>Stars the record holds for a level, or -1 for none yet.</summary>
    public int StarsOf(int level) => level >= 1 && level <= levelStars2.Length ? levelStars2[level - 1] : -1;
}
