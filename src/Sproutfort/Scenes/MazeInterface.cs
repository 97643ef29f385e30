/*
 * Builds the maze's canvas and connects its controls to the menu, the player and the audio. The
 * menu object comes first, because the message and pause buttons take its methods as their
 * actions. Each builder adds its part under the canvas root, where later siblings draw over
 * earlier ones, so the order of the calls and the moves to last place decide what covers what. The
 * pause builder returns its sound controls for AudioControl, and the messages are put on top and
 * hidden at the end.
 */
using System.Globalization;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Maze;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// The maze's interface canvas: the display in the corners, the ready screen, the game-over and win
/// messages with the best scores, the sound panel, and the on-screen pad and joystick with their switch.
/// </summary>
public static class MazeInterface
{
    private const string Pictures = "maze/";
    public const string ReadyName = "ReadyCanvas";
    public const string GameOverName = "Msg_GameOver";
    public const string WinName = "MsgWin";
    public const string PauseName = "PausePanel";
    public const string DPadName = "DPad";
    public const string JoystickName = "Joystick";
    private static readonly Color Gold = Color.FromHex("#FFE45C");
    /// <summary>
    /// Side of both the pad and the joystick ring; the arrows and the knob are sized as fractions
    /// of it.
    /// </summary>
    private const float PadSize = 130f;

    public static void Build(GameObject cameraObject, GameObject player)
    {
        Canvas canvas = UiObject.CreateCanvas("MazeCanvas");
        Transform root = canvas.transform;
        var menuObject = new GameObject("Menu");
        PacmanMenu menu = menuObject.AddComponent<PacmanMenu>();

        BuildDisplay(root);
        GameObject ready = BuildReady(root);
        GameObject gameOver = Message(root, GameOverName, MazeWordings.GameOver, (ButtonWordings.Restart, menu.RestartStage), (ButtonWordings.Home, menu.BackToHomeMiniGame));
        GameObject win = Message(root, WinName, MazeWordings.Cleared, (ButtonWordings.Next, menu.next), (ButtonWordings.Restart, menu.RestartStageWin), (ButtonWordings.Home, menu.BackToHomeMiniGame));
        menu.MsgWin = win;
        var gui = new GameObject("UI Manager");
        gui.AddComponent<GameGUINavigation>(g =>
        {
            g.initialDelay = 2.5f;
            g.ReadyCanvas = ready;
            g.Msg_GameOver = gameOver;
        });

        // The player must already carry its PlayerController, since the arrows bind to its methods
        // and the joystick is stored in it.
        BuildControls(root, player.GetComponent<PlayerController>()!);
        (Toggle musicToggle, Slider musicSlider, Toggle soundToggle, Slider soundSlider) = BuildPause(root, menu);
        // Has to follow BuildPause, which creates the four controls handed over here.
        cameraObject.AddComponent<AudioControl>(a =>
        {
            a.musicToggle = musicToggle;
            a.soundToggle = soundToggle;
            a.musicSlider = musicSlider;
            a.soundSlider = soundSlider;
        });
        var follower = new GameObject("CameraFit");
        follower.transform.position = MazeScene.Centre;
        follower.AddComponent<FollowWithCameraPacman>();
        // The messages cover the display, the pad and the sound button.
        foreach (GameObject message in new[] { gameOver, win })
        {
            // BuildPause has already moved its own panel to the end, so this puts the messages
            // above that panel too, with the win message topmost.
            message.transform.SetAsLastSibling();
            message.SetActive(false);
        }
    }

