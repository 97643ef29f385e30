using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Battle;

/// <summary>The scene "Game" on a headless host with a fast frame, its own data folder and a chosen stage.</summary>
public sealed class BattleRun : IDisposable
{
    public const double Frame = 0.05;

    private readonly string dataPath = Path.Combine(Path.GetTempPath(), "sproutfort-battle-" + Guid.NewGuid().ToString("N"));

    public BattleRun(int stage = 1, int width = 1280, int height = 720, string language = "en")
    {
        Log.WriteToConsole = false;
        Directory.CreateDirectory(dataPath);
        Harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = 7, Device = DeviceProfile.Desktop(language) }, width, height, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        Driver = new BattleDriver(Harness);
        Harness.Step();
        Settings.control!.Level = stage;
        Harness.LoadScene(SceneNames.Game);
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public BattleDriver Driver { get; }

    public GameController Controller => Driver.Controller!;

    public GameModel Model => GameModel.GetInstance();

    public string ProgressFilePath => ProgressFile.PathIn(dataPath);

    /// <summary>True once the opening is over and the battle's workflow runs.</summary>
    public bool BattleStarted => Driver.Started;

    /// <summary>Waits for the card dialog and presses its start button; true once the battle runs.</summary>
    public bool StartBattle() => Driver.StartBattle(100);

    public bool Showing(string message) => SceneDriver.Showing(message);

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    /// <summary>Presses and releases the pointer on the middle of an interface object.</summary>
    public void Tap(GameObject target) => Harness.Tap(CanvasSpace.CanvasToScreen(target.rectTransform.GetCanvasRect().center));

    public void Dispose()
    {
        Harness.Dispose();
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }
}
