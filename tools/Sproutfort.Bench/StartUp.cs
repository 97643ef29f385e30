using System.Diagnostics;

namespace Sproutfort.Bench;

/// <summary>
/// Start-up of the whole game as a player starts it: the game's program, from launch until it reports
/// its first frame drawn, with a fresh data folder each time. Needs a screen (run under xvfb-run).
/// </summary>
internal static class StartUp
{
    private const int Runs = 3;
    private const string FirstFrameDone = "ended after 1 frames";

    /// <summary>The game's program, built beside this one.</summary>
    public static string GameProgram => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sproutfort.exe" : "Sproutfort");

    public static void Run() => Print(GameProgram, "whole game process", Runs);

    /// <summary>Prints the median of <paramref name="runs"/> start-ups of <paramref name="game"/>; returns it.</summary>
    public static double Print(string game, string what, int runs)
    {
        var seconds = new List<double>();
        for (int i = 0; i < runs; i++) seconds.Add(Once(game));
        seconds.Sort();
        Console.WriteLine($"start-up to the first drawn frame, {what}: {seconds[runs / 2]:0.00} s median of {runs} ({string.Join(", ", seconds.Select(s => s.ToString("0.00")))})");
        return seconds[runs / 2];
    }

    /// <summary>Seconds from launch to the line the game writes once its one frame is shown.</summary>
    private static double Once(string game)
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-start-").FullName;
        try
        {
            var start = new ProcessStartInfo(game, ["--frames", "1", "--mute", "--verbose", "--data-dir", data])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var clock = Stopwatch.StartNew();
            double? shown = null;
            // The game's log goes to either stream, depending on the line's level; a window run shows
            // its information lines (the one waited for) only with --verbose.
            void Read(object sender, DataReceivedEventArgs e)
            {
                if (e.Data?.Contains(FirstFrameDone, StringComparison.Ordinal) == true) shown ??= clock.Elapsed.TotalSeconds;
            }
            using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{game} did not start");
            process.OutputDataReceived += Read;
            process.ErrorDataReceived += Read;
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            process.WaitForExit();
            return shown ?? throw new InvalidOperationException($"the game exited with {process.ExitCode} before drawing a frame");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
