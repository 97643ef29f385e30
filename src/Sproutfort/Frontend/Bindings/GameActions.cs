/*
 * Defines the identifiers by which the rest of the game asks for an action, and builds the table
 * that ties each one to its default keys and controller button. Controls calls CreateTable once
 * for its live table and then loads the player's stored changes over these defaults. ControlsTexts
 * uses the same identifiers to find display names, so an action added here needs a Define call and
 * a name there.
 */
using Sproutfort.Engine.Input;

namespace Sproutfort.Frontend.Bindings;

/// <summary>
/// The named actions of each kind of play with their default keys and controller buttons. A key is
/// unique inside a group only: the puzzle and the maze both walk on the arrows.
/// </summary>
public static class GameActions
{
    public const string BattleGroup = "Battle";
    public const string PuzzleGroup = "Puzzle";
    public const string MazeGroup = "Maze";

    /// <summary>
    /// Pausing has one identifier for the battle and another for the maze, so each keeps its own
    /// binding although both show the same name.
    /// </summary>
    public const string BattlePause = "BattlePause";
    public const string Shovel = "Shovel";
    public const string PreviousCard = "PreviousCard";
    public const string NextCard = "NextCard";
    public const string Plant = "Plant";
    public const string CursorUp = "CursorUp";
    public const string CursorDown = "CursorDown";
    public const string CursorLeft = "CursorLeft";
    public const string CursorRight = "CursorRight";
    public const string PullLever = "PullLever";
    public const string GameSpeed = "GameSpeed";
    /// <summary>
    /// Sizes CardNames and bounds the card loops in CreateTable and in ControlsTexts.NameOf. The
    /// default keys assume ten cards, one for each digit key; an eleventh would step past the
    /// digits.
    /// </summary>
    public const int CardCount = 10;

    /// <summary>
    /// Directions are named separately for the puzzle and the maze, so one can be rebound without
    /// moving the other.
    /// </summary>
    public const string PuzzleUp = "PuzzleUp";
    public const string PuzzleDown = "PuzzleDown";
    public const string PuzzleLeft = "PuzzleLeft";
    public const string PuzzleRight = "PuzzleRight";
    public const string Undo = "Undo";
    public const string Redo = "Redo";
    public const string Restart = "Restart";
    public const string NextLevel = "NextLevel";
    public const string PuzzleMenu = "PuzzleMenu";
    public const string PuzzleHint = "PuzzleHint";

    public const string MazeUp = "MazeUp";
    public const string MazeDown = "MazeDown";
    public const string MazeLeft = "MazeLeft";
    public const string MazeRight = "MazeRight";
    public const string MazePause = "MazePause";

    /// <summary>Full screen keeps F11 and Alt+Enter whatever the player binds.</summary>
    public static readonly KeyCode[] ReservedKeys = [KeyCode.F11, KeyCode.LeftAlt, KeyCode.RightAlt];

    /// <summary>"Card1" to "Card10": the bar's cards from the top.</summary>
    public static string Card(int index) => CardNames[index];

