/*
 * Turns the command line into one run of the game and an exit status. Main parses the options,
 * takes the first entry of Modes that matches, checks the content tables and that mode's demands,
 * then calls its delegate; with no match, Run plays the normal game. Main's own refusals come
 * before any mode or host has started. Run sets up the log, crash guard, host and runtime in that
 * order, and their using declarations dispose them in reverse, so the log closes last.
 */
using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Desktop.Crash;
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

    /// <summary>
    /// What the program can be asked to do, the first chosen one wins; a normal run when none is.
    /// A new mode is one more line here.
    /// </summary>
    public static readonly IReadOnlyList<CommandMode> Modes =
    [
        new("--help", o => o.Help, HeadlessOnly: false, UsesDataFolder: false, _ =>
        {
            // Goes to standard output because it is the answer asked for; refusals and notices go
            // to standard error.
            Console.WriteLine(GameOptions.Usage);
            return 0;
        }, PlaysGame: false),
        new("--version", o => o.Version, HeadlessOnly: false, UsesDataFolder: false, _ =>
        {
            Console.WriteLine(BuildInfo.Title);
            return 0;
        }, PlaysGame: false),
        new("--verify-replay", o => o.VerifyReplay is not null, HeadlessOnly: true, UsesDataFolder: false, o => ReplayVerifyCommand.Run(o.VerifyReplay!, o.Verbose)),
        new("--replay", o => o.Replay is not null, HeadlessOnly: false, UsesDataFolder: false, o => Watch(o, o.Replay!)),
        new("--autoplay-maze", o => o.AutoplayMaze is not null && !o.AutoplayMazeIdle, HeadlessOnly: true, UsesDataFolder: true, RunMaze),
        new("--autoplay-maze-idle", o => o.AutoplayMaze is not null && o.AutoplayMazeIdle, HeadlessOnly: true, UsesDataFolder: true, RunMaze),
        new("--autoplay", o => o.Autoplay is not null && !o.AutoplayIdle, HeadlessOnly: true, UsesDataFolder: true, RunStages),
        new("--autoplay-idle", o => o.Autoplay is not null && o.AutoplayIdle, HeadlessOnly: true, UsesDataFolder: true, RunStages),
        new("--solve-puzzle", o => o.SolvePuzzle is not null, HeadlessOnly: true, UsesDataFolder: true, o =>
            PuzzleSolveCommand.Run(o.SolvePuzzle!.Value.From, o.SolvePuzzle.Value.To, o.DataDir, o.Seed ?? 1, o.PuzzleFile)),
        new("--autoplay-mode", o => o.AutoplayMode is not null && !o.AutoplayIdle, HeadlessOnly: true, UsesDataFolder: true, RunMode),
        new("--autoplay-mode-idle", o => o.AutoplayMode is not null && o.AutoplayIdle, HeadlessOnly: true, UsesDataFolder: true, RunMode),
    ];

    /// <summary>The exit status when a content file the game reads its numbers from is faulty; its one line names the file and the line.</summary>
    public const int DamagedContent = 4;

    public static int Main(string[] args)
    {
        GameOptions options;
        try
        {
            // Parse reports a bad command line by throwing FormatException, whose message becomes
            // the refusal's one line.
            options = GameOptions.Parse(args);
        }
        catch (FormatException e)
        {
            return Refuse(e.Message);
        }
        // Order in Modes settles conflicts: with both Autoplay and AutoplayMode set, the Autoplay
        // entry is met first and runs. Null means a normal run.
        CommandMode? mode = Modes.FirstOrDefault(m => m.IsChosen(options));
        // The pattern also holds for a null mode, so a normal run is checked too. Help and version
        // set PlaysGame to false and still answer when the content is damaged.
        if (mode is not { PlaysGame: false } && DamagedContentReason() is { } damage)
        {
            Console.Error.WriteLine($"Sproutfort: the game's content is damaged: {damage}");
            return DamagedContent;
        }
        if (mode is null) return Run(options);
        // Tested before the data folder, because CanUse creates that folder and a refused command
        // should leave none behind.
        if (mode.HeadlessOnly && !options.Headless) return Refuse($"{mode.Option} runs only with --headless");
        // CanUse has already printed its reason, so the status is returned without going through
        // Refuse. A null DataDir skips the check and reaches the command as null.
        if (mode.UsesDataFolder && options.DataDir is { } folder && !CanUse(Path.GetFullPath(folder))) return BadOption;
        // Only modes pass here; a normal run logs the same notice itself once its log is open.
        if (options.LanguageNotice() is { } notice) Console.Error.WriteLine($"Sproutfort: {notice}");
        return mode.Run(options);
    }

    /// <summary>
    /// Gives the status back so that callers can print and leave in one return: "--autoplay runs
    /// only with --headless (see --help)" ends with 2.
    /// </summary>
    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Sproutfort: {reason} (see --help)");
        return BadOption;
    }

    /// <summary>
    /// AutoplayMaze is set whenever this is called, since both maze entries in Modes test it. One
    /// method serves both, as the idle flag is passed on. Without a seed it uses 1, so repeated
    /// runs get the same seed.
    /// </summary>
    private static int RunMaze(GameOptions o) =>
        MazeAutoPlayCommand.Run(o.AutoplayMaze!.Value.From, o.AutoplayMaze.Value.To, o.AutoplayMazeIdle, o.DataDir, o.Seed ?? 1, o.Verbose);

    private static int RunStages(GameOptions o) =>
        AutoPlayCommand.Run(o.Autoplay!.Value.From, o.Autoplay.Value.To, o.AutoplayIdle, o.DataDir, o.Seed ?? 1);

    private static int RunMode(GameOptions o) =>
        AutoPlayCommand.RunMode(o.AutoplayMode!.Value.Name, o.AutoplayMode.Value.From, o.AutoplayMode.Value.To, o.AutoplayIdle, o.DataDir, o.Seed ?? 1);

    /// <summary>--replay: the replay in the window at the size it was recorded at, and nothing else.</summary>
    private static int Watch(GameOptions options, string file)
    {
        // HeadlessOnly can demand a headless run but not forbid one, so the opposite rule is
        // checked here.
        if (options.Headless)
        {
            Console.Error.WriteLine("Sproutfort: --replay shows a replay in the window; --headless --verify-replay checks one (see --help)");
            return BadOption;
        }
        Log.ConsoleLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning;
        // The window opens at the size the play had, so it is seen as it was played.
        try
        {
            // A window size given by the player wins, and then the file is not read at this point.
            // A replay without a recorded size leaves the options as they are.
            if (!options.WindowGiven && ReplayCodec.ReadFile(file).Screen is (int width, int height)) options = options with { Width = width, Height = height };
        }
        catch (ReplayFormatException e)
        {
            Console.Error.WriteLine($"replay {file}: refused: {e.Message}");
            return BadOption;
        }
        using IPlatformHost host = HostFactory.Create(options);
        // Null from the theatre means the replay was shown; a string is the reason it was refused.
        if (ReplayTheatre.Watch(host, file) is not { } why) return 0;
        Console.Error.WriteLine($"replay {file}: refused: {why}");
        return BadOption;
    }

    /// <summary>
    /// Creates the folder when it is missing; an existing one passes. On failure it prints the
    /// reason itself, so callers only choose the exit status.
    /// </summary>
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

    // The numbers the game plays by are read once, before any mode, so a faulty table stops every run alike.
    private static string? DamagedContentReason()
    {
        try
        {
            ContentTables.LoadAll();
            return null;
        }
        catch (ContentTableException e)
        {
            return e.Message;
        }
    }

    private static int Run(GameOptions options)
    {
        string dataPath = options.DataDir is null ? DataFolder.Default() : Path.GetFullPath(options.DataDir);
        // An unusable default folder gives 1, since no option was at fault; one named on the
        // command line gives BadOption.
        if (!CanUse(dataPath)) return options.DataDir is null ? 1 : BadOption;
        // A player's terminal shows warnings and errors; the development lines go to the log file.
        Log.ConsoleLevel = options.Verbose || options.Headless ? LogLevel.Info : LogLevel.Warning;
        bool folderInUse;
        // The lock is taken only to learn whether another game holds the folder, and is disposed
        // before the log opens. A second game then writes to a log file of its own name.
        using (DataFolderLock probe = DataFolderLock.Take(dataPath)) folderInUse = probe.InUse;
        using LogFile? logFile = LogFile.Open(dataPath, folderInUse ? LogFile.SecondGameFileName : LogFile.FileName);
        using var crashes = CrashGuard.Install(dataPath, options.Seed);
        Log.Info(BuildInfo.Title);
        if (options.LanguageNotice() is { } notice) Log.Warning(notice);
        using IPlatformHost host = HostFactory.Create(options);
        using var runtime = new GameRuntime(host, new RuntimeOptions
        {
            DataPath = dataPath,
            Device = DeviceProfile.Desktop(options.Language),
            Seed = options.Seed,
        });
        // The with expression changes just these two settings; the spacing below keeps its current
        // value unless the option gives one.
        AdSettings.Current = AdSettings.Current with { Enabled = !options.NoAds, FailLoads = options.AdsNoFill };
        if (options.AdSpacing is int spacing) AdSettings.Current = AdSettings.Current with { InterstitialSpacingSeconds = spacing };
        GameBootstrap.Prepare(runtime);
        if (!options.Headless)
        {
            // A size given on the command line must stand, so the remembered one is restored only
            // without it.
            DesktopWindow.Install(restore: !options.WindowGiven);
            // Replays started inside the game play on this run's host, which the lambda captures;
            // it is usable only until Run returns and disposes the host.
            ReplayWatch.Watcher = path => ReplayTheatre.Watch(host, path);
        }
        // After the remembered size and full screen are given back: the size the player sees.
        Log.Info($"Sproutfort on the {host.Name} host, {host.Width}x{host.Height}{(Screen.fullScreen ? " full screen" : "")}, data in {dataPath}");
        string first = options.Scene ?? SceneNames.Loading;
        if (Sproutfort.Frontend.Settings.control is { } settings)
        {
            // Start levels and the puzzle file are put in the settings before LoadScene, so they
            // are in place when the first scene is requested.
            Sproutfort.Frontend.StartLevels.Apply(settings, first, options.Stage, options.PuzzleLevel);
            // Made absolute here, so a relative path is resolved against the current directory at
            // start.
            if (options.PuzzleFile is { } file) settings.SokobanFile = Path.GetFullPath(file);
        }
        SceneManager.LoadScene(first);
        // The game loop runs inside the crash guard, and the guard's result becomes the exit
        // status.
        int status = crashes.Run(runtime, options.Frames);
        Log.Info($"Sproutfort ended after {runtime.Time.frameCount} frames");
        return status;
    }
}
