/*
 * Walks four tables of named stagings and saves one PNG for each name that passes the filter. Main
 * reads the positional arguments, builds the pointed host and a runtime on a temporary data
 * folder, then runs the stage battles, the mode battles, the start screens and the almanac pages
 * in that order. All of them share the one runtime, host and data folder, so what an earlier shot
 * stores or leaves set can show in a later one; the almanac comes last for that reason. A table
 * entry only stages its screen, and the loops take the picture.
 */
using System.Globalization;
using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib;
using Sproutfort.Scenes;

namespace Sproutfort.BattleShots;

/// <summary>
/// Saves a picture of every battle screen in the window, so their look can be judged without
/// playing each one: the lawns with zombies in each state and with every plant kind, the card
/// dialog, the card bar, the hand and the shovel, the bombs going off, the captions, the pause panel
/// and the end messages. Run under a virtual screen:
///   xvfb-run -a -s "-screen 0 1600x1200x24" dotnet run --project tools/battle-shots -- OUT_DIR [WxH] [LANG] [FILTER] [REPLAYS_DIR]
/// </summary>
public static class Program
{
    private const int DayStage = 5;
    private const int NightStage = 9;

    /// <summary>Each shot: its file name, the stage it plays and what is staged once the dialog shows.</summary>
    private static readonly (string Name, int Stage, Action<Shot> Staging)[] Shots =
    [
        ("day-lawn", DayStage, s => s.Crowd()),
        ("night-lawn", NightStage, s => s.Crowd()),
        ("day-states", DayStage, s => s.States()),
        ("night-states", NightStage, s => s.States()),
        ("day-garden", DayStage, s => s.FullLawn()),
        ("night-garden", NightStage, s => s.FullLawn()),
        ("day-sleepers", DayStage, s => s.Sleepers()),
        ("cards-9", 8, s => s.Choose(0, 2, 5)),
        ("cards-29", 28, s => s.Choose(1, 3, 8, 10, 17)),
        ("cards-29-scrolled", 28, s => s.Choose(1, 20, 24, 28).ScrollToEnd()),
        ("card-bar", 8, s => s.CardBar()),
        ("first-hint", 1, s => s.Choose(0).Fight()),
        ("card-bar-ten", 24, s => s.Choose(0, 1, 2, 3, 4, 5, 6, 7, 8, 9).Fight()),
        ("hand", DayStage, s => s.Hand()),
        ("shovel", DayStage, s => s.Shovel()),
        ("lawn-cursor", DayStage, s => s.LawnCursor()),
        ("blast-carrot", DayStage, s => s.Blast("FireCarrot")),
        ("blast-tomato", DayStage, s => s.Blast("TomatoBomb")),
        ("blast-pumpkin", DayStage, s => s.Blast("DoomPumpkin")),
        ("blast-frost", NightStage, s => s.Blast("FrostCap")),
        ("blast-mine", DayStage, s => s.MineBlast()),
        ("start-caption", DayStage, s => s.Fight(withCaption: true).Wait(1.0)),
        ("huge-wave", DayStage, s => s.Caption(t => t.ShowApproachingTip())),
        ("final-wave", NightStage, s => s.Caption(t => t.ShowFinalTip())),
        ("paused", DayStage, s => s.Press(BattleInterface.PauseButton)),
        ("paused-almanac", NightStage, s => s.Press(BattleInterface.PauseButton).PressNext(BattleInterface.AlmanacButton).PressNext("ZombiesTab")),
        ("won-statistics", 6, s => s.Played().PressNext(BattleInterface.StatisticsButton)),
        ("won-card", DayStage, s => s.End(c => c.WinGame(), clearLawn: true)),
        ("won", 29, s => s.End(c => c.WinGame(), clearLawn: true)),
        ("lost", NightStage, s => s.End(c => c.LoseGame(), clearLawn: false)),
        ("advert", DayStage, s => s.Advert()),
    ];

