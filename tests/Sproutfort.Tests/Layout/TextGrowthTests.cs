/*
 * Opens one screen per case in a running game and checks that its texts grow with the text size
 * setting. The test method brings the screen up through that screen's run fixture, then hands the
 * root objects to Judge, which lays the screen out at normal and at largest scale and compares
 * each text's drawn size. Texts gathers what is shown under a root, and PathOf names it for the
 * messages and for the exemptions in Kept. Shortfalls collect in one list that is asserted on only
 * after the whole case has run, so a failure names every short text.
 */
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Frontend;
using Sproutfort.Tests.Maze;
using Sproutfort.Tests.Puzzle;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// The largest text size must really make the texts a player reads larger, not only allow it: each
/// text of these screens, measured with the game's font as drawn at 150 % against 100 % in the same
/// screen, reaches at least 125 % of its size. Where a screen cannot make room, the text is named
/// in <see cref="Kept"/> with the reason.
/// </summary>
public sealed class TextGrowthTests
{
    /// <summary>
    /// The screen size handed to each run except the mode goal's, which is given none.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    private const float LeastGrowth = 1.25f;

    /// <summary>Texts that cannot grow that far, by the end of their path ("*" stands for any one name), and why.</summary>
    private static readonly (string Path, string Why)[] Kept =
    [
        ("CardPlace/Card/" + CardShow.PriceChild, "the won card shows as a small picture of its card; its price is repeated on the frame's plate"),
        ("CardFrame/" + BattleInterface.CardPriceName, "the frame picture's plate beside the sun, which its price fills from edge to edge"),
    ];

    /// <summary>
    /// Both paths are split at the slashes, so an exemption matches whole object names and never a
    /// part of one.
    /// </summary>
    private static bool IsKept(GameObject holder) => Kept.Any(kept => EndsWith(PathOf(holder).Split('/'), kept.Path.Split('/')));

    /// <summary>
    /// Compares the last names only: with a path of five names and an end of two, the end's names
    /// meet path[3] and path[4]. The length test has to come first, since a path shorter than the
    /// end would give a negative index.
    /// </summary>
    private static bool EndsWith(string[] path, string[] end) =>
        path.Length >= end.Length && end.Select((name, i) => name == "*" || name == path[path.Length - end.Length + i]).All(match => match);

