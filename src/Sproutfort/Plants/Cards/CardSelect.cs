using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The older card selection dialog, laid out in the world: four cards a row, touched through their
/// contact shapes, with immediate-mode buttons to submit and to reset. A controller reaches every
/// card and both buttons through invisible stand-ins that the focus moves over.
/// </summary>
public sealed class CardSelect : Component
{
    public const string TextChild = "Text";
    public const string PadHintChild = "PadHint";
    public const string SubmitStandIn = "SubmitStandIn";
    public const string ResetStandIn = "ResetStandIn";

    private const float ButtonWidth = 210f;
    private const float ButtonHeight = 105f;

    public static readonly WordingEntry SubmitText = new("提交", "提交", "Submit");
    public static readonly WordingEntry ResetText = new("重置", "重置", "Reset");

    /// <summary>{0} and {1}: the buttons that pick and put back.</summary>
    public static readonly WordingEntry PadHint = new(
        "{0} 选择或放回卡片，{1} 放回最后一张", "{0} 選擇或放回卡片，{1} 放回最後一張", "{0} picks or puts back a card, {1} puts back the last one");

    public List<Template> cards = new();

    public int maxCardNumber;

    public float xOffset = 1.1f;

    public float yOffset = 0.6f;

    private readonly ChosenCards chosen = new();

    public List<GameObject> selectedCards => chosen.Selected;

    public List<GameObject> barCardList => chosen.OnBar;

    public GameObject? gameController;

    public GameObject? cardBar;

    public GuiStyle? guiStyle;

    /// <summary>The offered cards, in the order of the grid.</summary>
    public List<GameObject> offeredCards = new();

    private Canvas? standIns;
    private TextMesh? padHint;

    public void UpdateCardBar() => chosen.FillBar(cardBar, PlaceOnBar);

    public void RemoveAllBarCards() => chosen.ClearBar();

    public void Submit() => chosen.Submit(gameController);

    public void Reset() => chosen.Reset();

    /// <summary>The submit (0) or reset (1) button's place on the canvas: both hang 447.5 units below the dialog's centre.</summary>
    public Rect ButtonArea(int button)
    {
        Camera? camera = Camera.main;
        if (camera == null) return default;
        Vector3 screen = camera.WorldToScreenPoint(transform.position);
        Vector2 p = CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        return new Rect(p.X + (button == 0 ? -255 : 45), p.Y - 447.5f - ButtonHeight, ButtonWidth, ButtonHeight);
    }

    protected override void Awake()
    {
        gameController = GameObject.Find(Card.ControllerName);
        cardBar = GameObject.Find(NewCardSelect.CardBarName);
        padHint = transform.Find(PadHintChild)?.gameObject.GetComponent<TextMesh>();
        TextMesh? text = transform.Find(TextChild)?.gameObject.GetComponent<TextMesh>();
        SpriteRenderer? picture = GetComponent<SpriteRenderer>();
        if (text == null) return;
        if (picture != null) text.sortingOrder = picture.sortingOrder + 1;
        text.text += "<color=yellow>" + maxCardNumber + "</color>";
    }

    protected override void Start()
    {
        Transform holder = transform.Find(NewCardSelect.ContainerName) ?? transform;
        standIns = UiObject.CreateCanvas("CardSelectFocus");
        for (int i = 0; i < cards.Count; i++)
        {
            GameObject card = cards[i].Instantiate(Vector3.Zero, holder);
            card.transform.localPosition = new Vector3(xOffset * (i % 4), -yOffset * (i / 4), 0);
            Card? component = card.GetComponent<Card>();
            if (component != null) component.enabled = false;
            card.tag = Card.SelectingCardTag;
            offeredCards.Add(card);
            Collider2D? shape = card.GetComponent<Collider2D>();
            FocusStandIn.Create(card.name, standIns.transform, () => shape != null ? FocusStandIn.OnCanvas(shape.bounds) : default, () => Toggle(card));
        }
        FocusStandIn.Create(SubmitStandIn, standIns.transform, () => ButtonArea(0), Submit);
        FocusStandIn.Create(ResetStandIn, standIns.transform, () => ButtonArea(1), Reset);
        // The star pattern mode hands the star fruit over as soon as the dialog shows it.
        foreach (GameObject card in offeredCards.Where(c => LawnRules.Active.HandsOverAtOnce(c.name)).ToList()) Toggle(card);
    }

    protected override void Update()
    {
        if (padHint != null) padHint.gameObject.SetActive(Controls.ShowPadGlyphs);
        if (Input.GetPadButtonDown(PadButton.B) && chosen.PutBackLast()) UpdateCardBar();
        if (!Input.GetMouseButtonDown(0)) return;
        Vector3 p = Utility.GetMouseWorldPos();
        Collider2D? touched = Physics2D.OverlapPoint(new Vector2(p.X, p.Y));
        if (touched != null && touched.gameObject.CompareTag(Card.SelectingCardTag)) Toggle(touched.gameObject);
    }

    protected override void OnGUI()
    {
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        if (Gui.Button(ButtonArea(0), SubmitText.In(language), guiStyle)) Submit();
        if (Gui.Button(ButtonArea(1), ResetText.In(language), guiStyle)) Reset();
    }

    protected override void OnDestroy()
    {
        if (standIns != null) Destroy(standIns.gameObject);
    }

    private void Toggle(GameObject card)
    {
        if (chosen.Toggle(card, maxCardNumber)) UpdateCardBar();
    }

    // An interface card goes where the newer dialog puts it; a card of the world bar a row of 0.6 below the one before.
    private static void PlaceOnBar(GameObject copy, int k)
    {
        if (copy.transform is RectTransform) NewCardSelect.PlaceOnBar(copy, k);
        else copy.transform.localPosition = new Vector3(0, -0.6f * k, 0);
    }
}
