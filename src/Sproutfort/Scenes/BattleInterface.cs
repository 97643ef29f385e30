using Sproutfort.Almanac;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Plants.Templates;
using Sproutfort.Wording;
using System.Numerics;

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
    private const float LossTitleWidth = 900f;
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
    public const string SameOpeningButton = "SameOpeningButton";
    public const string SpeedButton = "SpeedButton";

    /// <summary>Where the win message puts the card won, and the labels of its price and description.</summary>
    public const string CardPlaceName = "CardPlace";

    /// <summary>Canvas units the pause button takes from the view's right edge, margin included.</summary>
    public const float PauseButtonReserve = PauseButtonSize + PauseButtonInset;

    private const float PauseButtonSize = 100f;

    /// <summary>Above the battle's own canvas, below the adverts.</summary>
    private const int MenuCanvasOrder = 100;
    private const float PauseButtonInset = 28f;
    public const string CardPriceName = "CardPrice";
    public const string CardDescriptionName = "CardDescription";

    public const string AlmanacButton = "AlmanacButton";
    public const string StatisticsButton = "StatisticsButton";
    public const string StatisticsPanel = "StatisticsPanel";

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

    /// <summary>The pause panel, which the almanac replaces while it is open.</summary>
    public GameObject PausePanelObject { get; private set; } = null!;

    /// <summary>Escape leaves the battle alone while one of these shows.</summary>

    /// <summary>What the pause panel's almanac button does; the battle scene sets it once its plants exist.</summary>
    public Action? OpenAlmanac { get; set; }

    /// <summary>The battle's interface; in a mode's scene the home buttons lead back to the mode's level list.</summary>
    public static BattleInterface Build(bool modeScene = false)
    {
        Canvas canvas = UiObject.CreateCanvas("BattleCanvas", sortingOrder: 0);
        Transform root = canvas.transform;
        // The pause panel and the messages dim everything the battle shows, whatever is added to it later.
        Transform covers = UiObject.CreateCanvas("BattleMenuCanvas", MenuCanvasOrder).transform;
        var menuObject = new GameObject("Menu");
        ButtonPause pause = menuObject.AddComponent<ButtonPause>(p => p.pauseSound = GameSounds.ButtonClick);
        StageMenu stageMenu = menuObject.AddComponent<StageMenu>();

        GameObject captions = BuildCaptions(root);
        GameObject pausePanel = Overlay(covers, PausePanel);
        GameObject pauseButton = ImageButton(root, PauseButton, Pictures + "pause-button", new Vector2(1, 1), new Vector2(PauseButtonSize, PauseButtonSize), new Vector2(-PauseButtonInset, -PauseButtonInset), () =>
        {
            pause.pauseGame();
            pausePanel.SetActive(true);
        });
        BuildSpeedButton(root, menuObject);
        (Toggle musicToggle, Slider musicSlider, Toggle soundToggle, Slider soundSlider) = BuildPausePanel(pausePanel, pause, stageMenu, modeScene);
        BattleInterface? built = null;
        Button almanac = GardenUi.RoundButton(AlmanacButton, pausePanel.transform.Find("Panel")!, "frontend/almanac", 110, new Vector2(-95, -95), new Vector2(1, 1));
        almanac.onClick.AddListener(() => built?.OpenAlmanac?.Invoke());
        Button resume = pausePanel.transform.Find("Panel")!.Find("Resume")!.gameObject.GetComponent<Button>()!;
        resume.preferredFocus = true;

        // A mode's levels are levels, not stages.
        GameObject win = Message(covers, WinMessage, modeScene ? MenuWordings.ModeLevelWon : MenuWordings.Won);
        Picture(Board(win), "Picture", Pictures + "message-win", new Vector2(420, 360) * 1.05f, new Vector2(0, 20));
        GameObject winWithCard = Message(covers, WinWithCardMessage, MenuWordings.Won);
        CardPresentation(Board(winWithCard));
        GameObject loss = Message(covers, LossMessage, MenuWordings.Lost);
        GameObject lossPicture = Picture(Board(loss), "Picture", Pictures + "message-lose", new Vector2(480, 360) * 1.05f, new Vector2(0, 20));
        // The loss's long title spans the board already at 100 % (its box as wide, so it stays on one
        // line there); larger, it takes two lines, and the picture makes way.
        Label lossTitle = Board(loss).Find("Title")!.gameObject.GetComponent<Label>()!;
        lossTitle.wrap = true;
        lossTitle.rectTransform.sizeDelta = new Vector2(LossTitleWidth, lossTitle.rectTransform.sizeDelta.Y);
        TextRoom.Grow(lossTitle.gameObject, new Vector2(LossTitleWidth, 200), new Vector2(0, 232));
        TextRoom.Grow(lossPicture, new Vector2(480, 360) * 0.84f, new Vector2(0, -20));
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
        MessageButtons(Board(loss), (RestartButton, ButtonWordings.Restart, true, menu.RestartStage), (SameOpeningButton, ButtonWordings.SameOpening, false, StageMenu.RestartSameOpening), (HomeButton, ButtonWordings.Home, false, modeScene ? menu.BackToHomeMiniGame : menu.BackToHome));
        // "Same Opening" fills its plank: larger, it takes width from the two short captions beside it.
        WidenSameOpening(Board(loss), narrowWidth: 228, height: 88);
        menuObject.AddComponent<PauseKeys>(k => k.pauseButton = pauseButton.GetComponent<Button>());
        Modal pauseModal = pausePanel.GetComponent<Modal>()!;
        Controls.ClosesOn(pauseModal, GameActions.BattlePause);
        pauseModal.onCancel.AddListener(() => resume.onClick.Invoke());
        GameObject statistics = BuildStatisticsPanel(covers);
        foreach (GameObject message in new[] { win, winWithCard, loss })
        {
            Button open = GardenUi.RoundButton(StatisticsButton, Board(message), "frontend/chart", 110, new Vector2(-100, -100), new Vector2(1, 1));
            open.onClick.AddListener(() => statistics.SetActive(true));
        }
        foreach (GameObject hidden in new[] { pausePanel, win, winWithCard, loss, statistics }) hidden.SetActive(false);
        // The pause panel covers the messages as they cover the pause button (a battle that has ended cannot be paused).
        pausePanel.transform.SetAsLastSibling();
        statistics.transform.SetAsLastSibling();

        GameObject stageMissing = Overlay(covers, "StageMissing");
        Text(stageMissing.transform, "Text", MenuWordings.StageMissing, 44, new Vector2(1200, 200), Vector2.Zero, Cream);
        stageMissing.SetActive(false);
        built = new BattleInterface(root, captions, stageMissing, musicToggle, soundToggle, musicSlider, soundSlider) { PausePanelObject = pausePanel };
        return built;
    }

    /// <summary>The battle's statistics over its end message: what happened, then each plant kind's part.</summary>
    private static GameObject BuildStatisticsPanel(Transform covers)
    {
        GameObject overlay = Overlay(covers, StatisticsPanel);
        GameObject board = Picture(overlay.transform, BoardName, Pictures + "panel", BoardSize + new Vector2(320, 0), Vector2.Zero);
        // Two cream pages: what happened, and each plant kind's part.
        StatisticsPage(board.transform, "SummaryPage", new Vector2(460, 520), new Vector2(-350, -40));
        StatisticsPage(board.transform, "PlantsPage", new Vector2(680, 520), new Vector2(240, -40));
        Text(board.transform, "Title", AlmanacTexts.Statistics, 64, new Vector2(BoardSize.X, 100), new Vector2(0, 272), Cream, Bark);
        Label Column(string name, float width, float x, TextAnchor anchor)
        {
            Label column = Text(board.transform, name, Blank, 33, new Vector2(width, 500), new Vector2(x, -42), Bark);
            column.alignment = anchor;
            column.wrap = false;
            column.outlineWidth = 0;
            column.color = Bark;
            return column;
        }
        board.AddComponent<BattleStatsPanel>(p =>
        {
            p.summaryNames = Column("SummaryNames", 320, -395, TextAnchor.UpperLeft);
            p.summaryValues = Column("SummaryValues", 100, -195, TextAnchor.UpperRight);
            p.plantNames = Column("PlantNames", 285, 64, TextAnchor.UpperLeft);
            p.plantColumns = [Column("Planted", 130, 268, TextAnchor.UpperRight), Column("Lost", 105, 382, TextAnchor.UpperRight), Column("Damage", 135, 492, TextAnchor.UpperRight)];
            p.nameOf = name => PlantRoster.IndexOf(name) is int i and >= 0 ? PlantRoster.Cards[i].Name : BowlingBalls.NameOf(name);
        });
        Action close = () => overlay.SetActive(false);
        TextButton(board.transform, "Done", Pictures + "button-green", Start.StartTexts.Done, new Vector2(0, -378), close, width: 300);
        overlay.GetComponent<Modal>()!.onCancel.AddListener(close);
        return overlay;
    }

    /// <summary>The game speed under the pause button, showing "1x" to "3x".</summary>
    private static void BuildSpeedButton(Transform root, GameObject menuObject)
    {
        BattleSpeed speed = menuObject.AddComponent<BattleSpeed>();
        var size = new Vector2(PauseButtonSize, PauseButtonSize * 0.62f);
        GameObject button = ImageButton(root, SpeedButton, Pictures + "button-wood", new Vector2(1, 1), size, new Vector2(-PauseButtonInset, -PauseButtonReserve - 10), speed.Cycle);
        // Taller and a little wider with the text size, down and left from the screen's corner.
        TextRoom.Grow(button, new Vector2(PauseButtonSize + 12, size.Y + 18));
        Label caption = Text(button.transform, "Text", Blank, 36, Vector2.Zero, Vector2.Zero, Cream, Bark);
        caption.rectTransform.SetStretch(top: 4, bottom: 10);
        speed.caption = caption;
    }

    /// <summary>The caption banner; <see cref="GameTips"/> doubles its object's scale, so it is laid out at half size.</summary>
    private static GameObject BuildCaptions(Transform root)
    {
        GameObject holder = UiObject.Create(GameTips.ObjectName, root);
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
            t.hintsRightOfWorldX = LawnMowers.RightEdge;
        });
        return holder;
    }

    private static (Toggle, Slider, Toggle, Slider) BuildPausePanel(GameObject overlay, ButtonPause pause, StageMenu stageMenu, bool modeScene)
    {
        GameObject panel = Picture(overlay.transform, "Panel", Pictures + "panel", new Vector2(820, 820), Vector2.Zero);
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
        TextButton(panel.transform, SameOpeningButton, Pictures + "button-wood", ButtonWordings.SameOpening, new Vector2(175, -215), StageMenu.RestartSameOpening, width: 320);
        TextButton(panel.transform, HomeButton, Pictures + "button-wood", ButtonWordings.Home, new Vector2(0, -325), modeScene ? () => StageMenu.GoHome(fromMiniGame: true) : stageMenu.BackToHome, width: 320);
        WidenSameOpening(panel.transform, narrowWidth: 260, height: 100);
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

        Label line = Text(board, "Line", MenuWordings.NewPlant, 44, new Vector2(520, 70), new Vector2(170, 175), Color.FromHex("#FFE45C"), Bark);
        // Wider with the text size up, to the board's carved edge on the right.
        TextRoom.Grow(line.gameObject, new Vector2(600, 80), new Vector2(130, 175));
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

    private static void StatisticsPage(Transform board, string name, Vector2 size, Vector2 at)
    {
        GameObject page = UiObject.Create(name, board);
        page.rectTransform.SetCenter(size, at);
        page.AddComponent<RoundedBox>(b =>
        {
            b.color = Cream;
            b.cornerRadius = 24;
            b.borderColor = Color.FromHex("#A8743A");
            b.borderWidth = 4;
        });
    }

    private static void MessageButtons(Transform board, params (string Name, WordingEntry Caption, bool Green, Action Press)[] buttons)
    {
        // Three buttons share the board's width more tightly than two, and stay inside its carved edge;
        // their captions are a little smaller so that "Same Opening" clears the plank's nails.
        bool three = buttons.Length > 2;
        float spacing = three ? 290f : 380f;
        float x = -(buttons.Length - 1) * spacing / 2;
        foreach ((string name, WordingEntry caption, bool green, Action press) in buttons)
        {
            TextButton(board, name, Pictures + (green ? "button-green" : "button-wood"), caption, new Vector2(x, -262), press, width: spacing - 25, fontSize: three ? 36 : 40);
            x += spacing;
        }
    }

    /// <summary>
    /// At the largest text size the Restart plank (and a Home plank on the same row) narrows to
    /// <paramref name="narrowWidth"/> and the Same Opening plank takes the rest of the width the row
    /// spans at 100 %, all of them <paramref name="height"/> high.
    /// </summary>
    private static void WidenSameOpening(Transform parent, float narrowWidth, float height)
    {
        const float gap = 20f;
        RectTransform restart = parent.Find(RestartButton)!.gameObject.rectTransform;
        RectTransform sameOpening = parent.Find(SameOpeningButton)!.gameObject.rectTransform;
        RectTransform home = parent.Find(HomeButton)!.gameObject.rectTransform;
        float y = sameOpening.anchoredPosition.Y;
        RectTransform last = MathF.Abs(home.anchoredPosition.Y - y) < 1f ? home : sameOpening;
        float left = restart.anchoredPosition.X - restart.sizeDelta.X / 2, right = last.anchoredPosition.X + last.sizeDelta.X / 2;
        float sameOpeningLeft = left + narrowWidth + gap, sameOpeningRight = last == home ? right - narrowWidth - gap : right;
        TextRoom.Grow(restart.gameObject, new Vector2(narrowWidth, height), new Vector2(left + narrowWidth / 2, y));
        TextRoom.Grow(sameOpening.gameObject, new Vector2(sameOpeningRight - sameOpeningLeft, height), new Vector2((sameOpeningLeft + sameOpeningRight) / 2, y));
        if (last == home) TextRoom.Grow(home.gameObject, new Vector2(narrowWidth, height), new Vector2(right - narrowWidth / 2, y));
    }

    /// <summary>A full-screen dimming layer: while it shows the battle stands still and takes no press or key.</summary>
    private static GameObject Overlay(Transform root, string name)
    {
        GameObject overlay = UiObject.Create(name, root);
        overlay.rectTransform.SetStretch();
        overlay.AddComponent<RoundedBox>(b => b.color = new Color(0.05f, 0.07f, 0.04f, 0.55f));
        overlay.AddComponent<Modal>();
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

    private static void TextButton(Transform parent, string name, string picture, WordingEntry caption, Vector2 at, Action press, float width = 360, float fontSize = 40)
    {
        GameObject button = ImageButton(parent, name, picture, new Vector2(0.5f, 0.5f), new Vector2(width, width * 0.3f), at, press);
        button.rectTransform.SetCenter(new Vector2(width, width * 0.3f), at);
        Label label = Text(button.transform, "Text", caption, fontSize, Vector2.Zero, Vector2.Zero, Cream, Bark);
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
