
/*
 * Holds the fixed list of plant cards, in which position is data as much as price or cool-down:
 * the index of a card is also its place in the unlock order. Each entry ties a plant key to its
 * numbers and to its name and description in three languages, which PlantCardEntry.CardText joins
 * for display. IndexOf goes the other way, from a plant key to its position, by scanning the same
 * list, so there is no second table to keep in step when cards are added or moved.
 */
namespace Sproutfort.Plants.Roster;

/// <summary>
/// The thirty cards in the order the stages unlock them (stage n offers the first n + 1), with
/// their prices and cool-downs in seconds. A sun producer and a shooter come first, a wall and a
/// mine for the first crowded lawns, a night sun producer before the first night.
/// </summary>
public static class PlantRoster
{
    /// <summary>
    /// The three cool-downs are set independently of price: Fast cards cost from 0 (PuffCap) to 325
    /// (TripleThistle), while VerySlow ones cost from 75 (FrostCap) to 250 (GatlingPod). Being
    /// constants, they are copied into any assembly that uses them, which must be rebuilt after a
    /// change.
    /// </summary>
    public const float Fast = 7.5f;
    public const float Slow = 30f;
    public const float VerySlow = 50f;

    /// <summary>
    /// Inserting or moving an entry shifts the unlock stage of the cards after it. Stage 1 offers
    /// indexes 0 and 1, SunBloom and PeaPod; stage 8 adds index 8, SunCap; stage 29 completes the
    /// list with index 29, GatlingPod. Cards planted on another plant must stay behind it: GloomCap
    /// (22) after FumeCap (10), TwinSunBloom (23) after SunBloom (0), GatlingPod after TwinPod (4).
    /// Each wording takes simplified Chinese, traditional Chinese, then English; all are plain
    /// strings, so swapped ones still compile.
    /// </summary>
    public static readonly IReadOnlyList<PlantCardEntry> Cards =
    [
        new("SunBloom", 50, Fast, new("阳光花", "陽光花", "Sun Bloom"),
            new("不时结出阳光，让你种下更多植物。", "不時結出陽光，讓你種下更多植物。", "Grows extra sun now and then, so you can plant more.")),
        new("PeaPod", 100, Fast, new("豌豆荚", "豌豆莢", "Pea Pod"),
            new("向前方的僵尸射出豌豆。", "向前方的殭屍射出豌豆。", "Shoots peas at zombies in its row.")),
        new("TreeNut", 50, Slow, new("橡果墙", "橡果牆", "Oak Nut"),
            new("坚硬的外壳能挡住僵尸很久。", "堅硬的外殼能擋住殭屍很久。", "A hard shell that holds zombies up for a long time.")),
        new("SpudMine", 25, Slow, new("地雷薯", "地雷薯", "Spud Mine"),
            new("埋好之后，炸飞第一个踩上来的僵尸。需要时间准备。", "埋好之後，炸飛第一個踩上來的殭屍。需要時間準備。", "Once armed, blows up the first zombie that steps on it. Takes a while to arm.")),
        new("TwinPod", 200, Fast, new("双联豆荚", "雙聯豆莢", "Twin Pod"),
            new("一次射出两颗豌豆。", "一次射出兩顆豌豆。", "Fires two peas at a time.")),
        new("FireCarrot", 125, VerySlow, new("火焰萝卜", "火焰蘿蔔", "Fire Carrot"),
            new("点燃整整一行，烧掉这一行所有的僵尸。", "點燃整整一行，燒掉這一行所有的殭屍。", "Sets its whole row ablaze and burns every zombie in it.")),
        new("FrostPod", 175, Fast, new("冰霜豆荚", "冰霜豆莢", "Frost Pod"),
            new("射出冰豌豆，让被击中的僵尸放慢脚步。", "射出冰豌豆，讓被擊中的殭屍放慢腳步。", "Shoots frozen peas that slow the zombies they hit.")),
        new("TomatoBomb", 150, VerySlow, new("番茄炸弹", "番茄炸彈", "Tomato Bomb"),
            new("炸掉周围一片区域里的所有僵尸。", "炸掉周圍一片區域裡的所有殭屍。", "Blows up every zombie in a small area around it.")),
        new("SunCap", 25, Fast, new("小太阳菇", "小太陽菇", "Sun Cap"),
            new("夜里结出小阳光，长大后结出普通阳光。白天会睡觉。", "夜裡結出小陽光，長大後結出普通陽光。白天會睡覺。", "Makes small sun at night, then full sun once grown. Sleeps by day.")),
        new("PuffCap", 0, Fast, new("泡泡菇", "泡泡菇", "Puff Cap"),
            new("免费的小蘑菇，向近处的僵尸喷出孢子。白天会睡觉。", "免費的小蘑菇，向近處的殭屍噴出孢子。白天會睡覺。", "A free little mushroom that puffs spores at nearby zombies. Sleeps by day.")),
        new("FumeCap", 75, Fast, new("毒雾菇", "毒霧菇", "Fume Cap"),
            new("喷出的毒雾能穿过一串僵尸，连报纸也挡不住。白天会睡觉。", "噴出的毒霧能穿過一串殭屍，連報紙也擋不住。白天會睡覺。", "Its fumes pierce a whole line of zombies, newspapers too. Sleeps by day.")),
        new("FrostCap", 75, VerySlow, new("霜冻菇", "霜凍菇", "Frost Cap"),
            new("冻住场上所有的僵尸，之后它们会走得很慢。白天会睡觉。", "凍住場上所有的殭屍，之後牠們會走得很慢。白天會睡覺。", "Freezes every zombie on the lawn; they walk slowly afterwards. Sleeps by day.")),
        new("ShyCap", 25, Fast, new("害羞菇", "害羞菇", "Shy Cap"),
            new("射程很远，但僵尸一靠近就躲起来。白天会睡觉。", "射程很遠，但殭屍一靠近就躲起來。白天會睡覺。", "Shoots far, but hides when a zombie comes close. Sleeps by day.")),
        new("TallNut", 125, Slow, new("高橡果墙", "高橡果牆", "Tall Oak Nut"),
            new("又高又硬，撑竿僵尸也跳不过去。", "又高又硬，撐竿殭屍也跳不過去。", "So tall and tough that not even a pole vaulter gets over it.")),
        new("SnapFlower", 150, Fast, new("咬咬花", "咬咬花", "Snap Flower"),
            new("一口吞下面前的僵尸，但要嚼很久。", "一口吞下面前的殭屍，但要嚼很久。", "Swallows the zombie in front of it whole, then chews for a long time.")),
        new("CoffeeBean", 75, Fast, new("提神咖啡豆", "提神咖啡豆", "Coffee Bean"),
            new("种在睡着的蘑菇上，叫醒它一段时间。", "種在睡著的蘑菇上，叫醒它一段時間。", "Plant it on a sleeping mushroom to wake it up for a while.")),
        new("DoomPumpkin", 125, VerySlow, new("毁灭南瓜", "毀滅南瓜", "Doom Pumpkin"),
            new("炸光整片草坪上的僵尸，留下一个一时种不了的坑。", "炸光整片草坪上的殭屍，留下一個一時種不了的坑。", "Wipes out every zombie on the lawn, leaving a crater for a while.")),
        new("TorchStump", 175, Fast, new("火盆树墩", "火盆樹墩", "Torch Stump"),
            new("穿过它的豌豆变成火球，伤害加倍；冰豌豆会被融化。", "穿過它的豌豆變成火球，傷害加倍；冰豌豆會被融化。", "Peas that pass through become fireballs with double damage; frozen peas melt.")),
        new("SplitPod", 125, Fast, new("双向豆荚", "雙向豆莢", "Split Pod"),
            new("前后都能射击，不怕僵尸从背后来。", "前後都能射擊，不怕殭屍從背後來。", "Shoots both forwards and backwards.")),
        new("TripleThistle", 325, Fast, new("三头蓟", "三頭薊", "Triple Thistle"),
            new("同时向自己和相邻的两行射出尖刺。", "同時向自己和相鄰的兩行射出尖刺。", "Shoots needles down its own row and both rows beside it.")),
        new("PouncePear", 50, Slow, new("猛扑梨", "猛撲梨", "Pounce Pear"),
            new("扑向身边最近的僵尸，一下压扁它。", "撲向身邊最近的殭屍，一下壓扁牠。", "Leaps onto the nearest zombie beside it and squashes it flat.")),
        new("Garlic", 50, Fast, new("大蒜头", "大蒜頭", "Garlic Bulb"),
            new("咬了它的僵尸会被熏得换到别的行去。", "咬了它的殭屍會被燻得換到別的行去。", "Zombies that bite it reel away into another row.")),
        new("GloomCap", 150, VerySlow, new("环雾菇", "環霧菇", "Gloom Cap"),
            new("种在毒雾菇上，向四周喷出浓雾。白天会睡觉。", "種在毒霧菇上，向四周噴出濃霧。白天會睡覺。", "Grows on a Fume Cap and sprays fumes all around it. Sleeps by day.")),
        new("TwinSunBloom", 150, VerySlow, new("双子阳光花", "雙子陽光花", "Twin Sun Bloom"),
            new("种在阳光花上。每次结出两份阳光。", "種在陽光花上。每次結出兩份陽光。", "Plant it on a Sun Bloom. Grows two suns at a time.")),
        new("Thornmat", 100, Fast, new("荆棘垫", "荊棘墊", "Thorn Mat"),
            new("扎伤从上面走过的每一个僵尸，用久了会磨坏。", "扎傷從上面走過的每一個殭屍，用久了會磨壞。", "Pricks every zombie that walks over it, and wears out in the end.")),
        new("Starfruit", 125, Fast, new("星星果", "星星果", "Star Fruit"),
            new("向五个方向射出星星。", "向五個方向射出星星。", "Shoots stars in five directions.")),
        new("HollowLog", 125, Slow, new("空心木", "空心木", "Hollow Log"),
            new("罩住一株植物替它挨咬，也可以单独种下。", "罩住一株植物替它挨咬，也可以單獨種下。", "Shelters a plant inside it and takes the bites for it; can stand alone too.")),
        new("ToxicCap", 75, Slow, new("毒斑菇", "毒斑菇", "Toxic Cap"),
            new("吃掉它的僵尸会被毒倒。", "吃掉它的殭屍會被毒倒。", "The zombie that eats it drops dead.")),
        new("CabbageSling", 100, Fast, new("甩叶甘蓝", "甩葉甘藍", "Cabbage Sling"),
            new("甩出沉重的菜叶，伤害很高。", "甩出沉重的菜葉，傷害很高。", "Flings heavy cabbage leaves that hit hard.")),
        new("GatlingPod", 250, VerySlow, new("机枪豆荚", "機槍豆莢", "Gatling Pod"),
            new("种在双联豆荚上。一次射出四颗豌豆。", "種在雙聯豆莢上。一次射出四顆豌豆。", "Plant it on a Twin Pod. Fires four peas at a time.")),
    ];

    /// <summary>
    /// Takes the plant key and not a displayed name: "TreeNut" gives 2, while its English name "Oak
    /// Nut" gives -1. The result is zero-based, so it equals the number of the stage that first
    /// offers the card, except that index 0 is already there in stage 1.
    /// </summary>
    public static int IndexOf(string plant)
    {
        for (int i = 0; i < Cards.Count; i++)
        {
            // String equality is ordinal, so "peapod" does not match "PeaPod". The first match
            // wins, so a second card with the same key could not be found here; keys must stay
            // unique.
            if (Cards[i].Plant == plant) return i;
        }
        // An unknown plant is an ordinary answer and not an exception, so callers must test for -1
        // before indexing Cards.
        return -1;
    }
}
