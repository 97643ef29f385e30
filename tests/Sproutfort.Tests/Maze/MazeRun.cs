using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Maze;

/// <summary>The scene "MiniPacman" on a headless host, one physics step a frame, with its own data folder and a chosen level.</summary>
public sealed class MazeRun : IDisposable
{
    public const double Frame = 0.02;

    private readonly string dataPath = Directory.CreateTempSubdirectory("sproutfort-maze-").FullName;

    public MazeRun(int level = 1, int seed = 5, int width = 1280, int height = 720, string? language = null)
    {
        Log.WriteToConsole = false;
        var options = new RuntimeOptions { DataPath = dataPath, Seed = seed };
        if (language is not null) options = options with { Device = Engine.Device.DeviceProfile.Desktop(language) };
        Harness = new GameHarness(options, width, height, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.Step();
        Settings.control!.PacmanLevel = level;
        Harness.LoadScene(GameManager.SceneName);
    }

    public GameHarness Harness { get; }

    public GameManager Manager => GameManager.control!;

    public GameObject Player => GameObject.Find(PlayerController.ObjectName)!;

    public PlayerController Controller => Player.GetComponent<PlayerController>()!;

    public GhostMove Ghost(string name) => GameObject.Find(name)!.GetComponent<GhostMove>()!;

    public IReadOnlyList<TileManager.Tile> Tiles => Manager.GetComponent<TileManager>()!.tiles;

    public TileManager.Tile Tile(int x, int y) => Tiles[TileManager.Index(x, y)];

    /// <summary>Steps until the ready screen is over and the chase runs.</summary>
    public void WaitForPlay() => Assert.True(Harness.StepUntil(() => GameManager.gameState == GameManager.GameState.Game, 500));

    /// <summary>Puts the sprout on a tile centre, standing still.</summary>
    public void PlacePlayer(int x, int y)
    {
        Player.transform.position = new Vector3(x, y, 0);
        Controller._dest = new Vector2(x, y);
        Controller._dir = Vector2.Zero;
        Controller._nextDir = Vector2.Zero;
    }

    /// <summary>Keeps the four chasers shut in the pen, out of the way of a test about something else.</summary>
    public void PenChasers(params string[] except)
    {
        foreach (string name in GhostRoutes.Names.Except(except)) Ghost(name).timeToEndWait = float.MaxValue;
    }

    public void Dispose()
    {
        foreach (GameObject obj in Harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        Harness.Dispose();
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }
}
