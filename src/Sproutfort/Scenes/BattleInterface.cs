using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// The battle's interface canvas: the pause button and its sound panel, the captions, and the win,
/// win-with-card and loss messages with their buttons. Canvas units: 1080 high, origin at the centre.
/// </summary>
public sealed class BattleInterface
{
    private const string Pictures = "battle/";
    private static readonly Color Cream = Color.FromHex("#FFF4D6");
    private static readonly Color Bark = Color.FromHex("#4A2A10");
    private const string BoardName = "Board";
    private static readonly Vector2 BoardSize = new(1000, 860);
    private static readonly WordingEntry Blank = new("", "", "");

    /// <summary>The messages at the end of a battle, and the buttons on them and on the pause panel.</summary>
    public const string WinMessage = "MsgWin";
    public const string WinWithCardMessage = "MsgWinWithCard";
    public const string LossMessage = "MsgLoss";
    public const string NextButton = "Next";
    public const string RestartButton = "Restart";
    public const string HomeButton = "Home";
    public const string PauseButton = "PauseButton";
    public const string PausePanel = "PausePanel";

    /// <summary>Where the win message puts the card won, and the labels of its price and description.</summary>
    public const string CardPlaceName = "CardPlace";

    /// <summary>Canvas units the pause button takes from the view's right edge, margin included.</summary>
    public const float PauseButtonReserve = PauseButtonSize + PauseButtonInset;

    private const float PauseButtonSize = 100f;
    private const float PauseButtonInset = 28f;
    public const string CardPriceName = "CardPrice";
    public const string CardDescriptionName = "CardDescription";

    private BattleInterface(Transform canvas, GameObject captions, GameObject stageMissing, Toggle musicToggle, Toggle soundToggle, Slider musicSlider, Slider soundSlider)
    {
        Canvas = canvas;
        Captions = captions;
        StageMissing = stageMissing;
        MusicToggle = musicToggle;
        SoundToggle = soundToggle;
        MusicSlider = musicSlider;
        SoundSlider = soundSlider;
    }

    /// <summary>The canvas the battle's other interface parts are built into.</summary>
    public Transform Canvas { get; }

    public GameObject Captions { get; }

    public GameObject StageMissing { get; }

    public Toggle MusicToggle { get; }

    public Toggle SoundToggle { get; }

    public Slider MusicSlider { get; }

    public Slider SoundSlider { get; }

    /// <summary>The battle's interface; in a mode's scene the home buttons lead back to the mode's level list.</summary>
    public static BattleInterface Build(bool modeScene = false)
    {
        Canvas canvas = UiObject.CreateCanvas("BattleCanvas", sortingOrder: 0);
        Transform root = canvas.transform;
        var menuObject = new GameObject("Menu");
        ButtonPause pause = menuObject.AddComponent<ButtonPause>(p => p.pauseSound = GameSounds.ButtonClick);
        StageMenu stageMenu = menuObject.AddComponent<StageMenu>();

        GameObject captions = BuildCaptions(root);
        GameObject pausePanel = Overlay(root, PausePanel);
        GameObject pauseButton = ImageButton(root, PauseButton, Pictures + "pause-button", new Vector2(1, 1), new Vector2(PauseButtonSize, PauseButtonSize), new Vector2(-PauseButtonInset, -PauseButtonInset), () =>
        {
            pause.pauseGame();
            pausePanel.SetActive(true);
        });
        (Toggle musicToggle, Slider musicSlider, Toggle soundToggle, Slider soundSlider) = BuildPausePanel(pausePanel, pause, stageMenu, modeScene);
        Button resume = pausePanel.transform.Find("Panel")!.Find("Resume")!.gameObject.GetComponent<Button>()!;
        resume.preferredFocus = true;

        // A mode's levels are levels, not stages.
        GameObject win = Message(root, WinMessage, modeScene ? MenuWordings.ModeLevelWon : MenuWordings.Won);
        Picture(Board(win), "Picture", Pictures + "message-win", new Vector2(420, 360) * 1.05f, new Vector2(0, 20));
        GameObject winWithCard = Message(root, WinWithCardMessage, MenuWordings.Won);
        CardPresentation(Board(winWithCard));
        GameObject loss = Message(root, LossMessage, MenuWordings.Lost);
        Picture(Board(loss), "Picture", Pictures + "message-lose", new Vector2(480, 360) * 1.05f, new Vector2(0, 20));
        Menu menu = menuObject.AddComponent<Menu>(m =>
        {
            m.MsgWin = win;
            m.MsgWinWithCard = winWithCard;
            m.MsgLoss = loss;
        });
        foreach (GameObject message in new[] { win, winWithCard })
        {
            MessageButtons(Board(message), (NextButton, ButtonWordings.Next, true, menu.next), (HomeButton, ButtonWordings.Home, false, modeScene ? menu.BackToHomeMiniGame : menu.BackToHome));
        }
        MessageButtons(Board(loss), (RestartButton, ButtonWordings.Restart, true, menu.RestartStage), (HomeButton, ButtonWordings.Home, false, modeScene ? menu.BackToHomeMiniGame : menu.BackToHome));
        menuObject.AddComponent<PauseKeys>(k =>
        {
            k.pausePanel = pausePanel;
            k.pauseButton = pauseButton.GetComponent<Button>();
            k.resumeButton = resume;
            k.messages = [win, winWithCard, loss];
        });
        foreach (GameObject hidden in new[] { pausePanel, win, winWithCard, loss }) hidden.SetActive(false);
        // The messages cover the pause button (a battle that has ended cannot be paused); the pause panel covers all.
        pausePanel.transform.SetAsLastSibling();

        GameObject stageMissing = Overlay(root, "StageMissing");
        Text(stageMissing.transform, "Text", MenuWordings.StageMissing, 44, new Vector2(1200, 200), Vector2.Zero, Cream);
        stageMissing.SetActive(false);
        return new BattleInterface(root, captions, stageMissing, musicToggle, soundToggle, musicSlider, soundSlider);
    }

