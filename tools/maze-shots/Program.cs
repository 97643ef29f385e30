using System.Globalization;
using System.Numerics;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib;
using Sproutfort.Maze;
using Sproutfort.Scenes;

namespace Sproutfort.MazeShots;

/// <summary>
/// Saves pictures of the maze screens in the window: the ready screen, the sound panel, the chase with the chasers
/// out, a fright with flashing chasers, a death, the game over and a cleared level. The automated
/// runner plays, steering with the on-screen pad. Run under a virtual screen:
///   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/maze-shots -- OUT_DIR [WxH] [LANG] [TEXT_SIZE]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string outDir = args.Length > 0 ? args[0] : "maze-shots";
        (int width, int height) = args.Length > 1 ? Size(args[1]) : (1280, 720);
        string language = args.Length > 2 ? args[2] : "en";
        Log.WriteToConsole = false;
        Directory.CreateDirectory(outDir);
        using var host = new RaylibHost(new RaylibHostOptions { Width = width, Height = height, Mute = true });
        string data = Directory.CreateTempSubdirectory("sproutfort-maze-shots-").FullName;
        using var runtime = new GameRuntime(host, new RuntimeOptions { Seed = 3, DataPath = data, Device = Engine.Device.DeviceProfile.Desktop(language) });
        runtime.TargetFrameRate = 0;
        GameBootstrap.Prepare(runtime);
        // The player's text size in percent (100, 125 or 150), as the options panel would store it.
        if (args.Length > 3)
        {
            Engine.Storage.PlayerPrefs.SetInt(Frontend.PreferenceKeys.TextSize, int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
            Frontend.TextSize.Apply();
        }
        var maze = new MazeDriver(runtime, runtime.Frame);
        var runner = new MazeRunner();
        void Save(string name)
        {
            string path = Path.Combine(outDir, $"maze-{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        void Play(double seconds)
        {
            double end = runtime.Time.time + seconds;
            while (runtime.Time.time < end && !maze.Ended)
            {
                runner.Act(maze);
                maze.Step();
            }
        }

        MazeDriver.Open(1);
        maze.StepUntil(() => GameManager.control is not null && maze.Ready, 100);
        Play(1.0);
        Save("ready");

        maze.Press(MazeDriver.Named("SoundButton"));
        maze.Step();
        maze.Step();
        Save("paused");
        maze.Press(MazeDriver.ButtonOn(MazeInterface.PauseName, "Resume"));

        Play(28);
        Save("chase");

        GameManager gm = GameManager.control!;
        gm.ScareGhosts();
        Play(gm.scareLength * 0.8);
        Save("fright");

        // A frightened chaser run into by the sprout: its eyes head home.
        Vector3 sproutAt = GameObject.Find(PlayerController.ObjectName)!.transform.position;
        GhostMove? eaten = GhostRoutes.Names.Select(name => GameObject.Find(name)!.GetComponent<GhostMove>()!).FirstOrDefault(g => g.state == GhostMove.State.Run);
        if (eaten is not null)
        {
            eaten.transform.position = sproutAt;
            Play(0.4);
            Save("eyes");
        }

        // A chaser is put beside the sprout, a moment before the catch.
        gm.CalmGhosts();
        GameObject player = GameObject.Find(PlayerController.ObjectName)!;
        GameObject blinky = GameObject.Find("blinky")!;
        Vector3 at = player.transform.position;
        blinky.transform.position = at + new Vector3(0.3f, 0, 0);
        blinky.GetComponent<GhostMove>()!.state = GhostMove.State.Chase;
        maze.StepUntil(() => GameManager.gameState == GameManager.GameState.Dead, 20);
        for (int i = 0; i < 30; i++) maze.Step();
        Save("caught");

        maze.StepUntil(() => GameManager.gameState == GameManager.GameState.Game, 600);
        gm.lives = 1;
        blinky.transform.position = GameObject.Find(PlayerController.ObjectName)!.transform.position;
        maze.StepUntil(() => maze.Lost, 600);
        for (int i = 0; i < 20; i++) maze.Step();
        Save("game-over");

        maze.Press(MazeDriver.ButtonOn(MazeInterface.GameOverName, "Restart"));
        maze.StepUntil(() => maze.Ready, 50);
        GameObject sprout = GameObject.Find(PlayerController.ObjectName)!;
        foreach (GameObject pellet in GameObject.FindGameObjectsWithTag(Pacdot.Tag))
        {
            if (Vector3.Distance(pellet.transform.position, sprout.transform.position) > 1.5f) GameObject.DestroyImmediate(pellet);
        }
        Play(30);
        for (int i = 0; i < 20; i++) maze.Step();
        Save("cleared");
        Directory.Delete(data, recursive: true);
        return 0;
    }

    /// <summary>
    /// Expects a lower-case x between two whole numbers: "1280x720" gives (1280, 720), while a
    /// missing or non-numeric part throws.
    /// </summary>
    private static (int, int) Size(string text)
    {
        string[] parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
