/*
 * Holds the wording of the almanac and the statistics panel as shared read-only entries, one
 * string per language, and turns entries and raw figures into finished text. A caller picks an
 * entry, shapes its figures with Number or Clock where they need it, and passes both to Format,
 * which chooses the language and then fills the gaps by position. Entries without a gap can be
 * read directly through In. Nothing here checks that the values match an entry's gaps: a missing
 * value makes string.Format throw, while an extra one is silently dropped. Formatting uses the
 * invariant culture, so digits and decimal points don't change with the machine's settings.
 */
using System.Globalization;
using Sproutfort.Wording;

namespace Sproutfort.Almanac;

/// <summary>The almanac's and the statistics panel's own texts; "{0}" marks where a number goes.</summary>
public static class AlmanacTexts
{
    /// <summary>
    /// The strings of an entry go in a fixed order: simplified Chinese, traditional Chinese,
    /// English. The compiler can't catch a swap, since all three are plain strings.
    /// </summary>
    public static readonly WordingEntry Title = new("花园图鉴", "花園圖鑑", "Garden Almanac");
    public static readonly WordingEntry Plants = new("植物", "植物", "Plants");
    public static readonly WordingEntry Zombies = new("僵尸", "殭屍", "Zombies");
    public static readonly WordingEntry Records = new("战绩", "戰績", "Records");
    public static readonly WordingEntry Locked = new("？？？", "？？？", "???");
    /// <summary>
    /// The gap sits in a different place in each language, so a sentence must be filled through
    /// Format and not built by joining pieces around a number.
    /// </summary>
    public static readonly WordingEntry PlantComesWith = new("赢下第 {0} 关后获得", "贏下第 {0} 關後獲得", "Won in stage {0}");
    public static readonly WordingEntry ZombieComesIn = new("第 {0} 关出现", "第 {0} 關出現", "Comes in stage {0}");
    public static readonly WordingEntry NotMetYet = new("还没有遇到过这种僵尸。", "還沒有遇到過這種殭屍。", "You have not met this zombie yet.");
    public static readonly WordingEntry NotWonYet = new("还没有得到这种植物。", "還沒有得到這種植物。", "You have not won this plant yet.");

    // Plant facts.
    public static readonly WordingEntry Cost = new("价格", "價格", "Cost");
    public static readonly WordingEntry Recharge = new("冷却", "冷卻", "Recharge");
    public static readonly WordingEntry Toughness = new("耐久", "耐久", "Toughness");
    public static readonly WordingEntry Attack = new("攻击", "攻擊", "Attack");
    public static readonly WordingEntry Reach = new("范围", "範圍", "Range");
    public static readonly WordingEntry Special = new("特点", "特點", "Special");
    public static readonly WordingEntry SunAmount = new("{0} 阳光", "{0} 陽光", "{0} sun");
    /// <summary>
    /// Takes text already shaped by Number, so 7.5 reads "7.5 s" and 30 reads "30 s". A raw float
    /// passed here would show all its decimals.
    /// </summary>
    public static readonly WordingEntry Seconds = new("{0} 秒", "{0} 秒", "{0} s");
    /// <summary>
    /// {0} is the plant's health and {1} the number of bites, which PlantFacts works out from an
    /// ordinary zombie's bite.
    /// </summary>
    public static readonly WordingEntry Bites = new("{0}（僵尸咬 {1} 口）", "{0}（殭屍咬 {1} 口）", "{0} ({1} zombie bites)");
    /// <summary>
    /// Stands in the Toughness line for a plant that has no PlantHealthy component, so that line is
    /// present on each plant's page.
    /// </summary>
    public static readonly WordingEntry NoBites = new("僵尸不会咬它", "殭屍不會咬它", "zombies cannot bite it");
    /// <summary>
    /// {0} is the damage of one volley, such as "20" or "20×2", {1} the seconds between volleys and
    /// {2} the damage per second. The Chinese texts name the interval first, so the numbers in the
    /// braces, not their order in the sentence, decide what goes where.
    /// </summary>
    public static readonly WordingEntry Volley = new("每 {1} 秒 {0}（每秒 {2}）", "每 {1} 秒 {0}（每秒 {2}）", "{0} every {1} s ({2} a second)");
    public static readonly WordingEntry DestroysAll = new("消灭范围内所有僵尸", "消滅範圍內所有殭屍", "destroys every zombie in range");
    public static readonly WordingEntry SwallowsWhole = new("整个吞下", "整個吞下", "swallows it whole");
    /// <summary>
    /// Used both for a bomb that clears its row and for a shooter whose reach is at least the
    /// lawn's width.
    /// </summary>
    public static readonly WordingEntry WholeRow = new("整行", "整行", "its whole row");
    public static readonly WordingEntry BothWays = new("整行，前后两个方向", "整行，前後兩個方向", "its whole row, both ways");
    public static readonly WordingEntry ThreeRows = new("自己和相邻的两行", "自己和相鄰的兩行", "its row and the two beside it");
    public static readonly WordingEntry FiveWays = new("五个方向", "五個方向", "five directions");
    /// <summary>
    /// The count comes rounded to the nearest half cell: a reach of 3.3 cells is doubled to 6.6,
    /// rounded to 7 and halved, which gives "3.5 cells ahead".
    /// </summary>
    public static readonly WordingEntry CellsAhead = new("前方 {0} 格", "前方 {0} 格", "{0} cells ahead");
    /// <summary>
    /// {0} counts cells along the row and {1} counts rows. They are worked out apart, from the
    /// cell's width and its height, so one radius can give two different numbers.
    /// </summary>
    public static readonly WordingEntry AreaAround = new("周围 {0}×{1} 格", "周圍 {0}×{1} 格", "{0}×{1} cells around it");
    public static readonly WordingEntry WholeLawn = new("整片草坪", "整片草坪", "the whole lawn");
    public static readonly WordingEntry OnItsCell = new("踩到它的僵尸", "踩到它的殭屍", "the zombie that steps on it");
    public static readonly WordingEntry OnItself = new("走到它上面的僵尸", "走到它上面的殭屍", "zombies walking over it");

