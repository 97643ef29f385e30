using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// The controller's (and the cursor keys') hand on the lawn: a frame on one cell that the cursor
/// actions move a cell at a time. While it steers, the battle's hands take its cell for the pointer,
/// and a sun in its cell is collected as the cursor passes over it. Moving or pressing the mouse
/// hands the lawn back to the pointer.
/// </summary>
public sealed class LawnCursor : Component
{
    public const string PictureName = "LawnCursor";

    private static readonly (string Action, int Rows, int Cols)[] Moves =
    [
        (GameActions.CursorUp, -1, 0),
        (GameActions.CursorDown, 1, 0),
        (GameActions.CursorLeft, 0, -1),
        (GameActions.CursorRight, 0, 1),
    ];

    public HandlerForPlant? plantHand;

    public GameObject? picture;

    private Vector3 lastPointer;
    private bool steering;

    /// <summary>The cell the cursor frames; it starts on the middle row's first column.</summary>
    public int Row { get; private set; } = StageMap.ROW_MAX / 2;

    public int Col { get; private set; }

    public bool Steering => steering;

    protected override void Update()
    {
        // An end message leaves the hands enabled but covers the lawn as a pause does.
        bool battleRuns = plantHand != null && plantHand.enabled && Time.timeScale != 0 && !Modal.IsAnyOpen;
        if (!battleRuns)
        {
            Show(false);
            // A paused battle, an end message or a dialog is steered by the focus over its buttons.
            Interface.controllerFocusEnabled = true;
            return;
        }
        Vector3 pointer = Input.mousePosition;
        if (pointer != lastPointer || Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)) steering = false;
        lastPointer = pointer;
        if (Input.lastDevice == InputDevice.Controller || Controls.Pressed(GameActions.Plant)) steering = true;
        foreach ((string action, int rows, int cols) in Moves)
        {
            if (!Controls.Pressed(action)) continue;
            steering = true;
            Row = Math.Clamp(Row + rows, 0, StageMap.ROW_MAX - 1);
            Col = Math.Clamp(Col + cols, 0, StageMap.COL_MAX - 1);
        }
        Interface.controllerFocusEnabled = !steering;
        Show(steering);
        if (!steering) return;
        Vector2 centre = StageMap.GetCellCentre(Row, Col);
        LawnPointer.Steer(new Vector3(centre, 0));
        if (picture != null) picture.transform.position = new Vector3(centre, 0);
        CollectSuns(centre);
    }

    protected override void OnDisable()
    {
        Show(false);
        Interface.controllerFocusEnabled = true;
    }

    /// <summary>
    /// A sun whose centre lies in the cursor's cell is collected. Passing over collects: a cursor moves a cell at a time, far slower than a mouse, and a press
    /// would be the same button that plants, so a sun lying where the player means to plant would eat it.
    /// </summary>
    private static void CollectSuns(Vector2 centre)
    {
        foreach (Collider2D hit in Physics2D.OverlapBoxAll(centre, new Vector2(StageMap.GRID_WIDTH, StageMap.GRID_HEIGHT), 0f))
        {
            if (hit.GetComponent<Sun>() is { IsCollected: false } sun && StageMap.TryGetCell(sun.transform.position, out int row, out int col)
                && StageMap.GetCellCentre(row, col) == centre)
            {
                sun.OnPress();
            }
        }
    }

    private void Show(bool shown)
    {
        if (!shown) LawnPointer.Release();
        if (picture != null && picture.activeSelf != shown) picture.SetActive(shown);
    }
}
