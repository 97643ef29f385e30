/*
 * Paints pairs of game states headless and fails when two that a player must tell apart look too
 * alike once their hues are gone. The Screens table maps each case name to an iterator that drives
 * a scene and yields pairs of crops, and the theory runs once per name on a test instance of its
 * own. The iterators are lazy, so Judge measures one pair before the scene is driven on to the
 * next. Misses gather in faults and are asserted together at the end of the case. The box helpers
 * turn canvas or world areas into the pixel areas that are cropped.
 */
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Maze;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Puzzle;
using Sproutfort.Scenes;
using Sproutfort.Scenes.Start;
using Sproutfort.Screens.Tests.Painting;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Frontend;
using Sproutfort.Tests.Maze;
using Sproutfort.Tests.Puzzle;
using Xunit.Abstractions;

namespace Sproutfort.Screens.Tests.Cues;

/// <summary>
/// Every state a player must tell apart, painted on the real screen as the window shows it, stays
/// apart without its hues. Each case drives a scene headless into two states, paints both, and
/// crops the element with its immediate surroundings. The measure (<see cref="Vision"/>): the mean
/// difference per pixel of the two crops, as a share of full scale, in greyscale and as a
/// deuteranope and a protanope see them; each must be at least <see cref="Apart"/>. A failing
/// case leaves its crops in the test's output folder, under cue-failures.
/// </summary>
public sealed class ColourFreeScreenTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>5 % of full scale on average: about one pixel in five of the crop differing by a quarter of the scale.</summary>
    public const double Apart = 0.05;

    /// <summary>
    /// Field initialisers run before the body of the static constructor, so the path is set by the
    /// time the folder is cleared.
    /// </summary>
    private static readonly string Failures = Path.Combine(AppContext.BaseDirectory, "cue-failures");

    /// <summary>
    /// Used by the iterators for every painting of a case, so it must live until the last pair is
    /// judged; xUnit calls Dispose after the case.
    /// </summary>
    private readonly ScreenShot shots = new();
    private readonly List<string> faults = new();

    // Only this run's failures are left to look at.
    static ColourFreeScreenTests()
    {
        // Directory.Delete throws on a missing folder, which is the normal state after a run
        // without misses.
        if (Directory.Exists(Failures)) Directory.Delete(Failures, recursive: true);
    }

    public void Dispose() => shots.Dispose();

    /// <summary>Two states of one element as the player sees them.</summary>
    private sealed record Pair(string Name, Rgba First, Rgba Second);

    /// <summary>
    /// The keys double as the names of the test cases. The table is static, so each entry takes the
    /// test instance as an argument to reach its shots. Calling an entry only creates the iterator;
    /// its scene starts when States_stay_apart_without_their_hues enumerates it.
    /// </summary>
    private static readonly Dictionary<string, Func<ColourFreeScreenTests, IEnumerable<Pair>>> Screens = new()
    {
        ["the lawn cursor on each stripe of the day lawn"] = t => t.LawnCursor(stage: 5),
        ["the lawn cursor on each stripe of the night lawn"] = t => t.LawnCursor(stage: 9),
        ["the controller's focus on buttons and panels"] = t => t.FocusFrame(),
        ["a card ready, too dear, cooling down and in the hand"] = t => t.CardStates(),
        ["a won level in every level list"] = t => t.WonLevels(),
        ["the maze's chasers in each state, the floor and the sprout"] = t => t.Chasers(),
        ["a crate on a bed and a crate beside one"] = t => t.Crates(),
    };

    /// <summary>
    /// Only the names go to the runner, and the test looks the iterator up again by name. A new
    /// entry in Screens therefore becomes a test case without further wiring.
    /// </summary>
    public static TheoryData<string> Elements() => new(Screens.Keys);

    [Theory]
    [MemberData(nameof(Elements))]
    public void States_stay_apart_without_their_hues(string element)
    {
        // Ending the loop, normally or by an exception, also disposes the scene held by the
        // iterator's using. An assertion that fails inside an iterator ends the case at once,
        // before the faults gathered so far are reported.
        foreach (Pair pair in Screens[element](this)) Judge(pair);
        // Asserted after the loop, so one pair that is too alike doesn't hide the figures of the
        // others.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A pair passes only if its difference reaches Apart in every sight: 0.080, 0.060 and 0.049
    /// fail because of the last, while exactly 0.05 passes. A miss is recorded here rather than
    /// thrown.
    /// </summary>
    private void Judge(Pair pair)
    {
        var seen = new List<string>();
        bool apart = true;
        foreach ((string sight, Vision.Sight sees) in Vision.Sights)
        {
            double difference = Vision.MeanDifference(pair.First, pair.Second, sees);
            seen.Add($"{sight} {difference:0.000}");
            apart &= difference >= Apart;
        }
        // Written for passing pairs too, so the output shows how much room is left above the
        // limit.
        output.WriteLine($"{pair.Name}: {string.Join(", ", seen)}");
        if (apart) return;
        Directory.CreateDirectory(Failures);
        // Everything but letters and digits becomes a dash, which makes the pair's name usable as
        // a file name: "the sprout and the floor" gives "the-sprout-and-the-floor". Names must
        // differ in more than punctuation, or the later pair overwrites the crops of the earlier
        // one.
        string stem = Path.Combine(Failures, string.Concat(pair.Name.Select(c => char.IsLetterOrDigit(c) ? c : '-')));
        pair.First.SavePng(stem + "-first.png");
        pair.Second.SavePng(stem + "-second.png");
        faults.Add($"{pair.Name}: {string.Join(", ", seen)} (under {Apart}; crops in {stem}-*.png)");
    }

    private IEnumerable<Pair> LawnCursor(int stage)
    {
        // Lives as long as the iterator, so the same battle and cursor serve every cell of the
        // stage.
        using var battle = new BattleRun(stage);
        ChooseCards(battle, 2);
        LawnCursor cursor = GameObject.Find(Card.ControllerName)!.GetComponent<LawnCursor>()!;
        // Two columns of every row cover each stripe of the lawn.
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                // Steers by the cursor's own Row and Col, read again after each key, so it works
                // from wherever the last cell left it. A cursor that gets stuck fails the case
                // after 20 keys instead of looping for ever.
                for (int steps = 0; cursor.Row != row || cursor.Col != col; steps++)
                {
                    Assert.True(steps < 20, $"the cursor stays on row {cursor.Row + 1}, column {cursor.Col + 1}");
                    StepCursor(battle.Harness, cursor, row, col);
                }
                var cell = WorldBox(StageMap.GetCellCentre(row, col), new Vector2(StageMap.GRID_WIDTH, StageMap.GRID_HEIGHT), 6);
                // The framed crop has to come first, since giving the screen back to the pointer
                // takes the cursor away. Both crops use the same cell box, so the cursor is what
                // sets them apart.
                Rgba framed = shots.Take(battle.Harness).Crop(cell);
                LeaveToThePointer(battle.Harness);
                Rgba bare = shots.Take(battle.Harness).Crop(cell);
                yield return new Pair($"the lawn cursor on stage {stage}, row {row + 1}, column {col + 1}", framed, bare);
            }
        }
    }

    /// <summary>A move of the mouse hands the screen back to the pointer: no cursor, no focus.</summary>
    private static void LeaveToThePointer(GameHarness harness)
    {
        // Two different points make sure that the pointer really moves. A call leaves it 4 pixels
        // from the right edge, so the next call's first point, 6 pixels from it, is a change
        // again; a single fixed point would be no move the second time.
        foreach (float x in new[] { 6f, 4f })
        {
            harness.PointerMove(new Vector2(harness.Host.Width - x, 4));
            harness.Step();
        }
    }

    private static void StepCursor(GameHarness harness, LawnCursor cursor, int row, int col)
    {
        // The row is settled before the column, one key per call. From row 2, column 1 to row 3,
        // column 0 this gives DownArrow and then LeftArrow. LeftArrow is also what remains when
        // nothing differs, so call it only while the cursor is off its target.
        KeyCode key = cursor.Row < row ? KeyCode.DownArrow : cursor.Row > row ? KeyCode.UpArrow : cursor.Col < col ? KeyCode.RightArrow : KeyCode.LeftArrow;
        harness.PressKey(key);
        harness.Step();
    }

    private IEnumerable<Pair> FocusFrame()
    {
        // The block closes the start scene before the battle below is created; Visible and Tile
        // search the objects of the one current runtime.
        using (var start = new StartScreenRun())
        {
            start.Harness.ConnectController();
            // Each button is a function because it can only be looked up once its panel is open.
            // The entries run in order on one scene, and the last begins with GoStart because the
            // entry before it went to the level list.
            foreach ((string what, Action open, Func<GameObject> button) in new (string, Action, Func<GameObject>)[]
            {
                ("the start screen's Adventure", start.Control.GoStart, () => Visible("StartButton")),
                ("the first stage's tile", start.Control.GoSelectLevel, () => Tile<getLevelImage>(1).gameObject),
                ("the options' text size", () => { start.Control.GoStart(); start.Control.showOption(); start.Control.ClickOption(); }, () => Visible(StartOverlays.TextSizeButton)),
            })
            {
                // The panel gets two frames before the button is looked up and measured.
                open();
                start.Harness.Step(2);
                yield return Focused(start.Harness, what, button());
            }
        }
        using var battle = new BattleRun(stage: 5);
        ChooseCards(battle, 1);
        battle.Harness.ConnectController();
        battle.Tap(GameObject.Find(BattleInterface.PauseButton)!);
        battle.Harness.Step(2);
        yield return Focused(battle.Harness, "the pause panel's Resume", Visible("Resume"));
    }

    /// <summary>
    /// Takes the bare crop first, then the focused one, from a box measured once, 26 pixels wider
    /// than the button on every side so that a frame drawn around it is inside.
    /// </summary>
    private Pair Focused(GameHarness harness, string what, GameObject button)
    {
        var box = CanvasBox(button, 26);
        LeaveToThePointer(harness);
        Rgba bare = shots.Take(harness).Crop(box);
        // The pad press takes the screen back from the pointer. Focus is set only after it, so
        // wherever the press itself leaves the focus, the crop shows it on the wanted button.
        harness.PressPad(Engine.Input.PadButton.DPadDown);
        harness.Step();
        Interface.Focus(button.GetComponent<Selectable>());
        harness.Step();
        Rgba framed = shots.Take(harness).Crop(box);
        return new Pair($"the focus on {what}", framed, bare);
    }

    /// <summary>
    /// Walks two cards of one battle through their states. The first is shown ready, too dear and
    /// cooling; the second is used for the hand, since the first is cooling down by then.
    /// </summary>
    private IEnumerable<Pair> CardStates()
    {
        using var battle = new BattleRun(stage: 5);
        ChooseCards(battle, 2);
        Card[] cards = battle.Driver.BarCards.ToArray();
        Card first = cards[0], second = cards[1];
        // The boxes are measured once, before any state changes, so all crops of a card cover the
        // same pixels even if a state moves or resizes it.
        var firstBox = CanvasBox(first.gameObject, 6);
        var secondBox = CanvasBox(second.gameObject, 10);
        // Sets the sun and plays a frame so that the card can react before it is painted. The sun
        // stays at that value afterwards, which later steps have to reckon with.
        Rgba Shot(Card card, int sun)
        {
            battle.Model.sun = sun;
            battle.Harness.Step();
            return shots.Take(battle.Harness).Crop(card == first ? firstBox : secondBox);
        }

        Rgba ready = Shot(first, 1000);
        Rgba tooDear = Shot(first, 0);
        // The shot before left the sun at 0, so it is raised again before the card is selected.
        battle.Model.sun = 1000;
        first.Select();
        Rgba cooling = Shot(first, 1000);
        // state is a set of flags, hence the mask. Without this check, a card that never cooled
        // down would show up as two crops that are too alike, which hides the real cause.
        Assert.True((first.state & Card.State.CD) != 0, "the card did not cool down");
        yield return new Pair("a ready card and a too dear one", ready, tooDear);
        yield return new Pair("a ready card and a cooling one", ready, cooling);
        yield return new Pair("a cooling card and a too dear one", cooling, tooDear);

        Rgba secondReady = Shot(second, 1000);
        battle.Tap(second.gameObject);
        Rgba inHand = Shot(second, 1000);
        Assert.True((second.state & Card.State.SELECTED) != 0, "the card did not go into the hand");
        // Takes the card out of the hand again, so that the next crop shows it as too dear only.
        second.plantHandler!.CancelSelectdCard();
        Rgba secondTooDear = Shot(second, 0);
        yield return new Pair("the card in the hand and a ready one", inHand, secondReady);
        yield return new Pair("the card in the hand and a too dear one", inHand, secondTooDear);
    }

    private IEnumerable<Pair> WonLevels()
    {
        // Each list at first, then again with its first level won.
        using var start = new StartScreenRun();
        // The mark's place on the first level's tile, with the tile around it.
        (string List, Action<StartControl> Open, Func<GameObject> Mark, Action Win)[] lists =
        [
            ("the stage list", c => c.GoSelectLevel(), () => Tile<getLevelImage>(1).Check!, () => Settings.control!.levelCompleted[0] = 1),
            .. ModeMenu.All.Select(mode => ((string, Action<StartControl>, Func<GameObject>, Action))(
                $"the list of {mode.Name}", c => c.GoMiniGameLevel(mode.Name), () => Tile<getMiniGameImage>(1).WinMark!, () => PlayerPrefs.SetInt(mode.CompletionKey(1), 1))),
            ("the puzzle list", c => c.GoSokobanLevel(), () => Tile<goToSokobanLevel>(1).WinMark!, () => PlayerPrefs.SetInt(GameModes.Find(goToSokobanLevel.ModeName)!.CompletionKey(1), 1)),
        ];
        // Filled in the order of lists, so before[i] belongs to lists[i] in the second pass.
        var before = new List<Rgba>();
        // The mark's object is there before the level is won as well, and its box says where to
        // crop. It is looked up in each pass, so no object from before start.Return() is used
        // after it.
        foreach ((_, Action<StartControl> open, Func<GameObject> mark, _) in lists)
        {
            open(start.Control);
            start.Harness.Step(2);
            before.Add(shots.Take(start.Harness).Crop(CanvasBox(mark(), 8)));
        }
        // All wins are recorded only after the last crop of the first pass, so no list is painted
        // as not won with a win already in it. The stage list takes its win from Settings, the
        // others from PlayerPrefs.
        foreach ((_, _, _, Action win) in lists) win();
        start.Return();
        for (int i = 0; i < lists.Length; i++)
        {
            lists[i].Open(start.Control);
            start.Harness.Step(2);
            Rgba won = shots.Take(start.Harness).Crop(CanvasBox(lists[i].Mark(), 8));
            yield return new Pair($"a won level and one not won in {lists[i].List}", won, before[i]);
        }
    }

    /// <summary>
    /// Each look of a chaser is compared with the floor and the sprout on the same tile, then with
    /// other looks of the same chaser, which makes twelve pairs per name.
    /// </summary>
    private IEnumerable<Pair> Chasers()
    {
        using var maze = new MazeRun();
        maze.WaitForPlay();
        maze.PenChasers();
        // A corridor tile for the figures, the sprout waiting on another one well away.
        (int x, int y) spot = (8, 26), away = (30, 2);
        // A figure fills about its tile.
        Vector2 figure = new(1.1f, 1.1f);
        maze.PlacePlayer(spot.x, spot.y);
        maze.Harness.Step(2);
        // One box for every crop of this scene: whatever stands on the tile changes, the pixels
        // compared do not.
        var box = WorldBox(new Vector2(spot.x, spot.y), figure, 0);
        Rgba sprout = shots.Take(maze.Harness).Crop(box);
        // With the sprout moved away the same tile gives the bare floor, and it is free for the
        // chasers.
        maze.PlacePlayer(away.x, away.y);
        maze.Harness.Step(2);
        Rgba floor = shots.Take(maze.Harness).Crop(box);
        yield return new Pair("the sprout and the floor", sprout, floor);
        foreach (string name in GhostRoutes.Names)
        {
            GhostMove chaser = maze.Ghost(name);
            Vector3 home = chaser.transform.position;
            // Switched off so that its own movement doesn't carry it from the tile during the
            // steps below; the animator is a component of its own and still plays.
            chaser.enabled = false;
            chaser.transform.position = new Vector3(spot.x, spot.y, 0);
            var looks = new Dictionary<string, Rgba>();
            foreach ((string look, bool run, bool white, bool eyes) in new[] { ("chasing", false, false, false), ("frightened", true, false, false), ("flashing", true, true, false), ("eyes", false, false, true) })
            {
                // All three flags are set for every look, so nothing is left over from the one
                // before. Flashing needs Run and Run_White together; chasing is all three off.
                Animator animator = chaser.GetComponent<Animator>()!;
                animator.SetBool("Run", run);
                animator.SetBool("Run_White", white);
                animator.SetBool("Eyes", eyes);
                maze.Harness.Step(2);
                looks[look] = shots.Take(maze.Harness).Crop(box);
            }
            // Clears the tile before the next chaser is put on it.
            chaser.transform.position = home;
            foreach ((string look, Rgba seen) in looks)
            {
                yield return new Pair($"{name} {look} and the floor", seen, floor);
                yield return new Pair($"{name} {look} and the sprout", seen, sprout);
            }
            yield return new Pair($"{name} chasing and frightened", looks["chasing"], looks["frightened"]);
            yield return new Pair($"{name} frightened and flashing", looks["frightened"], looks["flashing"]);
            yield return new Pair($"{name} chasing and its eyes", looks["chasing"], looks["eyes"]);
            yield return new Pair($"{name} frightened and its eyes", looks["frightened"], looks["eyes"]);
        }
    }

    private IEnumerable<Pair> Crates()
    {
        // One board twice, the crate standing on its bed or on the floor beside the bed.
        Rgba CrateAt(string row)
        {
            // Both boards have the crate in the same column, the fourth character of the row: "*"
            // is a crate on its bed, "$." a crate with the bed to its right. Each board is
            // disposed before the next is built.
            using var puzzle = new PuzzleRun(PuzzleRun.Text(1, "", "#######", "#     #", row, "#     #", "#######"));
            GameObject crate = puzzle.Pieces(Box.Tag).Single();
            return shots.Take(puzzle.Harness).Crop(WorldBox(new Vector2(crate.transform.position.X, crate.transform.position.Y), new Vector2(0.8f, 1f), 6));
        }

        yield return new Pair("a crate on its bed and one beside it", CrateAt("#@ *  #"), CrateAt("#@ $. #"));
    }

    /// <summary>
    /// Brings a battle from the card dialog into play with the first count cards on offer. Each
    /// stage is asserted, so a battle that does not start fails here and not later as a puzzling
    /// crop.
    /// </summary>
    private static void ChooseCards(BattleRun battle, int count)
    {
        Assert.True(battle.Harness.StepUntil(() => battle.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        // ToArray fixes the choice before the first click, so a click that changes offeredCards
        // cannot disturb the loop.
        foreach (GameObject card in dialog.offeredCards.Take(count).ToArray()) dialog.clickCard(card);
        battle.Harness.Step();
        Assert.True(battle.StartBattle());
        battle.Harness.Step();
    }

    /// <summary>
    /// Skips inactive objects of the same name. First throws if none is visible, so a panel that
    /// didn't open ends the case here.
    /// </summary>
    private static GameObject Visible(string name) =>
        Engine.GameRuntime.RequireCurrent().AllObjects.First(o => o.name == name && o.activeInHierarchy);

    /// <summary>
    /// Objects without a T yield null and are passed over; inactive tiles are too, so a closed list
    /// with the same level number isn't picked.
    /// </summary>
    private static T Tile<T>(int level) where T : LevelButton =>
        Engine.GameRuntime.RequireCurrent().AllObjects.Select(o => o.GetComponent<T>()).First(b => b is not null && b.gameObject.activeInHierarchy && b.LevelNumber == level)!;

    /// <summary>The pixels of an interface object, <paramref name="margin"/> pixels beyond its box on every side.</summary>
    private static (int, int, int, int) CanvasBox(GameObject obj, int margin)
    {
        Rect box = obj.rectTransform.GetCanvasRect();
        Vector2 low = CanvasSpace.CanvasToScreen(new Vector2(box.xMin, box.yMin)), high = CanvasSpace.CanvasToScreen(new Vector2(box.xMax, box.yMax));
        return PixelBox(low, high, margin);
    }

    /// <summary>The pixels of a world area of <paramref name="size"/> about <paramref name="centre"/>, with a margin.</summary>
    private static (int, int, int, int) WorldBox(Vector2 centre, Vector2 size, int margin)
    {
        Camera camera = Camera.main!;
        Vector3 low = camera.WorldToScreenPoint(new Vector3(centre - size / 2, 0)), high = camera.WorldToScreenPoint(new Vector3(centre + size / 2, 0));
        return PixelBox(new Vector2(low.X, low.Y), new Vector2(high.X, high.Y), margin);
    }

    // Screen points have y up; pixels count rows from the top.
    private static (int, int, int, int) PixelBox(Vector2 low, Vector2 high, int margin)
    {
        // Rounds outwards, then adds the margin. On a screen 720 high, low (10.4, 100.2), high
        // (50.6, 140.5) and margin 6 give left 4, right 57, top 573 and bottom 626, so (4, 573,
        // 53, 53). The upper edge comes from high.Y because the y axis is turned over.
        int left = (int)MathF.Floor(low.X) - margin, right = (int)MathF.Ceiling(high.X) + margin;
        int top = (int)MathF.Floor(Screen.height - high.Y) - margin, bottom = (int)MathF.Ceiling(Screen.height - low.Y) + margin;
        return (left, top, right - left, bottom - top);
    }
}