    /// <summary>
    /// {0} is the speed that is left, not the part taken away, and comes as a percentage: a ratio
    /// of 0.4 is passed as 40. {1} is how long it lasts in seconds.
    /// </summary>
    public static readonly WordingEntry Slows = new("被击中的僵尸减速到 {0}%，持续 {1} 秒", "被擊中的殭屍減速到 {0}%，持續 {1} 秒", "slows a zombie it hits to {0}% speed for {1} s");
    public static readonly WordingEntry Pierces = new("穿过一整串僵尸，连报纸也挡不住", "穿過一整串殭屍，連報紙也擋不住", "goes through every zombie in reach, newspapers too");
    public static readonly WordingEntry SleepsByDay = new("白天睡觉，夜里作战（咖啡豆能叫醒它）", "白天睡覺，夜裡作戰（咖啡豆能叫醒它）", "sleeps by day, fights at night (a Coffee Bean wakes it)");
    public static readonly WordingEntry GrowsOnAnother = new("只能种在另一株植物上", "只能種在另一株植物上", "grows only on another plant");
    public static readonly WordingEntry NotJumped = new("撑竿僵尸跳不过去", "撐竿殭屍跳不過去", "pole vaulters cannot jump it");
    /// <summary>
    /// {0} is the sun of a whole harvest, that is the number of suns times the value of one, and
    /// {1} the seconds between harvests.
    /// </summary>
    public static readonly WordingEntry MakesSun = new("每 {1} 秒结出 {0} 阳光", "每 {1} 秒結出 {0} 陽光", "makes {0} sun every {1} s");
    /// <summary>
    /// Needs four values: the sun made while small, the seconds between harvests, the seconds until
    /// it is grown, and the sun made after that.
    /// </summary>
    public static readonly WordingEntry MakesLittleSun = new("每 {1} 秒结出 {0} 阳光，{2} 秒后长大，结出 {3}", "每 {1} 秒結出 {0} 陽光，{2} 秒後長大，結出 {3}", "makes {0} sun every {1} s; grown after {2} s, it makes {3}");
    public static readonly WordingEntry Fuse = new("种下 {0} 秒后爆炸", "種下 {0} 秒後爆炸", "goes off {0} s after planting");
    /// <summary>
    /// The two times follow one another: {0} is the frozen spell and {1} the slow spell after it.
    /// </summary>
    public static readonly WordingEntry Freezes = new("冻住 {0} 秒，之后减速 {1} 秒", "凍住 {0} 秒，之後減速 {1} 秒", "freezes for {0} s, then slows for {1} s");
    public static readonly WordingEntry CraterTime = new("留下的坑 {0} 秒内不能种植", "留下的坑 {0} 秒內不能種植", "leaves a crater for {0} s");
    public static readonly WordingEntry Arms = new("种下 {0} 秒后才能引爆", "種下 {0} 秒後才能引爆", "needs {0} s to arm");
    public static readonly WordingEntry Chews = new("吞下后要嚼 {0} 秒", "吞下後要嚼 {0} 秒", "chews for {0} s after a bite");
    public static readonly WordingEntry WakesFor = new("叫醒蘑菇 {0} 秒", "叫醒蘑菇 {0} 秒", "wakes a mushroom for {0} s");
    public static readonly WordingEntry Diverts = new("咬它的僵尸会换到别的行", "咬它的殭屍會換到別的行", "a zombie that bites it changes rows");
    public static readonly WordingEntry Poisons = new("吃掉它的僵尸会被毒倒", "吃掉它的殭屍會被毒倒", "the zombie that eats it dies");
    /// <summary>
    /// {0} is the damage of the plain pea and {1} that of the burning one. The English sentence
    /// names {1} first, so the values must be passed in the order plain, burning.
    /// </summary>
    public static readonly WordingEntry Fires = new("穿过它的豌豆伤害从 {0} 变成 {1}", "穿過它的豌豆傷害從 {0} 變成 {1}", "peas passing through hit for {1} instead of {0}");
    public static readonly WordingEntry WearsOut = new("扎 {0} 下后磨坏", "扎 {0} 下後磨壞", "wears out after {0} pricks");
    public static readonly WordingEntry Shelters = new("可以罩住一株植物替它挨咬", "可以罩住一株植物替它挨咬", "shelters a plant inside it");

