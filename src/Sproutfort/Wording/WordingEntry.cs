/*
 * Holds one text in three languages and picks by column; a system language goes through
 * WordingColumns.For first, so languages other than Chinese read English.
 */
namespace Sproutfort.Wording;

/// <summary>One text in the game's three languages.</summary>
public sealed record WordingEntry(string SimplifiedChinese, string TraditionalChinese, string English)
{
    public string In(WordingColumn column) => column switch
    {
        WordingColumn.SimplifiedChinese => SimplifiedChinese,
        WordingColumn.TraditionalChinese => TraditionalChinese,
        _ => English,
    };

    public string In(SystemLanguage language) => In(WordingColumns.For(language));
}
