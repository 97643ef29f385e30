using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Frontend;

/// <summary>
/// One start of the game on a headless host: the scene "Test" holds the settings object the way
/// the first scene does. Settings.control is cleared before and after, since it outlives runtimes.
/// </summary>
public sealed class SettingsRun : IDisposable
{
    public const string SceneName = "Test";

    public SettingsRun(string dataPath, DeviceProfile? device = null, int width = 1280, int height = 720)
    {
        Log.WriteToConsole = false;
        Harness = new GameHarness(
            new RuntimeOptions { DataPath = dataPath, Seed = 1, Device = device ?? new DeviceProfile(RuntimePlatform.LinuxPlayer, "zh_TW", 96) },
            width,
            height);
        Harness.Register(SceneName, () => Settings.EnsureCreated());
        Harness.LoadScene(SceneName);
    }

    public GameHarness Harness { get; }

    public Settings Settings =>
        EngineObject.Exists(Settings.control) ? Settings.control : throw new InvalidOperationException("no live Settings");

    public void Dispose()
    {
        Harness.Dispose();
    }
}