    public static TheoryData<string, string> ScreensAndLanguages()
    {
        var data = new TheoryData<string, string>();
        // Each name must be spelled as in the test's switch. That has no default branch, so an
        // unknown name would judge nothing and still pass.
        foreach (string screen in new[] { "card dialog", "battle", "won card", "lost and paused", "mode goal", "lists", "almanac", "puzzle", "maze" })
        {
            foreach (string language in new[] { "en", "zh_CN" }) data.Add(screen, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAndLanguages))]
    public void Every_text_a_player_reads_grows_to_at_least_125_percent_at_the_largest_text_size(string screen, string language)
    {
        var shortfalls = new List<string>();
        switch (screen)
        {
            case "card dialog":
            {
                using var run = new BattleRun(stage: 28, Width, Height, language);
                // The dialog need not be up at once, so the harness steps until it shows, with a
                // bound of 100 so that a dialog that never comes fails here.
                Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
                NewCardSelect select = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
                // Picks the first ten offered cards before the card bar is judged along with the
                // dialog; the stage must offer at least ten or the index throws.
                for (int i = 0; i < 10; i++) select.clickCard(select.offeredCards[i]);
                run.Harness.Step(2);
                Judge(run.Harness, shortfalls, GameObject.Find(CardAction.DialogName)!, GameObject.Find(NewCardSelect.CardBarName)!, GameObject.Find(Sproutfort.Battle.SunLabel.ObjectName)!);
                break;
            }
            case "battle":
            {
                // Stage 1's first hint, the bar's card and the sun counter.
                using var run = new BattleRun(stage: 1, Width, Height, language);
                Assert.True(run.StartBattle());
                run.Harness.Step(10);
                // Judge passes over hidden objects, so a hint that was not showing would go
                // unmeasured without a word while the other roots still supplied texts.
                Assert.True(run.Showing(FirstStageHints.ObjectName));
                Judge(run.Harness, shortfalls, GameObject.Find(FirstStageHints.ObjectName)!, GameObject.Find(NewCardSelect.CardBarName)!, GameObject.Find(Sproutfort.Battle.SunLabel.ObjectName)!,
                    GameObject.Find(BattleInterface.SpeedButton)!);
                break;
            }
            case "won card":
            {
                using var run = new BattleRun(stage: 5, Width, Height, language);
                Assert.True(run.StartBattle());
                // Calls up the win message directly, so the battle need not be played to its end.
                Menu.control!.ShowWin(withCard: true);
                run.Harness.Step(2);
                Judge(run.Harness, shortfalls, GameObject.Find("MsgWinWithCard")!);
                break;
            }
            case "lost and paused":
            {
                using var run = new BattleRun(stage: 5, Width, Height, language);
                Assert.True(run.StartBattle());
                Menu.control!.MsgLoss!.SetActive(true);
                run.Harness.Step();
                Judge(run.Harness, shortfalls, Menu.control.MsgLoss);
                // Put away before the pause button is tapped, so that the two panels are judged
                // one at a time.
                Menu.control.MsgLoss.SetActive(false);
                run.Tap(GameObject.Find(BattleInterface.PauseButton)!);
                Assert.True(run.Showing("PausePanel"));
                Judge(run.Harness, shortfalls, GameObject.Find("PausePanel")!);
                break;
            }
            case "lists":
            {
                using var run = new StartScreenRun(language, Width, Height);
                Sproutfort.Frontend.Screens.StartControl control = run.Control;
                // The panel is a function, not a value, so that it is read after its screen has
                // been opened and not while this table is being built.
                foreach ((Action open, Func<GameObject?> panel) in new (Action, Func<GameObject?>)[]
                {
                    (control.GoSelectLevel, () => control.CanvasLevel),
                    (control.GoMiniGame, () => control.CanvasMiniGame),
                    (() => control.GoMiniGameLevel("Bowling"), () => control.CanvasMiniGameLevel),
                    (control.GoSokobanLevel, () => control.CanvasSokobanLevel),
                })
                {
                    open();
                    run.Harness.Step(2);
                    Judge(run.Harness, shortfalls, StartScreenRun.Child(panel()!, "Board"));
                }
                // The options with their key list and the button that shows the text size, then the controls panel over them.
                control.GoStart();
                control.showOption();
                control.ClickOption();
                run.Harness.Step(2);
                Judge(run.Harness, shortfalls, control.CanvasOption!);
                // Every page of the controls panel, the line under the rows saying something.
                control.ShowControls();
                Sproutfort.Frontend.Screens.ControlsPanel controls = control.Controls!;
                for (int group = 0; group < 3; group++)
                {
                    controls.ShowGroup(group);
                    controls.RestoreDefaults();
                    // The page count is read anew for each group. Page 0 is judged as ShowGroup
                    // leaves it and each later one after a single turn, so three pages take two
                    // turns.
                    for (int page = 0; page < controls.PageCount; page++)
                    {
                        if (page > 0) controls.TurnPage(1);
                        run.Harness.Step(2);
                        Judge(run.Harness, shortfalls, control.CanvasControls!);
                    }
                }
                break;
            }
            case "mode goal":
            {
                using var run = new ModeRun("SlotMachine", 1, language: language);
                Assert.True(run.Harness.StepUntil(() => run.Showing(Sproutfort.Scenes.Modes.ModeHud.MessageBoxName), 100));
                Judge(run.Harness, shortfalls, GameObject.Find(Sproutfort.Scenes.Modes.ModeHud.MessageBoxName)!);
                break;
            }
            case "almanac":
            {
                using var data = new DataFolderFixture();
                // The progress must be in the folder before the run that is given this folder is
                // created. The folder is declared first, so it is disposed after the run.
                Tests.Almanac.AlmanacRun.WriteProgress(data.Path, Sproutfort.Frontend.Settings.StageCount);
                using var run = new Tests.Almanac.AlmanacRun(data.Path, language, Width, Height);
                Sproutfort.Almanac.AlmanacBook book = run.Book;
                foreach ((Action open, int count) in new (Action, int)[] { (book.ShowPlants, Sproutfort.Plants.Roster.PlantRoster.Cards.Count), (book.ShowZombies, Sproutfort.Almanac.ZombieNotes.All.Count) })
                {
                    open();
                    for (int i = 0; i < count; i++)
                    {
                        // Every entry is selected in turn, as each puts its own name and note up.
                        // No step is needed here because Judge steps the harness itself.
                        book.Select(i);
                        Judge(run.Harness, shortfalls, book.entryName!.gameObject, book.entryNote!.gameObject);
                    }
                }
                break;
            }
            case "puzzle":
            {
                using var run = new PuzzleRun(width: Width, height: Height, language: language);
                // The win message and the level-completed object are switched on by hand, without
                // solving the puzzle, because only active objects are measured.
                Sproutfort.Puzzle.SokobanMenu.control!.MsgWin!.SetActive(true);
                run.Find(Sproutfort.Puzzle.UI_Level.LevelCompletedName).SetActive(true);
                Judge(run.Harness, shortfalls, run.Find("StepsPlate"), run.Find("PushesPlate"), run.Find("LevelTitle"), run.Find(Sproutfort.Puzzle.PuzzleTips.ObjectName),
                    Sproutfort.Puzzle.SokobanMenu.control.MsgWin, run.Find(Sproutfort.Puzzle.UI_Level.LevelCompletedName));
                break;
            }
            case "maze":
            {
                using var run = new MazeRun(width: Width, height: Height, language: language);
                run.Harness.Step();
                // Taken from the runtime's list of objects and then activated; First throws if no
                // object has the name.
                GameObject ready = run.Harness.Runtime.AllObjects.First(o => o.name == MazeInterface.ReadyName);
                ready.SetActive(true);
                Judge(run.Harness, shortfalls, ready, run.Harness.Runtime.AllObjects.First(o => o.name == "HUD"));
                break;
            }
        }
        Assert.True(shortfalls.Count == 0, string.Join("\n", shortfalls));
    }

