using System.Globalization;
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Cards;

/// <summary>
/// Writes a card's price and, while it cools down, the seconds left on the card; shows the larger
/// price plate while the text size is up, greyed with the card.
/// </summary>
public sealed class CardShow : Component
{
    public const string PriceChild = "Price";
    public const string CdChild = "CD";
    public const string CoolingChild = "Cooling";

    /// <summary>The card picture's window, where the plant shows, in canvas units: its size and its top below the card's top.</summary>
    public static readonly Vector2 PictureWindow = new(144, 69);
    public const float PictureWindowTop = 7;

    // The plate's pale wood as the grey card's strip is drawn.
    private static readonly Color GreyPlate = new(0.55f, 0.55f, 0.57f);

    public Image? pricePlate;

    public Image? face;

    public Card? card;

    public Label? priceText;

    public Label? cdText;

    /// <summary>The shade over the picture's window, as tall as the share of the cooling still to wait.</summary>
    public GameObject? coolingShade;

    protected override void Awake()
    {
        card = GetComponent<Card>();
        foreach (Label label in gameObject.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (label.gameObject.name == PriceChild) priceText = label;
            else if (label.gameObject.name == CdChild) cdText = label;
        }
        face = GetComponent<Image>();
        pricePlate = priceText?.GetComponent<Image>();
        coolingShade = transform.Find(CoolingChild)?.gameObject;
    }

    protected override void Start()
    {
        if (priceText != null && card != null) priceText.text = card.price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (card == null) return;
        if (pricePlate != null)
        {
            pricePlate.enabled = TextRoom.Share > 0f;
            pricePlate.color = face != null && face.sprite == card.disableSprite ? GreyPlate : Color.white;
        }
        if (cdText == null) return;
        bool coolingDown = (card.state & Card.State.CD) != 0 && LawnRules.Active.CardsCoolDown;
        cdText.text = coolingDown ? card.CdTime.ToString("F1", CultureInfo.InvariantCulture) + "s" : "";
        ShowCooling(coolingDown ? card.CdTime / Math.Max(card.cd, 1e-3f) : 0);
    }

    private void ShowCooling(float share)
    {
        if (coolingShade == null) return;
        bool shown = share > 0;
        if (coolingShade.activeSelf != shown) coolingShade.SetActive(shown);
        if (shown) coolingShade.rectTransform.sizeDelta = new Vector2(PictureWindow.X, PictureWindow.Y * Math.Clamp(share, 0, 1));
    }
}
