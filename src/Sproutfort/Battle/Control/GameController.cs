using System.Collections;
using System.Globalization;
using System.Numerics;
using Sproutfort.Ads;
using Sproutfort.Audio;
using Sproutfort.Battle.Contracts;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Zombies;

namespace Sproutfort.Battle.Control;

/// <summary>
/// Runs a battle: the stage's set-up, the opening pan, the wave workflow and spawning, falling sun,
/// and the win or loss. Other components find it on the object named <see cref="ObjectName"/>.
/// </summary>
public sealed class GameController : Component, IBattleControl, IPlayFigures
{
    public const string ObjectName = IBattleControl.ObjectName;
    public const string BackgroundName = "Background";
    public const float LossLine = -2.4f;
    public const float BattleCameraX = 1.1f;
    public const float HugeWavePause = 3f;
    public const int CheatSun = 50;
    public const int StagesWithCards = 28;
    private const float ClearLawnPoll = 0.1f;
    private const float SunTop = 3.8f;

    public AudioClip? bgmMusicMiniGame;
    public AudioClip? bgmMusicDayLevel;
    public AudioClip? bgmMusicNightLevel;
    public AudioClip? loseMusic;
    public AudioClip? winMusic;
    public AudioClip? readySound;
    public AudioClip? zombieComing;
    public AudioClip? hugeWaveSound;
    public AudioClip? finalWaveSound;

    public ZombieTemplateSet zombieTemplates = new();

    public GameObject? gameLabel;
    public GameObject? progressBar;
    public GameObject? cardDialog;
    public GameObject? sunLabel;
    public GameObject? shovelBg;
    public Template? sunTemplate;
    public float sunInterval = 10f;
    public int initSun = 150;
    public bool inDay = true;

    bool IBattleControl.InDay => inDay;
    public Wave[] waves = [];
    public float readyTime;
    public float playTime;

    public int[] LevelInitSun = StageLevels.InitSun;
    public float[] LevelReadyTime = StageLevels.ReadyTime;
    public float[] LevelPlayTime = StageLevels.PlayTime;
    public bool[] LevelInDay = StageLevels.InDay;

    public bool isSkipSelectCard;
    public bool isShowSunLabel = true;
    public int SunTarget;
    public GameObject? miniGameLabel;
    public GameObject? MessageBox;
    public GameObject? ButtonStartLastStand;
    public GameObject? TextLastStand;
    public const float MessageTime = 2f;
    public const float MiniGameItemsDelay = 2f;
    private const float StartButtonPoll = 0.1f;

    /// <summary>The planting hand and the shovel of the lawn; the battle turns them on and off.</summary>
    public Component? plantHandler;
    public Component? shovelHandler;

    /// <summary>Shown when the stage's schedule cannot be read, before going back to the start screen.</summary>
    public GameObject? stageMissingMessage;
    public float stageMissingTime = 3f;

    private GameModel model = GameModel.GetInstance();
    private BattleRules rules = new StageRules();
    private bool hasLostGame;
    private bool isClickStartLastStand;
    private Coroutine? workflow;
    private Coroutine? progress;
    private ScheduledCall? fallingSun;

    public GameModel Model => model;

    /// <summary>The rules of this battle's variant, chosen as the scene was loaded.</summary>
    public BattleRules Rules => rules;

    /// <summary>Level time counted by the progress sequence; the mode workflows start it again from 0.</summary>
    public float elapsedTime { get; set; }

    public bool HasLostGame => hasLostGame;

    public void AfterSelectCard()
    {
        if (cardDialog != null) Destroy(cardDialog);
        GetComponent<StreetPreview>()?.Clear();
        SetEnabled(plantHandler, true);
        if (rules.HasShovel)
        {
            shovelBg?.SetActive(true);
            SetEnabled(shovelHandler, true);
        }
        Camera? camera = Camera.main;
        if (camera != null) camera.transform.position = new Vector3(BattleCameraX, 0, -1);
        workflow = StartCoroutine(rules.Workflow(this), nameof(Workflow));
        if (inDay) fallingSun = InvokeRepeating(ProduceSun, sunInterval, sunInterval);
        BattleTally.Current?.StartClock();
    }

    public void ShowProgressBar()
    {
        progressBar?.SetActive(true);
        if (rules.ShowsModeLabel) miniGameLabel?.SetActive(true);
        ResumeProgress();
    }

    /// <summary>Level time stands still (before a huge wave, between the last stand's flags).</summary>
    public void StopProgress() => StopCoroutine(progress);

