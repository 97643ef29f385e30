using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        GameOptions options;
        try
        {
            options = GameOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"Sproutfort: {e.Message}\n");
            Console.Error.WriteLine(GameOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(GameOptions.Usage);
            return 0;
        }
        if (options.AutoplayMaze is { } mazeLevels)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --autoplay-maze runs only with --headless");
                return 2;
            }
            return MazeAutoPlayCommand.Run(mazeLevels.From, mazeLevels.To, options.AutoplayMazeIdle, options.DataDir, options.Seed ?? 1);
        }
        if (options.Autoplay is { } stages)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --autoplay runs only with --headless");
                return 2;
            }
            return AutoPlayCommand.Run(stages.From, stages.To, options.AutoplayIdle, options.DataDir, options.Seed ?? 1);
        }
        if (options.SolvePuzzle is { } levels)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --solve-puzzle runs only with --headless");
                return 2;
            }
            return PuzzleSolveCommand.Run(levels.From, levels.To, options.DataDir, options.Seed ?? 1);
        }
        return Run(options);
    }

    private static int Run(GameOptions options)
    {
        string dataPath = options.DataDir is null ? DataFolder.Default() : Path.GetFullPath(options.DataDir);
        try
        {
            Directory.CreateDirectory(dataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sproutfort: cannot use the data folder {dataPath}: {e.Message}");
            return 1;
        }
        // A player's terminal shows warnings and errors; the development lines go to the log file.
        Log.ConsoleLevel = options.Verbose || options.Headless ? LogLevel.Info : LogLevel.Warning;
        using LogFile? logFile = LogFile.Open(dataPath);
        using IPlatformHost host = HostFactory.Create(options);
        using var runtime = new GameRuntime(host, new RuntimeOptions
        {
            DataPath = dataPath,
            Device = DeviceProfile.Desktop(options.Language),
            Seed = options.Seed,
        });
        Log.Info($"Sproutfort on the {host.Name} host, {host.Width}x{host.Height}, data in {dataPath}");
        AdSettings.Current = AdSettings.Current with { Enabled = !options.NoAds, FailLoads = options.AdsNoFill };
        if (options.AdSpacing is int spacing) AdSettings.Current = AdSettings.Current with { InterstitialSpacingSeconds = spacing };
        GameBootstrap.Prepare(runtime);
        if (!options.Headless) DesktopWindow.Install(restore: !options.WindowGiven);
        if (options.Stage is int stage && Settings.control is { } settings) settings.Level = stage;
        if (options.PuzzleLevel is int puzzle && Settings.control is { } chosen) chosen.SokobanLevel = puzzle;
        string first = options.Scene ?? SceneNames.Loading;
        SceneManager.LoadScene(first);
        runtime.Run(options.Frames);
        Log.Info($"Sproutfort ended after {runtime.Time.frameCount} frames");
        return 0;
    }
}
