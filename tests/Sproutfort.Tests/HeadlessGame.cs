/*
 * Gives engine tests a runtime whose only registered scene is empty, so they start with no game
 * content and advance time by calling Step.
 */
using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Tests;

/// <summary>A quiet headless game with an empty scene "Test" loaded.</summary>
public sealed class HeadlessGame : IDisposable
{
    public HeadlessGame(double frameSeconds = 1.0 / 60.0, RuntimeOptions? options = null, int width = 1280, int height = 720)
    {
        Log.WriteToConsole = false;
        // Options passed in replace the default as a whole, so the seed of 3 applies only when
        // none are given.
        Harness = new GameHarness(options ?? new RuntimeOptions { Seed = 3 }, width, height, frameSeconds);
        Harness.Register("Test", () => { });
        Harness.LoadScene("Test");
    }

    public GameHarness Harness { get; }

    public GameRuntime Runtime => Harness.Runtime;

    public void Step(int frames = 1) => Harness.Step(frames);

    public void Dispose()
    {
        // Walks a copy, because destroying objects changes the collection. They go while the
        // runtime still exists.
        foreach (var obj in Runtime.AllObjects.ToArray()) Engine.Core.GameObject.DestroyImmediate(obj);
        Harness.Dispose();
    }
}
