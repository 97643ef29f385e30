/*
 * Plays through the game's screens with controller input only, to show that no control is out of
 * the d-pad's reach. Destinations maps a name to an optional preparation of the data folder and a
 * walk; the one theory starts a PadWalker, gets from the loading screen to the start screen, runs
 * the walk and then backs out to the title panel. PadWalker presses buttons, waits for scenes and
 * panels, and checks that every control is reachable. The helpers below the test open lists, modes
 * and battles and are shared by the walks. Walks wait for a state before the next press, since a
 * press during a load or a closing panel could be lost.
 */
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Maze;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using PadButton = Sproutfort.Engine.Input.PadButton;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Modes;
using Sproutfort.Scenes.Start;
using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Frontend;

/// <summary>
/// The whole game walked with a controller alone, no pointer and no keys: from the loading screen to
/// each screen a player reaches, every control on it reached with the d-pad, and back to the start screen.
/// </summary>
public sealed class ControllerWalkTests
{
    /// <summary>Each walk starts on the start screen; whether the preferences ask for the older options panel; the walk.</summary>
    private static readonly Dictionary<string, (Action<string>? Prepare, Action<PadWalker> Walk)> Destinations = new()
    {
        ["stage list"] = (null, w => Open(w, "StartButton", "CanvasLevel")),
        ["mode menu and each mode's level list"] = (null, w =>
        {
            // The menu is left open because the loop below presses each mode's button on it.
            Open(w, "MiniGameButton", "CanvasMiniGame", back: false);
            foreach (GameMode mode in ModeMenu.All)
            {
                w.Press(mode.Name);
                w.ReachesAllOn("CanvasMiniGameLevel");
                w.Back();
                // The menu must be back before the next mode's button can be pressed.
                w.WaitShowing("CanvasMiniGame");
            }
            Open(w, goToSokobanLevel.ModeName, "CanvasSokobanLevel");
            // Open has already gone back from the puzzle list, so this B leaves the mode menu.
            w.Back();
        }),
        ["puzzle collections"] = (ACollection, w =>
        {
            // The list shows a collection because ACollection wrote one into the data folder
            // beforehand.
            ToPuzzleList(w);
            w.Press("CollectionsButton");
            w.ReachesAllOf("CollectionsPanel");
            w.Back();
            w.Back();
        }),
        ["almanac"] = (null, w =>
        {
            w.Press(StartPanels.AlmanacButton);
            w.WaitForScene(AlmanacScene.Name);
            w.ReachesAllOf("AlmanacCanvas");
            // Opened from the start screen the almanac is a scene of its own, left by its button;
            // in a battle it lies over the pause panel and closes with B.
            w.Press("BackButton");
            w.WaitForScene(SceneNames.MainScene);
        }),
        ["replays list"] = (null, w => Open(w, "ReplaysButton", "CanvasReplays")),
        ["replays list with the replay of a battle left"] = (null, w =>
        {
            // A battle begun and left through the pause panel is enough to leave a replay. Home
            // leads to the stage list, so one B is needed before the replays button can be
            // pressed.
            StartedBattle(w);
            w.Pad(PadButton.Start);
            w.Press(BattleInterface.HomeButton);
            w.WaitForScene(SceneNames.MainScene);
            w.WaitShowing("CanvasLevel");
            w.Back();
            w.Press("ReplaysButton");
            w.WaitShowing("CanvasReplays");
            // Checked first because reaching all controls would also succeed on a list without
            // rows.
            Assert.NotEmpty(GameObject.Find("ReplayRows")!.GetComponentsInChildren<Button>());
            w.ReachesAllOf("CanvasReplays");
            w.Back();
        }),
        ["options and remapping a binding"] = (null, w => Options(w, "OptionPanelNew")),
        ["older options panel"] = (PadWalker.OlderPreferences, w => Options(w, "OptionPanelOld")),
        ["battle with the card dialog, sun, pause and home"] = (null, w =>
        {
            ToBattle(w, stage: 1);
            w.ReachesAllOn(CardAction.DialogName);
            NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
            w.Press(dialog.offeredCards[0].name);
            w.Press(dialog.offeredCards[1].name);
            Assert.Equal(2, dialog.selectedCards.Count);
            // In the card dialog B takes back one picked card and leaves the dialog open, so the
            // count goes from two to one and the submit button can still be pressed.
            w.Back();
            Assert.Single(dialog.selectedCards);
            w.Press(CardInterface.SubmitButton);
            PlantAndCollectSun(w);
            PauseResumeAndGoHome(w);
        }),
        ["last stand: its start button by the lever button"] = (null, w =>
        {
            ToModeLevel(w, "LastStand");
            w.WaitShowing(CardAction.DialogName);
            // The mode's goal stands over the dialog for its first two seconds.
            w.Harness.StepSeconds(2);
            // One card is needed, since the planting step below picks the first card with RB.
            w.Press(GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!.offeredCards[0].name);
            w.Press(CardInterface.SubmitButton);
            w.WaitShowing(ModeHud.StartButtonName);
            PlantAndCollectSun(w, sunFalls: false);
            // X acts here as the start button of the mode, which is gone as soon as the press has
            // been handled.
            w.Pad(PadButton.X);
            Assert.False(PadWalker.Showing(ModeHud.StartButtonName));
            PauseResumeAndGoHome(w);
        }),
        ["bowling: a dealt ball picked and bowled"] = (null, w =>
        {
            ToModeLevel(w, "Bowling");
            GameController battle = GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
            // Two things must hold before a ball can be picked: planting is enabled, and an active
            // object with the mini-game tag exists, which is the dealt ball.
            w.WaitFor(() => battle.plantHandler is { enabled: true } && w.Harness.Runtime.AllObjects.Any(o => o.CompareTag(Card.MiniGameTag) && o.activeInHierarchy), "a dealt ball", 3000);
            w.Harness.StepSeconds(2);
            HandlerForPlant hand = battle.GetComponent<HandlerForPlant>()!;
            w.Pad(PadButton.RightShoulder);
            Assert.True(hand.HasCard, "RB picks the ball the conveyor dealt");
            w.Pad(PadButton.A);
            // The hand is empty again once the ball has left it, which shows that A bowled it.
            w.WaitFor(() => !hand.HasCard, "the ball to be bowled", 60);
            PauseResumeAndGoHome(w);
        }),
        ["won battle message"] = (null, w =>
        {
            // The win is called directly instead of played out, because the walk is about the
            // message and its buttons.
            StartedBattle(w).WinGame();
            w.ReachesAllOn(BattleInterface.WinWithCardMessage);
            w.Press(BattleInterface.NextButton);
            // Both conditions are needed: the level number alone could change before the new scene
            // shows its dialog. The pause below is then tried with that dialog still open.
            w.WaitForLoad(() => Settings.control!.Level == 2 && PadWalker.Showing(CardAction.DialogName), "stage 2's card dialog");
            PauseResumeAndGoHome(w);
        }),
        ["lost battle message and its statistics"] = (null, w =>
        {
            StartedBattle(w).LoseGame();
            w.ReachesAllOn(BattleInterface.LossMessage);
            w.Press(BattleInterface.StatisticsButton);
            w.ReachesAllOn(BattleInterface.StatisticsPanel);
            // B closes only the statistics; the loss message below still has the Home button.
            w.Back();
            w.Press(BattleInterface.HomeButton);
            w.WaitForScene(SceneNames.MainScene);
        }),
        ["puzzle play with undo, restart, the hint and a solved level"] = (null, w =>
        {
            ToPuzzleList(w);
            w.Press("Level (1)");
            w.WaitForScene(SokobanScene.Name);
            w.WaitFor(() => LevelControl.control is { lockControlPad: false }, "the puzzle to play");
            LevelControl puzzle = LevelControl.control!;
            // Waits after each press until the gardener stands still, so that the next press is
            // not made in the middle of a move and lost from the count of steps.
            void Step(PadButton button)
            {
                w.Pad(button);
                w.WaitFor(() => PuzzleDriver.Settled, "the gardener to stand");
            }
            foreach (PadButton step in new[] { PadButton.DPadLeft, PadButton.DPadRight, PadButton.DPadUp, PadButton.DPadDown }) Step(step);
            int walked = puzzle.StepsHistory.Length;
            // Walls may stop some of the four moves, so only two recorded steps are asked for.
            Assert.True(walked >= 2, "the d-pad walks: " + puzzle.StepsHistory);
            Step(PadButton.X);
            // Undo removes one entry from the history: three steps walked would leave two.
            Assert.Equal(walked - 1, puzzle.StepsHistory.Length);
            Step(PadButton.Y);
            Assert.Equal("", puzzle.StepsHistory);
            w.WaitFor(() => !puzzle.lockControlPad, "the board to stand again");
            // The hint's button asks whether to watch for the solution; B says no.
            w.Pad(PadButton.Back);
            // Either of two questions may come up, so the walk takes the one that is showing and
            // waits for that same one to close.
            string question = PadWalker.Showing("MsgVideoConfirm") ? "MsgVideoConfirm" : "MsgNoVideo";
            w.ReachesAllOn(question);
            w.Back();
            w.WaitFor(() => !PadWalker.Showing(question), "the question to close", 100);
            // The solution is read from the repository's level file, so the walk follows the level
            // as it is shipped.
            string[] levels = SokobanLevelText.SplitLines(File.ReadAllText(Path.Combine(RepositoryContent.Resources, "MiniSokobanLevel.txt")));
            foreach (char move in SokobanLevelText.Read(levels, 1).Solution)
            {
                // Sokoban solutions write a push as a capital letter, and both forms are the same
                // press: R and r are d-pad right. Whatever is not l, r or u counts as down.
                Step(char.ToLowerInvariant(move) switch { 'l' => PadButton.DPadLeft, 'r' => PadButton.DPadRight, 'u' => PadButton.DPadUp, _ => PadButton.DPadDown });
            }
            w.ReachesAllOn("MsgWin");
            w.Press("Next");
            // Waits for the new level number and for the unlocked board, since Start is pressed
            // right after.
            w.WaitForLoad(() => Settings.control!.SokobanLevel == 2 && LevelControl.control is { lockControlPad: false }, "puzzle level 2");
            w.Pad(PadButton.Start);
            w.ReachesAllOn("GameSettings");
            w.Press("Home");
            w.WaitForScene(SceneNames.MainScene);
        }),
        ["maze play, pause, game over and home"] = (null, w =>
        {
            ToModeLevel(w, "Pacman");
            // Steering is tried only once the maze has reached its Game state.
            w.WaitFor(() => GameManager.gameState == GameManager.GameState.Game, "the maze to play");
            PlayerController player = GameObject.FindObjectOfType<PlayerController>()!;
            w.Pad(PadButton.DPadLeft);
            w.WaitFor(() => player.getDir() == new System.Numerics.Vector2(-1, 0), "the d-pad to steer");
            w.Pad(PadButton.Start);
            // Time must stand still under the pause panel; closing the panel with B sets the scale
            // back to 1.
            Assert.Equal(0f, Time.timeScale);
            w.ReachesAllOf(MazeInterface.PauseName);
            w.Back();
            Assert.Equal(1f, Time.timeScale);
            // A player who steers no more loses every life; the game-over message's buttons are then the focus's.
            w.WaitFor(() => PadWalker.Showing(MazeInterface.GameOverName), "the game over", 60000);
            w.ReachesAllOn(MazeInterface.GameOverName);
            w.Press("Home");
            w.WaitForScene(SceneNames.MainScene);
        }),
    };

