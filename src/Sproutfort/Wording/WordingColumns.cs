namespace Sproutfort.Wording;

/// <summary>The column rule: every language that is neither form of Chinese reads English.</summary>
public static class WordingColumns
{
    public static WordingColumn For(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => WordingColumn.SimplifiedChinese,
        SystemLanguage.ChineseTraditional => WordingColumn.TraditionalChinese,
        _ => WordingColumn.English,
    };
}