    /// <summary>Level time runs on from where it stood; one progress sequence at a time.</summary>
    public void ResumeProgress()
    {
        StopCoroutine(progress);
        progress = StartCoroutine(rules.Progress(this), rules.ProgressName);
    }

    /// <summary>No wave comes any more; what is on the lawn stays.</summary>
    public void StopWorkflow() => StopCoroutine(workflow);

    public IEnumerator UpdateProgress()
    {
        ProgressBar? bar = progressBar?.GetComponent<ProgressBar>();
        while (true)
        {
            elapsedTime += Time.deltaTime;
            bar?.SetProgress(elapsedTime / playTime);
            yield return null;
        }
    }

    public IEnumerator WaitForWavePercentage(float percentage)
    {
        while (elapsedTime / playTime < percentage) yield return null;
    }

    public IEnumerator WaitForZombieClear()
    {
        while (!IsLawnClear) yield return new WaitForSeconds(ClearLawnPoll);
    }

    public bool IsLawnClear => model.zombieList.All(row => row.Count == 0);

    public IEnumerator Workflow()
    {
        Tips?.ShowStartTip();
        SoundEffects.Play(readySound);
        Time.timeScale = rules.TimeScale;
        StartMiniGameItems();
        yield return new WaitForSeconds(readyTime);
        ShowProgressBar();
        SoundEffects.Play(zombieComing);
        for (int i = 0; i < waves.Length; i++)
        {
            yield return StartCoroutine(WaitForWavePercentage(waves[i].percentage));
            if (waves[i].isLargeWave)
            {
                foreach (object step in HugeWaveBreak()) yield return step;
            }
            if (i == waves.Length - 1)
            {
                Tips?.ShowFinalTip();
                SoundEffects.Play(finalWaveSound);
            }
            if (!CreateZombies(waves[i])) yield break;
        }
        yield return StartCoroutine(WaitForZombieClear());
        yield return new WaitForSeconds(HugeWavePause);
        rules.AllWavesCleared(this);
    }

    /// <summary>
    /// The break before a huge wave: the progress stops, the lawn clears, the warning shows and sounds,
    /// the progress goes on. A workflow yields its steps as its own (foreach), so its frames stay exactly
    /// those of the steps written out in place.
    /// </summary>
    public IEnumerable<object> HugeWaveBreak()
    {
        StopProgress();
        yield return StartCoroutine(WaitForZombieClear());
        yield return new WaitForSeconds(HugeWavePause);
        Tips?.ShowApproachingTip();
        SoundEffects.Play(hugeWaveSound);
        yield return new WaitForSeconds(HugeWavePause);
        ResumeProgress();
    }

    /// <summary>Spawns a wave; false when it names a zombie type the game does not know, which ends the workflow.</summary>
    public bool CreateZombies(Wave wave)
    {
        foreach (Wave.Data data in wave.zombieData ?? [])
        {
            for (uint n = 0; n < data.count; n++)
            {
                if (CreateOneZombie(data.zombieType) is null) return false;
            }
        }
        return true;
    }

    /// <summary>The template of a kind in this battle's look, or null for a kind the battle does not know.</summary>
    public Template? ZombieTemplate(ZombieType type) => TemplateOf(type, inDay);

    public GameObject? CreateOneZombie(ZombieType type)
    {
        Template? template = TemplateOf(type, rules.ZombieDayLook(this));
        if (template is null)
        {
            Log.Error(Enum.IsDefined(type) ? $"No template for {type}" : $"Wrong zombie type {(int)type}");
            return null;
        }
        int row = GameRandom.Range(0, StageMap.ROW_MAX);
        GameObject zombie = template.Instantiate(StageMap.GetZombiePos(row));
        rules.DressZombie(zombie);
        ZombieMove? move = zombie.GetComponent<ZombieMove>();
        if (move != null) move.row = row;
        zombie.GetComponent<ZombieSpriteDisplay>()?.SetOrderByRow(row);
        model.zombieList[row].Add(zombie);
        BattleTally.Met(type.ToString());
        return zombie;
    }

    /// <summary>
    /// Ends the battle as lost: no wave comes after it, and a zombie killed past the line later
    /// (a backward shot, a bomb) can no longer bring the win or its save.
    /// </summary>
    public void LoseGame()
    {
        hasLostGame = true;
        StopWorkflow();
        StopProgress();
        SetEnabled(plantHandler, false);
        SetEnabled(shovelHandler, false);
        fallingSun?.Cancel();
        BattleTally.Current?.Finish(won: false);
        SoundEffects.PlayMusic(loseMusic, loop: false);
        PlayFigures.End(PlayOutcome.Lost);
        Menu.control?.ShowLoss();
    }