    /// <summary>
    /// Only the names go to xUnit, so each walk is a case with a readable name; the test looks up
    /// the delegates by that name.
    /// </summary>
    public static TheoryData<string> Walks => new(Destinations.Keys);

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_controller_alone_reaches_every_control_and_comes_back(string destination)
    {
        (Action<string>? prepare, Action<PadWalker> walk) = Destinations[destination];
        using var w = new PadWalker(prepare);
        // The start screen has a StartButton too, so the scene is checked as well as the name. The
        // button must also be interactable, or the press would do nothing.
        w.WaitForLoad(() => PadWalker.Showing("StartButton") && GameObject.Find("StartButton")!.GetComponent<Button>()!.interactable && PadWalker.Scene == SceneNames.Loading, "the loading screen's button");
        w.Press("StartButton");
        w.WaitForScene(SceneNames.MainScene);
        w.ReachesAllOn("CanvasStart");

        walk(w);

        // A level sends the player back to the list it was started from; B goes on to the title panel.
        for (int i = 0; i < 3 && !PadWalker.Showing("CanvasStart"); i++) w.Back();
        // The loop above allows at most three presses of B and stops as soon as the title panel
        // shows. A walk that ends deeper than that fails here.
        w.WaitShowing("CanvasStart");
        Assert.Equal(SceneNames.MainScene, PadWalker.Scene);
    }

