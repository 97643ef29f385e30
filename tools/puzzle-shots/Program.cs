using System.Globalization;
using Sproutfort.Ads;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;

namespace Sproutfort.PuzzleShots;

/// <summary>
/// Saves pictures of the puzzle screen in the window: a narrow and the widest board, a push and an
/// undo caught halfway, the dance and the panels. Run under a virtual screen:
///   xvfb-run -a -s "-screen 0 1600x1200x24" dotnet run --project tools/puzzle-shots -- OUT_DIR [WxH] [LANG] [FILTER] [TEXT_SIZE]
/// </summary>
public static class Program
{
    private const double Frame = 1.0 / 60.0;

    // A collection of our own in the common notation, with a level that cannot be played.
    private static readonly string CollectionText = string.Join("\n", [
        "; Garden walks, a small collection", "Title: Gate", "#######", "#@$ . #", "#######", "Solution: RR", "",
        "Shed", "9#|#3-.3-#|#@-$-$--#|#--#-.--#|#--2-2-#|9#", "Solution: rRRlddrruLLLLdlUUrRR", "",
        "Twins", "######", "#@@$.#", "######", "",
        "Field", string.Join("|", Enumerable.Range(0, 30).Select(r => r is 0 or 29 ? "30#" : r == 3 ? "#3-$3-.20-#" : r == 1 ? "#@27-#" : r == 20 ? "#-4#-$-.19-#" : "#28-#")), ""]);

    private static string CollectionFile = "";

    /// <summary>Each shot: its file name, the level it plays and what is staged once the board stands.</summary>
    private static readonly (string Name, int Level, Action<Stage> Staging)[] Shots =
    [
        ("start", 1, s => s.Wait(0.8)),
        ("narrow", 5, s => s.Wait(3)),
        ("widest", 20, s => s.Wait(3)),
        ("push", 20, s => s.Wait(3).PlayUntilPush(2).Wait(0.12)),
        ("undo", 20, s => s.Wait(3).PlayUntilPush(3).Undo().Wait(0.12)),
        ("win", 13, s => s.Wait(3).PlayAll().Wait(1.0)),
        ("completed", 13, s => s.Wait(3).PlayAll().Wait(3.0)),
        ("settings", 8, s => s.Wait(3).Do(() => UI_Level.control!.OpenSettings()).Wait(0.2)),
        ("no-video", 8, s => s.Wait(3).Do(() => LevelControl.control!.AutoSolving()).Wait(0.2)),
        ("list", 2, s => s.Wait(3).PlayAll().Wait(0.5).Do(() => Settings.control!.IsFromSokoban = true).Do(() => SokobanMenu.control!.BackToHome()).Wait(2.5)),
        ("collections", 1, s => s.Wait(1).Do(() => Settings.control!.IsFromSokoban = true).Do(() => SokobanMenu.control!.BackToHome()).Wait(2.5)
            .Do(() => Click("CollectionsButton")).Wait(0.3).Do(() => Click("Level (3)", "CollectionsPanel")).Wait(0.2)),
        ("collection-level", 1, s => s.Do(() => Open(CollectionFile, 2)).Wait(0.8)),
        ("collection-30x30", 1, s => s.Do(() => Open(CollectionFile, 4)).Wait(3)),
    ];

    private static bool Within(Transform? at, string name)
    {
        for (; at is not null; at = at.parent)
        {
            if (at.gameObject.name == name) return true;
        }
        return false;
    }

    private static void Open(string file, int level)
    {
        // As a level button does: the banner of the start screen leaves with it.
        AdControl.control?.bannerView?.Hide();
        Settings.control!.SokobanFile = file;
        PuzzleDriver.Open(level);
    }

    private static void Click(string name, string? within = null)
    {
        GameObject target = GameRuntime.RequireCurrent().AllObjects.First(o => o.name == name && o.activeInHierarchy && o.GetComponent<Button>() is not null
            && (within is null || Within(o.transform, within)));
        target.GetComponent<Button>()!.onClick.Invoke();
    }

    public static int Main(string[] args)
    {
        string outDir = args.Length > 0 ? args[0] : "puzzle-shots";
        (int width, int height) = args.Length > 1 ? Size(args[1]) : (1280, 720);
        string language = args.Length > 2 ? args[2] : "en";
        string only = args.Length > 3 ? args[3] : "";
        Log.WriteToConsole = false;
        using var host = new RaylibHost(new RaylibHostOptions { Width = width, Height = height, Mute = true });
        string data = Directory.CreateTempSubdirectory("sproutfort-shots-").FullName;
        using var runtime = new GameRuntime(host, new RuntimeOptions { Seed = 4, DataPath = data, Device = Engine.Device.DeviceProfile.Desktop(language) });
        GameBootstrap.Prepare(runtime);
        // The player's text size in percent (100, 125 or 150), as the options panel would store it.
        if (args.Length > 4)
        {
            Engine.Storage.PlayerPrefs.SetInt(Frontend.PreferenceKeys.TextSize, int.Parse(args[4], System.Globalization.CultureInfo.InvariantCulture));
            Frontend.TextSize.Apply();
        }
        Directory.CreateDirectory(PuzzleShelf.FolderIn(data));
        CollectionFile = Path.Combine(PuzzleShelf.FolderIn(data), "garden-walks.txt");
        File.WriteAllText(CollectionFile, CollectionText + "\n");
        foreach ((string name, int level, Action<Stage> staging) in Shots)
        {
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            staging(new Stage(runtime, level));
            string path = Path.Combine(outDir, $"puzzle-{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        Directory.Delete(data, recursive: true);
        return 0;
    }

    private static (int, int) Size(string text)
    {
        string[] parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>A freshly loaded puzzle level and the ways to stage a screen on it.</summary>
    public sealed class Stage
    {
        private readonly GameRuntime runtime;
        private readonly PuzzleDriver driver;
        private int played;

        public Stage(GameRuntime runtime, int level)
        {
            this.runtime = runtime;
            driver = new PuzzleDriver(runtime, () => runtime.Frame(Frame));
            Settings.control!.SokobanFile = null;
            PuzzleDriver.Open(level);
            Wait(0.3);
        }

        public Stage Wait(double seconds)
        {
            for (double t = 0; t < seconds; t += Frame) driver.Step();
            return this;
        }

        public Stage Do(Action action)
        {
            action();
            return this;
        }

        /// <summary>Plays the recorded solution (its pushes are the capitals), one move at a time, until the figure has started its <paramref name="pushes"/>th push.</summary>
        public Stage PlayUntilPush(int pushes)
        {
            string solution = LevelControl.control!.CurrentLevelSolution;
            int seen = 0;
            while (played < solution.Length && seen < pushes)
            {
                char move = solution[played++];
                if (char.IsUpper(move)) seen++;
                if (seen < pushes) driver.Play(move);
                else driver.Move(MoveLetters.DirectionOfSolution(move));
            }
            return this;
        }

        public Stage PlayAll()
        {
            string solution = LevelControl.control!.CurrentLevelSolution;
            while (played < solution.Length) driver.Play(solution[played++]);
            return this;
        }

        public Stage Undo()
        {
            driver.StepUntil(() => PuzzleDriver.Settled, 200);
            driver.Undo();
            return this;
        }
    }
}
