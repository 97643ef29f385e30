using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Replays;
using Sproutfort.Kits;
using Sproutfort.Scenes;

namespace Sproutfort.Desktop;

public static class Program
{
    /// <summary>The exit status of a command line the game cannot run with; its one line says why.</summary>
    public const int BadOption = 2;

    public static int Main(string[] args)
    {
        GameOptions options;
        try
        {
            options = GameOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"Sproutfort: {e.Message} (see --help)");
            return BadOption;
        }
        if (options.Help)
        {
            Console.WriteLine(GameOptions.Usage);
            return 0;
        }
        if (options.VerifyReplay is { } replayFile)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --verify-replay runs only with --headless (see --help)");
                return BadOption;
            }
            return ReplayVerifyCommand.Run(replayFile, options.Verbose);
        }
        if (options.Replay is { } watched) return Watch(options, watched);
        if (options.AutoplayMaze is { } mazeLevels)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --autoplay-maze runs only with --headless");
                return 2;
            }
            return MazeAutoPlayCommand.Run(mazeLevels.From, mazeLevels.To, options.AutoplayMazeIdle, options.DataDir, options.Seed ?? 1, options.Verbose);
        }
        if (options.Autoplay is { } stages)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --autoplay runs only with --headless (see --help)");
                return BadOption;
            }
            if (options.DataDir is { } folder && !CanUse(Path.GetFullPath(folder))) return BadOption;
            return AutoPlayCommand.Run(stages.From, stages.To, options.AutoplayIdle, options.DataDir, options.Seed ?? 1);
        }
        if (options.SolvePuzzle is { } levels)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --solve-puzzle runs only with --headless (see --help)");
                return BadOption;
            }
            return PuzzleSolveCommand.Run(levels.From, levels.To, options.DataDir, options.Seed ?? 1);
        }
        if (options.AutoplayMode is { } mode)
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("Sproutfort: --autoplay-mode runs only with --headless (see --help)");
                return BadOption;
            }
            return AutoPlayCommand.RunMode(mode.Name, mode.From, mode.To, options.AutoplayIdle, options.DataDir, options.Seed ?? 1);
        }
        return Run(options);
    }

    /// <summary>--replay: the replay in the window at the size it was recorded at, and nothing else.</summary>
    private static int Watch(GameOptions options, string file)
    {
        if (options.Headless)
        {
            Console.Error.WriteLine("Sproutfort: --replay shows a replay in the window; --headless --verify-replay checks one (see --help)");
            return BadOption;
        }
        Log.ConsoleLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning;
        // The window opens at the size the play had, so it is seen as it was played.
        try
        {
            if (!options.WindowGiven && ReplayCodec.ReadFile(file).Screen is (int width, int height)) options = options with { Width = width, Height = height };
        }
        catch (ReplayFormatException e)
        {
            Console.Error.WriteLine($"replay {file}: refused: {e.Message}");
            return BadOption;
        }
        using IPlatformHost host = HostFactory.Create(options);
        if (ReplayTheatre.Watch(host, file) is not { } why) return 0;
        Console.Error.WriteLine($"replay {file}: refused: {why}");
        return BadOption;
    }

    private static bool CanUse(string dataPath)
    {
        try
        {
            Directory.CreateDirectory(dataPath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sproutfort: cannot use the data folder {dataPath}: {e.Message}");
            return false;
        }
    }

    private static int Run(GameOptions options)
    {
        string dataPath = options.DataDir is null ? DataFolder.Default() : Path.GetFullPath(options.DataDir);
        if (!CanUse(dataPath)) return options.DataDir is null ? 1 : BadOption;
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
        if (!options.Headless)
        {
            DesktopWindow.Install(restore: !options.WindowGiven);
            ReplayWatch.Watcher = path => ReplayTheatre.Watch(host, path);
        }
        string first = options.Scene ?? SceneNames.Loading;
        if (Sproutfort.Frontend.Settings.control is { } settings)
        {
            if (options.Stage is int stage) settings.Level = stage;
            if (options.PuzzleLevel is int puzzle) settings.SokobanLevel = puzzle;
            // A mode's scene opened directly plays the mode, at the level given with --stage.
            if (Sproutfort.Frontend.GameModes.All.FirstOrDefault(m => m.SceneName == first) is { } mode)
            {
                settings.miniGame = mode.Name;
                mode.SetLevel(settings, options.Stage ?? 1);
            }
        }
        SceneManager.LoadScene(first);
        runtime.Run(options.Frames);
        Log.Info($"Sproutfort ended after {runtime.Time.frameCount} frames");
        return 0;
    }
}