    /// <summary>The start screen's lists and overlays, shot the same way.</summary>
    private static readonly (string Name, Action<Frontend.Screens.StartControl, PointedHost> Open)[] StartScreens =
    [
        ("start-options", (c, _) => { c.showOption(); c.ClickOption(); }),
        ("start-stages", (c, _) => c.GoSelectLevel()),
        ("start-controls", (c, _) => { c.showOption(); c.ClickOption(); c.ShowControls(); }),
        ("start-options-controller", (c, host) => { c.showOption(); c.ClickOption(); host.PressPad(Engine.Input.PadButton.DPadDown); }),
        ("start-modes", (c, _) => c.GoMiniGame()),
        ("start-star-levels", (c, _) => c.GoMiniGameLevel("SeeingStar")),
        ("start-maze-levels", (c, _) => c.GoMiniGameLevel("Pacman")),
        ("start-puzzles", (c, _) => c.GoSokobanLevel()),
        ("start-replays", (c, _) => c.ShowReplays()),
    ];

    /// <summary>The almanac's pages, after the battles above have been counted in its records.</summary>
    private static readonly (string Name, Action<Almanac.AlmanacBook> Open)[] AlmanacPages =
    [
        ("almanac-plants", b => b.ShowPlants()),
        ("almanac-zombies", b => b.ShowZombies()),
        ("almanac-records", b => b.ShowRecords()),
    ];

    /// <summary>
    /// The order matters: ModeShot.Play turns an entry's index into its cell, so moving a name
    /// moves the plant on the lawn.
    /// </summary>
    private static readonly string[] Shooters = ["PeaPod", "TwinPod", "FrostPod", "PeaPod", "TwinPod", "TreeNut", "TreeNut", "TallNut"];

    /// <summary>The battle modes' screens: each mode in play, and the goal, win and loss of a few.</summary>
    private static readonly (string Name, string Mode, int Level, Action<ModeShot> Staging)[] ModeShots =
    [
        ("mode-slot-goal", "SlotMachine", 3, s => s.Goal()),
        ("mode-slot", "SlotMachine", 3, s => s.Play(Shooters, ModeShot.SlotMachine, zombiesFrom: 1.4f)),
        ("mode-slot-full", "SlotMachine", 3, s => s.Play(Shooters, ModeShot.SlotMachineFull, zombiesFrom: 1.4f)),
        ("mode-laststand", "LastStand", 2, s => s.Play(Shooters)),
        ("mode-quick", "ZombieQuick", 4, s => s.Play(Shooters)),
        ("mode-little", "LittleZombie", 5, s => s.Play(Shooters, () => ModeShot.Belt(s))),
        ("mode-invisible", "InvisibleZombie", 3, s => s.Play(Shooters, () => ModeShot.Belt(s))),
        ("mode-star-goal", "SeeingStar", 4, s => s.Goal()),
        ("mode-star", "SeeingStar", 4, s => s.Play(["SunBloom", "SunBloom", "PeaPod", "PeaPod", "TwinPod"], ModeShot.Stars)),
        ("mode-bowling", "Bowling", 2, s => s.Play([], () =>
        {
            // The belt's 12 seconds come before the balls are launched, so the balls have only
            // Play's closing 1.5 seconds to roll before the picture.
            ModeShot.Belt(s);
            ModeShot.Balls();
        })),
        ("mode-bowling-hint", "Bowling", 2, s => s.Play([], () =>
        {
            // The hint comes after the long wait for the same reason: only Play's last 1.5 seconds
            // pass between showing it and the picture.
            ModeShot.Belt(s);
            ModeShot.Hint(Wording.ModeGoals.BowlLeftOfTheLine);
        })),
        ("mode-won", "InvisibleZombie", 8, s => s.End(won: true)),
        ("mode-lost", "Bowling", 1, s => s.End(won: false)),
    ];

