/*
 * Checks the shared wording table by index and language: both simplified codes read the same
 * column, Korean falls back to English, and a bad index yields empty text plus a log line.
 */
using Sproutfort.Wording;

namespace Sproutfort.Tests.Wording;

public class SharedWordingsTests
{
    [Theory]
    [InlineData(0, SystemLanguage.ChineseSimplified, "老虎机")]
    [InlineData(0, SystemLanguage.Chinese, "老虎机")]
    [InlineData(0, SystemLanguage.ChineseTraditional, "老虎機")]
    [InlineData(0, SystemLanguage.English, "Slot Machine")]
    [InlineData(0, SystemLanguage.Korean, "Slot Machine")]
    [InlineData(6, SystemLanguage.ChineseTraditional, "個回合來完成關卡")]
    [InlineData(8, SystemLanguage.English, "Sun to complete this level")]
    [InlineData(7, SystemLanguage.ChineseTraditional, "收集")]
    [InlineData(11, SystemLanguage.ChineseTraditional, "回合完成")]
    [InlineData(14, SystemLanguage.ChineseTraditional, "吃豆子")]
    [InlineData(14, SystemLanguage.English, "Dotman")]
    public void Wordings_come_in_the_column_of_the_language(int index, SystemLanguage language, string text)
    {
        Assert.Equal(text, SharedWordings.Get(index, language));
    }

    /// <summary>
    /// Index 14 still reads a wording above, so -1 and 15 are the nearest misses on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(15)]
    [InlineData(int.MaxValue)]
    public void An_index_outside_the_table_is_logged_and_reads_empty(int index)
    {
        // The recorder must exist before the lookup, or the line it logs would be missed.
        using var log = new LogRecorder();

        Assert.Equal("", SharedWordings.Get(index, SystemLanguage.English));
        Assert.Contains(log.Lines, line => line.StartsWith($"Wording {index} does not exist"));
    }
}
