using System.Diagnostics;

namespace Sproutfort.Bench;

/// <summary>
/// Times the engine's frames against a bare loop's, taking turns frame by frame so that what else
/// the shared machine is doing weighs on both alike, and keeps the medians, which its hiccups do not move.
/// </summary>
internal static class FrameTiming
{
    public const int MeasuredFrames = 600;

    /// <summary>Median milliseconds of one call of each, over the measured frames of each.</summary>
    public static (double Engine, double Bare) Medians(Action engineFrame, Action bareFrame)
    {
        var engine = new double[MeasuredFrames];
        var bare = new double[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
        {
            engine[i] = Time(engineFrame);
            bare[i] = Time(bareFrame);
        }
        return (Median(engine), Median(bare));
    }

    /// <summary>The engine's frame beside the bare loop's, as the benchmark prints them.</summary>
    public static void Print(string title, (double Engine, double Bare) times)
    {
        Console.WriteLine(title);
        Console.WriteLine($"  engine frame   {times.Engine:0.000} ms ({1000 / times.Engine:0} fps)");
        Console.WriteLine($"  bare Raylib    {times.Bare:0.000} ms ({1000 / times.Bare:0} fps)");
        Console.WriteLine($"  ratio          {times.Engine / times.Bare:0.00}");
    }

    private static double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
