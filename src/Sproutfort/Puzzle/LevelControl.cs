using System.Collections;
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;

namespace Sproutfort.Puzzle;

/// <summary>
/// The puzzle's controller: reads the chosen level from the level text, builds its board, keeps the
/// counters, restarts and advances levels, unlocks solutions by a rewarded advert and keeps the challenge record.
/// </summary>
public sealed class LevelControl : SingleComponent<LevelControl>, IPlayFigures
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

    /// <summary>The live controller of the running puzzle scene.</summary>
    public static LevelControl? control
    {
        get => Current;
        set => Current = value;
    }

    public int currentLevel;
    public string[] leveldatabyline = [];
    public string CurrentLevelData = "";
    public string[] currentLeveldatabyline = [""];
    public string CurrentLevelAuthor = "";

    /// <summary>A collection level's title, shown as it starts; empty for the game's own levels.</summary>
    public string CurrentLevelTitle { get; private set; } = "";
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

    /// <summary>Letters taken back by undo, the next one to make again last.</summary>
    public string RedoHistory = "";
    public int WallCount;
    public int BoxCount;

    public Template? Box;
    public Template? Wall;
    public Template? InvisibleWall;
    public Template? Target;

    /// <summary>The paving under a collection level's room, whose size no backdrop fits.</summary>
    public Template? Floor;

    public const string FloorKind = "_FloorObject";
    public const string FloorTag = "floor";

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

    /// <summary>The fewest pushes of each level, beside the reference moves.</summary>
    public int[] OriginalLevelBestPushes = [];

    /// <summary>The player's records by map: the built-in levels' pushes and solutions, and every level's own map.</summary>
    public MapProgress Progress { get; private set; } = MapProgress.InMemory();

    /// <summary>The key of the map being played, or null when no level could be read.</summary>
    public string? CurrentMapKey { get; private set; }

    /// <summary>The level text to read instead of the resource (a scene value; tests give small fixtures).</summary>
    public string? levelText;

    /// <summary>The level as read, with the reason it cannot be played (null when it can).</summary>
    public string? LevelProblem { get; private set; }

    public static string ChallengeFilePath => ChallengeFile.PathIn(Application.persistentDataPath);

    // The record as last read or written, so coins earned since can be told apart from the disk's.
    private ChallengeData? synced;
    private bool challengeReachable = true;

    private static LevelMove? Mover => LevelMove.Instance;

    // The board being laid out, one piece a frame.
    private Coroutine? boardBuild;

    /// <summary>The level is won and waits for the player to go on.</summary>
    public bool IsWon => Mover != null && !Mover.RunCompleted;

    /// <summary>Pushes among the moves made.</summary>
    public int Pushes => StepsHistory.Count(MoveLetters.IsPush);

    /// <summary>Stars this attempt earned (-1 before a win, 0 for a replayed solution).</summary>
    public int RunStars { get; private set; } = -1;

    // The attempt a restart ended, for an undo that takes the restart back.
    private KeptAttempt? beforeRestart;

    /// <summary>The preference that marks a level solved.</summary>
    public static string SolvedKey(int level) => GameModes.Find(goToSokobanLevel.ModeName)!.CompletionKey(level);

    protected override void OnClaimed()
    {
        offPosY = BoardGeometry.Raise;
        // The courtyard picture frames the game's own boards; a collection's room is paved cell by cell.
        GameObject.Find(BackdropName)?.SetActive(ImportedFile is null);
        OriginalLevelBestMove2 = BestMovesTable.Load();
        OriginalLevelBestPushes = BestMovesTable.LoadPushes();
        PlayFigures.Register(this);
    }

    public string Figures() => FormattableString.Invariant($"steps {Steps}, crates home {Completed} of {Targets}");

    public int Score() => Steps;

    protected override void OnReleased()
    {
        PlayFigures.Release(this);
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

    protected override void Update()
    {
        if (!IsGameMode || !(Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl))) return;
        if (Input.GetKeyDown(KeyCode.C)) CopySolution();
        if (Input.GetKeyDown(KeyCode.V)) PasteSolution();
    }

    /// <summary>Ctrl+C: the winning moves of a solved level as LURD, else the player's best solution of this map.</summary>
    public void CopySolution()
    {
        string? moves = IsWon && Steps > 0 ? Lurd.FromHistory(StepsHistory) : OwnRecord?.Solution;
        if (!string.IsNullOrEmpty(moves)) Clipboard.SetText(moves);
    }

    /// <summary>Ctrl+V: a LURD solution on the clipboard is replayed on a fresh board, as the hint replays the level's own.</summary>
    public void PasteSolution()
    {
        if (LevelProblem is not null || Mover is not { Replaying: false } mover || Lurd.Parse(Clipboard.GetText()) is not { } moves) return;
        mover.StopDancing();
        SokobanMenu.control?.HideMessages();
        RestartLevel();
        IsAutoSolving = true;
        mover.AutoSolving(moves);
    }

    // A collection's board may be far larger than the view: the camera takes it all in, the bar keeps its size on screen.
    protected override void LateUpdate()
    {
        if (ImportedFile is null || LevelProblem is not null || Camera.main is not { } camera) return;
        float aspect = Screen.width / (float)Screen.height;
        float fitted = FollowWithCamera.HalfHeightFor(aspect);
        // The bars at the top and bottom keep their size on screen, so a taller board needs a wider margin in board units.
        float needed = Math.Max((DimensionZ * BoardGeometry.CellHeight / 2 + 0.9f) * 1.12f, (DimensionX * BoardGeometry.CellWidth / 2 + 0.4f) / aspect);
        float half = Math.Max(fitted, needed);
        camera.orthographicSize = half;
        if (GameObject.Find(HudName) is { } hud) hud.transform.localScale = new Vector3(half / fitted, half / fitted, 1);
    }

    public const string BackdropName = "Backdrop";

    private const int MaxTitle = 40;

    /// <summary>The preference that says the records by map name the map of each of the game's levels.</summary>
    public const string MapsNamedKey = "SokobanMapsNamed";

    /// <summary>The object that carries the bar along the bottom of the view.</summary>
    public const string HudName = "HUD";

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
        RunStars = -1;
        lockControlPad = true;
        currentLevel = Settings.control?.SokobanLevel ?? 1;
        CreateLevel();
        LayOutControlPad();
        IsGameMode = true;
        // A collection level's own solution is free to watch: the icons follow the level just read.
        if (ImportedFile is not null) checkRewardAD();
    }

    public void CreateLevel()
    {
        CleanObjects();
        ReadLevelData();
        // A build still waiting (a level started again within its first tenth of a second) would lay a second board.
        StopCoroutine(boardBuild);
        boardBuild = StartCoroutine(StartCreateLevel(), nameof(StartCreateLevel));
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
        StepsHistory = RedoHistory = CurrentLevelData = CurrentLevelSolution = "";
        beforeRestart = null;

        SokobanLevelData level;
        CurrentLevelTitle = "";
        if (ImportedFile is { } file)
        {
            (level, LevelProblem) = ReadImported(file, currentLevel);
        }
        else
        {
            level = SokobanLevelText.Read(leveldatabyline, currentLevel);
            LevelProblem = SokobanLevelCheck.Problem(level, currentLevel);
        }
        if (LevelProblem is not null)
        {
            Log.Error($"Puzzle {LevelProblem}; showing an empty board");
            level = SokobanLevelData.Missing;
        }
        MsgBadLevel?.SetActive(LevelProblem is not null);
        CurrentMapKey = LevelProblem is null ? MapKey.Of(level.Rows) : null;

        currentLeveldatabyline = level.Rows;
        CurrentLevelData = level.MapText;
        CurrentLevelAuthor = level.Author;
        CurrentLevelSolution = level.Solution;
        CurrentLevelBestMove = CurrentLevelSolution.Length;
        DimensionZ = currentLeveldatabyline.Length;
        DimensionX = level.Width;
        offPosX = BoardGeometry.ShiftFor(DimensionX, offPosX);
        offPosY = BoardGeometry.Raise;
        // The courtyard picture frames the game's own boards; a collection's room is paved cell by cell.
        GameObject.Find(BackdropName)?.SetActive(ImportedFile is null);
        if (ImportedFile is not null && LevelProblem is null) (offPosX, offPosY) = BoardGeometry.Centred(DimensionX, DimensionZ);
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

    public Vector3 CellPosition(int row, int col) => BoardGeometry.CellPosition(row, col, offPosX) - BoardGeometry.Raise + offPosY;

    /// <summary>The collection file played instead of the game's own levels, or null.</summary>
    public static string? ImportedFile => Settings.control?.SokobanFile;

    /// <summary>Levels of the set being played: the game's own, or the collection file's.</summary>
    public int LevelsInSet { get; private set; } = LevelCount;

    // A level of a collection file in the shape the board builder reads; its number in the problem as for the game's own.
    private (SokobanLevelData Level, string? Problem) ReadImported(string file, int number)
    {
        (List<CollectionLevel> levels, string? problem) = PuzzleCollection.Load(file);
        LevelsInSet = Math.Max(1, levels.Count);
        if (problem is not null) return (SokobanLevelData.Missing, $"level {number}: {problem}");
        if (number < 1 || number > levels.Count) return (SokobanLevelData.Missing, $"level {number}: {file} holds levels 1 to {levels.Count}");
        CollectionLevel level = levels[number - 1];
        // Titles come from outside: only as many letters as the banner holds.
        CurrentLevelTitle = level.Title.Length > MaxTitle ? level.Title[..MaxTitle] : level.Title;
        if (level.Problem is { } why) return (SokobanLevelData.Missing, $"level {number}: {why}");
        return (new SokobanLevelData(true, level.Rows, "", level.Solution), null);
    }

    public IEnumerator StartCreateLevel()
    {
        yield return new WaitForSeconds(BuildDelay);
        if (ImportedFile is not null) LayFloor();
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
            GameObject.Find(PuzzleTips.ObjectName)?.GetComponent<PuzzleTips>()?.ShowStartTip(CurrentLevelTitle);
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

    private void LayFloor()
    {
        if (PuzzleCollection.Room(currentLeveldatabyline, DimensionX) is not { } room) return;
        int count = 0;
        for (int row = 0; row < room.GetLength(0); row++)
        {
            for (int col = 0; col < room.GetLength(1); col++)
            {
                if (room[row, col]) Place(Floor, FloorKind, count++, row, col);
            }
        }
    }

    private void BuildCell(char cell, int row, int col)
    {
        switch (cell)
        {
            case '#':
                Template? wall = ImportedFile is null && BoardGeometry.IsInvisibleWall(row, col, DimensionX) ? InvisibleWall : Wall;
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
        foreach (string tag in new[] { Puzzle.Box.Tag, LevelMove.TargetTag, LevelMove.WallTag, FloorTag })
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

    public void Redo()
    {
        if (!lockControlPad && !IsAutoSolving) Mover?.Redo();
    }

    /// <summary>A move made: the same move as the next redo keeps the rest to redo, any other ends them.</summary>
    public void Recorded(char letter)
    {
        if (RedoHistory.Length > 0 && RedoHistory[^1] == letter) RedoHistory = RedoHistory[..^1];
        else RedoHistory = "";
    }

    // A tap on a pad button counts even while the figure walks; holding it repeats the move.
    public void UpButtonPress() => PadPress(ref upButtonPress, PuzzlePress.Up);
    public void UpButtonRelease() => upButtonPress = false;
    public void DownButtonPress() => PadPress(ref downButtonPress, PuzzlePress.Down);
    public void DownButtonRelease() => downButtonPress = false;
    public void LeftButtonPress() => PadPress(ref leftButtonPress, PuzzlePress.Left);
    public void LeftButtonRelease() => leftButtonPress = false;
    public void RightButtonPress() => PadPress(ref rightButtonPress, PuzzlePress.Right);
    public void RightButtonRelease() => rightButtonPress = false;

    private void PadPress(ref bool held, PuzzlePress press)
    {
        held = true;
        if (!lockControlPad && !IsAutoSolving) Mover?.Press(press);
    }

    // --- restarts, next levels, the advert unlock and the replay ------------------------------

    // A collection file's own solution is the player's to watch; the game's are unlocked by a video.
    private bool IsUnlocked(int level) => ImportedFile is not null ? CurrentLevelSolution.Length > 0 : PlayerPrefs.GetInt(PreferenceKeys.SokobanAnswer(level)) == 1;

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
        // The reward comes while the video still covers the screen: the message waits for it to close.
        while (AdLayer.IsCovering) yield return null;
        MsgRewardMessage?.SetActive(true);
        yield return new WaitForSeconds(RewardMessageTime);
        MsgRewardMessage?.SetActive(false);
    }

    /// <summary>
    /// Every restart (the key, the top bar's button, the settings panel's, the win bar's): the board
    /// again in place, and the attempt it ends kept, so an undo right after brings it back, a won one
    /// too. A board still being built ignores it; the hint's replay stops, and its moves are not the
    /// player's to keep: the new board is played by hand.
    /// </summary>
    public void RestartLevelCheck()
    {
        if (Mover is not { } mover || (lockControlPad && !IsWon && !mover.Replaying)) return;
        bool handPlayed = !IsAutoSolving;
        mover.StopReplay();
        mover.StopDancing();
        SokobanMenu.control?.HideMessages();
        IsAutoSolving = false;
        IsGetBonusDiamond = false;
        RunStars = -1;
        if (!handPlayed)
        {
            RestartLevel();
            return;
        }
        if (Steps == 0)
        {
            // Nothing to end: an attempt kept by an earlier restart stays within reach of undo.
            (KeptAttempt? kept, string redo) = (beforeRestart, RedoHistory);
            RestartLevel();
            (beforeRestart, RedoHistory) = (kept, redo);
            return;
        }
        KeptAttempt ended = KeepAttempt();
        RestartLevel();
        beforeRestart = ended;
        // Redo walks the ended attempt again move by move from the start.
        RedoHistory = ended.Redo + new string(ended.History.Reverse().ToArray());
    }

    private KeptAttempt KeepAttempt() => new(StepsHistory, RedoHistory, Mover?.pos ?? CurrentLevelPlayerOriginalPosition,
        LevelBoxes().ToDictionary(box => box.name, box => box.transform.position));

    private IEnumerable<GameObject> LevelBoxes() =>
        GameObject.FindGameObjectsWithTag(Puzzle.Box.Tag).Where(box => box.name.StartsWith(PiecePrefix + currentLevel + BoxKind, StringComparison.Ordinal));

    /// <summary>An undo with no moves left after a restart: the ended attempt comes back as it stood.</summary>
    public void UndoRestart()
    {
        if (beforeRestart is not { } kept || Mover is not { } mover) return;
        beforeRestart = null;
        foreach (GameObject box in LevelBoxes())
        {
            if (kept.Boxes.TryGetValue(box.name, out Vector3 at)) box.transform.position = at;
        }
        mover.pos = kept.Player;
        mover.transform.position = kept.Player;
        StepsHistory = kept.History;
        Steps = kept.History.Length;
        RedoHistory = kept.Redo;
    }

    public void RestartLevel()
    {
        DestroyPieces(PiecePrefix + currentLevel + "_");
        StopCoroutine(boardBuild);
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
        Mover?.ClearPresses();
        Targets = Completed = Steps = 0;
        StepsHistory = RedoHistory = "";
        beforeRestart = null;
        WallCount = BoxCount = 0;
        boardBuild = StartCoroutine(StartCreateLevel(), nameof(StartCreateLevel));
    }

    public void NextLevel()
    {
        AdControl.control?.showGoogleAd();
        if (Settings.control is { } settings) settings.SokobanLevel = Following(settings.SokobanLevel, LevelsInSet);
        SokobanMenu.control?.HideMessages();
        IsGameMode = true;
        checkRewardAD();
        StartSelectLevel();
    }

    public void GoToNextStage()
    {
        AdControl.control?.showGoogleAd();
        if (Settings.control is { } settings) settings.SokobanLevel = Following(settings.SokobanLevel, LevelsInSet);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>The level after <paramref name="level"/>: 1 after the last.</summary>
    public static int Following(int level, int count = LevelCount) => level < count ? level + 1 : 1;

    // --- the challenge record -------------------------------------------------------------------

    public void Load()
    {
        Progress = MapProgress.Load(Application.persistentDataPath);
        StoredChallenge stored = ChallengeFile.Read(ChallengeFilePath);
        challengeReachable = stored.Reachable;
        ChallengeData data = stored.Data ?? ChallengeFile.Fresh();
        // Records made before the maps were named belong to the first set; after that a level the file does not name keeps its entry.
        bool beforeMaps = PlayerPrefs.GetInt(MapsNamedKey) != 1;
        bool setAside = LevelSetChange.Apply(data, Progress, BuiltInMaps(), beforeMaps ? LevelSetChange.FormerMaps() : new Dictionary<int, string>()).Count > 0;
        if (beforeMaps) PlayerPrefs.SetInt(MapsNamedKey, 1);
        if (Progress.Changed) Progress.Save();
        Take(data);
        if (stored.Reachable && (stored.Data is null || setAside)) Save();
    }

    // The map key of each built-in level, null where the text holds none that can be played.
    private static string?[] BuiltInMaps()
    {
        string[] lines = SokobanLevelText.SplitLines(Resources.LoadText(LevelResource) ?? "");
        return [.. Enumerable.Range(1, LevelCount).Select(n =>
        {
            SokobanLevelData level = SokobanLevelText.Read(lines, n);
            return SokobanLevelCheck.Problem(level, n) is null ? MapKey.Of(level.Rows) : null;
        })];
    }

    /// <summary>The level's reference: its fewest moves and fewest pushes (0 where unknown).</summary>
    public (int Steps, int Pushes) Fewest => ImportedFile is null
        ? (Entry(OriginalLevelBestMove2), Entry(OriginalLevelBestPushes))
        : (CurrentLevelBestMove, CurrentLevelSolution.Count(char.IsUpper));

    /// <summary>The player's best steps (the challenge record) and best pushes (the records by map) on this level.</summary>
    public (int Steps, int Pushes) OwnBest => (ImportedFile is null ? Entry(levelBestSteps2) : OwnRecord?.Moves ?? 0, OwnRecord?.Pushes ?? 0);

    private MapRecord? OwnRecord => CurrentMapKey is { } key ? Progress.Find(key) : null;

    private int Entry(int[] table) => currentLevel >= 1 && currentLevel <= table.Length ? table[currentLevel - 1] : 0;

    /// <summary>
    /// Writes the record merged with the one on disk, and takes what the other game on this folder
    /// earned too. A record that could not be read at start, or a folder another game holds, is not
    /// written: the player is told once that the game plays without saving.
    /// </summary>
    public void Save()
    {
        Settings? settings = Settings.control;
        if (!challengeReachable || settings?.DataFolderInUse == true)
        {
            settings?.ReportSaveFailure(challengeReachable ? SaveState.InUseReason : "the challenge record could not be read at start");
            return;
        }
        ChallengeData mine = new() { levelBestSteps2 = levelBestSteps2, levelStars2 = levelStars2, coins = coins, israte = israte };
        ChallengeData? written = ChallengeFile.Save(ChallengeFilePath, mine, synced ?? mine);
        if (written is null)
        {
            settings?.ReportSaveFailure("the challenge record could not be written");
            return;
        }
        Take(written);
    }

    private void Take(ChallengeData data)
    {
        levelBestSteps2 = data.levelBestSteps2;
        levelStars2 = data.levelStars2;
        coins = data.coins;
        israte = data.israte;
        synced = ChallengeFile.Copy(data);
    }

    /// <summary>
    /// Keeps a solve played by hand: the best steps, the stars (never fewer than before) and a coin
    /// the first time the level earns three. A replayed solution earns nothing: it was not the player's.
    /// </summary>
    public void RecordSolve()
    {
        int index = currentLevel - 1;
        RunStars = 0;
        if (ImportedFile is not null)
        {
            RecordImportedSolve();
            return;
        }
        if (IsAutoSolving || index < 0 || index >= levelBestSteps2.Length || index >= levelStars2.Length) return;
        if (levelBestSteps2[index] == 0 || Steps < levelBestSteps2[index]) levelBestSteps2[index] = Steps;
        int reference = index < OriginalLevelBestMove2.Length ? OriginalLevelBestMove2[index] : 0;
        int stars = StarRule.StarsFor(Steps, reference);
        RunStars = stars;
        IsGetBonusDiamond = stars == 3 && levelStars2[index] < 3;
        levelStars2[index] = Math.Max(levelStars2[index], stars);
        // The coin is kept at once, not when the star panel opens: a player who leaves during the dance keeps it.
        if (IsGetBonusDiamond) coins = ChallengeFile.AddCoin(coins);
        Save();
        if (CurrentMapKey is { } key) Progress.RecordSolve(key, Lurd.FromHistory(StepsHistory), Pushes, stars);
    }

    // A collection level's record lives by its map alone; its stars are measured against the file's solution.
    private void RecordImportedSolve()
    {
        if (IsAutoSolving || CurrentMapKey is not { } key) return;
        RunStars = StarRule.StarsFor(Steps, CurrentLevelBestMove);
        Progress.RecordSolve(key, Lurd.FromHistory(StepsHistory), Pushes, RunStars);
    }

    /// <summary>Stars the record holds for a level, or -1 for none yet.</summary>
    public int StarsOf(int level) => level >= 1 && level <= levelStars2.Length ? levelStars2[level - 1] : -1;

    /// <summary>An attempt as it stood: its moves, what was left to redo, the figure's cell and each box's by name.</summary>
    private sealed record KeptAttempt(string History, string Redo, Vector3 Player, Dictionary<string, Vector3> Boxes);
}
