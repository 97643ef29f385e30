/*
 * Builds the start screen's panels: the title, the stage list, the mode menu, the levels of a
 * chosen mode and the puzzle list. Each public method makes a panel that starts switched off,
 * connects its buttons to StartControl and stores the panel, with the parts the controller needs,
 * in the controller's fields. The four lists share ListBoard and BackButton: back runs GoStart
 * from the stage list and the mode menu, and GoMiniGame from the other two. LevelGrid makes the
 * numbered tiles, and a callback hands each tile's won mark to its button component.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Wording;
using Sproutfort.Wording.Labels;

namespace Sproutfort.Scenes.Start;

/// <summary>Builds the start screen's five exclusive panels and hands their parts to the controller.</summary>
public static class StartPanels
{
    /// <summary>The title panel's button that opens the almanac.</summary>
    public const string AlmanacButton = "AlmanacButton";

    /// <summary>
    /// Half the board's width, so the full width is 1360. The two values below are the gaps left
    /// above and below it: a panel 1080 units high gets a board of 1080 - 80 - 110 = 890.
    /// </summary>
    private const float BoardHalfWidth = 680f;
    private const float BoardTop = 80f;
    private const float BoardBottom = 110f;

    // How far a list's title plank stands above its board: low enough that the leaves on the plank
    // stay inside the view's top edge.
    private const float TitleRise = -12f;
    // The back button's 120 units and its 30 from the edge, and a gap before the board.
    private const float BackButtonReserve = 170f;
    private static readonly Color CountPlaque = Color.FromHex("#5E3212").WithAlpha(0.85f);

    /// <summary>The mark of a won level in every list: a pale badge with a tick, seen by its brightness and shape.</summary>
    public const string WonMark = "frontend/won-mark";

    private static readonly LevelGrid Stages = new(Settings.StageCount, 8, 116, 128, "frontend/tile", WonMark, 54);
    /// <summary>
    /// Kept in a field because BuildPuzzleList uses it twice: to build the buttons and to give
    /// PuzzleStars the tile size that its pictures are scaled by.
    /// </summary>
    private static readonly LevelGrid Puzzles = new(80, 10, 72, 80, "frontend/tile-wood", WonMark, 34);

    /// <summary>
    /// Builds the title panel. The round buttons are anchored to the top corners and so keep their
    /// distance from them at any window width; the three on the right stand 150 units apart, which
    /// leaves 20 between buttons of 130.
    /// </summary>
    public static void BuildTitle(Transform canvas, StartControl control)
    {
        GameObject panel = Panel("CanvasStart", canvas);
        GardenUi.PictureObject("Title", panel.transform, "loading/title", new Vector2(1000, 382), new Vector2(0, -250), new Vector2(0.5f, 1f));
        Button start = GardenUi.Plank("StartButton", panel.transform, new Vector2(560, 160), new Vector2(0, -120), StartTexts.Adventure, 60);
        // A controller starts here, not on the quit door at the top left.
        start.preferredFocus = true;
        start.onClick.AddListener(control.ClickStart);
        Button mini = GardenUi.Plank("MiniGameButton", panel.transform, new Vector2(500, 143), new Vector2(0, -290), StartTexts.MiniGames, 52);
        mini.onClick.AddListener(control.ClickMiniGame);
        Button options = GardenUi.RoundButton("OptionButton", panel.transform, "frontend/gear", 130, new Vector2(-100, -100), new Vector2(1, 1));
        options.onClick.AddListener(control.showOption);
        options.onClick.AddListener(control.ClickOption);
        Button replays = GardenUi.RoundButton("ReplaysButton", panel.transform, "frontend/replay", 130, new Vector2(-400, -100), new Vector2(1, 1));
        replays.onClick.AddListener(control.ShowReplays);
        Button quit = GardenUi.RoundButton("QuitButton", panel.transform, "frontend/door", 130, new Vector2(100, -100), new Vector2(0, 1));
        quit.onClick.AddListener(control.Quit);
        Button almanac = GardenUi.RoundButton(AlmanacButton, panel.transform, "frontend/almanac", 130, new Vector2(-250, -100), new Vector2(1, 1));
        // This button loads its scene directly and not through a controller method, so the click
        // sound is connected on its own.
        almanac.onClick.AddListener(control.playClickSound);
        almanac.onClick.AddListener(() => SceneManager.LoadScene(AlmanacScene.Name));
        GameObject butterfly = GardenUi.Place("Butterfly", panel.transform, new Vector2(110, 110), new Vector2(-480, -170));
        // The butterfly is decoration, so it must not catch presses. Its first frame is the still
        // picture; PanelAnim gets all four, 0 to 3.
        GardenUi.AddPicture(butterfly, "frontend/butterfly-0", preserveAspect: true).raycastTarget = false;
        butterfly.AddComponent<PanelAnim>(a => a.panelSprites = [.. Enumerable.Range(0, 4).Select(i => ScenePictures.Sprite($"frontend/butterfly-{i}"))]);
        control.CanvasStart = panel;
        control.startButton = start.gameObject;
        control.miniGameButton = mini.gameObject;
    }

    /// <summary>
    /// Builds the stage list. The strip must exist before the grid, which is built with both the
    /// board and the strip.
    /// </summary>
    public static void BuildStageList(Transform canvas, StartControl control)
    {
        GameObject panel = Panel("CanvasLevel", canvas);
        GameObject board = ListBoard(panel.transform, StartTexts.ChooseStage);
        BackButton(panel.transform, control, control.GoStart);
        control.CompletedCount = CountLabel(board.transform, WonMark);
        GameObject strip = LevelGrid.Strip(board.transform);
        Stages.Build<getLevelImage>(board.transform, strip, (button, mark) => button.Check = mark);
        control.CanvasLevel = panel;
        // The controller gets the board's rectangle as well as the panel, so the board can be
        // resized without touching the back button, which hangs on the panel.
        control.panelLevel = board.rectTransform;
    }

    /// <summary>
    /// Builds the mode menu: one card for each mode in ModeMenu.All, in that order, and the box
    /// puzzle's card after them.
    /// </summary>
    public static void BuildModeMenu(Transform canvas, StartControl control)
    {
        GameObject panel = Panel("CanvasMiniGame", canvas);
        GameObject board = ListBoard(panel.transform, StartTexts.MiniGames);
        BackButton(panel.transform, control, control.GoStart);
        var cards = UiObject.Create("Cards", board.transform);
        // Three rows in the board's inner area, the last clear of its bottom frame.
        cards.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1f), new Vector2(1080, 720), new Vector2(0, -112));
        IReadOnlyList<GameMode> modes = ModeMenu.All;
        // Runs one turn past the last mode, and that extra turn makes the puzzle card. With no
        // modes at all, the puzzle card would take the first place.
        for (int i = 0; i <= modes.Count; i++)
        {
            // Three cards to a row, filled from the top left: i = 0 gives (-360, 245), i = 4 gives
            // (0, 0) and i = 8 gives (360, -245). A tenth card would land at y -490, below the 720
            // units of the card area.
            Vector2 at = new((i % 3 - 1) * 360, (1 - i / 3) * 245);
            if (i < modes.Count)
            {
                // A local of this turn, so each click listener keeps its own mode. The loop's i is
                // one variable shared by all turns and would have moved on by the time of a click.
                GameMode mode = modes[i];
                Button card = ModeCard(cards.transform, mode.Name, mode.MenuPicture!, at, label =>
                {
                    // The title is set once, in the language at build time, and stays empty when
                    // there is no Settings.control. The slot machine's label also gets a
                    // getTitleString.
                    label.text = Settings.control is { } settings ? mode.Title.In(settings.AssignLanguage) : "";
                    if (mode.Name == "SlotMachine") label.AddComponent<getTitleString>();
                });
                card.onClick.AddListener(() => control.GoMiniGameLevel(mode.Name));
            }
            else
            {
                Button card = ModeCard(cards.transform, goToSokobanLevel.ModeName, "frontend/mode-puzzle", at, label =>
                    GardenUi.Translated(label, StartTexts.Puzzle.SimplifiedChinese, StartTexts.Puzzle.TraditionalChinese, StartTexts.Puzzle.English));
                card.onClick.AddListener(control.GoSokobanLevel);
            }
        }
        control.CanvasMiniGame = panel;
    }

    /// <summary>
    /// Builds the one level list that the modes share. Its title depends on the chosen mode, so
    /// ListBoard gets no title and the plank is made here, with a label that carries
    /// MiniGameTitleWording.
    /// </summary>
    public static void BuildModeLevels(Transform canvas, StartControl control)
    {
        GameObject panel = Panel("CanvasMiniGameLevel", canvas);
        GameObject board = ListBoard(panel.transform, title: null);
        GameObject plank = GardenUi.PictureObject("TitlePlank", board.transform, "loading/button", new Vector2(620, 160), new Vector2(0, TitleRise), new Vector2(0.5f, 1f));
        GameObject titleArea = UiObject.Create("TitleArea", plank.transform);
        titleArea.rectTransform.SetStretch(top: 36, bottom: 22);
        Label title = GardenUi.Caption("Title", titleArea.transform, 54);
        title.AddComponent<MiniGameTitleWording>(w => { w.FontSizeTW = 58; w.FontSizeEN = 50; });
        BackButton(panel.transform, control, control.GoMiniGame);
        control.MiniGameCompletedCount = CountLabel(board.transform, WonMark);
        GameObject strip = LevelGrid.Strip(board.transform);
        // Loaded once, and the same array goes to each button, so a button can show any mode's
        // picture.
        Sprite[] pictures = [.. ModeMenu.Pictures.Select(name => ScenePictures.Sprite(name))];
        // A tick marks a won level: a star would vanish on the star mode's own star.
        var modeLevels = new LevelGrid(ModeMenu.LevelButtons, 4, 200, 240, "frontend/tile-gold", WonMark, 44);
        modeLevels.Build<getMiniGameImage>(board.transform, strip, (button, mark) =>
        {
            button.WinMark = mark;
            button.MiniGameSprites = pictures;
            Transform number = button.transform.Find("Number")!;
            // Moves the number to the tile's foot, from -97 to -27, to make room for the mode
            // picture, which spans -37 to 81.
            number.gameObject.rectTransform.SetCenter(new Vector2(120, 70), new Vector2(0, -62));
            GameObject picture = GardenUi.PictureObject("ModePicture", button.transform, "frontend/mode-star", new Vector2(118, 118), new Vector2(0, 22));
            // Children are drawn in order, so this puts the picture beneath those that come after
            // it.
            picture.transform.SetSiblingIndex(1);
            button.miniGameImage = picture.GetComponent<Image>();
        });
        control.MiniGameHighScore = HighScoreBox(board.transform, out Label digits);
        control.MiniGameHighScoreText = digits;
        control.MiniGameLevelTitle = title;
        control.CanvasMiniGameLevel = panel;
    }

    /// <summary>
    /// Builds the puzzle list, whose way back leads to the mode menu and not to the title.
    /// </summary>
    public static void BuildPuzzleList(Transform canvas, StartControl control)
    {
        GameObject panel = Panel("CanvasSokobanLevel", canvas);
        GameObject board = ListBoard(panel.transform, StartTexts.Puzzle);
        BackButton(panel.transform, control, control.GoMiniGame);
        control.SokobanCompletedCount = CountLabel(board.transform, WonMark);
        GameObject strip = LevelGrid.Strip(board.transform);
        // Build runs first and returns the buttons. PuzzleStars pairs button i with star record i,
        // so the grid's order must match the record's.
        PuzzleStars.Show(Puzzles.Build<goToSokobanLevel>(board.transform, strip, (button, mark) => button.WinMark = mark), Puzzles.Tile);
        PuzzleCollections.Build(board.transform, strip);
        control.CanvasSokobanLevel = panel;
        control.panelSokobanLevel = board.rectTransform;
    }

    /// <summary>
    /// Makes an empty panel that fills the canvas and starts switched off, so none of the five
    /// shows until it is switched on.
    /// </summary>
    private static GameObject Panel(string name, Transform canvas)
    {
        GameObject panel = UiObject.Create(name, canvas);
        panel.rectTransform.SetStretch();
        panel.SetActive(false);
        return panel;
    }

    // Centred, a fixed width, and stretched in height so the banner can lift its bottom edge.
    private static GameObject ListBoard(Transform panel, WordingEntry? title)
    {
        // A null title is passed on for a caller that makes its own plank.
        GameObject board = GardenUi.Board("Board", panel, title, titleRise: TitleRise);
        RectTransform rect = board.rectTransform;
        // Both anchors share the middle in x, so the offsets fix the width; in y they span the
        // panel, so the offsets are gaps and the height follows the window.
        rect.anchorMin = new Vector2(0.5f, 0f);
        rect.anchorMax = new Vector2(0.5f, 1f);
        rect.offsetMin = new Vector2(-BoardHalfWidth, BoardBottom);
        rect.offsetMax = new Vector2(BoardHalfWidth, -BoardTop);
        // At full width the board and the reserve for the back button take 680 + 170 = 850 units
        // from the middle to the side.
        board.AddComponent<WidthFit>(f =>
        {
            f.halfWidth = BoardHalfWidth;
            f.sideReserve = BackButtonReserve;
        });
        return board;
    }

    /// <summary>
    /// Puts the back button in the panel's top left corner. Centred at 90 and 120 wide, it covers
    /// 30 to 150 units from the edge, 20 short of BackButtonReserve.
    /// </summary>
    private static void BackButton(Transform panel, StartControl control, Action back)
    {
        Button button = GardenUi.RoundButton("BackButton", panel, "frontend/back", 120, new Vector2(90, -90), new Vector2(0, 1));
        button.onClick.AddListener(control.playClickSound);
        button.onClick.AddListener(back);
    }

    /// <summary>
    /// Builds the plaque for the number of won levels and returns its label, which reads "0" until
    /// the controller sets it. The corner radius of 38 is half the height, which makes the ends
    /// round.
    /// </summary>
    private static Label CountLabel(Transform board, string icon)
    {
        // Left of the nail in the board's corner, and clear of the widest title plank at 4:3.
        GameObject plaque = GardenUi.Place("CountPlaque", board, new Vector2(214, 76), new Vector2(-172, -70), new Vector2(1, 1));
        plaque.AddComponent<RoundedBox>(b =>
        {
            b.color = CountPlaque;
            b.cornerRadius = 38;
            b.borderColor = Color.FromHex("#F7D29A");
            b.borderWidth = 4;
        });
        GardenUi.PictureObject("Icon", plaque.transform, icon, new Vector2(58, 58), new Vector2(-72, 2));
        Label count = GardenUi.Caption("Count", plaque.transform, 42, new Vector2(150, 70), new Vector2(30, 0));
        count.text = "0";
        return count;
    }

    /// <summary>
    /// Builds one card of the mode menu. The caption callback runs last, on a label that is already
    /// placed and wrapped, so it only has to supply the text.
    /// </summary>
    private static Button ModeCard(Transform parent, string name, string picture, Vector2 at, Action<Label> caption)
    {
        Button card = GardenUi.PictureButton(name, parent, "frontend/tile-gold", new Vector2(320, 230), at);
        GameObject shown = GardenUi.PictureObject("Picture", card.transform, picture, new Vector2(150, 150), new Vector2(0, 28));
        Label label = GardenUi.Caption("Title", card.transform, 38, new Vector2(300, 60), new Vector2(0, -78));
        // A title as wide as the tile may take two lines as the text size goes up, the picture smaller above it.
        label.wrap = true;
        // At the largest text size the picture spans 5 to 111 and the title -110 to 4, so the two
        // do not overlap. Change these two lines together.
        TextRoom.Grow(shown, new Vector2(106, 106), new Vector2(0, 58));
        TextRoom.Grow(label.gameObject, new Vector2(300, 114), new Vector2(0, -53));
        caption(label);
        return card;
    }

    /// <summary>
    /// Builds the best score box, 190 units above the board's foot. It starts hidden and reads
    /// zero; the digits label goes back through the out parameter so the caller can hand both to
    /// the controller.
    /// </summary>
    private static GameObject HighScoreBox(Transform board, out Label digits)
    {
        GameObject box = GardenUi.Place("HighScore", board, new Vector2(560, 110), new Vector2(0, 190), new Vector2(0.5f, 0f));
        box.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#3B2210");
            b.cornerRadius = 30;
            b.borderColor = Color.FromHex("#F2B33D");
            b.borderWidth = 6;
        });
        Label best = GardenUi.Caption("BestCaption", box.transform, 40, new Vector2(200, 90), new Vector2(-160, 0), Color.FromHex("#FFD36A"));
        GardenUi.Translated(best, StartTexts.Best.SimplifiedChinese, StartTexts.Best.TraditionalChinese, StartTexts.Best.English);
        digits = GardenUi.Caption("Digits", box.transform, 60, new Vector2(300, 90), new Vector2(90, 0));
        digits.text = HighScoreDigits.Format(0);
        box.SetActive(false);
        return box;
    }
}
