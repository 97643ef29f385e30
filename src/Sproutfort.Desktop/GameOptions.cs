/*
 * Turns the command line into one immutable set of options, or into a FormatException whose
 * message is meant for the player. Parse walks the arguments from left to right, and small helpers
 * check a value's form and range as it is read. Rules that join two options are checked after the
 * walk, so the options may come in any order. Reading a file, opening a folder or starting a mode
 * is left to the code that uses the result.
 */
using System.Globalization;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Desktop;

/// <summary>The command line of the game.</summary>
public sealed record GameOptions
{
    /// <summary>
    /// The doubled dollar sign makes only double braces insert a value. The list of battle modes is
    /// therefore filled in from the mode catalogue, once, when this type is initialised.
    /// </summary>
    public static readonly string Usage = $$"""
        Sproutfort: a garden defence game.

        usage: Sproutfort [options]
          --headless          run without a window or sound (for tests and tools)
          --frames N          play N frames, then exit
          --data-dir DIR      keep saves and preferences in DIR
                              (default: $XDG_DATA_HOME/Sproutfort, else ~/.local/share/Sproutfort
                              on Linux, %LOCALAPPDATA%\Sproutfort on Windows,
                              ~/Library/Application Support/Sproutfort on macOS)
          --lang LANG         language instead of the system's: zh_CN, zh_TW, en, ...
          --scene NAME        open this scene instead of the loading screen
          --stage N           the numbered stage (1 to 40) that the scene "Game" plays
          --puzzle N          the puzzle level (1 to 80, or of the --puzzle-file) that the scene "MiniSokoban" plays
          --puzzle-file FILE  the puzzle plays the levels of FILE (the common text notation of the puzzle)
          --window WxH        window size in pixels (default: the size the window had
                              when the game last ended, else 1280x720)
          --seed N            seed the random numbers, for repeatable runs
          --mute              do not open the sound device
          --no-ads            run without the advertising layer
          --ads-no-fill       every advert load fails (no advert available)
          --ad-spacing S      seconds of play between two interstitials at least
                              (default 180; 0 shows one at every chance)
          --verbose           show the development log and the sound library's
                              messages in the terminal (they always go to
                              sproutfort.log in the data folder)
          --autoplay A-B      with --headless: an automated player plays stages A to B and
                              prints one line a stage; exits 0 only if it won them all
          --autoplay-idle A-B the same with a player that plants nothing; exits 0 only if
                              it lost them all
          --solve-puzzle A-B  with --headless: replays the recorded solutions of puzzle levels
                              A to B by key presses (with --puzzle-file, the file's; a level it
                              cannot play is named with the reason); exits 0 only if every
                              level with a solution was solved
          --autoplay-mode MODE A-B
                              with --headless: the automated player plays levels A to B
                              of a battle mode; exits 0 only if it won them all. MODE is one of
                              {{BattleModeList}}
          --autoplay-mode-idle MODE A-B
                              the same with a player that plants nothing; exits 0 only if
                              it lost them all
          --autoplay-maze A-B with --headless: an automated player plays maze levels A to B in
                              one run and prints one line a level; exits 0 only if it cleared them all;
                              with --verbose it also tells what it saw each time it was caught
          --autoplay-maze-idle  with --headless: a maze player who presses nothing; exits 0 only
                              if it lost all its lives
          --version           print the version and the commit it was built from
          --replay FILE       watch a replay in the window (pause, 1x to 8x, restart, leave)
          --verify-replay FILE
                              with --headless: re-simulate a replay and print whether it
                              matches; exits 0 if it does, 1 where it diverged, 2 if unreadable
          --help              show this text
        """;

    /// <summary>The largest window asked for (an 8K screen); the window opens no larger than its screen either way.</summary>
    public const int MaxWindowWidth = 7680;

    public const int MaxWindowHeight = 4320;

    public bool Headless { get; init; }

    /// <summary>
    /// Null sets no limit; Parse lets through only numbers above zero.
    /// </summary>
    public int? Frames { get; init; }

    /// <summary>
    /// Kept as typed, so a relative folder still depends on the working directory when it is used.
    /// </summary>
    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public string? Scene { get; init; }

    /// <summary>
    /// Parse holds this to 1 up to the campaign's stage count, and to the mode's own level count
    /// when the scene belongs to a mode.
    /// </summary>
    public int? Stage { get; init; }

    /// <summary>
    /// Width and Height hold the defaults unless --window was read, so WindowGiven is what tells a
    /// chosen 1280x720 from an absent option.
    /// </summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>
    /// Zero and negative numbers are valid seeds, so only null means that none was given.
    /// </summary>
    public int? Seed { get; init; }

