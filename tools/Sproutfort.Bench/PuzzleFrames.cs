using System.Diagnostics;
using Sproutfort.AutoPlay;
using Sproutfort.Engine;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Puzzle;

namespace Sproutfort.Bench;

/// <summary>
/// The puzzle's figures: frame times in the window of the widest boards with the gardener walking
/// its solution, beside a bare Raylib loop drawing the same pictures; and all eighty levels
/// replayed headless by key presses.
/// </summary>
internal static class PuzzleFrames
{
    private const double SettleSeconds = 3;

    public static void Run(GameRuntime runtime, RaylibHost host)
    {
        foreach (int level in new[] { 20, 79 })
        {
            var walker = new Walker(new PuzzleDriver(runtime, runtime.Frame));
            PuzzleDriver.Open(level);
            void Frame()
            {
                runtime.Frame();
                walker.Step();
            }
            var settle = Stopwatch.StartNew();
            while (settle.Elapsed.TotalSeconds < SettleSeconds && !host.CloseRequested) Frame();
            BareReplay bare = host.CaptureBareReplay();
            LevelControl control = LevelControl.control!;
            FrameTiming.Print(
                $"window 1280x720, puzzle level {level} ({control.DimensionX} wide, {control.BoxCount} boxes) with the gardener walking its solution, one move short of the win ({bare.Count} pictures a frame):",
                FrameTiming.Medians(host, Frame, bare));
        }
    }

    /// <summary>Every eighty levels replayed headless from their solutions, one key press a move.</summary>
    public static void Headless()
    {
        string data = Directory.CreateTempSubdirectory("sproutfort-bench-puzzle-").FullName;
        using var run = new PuzzleSolveRun(data, seed: 1);
        var clock = Stopwatch.StartNew();
        int solved = 0, moves = 0;
        for (int level = 1; level <= LevelControl.LevelCount; level++)
        {
            PuzzleOutcome outcome = run.Play(level);
            if (outcome.Solved) solved++;
            moves += outcome.Moves;
        }
        double seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"headless puzzle replay: {solved} of {LevelControl.LevelCount} levels solved, {moves} moves in {seconds:0.00} s");
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Walks the level's solution, a move each time the figure comes to rest, and starts it again
    /// one move short of the win, so that the win panels never cover the board being measured.
    /// </summary>
    private sealed class Walker(PuzzleDriver driver)
    {
        private int next;

        public void Step()
        {
            if (PuzzleDriver.Control is not { } control || !PuzzleDriver.Started || !PuzzleDriver.Settled) return;
            if (next >= control.CurrentLevelSolution.Length - 1)
            {
                control.RestartLevel();
                next = 0;
                return;
            }
            int direction = MoveLetters.DirectionOfSolution(control.CurrentLevelSolution[next++]);
            if (direction >= 0) driver.Move(direction);
        }
    }
}
