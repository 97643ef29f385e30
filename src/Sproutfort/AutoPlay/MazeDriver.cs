using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Drives the maze scene from outside: what a player sees of it (the hedges, the pellets, the sprout,
/// the chasers and their looks, the messages) and the keys and buttons a player presses. Made on a
/// headless harness it steers with the arrow keys and presses through the pointer; made on any other
/// host it steers with the on-screen pad's buttons and presses buttons through their actions.
/// </summary>
public sealed class MazeDriver : SceneDriver
{
    private static readonly KeyCode[] Arrows = [KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow];
    private KeyCode? held;
    private GameObject? player;
    private (GameObject Pellet, Vector2 At, bool Energizer)[] pellets = [];
    private Scene pelletScene;
    private readonly GameObject?[] chasers = new GameObject?[GhostRoutes.Names.Length];
    private readonly GameObject?[] pictureOwners = new GameObject?[GhostRoutes.Names.Length];
    private readonly SpriteRenderer?[] pictures = new SpriteRenderer?[GhostRoutes.Names.Length];

    /// <summary>A driver that steers with the keys and presses through the harness's pointer.</summary>
    public MazeDriver(GameHarness harness)
        : base(harness)
    {
    }

    /// <summary>A driver on any host: <paramref name="step"/> runs one frame; it steers with the on-screen pad.</summary>
    public MazeDriver(GameRuntime runtime, Action step)
        : base(runtime, step)
    {
    }

    /// <summary>Sets the maze level and loads the maze scene; the caller steps in.</summary>
    public static void Open(int level)
    {
        if (Settings.control is { } settings) settings.PacmanLevel = level;
        SceneManager.LoadScene(GameManager.SceneName);
    }

    public bool Ready => Showing(MazeInterface.ReadyName);

    public bool Won => Showing(MazeInterface.WinName);

    public bool Lost => Showing(MazeInterface.GameOverName);

    public bool Ended => Won || Lost;

    /// <summary>Presses a button of the win or game-over message showing ("Next", "Restart", "Home").</summary>
    public void PressMessageButton(string button) => Press(ButtonOn(Won ? MazeInterface.WinName : MazeInterface.GameOverName, button));

    /// <summary>Holds the arrow key of a direction (up, down, left, right as unit vectors), letting go of any other; zero lets go of all.</summary>
    public void Hold(Vector2 direction)
    {
        KeyCode? key = direction == Vector2.UnitY ? KeyCode.UpArrow
            : direction == -Vector2.UnitY ? KeyCode.DownArrow
            : direction == -Vector2.UnitX ? KeyCode.LeftArrow
            : direction == Vector2.UnitX ? KeyCode.RightArrow
            : null;
        if (key == held) return;
        held = key;
        if (Harness is not { } harness)
        {
            // The pad's request stays in force until another replaces it, as a finger's would.
            if (key is { } pressed) Press(ButtonOn(MazeInterface.DPadName, PadButton(pressed)));
            return;
        }
        foreach (KeyCode arrow in Arrows) harness.KeyUp(arrow);
        if (key is { } down) harness.KeyDown(down);
    }

    private static string PadButton(KeyCode key) => key switch
    {
        KeyCode.UpArrow => "Up",
        KeyCode.DownArrow => "Down",
        KeyCode.LeftArrow => "Left",
        _ => "Right",
    };

    /// <summary>Lets go of every key.</summary>
    public void Release() => Hold(Vector2.Zero);

    /// <summary>The maze's tiles, as the hedges are drawn.</summary>
    public IReadOnlyList<TileManager.Tile> Tiles => GameManager.control?.GetComponent<TileManager>()?.tiles ?? (IReadOnlyList<TileManager.Tile>)Array.Empty<TileManager.Tile>();

    public Vector2 Player => Flat(Live(ref player, PlayerController.ObjectName)?.transform.position ?? GameManager.PlayerStart);

    /// <summary>The pellets and energizers still on the board.</summary>
    public IEnumerable<(Vector2 At, bool Energizer)> Pellets
    {
        get
        {
            foreach ((GameObject pellet, Vector2 at, bool energizer) in PelletsOfScene())
            {
                if (OnBoard(pellet)) yield return (at, energizer);
            }
        }
    }

    /// <summary>
    /// The pellets the scene was built with, where they lie: none are added or moved while it runs,
    /// so they are looked for again only in a new scene or when none is left.
    /// </summary>
    private (GameObject Pellet, Vector2 At, bool Energizer)[] PelletsOfScene()
    {
        Scene scene = SceneManager.GetActiveScene();
        if (scene != pelletScene || !Array.Exists(pellets, p => OnBoard(p.Pellet)))
        {
            pellets = GameObject.FindGameObjectsWithTag(Pacdot.Tag).Select(p => (p, Flat(p.transform.position), p.name == "energizer")).ToArray();
            pelletScene = scene;
        }
        return pellets;
    }

    /// <summary>An eaten pellet loses its tag at once and is gone by the end of the frame.</summary>
    private static bool OnBoard(GameObject pellet) => EngineObject.Exists(pellet) && pellet.activeInHierarchy && pellet.CompareTag(Pacdot.Tag);

    /// <summary>Fills <paramref name="into"/> with the chasers where they are, and how they look, in the order of their names.</summary>
    public void LookAtChasers(List<SeenChaser> into)
    {
        into.Clear();
        for (int i = 0; i < GhostRoutes.Names.Length; i++)
        {
            GameObject? chaser = Live(ref chasers[i], GhostRoutes.Names[i]);
            if (chaser is null) continue;
            if (pictureOwners[i] != chaser || !EngineObject.Exists(pictures[i]))
            {
                pictures[i] = chaser.GetComponentInChildren<SpriteRenderer>();
                pictureOwners[i] = chaser;
            }
            into.Add(new SeenChaser(GhostRoutes.Names[i], Flat(chaser.transform.position), LookOf(pictures[i]?.sprite?.name ?? "")));
        }
    }

    /// <summary>The showing object of that name, found again only when the one found last is gone.</summary>
    private static GameObject? Live(ref GameObject? found, string name)
    {
        if (found is null || !found.activeInHierarchy) found = GameObject.Find(name);
        return found;
    }

    /// <summary>A chaser's look from its picture: its own colours, frightened blue, flashing white, or only eyes.</summary>
    public static ChaserLook LookOf(string picture)
    {
        ReadOnlySpan<char> file = picture.AsSpan(picture.LastIndexOf('/') + 1);
        return file.StartsWith("scared", StringComparison.Ordinal) ? ChaserLook.Frightened
            : file.StartsWith("flash", StringComparison.Ordinal) ? ChaserLook.Flashing
            : file.StartsWith("eyes", StringComparison.Ordinal) ? ChaserLook.Eyes
            : ChaserLook.Hunting;
    }

    /// <summary>The score as the display shows it.</summary>
    public int ShownScore => int.TryParse(GameObject.Find("Score")?.GetComponent<Label>()?.text, out int score) ? score : 0;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