    public bool Mute { get; init; }

    /// <summary>The terminal shows every log line, not warnings and errors only.</summary>
    public bool Verbose { get; init; }

    /// <summary>The window size was given on the command line, so the remembered one is not used.</summary>
    public bool WindowGiven { get; init; }

    public bool NoAds { get; init; }

    public bool AdsNoFill { get; init; }

    /// <summary>Seconds between two interstitials; null keeps the advertising layer's own.</summary>
    public int? AdSpacing { get; init; }

    public bool Help { get; init; }

    /// <summary>Print the version and the commit the program was built from.</summary>
    public bool Version { get; init; }

    /// <summary>The replay file to watch in the window.</summary>
    public string? Replay { get; init; }

    /// <summary>The replay file to re-simulate headless and check.</summary>
    public string? VerifyReplay { get; init; }

    /// <summary>The stages an automated player plays, first and last; null for a normal run.</summary>
    public (int From, int To)? Autoplay { get; init; }

    /// <summary>The battle mode and levels an automated player plays; null for a normal run.</summary>
    public (string Name, int From, int To)? AutoplayMode { get; init; }

    /// <summary>The automated player plants nothing.</summary>
    public bool AutoplayIdle { get; init; }

    /// <summary>The puzzle level the scene "MiniSokoban" opens with.</summary>
    public int? PuzzleLevel { get; init; }

    /// <summary>The level collection the puzzle plays instead of its own levels.</summary>
    public string? PuzzleFile { get; init; }

    /// <summary>The puzzle levels whose solutions are replayed.</summary>
    public (int From, int To)? SolvePuzzle { get; init; }

    /// <summary>The maze levels an automated player plays, first and last; null for no maze play.</summary>
    public (int From, int To)? AutoplayMaze { get; init; }

    /// <summary>The automated maze player presses nothing.</summary>
    public bool AutoplayMazeIdle { get; init; }

