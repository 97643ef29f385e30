using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;

namespace Sproutfort.Wording.Labels;

/// <summary>A label component that carries its own three translations as scene values.</summary>
public abstract class WordingLabel : Component
{
    public string descriptionCN = "";

    public string descriptionTW = "";

    public string descriptionEN = "";

    /// <summary>The language the player reads; English before the settings exist.</summary>
    protected static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;

    /// <summary>The translation in the player's language column.</summary>
    public string Translation => new WordingEntry(descriptionCN, descriptionTW, descriptionEN).In(Language);

    protected Label? Label => GetComponent<Label>();
}
