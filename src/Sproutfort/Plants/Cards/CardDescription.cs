/*
 * Fills the card's "Description" labels once, on waking, with the text and font size for the
 * language in Settings. With no Settings present both fall back to English. A language changed
 * later is not picked up here, since nothing runs after Awake.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Cards;

/// <summary>A card's description in the three languages, shown on its labels named "Description".</summary>
public sealed class CardDescription : Component
{
    public const string DescriptionChild = "Description";
    public const string DescriptionTag = "description";

    /// <summary>Chinese glyphs need a larger size than Latin letters to read as large.</summary>
    public const float ChineseFontSize = 35f;
    public const float LatinFontSize = 28f;

    public string description = "";

    public string descriptionEN = "";

    public string descriptionTW = "";

    public Card? card;

    /// <summary>The description for the player's language.</summary>
    public string For(SystemLanguage language) => WordingColumns.For(language) switch
    {
        WordingColumn.SimplifiedChinese => description,
        WordingColumn.TraditionalChinese => descriptionTW,
        _ => descriptionEN,
    };

    /// <summary>
    /// Only the English column gets the Latin size; Simplified and Traditional Chinese both get 35.
    /// </summary>
    public static float FontSizeFor(SystemLanguage language) =>
        WordingColumns.For(language) == WordingColumn.English ? LatinFontSize : ChineseFontSize;

    protected override void Awake()
    {
        card = GetComponent<Card>();
        // All the work is done in Awake, so the component has no need to stay enabled.
        enabled = false;
        string text = For(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        // Inactive labels are included so that a description hidden at this moment has its text
        // when it is shown.
        foreach (Label label in gameObject.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (label.gameObject.name != DescriptionChild) continue;
            label.text = text;
            label.fontSize = FontSizeFor(Settings.control?.AssignLanguage ?? SystemLanguage.English);
            label.lineSpacing = 1.1f;
        }
    }
}
