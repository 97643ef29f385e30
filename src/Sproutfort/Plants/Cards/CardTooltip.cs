using System.Globalization;
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Cards;

/// <summary>A card of the bar under the pointer shows its plant's name and price beside it.</summary>
public sealed class CardTooltip : Component
{
    public const string ObjectName = "CardTooltip";
    private const float Gap = 14f;

    private GameObject? tip;
    private Label? text;

    /// <summary>The card shown now, or null.</summary>
    public Card? Shown { get; private set; }

    /// <summary>"Name · price" in the player's language: the first line of the card's description.</summary>
    public static string TextFor(Card card)
    {
        string description = card.GetComponent<CardDescription>()?.For(Settings.control?.AssignLanguage ?? SystemLanguage.English) ?? "";
        string name = description.Split('\n')[0];
        return name + "  ·  " + card.price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start()
    {
        Transform canvas = transform.parent ?? transform;
        tip = UiObject.Create(ObjectName, canvas);
        tip.rectTransform.SetCenter(new Vector2(360, 64));
        tip.rectTransform.pivot = new Vector2(0, 0.5f);
        tip.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#3B2210").WithAlpha(0.92f);
            b.cornerRadius = 20;
            b.borderColor = Color.FromHex("#F7D29A");
            b.borderWidth = 3;
            b.raycastTarget = false;
        });
        text = GardenUi.Caption("Text", tip.transform, 34);
        text.raycastTarget = false;
        tip.SetActive(false);
    }

    protected override void Update()
    {
        if (tip == null || text == null) return;
        Vector2 pointer = CanvasSpace.ScreenToCanvas(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        Card? under = null;
        Rect bounds = default;
        // The bar's cards are its children: walked without a list, as this runs every frame.
        foreach (Transform child in transform.Children)
        {
            Card? card = child.gameObject.activeSelf ? child.gameObject.GetComponent<Card>() : null;
            if (card == null) continue;
            Rect rect = card.gameObject.rectTransform.GetCanvasRect();
            if (!rect.Contains(pointer)) continue;
            under = card;
            bounds = rect;
            break;
        }
        // Nothing beneath an open panel is pointed at.
        if (Modal.IsAnyOpen) under = null;
        bool changed = under != Shown;
        Shown = under;
        if (!changed) return;
        tip.SetActive(under != null);
        if (under == null) return;
        // Laid out once each time the pointer comes over another card.
        tip.transform.SetAsLastSibling();
        text.text = TextFor(under);
        Vector2 size = tip.rectTransform.sizeDelta;
        // Measured in a wide tip first, so the text is at the player's text size and not shrunk into the last card's tip.
        tip.rectTransform.sizeDelta = size with { X = CanvasSpace.Size.X };
        tip.rectTransform.sizeDelta = size with { X = Math.Max(200f, text.PreferredSize().X + 48f) };
        float y = bounds.center.Y;
        if (CounterBottom() is float below) y = Math.Min(y, below - Gap - tip.rectTransform.sizeDelta.Y / 2);
        tip.rectTransform.anchoredPosition = new Vector2(bounds.xMax + Gap, y);
    }

    /// <summary>The canvas height of the sun counter's lower edge: the tip of the first cards stays below it.</summary>
    private static float? CounterBottom()
    {
        SpriteRenderer? counter = GameObject.Find(SunLabel.ObjectName)?.GetComponentInChildren<SpriteRenderer>();
        Camera? camera = Camera.main;
        if (counter?.sprite is not { } sprite || camera == null) return null;
        float half = sprite.WorldSize.Y * counter.transform.lossyScale.Y / 2;
        Vector3 screen = camera.WorldToScreenPoint(counter.transform.position - new Vector3(0, half, 0));
        return CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y)).Y;
    }
}
