using System.Diagnostics;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Maze;

namespace Sproutfort.Bench;

/// <summary>
/// The maze chase: its frames in the window with every pellet on the board beside a bare Raylib loop
/// drawing the same pictures, and a level played headless by the automated runner against the clock.
/// </summary>
internal static class MazeFrames
{
    private const double SettleSeconds = 4;

    public static void Window(GameRuntime runtime, RaylibHost host)
    {
        SceneManager.LoadScene(GameManager.SceneName);
        // The ready screen goes and the chasers come out; the sprout stands still, so no pellet is eaten.
        var settle = Stopwatch.StartNew();
        while (settle.Elapsed.TotalSeconds < SettleSeconds && !host.CloseRequested) runtime.Frame();
        int pellets = Sproutfort.Engine.Core.GameObject.FindGameObjectsWithTag(Pacdot.Tag).Length;
        BareReplay bare = host.CaptureBareReplay();
        FrameTiming.Print($"window 1280x720, maze with all {pellets} pellets and the chasers out ({bare.Count} pictures a frame):", FrameTiming.Medians(runtime.Frame, bare.DrawFrame));
    }

    /// <summary>Level 1 played headless by the runner, twice in one process (the second play is the warm figure); false if it was not cleared.</summary>
    public static bool Headless()
    {
        bool cleared = true;
        for (int play = 1; play <= 2; play++)
        {
            string data = Directory.CreateTempSubdirectory("sproutfort-bench-maze-").FullName;
            using var run = new MazeAutoPlayRun(data, seed: play);
            var clock = Stopwatch.StartNew();
            MazeOutcome outcome = run.Play(1, new MazeRunner());
            double seconds = clock.Elapsed.TotalSeconds;
            cleared &= outcome.Cleared;
            Console.WriteLine($"headless maze level 1 ({(play == 1 ? "first play in this process" : "warm")}): {outcome.GameSeconds:0} game s in {seconds:0.00} s, {outcome.GameSeconds / seconds:0} times real time ({(outcome.Cleared ? "cleared" : "not cleared")})");
            Directory.Delete(data, recursive: true);
        }
        return cleared;
    }
}
