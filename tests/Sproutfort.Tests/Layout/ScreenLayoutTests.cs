/*
 * Builds a screen headlessly at a given window size, brings it to the state a player would see,
 * and compares the canvas boxes of its parts. The theories take their sizes, languages and text
 * sizes from the data members at the top; the run classes build the screens, and the checks come
 * partly from CanvasBoxes and partly from the private helpers here. A change to a screen is
 * followed by a harness step before boxes are read, since positions and visibility are judged as
 * they stand after a frame. The last tests cover the window itself: letterboxing, smallest text,
 * camera height and resizing.
 */
using System.Numerics;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Screens;
using Sproutfort.Plants.Cards;
using Sproutfort.Scenes;
using Sproutfort.Tests.Battle;
using Sproutfort.Tests.Frontend;
using Sproutfort.Tests.Maze;
using Sproutfort.Tests.Puzzle;
using static Sproutfort.Tests.Layout.CanvasBoxes;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// Every screen built at 4:3, 16:9 and 21:9: each interface element must stay in the view, and the
/// pairs a player would see collide must stay apart. Texts are measured with the game's own font.
/// </summary>
public sealed class ScreenLayoutTests
{
    // Canvas units of a board picture's wooden frame, inside its box.
    private const float BoardFrame = 30f;

    // Canvas units from an end message's board edge to the carved line inside its frame.
    private const float MessageEdge = 70f;

    /// <summary>
    /// The aspects are 1.33, 1.78 and 2.33, the two ends of the range the view fills without bars
    /// and one between them. Keep this list equal to WindowShapes, which feeds the larger data
    /// sets.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 1680, 720 } };

    /// <summary>
    /// The same shapes as plain tuples, so that the methods below can combine them with text sizes
    /// and languages.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowShapes = [(1024, 768), (1280, 720), (1680, 720)];

    /// <summary>Each window shape at each of the player's text sizes.</summary>
    public static TheoryData<int, int, int> ShapesAndTextSizes()
    {
        // Three rows for each text size: with four sizes, for example, a theory would run twelve
        // times.
        var data = new TheoryData<int, int, int>();
        foreach (int percent in Sproutfort.Frontend.TextSize.Percents)
        {
            foreach ((int width, int height) in WindowShapes) data.Add(width, height, percent);
        }
        return data;
    }

    public static TheoryData<int, int, string, int> ShapesLanguagesAndTextSizes()
    {
        // The product of three languages, the text sizes and three shapes, so one more text size
        // adds nine runs to each theory that uses it.
        var data = new TheoryData<int, int, string, int>();
        foreach (string language in new[] { "en", "zh_CN", "zh_TW" })
        {
            foreach (int percent in Sproutfort.Frontend.TextSize.Percents)
            {
                foreach ((int width, int height) in WindowShapes) data.Add(width, height, language, percent);
            }
        }
        return data;
    }