    public void WinGame()
    {
        if (hasLostGame) return;
        fallingSun?.Cancel();
        BattleTally.Current?.Finish(won: true);
        SoundEffects.PlayMusic(winMusic, loop: false);
        Settings? settings = Settings.control;
        int stage = settings?.Level ?? 1;
        if (settings != null && stage >= 1 && stage <= Settings.StageCount)
        {
            PlayFigures.End(PlayOutcome.Won, firstWin: settings.levelCompleted[stage - 1] == 0);
            settings.levelCompleted[stage - 1] = 1;
            settings.Save();
        }
        Menu.control?.ShowWin(withCard: stage <= StagesWithCards);
    }

    /// <summary>Ends a mode level as won: its completion key is written and the win message shown.</summary>
    public void WinMiniGame()
    {
        fallingSun?.Cancel();
        BattleTally.Current?.Finish(won: true);
        SoundEffects.PlayMusic(winMusic, loop: false);
        Settings? settings = Settings.control;
        GameMode? mode = GameModes.Find(settings?.miniGame);
        if (settings != null && mode != null && BattleRulesCatalog.IsBattleMode(mode.Name))
        {
            PlayFigures.End(PlayOutcome.Won, firstWin: PlayerPrefs.GetInt(mode.CompletionKey(mode.GetLevel(settings))) == 0);
            PlayerPrefs.SetInt(mode.CompletionKey(mode.GetLevel(settings)), 1);
            PlayerPrefs.Save();
        }
        Menu.control?.ShowWin(withCard: false);
    }

    /// <summary>How the statistics name this battle: "Stage3" for a stage, the completion key ("LS3") for a mode level.</summary>
    private static string BattleName()
    {
        Settings? settings = Settings.control;
        if (SceneManager.GetActiveScene().name == SceneNames.Game || settings is null) return "Stage" + (settings?.Level ?? 1).ToString(CultureInfo.InvariantCulture);
        GameMode? mode = GameModes.Find(settings.miniGame);
        return mode is null ? "Battle" : mode.CompletionKey(mode.GetLevel(settings));
    }

    /// <summary>The mode's own items (slot machine, conveyor) come two seconds after the workflow starts.</summary>
    public void StartMiniGameItems()
    {
        if (isSkipSelectCard || rules.DealsOwnCards) StartCoroutine(enableMiniGameItems(), nameof(enableMiniGameItems));
    }

    public IEnumerator enableMiniGameItems()
    {
        yield return new WaitForSeconds(MiniGameItemsDelay);
        rules.EnableMiniGameItems(this);
    }

    /// <summary>Puts the progress bar's flags back for the huge waves of the current schedule.</summary>
    public void resetFlags()
    {
        foreach (GameObject flag in GameObject.FindGameObjectsWithTag(ProgressBar.FlagTag)) Destroy(flag);
        progressBar?.GetComponent<ProgressBar>()?.InitWithFlag(waves.Where(w => w.isLargeWave).Select(w => w.percentage).ToArray());
    }

    /// <summary>Shows the mode's goal in the message box for two seconds; null keeps the box's own text.</summary>
    public IEnumerator ShowMessage(string? text)
    {
        if (MessageBox == null) yield break;
        Label? label = MessageBox.GetComponentInChildren<Label>(includeInactive: true);
        if (text is not null && label != null) label.text = text;
        MessageBox.SetActive(true);
        yield return new WaitForSeconds(MessageTime);
        MessageBox.SetActive(false);
    }

    /// <summary>The last stand's start button was pressed.</summary>
    public void clickButtonStartLastStand() => isClickStartLastStand = true;

    public bool IsClickStartLastStand
    {
        get => isClickStartLastStand;
        set => isClickStartLastStand = value;
    }

    public IEnumerator WaitForClickStart()
    {
        while (!isClickStartLastStand) yield return new WaitForSeconds(StartButtonPoll);
    }

    public void GoToNextStage()
    {
        AdControl.control?.showGoogleAd();
        Settings? settings = Settings.control;
        if (settings != null) rules.GoToNext(settings);
    }

    public void RemoveAllZombies()
    {
        foreach (List<GameObject> row in model.zombieList) row.Clear();
        foreach (GameObject zombie in GameObject.FindGameObjectsWithTag(ZombieTemplates.ZombieTag)) Destroy(zombie);
    }

