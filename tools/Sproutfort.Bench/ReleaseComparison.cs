using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sproutfort.Bench;

/// <summary>
/// The release build (native, from the release folder) beside the normal build (the program built
/// beside this one), in one run: start-up to the first drawn frame, the first play of stage 1 in a
/// fresh process, and the peak memory of the stage-40 battle. Needs a screen (run under xvfb-run).
/// </summary>
internal static partial class ReleaseComparison
{
    private const int StartUps = 5;
    private const int FirstPlays = 3;

    public static int Run(string releaseFolder)
    {
        string release = Path.Combine(Path.GetFullPath(releaseFolder), OperatingSystem.IsWindows() ? "Sproutfort.exe" : "Sproutfort");
        if (!File.Exists(release))
        {
            Console.Error.WriteLine($"no release program at {release}: make it with tools/release/make-release.sh");
            return 2;
        }
        var builds = new (string Name, string Program)[] { ("normal build", StartUp.GameProgram), ("release build", release) };
        var firstFrame = new Dictionary<string, double>();
        foreach ((string name, string program) in builds) firstFrame[name] = StartUp.Print(program, name, StartUps);
        Console.WriteLine($"release start-up / normal start-up: {firstFrame["release build"] / firstFrame["normal build"]:0.00}");
        foreach ((string name, string program) in builds) FirstPlay(name, program);
        foreach ((string name, string program) in builds) GameMemory.Print(program, $"{name}, the battle of stage 40 to its card dialog", GameMemory.StageForty);
        return 0;
    }

    /// <summary>
    /// The automated gardener's stage 1 in a fresh process, launch to its result line: game seconds
    /// over wall seconds, process start, scene load and the first compilation of the code included.
    /// </summary>
    private static void FirstPlay(string name, string program)
    {
        var ratios = new List<double>();
        for (int i = 0; i < FirstPlays; i++)
        {
            string data = Directory.CreateTempSubdirectory("sproutfort-first-play-").FullName;
            try
            {
                var start = new ProcessStartInfo(program, ["--headless", "--autoplay", "1-1", "--seed", "1", "--data-dir", data])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                };
                var clock = Stopwatch.StartNew();
                using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
                process.ErrorDataReceived += (_, _) => { };
                process.BeginErrorReadLine();
                string output = process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                double wall = clock.Elapsed.TotalSeconds;
                Match won = StageResult().Match(output);
                if (!won.Success) throw new InvalidOperationException($"{program} printed no stage result: {output}");
                ratios.Add(double.Parse(won.Groups[1].Value, CultureInfo.InvariantCulture) / wall);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        ratios.Sort();
        Console.WriteLine($"first play of stage 1 in a fresh process (launch to result), {name}: {ratios[FirstPlays / 2]:0} times real time, median of {FirstPlays} ({string.Join(", ", ratios.Select(r => r.ToString("0", CultureInfo.InvariantCulture)))})");
    }

    [GeneratedRegex(@"stage 1: \w+ in ([0-9.]+) s of game time")]
    private static partial Regex StageResult();
}
