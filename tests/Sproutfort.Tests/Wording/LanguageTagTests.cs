/*
 * Checks the two steps from a locale tag to a wording column: LanguageTag.Parse turns the tag into
 * a SystemLanguage, and WordingColumns.For turns that language into a column. A second test pins
 * the numbers of four languages.
 */
using Sproutfort.Wording;

namespace Sproutfort.Tests.Wording;

public class LanguageTagTests
{
    /// <summary>
    /// A script outranks a region: zh_HK is traditional, yet zh-Hans-HK is simplified. Either
    /// separator works, an encoding or @ suffix is ignored, and zh_tw shows that case does not
    /// matter. Chinese without a known region stays plain Chinese but takes the simplified column.
    /// Japanese, Korean, German and Norwegian keep their own language and share the English column,
    /// while C, POSIX, blank, null and unknown tags count as English outright.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified, WordingColumn.SimplifiedChinese)]
    [InlineData("zh_SG", SystemLanguage.ChineseSimplified, WordingColumn.SimplifiedChinese)]
    [InlineData("zh_Hans", SystemLanguage.ChineseSimplified, WordingColumn.SimplifiedChinese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified, WordingColumn.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified, WordingColumn.SimplifiedChinese)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh_MO", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh_Hant", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh_tw.Big5", SystemLanguage.ChineseTraditional, WordingColumn.TraditionalChinese)]
    [InlineData("zh", SystemLanguage.Chinese, WordingColumn.SimplifiedChinese)]
    [InlineData("zh_XX", SystemLanguage.Chinese, WordingColumn.SimplifiedChinese)]
    [InlineData("en", SystemLanguage.English, WordingColumn.English)]
    [InlineData("en_US.UTF-8", SystemLanguage.English, WordingColumn.English)]
    [InlineData("ja_JP", SystemLanguage.Japanese, WordingColumn.English)]
    [InlineData("ko_KR", SystemLanguage.Korean, WordingColumn.English)]
    [InlineData("de_DE@euro", SystemLanguage.German, WordingColumn.English)]
    [InlineData("nb_NO", SystemLanguage.Norwegian, WordingColumn.English)]
    [InlineData("C", SystemLanguage.English, WordingColumn.English)]
    [InlineData("POSIX", SystemLanguage.English, WordingColumn.English)]
    [InlineData("", SystemLanguage.English, WordingColumn.English)]
    [InlineData("   ", SystemLanguage.English, WordingColumn.English)]
    [InlineData(null, SystemLanguage.English, WordingColumn.English)]
    [InlineData("xx_YY", SystemLanguage.English, WordingColumn.English)]
    public void Tags_give_a_language_and_the_language_a_column(string? tag, SystemLanguage language, WordingColumn column)
    {
        Assert.Equal(language, LanguageTag.Parse(tag));
        // Starts from the expected language and not from the parsed one, so the column table is
        // checked apart from the parser.
        Assert.Equal(column, WordingColumns.For(language));
    }

    [Fact]
    public void The_four_languages_the_wording_compares_keep_their_numbers()
    {
        // Compares the numeric values, because code or data that holds plain numbers would go
        // wrong without a compile error if the enumeration were reordered.
        Assert.Equal((6, 10, 40, 41), ((int)SystemLanguage.Chinese, (int)SystemLanguage.English,
            (int)SystemLanguage.ChineseSimplified, (int)SystemLanguage.ChineseTraditional));
    }
}
