/*
 * Run owns the scratch data folder and the error list, and Play drives one harness through the
 * whole soak, so objects that outlive a scene pile up where the samples can see them. After every
 * tenth loss Measure takes a sample, and Verdict turns two of the samples into a growth rate. The
 * exit code is 0 only when the run finished and no error was logged; the growth figures are
 * printed but do not affect it.
 */
using System.Diagnostics;
using System.Globalization;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Bench;

/// <summary>
/// Plays stages back to back headless with the idle player, reloading the battle scene after each
/// loss (its restart button and the stage list, in turn), and prints whether objects or memory grow.
/// </summary>
internal static class SoakRun
{
    /// <summary>
    /// Lap must stay a multiple of this, or Verdict finds no sample exactly one lap before the last
    /// and falls back to the first.
    /// </summary>
    private const int SampleEvery = 10;
    private const double FrameSeconds = 0.05;

    // Each campaign stage is played twice (restart, then the next one from the list): a lap is 80 stages.
    private const int Lap = 2 * Settings.StageCount;

    public static int Run(int stages)
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-soak-").FullName;
        var errors = new List<string>();
        Action<LogLevel, string> watch = (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };
        // The handler is attached to a static event, so the finally block detaches it; otherwise
        // the event would keep the list alive and go on filling it.
        Log.LineWritten += watch;
        try
        {
            return Play(stages, data, errors);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"soak stopped: {e.Message}");
            return 1;
        }
        finally
        {
            Log.LineWritten -= watch;
            // Play has disposed its harness by the time it returns or throws, so the folder is
            // deleted only after the game using it is gone.
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Play(int stages, string data, List<string> errors)
    {
        using var harness = new GameHarness(new RuntimeOptions { DataPath = data, Seed = 1 }, 1280, 720, FrameSeconds, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        harness.Step();
        // Must agree with the local stage counter below, which also starts at 1, and be set before
        // the scene loads.
        Settings.control!.Level = 1;
        harness.LoadScene(SceneNames.Game);
        var player = new IdlePlayer(harness);
        var samples = new List<SoakSample>();
        var clock = Stopwatch.StartNew();
        double gameSeconds = 0;
        int stage = 1;
        Console.WriteLine($"soak: {stages} stages lost by a player who plants nothing, {FrameSeconds * 1000:0} ms frames, headless");
        Console.WriteLine("  played  next stage  objects   heap MB   working set MB");
        for (int played = 1; played <= stages; played++)
        {
            gameSeconds += player.PlayToLoss(stage);
            // Odd losses replay the same stage and even ones move on, so the order is 1, 1, 2, 2
            // and so on; the modulo takes stage 40 back to 1.
            if (played % 2 == 1)
            {
                player.Restart();
            }
            else
            {
                stage = stage % Settings.StageCount + 1;
                player.PickFromStageList(stage);
            }
            // The next stage is already open here, so the object count includes its fresh scene.
            if (played % SampleEvery != 0) continue;
            SoakSample sample = Measure(played, harness);
            samples.Add(sample);
            Console.WriteLine($"  {played,6}  {stage,10}  {sample.Objects,7}  {Megabytes(sample.HeapBytes),8}  {Megabytes(sample.WorkingSetBytes),15}");
        }
        double wall = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"played {gameSeconds:0} game seconds in {wall:0.0} s ({gameSeconds / wall:0} times real time), {errors.Count} errors logged");
        foreach (string line in errors.Distinct().Take(5)) Console.WriteLine("  error: " + line);
        if (samples.Count >= 2) Console.WriteLine(Verdict(samples));
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Growth per 100 stages between the last sample and the one a lap earlier, where the same campaign
    /// stage was being played; with a shorter run, from the first sample.
    /// </summary>
    private static string Verdict(List<SoakSample> samples)
    {
        SoakSample last = samples[^1];
        // After 200 stages this compares sample 200 with sample 120, a factor of 100 / 80 = 1.25.
        // After 50 it compares 50 with 10, a factor of 2.5. The caller guarantees two samples,
        // which keeps the divisor above zero.
        SoakSample from = samples.LastOrDefault(s => s.Stage == last.Stage - Lap, samples[0]);
        double per100 = 100.0 / (last.Stage - from.Stage);
        double objects = (last.Objects - from.Objects) * per100;
        double heap = (last.HeapBytes - from.HeapBytes) * per100;
        double workingSet = (last.WorkingSetBytes - from.WorkingSetBytes) * per100;
        return string.Create(CultureInfo.InvariantCulture,
            $"verdict: per 100 stages (stages {from.Stage} to {last.Stage}) live objects {objects:+0;-0;0}, heap {Megabytes((long)heap, signed: true)} MB, working set {Megabytes((long)workingSet, signed: true)} MB");
    }

    private static SoakSample Measure(int stage, GameHarness harness)
    {
        // The first collection queues unreachable objects that have finalizers, the wait lets
        // those run, and the second collection frees what they held. Without it, garbage would
        // count as growth.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using Process self = Process.GetCurrentProcess();
        return new SoakSample(stage, harness.Runtime.ObjectCount, GC.GetTotalMemory(forceFullCollection: false), self.WorkingSet64);
    }

    /// <summary>
    /// The signed format has separate patterns for positive, negative and zero, so 1,572,864 bytes
    /// prints as 1.50, or +1.50 when signed.
    /// </summary>
    private static string Megabytes(long bytes, bool signed = false) =>
        (bytes / (1024.0 * 1024.0)).ToString(signed ? "+0.00;-0.00;0.00" : "0.00", CultureInfo.InvariantCulture);
}
