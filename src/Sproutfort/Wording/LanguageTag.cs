/*
 * Turns a locale-style tag into one SystemLanguage value without throwing on malformed text. Parse
 * strips the tag to its subtags and lets the first one decide through the ByCode table, except for
 * "zh", whose remaining subtags go to ChineseOf to choose a script. Whatever matches nothing falls
 * back to English, or to plain Chinese once "zh" has been seen. The tables are only read after
 * static initialisation, so calls do not depend on each other.
 */
namespace Sproutfort.Wording;

/// <summary>
/// Reads a device language tag ("zh_CN", "zh-Hant-HK", "en_US.UTF-8", "C") as a <see cref="SystemLanguage"/>.
/// </summary>
public static class LanguageTag
{
    // ISO 639 codes, with the older codes some systems still report.
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// Consulted only when the tag has no script subtag; the comparer ignores case, so "zh_cn"
    /// matches too.
    /// </summary>
    private static readonly HashSet<string> SimplifiedRegions = new(StringComparer.OrdinalIgnoreCase) { "CN", "SG" };

    private static readonly HashSet<string> TraditionalRegions = new(StringComparer.OrdinalIgnoreCase) { "TW", "HK", "MO" };

    /// <summary>
    /// The language of <paramref name="tag"/>; English for an empty, "C"/"POSIX" or unknown tag.
    /// An encoding (".UTF-8") or modifier ("@euro") is ignored; subtags may be joined by "_" or "-".
    /// </summary>
    public static SystemLanguage Parse(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag)) return SystemLanguage.English;
        // The encoding is cut before the subtags are split, otherwise "zh.UTF-8" would start with
        // "zh.UTF" and match nothing. "en_US.UTF-8" becomes "en_US", then "en" and "US". Split
        // returns at least one element, so index 0 exists even for ".UTF-8", where it is empty and
        // ends as English.
        string[] subtags = tag.Trim().Split('.', '@')[0].Split('_', '-');
        // ByCode has no "zh" entry, so without this branch Chinese would come out as English. For
        // a bare "zh" the span is empty.
        if (subtags[0].Equals("zh", StringComparison.OrdinalIgnoreCase)) return ChineseOf(subtags.AsSpan(1));
        // Regions are ignored here: "pt_BR" and "pt_PT" both give Portuguese.
        return ByCode.TryGetValue(subtags[0], out SystemLanguage language) ? language : SystemLanguage.English;
    }

    // A script subtag says more than a region: "zh-Hans-HK" is simplified Chinese read in Hong Kong.
    private static SystemLanguage ChineseOf(ReadOnlySpan<string> rest)
    {
        // A full pass for scripts runs before any region is checked, so "zh-HK-Hans" is still
        // simplified; a single merged loop would stop at "HK".
        foreach (string subtag in rest)
        {
            if (subtag.Equals("Hans", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseSimplified;
            if (subtag.Equals("Hant", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseTraditional;
        }
        foreach (string subtag in rest)
        {
            if (SimplifiedRegions.Contains(subtag)) return SystemLanguage.ChineseSimplified;
            if (TraditionalRegions.Contains(subtag)) return SystemLanguage.ChineseTraditional;
        }
        // Reached by a bare "zh" or an unlisted region such as "zh-MY".
        return SystemLanguage.Chinese;
    }
}