    /// <summary>The caption banner; <see cref="GameTips"/> doubles its object's scale, so it is laid out at half size.</summary>
    private static GameObject BuildCaptions(Transform root)
    {
        GameObject holder = UiObject.Create("GameTips", root);
        // Wide enough for the longest caption on one line (the huge wave in English).
        holder.rectTransform.SetCenter(new Vector2(620, 80), new Vector2(0, 40));
        GameObject banner = UiObject.Create("Banner", holder.transform);
        banner.rectTransform.SetStretch();
        Image image = banner.AddComponent<Image>(i =>
        {
            i.sprite = ScenePictures.Sprite(Pictures + "caption-banner");
            i.raycastTarget = false;
        });
        Label label = Text(banner.transform, "Caption", BattleCaptions.Start[0], 39, new Vector2(560, 74), new Vector2(0, 2), Color.FromHex("#FFE45C"));
        label.wrap = false;
        label.outlineColor = Color.FromHex("#5A1F08");
        label.outlineWidth = 3;
        label.raycastTarget = false;
        holder.AddComponent<GameTips>(t =>
        {
            t.image = image;
            t.label = label;
        });
        return holder;
    }

    private static (Toggle, Slider, Toggle, Slider) BuildPausePanel(GameObject overlay, ButtonPause pause, StageMenu stageMenu, bool modeScene)
    {
        GameObject panel = Picture(overlay.transform, "Panel", Pictures + "panel", new Vector2(820, 700), Vector2.Zero);
        Text(panel.transform, "Title", ButtonWordings.Paused, 68, new Vector2(600, 100), new Vector2(0, 250), Cream, Bark);
        (Toggle musicToggle, Slider musicSlider) = SoundRow.Build(panel.transform, "Music", ButtonWordings.Music, 125);
        (Toggle soundToggle, Slider soundSlider) = SoundRow.Build(panel.transform, "Sound", ButtonWordings.Sound, 30);
        Menu? Menu() => Sproutfort.Battle.Control.Menu.control;
        musicToggle.onValueChanged.AddListener(_ => Menu()?.MusicOnOff());
        soundToggle.onValueChanged.AddListener(_ => Menu()?.SoundOnOff());
        musicSlider.onValueChanged.AddListener(_ => Menu()?.MusicVolume());
        soundSlider.onValueChanged.AddListener(_ => Menu()?.SoundVolume());
        TextButton(panel.transform, "Resume", Pictures + "button-green", ButtonWordings.Resume, new Vector2(0, -95), () =>
        {
            pause.resumeGame();
            overlay.SetActive(false);
        }, width: 400);
        TextButton(panel.transform, RestartButton, Pictures + "button-wood", ButtonWordings.Restart, new Vector2(-175, -215), stageMenu.RestartStage, width: 320);
        TextButton(panel.transform, HomeButton, Pictures + "button-wood", ButtonWordings.Home, new Vector2(175, -215), modeScene ? () => StageMenu.GoHome(fromMiniGame: true) : stageMenu.BackToHome, width: 320);
        return (musicToggle, musicSlider, soundToggle, soundSlider);
    }

    /// <summary>A message: the dimmed battle under a leafy board that carries its title, picture and buttons.</summary>
    private static GameObject Message(Transform root, string name, WordingEntry title)
    {
        GameObject overlay = Overlay(root, name);
        GameObject board = Picture(overlay.transform, BoardName, Pictures + "panel", BoardSize, Vector2.Zero);
        Text(board.transform, "Title", title, 68, new Vector2(BoardSize.X - 160, 100), new Vector2(0, 272), Cream, Bark);
        return overlay;
    }

    private static Transform Board(GameObject message) => message.transform.Find(BoardName)!;