    /// <summary>
    /// Gives English while there is no Settings.control. The result is a plain string fixed at the
    /// time of the call, so a label filled from it does not follow a later change of language by
    /// itself.
    /// </summary>
    private static string In(WordingEntry entry) => entry.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);

    /// <summary>Score and lives at the top left, the best score and the fruit at the top right, the pellets left at the bottom.</summary>
    private static void BuildDisplay(Transform root)
    {
        GameObject hud = UiObject.Create("HUD", root);
        hud.rectTransform.SetStretch();
        Label scoreCaption = GardenUi.Caption("ScoreCaption", hud.transform, 30, new Vector2(260, 40));
        Corner(scoreCaption.gameObject, new Vector2(0, 1), new Vector2(150, -26));
        scoreCaption.text = In(MazeWordings.Score);
        Label score = GardenUi.Caption("Score", hud.transform, 44, new Vector2(260, 52), color: Gold);
        Corner(score.gameObject, new Vector2(0, 1), new Vector2(150, -72));
        score.text = "000000";
        // With the text size up the corners' texts get taller boxes, and the icons under them move down.
        TextRoom.Grow(scoreCaption.gameObject, new Vector2(300, 58), new Vector2(170, -33));
        // With centred pivots the grown boxes still stack without overlap: the caption covers -4
        // to -62, the score -63 to -141, and the life icons begin at -142.
        TextRoom.Grow(score.gameObject, new Vector2(300, 78), new Vector2(170, -102));
        // One icon for each possible life, 46 units apart from x 50, in the order UIScript
        // receives them.
        var lives = new GameObject?[MazePoints.MaxLives];
        for (int i = 0; i < lives.Length; i++)
        {
            GameObject icon = GardenUi.PictureObject("Life" + i, hud.transform, Pictures + "life", new Vector2(44, 44), new Vector2(50 + i * 46, -124), new Vector2(0, 1));
            TextRoom.Grow(icon, new Vector2(44, 44), new Vector2(50 + i * 46, -164));
            lives[i] = icon;
        }
        Label top = GardenUi.Caption("HighScores", hud.transform, 36, new Vector2(300, 52), color: Color.FromHex("#FFF6D8"));
        Corner(top.gameObject, new Vector2(1, 1), new Vector2(-170, -34));
        TextRoom.Grow(top.gameObject, new Vector2(380, 72), new Vector2(-206, -42));
        var fruits = new List<GameObject>();
        for (int k = 0; k < MazeLevels.Count; k++)
        {
            // Four fruits to a row, counted from the top right corner. Index 5 is column 1 of row
            // 1, so x is -300 + 42 + 38 = -220 and y is -84 - 42 = -126.
            var at = new Vector2(-300 + (k % 4) * 42 + 38, -84 - (k / 4) * 42);
            GameObject icon = GardenUi.PictureObject("Fruit" + (k + 1), hud.transform, Pictures + "fruit-" + (k + 1), new Vector2(38, 38), at, new Vector2(1, 1));
            TextRoom.Grow(icon, new Vector2(38, 38), at - new Vector2(0, 18));
            // Fruits start hidden, unlike the lives. The list counts from 0 while object and
            // picture names count from 1, so entry 0 is Fruit1.
            icon.SetActive(false);
            fruits.Add(icon);
        }
        GameObject frame = GardenUi.PictureObject("PelletBar", hud.transform, Pictures + "bar-frame", new Vector2(320, 26), new Vector2(-60, 24), new Vector2(0.5f, 0));
        GameObject fillArea = UiObject.Create("FillArea", frame.transform);
        // The side insets leave 320 - 14 = 306 units of width inside the frame, the number used
        // for the fill's scale below. Change the frame or the insets and that number has to change
        // too.
        fillArea.rectTransform.SetStretch(left: 7, right: 7, top: 5, bottom: 8);
        GameObject fill = UiObject.Create("Fill", fillArea.transform);
        fill.rectTransform.anchorMin = Vector2.Zero;
        // Both anchors lie on the left edge, so sizeDelta.x is the fill's actual width, while the
        // height follows the area: 26 - 5 - 8 = 13.
        fill.rectTransform.anchorMax = new Vector2(0, 1);
        // A pivot on the left edge keeps that end in place when the width changes, so the bar
        // empties from the right.
        fill.rectTransform.pivot = new Vector2(0, 0.5f);
        fill.rectTransform.sizeDelta = new Vector2(UIScript.BarWidth, 0);
        // The width is kept in units of UIScript.BarWidth, and this scale maps a full BarWidth
        // onto the 306 units available, whatever that constant is.
        fill.rectTransform.localScale = new Vector3(306f / UIScript.BarWidth, 1, 1);
        Image fillImage = fill.AddComponent<Image>(i =>
        {
            i.sprite = ScenePictures.Sprite(Pictures + "bar-fill");
            i.raycastTarget = false;
        });
        Label count = GardenUi.Caption("PelletsLeft", hud.transform, 30, new Vector2(160, 40));
        Corner(count.gameObject, new Vector2(0.5f, 0), new Vector2(180, 24));
        TextRoom.Grow(count.gameObject, new Vector2(200, 58), new Vector2(202, 30));
        hud.AddComponent<UIScript>(u =>
        {
            u.txt_score = score;
            u.txt_high = top;
            u.lives = lives;
            u.fruits = fruits;
            u.progressBar = fillImage;
            u.CompletedCountText = count;
        });
    }

    private static void Corner(GameObject obj, Vector2 anchor, Vector2 at)
    {
        // With both anchors on one point the box keeps its own size and the position is an offset
        // from that point: negative y goes down from a top corner, negative x goes left from a
        // right one.
        RectTransform rect = obj.rectTransform;
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.anchoredPosition = at;
    }

    private static GameObject BuildReady(Transform root)
    {
        GameObject ready = UiObject.Create(ReadyName, root);
        ready.rectTransform.SetStretch();
        Label title = GardenUi.Caption("Ready", ready.transform, 84, new Vector2(700, 110), new Vector2(0, -100), Gold);
        title.text = In(MazeWordings.Ready);
        // Neither text takes pointer input, so presses over them reach what lies beneath.
        title.raycastTarget = false;
        Label level = GardenUi.Caption("Level", ready.transform, 44, new Vector2(500, 60), new Vector2(0, -185));
        // The wording is a format string that receives the level number. The level is read once,
        // here, so the text belongs to the level current when the canvas is built.
        level.text = string.Format(CultureInfo.InvariantCulture, In(MazeWordings.Level), MazeLevels.Current());
        level.raycastTarget = false;
        // Both move as they grow so that they stay clear of each other: with centred pivots the
        // title ends at -165 and the level line starts at -166.
        TextRoom.Grow(title.gameObject, new Vector2(900, 150), new Vector2(0, -90));
        TextRoom.Grow(level.gameObject, new Vector2(640, 82), new Vector2(0, -207));
        // Shown by the opening, which waits for an advert over the maze to close.
        ready.SetActive(false);
        return ready;
    }

    /// <summary>A message over the dimmed maze: a board with its title, the best scores and its buttons.</summary>
    private static GameObject Message(Transform root, string name, WordingEntry title, params (WordingEntry Caption, Action Press)[] buttons)
    {
        GameObject veil = GardenUi.Veil(name, root);
        // The veil carries the Modal and is the object returned, so hiding it hides the board, the
        // scores and the buttons together.
        veil.AddComponent<Modal>();
        GameObject board = GardenUi.Board("Board", veil.transform, title, 620);
        board.rectTransform.SetCenter(new Vector2(860, 640), new Vector2(0, -10));
        Label heading = GardenUi.Caption("BestScoresTitle", board.transform, 38, new Vector2(700, 50), new Vector2(0, 150), Gold);
        heading.text = In(MazeWordings.BestScores);
        Label table = GardenUi.Caption("BestScores", board.transform, 36, new Vector2(600, 240), new Vector2(0, -10));
        table.wrap = true;
        table.gameObject.AddComponent<Scores>(s => s.scores_txt = table);
        // Centres the row for any number of buttons set 270 apart: two stand at -135 and 135,
        // three at -270, 0 and 270. At 250 wide, three span 790 of the board's 860, so a fourth
        // would not fit.
        float x = -(buttons.Length - 1) * 135f;
        foreach ((WordingEntry caption, Action press) in buttons)
        {
            // The English wording names the object, so the name is the same in every language,
            // while the caption entry supplies the text shown.
            Button button = GardenUi.Plank(caption.English, board.transform, new Vector2(250, 110), new Vector2(x, -220), caption, 38);
            button.onClick.AddListener(press);
            x += 270f;
        }
        return veil;
    }

    /// <summary>The sound button at the top and the panel it opens, which pauses the chase.</summary>
    private static (Toggle, Slider, Toggle, Slider) BuildPause(Transform root, PacmanMenu menu)
    {
        GameObject veil = GardenUi.Veil(PauseName, root);
        // Placed on the root and not on the veil, so that it stays visible while the panel is
        // hidden.
        Button open = GardenUi.RoundButton("SoundButton", root, Pictures + "sound", 84, new Vector2(-60, -150), new Vector2(1, 1));
        menu.PausePanel = veil;
        open.onClick.AddListener(menu.Pause);
        // What paused the chase resumes it.
        Modal modal = veil.AddComponent<Modal>();
        Controls.ClosesOn(modal, GameActions.MazePause);
        // Cancelling runs the same method as the Resume button, so the chase does not stay paused
        // behind a closed panel.
        modal.onCancel.AddListener(menu.Resume);
        // The panel covers the button that opens it.
        veil.transform.SetAsLastSibling();
        GameObject board = GardenUi.Board("Board", veil.transform, ButtonWordings.Paused, 520);
        board.rectTransform.SetCenter(new Vector2(760, 560), Vector2.Zero);
        (Toggle musicToggle, Slider musicSlider) = SoundRow.Build(board.transform, "Music", ButtonWordings.Music, 90);
        (Toggle soundToggle, Slider soundSlider) = SoundRow.Build(board.transform, "Sound", ButtonWordings.Sound, -10);
        // These four handlers look up PacmanMenu.control at the moment of the change and do
        // nothing while it is null. They drop the new value the event brings; AudioControl holds
        // the same toggles and sliders.
        musicToggle.onValueChanged.AddListener(_ => PacmanMenu.control?.MusicOnOff());
        soundToggle.onValueChanged.AddListener(_ => PacmanMenu.control?.SoundOnOff());
        musicSlider.onValueChanged.AddListener(_ => PacmanMenu.control?.MusicVolume());
        soundSlider.onValueChanged.AddListener(_ => PacmanMenu.control?.SoundVolume());
        Button resume = GardenUi.Plank("Resume", board.transform, new Vector2(300, 110), new Vector2(-160, -170), ButtonWordings.Resume, 38);
        resume.onClick.AddListener(menu.Resume);
        Button home = GardenUi.Plank("Home", board.transform, new Vector2(300, 110), new Vector2(160, -170), ButtonWordings.Home, 38);
        home.onClick.AddListener(menu.BackToHomeMiniGame);
        // Hidden only after the whole panel has been built and wired.
        veil.SetActive(false);
        return (musicToggle, musicSlider, soundToggle, soundSlider);
    }

    /// <summary>The direction pad and the joystick at the bottom left, one shown at a time, and the button that switches them.</summary>
    private static void BuildControls(Transform root, PlayerController player)
    {
        GameObject pad = UiObject.Create(DPadName, root);
        // The joystick ring below gets the same corner, size and offset, so switching between the
        // two does not move the control under the thumb.
        pad.rectTransform.SetAnchorPoint(Vector2.Zero, new Vector2(PadSize, PadSize), new Vector2(30, 30));
        (string Name, float Angle, Vector2 At, Action Press)[] arrows =
        [
            ("Up", 0f, new Vector2(0.5f, 0.84f), player.pressUp),
            ("Down", 180f, new Vector2(0.5f, 0.16f), player.pressDown),
            ("Left", 90f, new Vector2(0.16f, 0.5f), player.pressLeft),
            ("Right", -90f, new Vector2(0.84f, 0.5f), player.pressRight),
        ];
        foreach ((string name, float angle, Vector2 at, Action press) in arrows)
        {
            // The last argument anchors the arrow at a fraction of the pad. Up sits at 0.84, which
            // is 0.34 of the pad or 44.2 units from its middle, the same as an arrow's side, so
            // the four surround a free centre of equal size.
            Button button = GardenUi.PictureButton(name, pad.transform, Pictures + "pad-up", new Vector2(PadSize * 0.34f, PadSize * 0.34f), Vector2.Zero, at);
            // One upward picture serves all four arrows; a quarter turn of 90 makes it point left
            // and -90 right.
            button.transform.localAngle = angle;
            button.onClick.AddListener(press);
        }

        GameObject ring = UiObject.Create(JoystickName, root);
        ring.rectTransform.SetAnchorPoint(Vector2.Zero, new Vector2(PadSize, PadSize), new Vector2(30, 30));
        GardenUi.AddPicture(ring, Pictures + "joystick-ring");
        GameObject knob = GardenUi.PictureObject("Knob", ring.transform, Pictures + "joystick-knob", new Vector2(PadSize * 0.46f, PadSize * 0.46f));
        SingleJoystick stick = ring.AddComponent<SingleJoystick>(j => j.joystickStaysInFixedPosition = true);
        // Gives the player the stick to read, while the arrows above call the player's methods
        // directly.
        player.singleJoystick = stick;

        Button toggle = GardenUi.PictureButton("SwitchControl", root, "frontend/round-button", new Vector2(64, 64), new Vector2(62, 200), Vector2.Zero);
        GameObject icon = GardenUi.PictureObject("Icon", toggle.transform, Pictures + "switch-stick", new Vector2(34, 34));
        // The SwitchControl is added only after this line, so it is looked up on each press and
        // not captured here.
        toggle.onClick.AddListener(() => toggle.GetComponent<SwitchControl>()?.ClickButton());
        toggle.gameObject.AddComponent<SwitchControl>(s =>
        {
            // The image inside the button is the face to be changed, not the button's own round
            // picture. It starts with the stick sprite, one of the two handed over below.
            s.face = icon.GetComponent<Image>();
            s.DPad = pad;
            s.Joystick = ring;
            s.DPadSprite = ScenePictures.Sprite(Pictures + "switch-pad");
            s.JoystickSprite = ScenePictures.Sprite(Pictures + "switch-stick");
        });
    }
}
