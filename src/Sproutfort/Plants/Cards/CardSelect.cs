/*
 * Builds a grid of cards from templates, lets clicks toggle them, and mirrors the choice on the
 * card bar. The choice lives in ChosenCards, to which filling, clearing, submitting and resetting
 * are passed on. The cards list and maxCardNumber must be set before this wakes and starts, as
 * CardSelectOffer does in its own Awake, because the label and the grid are each made only once.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// The older card selection dialog, laid out in the world: four cards a row, touched through their
/// contact shapes, with immediate-mode buttons to submit and to reset.
/// </summary>
public sealed class CardSelect : Component
{
    public const string TextChild = "Text";

    private const float ButtonWidth = 210f;
    private const float ButtonHeight = 105f;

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

    /// <summary>
    /// Bar copies are stacked downwards 0.6 apart, so the copy with k = 2 sits at y = -1.2.
    /// </summary>
    public void UpdateCardBar() => chosen.FillBar(cardBar, (copy, k) => copy.transform.localPosition = new Vector3(0, -0.6f * k, 0));

    public void RemoveAllBarCards() => chosen.ClearBar();

    public void Submit() => chosen.Submit(gameController);

    public void Reset() => chosen.Reset();

    protected override void Awake()
    {
        gameController = GameObject.Find(Card.ControllerName);
        cardBar = GameObject.Find(NewCardSelect.CardBarName);
        TextMesh? text = transform.Find(TextChild)?.gameObject.GetComponent<TextMesh>();
        SpriteRenderer? picture = GetComponent<SpriteRenderer>();
        if (text == null) return;
        // One above the picture's order, so that the text is drawn over it.
        if (picture != null) text.sortingOrder = picture.sortingOrder + 1;
        // Appended to whatever the label already says, so running this twice would show the number
        // twice.
        text.text += "<color=yellow>" + maxCardNumber + "</color>";
    }

    protected override void Start()
    {
        Transform holder = transform.Find(NewCardSelect.ContainerName) ?? transform;
        for (int i = 0; i < cards.Count; i++)
        {
            GameObject card = cards[i].Instantiate(Vector3.Zero, holder);
            // Column is i % 4 and row is i / 4: with the default offsets, card 5 lands in column
            // 1, row 1, at (1.1, -0.6).
            card.transform.localPosition = new Vector3(xOffset * (i % 4), -yOffset * (i / 4), 0);
            Card? component = card.GetComponent<Card>();
            // A disabled Card does not run its Update, so price and cool-down do not change its
            // looks while it is on offer.
            if (component != null) component.enabled = false;
            // Update accepts a touch only on an object with this tag.
            card.tag = Card.SelectingCardTag;
        }
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        Vector3 p = Utility.GetMouseWorldPos();
        Collider2D? touched = Physics2D.OverlapPoint(new Vector2(p.X, p.Y));
        // The bar is refilled only when Toggle reports true; a touch on anything else leaves it
        // alone.
        if (touched != null && touched.gameObject.CompareTag(Card.SelectingCardTag) && chosen.Toggle(touched.gameObject, maxCardNumber)) UpdateCardBar();
    }

    protected override void OnGUI()
    {
        Camera? camera = Camera.main;
        if (camera == null) return;
        Vector3 screen = camera.WorldToScreenPoint(transform.position);
        Vector2 p = CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        // Both buttons hang 447.5 units below the dialog's centre.
        float y = p.Y - 447.5f - ButtonHeight;
        // The two buttons span -255 to -45 and 45 to 255 around the dialog's centre, leaving a gap
        // of 90 between them.
        if (Gui.Button(new Rect(p.X - 255, y, ButtonWidth, ButtonHeight), "提交", guiStyle)) Submit();
        if (Gui.Button(new Rect(p.X + 45, y, ButtonWidth, ButtonHeight), "重置", guiStyle)) Reset();
    }
}