    /// <summary>Reads the arguments; throws <see cref="FormatException"/> with a message for the player on a bad one.</summary>
    public static GameOptions Parse(IReadOnlyList<string> args)
    {
        // Each option replaces the record with a changed copy, so when an option is repeated the
        // last one wins.
        var options = new GameOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i on to the value it returns, so the loop does not read that value as an
            // option. It takes the next argument whatever it looks like: in "--seed --mute" the
            // seed's value is "--mute", which is then refused as not a number.
            string Value()
            {
                if (i + 1 >= args.Count) throw new FormatException($"{arg} needs a value");
                return args[++i];
            }
            // Option names are matched exactly, case included. C# evaluates arguments from left to
            // right, so where Value() stands twice the first call takes the mode and the second
            // the level range. The stage and mode forms of autoplay share AutoplayIdle; both the
            // playing and the idle forms set it, so the last one given decides.
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--frames" => options with { Frames = PositiveInt(arg, Value()) },
                "--data-dir" => options with { DataDir = Folder(arg, Value()) },
                "--lang" => options with { Language = LanguageTag(arg, Value()) },
                "--scene" => options with { Scene = SceneName(arg, Value()) },
                "--stage" => options with { Stage = StageNumber(arg, Value()) },
                "--puzzle" => options with { PuzzleLevel = InRange(arg, Value(), PuzzleCollection.MaxLevels) },
                "--puzzle-file" => options with { PuzzleFile = Value() is { Length: > 0 } file ? file : throw new FormatException($"{arg} wants a file name") },
                "--window" => WithWindow(options, Value()),
                "--seed" => options with { Seed = Int(arg, Value()) },
                "--mute" => options with { Mute = true },
                "--verbose" => options with { Verbose = true },
                "--no-ads" => options with { NoAds = true },
                "--ads-no-fill" => options with { AdsNoFill = true },
                "--ad-spacing" => options with { AdSpacing = NonNegativeInt(arg, Value()) },
                "--autoplay" => options with { Autoplay = StageRange(arg, Value(), Settings.StageCount), AutoplayIdle = false },
                "--autoplay-idle" => options with { Autoplay = StageRange(arg, Value(), Settings.StageCount), AutoplayIdle = true },
                "--solve-puzzle" => options with { SolvePuzzle = StageRange(arg, Value(), PuzzleCollection.MaxLevels) },
                "--autoplay-mode" => options with { AutoplayMode = ModeRange(arg, Value(), Value()), AutoplayIdle = false },
                "--autoplay-mode-idle" => options with { AutoplayMode = ModeRange(arg, Value(), Value()), AutoplayIdle = true },
                "--autoplay-maze" => options with { AutoplayMaze = StageRange(arg, Value(), Maze.MazeLevels.Count), AutoplayMazeIdle = false },
                "--autoplay-maze-idle" => options with { AutoplayMaze = (1, 1), AutoplayMazeIdle = true },
                "--replay" => options with { Replay = ReplayFile(arg, Value()) },
                "--verify-replay" => options with { VerifyReplay = ReplayFile(arg, Value()) },
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new FormatException($"unknown option {arg}"),
            };
        }
        // Needs both the scene and the stage, which may come in either order, so it can run only
        // after the loop.
        CheckModeLevel(options);
        // The game's own levels are 80; a collection file may hold more.
        if (options.PuzzleFile is null && (options.PuzzleLevel > LevelControl.LevelCount || options.SolvePuzzle?.To > LevelControl.LevelCount))
        {
            // A missing option is null, and comparing null with > gives false, so it passes. For a
            // range the upper end is enough, since StageRange has already made sure that From is
            // not above To. With 80 levels and no file, "--solve-puzzle 70-81" ends here.
            throw new FormatException($"--puzzle and --solve-puzzle take levels 1 to {LevelControl.LevelCount} (more with --puzzle-file)");
        }
        return options;
    }

    /// <summary>A line for the player when --lang names a language the game does not speak, which then plays in English.</summary>
    public string? LanguageNotice()
    {
        // Without --lang there is nothing to report, whatever the system's language is.
        if (Language is null) return null;
        Wording.SystemLanguage language = Wording.LanguageTag.Parse(Language);
        // Cuts off the encoding or modifier first and the region after it: "pt_BR.UTF-8" becomes
        // "pt_BR", then "pt", and "en-GB" becomes "en".
        string primary = Language.Split('.', '@')[0].Split('_', '-')[0];
        // Chinese is recognised by the parsed language, English by the tag's own text. The locale
        // names C and POSIX count as spoken too, so "C.UTF-8" gives no notice.
        bool spoken = language is Wording.SystemLanguage.Chinese or Wording.SystemLanguage.ChineseSimplified or Wording.SystemLanguage.ChineseTraditional
            || primary.Equals("en", StringComparison.OrdinalIgnoreCase) || primary is "C" or "POSIX";
        return spoken ? null : $"--lang {Language} is not a language the game speaks (en, zh_CN, zh_TW); playing in English";
    }

    // A mode's scene plays the mode's level given with --stage; a mode has fewer levels than the campaign has stages.
    private static void CheckModeLevel(GameOptions options)
    {
        // Without --stage, or with a scene that belongs to no mode, there is no mode limit to
        // apply and the range checked by StageNumber stands.
        if (options.Stage is not int level || ModeCatalog.Standard.ModeOfScene(options.Scene) is not { } mode) return;
        // Only the upper end is tested, because StageNumber has already refused anything below 1.
        if (level > mode.LevelCount) throw new FormatException($"--stage wants a level from 1 to {mode.LevelCount} for the scene {mode.SceneName}, not \"{level}\"");
    }

    private static string Folder(string option, string value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw new FormatException($"{option} wants a folder, not an empty name");
        try
        {
            // Called only for the exceptions it throws on a malformed name; the result is dropped
            // and the folder need not exist.
            Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            // Rethrown as FormatException, the one type that Parse promises its caller for a bad
            // argument.
            throw new FormatException($"{option} \"{value}\" is not a usable folder name ({e.Message})");
        }
        return value;
    }

    /// <summary>
    /// Checks the name only, since whether the file exists or can be read shows when it is opened.
    /// A null character can never be part of a path, so it is refused here with a message for the
    /// player.
    /// </summary>
    private static string ReplayFile(string option, string value) =>
        string.IsNullOrWhiteSpace(value) || value.IndexOf('\0') >= 0 ? throw new FormatException($"{option} wants a replay file, not \"{value}\"") : value;

    // A locale name as the system gives one (zh_TW, en-GB, pt_BR.UTF-8): the game falls back to English for one it does not speak.
    private static string LanguageTag(string option, string value) =>
        value.Length is > 0 and <= 64 && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or '@')
            ? value
            : throw new FormatException($"{option} wants a language such as zh_CN, zh_TW or en, not \"{value}\"");

    /// <summary>
    /// Ordinal comparison makes the name case-sensitive: "game" does not find the scene "Game". The
    /// message lists the valid names.
    /// </summary>
    private static string SceneName(string option, string value) =>
        SceneCatalog.Names.Contains(value, StringComparer.Ordinal)
            ? value
            : throw new FormatException($"{option} \"{value}\" is not a scene; the scenes are {string.Join(", ", SceneCatalog.Names)}");

    private static int StageNumber(string option, string value)
    {
        int stage = Int(option, value);
        // A relational pattern accepts only constants, so Settings.StageCount has to remain a
        // compile-time constant for this to build.
        return stage is >= 1 and <= Settings.StageCount ? stage : throw new FormatException($"{option} wants a stage from 1 to {Settings.StageCount}, not \"{value}\"");
    }

    private static GameOptions WithWindow(GameOptions options, string value)
    {
        // "1920x1080" and "1920X1080" both give two parts. "1920x" does too, but its empty second
        // part is then refused by PositiveInt as not a number.
        string[] parts = value.Split('x', 'X');
        if (parts.Length != 2) throw new FormatException($"--window wants WIDTHxHEIGHT, not \"{value}\"");
        int width = PositiveInt("--window", parts[0]);
        int height = PositiveInt("--window", parts[1]);
        if (width < 320 || height < 240 || width > MaxWindowWidth || height > MaxWindowHeight) throw new FormatException($"--window {value} is outside 320x240 to {MaxWindowWidth}x{MaxWindowHeight}");
        // The size and the flag are set together, so a size from the command line is not replaced
        // by the remembered one.
        return options with { Width = width, Height = height, WindowGiven = true };
    }

    /// <summary>
    /// Reads an inclusive range and guarantees 1 &lt;= from &lt;= to &lt;= last. "3-7" gives (3,
    /// 7), and a single level is written "5-5".
    /// </summary>
    private static (int, int) StageRange(string option, string value, int last)
    {
        string[] parts = value.Split('-');
        // The minus sign is the separator, so a negative end cannot get through: "-7" has an empty
        // first part and "-3-7" has three parts.
        if (parts.Length != 2 || parts[0].Length == 0 || parts[1].Length == 0) throw new FormatException($"{option} wants FROM-TO such as 1-{last}, not \"{value}\"");
        int from = PositiveInt(option, parts[0]);
        int to = PositiveInt(option, parts[1]);
        if (from > to || to > last) throw new FormatException($"{option} {value} is not a range of levels 1 to {last}");
        return (from, to);
    }

    /// <summary>
    /// This must not become a static field down here: static fields are initialised in textual
    /// order, so Usage would read it while it was still null and show an empty list.
    /// </summary>
    private static string BattleModeList => string.Join(", ", ModeCatalog.Standard.Battles.Select(battle => battle.Name));

    private static (string, int, int) ModeRange(string option, string mode, string levels)
    {
        // The mode is looked up before the levels are read, because its own level count is the
        // upper limit of the range.
        if (ModeCatalog.Standard.Find(mode) is not { } battle)
        {
            throw new FormatException($"{option} wants one of {BattleModeList}, not \"{mode}\"");
        }
        (int from, int to) = StageRange(option, levels, battle.Mode.LevelCount);
        return (mode, from, to);
    }

    /// <summary>
    /// Accepts a leading sign and surrounding spaces, but no decimal point or group separators. The
    /// other number helpers build on it, so their text and overflow errors come from here.
    /// </summary>
    private static int Int(string option, string value)
    {
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        // Tells a number that is too large from text that is no number. "3000000000" fits a long;
        // a string of thirty digits does not, and is caught by the digit test. The length test is
        // needed because All is true for an empty string, which would make a lone "-" count as a
        // number.
        bool isNumber = long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            || (value.TrimStart('-', '+').Length > 0 && value.TrimStart('-', '+').All(char.IsAsciiDigit));
        throw new FormatException(isNumber
            ? $"{option} {value} is out of range (at most {int.MaxValue})"
            : $"{option} wants a number, not \"{value}\"");
    }

    private static int InRange(string option, string value, int last)
    {
        // PositiveInt has dealt with zero and below, so only the upper limit is left to test.
        int n = PositiveInt(option, value);
        return n <= last ? n : throw new FormatException($"{option} wants a number from 1 to {last}, not \"{value}\"");
    }

    private static int NonNegativeInt(string option, string value)
    {
        int n = Int(option, value);
        // Zero is let through because --ad-spacing gives it a meaning: an interstitial at every
        // chance.
        return n >= 0 ? n : throw new FormatException($"{option} wants a number of 0 or more, not \"{value}\"");
    }

    private static int PositiveInt(string option, string value)
    {
        int n = Int(option, value);
        // Zero and negative numbers parse well in Int and are refused only here.
        return n > 0 ? n : throw new FormatException($"{option} wants a positive number, not \"{value}\"");
    }
}
