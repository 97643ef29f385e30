using System.Diagnostics;
using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Kits;

namespace Sproutfort.Bench;

/// <summary>
/// Prints the game's performance figures: the headless loading screen's frame rate, whole stages
/// played headless, the physics of a crowded lawn, the loading screen's and crowded battles' frame times in the window beside a
/// bare Raylib loop drawing the same pictures, the puzzle's widest boards likewise and its eighty
/// levels replayed headless, start-up and peak memory; or, in the mode "soak N",
/// memory and live objects over N stages played back to back.
/// Run with: xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project tools/Sproutfort.Bench
/// [-- --headless-only | -- --window-only | -- --crowd-only | -- --modes-only | -- --battles-only | -- soak 200 | -- puzzle | -- maze]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Log.WriteToConsole = false;
        if (args.Length > 0 && args[0] == "soak") return Soak(args);
        if (args.Length > 0 && args[0] == "puzzle") return Puzzle();
        if (args.Length > 0 && args[0] == "maze") return MazeFrames.Headless() ? 0 : 1;
        if (args.Length == 2 && args[0] == "release") return ReleaseComparison.Run(args[1]);
        bool headlessOnly = args.Contains("--headless-only");
        bool windowOnly = args.Contains("--window-only");
        if (args.Contains("--crowd-only"))
        {
            HeadlessBattle.Run();
            return 0;
        }
        if (args.Contains("--modes-only"))
        {
            ModesOnly();
            return 0;
        }
        if (args.Contains("--battles-only"))
        {
            BattlesOnly();
            return 0;
        }
        bool stagesEnded = true;
        bool mazeCleared = true;
        if (!windowOnly)
        {
            HeadlessLoadingScreen();
            stagesEnded = StageSimulation.Run();
            mazeCleared = MazeFrames.Headless();
            PhysicsBattle.Run();
            PuzzleFrames.Headless();
            HeadlessBattle.Run();
        }
        if (!headlessOnly)
        {
            Window();
            if (!windowOnly)
            {
                StartUp.Run();
                GameMemory.Run();
            }
        }
        PrintPeakMemory();
        return stagesEnded && mazeCleared ? 0 : 1;
    }

    private static void PrintPeakMemory()
    {
        using Process self = Process.GetCurrentProcess();
        self.Refresh();
        Console.WriteLine($"peak memory of this benchmark's process, all of the above: {self.PeakWorkingSet64 / (1024.0 * 1024.0):0} MB resident");
    }

    private static int Soak(string[] args)
    {
        if (args.Length == 2 && int.TryParse(args[1], out int stages) && stages > 0) return SoakRun.Run(stages);
        Console.Error.WriteLine("usage: Sproutfort.Bench soak STAGES");
        return 2;
    }

    /// <summary>Only the puzzle's figures: the headless replay and the widest boards in the window.</summary>
    private static int Puzzle()
    {
        PuzzleFrames.Headless();
        using var host = new RaylibHost(new RaylibHostOptions { Width = 1280, Height = 720, Mute = true });
        using GameRuntime runtime = StartLoadingScreen(host);
        runtime.TargetFrameRate = 0;
        PuzzleFrames.Run(runtime, host);
        return 0;
    }

    private static void HeadlessLoadingScreen()
    {
        using var host = new HeadlessHost();
        using GameRuntime runtime = StartLoadingScreen(host);
        runtime.Run(60);
        var clock = Stopwatch.StartNew();
        const int frames = 20000;
        runtime.Run(frames);
        double seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"headless loading screen: {frames / seconds:0} frames per second ({seconds * 1000 / frames:0.000} ms a frame, {frames} frames)");
    }

    private static void Window()
    {
        using var host = new RaylibHost(new RaylibHostOptions { Width = 1280, Height = 720, Mute = true });
        using GameRuntime runtime = StartLoadingScreen(host);
        runtime.TargetFrameRate = 0;
        // Play past the logo, the title slide and the background load (its music renders on other threads), to the waiting start button.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed.TotalSeconds < 9 && !host.CloseRequested) runtime.Frame();

        BareReplay bare = host.CaptureBareReplay();
        FrameTiming.Print(
            $"window 1280x720, loading screen ({bare.Count} pictures a frame):",
            FrameTiming.Medians(host, runtime.Frame, bare));
        BattleFrames.Run(runtime, host);
        PuzzleFrames.Run(runtime, host);
        ModeFrames.Run(runtime, host);
        MazeFrames.Window(runtime, host);
    }

    /// <summary>Only the battle modes' window figures, for work on the modes.</summary>
    private static void ModesOnly()
    {
        using var host = new RaylibHost(new RaylibHostOptions { Width = 1280, Height = 720, Mute = true });
        using GameRuntime runtime = StartLoadingScreen(host);
        runtime.TargetFrameRate = 0;
        ModeFrames.Run(runtime, host);
    }

    /// <summary>Only the crowded battles' window figures, for work on the engine's frame.</summary>
    private static void BattlesOnly()
    {
        using var host = new RaylibHost(new RaylibHostOptions { Width = 1280, Height = 720, Mute = true });
        using GameRuntime runtime = StartLoadingScreen(host);
        runtime.TargetFrameRate = 0;
        BattleFrames.Run(runtime, host);
    }

    private static GameRuntime StartLoadingScreen(IPlatformHost host)
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-bench-").FullName;
        // The game writes there until its runtime is disposed, which the callers do late: the folder goes when the benchmark ends.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteFolder(data);
        var runtime = new GameRuntime(host, new RuntimeOptions { Seed = 1, DataPath = data });
        BenchGame.Prepare(runtime);
        SceneManager.LoadScene(SceneNames.Loading);
        return runtime;
    }

    private static void DeleteFolder(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not remove the benchmark's data folder {path}: {e.Message}");
        }
    }
}
