/*
 * Builds the options, replays and rating overlays of the start screen in code. Each public method
 * makes a veil under the canvas, fills it, connects its buttons to StartControl, switches the veil
 * off and stores it in a field of the controller. Positions are fixed numbers, mostly measured
 * from the middle of the veil with y upwards. In BuildOptions the order counts: the rows, planks
 * and key list are made first, and MakeRoomForKeys then looks them up by name to set where they go
 * at the largest text size.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Replays;
using Sproutfort.Frontend.Screens;
using Sproutfort.Wording;
using Sproutfort.Wording.Labels;

namespace Sproutfort.Scenes.Start;

/// <summary>Builds the overlays shown on top of the start screen's panels: the options and the rate request.</summary>
public static class StartOverlays
{
    // A board stands between the title's round buttons and the advert strip along the bottom: its
    // close X (on the corner) never lands on a round button, however wide the window, and its foot
    // stays above the strip.
    private const float BoardTop = 330f;
    /// <summary>
    /// The size of both option panels and the measure for their close X. The rows and planks have
    /// their own fixed positions, so a change here moves the frame and the X but leaves them where
    /// they are.
    /// </summary>
    private static readonly Vector2 OptionBoardSize = new(1120, 760);
    private static readonly Vector2 ReplayBoardSize = new(1360, 760);
    /// <summary>
    /// This width and the height below set the viewport's real size and are also handed to
    /// ReplayList, so the list reckons with the same area that is seen.
    /// </summary>
    private const float ReplayRowWidth = 1220f;
    private const float ReplayViewportHeight = 560f;
    private static readonly Color KeysPlaque = Color.FromHex("#5E3212").WithAlpha(0.55f);

    /// <summary>The options overlay; the sound rows are tied to the manager by an <see cref="AudioControl"/> on <paramref name="camera"/>.</summary>
    public static void BuildOptions(Transform canvas, StartControl control, GameObject camera)
    {
        GameObject overlay = GardenUi.Veil("CanvasOption", canvas);
        GameObject newer = GardenUi.Board("OptionPanelNew", overlay.transform, StartTexts.Options);
        newer.rectTransform.SetCenter(OptionBoardSize, BoardCentre(OptionBoardSize));
        // Same size and place as the newer panel, so either one can stand behind the shared rows.
        // This one starts switched off.
        GameObject older = UiObject.Create("OptionPanelOld", overlay.transform);
        older.rectTransform.SetCenter(OptionBoardSize, BoardCentre(OptionBoardSize));
        older.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#C98A4C");
            b.cornerRadius = 28;
            b.borderColor = Color.FromHex("#5E3212");
            b.borderWidth = 10;
        });
        Label olderTitle = GardenUi.Caption("Title", older.transform, 54, new Vector2(600, 90), new Vector2(0, 200));
        GardenUi.Translated(olderTitle, StartTexts.OlderOptions.SimplifiedChinese, StartTexts.OlderOptions.TraditionalChinese, StartTexts.OlderOptions.English);
        older.SetActive(false);

        // The rows hang on the overlay and not on either panel, so switching between the panels
        // leaves them shown. The listener drops the toggle's new value, because the click method
        // takes no argument.
        control.OptionPlantHPBar = OptionRow(overlay.transform, "OptionPlantHPBar", StartTexts.PlantBars, 185);
        control.OptionPlantHPBar.onValueChanged.AddListener(_ => control.ClickPlantHPOption());
        control.OptionZombieHPBar = OptionRow(overlay.transform, "OptionZombieHPBar", StartTexts.ZombieBars, 83);
        control.OptionZombieHPBar.onValueChanged.AddListener(_ => control.ClickZombieHPOption());
        BuildSoundRows(overlay.transform, camera);
        TextSizeRow(overlay.transform, control);
        KeysHelp(overlay.transform);

        Button controls = GardenUi.Plank("ControlsButton", overlay.transform, new Vector2(380, 109), new Vector2(-210, -335), ControlsTexts.Title, 46);
        controls.onClick.AddListener(control.playClickSound);
        controls.onClick.AddListener(control.ShowControls);
        Button done = GardenUi.Plank("DoneButton", overlay.transform, new Vector2(380, 109), new Vector2(210, -335), StartTexts.Done, 46);
        done.onClick.AddListener(control.playClickSound);
        done.onClick.AddListener(control.hideOption);
        Button close = CloseButton(overlay.transform, OptionBoardSize);
        close.onClick.AddListener(control.playClickSound);
        close.onClick.AddListener(control.hideOption);
        // Must come after the rows, the planks and the key list, since it finds them by name under
        // the overlay. Called earlier, it would find null and throw.
        MakeRoomForKeys(overlay.transform);
        overlay.SetActive(false);
        control.CanvasOption = overlay;
        control.OptionPanelNew = newer;
        control.OptionPanelOld = older;
    }

    /// <summary>The replays overlay: a scrolling list of the kept replays, newest first.</summary>
    public static void BuildReplays(Transform canvas, StartControl control)
    {
        GameObject overlay = GardenUi.Veil("CanvasReplays", canvas);
        GameObject board = GardenUi.Board("ReplaysBoard", overlay.transform, ReplayWordings.Title);
        board.rectTransform.SetCenter(ReplayBoardSize, BoardCentre(ReplayBoardSize));
        GameObject viewport = UiObject.Create("Viewport", board.transform);
        // Inside the board of 1360 by 760 this leaves 70 units on each side and, with the centre
        // 38 low, 138 above for the title and 62 below.
        viewport.rectTransform.SetCenter(new Vector2(ReplayRowWidth, ReplayViewportHeight), new Vector2(0, -38));
        // Cuts off rows that scroll past the viewport's edge, which would otherwise be drawn over
        // the board's title and frame.
        viewport.AddComponent<RectMask>();
        // An invisible face, so the wheel and drags over the gaps between rows reach the list.
        viewport.AddComponent<Image>(i => i.color = Color.clear);
        GameObject container = UiObject.Create("ReplayRows", viewport.transform);
        container.rectTransform.SetStretch();
        viewport.AddComponent<ScrollRect>(s =>
        {
            s.content = container.rectTransform;
            s.viewport = viewport.rectTransform;
        });
        // A child of the board and not of the viewport, so it neither scrolls with the rows nor is
        // clipped by the mask.
        Label none = GardenUi.Caption("NoReplays", board.transform, 40, new Vector2(ReplayRowWidth, 120), new Vector2(0, -38));
        GardenUi.Translated(none, ReplayWordings.None.SimplifiedChinese, ReplayWordings.None.TraditionalChinese, ReplayWordings.None.English);
        board.AddComponent<ReplayList>(l =>
        {
            l.container = container.rectTransform;
            l.empty = none.gameObject;
            l.rowWidth = ReplayRowWidth;
            l.viewportHeight = ReplayViewportHeight;
        });
        // Hangs on the overlay and not on the board, because CloseButton reckons from BoardTop,
        // which is measured from the overlay's middle.
        Button close = CloseButton(overlay.transform, ReplayBoardSize);
        close.onClick.AddListener(control.playClickSound);
        close.onClick.AddListener(control.HideReplays);
        overlay.SetActive(false);
        control.CanvasReplays = overlay;
    }

    /// <summary>
    /// Builds the rating request. It gets no close X, unlike the other two overlays: its two planks
    /// dismiss it, and both switch the overlay off directly instead of through a controller method.
    /// </summary>
    public static void BuildRate(Transform canvas, StartControl control)
    {
        GameObject overlay = GardenUi.Veil("CanvasRate", canvas);
        GameObject board = GardenUi.Place("Board", overlay.transform, new Vector2(1000, 620));
        GardenUi.AddPicture(board, "frontend/board");
        for (int i = 0; i < 5; i++)
        {
            // The five stars stand at x -220, -110, 0, 110 and 220. The middle one, i = 2, is 120
            // units wide instead of 96 and stands 14 higher, at y 194.
            float size = i == 2 ? 120 : 96;
            GardenUi.PictureObject($"Star{i}", board.transform, "frontend/star", new Vector2(size, size), new Vector2((i - 2) * 110, 180 + (i == 2 ? 14 : 0)));
        }
        GameObject textObject = UiObject.Create("Question", board.transform);
        textObject.rectTransform.SetCenter(new Vector2(860, 170), new Vector2(0, 20));
        Label question = textObject.AddComponent<Label>(l =>
        {
            l.fontSize = 48;
            l.color = GardenUi.CaptionColor;
            l.outlineColor = GardenUi.CaptionOutline;
            l.outlineWidth = 4;
        });
        WordingEntry words = StartTexts.RateQuestion;
        // Gives the label its text at once, in English when there is no Settings.control to name a
        // language. The component added below carries all three wordings.
        question.text = words.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        textObject.AddComponent<GetWordingMultiLines>(w =>
        {
            w.descriptionCN = words.SimplifiedChinese;
            w.descriptionTW = words.TraditionalChinese;
            w.descriptionEN = words.English;
        });
        Button rate = GardenUi.Plank("RateButton", board.transform, new Vector2(380, 109), new Vector2(-200, -190), StartTexts.RateNow, 46);
        rate.onClick.AddListener(control.playClickSound);
        rate.onClick.AddListener(control.Rate);
        rate.onClick.AddListener(() => overlay.SetActive(false));
        Button later = GardenUi.Plank("LaterButton", board.transform, new Vector2(380, 109), new Vector2(200, -190), StartTexts.Later, 46);
        later.onClick.AddListener(control.playClickSound);
        later.onClick.AddListener(() => overlay.SetActive(false));
        overlay.SetActive(false);
        control.CanvasRate = overlay;
    }

    /// <summary>
    /// Builds the music and sound rows and ties them to one AudioControl. That component sits on
    /// the camera, outside the overlay that BuildOptions switches off. The x of -110 shifts both
    /// rows left, which leaves the right side to the text size.
    /// </summary>
    private static void BuildSoundRows(Transform overlay, GameObject camera)
    {
        (Toggle musicToggle, Slider musicSlider) = SoundRow.Build(overlay, "Music", ButtonWordings.Music, -12, x: -110);
        (Toggle soundToggle, Slider soundSlider) = SoundRow.Build(overlay, "Sound", ButtonWordings.Sound, -92, x: -110);
        AudioControl audio = camera.AddComponent<AudioControl>(a =>
        {
            a.musicToggle = musicToggle;
            a.soundToggle = soundToggle;
            a.musicSlider = musicSlider;
            a.soundSlider = soundSlider;
        });
        // Connected last, because these lambdas call the component made just above, which by then
        // holds its four controls. The new values are dropped, as the methods take no argument.
        musicToggle.onValueChanged.AddListener(_ => audio.OnMusicChanged());
        soundToggle.onValueChanged.AddListener(_ => audio.OnSoundChanged());
        musicSlider.onValueChanged.AddListener(_ => audio.OnMusicVolume());
        soundSlider.onValueChanged.AddListener(_ => audio.OnSoundVolume());
    }

    /// <summary>Right of the sound rows: the text size, which each press moves to the next of 100, 125 and 150 percent.</summary>
    private static void TextSizeRow(Transform overlay, StartControl control)
    {
        Label caption = GardenUi.Caption("TextSizeCaption", overlay, 40, new Vector2(230, 60), new Vector2(415, -5));
        GardenUi.Translated(caption, StartTexts.TextSize.SimplifiedChinese, StartTexts.TextSize.TraditionalChinese, StartTexts.TextSize.English);
        Button button = GardenUi.PictureButton(TextSizeButton, overlay, "loading/button", new Vector2(220, 84), new Vector2(415, -82));
        // The button that sets the size shows it: taller as the size goes up.
        TextRoom.Grow(button.gameObject, new Vector2(250, 104));
        GameObject inner = UiObject.Create("CaptionArea", button.transform);
        // The insets follow the button's height of 84: 18.48 at the top and 11.76 at the bottom
        // leave 53.76 for the caption, set a little below the middle.
        inner.rectTransform.SetStretch(top: 84 * 0.22f, bottom: 84 * 0.14f);
        Label value = GardenUi.Caption("Caption", inner.transform, 40);
        value.text = PercentText();
        button.onClick.AddListener(control.playClickSound);
        button.onClick.AddListener(() =>
        {
            // The step comes first so that PercentText reads the new size; the other way round the
            // button would show the size just left.
            TextSize.Next();
            value.text = PercentText();
        });
    }

    /// <summary>
    /// The button's object name, shared with MakeRoomForKeys, which finds the button by it.
    /// </summary>
    public const string TextSizeButton = "TextSizeButton";

    /// <summary>
    /// The invariant culture keeps the number's form the same whatever the system's region, so 125
    /// gives "125%".
    /// </summary>
    private static string PercentText() => TextSize.Percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The key list's three lines need a taller plaque as the text size goes up: the rows above it
    /// move up into the board's spare room and the two planks below move down to its foot.
    /// </summary>
    private static void MakeRoomForKeys(Transform overlay)
    {
        (string Name, float Rise)[] moves =
        [
            ("OptionPlantHPBar", 15), ("OptionZombieHPBar", 20),
            ("MusicLabel", 20), ("MusicToggle", 20), ("MusicSlider", 20),
            ("SoundLabel", 26), ("SoundToggle", 26), ("SoundSlider", 26),
            ("TextSizeCaption", 20), (TextSizeButton, 14),
            ("ControlsButton", -15), ("DoneButton", -15),
        ];
        // Each rise is the shift in y at the largest text size. The plaque grows from 136 units at
        // -205 to 174 at -209, so its top goes from -137 to -122 and its foot from -273 to -296;
        // the planks follow from -335 to -350.
        foreach ((string name, float rise) in moves)
        {
            // The name must match a direct child of the overlay. The exclamation mark only quiets
            // the compiler, so renaming a row without changing the table above throws here.
            RectTransform rect = overlay.Find(name)!.gameObject.rectTransform;
            // An object without a TextRoom gets one that keeps its size and only shifts it. The
            // text size button already has one from TextSizeRow, so the move is written into that
            // and its own growth is kept.
            TextRoom? room = rect.gameObject.GetComponent<TextRoom>();
            if (room is null) TextRoom.Grow(rect.gameObject, rect.sizeDelta, rect.anchoredPosition + new Vector2(0, rise));
            else
            {
                room.moves = true;
                room.placeAtLargest = room.placeAtSmallest + new Vector2(0, rise);
            }
        }
        // The plaque and its label are grown separately, both by 38 units, which keeps the label 8
        // units lower than the plaque: 128 in 136 becomes 166 in 174.
        GameObject plaque = overlay.Find("KeysHelp")!.gameObject;
        TextRoom.Grow(plaque, new Vector2(1060, 174), new Vector2(0, -209));
        TextRoom.Grow(plaque.transform.Find("Keys")!.gameObject, new Vector2(1020, 166));
    }

    /// <summary>
    /// Builds the plaque with the key list. No text is set here; the label carries a KeysHelpText
    /// instead. MakeRoomForKeys looks up both object names, "KeysHelp" and "Keys".
    /// </summary>
    private static void KeysHelp(Transform overlay)
    {
        GameObject plaque = GardenUi.Place("KeysHelp", overlay, new Vector2(1060, 136), new Vector2(0, -205));
        plaque.AddComponent<RoundedBox>(b =>
        {
            b.color = KeysPlaque;
            b.cornerRadius = 24;
        });
        Label keys = GardenUi.Caption("Keys", plaque.transform, 34, new Vector2(1020, 128));
        keys.AddComponent<KeysHelpText>();
        keys.raycastTarget = false;
    }

    /// <summary>
    /// Puts a board's top edge at BoardTop whatever its height: 760 gives 330 - 380 = -50, so the
    /// board reaches from 330 down to -430.
    /// </summary>
    private static Vector2 BoardCentre(Vector2 size) => new(0, BoardTop - size.Y / 2);

    /// <summary>
    /// Centres the X 30 units in from the board's top right corner: a width of 1120 gives (530,
    /// 300) and 1360 gives (650, 300). The caller adds the listeners.
    /// </summary>
    private static Button CloseButton(Transform overlay, Vector2 boardSize) =>
        GardenUi.RoundButton("CloseButton", overlay, "frontend/close", 110, new Vector2(boardSize.X / 2 - 30, BoardTop - 30));

    /// <summary>
    /// Builds one row that is a toggle over its full 720 by 110 units. From the row's left edge the
    /// box ends at 108 and the caption starts at 150.
    /// </summary>
    private static Toggle OptionRow(Transform parent, string name, WordingEntry caption, float y)
    {
        GameObject row = GardenUi.Place(name, parent, new Vector2(720, 110), new Vector2(0, y));
        GameObject box = GardenUi.Place("Box", row.transform, new Vector2(96, 96), new Vector2(60, 0), new Vector2(0, 0.5f));
        Image boxImage = GardenUi.AddPicture(box, "frontend/toggle-box");
        GameObject check = GardenUi.PictureObject("Check", box.transform, "frontend/check", new Vector2(92, 92), new Vector2(6, 8));
        Label label = GardenUi.Caption("Caption", row.transform, 46, new Vector2(560, 100), new Vector2(70, 0));
        label.alignment = TextAnchor.MiddleLeft;
        GardenUi.Translated(label, caption.SimplifiedChinese, caption.TraditionalChinese, caption.English);
        // An invisible face, so a press on the caption or the gaps reaches the toggle and not just
        // one on the box.
        row.AddComponent<Image>(i => i.color = Color.clear);
        return row.AddComponent<Toggle>(t =>
        {
            t.targetGraphic = boxImage;
            t.graphic = check.GetComponent<Image>();
        });
    }
}
