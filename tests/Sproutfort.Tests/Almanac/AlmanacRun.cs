using Sproutfort.Almanac;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Almanac;

/// <summary>The scene "Almanac" on a headless host, over a data folder a test may fill first.</summary>
internal sealed class AlmanacRun : IDisposable
{
    public AlmanacRun(string dataPath, string language = "en", int width = 1280, int height = 720)
    {
        Log.WriteToConsole = false;
        Harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = 3, Device = new DeviceProfile(RuntimePlatform.LinuxPlayer, language, 96) }, width, height);
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.Step();
        Harness.LoadScene(AlmanacScene.Name);
        Harness.Step(2);
    }

    public GameHarness Harness { get; }

    public AlmanacBook Book => GameObject.Find("AlmanacBoard")!.GetComponent<AlmanacBook>()!;

    /// <summary>How many tiles of the open page show an entry the player has (a green tile).</summary>
    public int OwnedTiles(int count) => Enumerable.Range(0, count).Count(i => GameObject.Find("Tile" + i)!.GetComponent<Engine.UI.Image>()!.sprite!.picture.Name.Contains("tile-wood", StringComparison.Ordinal) == false);

    public static void WriteProgress(string dataPath, int stagesWon)
    {
        int[] won = new int[Settings.StageCount];
        for (int i = 0; i < stagesWon; i++) won[i] = 1;
        Assert.True(ProgressFile.Write(ProgressFile.PathIn(dataPath), won));
    }

    public void Dispose() => Harness.Dispose();
}