    /// <summary>Each shown text under <paramref name="roots"/> at 100 % and at the largest size, the screen laid out anew for each.</summary>
    private static void Judge(GameHarness harness, List<string> shortfalls, params GameObject[] roots)
    {
        // Set before either pass, so that both sizes come from the same font and their ratio shows
        // growth alone.
        harness.Host.TextMeasurer = FontMeasurer.Game;
        Dictionary<GameObject, (string Text, float Size)> At(float scale)
        {
            // The scale has to be set before the step, which lays the screen out with it.
            harness.Runtime.TextScale = scale;
            harness.Step();
            // Keyed by object, so that a text is compared with itself in the other pass. The roots
            // must not contain one another: a text reached twice would be a duplicate key and
            // throw.
            return roots.SelectMany(Texts).ToDictionary(t => t.Holder, t => (t.Text, t.Size));
        }
        var normal = At(1f);
        var largest = At(Engine.GameRuntime.MaxTextScale);
        // Back to normal size, so that whatever the case opens next starts from there.
        harness.Runtime.TextScale = 1f;
        harness.Step();
        // Without this, roots that show no text would pass with nothing compared.
        Assert.NotEmpty(normal);
        foreach ((GameObject holder, (string text, float size)) in normal)
        {
            // A text shown at normal size but not at the largest has no second size to compare and
            // is passed over.
            if (IsKept(holder) || !largest.TryGetValue(holder, out var grown)) continue;
            float growth = grown.Size / size;
            // The small allowance takes up rounding: a text of size 20 that reaches 24.95 grows by
            // 1.2475 and passes, while 24.8 gives 1.24 and is reported.
            if (growth < LeastGrowth - 0.005f) shortfalls.Add($"\"{text}\" ({PathOf(holder)}) grows to {growth:P0}");
        }
    }

    private static string PathOf(GameObject obj)
    {
        var names = new List<string>();
        // Climbs from the object to its topmost parent, putting each name in front, so the path
        // reads from the root down and ends with the object's own name, as EndsWith needs.
        for (Transform? at = obj.transform; at != null; at = at.parent) names.Insert(0, at.gameObject.name);
        return string.Join("/", names);
    }

    /// <summary>Every shown label and world text under <paramref name="root"/>, with its drawn size.</summary>
    private static IEnumerable<(GameObject Holder, string Text, float Size)> Texts(GameObject root)
    {
        Engine.GameRuntime runtime = Engine.GameRuntime.RequireCurrent();
        // Pixels per world unit: the camera's view is twice its orthographic size high, so 720
        // pixels at size 5 give 72. With no main camera, 100 is used.
        float worldPixels = Camera.main is { } camera ? runtime.ScreenHeight / (2f * camera.orthographicSize) : 100f;
        ITextMeasurer measurer = runtime.Host.TextMeasurer;
        // The root itself is included, so a caller may pass the very object that holds the text.
        foreach (Transform part in root.transform.Descendants().Prepend(root.transform).Where(t => t.gameObject.activeInHierarchy))
        {
            if (part.gameObject.GetComponent<Label>() is { enabled: true } label && label.text.Trim().Length > 0)
            {
                // The object's overall scale counts towards the size, so font size 20 under a
                // scale of 1.5 is 30.
                yield return (part.gameObject, label.text, label.DrawnFontSize() * label.transform.lossyScale.Y);
            }
            else if (part.gameObject.GetComponent<TextMesh>() is { enabled: true } mesh && mesh.text.Trim().Length > 0)
            {
                // Reached only when the object has no enabled label with text, so an object yields
                // at most one entry.
                yield return (part.gameObject, mesh.text, mesh.DrawnSize(measurer, worldPixels));
            }
        }
    }
}
