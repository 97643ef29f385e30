using System.Collections;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Kits;

namespace Sproutfort.Maze;

/// <summary>
/// Runs a level of the maze: its speeds and fright length, the score and the lives, frightening and
/// calming the chasers, losing a life and putting everyone back. It outlives the maze scene, so the
/// score and the lives carry into the next level until a fresh start discards it.
/// </summary>
public sealed class GameManager : Component, IPlayFigures
{
    public enum GameState
    {
        Init = 0,
        Game = 1,
        Dead = 2,
        Scores = 3,
    }

    public const string ObjectName = "Game Manager";
    public const string SceneName = "MiniPacman";

    public static readonly Vector3 PlayerStart = new(19, 5, 0);
    public static readonly Vector3 FruitPlace = new(19, 11, 0);

    // Each running game keeps its own: two games in one process never share a maze.
    private static readonly GameSlot<Shared> Live = new();

    private static Shared State => Live.GetOrCreate(() => new Shared());

    /// <summary>The manager that survives scene loads.</summary>
    public static GameManager? control
    {
        get => Live.Value?.Control;
        set => State.Control = value;
    }

    /// <summary>The play state: only <see cref="GameState.Game"/> lets the sprout and the chasers move.</summary>
    public static GameState gameState
    {
        get => Live.Value?.PlayState ?? GameState.Init;
        set => State.PlayState = value;
    }

    /// <summary>The chasers are frightened.</summary>
    public static bool scared
    {
        get => Live.Value?.Scared ?? false;
        set => State.Scared = value;
    }

    /// <summary>Entry k - 1 is set once the fruit of level k has been eaten; the display collects them until a fresh start.</summary>
    public static bool[] FruitEaten => State.FruitEaten;

    public int lives = MazePoints.StartLives;
    public int score;
    public float scareLength;
    public float SpeedPerLevel = 0.01f;

    public GameObject? pacman, blinky, pinky, inky, clyde;
    public GameGUINavigation? gui;

    public AudioClip? IntroClip, DeadClip, BlueGhostClip, EatClip, FruitClip, GhostDeadClip, ExtraPacyClip, WinClip, GameOverClip;

    /// <summary>The fruit of levels 1 to 8, by level.</summary>
    public Template?[] Fruits = new Template?[MazeLevels.Count];

    /// <summary>The floating points shown where a fruit was eaten, by level ("Points_100" ... "Points_5000").</summary>
    public Template?[] FruitPoints = new Template?[MazeLevels.Count];

    private float _timeToCalm;
    private GameObject? setUpFor;
    private bool runEntered;

    /// <summary>Pellets and energizers still on the board, counted when the level starts and after each one eaten.</summary>
    public int PelletsLeft { get; set; }

    /// <summary>The level being played, 1 to 8.</summary>
    public int Level { get; private set; } = 1;

    public IEnumerable<GameObject> Ghosts => new[] { blinky, pinky, inky, clyde }.Where(g => g != null)!;

    protected override void Awake()
    {
        if (Exists(control) && control != this)
        {
            Destroy(gameObject);
            return;
        }
        control = this;
        // A manager that takes over from none starts a new run: no fruit collected yet.
        Array.Clear(FruitEaten);
        if (MazeRunCarry.Take() is { } carry)
        {
            score = carry.Score;
            lives = carry.Lives;
            for (int i = 0; i < Math.Min(carry.Fruit.Length, FruitEaten.Length); i++) FruitEaten[i] = carry.Fruit[i];
        }
        GameObject.DontDestroyOnLoad(gameObject);
        SceneManager.sceneLoaded += OnSceneLoaded;
        AssignGhosts();
        FitCamera();
    }

    protected override void Start() => SetUpLevel();

    protected override void OnDestroy()
    {
        if (control != this) return;
        control = null;
        SceneManager.sceneLoaded -= OnSceneLoaded;
    }

    public string Figures() => FormattableString.Invariant($"score {score}, lives {lives}, seeds left {PelletsLeft}");

