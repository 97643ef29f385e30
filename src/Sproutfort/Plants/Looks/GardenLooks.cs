using Sproutfort.Engine.Animation;
using Sproutfort.Plants.Templates;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// How the garden's plants that do not shoot are drawn: sun plants, walls, bombs, the mine, the mushrooms and the
/// rest. Each look's state machine takes the parameters its plant's behaviour sets.
/// </summary>
public static class GardenLooks
{
    /// <summary>The snap flower's eating state: leaving it is the moment the bite swallows.</summary>
    public const string SnapFlowerEatState = FlowerMotions.EatState;

    /// <summary>The sun mushroom's small sun, before it has grown up.</summary>
    public const string LittleSunPicture = "plants/SunCap/little-sun";

    // The looks crack at shares of full health, which the plant table sets.
    public static int TreeNutHp => PlantNumbers.WallHealth;
    public static int TallNutHp => PlantNumbers.TallWallHealth;
    public static int GarlicHp => PlantNumbers.GarlicHealth;
    public static int HollowLogHp => PlantNumbers.LogHealth;

    public static PlantLook SunBloom { get; } = new("SunBloom", GardenRig.SunBloom, FlowerMotions.SunBloom(), 0.8f);

    public static PlantLook TwinSunBloom { get; } = new("TwinSunBloom", GardenRig.TwinSunBloom, FlowerMotions.TwinSunBloom(), 1f);

    /// <summary>Trigger "growUp", flag "isSleeping".</summary>
    public static PlantLook SunCap { get; } = new("SunCap", GardenRig.SunCap, ShroomMotions.SunCap(), 0.6f);

    /// <summary>Whole number "hp": cracks below two thirds and one third of <see cref="TreeNutHp"/>.</summary>
    public static PlantLook TreeNut { get; } = new("TreeNut", GardenRig.TreeNut, WallMotions.Nut("TreeNut", TreeNutHp), 1f);

    /// <summary>Whole number "hp": cracks below two thirds and one third of <see cref="TallNutHp"/>.</summary>
    public static PlantLook TallNut { get; } = new("TallNut", GardenRig.TallNut, WallMotions.Nut("TallNut", TallNutHp), 1f);

    /// <summary>Flag "isReady" (false: buried; true: up and blinking), trigger "boom".</summary>
    public static PlantLook SpudMine { get; } = new("SpudMine", GardenRig.SpudMine, BombMotions.SpudMine(), 0.9f);

    /// <summary>Plays its fuse from the start.</summary>
    public static PlantLook FireCarrot { get; } = new("FireCarrot", GardenRig.FireCarrot, BombMotions.FireCarrot(), 0.6f);

    /// <summary>Plays its fuse from the start, unless flag "isSleeping" holds.</summary>
    public static PlantLook FrostCap { get; } = new("FrostCap", GardenRig.FrostCap, ShroomMotions.FrostCap(), 0.8f);

    /// <summary>Plays its fuse from the start.</summary>
    public static PlantLook TomatoBomb { get; } = new("TomatoBomb", GardenRig.TomatoBomb, BombMotions.TomatoBomb(), 0.9f);

    /// <summary>Plays its fuse from the start.</summary>
    public static PlantLook DoomPumpkin { get; } = new("DoomPumpkin", GardenRig.DoomPumpkin, BombMotions.DoomPumpkin(), 1f);

    /// <summary>The scorched hole the pumpkin leaves; it casts no shadow.</summary>
    public static PlantLook DoomPumpkinCrater { get; } = new("DoomPumpkin", GardenRig.DoomPumpkinCrater, BombMotions.Crater(), 0f);

    /// <summary>Trigger "attack": leaps up and slams down.</summary>
    public static PlantLook PouncePear { get; } = new("PouncePear", GardenRig.PouncePear, FlowerMotions.PouncePear(), 0.9f);

    /// <summary>Triggers "eat", "ready" and "cancelEat"; see <see cref="SnapFlowerWith"/> for a look whose eating state has a behaviour.</summary>
    public static PlantLook SnapFlower { get; } = SnapFlowerWith(null);

    /// <summary>Flag "isAttack": the thorns jut up.</summary>
    public static PlantLook Thornmat { get; } = new("Thornmat", GardenRig.Thornmat, FlowerMotions.Thornmat(), 0.9f);

    /// <summary>Whole number "hp": bitten below two thirds and one third of <see cref="GarlicHp"/>.</summary>
    public static PlantLook Garlic { get; } = new("Garlic", GardenRig.Garlic, WallMotions.Garlic(GarlicHp), 0.8f);

    /// <summary>Bubbles while awake; flag "isSleeping".</summary>
    public static PlantLook ToxicCap { get; } = new("ToxicCap", GardenRig.ToxicCap, ShroomMotions.ToxicCap(), 0.7f);

    /// <summary>Hovers; trigger "destroy" dissolves it.</summary>
    public static PlantLook CoffeeBean { get; } = new("CoffeeBean", GardenRig.CoffeeBean, FlowerMotions.CoffeeBean(), 0.4f);

    /// <summary>The log's back half, drawn behind the plant inside it (child "back"); whole number "hp".</summary>
    public static PlantLook HollowLogBack { get; } = new("HollowLog", GardenRig.HollowLogBack, WallMotions.HollowLogBack(HollowLogHp), 1f);

    /// <summary>The log's front half, drawn over the plant inside it (child "front"); whole number "hp".</summary>
    public static PlantLook HollowLogFront { get; } = new("HollowLog", GardenRig.HollowLogFront, WallMotions.HollowLogFront(HollowLogHp), 1f);

    /// <summary>The snap flower with <paramref name="eatHook"/> (if any) as the behaviour of its eating state.</summary>
    public static PlantLook SnapFlowerWith(Func<StateBehaviour>? eatHook) =>
        new("SnapFlower", GardenRig.SnapFlower, FlowerMotions.SnapFlower(eatHook), 0.9f);
}
