using System.Collections;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Replays;

namespace Sproutfort.Puzzle;

/// <summary>
/// The gardener on the puzzle board: walks one cell at a time, pushes a single box into a free cell,
/// records each move as a letter, takes moves back, and notices the solved board.
/// </summary>
public sealed class LevelMove : SingleComponent<LevelMove>
{
    public const string PlayerTag = "Player";
    public const string WallTag = "wall";
    public const string TargetTag = "target";
    public const float ReplayStepTime = 0.5f;
    public const float ReplayStartDelay = 0.2f;
    public const float ReplayPollTime = 0.1f;
    public const float DanceTime = 2.5f;

    /// <summary>A key or pad button held this long repeats its move each time the figure arrives.</summary>
    public const float RepeatDelay = 0.35f;

    // The moves in the order of the press queue's directions: up, right, down, left.
    private static readonly string[] Moves = [GameActions.PuzzleUp, GameActions.PuzzleRight, GameActions.PuzzleDown, GameActions.PuzzleLeft];

    // Held directions are tried right, left, up, down, as the pad's flags always were.
    private static readonly int[] HoldOrder = [1, 3, 0, 2];

    /// <summary>The live figure of the running puzzle scene.</summary>
    public static LevelMove? Instance
    {
        get => Current;
        set => Current = value;
    }

    public Vector3 pos;
    public Vector3 boxpos;
    public GameObject? boxobject;
    public bool boxmove;
    public float speed = 3f;
    public bool RunCompleted = true;
    public AudioClip? winMusic;
    public AudioClip? moveBox;

    private Animator? animator;
    private readonly PressQueue presses = new();
    private readonly float[] heldSince = [float.NaN, float.NaN, float.NaN, float.NaN];
    private Coroutine? dance;

    private static LevelControl? Level => LevelControl.control;

    /// <summary>The figure stands on its cell (it is not on its way to one).</summary>
    public bool AtRest => transform.position == pos;

    protected override void OnClaimed()
    {
        animator = GetComponentInChildren<Animator>();
        animator?.SetBool("walk", false);
        animator?.SetInteger("Position", 2);
    }

    public void Reset() => animator?.SetBool("walk", false);

    /// <summary>Ends the dance of a level left before its star panel opened, so the panel does not open over the next one.</summary>
    public void StopDancing()
    {
        StopCoroutine(dance);
        animator?.SetBool("win", false);
    }

    /// <summary>Ends the hint's replay where it stands, for a restart.</summary>
    public void StopReplay()
    {
        StopCoroutine(nameof(StartAutoSolving));
        Replaying = false;
    }

    public void GoUp() => Go(0);

    public void GoRight() => Go(1);

    public void GoDown() => Go(2);

    public void GoLeft() => Go(3);

    /// <summary>The tags found at a point, each after a comma, in the order the line test meets them.</summary>
    public static string detect(float x, float y)
    {
        var tags = new System.Text.StringBuilder();
        foreach (RaycastHit2D hit in Physics2D.LinecastAll(new Vector2(x - 0.1f, y - 0.1f), new Vector2(x + 0.1f, y + 0.1f)))
        {
            tags.Append(',').Append(hit.collider!.gameObject.tag);
        }
        return tags.ToString();
    }

    public static GameObject? getBox(float x, float y) =>
        FirstBox(new Vector2(x - 0.1f, y - 0.1f), new Vector2(x + 0.1f, y + 0.1f));

    private static GameObject? FirstBox(Vector2 from, Vector2 to)
    {
        foreach (RaycastHit2D hit in Physics2D.LinecastAll(from, to))
        {
            if (hit.collider!.gameObject.CompareTag(Box.Tag)) return hit.collider.gameObject;
        }
        return null;
    }

    /// <summary>A cell a figure or a box may enter: nothing there, or a target without a box.</summary>
    public static bool IsFree(string found) =>
        found.Length == 0 || (found.Contains(TargetTag, StringComparison.Ordinal) && !found.Contains(Box.Tag, StringComparison.Ordinal));