    public int Score() => score;

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.name == SceneName) SetUpLevel();
    }

    private static void FitCamera()
    {
        Camera? camera = Camera.main;
        if (camera != null) camera.orthographicSize = Screen.width / (float)Screen.height < FollowWithCamera.WideRatio ? 18f : 16f;
    }

    /// <summary>Starts the level of a freshly loaded maze scene: play state, music, figures and the level's numbers. Once per scene.</summary>
    public void SetUpLevel()
    {
        AssignGhosts();
        if (pacman == null || pacman == setUpFor) return;
        setUpFor = pacman;
        // A second copy brought by a reloaded scene goes at once; the run's own manager tells the figures.
        if (control == this) PlayFigures.Register(this);
        gameState = GameState.Init;
        Level = MazeLevels.Current();
        AudioManager.GetInstance().StopMusic();
        StartCoroutine(PlayIntro(), nameof(PlayIntro));
        ResetVariables();
        PelletsLeft = GameObject.FindGameObjectsWithTag(Pacdot.Tag).Length;
        scareLength = MazeLevels.ScareLength(Level);
        foreach (GameObject ghost in Ghosts) ghost.GetComponent<GhostMove>()!.SetLevelSpeed(MazeLevels.GhostSpeed(SpeedPerLevel, Level));
        pacman.GetComponent<PlayerController>()!.speed = MazeLevels.PlayerSpeed(SpeedPerLevel, Level);
    }

    // Once, as the level opens; a level opened behind an advert waits for it to close.
    private IEnumerator PlayIntro()
    {
        yield return Modal.WhileTimeStopped();
        if (IntroClip is not null) AudioManager.GetInstance().PlayMusic(IntroClip, false);
    }

    public void AssignGhosts()
    {
        clyde = GameObject.Find("clyde");
        pinky = GameObject.Find("pinky");
        inky = GameObject.Find("inky");
        blinky = GameObject.Find("blinky");
        pacman = GameObject.Find("pacman");
        if (clyde == null || pinky == null || inky == null || blinky == null) Log.Info("One of ghosts are NULL");
        if (pacman == null) Log.Info("Pacman is NULL");
        gui = GameObject.FindObjectOfType<GameGUINavigation>();
        if (gui == null) Log.Info("GUI Handle Null!");
    }

    private void ResetVariables()
    {
        _timeToCalm = 0;
        scared = false;
        PlayerController.killstreak = 0;
    }

    protected override void Update()
    {
        if (scared && _timeToCalm <= Time.time) CalmGhosts();
    }

    public void ScareGhosts()
    {
        if (BlueGhostClip is not null) AudioManager.GetInstance().PlayMusic(BlueGhostClip, true);
        scared = true;
        foreach (GameObject ghost in Ghosts) ghost.GetComponent<GhostMove>()!.Frighten();
        _timeToCalm = Time.time + scareLength;
        Log.Info("Ghosts Scared");
    }

    public void CalmGhosts()
    {
        AudioManager.GetInstance().StopMusic();
        scared = false;
        foreach (GameObject ghost in Ghosts) ghost.GetComponent<GhostMove>()!.Calm();
        PlayerController.killstreak = 0;
    }

    public void ToggleScare()
    {
        if (scared) CalmGhosts();
        else ScareGhosts();
    }

    /// <summary>Adds points, and a life for every multiple of 5000 passed while there is room for one.</summary>
    public void AddScore(int points)
    {
        int before = score;
        score += points;
        if (!MazePoints.PassesExtraLife(before, score) || lives >= MazePoints.MaxLives) return;
        lives++;
        UIScript()?.resetLives();
        if (ExtraPacyClip is not null) AudioManager.GetInstance().PlaySound(ExtraPacyClip);
    }

    /// <summary>A chaser caught the player: the death sequence on the player's side finishes the life.</summary>
    public void LoseLife() => StartCoroutine(WaitForSecond(), nameof(WaitForSecond));

    private IEnumerator WaitForSecond()
    {
        if (DeadClip is not null) AudioManager.GetInstance().PlaySound(DeadClip);
        lives--;
        gameState = GameState.Dead;
        UIScript()?.resetLives();
        yield return new WaitForSeconds(2);
    }

    /// <summary>After a lost life with lives left: everyone back to their start and the ready screen again.</summary>
    public void ResetScene()
    {
        CalmGhosts();
        Place(pacman, PlayerStart);
        Place(blinky, new Vector3(21, 17, 0));
        Place(pinky, new Vector3(21, 14, 0));
        Place(inky, new Vector3(19, 14, 0));
        Place(clyde, new Vector3(17, 14, 0));
        pacman?.GetComponent<PlayerController>()?.ResetDestination();
        foreach (GameObject ghost in Ghosts) ghost.GetComponent<GhostMove>()!.InitializeGhost();
        gameState = GameState.Init;
        gui?.H_ShowReadyScreen();
        if (IntroClip is not null) AudioManager.GetInstance().PlaySound(IntroClip);
    }

    private static void Place(GameObject? figure, Vector3 at)
    {
        if (figure != null) figure.transform.position = at;
    }

    /// <summary>Ends the run: score and lives back to a fresh start, the fruit collection emptied, and this manager gone.</summary>
    public void DestroySelf()
    {
        EndRun();
        score = 0;
        lives = MazePoints.StartLives;
        Array.Clear(FruitEaten);
        // Let go at once: the scene loaded next brings the manager that takes over.
        if (control == this)
        {
            control = null;
            SceneManager.sceneLoaded -= OnSceneLoaded;
        }
        Destroy(gameObject);
    }

    /// <summary>Puts the level's fruit at its place under the pen.</summary>
    public void CreateFruit()
    {
        if (Fruits[Level - 1] is not { } template) return;
        GameObject made = Instantiate(template, FruitPlace);
        made.name = "fruit";
    }

    /// <summary>Marks the level's fruit as eaten and shows its points.</summary>
    public void UpdateFruitUI()
    {
        FruitEaten[Level - 1] = true;
        if (FruitPoints[Level - 1] is { } points) Instantiate(points, FruitPlace);
    }

    /// <summary>The run is over (game over, or left for a fresh start): its score goes into the table of best scores, once.</summary>
    public void EndRun()
    {
        if (runEntered) return;
        runEntered = true;
        MazeHighScore.EnterRun(score);
    }

    /// <summary>Stores the score as the best one when it beats it.</summary>
    public void RecordHighScore() => MazeHighScore.Record(score);

    private static UIScript? UIScript() => GameObject.FindObjectOfType<UIScript>();

    /// <summary>What the whole maze run shares, beside the manager itself.</summary>
    private sealed class Shared
    {
        public GameManager? Control;
        public GameState PlayState = GameState.Init;
        public bool Scared;
        public readonly bool[] FruitEaten = new bool[MazeLevels.Count];
    }
}
