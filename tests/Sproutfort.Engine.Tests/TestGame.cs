/*
 * Wraps a GameHarness so that a test can step frames by hand, with game time moving a fixed amount
 * per frame.
 */
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Tests;

/// <summary>A quiet headless game for one test, with an empty scene "Test" loaded.</summary>
public sealed class TestGame : IDisposable
{
    public TestGame(double frameSeconds = 1.0 / 60.0, int width = 1280, int height = 720, string? dataPath = null)
    {
        Log.WriteToConsole = false;
        // The fixed seed lets the runtime's random choices repeat from run to run; a null dataPath
        // is passed on as it is.
        Harness = new GameHarness(new RuntimeOptions { Seed = 7, DataPath = dataPath }, width, height, frameSeconds);
        Harness.Register("Test", () => { });
        Harness.LoadScene("Test");
    }

    public GameHarness Harness { get; }

    public GameRuntime Runtime => Harness.Runtime;

    public HeadlessHost Host => Harness.Host;

    public void Step(int frames = 1) => Harness.Step(frames);

    public void Dispose() => Harness.Dispose();
}
