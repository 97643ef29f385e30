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

    /// <summary>
    /// Level 1 played headless by the runner eight times in one process, each with its own seed: the
    /// first play pays for the start, and the runtime's better-compiled code comes in over the next
    /// few, so the later plays are the warm figure. False if a play was not cleared.
    /// </summary>
    public static bool Headless()
    {
        const int Plays = 8;
        bool cleared = true;
        for (int play = 1; play <= Plays; play++)
        {
            string data = Directory.CreateTempSubdirectory("sproutfort-bench-maze-").FullName;
            using var run = new MazeAutoPlayRun(data, seed: play);
            var runner = new TimedPlayer(new MazeRunner());
            var clock = Stopwatch.StartNew();
            MazeOutcome outcome = run.Play(1, runner);
            double seconds = clock.Elapsed.TotalSeconds;
            cleared &= outcome.Cleared;
            double frames = outcome.GameSeconds / MazeAutoPlayRun.Frame;
            Console.WriteLine(
                $"headless maze level 1, play {play} in this process: {outcome.GameSeconds:0} game s in {seconds:0.00} s, {outcome.GameSeconds / seconds:0} times real time; "
                + $"{seconds * 1e6 / frames:0.0} us a frame, of which the runner {runner.Seconds * 1e6 / frames:0.0} us ({(outcome.Cleared ? "cleared" : "not cleared")})");
            Directory.Delete(data, recursive: true);
        }
        return cleared;
    }

    /// <summary>A maze player that keeps the time its inner player spends choosing.</summary>
    private sealed class TimedPlayer(IMazePlayer inner) : IMazePlayer
    {
        private readonly Stopwatch clock = new();

        public double Seconds => clock.Elapsed.TotalSeconds;

        public void Act(MazeDriver maze)
        {
            clock.Start();
            inner.Act(maze);
            clock.Stop();
        }
    }
}