    // Zombie facts.
    public static readonly WordingEntry Health = new("生命", "生命", "Health");
    public static readonly WordingEntry Speed = new("速度", "速度", "Speed");
    public static readonly WordingEntry Bite = new("啃咬", "啃咬", "Bite");
    public static readonly WordingEntry Crossing = new("{0} 秒走完草坪", "{0} 秒走完草坪", "crosses the lawn in {0} s");
    /// <summary>
    /// {0} is the total with the armour already in it, and {1} is the armour's share. Passing the
    /// body's health alone as {0} would make the sentence false.
    /// </summary>
    public static readonly WordingEntry Armour = new("{0}（其中护具 {1}）", "{0}（其中護具 {1}）", "{0} ({1} of it armour)");
    /// <summary>
    /// {0} is the damage and {1} the seconds between bites, although the Chinese texts show them
    /// the other way round.
    /// </summary>
    public static readonly WordingEntry BiteRate = new("每 {1} 秒 {0}", "每 {1} 秒 {0}", "{0} every {1} s");
    /// <summary>
    /// Both gaps take seconds for crossing the full lawn, {0} at the running pace and {1} at the
    /// walking pace, so the player can compare them.
    /// </summary>
    public static readonly WordingEntry RunsThenWalks = new("先跑（{0} 秒走完草坪），跳过后慢下来（{1} 秒）", "先跑（{0} 秒走完草坪），跳過後慢下來（{1} 秒）", "runs ({0} s across the lawn), then walks ({1} s)");
    public static readonly WordingEntry Angry = new("报纸被打掉后变快（{0} 秒走完草坪）", "報紙被打掉後變快（{0} 秒走完草坪）", "faster once its paper is gone ({0} s across the lawn)");

    // Records and the statistics panel.
    public static readonly WordingEntry Statistics = new("战斗统计", "戰鬥統計", "Battle Statistics");
    public static readonly WordingEntry StatisticsButton = new("统计", "統計", "Statistics");
    public static readonly WordingEntry BattlesWon = new("胜利", "勝利", "Battles won");
    public static readonly WordingEntry BattlesLost = new("失败", "失敗", "Battles lost");
    public static readonly WordingEntry ZombiesDefeated = new("消灭僵尸", "消滅殭屍", "Zombies defeated");
    public static readonly WordingEntry SunCollected = new("收集阳光", "收集陽光", "Sun collected");
    public static readonly WordingEntry SunSpent = new("花掉阳光", "花掉陽光", "Sun spent");
    public static readonly WordingEntry Favourite = new("最爱的植物", "最愛的植物", "Favourite plant");
    public static readonly WordingEntry PlantsPlanted = new("种下植物", "種下植物", "Plants planted");
    public static readonly WordingEntry StagesWon = new("赢下的关卡", "贏下的關卡", "Stages won");
    public static readonly WordingEntry ZombiesMet = new("遇到的僵尸", "遇到的殭屍", "Zombies met");
    public static readonly WordingEntry None = new("还没有", "還沒有", "none yet");
    public static readonly WordingEntry GameTime = new("用时", "用時", "Game time");
    /// <summary>
    /// Shown in the battle's panel with "-" as its value when the report has no best time.
    /// </summary>
    public static readonly WordingEntry BestTime = new("本关最快", "本關最快", "Best time");
    public static readonly WordingEntry MowersUsed = new("用掉的割草机", "用掉的割草機", "Mowers used");
    /// <summary>
    /// This entry and the two for plants lost and damage dealt head the panel's plant columns, so a
    /// long translation widens a column.
    /// </summary>
    public static readonly WordingEntry Planted = new("种下", "種下", "Planted");
    public static readonly WordingEntry Lost = new("被吃掉", "被吃掉", "Lost");
    public static readonly WordingEntry Defeated = new("消灭", "消滅", "Defeated");
    public static readonly WordingEntry DamageDealt = new("伤害", "傷害", "Damage");

    /// <summary>The entry in <paramref name="language"/> with its numbers put in.</summary>
    public static string Format(WordingEntry entry, SystemLanguage language, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, entry.In(language), values);

    /// <summary>A number as a player reads it: whole numbers plain, others with one decimal.</summary>
    public static string Number(float value) =>
        MathF.Abs(value - MathF.Round(value)) < 0.05f ? MathF.Round(value).ToString("0", CultureInfo.InvariantCulture) : value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds of game time ("1:47").</summary>
    public static string Clock(float seconds)
    {
        // Rounding comes before the split into minutes and seconds, so 59.6 becomes 60 and reads
        // "1:00", never "0:60". A negative time counts as zero.
        int whole = (int)MathF.Round(MathF.Max(0, seconds));
        // Seconds are padded to two digits, so 65 reads "1:05". Minutes run on past an hour: 3600
        // reads "60:00".
        return (whole / 60).ToString(CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
