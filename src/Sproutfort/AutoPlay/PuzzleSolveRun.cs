using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Plays puzzle levels headless from their recorded solutions, one arrow key press a move, through
/// the real scene and its input, and reports whether each board ended solved.
/// </summary>
public sealed class PuzzleSolveRun : IDisposable
{
    /// <summary>Game seconds a frame: a move of the figure takes six frames.</summary>
    public const double Frame = 0.05;

    private const int FramesToWin = 200;

    private readonly GameHarness harness;

    /// <summary>The replay of every level played, for checking that each re-simulates as it was played.</summary>
    public KeptReplays Replays { get; }

    /// <summary>The harness the run plays on (tests vary its frame lengths as a window's vary).</summary>
    public GameHarness Harness => harness;
    private readonly PuzzleDriver driver;

    public PuzzleSolveRun(string dataPath, int seed, string? levelFile = null)
    {
        harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = seed }, 1280, 720, Frame, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        if (Frontend.Settings.control is { } settings) settings.SokobanFile = levelFile;
        Replays = new KeptReplays(harness.Runtime);
        harness.Step();
        driver = new PuzzleDriver(harness);
    }

    /// <summary>Whether this run's saves reached the data folder.</summary>
    public Engine.Storage.SaveState Saving => harness.Runtime.Saving;

    public PuzzleOutcome Play(int level)
    {
        PuzzleDriver.Open(level);
        driver.Step();
        if (!driver.StepUntil(() => PuzzleDriver.Started, 100) || PuzzleDriver.Control is not { } control)
        {
            return new PuzzleOutcome(level, false, 0, 0, "the board was never built");
        }
        if (control.LevelProblem is { } problem)
        {
            // The game's own levels must all play; a collection may hold some that cannot.
            return new PuzzleOutcome(level, false, 0, 0, "cannot be played: " + problem[(problem.IndexOf(':') + 2)..]) { Skipped = LevelControl.ImportedFile is not null };
        }
        if (control.CurrentLevelSolution.Length == 0) return new PuzzleOutcome(level, false, 0, 0, "no solution given") { Skipped = true };
        foreach (char move in control.CurrentLevelSolution) driver.Play(move);
        bool solved = driver.StepUntil(() => PuzzleDriver.Won, FramesToWin);
        return new PuzzleOutcome(level, solved, control.Steps, control.Fewest.Steps);
    }

    public void Dispose()
    {
        foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        harness.Dispose();
    }
}
