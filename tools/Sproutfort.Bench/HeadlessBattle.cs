using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;

namespace Sproutfort.Bench;

/// <summary>
/// The window's crowded battles run headless at 60 frames a game second, composed but not drawn:
/// the engine's and the game's own work a frame, which the software renderer and the machine's
/// load move far less than a window's frame. Frames that compose and frames that do not take
/// turns, so the difference is the composing alone.
/// </summary>
internal static class HeadlessBattle
{
    private const int Stage = 40;
    // Long enough for the tiered compiler to have finished with the frame's code.
    private const double SettleSeconds = 3;

    public static void Run()
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-crowd-").FullName;
        try
        {
            var host = new ComposingHost();
            using var runtime = new GameRuntime(host, new RuntimeOptions { DataPath = data, Seed = 1 });
            BenchGame.Prepare(runtime);
            runtime.Frame();
            var crowd = new CrowdedBattle(Battlefield.Open(runtime, Stage, takeCards: true, runtime.Frame));
            Measure(runtime, host, crowd, "heavy", zombies: 30, projectiles: 60);
            Measure(runtime, host, crowd, "extreme", zombies: 60, projectiles: 200);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Measure(GameRuntime runtime, ComposingHost host, CrowdedBattle crowd, string name, int zombies, int projectiles)
    {
        crowd.GrowTo(zombies, projectiles);
        var settle = System.Diagnostics.Stopwatch.StartNew();
        while (settle.Elapsed.TotalSeconds < SettleSeconds) Frame(runtime, crowd, host);
        (double frame, double uncomposed) = FrameTiming.Medians(
            () => Frame(runtime, crowd, host, composes: true),
            () => Frame(runtime, crowd, host, composes: false));
        host.Composes = true;
        double composing = frame - uncomposed;
        Console.WriteLine(
            $"headless {name} battle of stage {Stage}, composed, not drawn ({host.Pictures} pictures): {frame:0.000} ms a frame, "
            + $"of which composing {composing:0.000} ms ({composing * 1000 / host.Pictures:0.00} µs a picture)");
    }

    private static void Frame(GameRuntime runtime, CrowdedBattle crowd, ComposingHost host, bool composes = true)
    {
        host.Composes = composes;
        runtime.Frame();
        crowd.Keep();
    }
}
