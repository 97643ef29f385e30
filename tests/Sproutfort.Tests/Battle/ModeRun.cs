/*
 * Opens one battle mode at a chosen level in its real scene, without a window, so that a test can
 * press, step and read the outcome. The constructor prepares the host, writes the mode and level
 * to the settings and then loads the scene. Controller and model are looked up anew at each use
 * and are not kept. Closing the run destroys the objects, then the host, and deletes the data
 * folder last.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Battle;

/// <summary>A battle mode's scene on a headless host with a fast frame, its own data folder and a chosen level.</summary>
public sealed class ModeRun : IDisposable
{
    public const double Frame = 0.05;

    /// <summary>
    /// A fresh name per run keeps the completion keys and settings of one test out of another.
    /// </summary>
    private readonly string dataPath = Path.Combine(Path.GetTempPath(), "sproutfort-mode-" + Guid.NewGuid().ToString("N"));

    public ModeRun(string mode, int level = 1, Action<GameController>? beforeStart = null, string? language = null, int width = 1280, int height = 720)
    {
        Log.WriteToConsole = false;
        Directory.CreateDirectory(dataPath);
        // The fixed seed makes random choices repeat from run to run.
        var options = new RuntimeOptions { DataPath = dataPath, Seed = 7 };
        if (language is not null) options = options with { Device = DeviceProfile.Desktop(language) };
        Harness = new GameHarness(options, width, height, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.Step();
        Mode = GameModes.Find(mode)!;
        Settings.control!.miniGame = mode;
        Mode.SetLevel(Settings.control, level);
        Harness.LoadScene(Mode.SceneName);
        // Runs after the scene has loaded but before its next frame, so a test can change the
        // controller before the battle moves on.
        beforeStart?.Invoke(Controller);
        Harness.Step();
    }

    public string DataPath => dataPath;

    public GameMode Mode { get; }

    public GameHarness Harness { get; }

    public GameController Controller => GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;

    public GameModel Model => GameModel.GetInstance();

    public int Zombies => Model.zombieList.Sum(row => row.Count);

    public bool Showing(string name) => GameObject.Find(name)?.activeInHierarchy == true;

    public bool Won => Showing("MsgWin");

    public bool KeyWritten(int level) => PlayerPrefs.GetInt(Mode.CompletionKey(level)) == 1;

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    /// <summary>Presses the card dialog's start button once it shows.</summary>
    public void StartBattle()
    {
        // Waits for the dialog first, because First throws when no active Submit button exists
        // yet.
        Assert.True(Harness.StepUntil(() => Showing(Sproutfort.Plants.Cards.CardAction.DialogName), 200));
        Harness.TapInterface(Harness.Runtime.AllObjects.First(o => o.name == "Submit" && o.activeInHierarchy));
    }

    public void Dispose()
    {
        // Walks a copy, since destroying objects can change the collection being read.
        foreach (GameObject obj in Harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        Harness.Dispose();
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }
}
