/*
 * Walks the battle, the start screen's panels, the puzzle and the maze at one window size, and
 * gathers whatever is too small in one list that must end empty. Each run lives in its own block
 * and is judged inside it, because the judging reads the pixel scale from static canvas state. The
 * language reaches the battle and the start screen; the puzzle and the maze are built without it.
 */
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Frontend;
using Sproutfort.Tests.Maze;
using Sproutfort.Tests.Puzzle;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// A handheld PC's 1280 x 800 screen, read at arm's length: every shown text at least 12 pixels
/// high and every control a thumb presses at least 40 pixels on its short side.
/// </summary>
public sealed class HandheldSizeTests
{
    private const int Width = 1280;
    private const int Height = 800;
    private const float SmallestText = 12f;
    private const float SmallestControl = 40f;

    /// <summary>
    /// Collected rather than asserted one by one, so a single failing run names the small texts and
    /// controls of all the screens.
    /// </summary>
    private readonly List<string> faults = new();

    private void Judge(Engine.GameRuntime runtime, string screen)
    {
        foreach (GameObject obj in runtime.AllObjects.Where(o => o.activeInHierarchy))
        {
            if (obj.GetComponent<Label>() is { enabled: true } label && label.text.Trim().Length > 0)
            {
                // Font size times world scale is the height in canvas units. At 0.7 pixels to the
                // unit, an unscaled size of 20 gives 14.0 and passes, while 16 gives 11.2 and is
                // reported.
                float pixels = label.fontSize * label.transform.lossyScale.Y * CanvasSpace.PixelsPerUnit;
                if (pixels < SmallestText - 0.01f) faults.Add($"{screen}: \"{label.text}\" ({obj.name}) at {pixels:0.0} px");
            }
            // A control that is disabled or does not accept input is no target for a thumb, so its
            // size is not judged.
            if (obj.GetComponent<Selectable>() is { enabled: true } control && control.IsInteractable())
            {
                Rect box = obj.rectTransform.GetCanvasRect();
                float side = Math.Min(box.width, box.height) * CanvasSpace.PixelsPerUnit;
                if (side < SmallestControl - 0.01f) faults.Add($"{screen}: the control {obj.name} is {side:0.0} px on its short side");
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh_CN")]
    public void Every_text_and_control_is_big_enough_on_a_handheld_screen(string language)
    {
        using (var battle = new BattleRun(stage: 28, Width, Height, language))
        {
            Assert.True(battle.Harness.StepUntil(() => battle.Showing(CardAction.DialogName), 100));
            Judge(battle.Harness.Runtime, "the card dialog");
            Assert.True(battle.StartBattle());
            battle.Harness.Step(2);
            Judge(battle.Harness.Runtime, "the battle");
            battle.Tap(GameObject.Find(Sproutfort.Scenes.BattleInterface.PauseButton)!);
            Assert.True(battle.Showing("PausePanel"));
            Judge(battle.Harness.Runtime, "the pause panel");
            // The pause panel must be gone before the win message is shown, or its texts and
            // buttons would be judged again under the wrong screen's name.
            battle.Harness.PressKey(Engine.Input.KeyCode.Escape);
            battle.Harness.Step();
            Assert.False(battle.Showing("PausePanel"));
            Menu.control!.ShowWin(withCard: true);
            battle.Harness.Step(2);
            Judge(battle.Harness.Runtime, "the win message");
        }
        using (var start = new StartScreenRun(language, Width, Height))
        {
            Judge(start.Harness.Runtime, "the start screen");
            var control = start.Control;
            foreach ((string name, Action open) in new (string, Action)[]
            {
                ("the stage list", control.GoSelectLevel),
                ("the mode menu", control.GoMiniGame),
                ("a mode's levels", () => control.GoMiniGameLevel("Bowling")),
                ("the puzzle list", control.GoSokobanLevel),
                ("the options", () => { control.GoStart(); control.showOption(); control.ClickOption(); }),
                ("the controls", control.ShowControls),
            })
            {
                open();
                start.Harness.Step(2);
                Judge(start.Harness.Runtime, name);
            }
        }
        using (var puzzle = new PuzzleRun(width: Width, height: Height))
        {
            Judge(puzzle.Harness.Runtime, "the puzzle");
        }
        using (var maze = new MazeRun(width: Width, height: Height))
        {
            maze.WaitForPlay();
            Judge(maze.Harness.Runtime, "the maze");
        }
        // A fault met again on a later pass under the same screen name has the same words, so
        // Distinct lists it once.
        Assert.Empty(faults.Distinct());
    }
}