    /// <summary>A label's text, wrapped at its width, takes no more than its box.</summary>
    private static void AssertTextFits(Label label, string what)
    {
        // The height is checked for each label, but the width only for one that does not wrap,
        // because a wrapping label turns extra width into extra lines. A label needing 210x40 in a
        // box of 200x40 therefore fails unwrapped, unless Slack covers the 10 units.
        Vector2 needed = label.PreferredSize();
        Rect box = label.gameObject.rectTransform.rect;
        Assert.True(needed.Y <= box.height + Slack && (label.wrap || needed.X <= box.width + Slack),
            $"{what}: \"{label.text}\" needs {needed.X:0}x{needed.Y:0}, its box is {box.width:0}x{box.height:0}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Ten_cards_on_the_bar_stay_in_the_view_clear_of_the_mowers_and_the_pause_button(int width, int height)
    {
        using var run = new BattleRun(stage: 24, width, height);
        // With the real font's widths in place before the first step, texts are measured during
        // the run as they would be in the window.
        run.Harness.Host.TextMeasurer = FontMeasurer.Game;
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        NewCardSelect dialog = GameObject.Find(CardAction.DialogName)!.GetComponent<NewCardSelect>()!;
        // The cards are picked as a player picks them, through the dialog. The count asserted on
        // the bar further down proves that all ten clicks were taken, without which the spacing
        // checks would judge a shorter bar.
        foreach (GameObject card in dialog.offeredCards.Take(10)) dialog.clickCard(card);
        Assert.True(run.StartBattle());
        run.Harness.Step();

        List<Card> bar = GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>();
        Assert.Equal(10, bar.Count);
        GameObject pause = GameObject.Find("PauseButton")!;
        AssertInView(pause);
        foreach (Card card in bar)
        {
            AssertInView(card.gameObject);
            AssertApart(card.gameObject, pause);
            for (int row = 0; row < 5; row++)
            {
                // The mowers stand in the world and the cards on the canvas, so the mower's box is
                // first brought into canvas units by WorldOnCanvas.
                Assert.False(Overlap(Box(card.gameObject), WorldOnCanvas.Mower(row)), $"{card.name} at {Box(card.gameObject)} covers the mower of row {row}");
            }
        }
        // Pairing the list with itself shifted by one gives the neighbours: ten cards make nine
        // pairs, first with second up to ninth with tenth.
        foreach ((Card upper, Card lower) in bar.Zip(bar.Skip(1))) AssertApart(upper.gameObject, lower.gameObject);
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_card_dialog_fits_between_the_bar_and_the_pause_button_and_each_description_fits_its_row(int width, int height, string language, int percent)
    {
        using var run = new BattleRun(stage: 28, width, height, language);
        // The text size is set before the dialog appears, so the rows are built and measured at
        // the size under test.
        run.Harness.LayOutAt(percent);
        Assert.True(run.Harness.StepUntil(() => run.Showing(CardAction.DialogName), 100));
        GameObject dialog = GameObject.Find(CardAction.DialogName)!;
        NewCardSelect select = dialog.GetComponent<NewCardSelect>()!;
        // A full bar is the widest case for the dialog, as the board has to stay clear of ten
        // cards. The index throws if the stage offers fewer, so the stage must offer at least ten.
        for (int i = 0; i < 10; i++) select.clickCard(select.offeredCards[i]);
        run.Harness.Step(2);

        GameObject board = StartScreenRun.Child(dialog, "Board");
        GameObject plank = StartScreenRun.Child(board, "TitlePlank");
        GameObject pause = GameObject.Find("PauseButton")!;
        // The title plank and the two buttons are checked on their own because they may reach
        // beyond the board's box, which would then say nothing about them.
        foreach (GameObject part in new[] { board, plank, StartScreenRun.Child(board, "Submit"), StartScreenRun.Child(board, "Reset") })
        {
            AssertInView(part);
            AssertApart(part, pause);
        }
        foreach (Card card in GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>())
        {
            AssertInView(card.gameObject);
            AssertApart(card.gameObject, board);
        }
        // The hint over the list stays clear of the rows scrolling under its top edge.
        AssertApart(StartScreenRun.Child(board, "Hint"), StartScreenRun.Child(board, "Viewport"));
        // These arrows stay put while the rows belong to a list, so each offered card's
        // description is compared with both of them, not just those of the first and last rows.
        GameObject[] arrows = [StartScreenRun.Child(board, "More above"), StartScreenRun.Child(board, "More below")];
        foreach (GameObject offered in select.offeredCards)
        {
            Label description = StartScreenRun.Child(offered, CardDescription.DescriptionChild).GetComponent<Label>()!;
            AssertTextFits(description, offered.name);
            foreach (GameObject arrow in arrows) AssertApart(description.gameObject, arrow);
        }
        // Neighbouring rows: a description never reaches into the next card's row.
        foreach ((GameObject upper, GameObject lower) in select.offeredCards.Zip(select.offeredCards.Skip(1)))
        {
            AssertApart(StartScreenRun.Child(upper, CardDescription.DescriptionChild), StartScreenRun.Child(lower, CardDescription.DescriptionChild));
        }
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_end_messages_and_the_pause_panel_stay_in_the_view_with_their_texts_in_their_boxes(int width, int height, string language, int percent)
    {
        using var run = new BattleRun(stage: 5, width, height, language);
        run.Harness.LayOutAt(percent);
        Assert.True(run.StartBattle());
        // The win is shown directly instead of being played out. The card variant is chosen
        // because it carries the most to measure: a description and a price.
        Menu.control!.ShowWin(withCard: true);
        run.Harness.Step(2);
        GameObject message = GameObject.Find("MsgWinWithCard")!;
        AssertInView(StartScreenRun.Child(message, "Board"));
        Label description = StartScreenRun.Child(message, BattleInterface.CardDescriptionName).GetComponent<Label>()!;
        // An empty text would fit any box, so the label must be shown to hold words before its
        // size means anything.
        Assert.NotEqual("", description.text);
        AssertTextFits(description, "the won card's description");
        Label price = StartScreenRun.Child(message, "Price").GetComponent<Label>()!;
        Assert.NotEqual("", price.text);

        // The buttons along an end message's foot (three on the loss message) stay inside the board's carved edge.
        foreach (GameObject shown in new[] { message, Menu.control!.MsgLoss! })
        {
            // The loss message is switched on by hand, without losing the battle, and each message
            // is switched off again at the end of its turn so that the next one is laid out alone.
            shown.SetActive(true);
            run.Harness.Step();
            GameObject board = StartScreenRun.Child(shown, "Board");
            Rect inner = Box(board);
            // The statistics button is left out because it is not held to the inner margin that
            // the other buttons keep.
            foreach (Button button in board.GetComponentsInChildren<Button>().Where(b => b.name != BattleInterface.StatisticsButton))
            {
                Rect box = Box(button.gameObject);
                // Only left and right are compared. On a board reaching from -300 to 300 the
                // buttons must lie between -230 and 230, and no Slack is granted.
                Assert.True(box.xMin >= inner.xMin + MessageEdge && box.xMax <= inner.xMax - MessageEdge, $"{shown.name}'s {button.name} at {box} lies on the edge of its board {inner}");
            }
            shown.SetActive(false);
        }
        // The handler is invoked directly, so this step needs the button to be found but not to be
        // reachable by a pointer; the panel's place is what is under test.
        GameObject.Find("PauseButton")!.GetComponent<Button>()!.onClick.Invoke();
        run.Harness.Step();
        AssertInView(StartScreenRun.Child(GameObject.Find("PausePanel")!, "Panel"));
    }

    // A star mark vanished on the star mode's own star: a won level wears the stage list's tick in every battle list.
    [Fact]
    public void A_won_mode_level_is_marked_with_the_stage_lists_tick()
    {
        using var run = new StartScreenRun("en", 1280, 720);
        run.Control.GoSelectLevel();
        run.Harness.Step(2);
        // The expected picture is read from the stage list's first tile instead of being written
        // here, so a new tick drawn for both lists keeps the test valid.
        string tick = run.Control.CanvasLevel!.GetComponentsInChildren<getLevelImage>()[0].Check!.GetComponent<Image>()!.sprite!.name;
        run.Control.GoMiniGameLevel("SeeingStar");
        run.Harness.Step(2);
        foreach (getMiniGameImage level in run.Control.CanvasMiniGameLevel!.GetComponentsInChildren<getMiniGameImage>())
        {
            // Sprites are compared by name, which holds even if the two lists load separate sprite
            // objects for one picture.
            Assert.Equal(tick, level.WinMark!.GetComponent<Image>()!.sprite!.name);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_start_screens_garden_reaches_past_both_edges_of_the_view(int width, int height)
    {
        using var run = new StartScreenRun("en", width, height);
        run.Harness.Step(2);
        SpriteRenderer garden = GameObject.Find("Background")!.GetComponent<SpriteRenderer>()!;
        Camera camera = Camera.main!;
        // The sprite's own world width times its scale in the scene is what is drawn; the view's
        // width has to come from the camera, as both are in world units.
        float shown = garden.sprite!.WorldSize.X * garden.transform.lossyScale.X;
        // orthographicSize is half the view's height, so twice that times the aspect is the width:
        // 3 at 1280x720 gives about 10.67. The product is a float before the division, so the
        // aspect is not cut to a whole number.
        float view = 2 * camera.orthographicSize * width / height;
        Assert.True(shown >= view, $"the garden is {shown} wide in a view {view} wide");
    }

    [Theory]
    [MemberData(nameof(ShapesAndTextSizes))]
    public void The_start_screen_keeps_its_title_buttons_apart_and_its_lists_clear_of_the_back_button_and_the_loading_strip(int width, int height, int percent)
    {
        using var run = new StartScreenRun("en", width, height);
        run.Harness.LayOutAt(percent);
        StartControl control = run.Control;
        run.Harness.Step();
        // The title panel's buttons, round and plank, each in the view and clear of every other.
        GameObject[] title = control.CanvasStart!.GetComponentsInChildren<Button>().Select(b => b.gameObject).ToArray();
        foreach (GameObject button in title) AssertInView(button);
        // Each button is compared only with those after it, which covers each pair once and never
        // a button with itself.
        foreach ((GameObject one, int i) in title.Select((b, i) => (b, i)))
        {
            foreach (GameObject other in title.Skip(i + 1)) AssertApart(one, other);
        }

        // Each action opens one of the four list panels, and the same checks then run on whichever
        // panel is showing.
        foreach (Action open in new Action[] { control.GoSelectLevel, control.GoMiniGame, () => control.GoMiniGameLevel("Bowling"), control.GoSokobanLevel })
        {
            open();
            run.Harness.Step(2);
            // Single also asserts that exactly one panel is active: it throws if the action opened
            // none or left the previous one open.
            GameObject panel = new[] { control.CanvasLevel, control.CanvasMiniGame, control.CanvasMiniGameLevel, control.CanvasSokobanLevel }.Single(p => p!.activeSelf)!;
            GameObject board = StartScreenRun.Child(panel, "Board");
            GameObject back = StartScreenRun.Child(panel, "BackButton");
            AssertInView(board);
            AssertInView(back);
            AssertApart(board, back);
            // The title plank's leaves and flower stand on its picture's top edge.
            AssertInView(StartScreenRun.Child(board, "TitlePlank"));
            // Only the mode menu's tiles are held to the wooden frame; for the other panels the
            // list is empty and the loop does nothing.
            foreach (Button tile in panel == control.CanvasMiniGame ? StartScreenRun.Child(board, "Cards").GetComponentsInChildren<Button>() : [])
            {
                Rect box = Box(tile.gameObject), inner = Box(board);
                // Top and bottom only: on a board from -200 to 200 a tile must lie between -170
                // and 170.
                Assert.True(box.yMin >= inner.yMin + BoardFrame && box.yMax <= inner.yMax - BoardFrame, $"{tile.name} at {box} lies on the frame of the board {inner}");
            }
            GameObject? strip = board.transform.Find("StatusBar")?.gameObject;
            // A panel without a loading strip has nothing more to check, so the loop goes on to
            // the next one.
            if (strip is null) continue;
            // The strip is shown just for the comparison with the level buttons and hidden again
            // afterwards, leaving the panel as it was opened.
            strip.SetActive(true);
            foreach (LevelButton level in board.GetComponentsInChildren<LevelButton>()) AssertApart(strip, level.gameObject);
            strip.SetActive(false);
        }

        // The options are reached from the title panel, so the last list is left first; showOption
        // and ClickOption then follow in that order.
        control.GoStart();
        control.showOption();
        control.ClickOption();
        run.Harness.Step(2);
        GameObject options = control.OptionPanelNew!;
        AssertInView(options);
        // The last two arguments of interest are the caption and button of the text size: they are
        // the pair compared with the other rows below, so a new row added here is checked against
        // both without further change.
        string[] rows = ["OptionPlantHPBar", "OptionZombieHPBar", "MusicSlider", "SoundSlider", "TextSizeCaption", Sproutfort.Scenes.Start.StartOverlays.TextSizeButton, "KeysHelp", "DoneButton"];
        foreach (string row in rows)
        {
            GameObject part = StartScreenRun.Child(control.CanvasOption!, row);
            Rect box = Box(part), panel = Box(options);
            Assert.True(box.xMin >= panel.xMin && box.xMax <= panel.xMax && box.yMin >= panel.yMin && box.yMax <= panel.yMax, $"{row} leaves the options board");
        }
        // The caption and its button are taken out of the outer list, so they are not compared
        // with themselves or each other. Six rows against two parts make twelve comparisons.
        foreach (string other in rows.Except(["TextSizeCaption", Sproutfort.Scenes.Start.StartOverlays.TextSizeButton]))
        {
            foreach (string part in new[] { "TextSizeCaption", Sproutfort.Scenes.Start.StartOverlays.TextSizeButton })
            {
                AssertApart(StartScreenRun.Child(control.CanvasOption!, part), StartScreenRun.Child(control.CanvasOption!, other));
            }
        }
        AssertTextFits(StartScreenRun.Child(control.CanvasOption!, "TextSizeCaption").GetComponent<Label>()!, "the text size's caption");
        AssertTextFits(StartScreenRun.Child(control.CanvasOption!, "Keys").GetComponent<Label>()!, "the keys");
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_battle_statistics_fit_their_panel_with_the_longest_names(int width, int height, string language, int percent)
    {
        using var run = new BattleRun(stage: 5, width, height, language);
        run.Harness.LayOutAt(percent);
        Assert.True(run.StartBattle());
        // The tally is filled by hand to get the fullest tables without playing. The plants are
        // ranked by the larger of the English length and three times the Chinese one, so a Chinese
        // name of 5 characters counts 15 and comes before an English one of 14 letters.
        Sproutfort.Battle.BattleTally tally = Sproutfort.Battle.BattleTally.Current!;
        // The ten longest plant names in any language, and every zombie kind.
        foreach (var card in Sproutfort.Plants.Roster.PlantRoster.Cards.OrderByDescending(c => Math.Max(c.Name.English.Length, 3 * c.Name.SimplifiedChinese.Length)).Take(10)) tally.Planted(card.Plant);
        foreach (var zombie in Sproutfort.Almanac.ZombieNotes.All) tally.Defeated(zombie.Type.ToString());
        // Losing comes after the tally is filled, so the numbers are in place by the time the
        // statistics can be opened from the loss message.
        run.Controller.LoseGame();
        run.Harness.Step(2);
        // Pressed where a player presses, so a panel drawn under the loss message fails here.
        run.Tap(GameObject.Find(BattleInterface.StatisticsButton)!);
        run.Harness.Step(2);
        GameObject panel = GameObject.Find(BattleInterface.StatisticsPanel)!;
        Assert.True(panel.activeSelf, "the statistics button on the loss message opens the panel");
        AssertInView(StartScreenRun.Child(panel, "Board"));
        foreach (string column in new[] { "SummaryNames", "SummaryValues", "PlantNames", "Planted", "Lost", "Damage" })
        {
            Label label = StartScreenRun.Child(panel, column).GetComponent<Label>()!;
            // A column left blank would pass the fitting check, so each must first prove that the
            // tally reached it.
            Assert.NotEqual("", label.text);
            AssertTextFits(label, "the statistics' column " + column);
        }
        // The panel is also closed by a tap at the button's place; if something above it took the
        // tap, the panel would stay open and the last assertion would fail.
        run.Tap(StartScreenRun.Child(panel, "Done"));
        run.Harness.Step();
        Assert.False(panel.activeSelf, "the statistics' Done button lies under the loss message");
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_almanac_stays_in_the_view_and_every_entry_s_words_and_numbers_fit_its_page(int width, int height, string language, int percent)
    {
        // Declared before the run, so it is disposed after it and the folder outlives the almanac
        // that was built on it.
        using var data = new DataFolderFixture();
        Tests.Almanac.AlmanacRun.WriteProgress(data.Path, Sproutfort.Frontend.Settings.StageCount);
        var seen = new Sproutfort.Frontend.PlayerStatistics();
        // Each kind of zombie is marked as seen so that its page can be measured with its real
        // words and numbers.
        foreach (var zombie in Sproutfort.Almanac.ZombieNotes.All) seen.See(zombie.Type.ToString());
        // Progress and statistics are both written before the almanac is opened on the folder. The
        // write reports failure by its result, which is asserted so that a missing file does not
        // show up later as a layout fault.
        Assert.True(Sproutfort.Frontend.StatisticsFile.Write(Sproutfort.Frontend.PlayerStatistics.PathIn(data.Path), seen));
        using var run = new Tests.Almanac.AlmanacRun(data.Path, language, width, height);
        run.Harness.LayOutAt(percent);
        Sproutfort.Almanac.AlmanacBook book = run.Book;
        AssertInView(book.gameObject);
        AssertApart(book.gameObject, GameObject.Find("BackButton")!);
        // Each section is paired with the size of the roster behind it, so an entry added to
        // either roster is measured without changing the test.
        foreach ((Action open, int count) in new (Action, int)[] { (book.ShowPlants, Sproutfort.Plants.Roster.PlantRoster.Cards.Count), (book.ShowZombies, Sproutfort.Almanac.ZombieNotes.All.Count) })
        {
            open();
            for (int i = 0; i < count; i++)
            {
                // The three labels are reused for each entry, so they must be measured straight
                // after the selection and before the next one replaces their text.
                book.Select(i);
                AssertTextFits(book.entryName!, $"entry {i}'s name");
                AssertTextFits(book.entryNote!, $"entry {i}'s words");
                AssertTextFits(book.entryFacts!, $"entry {i}'s numbers");
            }
        }
        book.ShowRecords();
        AssertTextFits(book.recordsNames!, "the records");
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_controls_panel_keeps_every_row_on_its_board_and_every_text_in_its_box(int width, int height, string language, int percent)
    {
        using var run = new StartScreenRun(language, width, height);
        run.Harness.LayOutAt(percent);
        StartControl control = run.Control;
        control.showOption();
        control.ShowControls();
        run.Harness.Step(2);
        ControlsPanel panel = control.Controls!;
        GameObject board = StartScreenRun.Child(control.CanvasControls!, "ControlsBoard");
        AssertInView(board);
        // The board's box is read once, as it stays put; the buttons are compared with it exactly,
        // without Slack.
        Rect inside = Box(board);
        foreach (GameObject part in board.GetComponentsInChildren<Button>().Select(b => b.gameObject))
        {
            Rect box = Box(part);
            Assert.True(box.xMin >= inside.xMin && box.xMax <= inside.xMax && box.yMin >= inside.yMin && box.yMax <= inside.yMax, $"{part.name} leaves the controls board");
        }
        // Every page of every kind of play, with the longest message a swap can give.
        Sproutfort.Frontend.Bindings.Controls.Table.BindKey(Sproutfort.Frontend.Bindings.GameActions.PreviousCard, Engine.Input.BindingSlot.Key, Engine.Input.KeyCode.RightControl);
        // The three groups are walked by number, so a further group is not measured until this
        // bound is raised.
        for (int group = 0; group < 3; group++)
        {
            panel.ShowGroup(group);
            // The page is turned after the body has run, so the page that ShowGroup leaves showing
            // is judged before the first turn. The page count is read again on each pass and
            // belongs to the group on show.
            for (int page = 0; page < panel.PageCount; page++, panel.TurnPage(1))
            {
                run.Harness.Step();
                // Rows whose root is inactive are not on the page and are passed over.
                foreach (ControlsRow row in panel.rows.Where(r => r.Root.activeSelf))
                {
                    AssertTextFits(row.Name, "an action's name");
                    foreach (Label cell in row.CellTexts) AssertTextFits(cell, "a binding");
                    // The first cell is the one the action's name would run into, so only that
                    // pair is compared.
                    AssertApart(row.Name.gameObject, row.Cells[0].gameObject);
                }
            }
        }
        panel.ShowGroup(0);
        // Choosing a pad cell makes the panel wait for a button, and its message is measured in
        // that state before the press below ends the wait.
        panel.Choose(0, Engine.Input.BindingSlot.Button);
        AssertTextFits(panel.message!, "the waiting line");
        run.Harness.PressPad(Engine.Input.PadButton.RightShoulder);
        run.Harness.Step();
        // The right shoulder button goes to the chosen row and NextCard is left with Start.
        // Asserting this first makes sure that the message measured next is the one for a swap.
        Assert.Equal(Engine.Input.PadButton.Start, Sproutfort.Frontend.Bindings.Controls.Table[Sproutfort.Frontend.Bindings.GameActions.NextCard].Button);
        AssertTextFits(panel.message!, "the swap line");
    }

    /// <summary>
    /// Compares each pair once: eight parts make 28 comparisons, and a list of one or none passes
    /// at once.
    /// </summary>
    private static void AssertEachApart(IReadOnlyList<GameObject> parts)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++) AssertApart(parts[i], parts[j]);
        }
    }

    /// <summary>
    /// Slack is granted on all four sides, so a part may touch the edge or pass it by that much.
    /// </summary>
    private static void AssertInside(GameObject part, GameObject around)
    {
        Rect box = Box(part), inside = Box(around);
        Assert.True(box.xMin >= inside.xMin - Slack && box.xMax <= inside.xMax + Slack && box.yMin >= inside.yMin - Slack && box.yMax <= inside.yMax + Slack,
            $"{part.name} at {box} leaves {around.name} at {inside}");
    }

    /// <summary>
    /// Blank labels are skipped, as they draw nothing; the root's name goes into the message to
    /// tell equal label names apart.
    /// </summary>
    private static void AssertEveryTextFits(GameObject root)
    {
        foreach (Label label in root.GetComponentsInChildren<Label>().Where(l => l.text.Trim().Length > 0)) AssertTextFits(label, root.name + "'s " + label.name);
    }

    /// <summary>
    /// Looks through all of the runtime's objects, hidden ones among them, so a message can be
    /// found before it is switched on. First takes the earliest of several with one name and throws
    /// if there is none.
    /// </summary>
    private static GameObject Named(Engine.GameRuntime runtime, string name) => runtime.AllObjects.First(o => o.name == name);

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_puzzle_keeps_its_plates_pad_and_buttons_apart_and_the_solved_bar_clear_of_the_pad(int width, int height, string language, int percent)
    {
        using var run = new PuzzleRun(width: width, height: height, language: language);
        run.Harness.LayOutAt(percent);
        run.Harness.Step();
        // The order matters: the first three are the plates whose texts are measured, and those
        // from the sixth on are the pad and the two buttons that the solved bar must avoid. A new
        // name must be placed with both slices in mind.
        GameObject[] controls = [.. new[] { "LevelTitle", "StepsPlate", "PushesPlate", "RestartButton", "SettingsButton", "ControlPad", "ButtonSolve", "ButtonUndo" }.Select(run.Find)];
        foreach (GameObject part in controls) AssertInView(part);
        AssertEachApart(controls);
        foreach (GameObject plate in controls.Take(3)) AssertEveryTextFits(plate);
        GameObject cue = run.Find(Sproutfort.Puzzle.PuzzleTips.ObjectName);
        AssertInView(cue);
        AssertEveryTextFits(cue);

        // Solved: the bar along the bottom lies between the pad and the buttons at the lower right.
        GameObject bar = Sproutfort.Puzzle.SokobanMenu.control!.MsgWin!;
        // The bar is switched on directly, with no puzzle solved, and needs the step after it
        // before its box can be judged.
        bar.SetActive(true);
        run.Harness.Step();
        AssertInView(bar);
        foreach (GameObject beside in controls.Skip(5)) AssertApart(bar, beside);
        List<Button> buttons = bar.GetComponentsInChildren<Button>();
        Assert.Equal(3, buttons.Count);
        foreach (Button button in buttons) AssertInside(button.gameObject, bar);
        // The title and the three buttons make four parts and six pairs.
        AssertEachApart([StartScreenRun.Child(bar, "Title"), .. buttons.Select(b => b.gameObject)]);
        AssertEveryTextFits(bar);

        GameObject completed = run.Find(Sproutfort.Puzzle.UI_Level.LevelCompletedName);
        // The solved bar is still on at this point; the completed message is judged by its own
        // place and texts, not against the bar.
        completed.SetActive(true);
        run.Harness.Step();
        AssertInView(completed);
        AssertInView(StartScreenRun.Child(completed, "TitlePlank"));
        AssertEveryTextFits(completed);

        // Opening goes through the screen's own method, unlike the two messages above; the board
        // is then looked up beneath the settings object.
        Sproutfort.Puzzle.UI_Level.control!.OpenSettings();
        run.Harness.Step();
        GameObject settings = StartScreenRun.Child(run.Find("GameSettings"), "Board");
        AssertInView(settings);
        AssertInView(StartScreenRun.Child(settings, "TitlePlank"));
        foreach (Button button in settings.GetComponentsInChildren<Button>()) AssertInside(button.gameObject, settings);
    }

    [Theory]
    [MemberData(nameof(ShapesLanguagesAndTextSizes))]
    public void The_maze_keeps_its_corner_texts_icons_and_pad_apart_and_its_messages_in_the_view(int width, int height, string language, int percent)
    {
        using var run = new MazeRun(width: width, height: height, language: language);
        Engine.GameRuntime runtime = run.Harness.Runtime;
        run.Harness.LayOutAt(percent);
        run.Harness.Step();
        GameObject ready = Named(runtime, Sproutfort.Scenes.MazeInterface.ReadyName);
        // The ready message is shown by hand so that it can be measured whatever moment the run
        // has reached; only afterwards is the run taken on to play.
        ready.SetActive(true);
        run.Harness.Step();
        AssertInView(StartScreenRun.Child(ready, "Ready"));
        AssertApart(StartScreenRun.Child(ready, "Ready"), StartScreenRun.Child(ready, "Level"));
        AssertEveryTextFits(ready);
        run.WaitForPlay();

        // Every life and every fruit shown, as late in a run.
        GameObject hud = Named(runtime, "HUD");
        // Switching on all the children at once gives the most crowded corner display, where an
        // overlap would show first.
        foreach (Transform child in hud.transform.Children) child.gameObject.SetActive(true);
        run.Harness.Step();
        // The display's children and the three controls go into one list, so the controls are
        // compared with the texts and icons as well as with one another.
        GameObject[] corners = [.. hud.transform.Children.Select(c => c.gameObject), Named(runtime, "SoundButton"), Named(runtime, Sproutfort.Scenes.MazeInterface.DPadName), Named(runtime, "SwitchControl")];
        foreach (GameObject part in corners) AssertInView(part);
        AssertEachApart(corners);
        AssertEveryTextFits(hud);

        foreach (string name in new[] { Sproutfort.Scenes.MazeInterface.GameOverName, Sproutfort.Scenes.MazeInterface.WinName, Sproutfort.Scenes.MazeInterface.PauseName })
        {
            GameObject message = Named(runtime, name);
            // Each message is shown without its event taking place, and hidden again below, so
            // that no two of them are on the screen together.
            message.SetActive(true);
            run.Harness.Step();
            GameObject board = StartScreenRun.Child(message, "Board");
            AssertInView(board);
            AssertInView(StartScreenRun.Child(board, "TitlePlank"));
            foreach (Button button in board.GetComponentsInChildren<Button>()) AssertInside(button.gameObject, board);
            AssertEveryTextFits(board);
            message.SetActive(false);
        }
    }

    /// <summary>
    /// The last two cases leave the range. 500x800 is too narrow: the height becomes 500 * 3 / 4 =
    /// 375 and the bars take (800 - 375) / 2, cut to 212. 2800x720 is too wide: the width becomes
    /// 720 * 21 / 9 = 1680, with 560 at either side. The first three fill the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    [InlineData(1680, 720, 0, 0, 1680, 720)]
    [InlineData(500, 800, 0, 212, 500, 375)]
    [InlineData(2800, 720, 560, 0, 1680, 720)]
    public void A_window_beyond_4_3_to_21_9_letterboxes_the_view_and_the_pointer_follows(int width, int height, int x, int y, int viewWidth, int viewHeight)
    {
        using var run = new BattleRun(stage: 1, width, height);
        Engine.GameRuntime runtime = run.Harness.Runtime;
        Assert.Equal(new ViewArea(x, y, viewWidth, viewHeight), runtime.View);
        // The game's own screen size is that of the view without the bars, not that of the window.
        Assert.Equal((viewWidth, viewHeight), (runtime.ScreenWidth, runtime.ScreenHeight));

        // The window's centre is the view's centre, on the pointer too.
        run.Harness.PointerMove(new Vector2(width / 2f, height / 2f));
        run.Harness.Step();
        // One pixel is allowed because the bars are whole pixels: at 500x800 the pointer at 400
        // lies 188 below a bar of 212, while the view's middle is 187.5.
        Assert.True(Vector2.Distance(new Vector2(viewWidth / 2f, viewHeight / 2f), new Vector2(Engine.Input.Input.mousePosition.X, Engine.Input.Input.mousePosition.Y)) <= 1f);
    }

    /// <summary>Every shown text of the screen, at its drawn size in pixels.</summary>
    private static IEnumerable<(Label Label, float Pixels)> ShownTexts(Engine.GameRuntime runtime) =>
        runtime.AllObjects
            .Where(o => o.activeInHierarchy)
            .Select(o => o.GetComponent<Label>())
            .Where(l => l != null && l.enabled && l.text.Trim().Length > 0)
            .Select(l => (l!, l!.DrawnFontSize() * l.transform.lossyScale.Y * CanvasSpace.PixelsPerUnit));

    // A Chinese glyph's ink is about 0.72 of its size: 22 px gives 16 px characters.
    private static float Smallest(string text) => text.Any(c => c >= 0x2E80) ? 22f : 16f;

    // A larger text size shrinks a text back into its box, never below its own size.
    [Theory]
    [InlineData("en", 100)]
    [InlineData("zh_TW", 100)]
    [InlineData("en", 150)]
    [InlineData("zh_TW", 150)]
    public void Every_text_a_player_reads_is_at_least_16_pixels_at_1280_by_720(string language, int percent)
    {
        var tooSmall = new List<string>();
        void Judge(Engine.GameRuntime runtime)
        {
            foreach ((Label label, float pixels) in ShownTexts(runtime))
            {
                // One Chinese character is enough to put a mixed text under the larger limit of
                // 22. The 0.01 absorbs float rounding, so a text meant to be exactly 16 is not
                // reported.
                if (pixels < Smallest(label.text) - 0.01f) tooSmall.Add($"\"{label.text}\" ({label.name}) at {pixels:0.0} px");
            }
        }
        using (var battle = new BattleRun(stage: 28, 1280, 720, language))
        {
            // The scale is a factor, so 150 percent becomes 1.5; it is set before the dialog is
            // waited for, and on each new run again, as it belongs to the runtime.
            battle.Harness.Runtime.TextScale = percent / 100f;
            Assert.True(battle.Harness.StepUntil(() => battle.Showing(CardAction.DialogName), 100));
            Judge(battle.Harness.Runtime);
            Menu.control!.ShowWin(withCard: true);
            battle.Harness.Step(2);
            Judge(battle.Harness.Runtime);
        }
        using var start = new StartScreenRun(language, 1280, 720);
        start.Harness.Runtime.TextScale = percent / 100f;
        foreach (Action open in new Action[] { start.Control.GoSelectLevel, () => { start.Control.showOption(); start.Control.ClickOption(); } })
        {
            open();
            start.Harness.Step(2);
            Judge(start.Harness.Runtime);
        }
        using var data = new DataFolderFixture();
        // Progress has to be in the folder before the almanac is opened on it.
        Tests.Almanac.AlmanacRun.WriteProgress(data.Path, 10);
        using var almanac = new Tests.Almanac.AlmanacRun(data.Path, language);
        almanac.Harness.Runtime.TextScale = percent / 100f;
        foreach (Action open in new Action[] { almanac.Book.ShowPlants, almanac.Book.ShowZombies, almanac.Book.ShowRecords })
        {
            open();
            almanac.Harness.Step(2);
            Judge(almanac.Harness.Runtime);
        }
        // The list spans the battle, the start screen and the almanac, so a failure names the
        // small texts of all three; Distinct drops repeats.
        Assert.Empty(tooSmall.Distinct());
    }

    /// <summary>
    /// The kept width is 4/3 * 3.35, about 4.467, and the half height is that divided by the
    /// aspect: at 1.45 it is 3.0805. At 16:9 the division would give 2.51, so 3 is used instead;
    /// the change comes at an aspect of about 1.489.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 3.35f)]
    [InlineData(1.34f, 3.3333f)]
    [InlineData(1.45f, 3.0805f)]
    [InlineData(16f / 9f, 3f)]
    [InlineData(21f / 9f, 3f)]
    public void The_battle_view_keeps_the_4_3_width_until_its_height_is_3(float aspect, float halfHeight) =>
        Assert.Equal(halfHeight, Kits.FollowWithCamera.HalfHeightFor(aspect), 3);

    [Fact]
    public void A_window_resized_during_a_battle_refits_the_camera_and_the_card_bar()
    {
        using var run = new BattleRun(stage: 5, 1280, 720);
        Assert.True(run.StartBattle());
        Assert.Equal(3f, Camera.main!.orthographicSize);
        // Taken before the resize, as the comparison below needs the old scale.
        float barScale = GameObject.Find(NewCardSelect.CardBarName)!.transform.localScale.X;

        // 1400x1050 is 4:3, so the camera has to move from its lower bound of 3 to 3.35, the
        // tallest view of the range.
        run.Harness.Host.SetWindowSize(1400, 1050);
        run.Harness.Step(2);

        Assert.Equal(3.35f, Camera.main!.orthographicSize);
        Assert.True(GameObject.Find(NewCardSelect.CardBarName)!.transform.localScale.X < barScale, "the bar shrinks to stay clear of the mowers");
        for (int row = 0; row < 5; row++)
        {
            foreach (Card card in GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>())
            {
                // A smaller bar is not enough by itself: its cards are compared with each row's
                // mower again, since the mowers' places on the canvas change with the camera too.
                Assert.False(Overlap(Box(card.gameObject), WorldOnCanvas.Mower(row)));
            }
        }
    }
}
