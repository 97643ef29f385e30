using System.Diagnostics;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;

namespace Sproutfort.Bench;

/// <summary>
/// Times the engine's frames against a bare loop's, taking short turns so that what else the shared
/// machine is doing weighs on both alike, and keeps the medians, which its hiccups do not move. A turn
/// is several frames in a row, as a game runs them: the window shows each frame while the next one is
/// worked out, and a turn ends by showing its last frame, so no turn leaves work to the other.
/// </summary>
internal static class FrameTiming
{
    public const int MeasuredFrames = 600;
    private const int FramesPerTurn = 10;

    /// <summary>Median milliseconds of one frame of each, over turns of the measured frames; <paramref name="endEngineTurn"/> shows a frame still waiting.</summary>
    public static (double Engine, double Bare) Medians(Action engineFrame, Action bareFrame, Action? endEngineTurn = null)
    {
        const int turns = MeasuredFrames / FramesPerTurn;
        var engine = new double[turns];
        var bare = new double[turns];
        for (int i = 0; i < turns; i++)
        {
            engine[i] = TimeTurn(engineFrame, endEngineTurn);
            bare[i] = TimeTurn(bareFrame, null);
        }
        return (Median(engine), Median(bare));
    }

    /// <summary>The engine's frame beside the bare loop's, as the benchmark prints them.</summary>
    public static void Print(string title, (double Engine, double Bare) times)
    {
        Console.WriteLine(title);
        Console.WriteLine($"  engine frame   {times.Engine:0.000} ms ({1000 / times.Engine:0} fps)");
        Console.WriteLine($"  bare Raylib    {times.Bare:0.000} ms ({1000 / times.Bare:0} fps)");
        Console.WriteLine($"  engine's own   {times.Engine - times.Bare:0.000} ms a frame");
        Console.WriteLine($"  ratio          {times.Engine / times.Bare:0.00}");
    }

    /// <summary>The engine's frames in the window against <paramref name="bare"/>'s; each engine turn ends by showing its waiting frame.</summary>
    public static (double Engine, double Bare) Medians(RaylibHost host, Action engineFrame, BareReplay bare) =>
        Medians(engineFrame, bare.DrawFrame, host.ShowPendingFrame);

    private static double TimeTurn(Action frame, Action? endTurn)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FramesPerTurn; i++) frame();
        endTurn?.Invoke();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerTurn;
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