    /// <summary>A collection of one level in the data folder's levels folder.</summary>
    private static void ACollection(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "levels"));
        // The smallest solvable level: the player @ stands left of the box $, and the goal is
        // right of it, so a single push to the right, R, solves it.
        File.WriteAllText(Path.Combine(folder, "levels", "walk.txt"), "Title: Walk\n#####\n#@$.#\n#####\nSolution: R\n");
    }

    /// <summary>Opens a list or overlay of the start screen by its button, reaches all on it, and (unless told not to) goes back with B.</summary>
    private static void Open(PadWalker w, string button, string panel, bool back = true)
    {
        w.Press(button);
        w.ReachesAllOn(panel);
        // Without the way back the panel stays open, and the caller must leave it or go on from
        // it.
        if (!back) return;
        w.Back();
        w.WaitFor(() => !PadWalker.Showing(panel), panel + " to close", 200);
    }

    /// <summary>Opens level 1 of a mode from the mode menu.</summary>
    private static void ToModeLevel(PadWalker w, string mode)
    {
        // The mode's name serves twice, as the name of its menu button and as the key that gives
        // the scene to wait for. On return the scene is loaded, but play may not have begun, so
        // callers wait for their own sign of that.
        Open(w, "MiniGameButton", "CanvasMiniGame", back: false);
        w.Press(mode);
        w.WaitShowing("CanvasMiniGameLevel");
        w.Press("Level (1)");
        w.WaitForScene(GameModes.Find(mode)!.SceneName);
    }

    private static void ToPuzzleList(PadWalker w)
    {
        // Leaves the puzzle list open on top of the mode menu.
        Open(w, "MiniGameButton", "CanvasMiniGame", back: false);
        w.Press(goToSokobanLevel.ModeName);
        w.WaitShowing("CanvasSokobanLevel");
    }

    private static void Options(PadWalker w, string panel)
    {
        Open(w, "OptionButton", "CanvasOption", back: false);
        // The same canvas holds the newer or the older panel, depending on the preferences the
        // walk was prepared with.
        Assert.True(PadWalker.Showing(panel));
        w.Press("ControlsButton");
        w.ReachesAllOn("CanvasControls");
        // A cell of the shovel's row waits for a button; X is then the shovel's.
        ControlsPanel controls = GameObject.Find("CanvasControls")!.GetComponentInChildren<ControlsPanel>()!;
        while (!controls.Shown.Any(a => a.Name == GameActions.Shovel)) w.Press("NextPage");
        // The row is counted within the page now shown, because the rows on screen are reused from
        // page to page. An index into the full list of actions would miss on later pages.
        int row = controls.Shown.ToList().FindIndex(a => a.Name == GameActions.Shovel);
        w.Press(controls.rows[row].Cells[(int)BindingSlot.Button]);
        // While the cell is capturing, the next button is taken as the new binding and does not
        // act as a control.
        Assert.True(controls.Capturing);
        w.Pad(PadButton.X);
        Assert.Equal(PadButton.X, Controls.Table[GameActions.Shovel].Button);
        w.Press("DefaultsButton");
        // The defaults put Y back, which also shows that the X read above came from the capture.
        Assert.Equal(PadButton.Y, Controls.Table[GameActions.Shovel].Button);
        w.Back();
        // B closes one layer at a time, so the controls must be gone before the next B is meant
        // for the options.
        w.WaitFor(() => !PadWalker.Showing("CanvasControls"), "the controls to close", 200);
        w.Back();
        w.WaitFor(() => !PadWalker.Showing("CanvasOption"), "the options to close", 200);
    }

    /// <summary>
    /// Ends when the battle scene is loaded, with the card dialog still to be answered.
    /// </summary>
    private static void ToBattle(PadWalker w, int stage)
    {
        Open(w, "StartButton", "CanvasLevel", back: false);
        w.Press($"Level ({stage})");
        w.WaitForScene(SceneNames.Game);
    }

    private static GameController StartedBattle(PadWalker w)
    {
        ToBattle(w, stage: 1);
        w.WaitShowing(CardAction.DialogName);
        // No card is picked first; the battle starts with an empty choice, which is enough for
        // walks that only need it running.
        w.Press(CardInterface.SubmitButton);
        GameController battle = GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
        // An enabled plant handler is the sign that the opening is over and the player may act.
        w.WaitFor(() => battle.plantHandler is { enabled: true }, "the battle to begin", 600);
        return battle;
    }

    /// <summary>Picks the first card with RB, plants it on the cursor's cell with A, and walks the cursor onto a fallen sun.</summary>
    private static void PlantAndCollectSun(PadWalker w, bool sunFalls = true)
    {
        GameController battle = GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
        w.WaitFor(() => battle.plantHandler is { enabled: true }, "the battle to begin", 600);
        GameModel model = GameModel.GetInstance();
        // Sun is set directly so that the price of the picked card cannot stop the planting.
        model.sun = 1000;
        LawnCursor cursor = battle.GetComponent<LawnCursor>()!;
        w.Pad(PadButton.RightShoulder);
        w.Pad(PadButton.A);
        // The map entry under the cursor is empty until the plant stands there, so a filled one
        // proves that A planted it.
        w.WaitFor(() => model.map[cursor.Row, cursor.Col] != null, "the plant to go down", 60);
        if (!sunFalls) return;

        // Read after the planting, so the price already paid cannot hide the sun gained.
        int before = model.sun;
        Sun? sun = null;
        System.Numerics.Vector3 was = default;
        // A falling sun is followed until it lies still on a cell of the lawn.
        w.WaitFor(() =>
        {
            Sun? now = w.Harness.Runtime.AllObjects.Select(o => o.GetComponent<Sun>()).FirstOrDefault(s => s is { IsCollected: false } && s.gameObject.activeInHierarchy);
            // A sun is at rest when two checks in a row find the same sun at the same position
            // over a lawn cell. The first check can never succeed, as there is no earlier sun to
            // compare with.
            bool still = now is not null && now == sun && now.transform.position == was && StageMap.TryGetCell(was, out _, out _);
            // Stored only after the comparison; storing them earlier would compare the sun with
            // itself and call a falling one still.
            sun = now;
            was = now?.transform.position ?? default;
            return still;
        }, "a sun to land on the lawn", 3000);
        Assert.True(StageMap.TryGetCell(sun!.transform.position, out int row, out int col));
        while (cursor.Row != row) w.Pad(cursor.Row < row ? PadButton.DPadDown : PadButton.DPadUp);
        while (cursor.Col != col) w.Pad(cursor.Col < col ? PadButton.DPadRight : PadButton.DPadLeft);
        // No button is pressed here: resting the cursor on the sun's cell is what collects it.
        w.WaitFor(() => model.sun > before, "the sun to be collected", 120);
    }

    private static void PauseResumeAndGoHome(PadWalker w)
    {
        w.Pad(PadButton.Start);
        w.WaitShowing(BattleInterface.PausePanel);
        // The time scale shows that the game really stopped and not just that a panel was drawn; 1
        // after the second B shows it running again.
        Assert.Equal(0f, Time.timeScale);
        w.ReachesAllOf(BattleInterface.PausePanel);
        w.Press(BattleInterface.AlmanacButton);
        w.WaitShowing("Almanac");
        w.ReachesAllOf("AlmanacCanvas");
        w.Back();
        // The first B closes only the almanac, and the pause panel must be back before the next B
        // can resume the battle.
        w.WaitShowing(BattleInterface.PausePanel);
        w.Back();
        Assert.Equal(1f, Time.timeScale);
        // The Home button is on the pause panel, so the resumed battle is paused once more to
        // leave it.
        w.Pad(PadButton.Start);
        w.Press(BattleInterface.HomeButton);
        w.WaitForScene(SceneNames.MainScene);
    }
}
