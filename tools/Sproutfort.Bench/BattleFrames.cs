using Sproutfort.Engine;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;

namespace Sproutfort.Bench;

/// <summary>
/// Frame times in the window of a crowded battle of stage 40 with its cards taken: the typical heavy
/// crowd at 1x and at 3x game speed, then the extreme one, each beside a bare Raylib loop drawing the same pictures.
/// </summary>
internal static class BattleFrames
{
    private const int Stage = 40;
    // On a busy machine three seconds left the first crowd's pictures and code still settling.
    private const double SettleSeconds = 6;

    public static void Run(GameRuntime runtime, RaylibHost host)
    {
        var crowd = new CrowdedBattle(Battlefield.Open(runtime, Stage, takeCards: true, runtime.Frame));
        Measure(runtime, host, crowd, "heavy", zombies: 30, projectiles: 60);
        // The game speed's 3x: three game frames for each frame shown.
        runtime.GameSpeed = 3;
        Measure(runtime, host, crowd, "heavy at 3x", zombies: 30, projectiles: 60);
        runtime.GameSpeed = 1;
        Measure(runtime, host, crowd, "extreme", zombies: 60, projectiles: 200);
    }

    private static void Measure(GameRuntime runtime, RaylibHost host, CrowdedBattle crowd, string name, int zombies, int projectiles)
    {
        crowd.GrowTo(zombies, projectiles);
        void Frame()
        {
            runtime.Frame();
            crowd.Keep();
        }
        // Lets the new pictures be rasterised and uploaded, and the code they run be compiled.
        var settle = System.Diagnostics.Stopwatch.StartNew();
        while (settle.Elapsed.TotalSeconds < SettleSeconds && !host.CloseRequested) Frame();
        BareReplay bare = host.CaptureBareReplay();
        FrameTiming.Print(
            $"window 1280x720, {name} battle of stage {Stage}: {crowd.Plants} plants, {crowd.Zombies} zombies, {crowd.Projectiles} projectiles ({bare.Count} pictures a frame):",
            FrameTiming.Medians(host, Frame, bare));
    }
}
