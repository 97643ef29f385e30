/*
 * Holds the almanac wording for the listed zombie kinds, a name and a one-line description each,
 * and looks a pair up by zombie type. The texts sit in one fixed list, and the lookup scans it
 * from the top, building a substitute entry for a type the list lacks.
 */
using Sproutfort.Battle;
using Sproutfort.Wording;

namespace Sproutfort.Almanac;

/// <summary>What the almanac tells of each zombie kind: its name and a line about it.</summary>
public static class ZombieNotes
{
    /// <summary>
    /// Each WordingEntry takes its texts in the order simplified Chinese, traditional Chinese,
    /// English. Keep one row per type: Of returns the first match, so a later row for the same type
    /// would not be reached through it.
    /// </summary>
    public static readonly IReadOnlyList<(ZombieType Type, WordingEntry Name, WordingEntry About)> All =
    [
        (ZombieType.Zombie1, new("普通僵尸", "普通殭屍", "Lawn Shambler"),
            new("慢吞吞的普通僵尸，见到植物就啃。", "慢吞吞的普通殭屍，見到植物就啃。", "A slow, ordinary zombie that chews on any plant it meets.")),
        (ZombieType.Zombie2, new("领带僵尸", "領帶殭屍", "Office Shambler"),
            new("比普通僵尸走得快一点，领带总是歪的。", "比普通殭屍走得快一點，領帶總是歪的。", "A little quicker than the plain one; its tie is always crooked.")),
        (ZombieType.FlagZombie, new("旗手僵尸", "旗手殭屍", "Flag Bearer"),
            new("举着旗子走在大波僵尸的最前面，脚步很快。", "舉著旗子走在大波殭屍的最前面，腳步很快。", "Marches fast at the head of a huge wave, waving its flag.")),
        (ZombieType.ConeheadZombie, new("路障僵尸", "路障殭屍", "Cone Head"),
            new("头上的路障能挡住不少豌豆，打掉它就和普通僵尸一样。", "頭上的路障能擋住不少豌豆，打掉它就和普通殭屍一樣。", "Its traffic cone soaks up a lot of peas; knock it off and it is ordinary.")),
        (ZombieType.BucketheadZombie, new("铁桶僵尸", "鐵桶殭屍", "Bucket Head"),
            new("铁桶非常结实，最好用炸弹对付它。", "鐵桶非常結實，最好用炸彈對付牠。", "Its bucket is very tough: bombs are the answer.")),
        (ZombieType.NewspaperZombie, new("读报僵尸", "讀報殭屍", "Newspaper Reader"),
            new("报纸替它挡伤害，报纸被打掉后会气得加快脚步。", "報紙替牠擋傷害，報紙被打掉後會氣得加快腳步。", "Its paper takes hits for it; once the paper is torn it storms on, angry and fast.")),
        (ZombieType.PoleVaultingZombie, new("撑竿僵尸", "撐竿殭屍", "Pole Vaulter"),
            new("飞快地跑来，撑竿跳过遇到的第一株植物。", "飛快地跑來，撐竿跳過遇到的第一株植物。", "Runs in fast and vaults over the first plant in its way.")),
    ];

    public static (WordingEntry Name, WordingEntry About) Of(ZombieType type)
    {
        foreach (var note in All)
        {
            if (note.Type == type) return (note.Name, note.About);
        }
        // An unlisted type shows its enum identifier in all three languages with an empty
        // description, so the caller still gets a pair instead of an exception.
        return (new(type.ToString(), type.ToString(), type.ToString()), new("", "", ""));
    }
}