    private void Go(int direction)
    {
        if (Level is not { } level) return;
        Vector3 step = BoardGeometry.Step(direction);
        Vector3 here = transform.position;
        string first = detect(here.X + step.X, here.Y + step.Y);
        string second = detect(here.X + 2 * step.X, here.Y + 2 * step.Y);
        animator?.SetInteger("Position", direction);
        boxmove = false;
        if (IsFree(first))
        {
            animator?.SetBool("walk", true);
            pos += step;
            Record(level, MoveLetters.Walk(direction));
        }
        else if (first.Contains(Box.Tag, StringComparison.Ordinal) && IsFree(second))
        {
            if (moveBox != null) AudioManager.GetInstance().PlaySound(moveBox);
            pos += step;
            Record(level, MoveLetters.Push(direction));
            boxobject = getBox(here.X + step.X, here.Y + step.Y);
            if (boxobject != null)
            {
                boxpos = boxobject.transform.position + step;
                boxmove = true;
            }
            animator?.SetBool("push", true);
            if (direction != 1) Log.Info("Push !!!");
        }
    }

    private static void Record(LevelControl level, char letter)
    {
        level.Steps++;
        level.StepsHistory += letter;
        level.Recorded(letter);
    }

    public void Undo()
    {
        if (Level is not { } level || level.lockControlPad || !AtRest) return;
        if (level.Steps == 0)
        {
            level.UndoRestart();
            return;
        }
        boxmove = false;
        char last = level.StepsHistory[^1];
        int direction = MoveLetters.DirectionOf(last);
        Vector3 step = BoardGeometry.Step(direction);
        Vector3 before = pos;
        pos -= step;
        animator?.SetInteger("Position", direction);
        if (MoveLetters.IsPush(last))
        {
            Vector3 cell = before + step;
            boxobject = FirstBox(new Vector2(cell.X, cell.Y), new Vector2(cell.X + step.X / 8, cell.Y + step.Y / 10));
            if (boxobject != null)
            {
                boxpos = boxobject.transform.position - step;
                boxmove = true;
            }
        }
        animator?.SetBool("walk", true);
        level.Steps--;
        level.StepsHistory = level.StepsHistory[..level.Steps];
        level.RedoHistory += last;
    }

    /// <summary>Makes the last move taken back again; the board is as it was then, so the move records the same letter.</summary>
    public void Redo()
    {
        if (Level is not { } level || level.lockControlPad || !AtRest || level.RedoHistory.Length == 0) return;
        Go(MoveLetters.DirectionOf(level.RedoHistory[^1]));
    }

    /// <summary>A press made now is played once the figure stands (a pad button's press, an arrow key's).</summary>
    public void Press(PuzzlePress press)
    {
        presses.Add(press);
        if (press <= PuzzlePress.Left) heldSince[(int)press] = Time.time;
    }

    /// <summary>Presses still waiting are forgotten: a new board, a restart, a win.</summary>
    public void ClearPresses() => presses.Clear();

    protected override void Update()
    {
        if (Level is not { IsGameMode: true } level) return;
        if (!level.lockControlPad && !level.IsAutoSolving) ReadInput(level);
        else
        {
            presses.Clear();
            if (level.IsWon && Controls.Pressed(GameActions.NextLevel)) NextLevel(level);
        }

        float reach = speed * Time.deltaTime;
        if (boxmove && boxobject != null)
        {
            boxobject.transform.position = MoveTowards(boxobject.transform.position, boxpos, reach);
        }
        transform.position = MoveTowards(transform.position, pos, reach);
        if (AtRest) animator?.SetBool("walk", false);

        if (boxobject != null)
        {
            bool boxArrived = boxobject.transform.position == boxpos;
            if (level.Targets == level.Completed && AtRest && boxArrived && RunCompleted && level.Steps > 0)
            {
                level.lockControlPad = true;
                AudioManager.GetInstance().StopMusic();
                RunCompleted = false;
                WinGame();
            }
            if (boxmove && boxArrived)
            {
                animator?.SetBool("push", false);
                boxmove = false;
                boxobject = null;
            }
        }
    }

