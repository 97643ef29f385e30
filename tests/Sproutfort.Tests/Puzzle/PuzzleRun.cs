using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Puzzle;

/// <summary>The scene "MiniSokoban" on a headless host with a fast frame, its own data folder, a chosen level and, when given, a level text of its own.</summary>
public sealed class PuzzleRun : IDisposable
{
    public const double Frame = 0.05;

    private readonly string dataPath;
    private readonly AdSettings adsBefore = AdSettings.Current;

    public PuzzleRun(string? levelText = null, int level = 1, AdSettings? ads = null, int width = 1280, int height = 720, Action<string>? prepareData = null, string? folder = null, string? levelFile = null, string? language = null)
    {
        dataPath = folder ?? Path.Combine(Path.GetTempPath(), "sproutfort-puzzle-" + Guid.NewGuid().ToString("N"));
        Log.WriteToConsole = false;
        Directory.CreateDirectory(dataPath);
        prepareData?.Invoke(dataPath);
        var options = new RuntimeOptions { DataPath = dataPath, Seed = 5 };
        if (language is not null) options = options with { Device = Engine.Device.DeviceProfile.Desktop(language) };
        Harness = new GameHarness(options, width, height, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        if (ads is not null)
        {
            AdSettings.Current = ads;
            new GameObject("AdControl").AddComponent<AdControl>();
        }
        Harness.Step();
        Settings.control!.SokobanLevel = level;
        Settings.control.SokobanFile = levelFile;
        Harness.LoadScene(SokobanScene.Name);
        if (levelText is not null)
        {
            Control.levelText = levelText;
            Control.StartSelectLevel();
        }
        Harness.Step();
        Assert.True(Harness.StepUntil(() => !Control.lockControlPad || Control.LevelProblem is not null, 40), "the board was never built");
        // The physics steps of the next frames count the boxes that start on targets.
        Harness.Step(2);
    }

    public GameHarness Harness { get; }

    public string DataPath => dataPath;

    public LevelControl Control => LevelControl.control!;

    public LevelMove Mover => LevelMove.Instance!;

    /// <summary>Presses a key for a frame, then lets the figure and any box come to rest.</summary>
    public void Press(KeyCode key)
    {
        Harness.PressKey(key);
        Settle();
    }

    public void Settle() => Harness.StepUntil(() => PuzzleDriver.Settled, 100);

    /// <summary>The board cell (row, column) an object stands on.</summary>
    public (int Row, int Col) CellOf(GameObject obj)
    {
        var p = obj.transform.position;
        return ((int)MathF.Round(2.9f - p.Y), (int)MathF.Round((p.X - Control.offPosX.X + 1.5f) / 0.8f));
    }

    public (int Row, int Col) PlayerCell => CellOf(Mover.gameObject);

    public (int Row, int Col)[] BoxCells =>
        [.. GameObject.FindGameObjectsWithTag(Box.Tag).Where(b => b.name.StartsWith("Level", StringComparison.Ordinal)).Select(CellOf).OrderBy(c => c)];

    public GameObject[] Pieces(string tag) =>
        [.. GameObject.FindGameObjectsWithTag(tag).Where(p => p.name.StartsWith("Level", StringComparison.Ordinal))];

    public bool Showing(string name) => Harness.Runtime.AllObjects.Any(o => o.name == name && o.activeInHierarchy);

    public GameObject Find(string name) => Harness.Runtime.AllObjects.First(o => o.name == name);

    /// <summary>Presses and releases the pointer on the middle of an interface object.</summary>
    public void Tap(GameObject target)
    {
        Harness.Tap(CanvasSpace.CanvasToScreen(target.rectTransform.GetCanvasRect().center));
        Harness.Step();
    }

    public string Label(string name) => Find(name).GetComponent<Label>()!.text;

    public void Dispose()
    {
        foreach (GameObject obj in Harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        Harness.Dispose();
        AdSettings.Current = adsBefore;
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }

    /// <summary>A level text with one level of the given number, its map rows and a solution.</summary>
    public static string Text(int number, string solution, params string[] rows) =>
        $"Level {number}\nTitle: fixture\n{string.Join("\n", rows)}\n\nAuthor: tests\n\n{solution}\n";
}