    /// <summary>
    /// Arguments are read by position, so an earlier one must be given to reach a later one: an
    /// empty filter keeps every shot, and "-" skips the replays when only a text size is wanted.
    /// </summary>
    public static int Main(string[] args)
    {
        string outDir = args.Length > 0 ? args[0] : "battle-shots";
        (int width, int height) = args.Length > 1 ? Size(args[1]) : (1280, 720);
        string language = args.Length > 2 ? args[2] : "en";
        string only = args.Length > 3 ? args[3] : "";
        // The replays the list of replays shows, copied into the shots' own data folder.
        string? replays = args.Length > 4 && args[4] != "-" ? args[4] : null;
        // The player's text size in percent (100, 125 or 150), as the options panel would store it.
        int? textSize = args.Length > 5 ? int.Parse(args[5], System.Globalization.CultureInfo.InvariantCulture) : null;
        // Keeps log lines out of the console, where the path of each saved picture is printed.
        Log.WriteToConsole = false;
        // Declared before the runtime that uses it, so it is disposed after it.
        using var host = new PointedHost(new RaylibHost(new RaylibHostOptions { Width = width, Height = height, Mute = true }));
        // A new, empty folder for each run, so stored preferences and records start from nothing
        // and do not carry over from one run to the next.
        string data = Directory.CreateTempSubdirectory("sproutfort-shots-").FullName;
        // The seed is fixed, so the runtime starts from the same one on every run and pictures can
        // be compared between runs.
        using var runtime = new GameRuntime(host, new RuntimeOptions { Seed = 4, DataPath = data, Device = Engine.Device.DeviceProfile.Desktop(language) });
        GameBootstrap.Prepare(runtime);
        // Done before the first scene loads, so every shot is taken at this size. The value is
        // stored first and then applied, since Apply is not handed the number.
        if (textSize is int percent)
        {
            Engine.Storage.PlayerPrefs.SetInt(Frontend.PreferenceKeys.TextSize, percent);
            Frontend.TextSize.Apply();
        }
        if (replays is not null)
        {
            string kept = Path.Combine(data, Frontend.Replays.ReplayStore.FolderName);
            Directory.CreateDirectory(kept);
            // Takes only replay files directly inside the given folder, not those in its
            // subfolders. The target has just been created, so no copy meets a file of the same
            // name.
            foreach (string file in Directory.GetFiles(replays, "*" + Engine.Replays.ReplayFormat.Extension)) File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
        }
        foreach ((string name, int stage, Action<Shot> staging) in Shots)
        {
            // A case-sensitive match anywhere in the name: "won" keeps won-statistics, won-card,
            // won and mode-won. A skipped shot is not staged at all, so a filtered run also leaves
            // fewer battles for the almanac's records.
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            staging(new Shot(runtime, host, stage));
            // Carries the requested size, as in day-lawn-1280x720.png, so runs at several sizes
            // can share a folder. The language and text size are not in the name; runs that differ
            // only in those need separate folders.
            string path = Path.Combine(outDir, $"{name}-{width}x{height}.png");
            // A picture that was not saved goes unprinted, and the run moves on to the next shot.
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
            // Called after every stage battle, once its picture is taken; it does nothing when no
            // interstitial is found.
            Shot.CloseAdvert();
        }
        foreach ((string name, string mode, int level, Action<ModeShot> staging) in ModeShots)
        {
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            staging(new ModeShot(runtime, mode, level));
            string path = Path.Combine(outDir, $"{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        foreach ((string name, Action<Frontend.Screens.StartControl, PointedHost> open) in StartScreens)
        {
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            // The lambda adds the host for the entry that presses a pad button. That press is only
            // queued here and is read in the frames Open runs afterwards; from then on the host
            // reports a connected controller to the later shots too.
            StartShot.Open(runtime, c => open(c, host));
            string path = Path.Combine(outDir, $"{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        foreach ((string name, Action<Almanac.AlmanacBook> open) in AlmanacPages)
        {
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            StartShot.OpenAlmanac(runtime, open);
            string path = Path.Combine(outDir, $"{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        // Only after the last loop, since the shots read the preferences, replays and records kept
        // there.
        Directory.Delete(data, recursive: true);
        return 0;
    }

    /// <summary>
    /// Expects a lowercase x between two whole numbers: "1600x900" gives (1600, 900), while "1600"
    /// or "1600X900" throws.
    /// </summary>
    private static (int, int) Size(string text)
    {
        string[] parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
