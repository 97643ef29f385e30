using Sproutfort.Engine;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Drives the puzzle scene from outside, for tests, the replay mode, benchmarks and the screenshot tools.
/// Made on a headless harness it moves by arrow key presses, as a player would; made on any other
/// host it steps with the given frame and calls the figure's moves directly.
/// </summary>
public sealed class PuzzleDriver : SceneDriver
{
    private static readonly KeyCode[] Arrows = [KeyCode.UpArrow, KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow];

    /// <summary>A driver that presses the keys through the harness.</summary>
    public PuzzleDriver(GameHarness harness)
        : base(harness)
    {
    }

    /// <summary>A driver on any host: <paramref name="step"/> runs one frame; moves are made directly.</summary>
    public PuzzleDriver(GameRuntime runtime, Action step)
        : base(runtime, step)
    {
    }

    /// <summary>Loads the puzzle scene on <paramref name="level"/>; the caller steps in.</summary>
    public static void Open(int level)
    {
        Settings.control!.SokobanLevel = level;
        SceneManager.LoadScene(SokobanScene.Name);
    }

    public static LevelControl? Control => LevelControl.control;

    public static LevelMove? Mover => LevelMove.Instance;

    /// <summary>The board is built and takes input (or the level cannot be played, which waits for nothing).</summary>
    public static bool Started => Control is { } c && (!c.lockControlPad || c.LevelProblem is not null);

    public static bool Won => Control?.IsWon == true;

    /// <summary>The figure stands on its cell and no box is on its way.</summary>
    public static bool Settled => Mover is { } m && m.AtRest && !m.boxmove;

    /// <summary>One move in a direction (0 up, 1 right, 2 down, 3 left), not waited for.</summary>
    public void Move(int direction)
    {
        if (Harness is { } harness)
        {
            harness.PressKey(Arrows[direction]);
            return;
        }
        LevelMove mover = Mover ?? throw new InvalidOperationException("no puzzle is running");
        switch (direction)
        {
            case 0: mover.GoUp(); break;
            case 1: mover.GoRight(); break;
            case 2: mover.GoDown(); break;
            default: mover.GoLeft(); break;
        }
    }

    public void Undo()
    {
        if (Harness is { } harness) harness.PressKey(KeyCode.U);
        else Control?.Undo();
    }

    /// <summary>Makes the move a solution character names (others are skipped) and waits until all stands still.</summary>
    public void Play(char move, int maxFrames = 200)
    {
        int direction = MoveLetters.DirectionOfSolution(move);
        if (direction < 0) return;
        Move(direction);
        StepUntil(() => Settled || Won, maxFrames);
    }
}