    /// <summary>
    /// The card won with the stage: a glowing frame with an empty place that the card is put into,
    /// its price on the plate below, and its description beside it. The stage's card fills them in.
    /// </summary>
    private static void CardPresentation(Transform board)
    {
        const float scale = 0.94f;
        GameObject frame = Picture(board, "CardFrame", Pictures + "card-place", new Vector2(320, 420) * scale, new Vector2(-250, 0));
        // Places inside the frame picture (320 x 420): the recess and the plate right of its sun.
        GameObject place = UiObject.Create(CardPlaceName, frame.transform);
        place.rectTransform.SetCenter(new Vector2(168, 258) * scale, new Vector2(0, 45) * scale);
        // The card at the place's width, with its price on its own strip as on the bar.
        float cardScale = 168 * scale / CardTemplates.CardSize.X;
        GameObject card = UiObject.Create("Card", place.transform);
        card.rectTransform.SetCenter(CardTemplates.CardSize * cardScale);
        Image cardImage = card.AddComponent<Image>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Label cardPrice = Text(card.transform, "Price", Blank, 28 * cardScale, Vector2.Zero, Vector2.Zero, Color.FromHex("#3B2A12"));
        cardPrice.rectTransform.SetAnchorPoint(new Vector2(0.5f, 0), new Vector2(CardTemplates.CardSize.X, 30) * cardScale, new Vector2(0, 1) * cardScale);
        cardPrice.outlineWidth = 0;
        Label price = Text(frame.transform, CardPriceName, Blank, 44, new Vector2(110, 60) * scale, new Vector2(32, -149) * scale, Cream, Bark);
        price.alignment = TextAnchor.MiddleCenter;

        Text(board, "Line", MenuWordings.NewPlant, 44, new Vector2(520, 70), new Vector2(170, 175), Color.FromHex("#FFE45C"), Bark);
        GameObject box = UiObject.Create("DescriptionBox", board);
        box.rectTransform.SetCenter(new Vector2(500, 300), new Vector2(170, -15));
        box.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#FFF4D6");
            b.cornerRadius = 22;
            b.borderColor = Color.FromHex("#A8743A");
            b.borderWidth = 4;
        });
        Label description = Text(box.transform, CardDescriptionName, Blank, 34, Vector2.Zero, Vector2.Zero, Bark);
        description.rectTransform.SetStretch(left: 26, right: 26, top: 22, bottom: 22);
        description.alignment = TextAnchor.UpperLeft;
        description.outlineWidth = 0;
        board.gameObject.AddComponent<GetCardInfo>(g =>
        {
            g.CardImage = cardImage;
            g.CardPrice = price;
            g.CardDescription = description;
            g.CardImagePrice = cardPrice;
        });
    }

    private static void MessageButtons(Transform board, params (string Name, WordingEntry Caption, bool Green, Action Press)[] buttons)
    {
        float x = -(buttons.Length - 1) * 190f;
        foreach ((string name, WordingEntry caption, bool green, Action press) in buttons)
        {
            TextButton(board, name, Pictures + (green ? "button-green" : "button-wood"), caption, new Vector2(x, -262), press, width: 340);
            x += 380f;
        }
    }

    /// <summary>A full-screen dimming layer that also keeps presses off the lawn.</summary>
    private static GameObject Overlay(Transform root, string name)
    {
        GameObject overlay = UiObject.Create(name, root);
        overlay.rectTransform.SetStretch();
        overlay.AddComponent<RoundedBox>(b => b.color = new Color(0.05f, 0.07f, 0.04f, 0.55f));
        return overlay;
    }

    private static GameObject ImageButton(Transform parent, string name, string picture, Vector2 anchor, Vector2 size, Vector2 at, Action press)
    {
        GameObject obj = UiObject.Create(name, parent);
        obj.rectTransform.SetAnchorPoint(anchor, size, at);
        Image image = obj.AddComponent<Image>(i => i.sprite = ScenePictures.Sprite(picture));
        obj.AddComponent<Button>(b =>
        {
            b.targetGraphic = image;
            b.onClick.AddListener(press);
        });
        return obj;
    }

    private static void TextButton(Transform parent, string name, string picture, WordingEntry caption, Vector2 at, Action press, float width = 360)
    {
        GameObject button = ImageButton(parent, name, picture, new Vector2(0.5f, 0.5f), new Vector2(width, width * 0.3f), at, press);
        button.rectTransform.SetCenter(new Vector2(width, width * 0.3f), at);
        Label label = Text(button.transform, "Text", caption, 40, Vector2.Zero, Vector2.Zero, Cream, Bark);
        label.rectTransform.SetStretch(top: 8, bottom: 14);
        label.raycastTarget = false;
    }

    private static GameObject Picture(Transform parent, string name, string picture, Vector2 size, Vector2 at)
    {
        GameObject obj = UiObject.Create(name, parent);
        obj.rectTransform.SetCenter(size, at);
        obj.AddComponent<Image>(i => i.sprite = ScenePictures.Sprite(picture));
        return obj;
    }

    private static Label Text(Transform parent, string name, WordingEntry text, float size, Vector2 box, Vector2 at, Color color, Color? outline = null)
    {
        GameObject obj = UiObject.Create(name, parent);
        obj.rectTransform.SetCenter(box, at);
        return obj.AddComponent<Label>(l =>
        {
            l.text = text.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
            l.fontSize = size;
            l.color = color;
            l.outlineColor = outline ?? Bark;
            l.outlineWidth = 3;
            l.raycastTarget = false;
        });
    }
}
