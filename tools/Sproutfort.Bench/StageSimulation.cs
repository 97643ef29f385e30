using System.Diagnostics;
using Sproutfort.Engine.Hosting;

namespace Sproutfort.Bench;

/// <summary>
/// Whole stages played headless at the game's own 60 frames a second, against a fixed lawn grown
/// on the grid at the start (no cards, no sun collected): a scripted stand-in for a player, not a
/// strategy. Prints how the stage ended and how much faster than real time it ran.
/// </summary>
internal static class StageSimulation
{
    private const double FrameSeconds = 1.0 / 60.0;

    // Longer than any stage's schedule with its huge-wave pauses; a stage still going then is a fault.
    private const double GameSecondsLimit = 1200;

    // Each lawn names the plant of each column, the same in every row.
    private static readonly (int Stage, string[] Lawn)[] Stages =
    [
        (1, ["SunBloom", "PeaPod", "PeaPod", "PeaPod"]),
        (40, ["SunBloom", "TwinPod", "TwinPod", "FrostPod", "TwinPod", "TallNut"]),
    ];

    /// <summary>Plays stage 1 and stage 40 twice each; returns false if a stage did not end.</summary>
    public static bool Run()
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-stages-").FullName;
        try
        {
            using var harness = new GameHarness(new RuntimeOptions { DataPath = data, Seed = 1 }, 1280, 720, FrameSeconds, keepLog: false);
            BenchGame.Prepare(harness.Runtime);
            harness.Step();
            Console.WriteLine($"headless whole stages, {FrameSeconds * 1000:0.0} ms frames, a fixed lawn planted at the start by the benchmark (not a player):");
            bool allEnded = true;
            foreach ((int stage, string[] lawn) in Stages) Console.WriteLine($"  stage {stage,2} lawn, a column each: {string.Join(' ', lawn)}");
            // The first round pays for compiling the game's code; the second shows a warm process.
            foreach (string round in (string[])["first:", "again:"])
            {
                foreach ((int stage, string[] lawn) in Stages) allEnded &= Play(harness, stage, lawn, round);
            }
            return allEnded;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static bool Play(GameHarness harness, int stage, string[] lawn, string play)
    {
        var clock = Stopwatch.StartNew();
        double start = harness.Runtime.Time.time;
        Battlefield field = Battlefield.Open(harness.Runtime, stage, takeCards: false, () => harness.Step());
        field.PlantColumns(lawn);
        double opening = clock.Elapsed.TotalSeconds;
        int limit = (int)(GameSecondsLimit / FrameSeconds);
        harness.StepUntil(() => field.Outcome is not null, limit);
        double wall = clock.Elapsed.TotalSeconds;
        double game = harness.Runtime.Time.time - start;
        string outcome = field.Outcome ?? $"still going after {GameSecondsLimit:0} game s";
        Console.WriteLine($"  stage {stage,2} {play,-6} {outcome} after {game:0} game s in {wall:0.00} s (load and opening {opening:0.00} s): {game / wall:0} game seconds a second");
        return field.Outcome is not null;
    }
}
