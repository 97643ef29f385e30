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

    public PuzzleSolveRun(string dataPath, int seed)
    {
        harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = seed }, 1280, 720, Frame, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        Replays = new KeptReplays(harness.Runtime);
        harness.Step();
        driver = new PuzzleDriver(harness);
    }

    public PuzzleOutcome Play(int level)
    {
        PuzzleDriver.Open(level);
        driver.Step();
        if (!driver.StepUntil(() => PuzzleDriver.Started, 100) || PuzzleDriver.Control is not { LevelProblem: null } control)
        {
            return new PuzzleOutcome(level, false, 0, 0);
        }
        foreach (char move in control.CurrentLevelSolution) driver.Play(move);
        bool solved = driver.StepUntil(() => PuzzleDriver.Won, FramesToWin);
        int best = level - 1 < control.OriginalLevelBestMove2.Length ? control.OriginalLevelBestMove2[level - 1] : 0;
        return new PuzzleOutcome(level, solved, control.Steps, best);
    }

    public void Dispose()
    {
        foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        harness.Dispose();
    }
}