    private void ReadInput(LevelControl level)
    {
        bool control = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        for (int direction = 0; direction < 4; direction++)
        {
            if (Controls.Pressed(Moves[direction])) Press((PuzzlePress)direction);
        }
        if (Controls.Pressed(GameActions.Undo) || (control && Input.GetKeyDown(KeyCode.Z))) Press(PuzzlePress.Undo);
        if (Controls.Pressed(GameActions.Redo) || (control && Input.GetKeyDown(KeyCode.Y))) Press(PuzzlePress.Redo);
        if (Controls.Pressed(GameActions.Restart) && AtRest) level.RestartLevelCheck();
        if (Controls.Pressed(GameActions.NextLevel) && AtRest) NextLevel(level);
        if (!AtRest) return;
        if (presses.TryTake(out PuzzlePress press))
        {
            Play(level, press);
            return;
        }
        // Held past the delay: one move each time the figure arrives.
        foreach (int direction in HoldOrder)
        {
            if (!IsHeld(level, direction)) heldSince[direction] = float.NaN;
            else if (float.IsNaN(heldSince[direction])) heldSince[direction] = Time.time;
            else if (Time.time - heldSince[direction] >= RepeatDelay)
            {
                Go(direction);
                return;
            }
        }
    }

    private static bool IsHeld(LevelControl level, int direction) => Controls.Held(Moves[direction]) || direction switch
    {
        0 => level.upButtonPress,
        1 => level.rightButtonPress,
        2 => level.downButtonPress,
        _ => level.leftButtonPress,
    };

    private void Play(LevelControl level, PuzzlePress press)
    {
        switch (press)
        {
            case PuzzlePress.Undo: level.Undo(); break;
            case PuzzlePress.Redo: level.Redo(); break;
            default: Go((int)press); break;
        }
    }

    private static void NextLevel(LevelControl level)
    {
        GameObject.Find(UI_Level.LevelCompletedName)?.SetActive(false);
        level.NextLevel();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float reach)
    {
        Vector3 gap = to - from;
        float length = gap.Length();
        return length <= reach || length == 0 ? to : from + gap / length * reach;
    }

    public void WinGame()
    {
        if (winMusic != null) AudioManager.GetInstance().PlayMusic(winMusic, false);
        // A collection file's level is not the game's level of that number.
        string solvedKey = LevelControl.SolvedKey(Settings.control?.SokobanLevel ?? 1);
        bool firstWin = LevelControl.ImportedFile is null && PlayerPrefs.GetInt(solvedKey) == 0;
        PlayFigures.End(PlayOutcome.Solved, firstWin);
        if (LevelControl.ImportedFile is null) PlayerPrefs.SetInt(solvedKey, 1);
        Level?.RecordSolve();
        SokobanMenu.control?.ShowWin();
        dance = StartCoroutine(StartDancing(), nameof(StartDancing));
    }

    /// <summary>The recorded solution is being replayed.</summary>
    public bool Replaying { get; private set; }

    /// <summary>Replays the level's solution, or the moves given (a pasted solution).</summary>
    public void AutoSolving(string? moves = null)
    {
        if (Level is { } level) level.lockControlPad = true;
        StartCoroutine(StartAutoSolving(moves), nameof(StartAutoSolving));
    }

    public IEnumerator StartAutoSolving(string? moves = null)
    {
        Replaying = true;
        yield return new WaitForSeconds(ReplayStartDelay);
        string solution = moves ?? Level?.CurrentLevelSolution ?? "";
        foreach (char move in solution)
        {
            switch (MoveLetters.DirectionOfSolution(move))
            {
                case 0: GoUp(); break;
                case 1: GoRight(); break;
                case 2: GoDown(); break;
                case 3: GoLeft(); break;
            }
            yield return new WaitForSeconds(ReplayStepTime);
            while (!AtRest || (boxmove && boxobject != null && boxobject.transform.position != boxpos))
            {
                yield return new WaitForSeconds(ReplayPollTime);
            }
        }
        Replaying = false;
        if (Level is { } done) done.lockControlPad = false;
    }

    /// <summary>The dance after a win, then the panel with the steps, the reference and the stars.</summary>
    public IEnumerator StartDancing()
    {
        animator?.SetBool("walk", false);
        animator?.SetBool("push", false);
        animator?.SetBool("win", true);
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(DanceTime - 0.5f);
        if (UI_Level.control is { } ui && Level is { } level) ui.ShowLevelCompleted(level);
        animator?.SetBool("win", false);
    }
}
