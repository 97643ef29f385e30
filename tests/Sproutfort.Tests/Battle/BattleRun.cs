using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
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

    public BattleRun(int stage = 1, int width = 1280, int height = 720)
    {
        Settings.control = null;
        Menu.control = null;
        Log.WriteToConsole = false;
        Directory.CreateDirectory(dataPath);
        Harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = 7 }, width, height, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.Step();
        Settings.control!.Level = stage;
        Harness.LoadScene(SceneNames.Game);
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public GameController Controller => GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;

    public GameModel Model => GameModel.GetInstance();

    public string ProgressFilePath => ProgressFile.PathIn(dataPath);

    /// <summary>True once the opening is over and the battle's workflow runs (the camera sits at the battle's place).</summary>
    public bool BattleStarted => Camera.main!.transform.position.X == GameController.BattleCameraX;

    /// <summary>Waits for the card dialog and presses its start button; true once the battle runs.</summary>
    public bool StartBattle()
    {
        if (!Harness.StepUntil(() => Showing(CardAction.DialogName), 100)) return false;
        Harness.TapInterface(Harness.Runtime.AllObjects.First(o => o.name == "Submit" && o.activeInHierarchy));
        return Harness.StepUntil(() => BattleStarted, 100);
    }

    public bool Showing(string message) => GameObject.Find(message)?.activeInHierarchy == true;

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    /// <summary>Presses and releases the pointer on the middle of an interface object.</summary>
    public void Tap(GameObject target) => Harness.Tap(CanvasSpace.CanvasToScreen(target.rectTransform.GetCanvasRect().center));

    public void Dispose()
    {
        foreach (GameObject obj in Harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        Harness.Dispose();
        Settings.control = null;
        Menu.control = null;
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }
}
