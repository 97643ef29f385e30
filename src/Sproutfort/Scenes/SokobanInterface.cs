/*
 * Builds the puzzle's canvas in two steps, because the widgets are made without a level controller
 * at hand. Build creates the widgets from top bar to advert panels, and each builder notes on the
 * instance what the controller will need: the panels by name, the buttons with the action each
 * should run, and the pad, solve and undo rectangles. Connect then goes through those notes with a
 * LevelControl, adding the listeners and handing over the objects. Buttons that need only the menu
 * or the display are bound while they are built. The order of the builder calls matters, since a
 * later sibling lies over an earlier one.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Puzzle;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// The puzzle's interface canvas: level title and steps at the top, the pad at the lower left, the
/// solve and undo buttons at the lower right, the settings pop-up, the win and level-completed
/// panels and the advert panels. Canvas units: 1080 high, origin at the centre.
/// </summary>
public sealed class SokobanInterface
{
    private const string Pictures = "puzzle/";
    private static readonly Color Bark = Color.FromHex("#4A2A10");

    /// <summary>
    /// Keyed by the object's own name. Build hides everything in here once the builders are done,
    /// and Build and Connect read entries by literal name, so a renamed or unregistered panel ends
    /// in a KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, GameObject> panels = new();
    /// <summary>
    /// Each action takes the controller as its argument, because none exists when the button is
    /// built; Connect supplies it.
    /// </summary>
    private readonly List<(Button Button, Action<LevelControl> Press)> controllerButtons = new();
    /// <summary>
    /// The pad's arrows need both ends of a touch, so each is kept with a press and a release
    /// action.
    /// </summary>
    private readonly List<(PadButton Button, Action<LevelControl> Press, Action<LevelControl> Release)> padButtons = new();
    /// <summary>
    /// This and the four fields below are filled by BuildPad and BuildSideButtons and only passed
    /// on by Connect.
    /// </summary>
    private RectTransform? pad;
    private RectTransform? solve;
    private RectTransform? undo;
    private GameObject? solveIcon;
    private GameObject? lockIcon;

    /// <summary>
    /// Private, so an instance comes only from Build and the fields and properties that start as
    /// null are filled before a caller sees them.
    /// </summary>
    private SokobanInterface(UI_Level display) => Display = display;

    public UI_Level Display { get; }
    /// <summary>
    /// The two toggles and two sliders are set in BuildSettings, which Build runs before it
    /// returns; the null! only holds until then.
    /// </summary>
    public Toggle MusicToggle { get; private set; } = null!;
    public Toggle SoundToggle { get; private set; } = null!;
    public Slider MusicSlider { get; private set; } = null!;
    public Slider SoundSlider { get; private set; } = null!;

    /// <summary>
    /// Returns the interface with its panels hidden. The buttons noted for the controller do
    /// nothing until Connect is called.
    /// </summary>
    public static SokobanInterface Build()
    {
        Canvas canvas = UiObject.CreateCanvas("SokobanCanvas", sortingOrder: 0);
        Transform root = canvas.transform;
        var displayObject = new GameObject(nameof(UI_Level));
        var ui = new SokobanInterface(displayObject.AddComponent<UI_Level>());
        var menuObject = new GameObject("Menu");
        // Made before the builders run, since BuildWin and BuildSettings bind their planks
        // straight to this instance's methods.
        SokobanMenu menu = menuObject.AddComponent<SokobanMenu>();

        ui.BuildTopBar(root);
        ui.BuildPad(root);
        ui.BuildSideButtons(root);
        BuildStartCue(root);
        ui.BuildWin(root, menu);
        ui.BuildLevelCompleted(root);
        // Over the win bar and the level-completed panel: its close button must stay in reach on a solved level.
        ui.BuildSettings(root, menu);
        // Built after the settings, so a question's veil also covers an open settings pop-up.
        ui.BuildAdvertPanels(root);
        // Runs after the last builder so that one loop reaches every registered panel. The start
        // cue is not registered, so it is left as it was built.
        foreach (GameObject panel in ui.panels.Values) panel.SetActive(false);
        // Over the settings pop-up, so that the same button closes it again.
        root.Find("SettingsButton")!.SetAsLastSibling();
        menu.MsgWin = ui.panels["MsgWin"];
        return ui;
    }

    /// <summary>Binds the buttons to the controller and hands it its pad, icons and panels.</summary>
    public void Connect(LevelControl level)
    {
        // The loop variables are new on each pass, so each listener keeps its own action. Call
        // Connect once per interface: a second call would add a second set of listeners to the
        // same buttons.
        foreach ((Button button, Action<LevelControl> press) in controllerButtons) button.onClick.AddListener(() => press(level));
        foreach ((PadButton button, Action<LevelControl> press, Action<LevelControl> release) in padButtons)
        {
            button.OnPress.AddListener(() => press(level));
            button.OnRelease.AddListener(() => release(level));
        }
        level.ControlPad = pad;
        level.ButtonSolve = solve;
        level.ButtonUndo = undo;
        level.SolveIcon = solveIcon;
        level.LockIcon = lockIcon;
        // These four names must match the ones BuildAdvertPanels registers.
        level.MsgVideoConfirm = panels["MsgVideoConfirm"];
        level.MsgNoVideo = panels["MsgNoVideo"];
        level.MsgRewardMessage = panels["MsgRewardMessage"];
        level.MsgBadLevel = panels["MsgBadLevel"];
    }

    private void BuildTopBar(Transform root)
    {
        // Offsets in this bar count from the anchor given last: (0, 1) is the top left corner,
        // (0.5, 1) the top middle and (1, 1) the top right. A negative y therefore moves down from
        // the top edge.
        GameObject title = GardenUi.PictureObject("LevelTitle", root, "loading/button", new Vector2(330, 100), new Vector2(200, -58), new Vector2(0, 1));
        GameObject area = UiObject.Create("Area", title.transform);
        area.rectTransform.SetStretch(top: 22, bottom: 14);
        Display.LevelTitleText = GardenUi.Caption("Text", area.transform, 42);

        // The two plates are 310 apart and 300 wide, which leaves 10 between them. At the largest
        // text size they are 382 apart and 360 wide, which leaves 22; a change to one position or
        // width needs the others checked.
        Display.StepsText = CounterPlate(root, "StepsPlate", PuzzleWordings.Steps, "StepsText", -110, -146);
        Display.PushesText = CounterPlate(root, "PushesPlate", PuzzleWordings.Pushes, "PushesText", 200, 236);

        Button settings = GardenUi.RoundButton("SettingsButton", root, "frontend/gear", 104, new Vector2(-70, -62), new Vector2(1, 1));
        // The display is looked up at the moment of the press, and a press does nothing while
        // there is none. The pop-up's Close plank calls the same method.
        settings.onClick.AddListener(() => UI_Level.control?.OpenSettings());
        Button restart = GardenUi.RoundButton("RestartButton", root, Pictures + "icon-restart", 104, new Vector2(-190, -62), new Vector2(1, 1));
        // Restarting here goes through the controller's RestartLevelCheck, whereas the Restart
        // planks of the pop-up and the win bar call the menu's RestartStage.
        controllerButtons.Add((restart, l => l.RestartLevelCheck()));
    }

    /// <summary>A plate of the top bar at <paramref name="x"/>; a fifth larger at the largest text size, at <paramref name="xAtLargest"/>.</summary>
    private static Label CounterPlate(Transform root, string name, WordingEntry caption, string valueName, float x, float xAtLargest)
    {
        GameObject plate = GardenUi.PictureObject(name, root, "loading/button", new Vector2(300, 100), new Vector2(x, -58), new Vector2(0.5f, 1));
        TextRoom.Grow(plate, new Vector2(360, 120), new Vector2(xAtLargest, -68));
        GameObject area = UiObject.Create("Area", plate.transform);
        // The insets take 36 off the plate's height: 100 leaves 64 for texts 60 high, and the
        // grown plate's 120 leaves 84 for texts 82 high.
        area.rectTransform.SetStretch(top: 22, bottom: 14);
        Label label = GardenUi.Caption("Caption", area.transform, 34, new Vector2(160, 60), new Vector2(-55, 0));
        GardenUi.Translated(label, caption.SimplifiedChinese, caption.TraditionalChinese, caption.English);
        TextRoom.Grow(label.gameObject, new Vector2(196, 82), new Vector2(-66, 0));
        // Caption and value share the plate's width: centres 140 apart with half widths of 80 and
        // 55 leave 5 between them. The grown sizes keep 6, from 168 less 98 and 64.
        Label value = GardenUi.Caption(valueName, area.transform, 46, new Vector2(110, 60), new Vector2(85, 0), Color.FromHex("#FFE45C"));
        TextRoom.Grow(value.gameObject, new Vector2(128, 82), new Vector2(102, 0));
        // Only the number's label goes back to be stored on the display; the caption needs no
        // further handling because its three wordings are already set.
        return value;
    }

    private void BuildPad(Transform root)
    {
        // A 300 square read as three by three cells of 100. The arrows take the middle cell of
        // each side, so up is at (150, 250), counted from the lower left corner; the centre and
        // the corners stay empty.
        GameObject holder = GardenUi.Place("ControlPad", root, new Vector2(300, 300), Vector2.Zero, Vector2.Zero);
        pad = holder.rectTransform;
        PadArrow(holder.transform, "up", new Vector2(150, 250), l => l.UpButtonPress(), l => l.UpButtonRelease());
        PadArrow(holder.transform, "down", new Vector2(150, 50), l => l.DownButtonPress(), l => l.DownButtonRelease());
        PadArrow(holder.transform, "left", new Vector2(50, 150), l => l.LeftButtonPress(), l => l.LeftButtonRelease());
        PadArrow(holder.transform, "right", new Vector2(250, 150), l => l.RightButtonPress(), l => l.RightButtonRelease());
    }

    private void PadArrow(Transform parent, string direction, Vector2 at, Action<LevelControl> press, Action<LevelControl> release)
    {
        // The direction word names both the object and its picture, so "up" gives "Padup" and
        // "puzzle/pad-up"; it has to stay spelled as the picture is.
        GameObject obj = GardenUi.Place("Pad" + direction, parent, new Vector2(100, 100), at, Vector2.Zero);
        Image face = GardenUi.AddPicture(obj, Pictures + "pad-" + direction);
        // The widest boards reach under the pad: let them show through.
        face.color = Color.white.WithAlpha(0.88f);
        PadButton button = obj.AddComponent<PadButton>(b => b.targetGraphic = face);
        padButtons.Add((button, press, release));
    }

    private void BuildSideButtons(Transform root)
    {
        // Solve and undo are both created on the lower right corner with no offset, so they start
        // on the same spot. Their rectangles are kept because Connect hands them to the
        // controller.
        Button solveButton = GardenUi.PictureButton("ButtonSolve", root, "frontend/round-button", new Vector2(170, 170), Vector2.Zero, new Vector2(1, 0));
        solve = solveButton.rectTransform;
        // A faint bulb stays when the bright one is hidden (no video ready), so the button still reads as the hint.
        GardenUi.PictureObject("HintShade", solveButton.transform, Pictures + "icon-hint", new Vector2(96, 96), new Vector2(0, 6)).GetComponent<Image>()!.color = Color.white.WithAlpha(0.35f);
        // Same picture, size and place as the shade beneath, so the bright bulb covers the faint
        // one exactly; move or resize the two together. The lock follows, so it lies over both.
        solveIcon = GardenUi.PictureObject("SolveIcon", solveButton.transform, Pictures + "icon-hint", new Vector2(96, 96), new Vector2(0, 6));
        lockIcon = GardenUi.PictureObject("LockIcon", solveButton.transform, Pictures + "icon-lock", new Vector2(64, 64), new Vector2(46, -42));
        controllerButtons.Add((solveButton, l => l.AutoSolving()));
        // On the board the d-pad walks the gardener, so the hint has a button of its own.
        solveButton.gameObject.AddComponent<ActionPress>(a => a.action = GameActions.PuzzleHint);
        Button undoButton = GardenUi.RoundButton("ButtonUndo", root, Pictures + "icon-undo", 170, Vector2.Zero, new Vector2(1, 0));
        undo = undoButton.rectTransform;
        controllerButtons.Add((undoButton, l => l.Undo()));
    }

    /// <summary>
    /// Static because nothing of the cue is kept on the instance: its banner and label go only to
    /// the PuzzleTips component on the holder.
    /// </summary>
    private static void BuildStartCue(Transform root)
    {
        GameObject holder = UiObject.Create(PuzzleTips.ObjectName, root);
        holder.rectTransform.SetCenter(new Vector2(1100, 130), new Vector2(0, 300));
        // A tenth larger at the largest text size: the cue already runs across the whole ribbon at 100 %.
        TextRoom.Scale(holder, 1.1f);
        GameObject banner = GardenUi.PictureObject("Banner", holder.transform, "battle/caption-banner", new Vector2(1100, 130));
        Label label = GardenUi.Caption("Caption", banner.transform, 50, color: Color.FromHex("#FFE45C"));
        label.outlineColor = Color.FromHex("#5A1F08");
        holder.AddComponent<PuzzleTips>(t =>
        {
            t.banner = banner;
            t.label = label;
        });
    }

    private void BuildSettings(Transform root, SokobanMenu menu)
    {
        // Panel registers the veil, so hiding it takes the whole pop-up with it, board included.
        GameObject veil = Panel(root, "GameSettings");
        GameObject board = GardenUi.Board("Board", veil.transform, PuzzleWordings.Settings);
        board.rectTransform.SetCenter(new Vector2(820, 640), new Vector2(0, -20));
        (MusicToggle, MusicSlider) = SoundRow.Build(board.transform, "Music", ButtonWordings.Music, 120);
        (SoundToggle, SoundSlider) = SoundRow.Build(board.transform, "Sound", ButtonWordings.Sound, 20);
        // The new value is dropped in all four listeners, as the menu's methods take no argument.
        // The menu is looked up at the moment of the change, so a change made while there is none
        // is ignored.
        MusicToggle.onValueChanged.AddListener(_ => SokobanMenu.control?.MusicOnOff());
        SoundToggle.onValueChanged.AddListener(_ => SokobanMenu.control?.SoundOnOff());
        MusicSlider.onValueChanged.AddListener(_ => SokobanMenu.control?.MusicVolume());
        SoundSlider.onValueChanged.AddListener(_ => SokobanMenu.control?.SoundVolume());
        // Restart and Home end 185 below the board's centre and Close starts at 195, ending at 305
        // of the 320 available, so there is little room for a further row.
        GardenUi.Plank("Restart", board.transform, new Vector2(300, 110), new Vector2(-170, -130), PuzzleWordings.Restart, 42).onClick.AddListener(menu.RestartStage);
        GardenUi.Plank("Home", board.transform, new Vector2(300, 110), new Vector2(170, -130), ButtonWordings.Home, 42).onClick.AddListener(menu.BackToHome);
        GardenUi.Plank("Close", board.transform, new Vector2(300, 110), new Vector2(0, -250), PuzzleWordings.Close, 42).onClick.AddListener(() => UI_Level.control?.OpenSettings());
        // The display gets the component on the veil, not the board, so it acts on the same object
        // that Build hides.
        Display.GameSettings = veil.AddComponent<SettingsPopup>();
    }

    private void BuildWin(Transform root, SokobanMenu menu)
    {
        // Along the bottom, so the dance on the board stays in view.
        GameObject win = UiObject.Create("MsgWin", root);
        win.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(SolvedBarFit.OneRowWidth, SolvedBarFit.OneRowHeight), new Vector2(0, 110));
        // Registered by hand, because the bar has no veil and so does not come from Panel. Build
        // reads this entry again to give the menu its MsgWin.
        panels["MsgWin"] = win;
        GameObject board = GardenUi.Board("Board", win.transform, null);
        // The board fills its parent, so it follows the bar when the bar's size changes.
        board.rectTransform.SetStretch();
        // The offsets lay out a single row: the title ends at -260, Next starts at -255, and the
        // 250 wide buttons stand 270 apart with 20 between them.
        Label title = GardenUi.Caption("Title", board.transform, 56, new Vector2(300, 100), new Vector2(-410, 0), Color.FromHex("#FFE45C"));
        GardenUi.Translated(title, PuzzleWordings.Solved.SimplifiedChinese, PuzzleWordings.Solved.TraditionalChinese, PuzzleWordings.Solved.English);
        Button next = GardenUi.Plank("Next", board.transform, new Vector2(250, 110), new Vector2(-130, 0), ButtonWordings.Next, 42);
        next.onClick.AddListener(menu.next);
        Button restart = GardenUi.Plank("Restart", board.transform, new Vector2(250, 110), new Vector2(140, 0), PuzzleWordings.Restart, 42);
        restart.onClick.AddListener(menu.RestartStage);
        Button home = GardenUi.Plank("Home", board.transform, new Vector2(250, 110), new Vector2(410, 0), ButtonWordings.Home, 42);
        home.onClick.AddListener(menu.BackToHome);
        win.AddComponent<SolvedBarFit>(f =>
        {
            f.title = title.rectTransform;
            // Listed from left to right, in the order in which the row was laid out.
            f.buttons = [next.rectTransform, restart.rectTransform, home.rectTransform];
        });
    }

    private void BuildLevelCompleted(Transform root)
    {
        GameObject panel = GardenUi.Board(UI_Level.LevelCompletedName, root, PuzzleWordings.Completed);
        panel.rectTransform.SetCenter(new Vector2(760, 600), new Vector2(0, 80));
        // Registered so that it starts hidden; the display holds the same object through
        // Msg_LevelCompleted.
        panels[UI_Level.LevelCompletedName] = panel;
        Display.Msg_LevelCompleted = panel;
        // The object's name is a constant of UI_Level, shared with that class, so do not replace
        // it by a literal. It starts on the picture without stars, and the display gets all four
        // pictures.
        GardenUi.PictureObject(UI_Level.StarsImageName, panel.transform, Pictures + "stars-0", new Vector2(300, 110), new Vector2(0, 118));
        Display.NoStar = ScenePictures.Sprite(Pictures + "stars-0");
        Display.OneStar = ScenePictures.Sprite(Pictures + "stars-1");
        Display.TwoStars = ScenePictures.Sprite(Pictures + "stars-2");
        Display.ThreeStars = ScenePictures.Sprite(Pictures + "stars-3");
        // The headings' x of 90 and 250 must equal the x of the two values in ResultRow, or the
        // headings no longer stand over their columns.
        ResultHeading(panel.transform, "StepsHeading", PuzzleWordings.Steps, 90);
        ResultHeading(panel.transform, "PushesHeading", PuzzleWordings.Pushes, 250);
        (Display.LevelCompletedText, Display.RunPushesText) = ResultRow(panel.transform, "Yours", PuzzleWordings.ThisTime, -30);
        (Display.OwnBestStepsText, Display.OwnBestPushesText) = ResultRow(panel.transform, "Own", PuzzleWordings.YourBest, -88);
        (Display.BestStepsText, Display.BestPushesText) = ResultRow(panel.transform, "Best", PuzzleWordings.Fewest, -146);
        GameObject coin = UiObject.Create("DiamondPlusOne", panel.transform);
        coin.rectTransform.SetCenter(new Vector2(300, 70), new Vector2(0, -208));
        GardenUi.PictureObject("Coin", coin.transform, Pictures + "coin", new Vector2(70, 70), new Vector2(-80, 0));
        Label plus = GardenUi.Caption("Text", coin.transform, 40, new Vector2(200, 70), new Vector2(50, 0), Color.FromHex("#FFE45C"));
        GardenUi.Translated(plus, PuzzleWordings.Coin.SimplifiedChinese, PuzzleWordings.Coin.TraditionalChinese, PuzzleWordings.Coin.English);
        // Not among the registered panels, so Build leaves it active inside its hidden parent; it
        // appears with the panel unless it is switched off separately.
        Display.DiamondPlusOne = coin;
        Button close = GardenUi.RoundButton("Close", panel.transform, "frontend/close", 90, new Vector2(-20, -20), new Vector2(1, 1));
        close.onClick.AddListener(() => panel.SetActive(false));
    }

    /// <summary>
    /// Adds one line of the result table: a caption and two values, named for example
    /// "YoursCaption", "YoursValue" and "YoursPushes". The values come back as steps, then pushes,
    /// and the callers unpack them in that order. Rows are 56 high and set 58 apart, so taller text
    /// would need a wider step.
    /// </summary>
    private static (Label Steps, Label Pushes) ResultRow(Transform panel, string name, WordingEntry caption, float y)
    {
        Label label = GardenUi.Caption(name + "Caption", panel, 38, new Vector2(300, 56), new Vector2(-200, y));
        label.alignment = TextAnchor.MiddleLeft;
        GardenUi.Translated(label, caption.SimplifiedChinese, caption.TraditionalChinese, caption.English);
        Color value = Color.FromHex("#FFE45C");
        return (GardenUi.Caption(name + "Value", panel, 44, new Vector2(150, 56), new Vector2(90, y), value),
            GardenUi.Caption(name + "Pushes", panel, 44, new Vector2(150, 56), new Vector2(250, y), value));
    }

    /// <summary>
    /// The height is fixed at 30, which leaves 10 above the first result row at -30. At 160 wide
    /// and 160 apart the two headings just touch.
    /// </summary>
    private static void ResultHeading(Transform panel, string name, WordingEntry caption, float x)
    {
        Label label = GardenUi.Caption(name, panel, 30, new Vector2(160, 44), new Vector2(x, 30));
        GardenUi.Translated(label, caption.SimplifiedChinese, caption.TraditionalChinese, caption.English);
    }

    private void BuildAdvertPanels(Transform root)
    {
        // Question returns the veil, so the board that carries the buttons is found by its name
        // "Board"; renaming it there would make this lookup, and the one for MsgNoVideo, return
        // null.
        GameObject confirm = Question(root, "MsgVideoConfirm", PuzzleWordings.WatchVideo);
        Transform confirmBoard = confirm.transform.Find("Board")!;
        Button watch = GardenUi.Plank("Watch", confirmBoard, new Vector2(280, 110), new Vector2(-160, -110), PuzzleWordings.Watch, 42);
        // Watching needs the controller and waits for Connect, while Close only hides the veil and
        // can be bound at once.
        controllerButtons.Add((watch, l => l.showRewardAD()));
        GardenUi.Plank("Close", confirmBoard, new Vector2(280, 110), new Vector2(160, -110), PuzzleWordings.Close, 42).onClick.AddListener(() => confirm.SetActive(false));

        GameObject none = Question(root, "MsgNoVideo", PuzzleWordings.NoVideo);
        GardenUi.Plank("Close", none.transform.Find("Board")!, new Vector2(280, 110), new Vector2(0, -110), PuzzleWordings.Close, 42).onClick.AddListener(() => none.SetActive(false));

        // Banner is static and cannot register its result, so both banners are entered here;
        // without that they would stay visible after Build, and Connect would fail on the missing
        // name.
        panels["MsgRewardMessage"] = Banner(root, "MsgRewardMessage", PuzzleWordings.Unlocked, 180);
        panels["MsgBadLevel"] = Banner(root, "MsgBadLevel", PuzzleWordings.BadLevel, 0);
    }

    private GameObject Question(Transform root, string name, WordingEntry text)
    {
        GameObject veil = Panel(root, name);
        GameObject board = GardenUi.Board("Board", veil.transform, null);
        board.rectTransform.SetCenter(new Vector2(860, 420), Vector2.Zero);
        // The text box ends 30 below the board's centre and the callers' planks, 110 high at -110,
        // start at 55 below it, so a taller text box would soon run into them.
        Label label = GardenUi.Caption("Text", board.transform, 42, new Vector2(720, 180), new Vector2(0, 60));
        label.wrap = true;
        GardenUi.Translated(label, text.SimplifiedChinese, text.TraditionalChinese, text.English);
        return veil;
    }

    private static GameObject Banner(Transform root, string name, WordingEntry text, float y)
    {
        GameObject banner = GardenUi.PictureObject(name, root, "battle/caption-banner", new Vector2(1200, 140), new Vector2(0, y));
        Label label = GardenUi.Caption("Text", banner.transform, 46, color: Color.FromHex("#FFE45C"));
        GardenUi.Translated(label, text.SimplifiedChinese, text.TraditionalChinese, text.English);
        return banner;
    }

    /// <summary>
    /// Registers the veil under its object name. The name must be new: a repeated one would replace
    /// the earlier entry, and Build would no longer hide that earlier panel.
    /// </summary>
    private GameObject Panel(Transform root, string name)
    {
        GameObject veil = GardenUi.Veil(name, root);
        panels[name] = veil;
        return veil;
    }
}