    /// <summary>
    /// Built once, so Card only indexes the array: Card(0) is "Card1" and Card(9) is "Card10". An
    /// index outside 0 to 9 throws.
    /// </summary>
    private static readonly string[] CardNames =
        Enumerable.Range(1, CardCount).Select(n => "Card" + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Returns a new table on each call, holding defaults only. Within a group no two actions may
    /// start with the same key or button; None is exempt, as the cards show.
    /// </summary>
    public static ActionTable CreateTable()
    {
        var table = new ActionTable(ReservedKeys);
        table.Define(BattleGroup, BattlePause, new ActionBinding(KeyCode.Escape, PadButton.Start));
        // Cards follow the digit row: i = 0 gives Alpha1 and i = 8 gives Alpha9. The tenth needs
        // its own case because Alpha0 comes before Alpha1 in the key codes, not after Alpha9.
        // Cards have no controller button; a controller steps through them with PreviousCard and
        // NextCard.
        for (int i = 0; i < CardCount; i++) table.Define(BattleGroup, Card(i), new ActionBinding(i == 9 ? KeyCode.Alpha0 : KeyCode.Alpha1 + i, PadButton.None));
        table.Define(BattleGroup, PreviousCard, new ActionBinding(KeyCode.Q, PadButton.LeftShoulder));
        table.Define(BattleGroup, NextCard, new ActionBinding(KeyCode.E, PadButton.RightShoulder));
        table.Define(BattleGroup, Shovel, new ActionBinding(KeyCode.S, PadButton.Y));
        // With three arguments the middle one is a second key, so Space and Return both plant.
        table.Define(BattleGroup, Plant, new ActionBinding(KeyCode.Space, KeyCode.Return, PadButton.A));
        table.Define(BattleGroup, CursorUp, new ActionBinding(KeyCode.UpArrow, PadButton.DPadUp));
        table.Define(BattleGroup, CursorDown, new ActionBinding(KeyCode.DownArrow, PadButton.DPadDown));
        table.Define(BattleGroup, CursorLeft, new ActionBinding(KeyCode.LeftArrow, PadButton.DPadLeft));
        table.Define(BattleGroup, CursorRight, new ActionBinding(KeyCode.RightArrow, PadButton.DPadRight));
        table.Define(BattleGroup, PullLever, new ActionBinding(KeyCode.L, PadButton.X));
        table.Define(BattleGroup, GameSpeed, new ActionBinding(KeyCode.F, PadButton.Back));

        // A new group, so keys and buttons used above are free again: Y on the controller is the
        // shovel in battle and restarts the puzzle here.
        table.Define(PuzzleGroup, PuzzleUp, new ActionBinding(KeyCode.UpArrow, PadButton.DPadUp));
        table.Define(PuzzleGroup, PuzzleDown, new ActionBinding(KeyCode.DownArrow, PadButton.DPadDown));
        table.Define(PuzzleGroup, PuzzleLeft, new ActionBinding(KeyCode.LeftArrow, PadButton.DPadLeft));
        table.Define(PuzzleGroup, PuzzleRight, new ActionBinding(KeyCode.RightArrow, PadButton.DPadRight));
        table.Define(PuzzleGroup, Undo, new ActionBinding(KeyCode.U, PadButton.X));
        table.Define(PuzzleGroup, Redo, new ActionBinding(KeyCode.Y, PadButton.LeftShoulder));
        table.Define(PuzzleGroup, Restart, new ActionBinding(KeyCode.R, PadButton.Y));
        table.Define(PuzzleGroup, NextLevel, new ActionBinding(KeyCode.N, PadButton.RightShoulder));
        table.Define(PuzzleGroup, PuzzleMenu, new ActionBinding(KeyCode.Escape, PadButton.Start));
        table.Define(PuzzleGroup, PuzzleHint, new ActionBinding(KeyCode.H, PadButton.Back));

        // The maze takes W, A, S and D as second keys beside the arrows. S does not clash with the
        // shovel, which belongs to the battle group.
        table.Define(MazeGroup, MazeUp, new ActionBinding(KeyCode.UpArrow, KeyCode.W, PadButton.DPadUp));
        table.Define(MazeGroup, MazeDown, new ActionBinding(KeyCode.DownArrow, KeyCode.S, PadButton.DPadDown));
        table.Define(MazeGroup, MazeLeft, new ActionBinding(KeyCode.LeftArrow, KeyCode.A, PadButton.DPadLeft));
        table.Define(MazeGroup, MazeRight, new ActionBinding(KeyCode.RightArrow, KeyCode.D, PadButton.DPadRight));
        // P is a second key for pausing, so the maze can still be paused from the keyboard if
        // Escape is rebound.
        table.Define(MazeGroup, MazePause, new ActionBinding(KeyCode.Escape, KeyCode.P, PadButton.Start));
        return table;
    }
}
