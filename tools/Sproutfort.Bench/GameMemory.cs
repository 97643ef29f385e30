using System.Diagnostics;

namespace Sproutfort.Bench;

/// <summary>
/// Peak resident memory of the game's own program (not this one, which holds several games' worth):
/// read from the kernel's high-water mark while the game runs, to just before it exits. Linux only.
/// </summary>
internal static class GameMemory
{
    private const int Frames = 900;

    public static void Run()
    {
        if (!OperatingSystem.IsLinux()) return;
        Print(StartUp.GameProgram, "the loading screen to the start screen", []);
        Print(StartUp.GameProgram, "the battle of stage 40 to its card dialog", StageForty);
    }

    /// <summary>The arguments that open the battle of stage 40.</summary>
    public static string[] StageForty => ["--scene", "Game", "--stage", "40"];

    /// <summary>Runs <paramref name="game"/> for its frames and prints its peak resident memory.</summary>
    public static void Print(string game, string what, string[] arguments)
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-memory-").FullName;
        try
        {
            var start = new ProcessStartInfo(game, [.. arguments, "--frames", Frames.ToString(), "--mute", "--data-dir", data])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{game} did not start");
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            long peak = 0;
            while (!process.WaitForExit(20)) peak = Math.Max(peak, HighWaterMark(process.Id));
            Console.WriteLine($"peak memory of the game, {what} ({Frames} frames): {peak / 1024.0:0} MB resident");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>VmHWM of the process in kB; 0 once it is gone.</summary>
    private static long HighWaterMark(int pid)
    {
        try
        {
            foreach (string line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) return long.Parse(line.AsSpan(6).Trim(" kB"));
            }
        }
        catch (IOException)
        {
        }
        return 0;
    }
}
