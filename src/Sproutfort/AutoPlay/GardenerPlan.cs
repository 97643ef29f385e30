namespace Sproutfort.AutoPlay;

/// <summary>
/// The automated gardener's knowledge of the roster: which cards it wishes for by day and by night,
/// what each shooter is worth in a row, and which plants are spent when they act.
/// </summary>
public static class GardenerPlan
{
    public static readonly string[] DayWishes =
    [
        "SunBloom", "PeaPod", "TwinPod", "TreeNut", "FireCarrot", "TomatoBomb", "SpudMine", "GatlingPod",
        "TwinSunBloom", "TallNut", "FrostPod", "SnapFlower", "PouncePear", "DoomPumpkin", "CabbageSling", "TripleThistle",
    ];

    public static readonly string[] NightWishes =
    [
        "SunCap", "SunBloom", "PuffCap", "PeaPod", "FumeCap", "TwinPod", "TreeNut", "FireCarrot", "TomatoBomb",
        "SpudMine", "GloomCap", "GatlingPod", "TallNut", "FrostCap", "TwinSunBloom", "DoomPumpkin", "SnapFlower",
    ];

    /// <summary>What a shooter adds to its row's defence, in plain pea pods.</summary>
    public static readonly IReadOnlyDictionary<string, float> Firepower = new Dictionary<string, float>
    {
        ["PeaPod"] = 1f,
        ["FrostPod"] = 1.3f,
        ["TwinPod"] = 2f,
        ["GatlingPod"] = 4f,
        ["SplitPod"] = 1f,
        ["TripleThistle"] = 1f,
        ["Starfruit"] = 0.8f,
        ["CabbageSling"] = 1.4f,
        ["PuffCap"] = 0.8f,
        ["FumeCap"] = 1.5f,
        ["GloomCap"] = 2.5f,
        ["ShyCap"] = 1f,
    };

    /// <summary>Upgrades and the plant each grows on.</summary>
    public static readonly IReadOnlyDictionary<string, string> UpgradeOf = new Dictionary<string, string>
    {
        ["GatlingPod"] = "TwinPod",
        ["TwinSunBloom"] = "SunBloom",
        ["GloomCap"] = "FumeCap",
    };

    public static readonly string[] SunMakers = ["SunBloom", "SunCap"];

    /// <summary>Every plant that makes sun, the upgrade too.</summary>
    public static readonly HashSet<string> SunPlants = [.. SunMakers, "TwinSunBloom"];

    /// <summary>The bombs that clear a crowded row at once; the gardener keeps sun for the cheapest on its bar.</summary>
    public static readonly string[] RowClearers = ["FireCarrot", "TomatoBomb"];

    /// <summary>What the cheapest planting beyond the defence costs, on top of the kept sun.</summary>
    public const int CheapestSpend = 50;

    public static readonly string[] Walls = ["TallNut", "TreeNut"];

    /// <summary>Plants that end themselves when they act; their end is not a loss.</summary>
    public static readonly HashSet<string> OneShot = ["FireCarrot", "TomatoBomb", "DoomPumpkin", "FrostCap", "SpudMine", "PouncePear", "CoffeeBean"];
}
