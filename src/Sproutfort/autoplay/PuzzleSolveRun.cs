/*
 * The constructor boots one game, which every Play call reuses: the level number goes into the
 * settings, the scene loads and reads it, and the solution is fed in as key presses, each waited
 * out before the next. The verdict comes from the board's own win flag and step count. Dispose
 * destroys the remaining objects before the harness itself goes.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Frontend;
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

    /// <summary>
    /// At 0.05 seconds a frame, 200 frames limit each wait to 10 game seconds.
    /// </summary>
    private const int FramesPerMove = 200;
    /// <summary>
    /// Indexed by the direction number from MoveLetters, so this order must match its numbering.
    /// </summary>
    private static readonly KeyCode[] Keys = [KeyCode.UpArrow, KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow];

    private readonly GameHarness harness;

    public PuzzleSolveRun(string dataPath, int seed)
    {
        harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = seed }, 1280, 720, Frame, keepLog: false);
        GameBootstrap.Prepare(harness.Runtime);
        harness.Step();
    }

    public PuzzleOutcome Play(int level)
    {
        Settings.control!.SokobanLevel = level;
        harness.LoadScene(SokobanScene.Name);
        LevelControl control = LevelControl.control!;
        if (!harness.StepUntil(() => !control.lockControlPad, 100)) return new PuzzleOutcome(level, false, 0, Best(control, level));
        foreach (char move in control.CurrentLevelSolution)
        {
            int direction = MoveLetters.DirectionOfSolution(move);
            // Characters that stand for no direction press nothing.
            if (direction < 0) continue;
            harness.PressKey(Keys[direction]);
            harness.StepUntil(() => Settled(control), FramesPerMove);
        }
        bool solved = harness.StepUntil(() => control.IsWon, FramesPerMove);
        return new PuzzleOutcome(level, solved, control.Steps, Best(control, level));
    }

    /// <summary>
    /// A win alone counts as settled, even with no mover present or one still moving.
    /// </summary>
    private static bool Settled(LevelControl control) =>
        LevelMove.Instance is { } mover && mover.AtRest && !mover.boxmove || control.IsWon;

    /// <summary>
    /// Levels count from 1, so level 1 reads index 0; a level past the end of the table gives 0.
    /// </summary>
    private static int Best(LevelControl control, int level) =>
        level - 1 < control.OriginalLevelBestMove2.Length ? control.OriginalLevelBestMove2[level - 1] : 0;

    public void Dispose()
    {
        foreach (GameObject obj in harness.Runtime.AllObjects.ToArray()) GameObject.DestroyImmediate(obj);
        harness.Dispose();
    }
}
