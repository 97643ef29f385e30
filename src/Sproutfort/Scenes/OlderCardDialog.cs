using System.Numerics;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// The older card selection dialog, for players whose preferences come from an earlier version of
/// the game (the preference "IsCurrentUser" reads 1): a board in the world beside the street the
/// opening pans to, the offered cards four a row on it, and the two buttons hanging below.
/// </summary>
public static class OlderCardDialog
{
    public const string ObjectName = "CardSelect";

    public static readonly WordingEntry Allowance = new("可以带的植物：", "可以帶的植物：", "Plants you may take: ");

    // The camera stands at 3.4 while the player chooses: the board sits right of the card bar at any window shape,
    // as tall as a 4:3 view, so the buttons hanging below the dialog's centre stay on it and in the view.
    private static readonly Vector3 DialogAt = new(3.95f, 0.1f, 0);
    private const float BoardHeight = 6.76f;
    private const float BoardBelowCentre = 0.1f;
    private const float ColumnPitch = 1.05f;
    private const float RowPitch = 0.58f;
    private const float TopRowY = 2.0f;
    private const float TextY = 2.62f;
    private const float PadHintY = 2.40f;
    private const float TextWidth = 4f;
    private const int BoardOrder = 21000;

    private static readonly GuiStyle ButtonLook = new()
    {
        background = Color.FromHex("#C98A4C"),
        borderColor = Color.FromHex("#5E3212"),
        textColor = GardenUi.CaptionColor,
        outlineColor = GardenUi.CaptionOutline,
        fontSize = 44f,
    };

    /// <summary>True for a player whose preferences ask for the older dialogs.</summary>
    public static bool IsChosen => PlayerPrefs.GetInt(PreferenceKeys.IsCurrentUser) == 1;

    /// <summary>The dialog, hidden until the opening is over; a chosen card goes to the bar as its card of <paramref name="interfaceCards"/>.</summary>
    public static GameObject Build(IReadOnlyList<Template> interfaceCards)
    {
        var dialog = new GameObject(ObjectName);
        dialog.transform.position = DialogAt;
        // The board's picture is sized by its pixels per unit, so the dialog keeps the scale 1 that its cards and texts go by.
        Picture face = ScenePictures.Sprite("battle/card-select-board").picture;
        var board = new Sprite(face, face.Height / BoardHeight, new Vector2(0.5f, 0.5f + BoardBelowCentre / BoardHeight));
        dialog.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = board;
            r.sortingOrder = BoardOrder;
        });

        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        Text(dialog.transform, CardSelect.TextChild, TextY, 0.24f, Allowance.In(language));
        Text(dialog.transform, CardSelect.PadHintChild, PadHintY, 0.15f,
            string.Format(System.Globalization.CultureInfo.InvariantCulture, CardSelect.PadHint.In(language), BindingNames.Button(Engine.Input.PadButton.A), BindingNames.Button(Engine.Input.PadButton.B)));

        var container = new GameObject(NewCardSelect.ContainerName);
        container.transform.SetParent(dialog.transform, worldPositionStays: false);
        container.transform.localPosition = new Vector3(-1.5f * ColumnPitch, TopRowY - DialogAt.Y, 0);

        List<Template> worldCards = PlantRoster.Cards.Select((entry, i) => WorldCards.Create(entry, interfaceCards[i], BoardOrder + 2)).ToList();
        CardSelectOffer offer = dialog.AddComponent<CardSelectOffer>(o => o.roster = worldCards);
        offer.dialog = dialog.AddComponent<CardSelect>(c =>
        {
            c.xOffset = ColumnPitch;
            c.yOffset = RowPitch;
            c.guiStyle = ButtonLook;
        });
        dialog.SetActive(false);
        return dialog;
    }

    private static void Text(Transform dialog, string name, float y, float size, string text)
    {
        var line = new GameObject(name);
        line.transform.SetParent(dialog, worldPositionStays: false);
        line.transform.localPosition = new Vector3(0, y - DialogAt.Y, 0);
        line.AddComponent<TextMesh>(t =>
        {
            t.text = text;
            t.characterSize = size;
            t.FitBox = new Vector2(TextWidth, size * 1.3f);
            t.color = GardenUi.CaptionColor;
            t.outlineColor = GardenUi.CaptionOutline;
            t.outline = 0.12f;
            t.sortingOrder = BoardOrder + 1;
        });
    }
}