    /// <summary>One sun falls from above the lawn straight down to a random spot on it, at a unit per second.</summary>
    public void ProduceSun()
    {
        if (sunTemplate is null) return;
        float x = GameRandom.Range(StageMap.GRID_LEFT, StageMap.GRID_RIGHT);
        float y = GameRandom.Range(-2.1f, StageMap.GRID_TOP);
        GameObject sun = sunTemplate.Instantiate(new Vector3(x, SunTop, 0));
        MoveBy fall = sun.AddComponent<MoveBy>(m =>
        {
            m.offset = new Vector3(0, y - SunTop, 0);
            m.time = SunTop - y;
        });
        fall.Begin();
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        rules = BattleRules.Active;
        PlayFigures.Register(this);
    }

    protected override void OnDestroy() => PlayFigures.Release(this);

    public string Figures()
    {
        int zombies = model.zombieList.Sum(row => row.Count);
        int plants = 0;
        foreach (GameObject? plant in model.map) plants += plant != null ? 1 : 0;
        return FormattableString.Invariant($"sun {model.sun}, zombies {zombies}, plants {plants}, level time {elapsedTime:0.00}");
    }

    public int Score() => model.sun;

    protected override void Start()
    {
        Time.timeScale = 1;
        if (!rules.SetUp(this)) return;
        BattleTally.Begin(BattleName());
        model.Clear();
        model.sun = initSun;
        model.inDay = inDay;
        if (rules.ShowsWaveFlags)
        {
            progressBar?.GetComponent<ProgressBar>()?.InitWithFlag(waves.Where(w => w.isLargeWave).Select(w => w.percentage).ToArray());
        }
        progressBar?.SetActive(false);
        if (rules.ShowsModeLabel) miniGameLabel?.SetActive(false);
        SoundEffects.PlayMusic(rules.Music(this));
        cardDialog?.SetActive(false);
        sunLabel?.SetActive(false);
        shovelBg?.SetActive(false);
        SetEnabled(plantHandler, false);
        SetEnabled(shovelHandler, false);
        StartCoroutine(Opening(), nameof(Opening));
    }

    // A level opened behind an advert (next, restart) shows its goal and its cues once the advert is closed.
    private IEnumerator Opening()
    {
        yield return Modal.WhileTimeStopped();
        rules.Opening(this);
        yield return GameReady();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.M)) model.sun += CheatSun;
        if (!hasLostGame && HasZombiePassedTheHouse())
        {
            LoseGame();
            return;
        }
        rules.EachFrame(this);
    }

    private bool HasZombiePassedTheHouse()
    {
        foreach (List<GameObject> row in model.zombieList)
        {
            foreach (GameObject zombie in row)
            {
                if (zombie != null && zombie.transform.position.X < LossLine) return true;
            }
        }
        return false;
    }

    private IEnumerator GameReady()
    {
        yield return new WaitForSeconds(0.5f);
        Camera? camera = Camera.main;
        if (camera != null)
        {
            MoveBy pan = camera.gameObject.AddComponent<MoveBy>(m =>
            {
                m.offset = new Vector3(3.9f, 0, 0);
                m.time = 1f;
            });
            pan.Begin();
        }
        yield return new WaitForSeconds(1.5f);
        if (isShowSunLabel) sunLabel?.SetActive(true);
        // Battles that skip the card selection start at once.
        if (isSkipSelectCard || rules.DealsOwnCards || cardDialog == null)
        {
            AfterSelectCard();
            yield break;
        }
        GetComponent<StreetPreview>()?.Show(this);
        cardDialog.SetActive(true);
    }

    /// <summary>Shows the lawn of the battle's day or night on the background.</summary>
    public void ShowBackground()
    {
        SpriteRenderer? background = GameObject.Find(BackgroundName)?.GetComponent<SpriteRenderer>();
        if (background != null) background.sprite = ScenePictures.Sprite(LawnPictures.Background(inDay));
    }

    /// <summary>Shows that the battle cannot be played, then goes back to the start screen.</summary>
    public void LeaveUnplayableBattle() => StartCoroutine(LeaveUnplayableStage(), nameof(LeaveUnplayableStage));

    private IEnumerator LeaveUnplayableStage()
    {
        stageMissingMessage?.SetActive(true);
        yield return new WaitForSecondsRealtime(stageMissingTime);
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneNames.MainScene);
    }

    public GameTips? Tips => gameLabel?.GetComponent<GameTips>();

    private Template? TemplateOf(ZombieType type, bool dayLook) => zombieTemplates.Of(type, dayLook);

    private static void SetEnabled(Component? handler, bool on)
    {
        if (handler != null) handler.enabled = on;
    }
}
