namespace Sproutfort.Plants.Looks;

/// <summary>
/// The bombs' effects and the soil where a plant lands. Each is centred on the point it is created at (the soil
/// puff stands on it) and plays its clip once, ending faded out.
/// </summary>
public static class EffectLooks
{
    /// <summary>The pumpkin's blast, about 3 x 3 units.</summary>
    public static PlantLook PumpkinExplosion { get; } = new("DoomPumpkin", GardenRig.PumpkinExplosion, EffectMotions.Explosion(), 0f);

    /// <summary>A row of fire 7.5 units long and 1 high, centred on its row: it flares up from its left end.</summary>
    public static PlantLook CarrotFire { get; } = new("FireCarrot", GardenRig.CarrotFire, EffectMotions.CarrotFire(), 0f);

    /// <summary>The frost cap's icy burst, about 3 x 3 units.</summary>
    public static PlantLook FrostBurst { get; } = new("FrostCap", GardenRig.FrostBurst, EffectMotions.FrostBurst(), 0f);

    /// <summary>The tomato bomb's blast with its word in Chinese.</summary>
    public static PlantLook TomatoBlastCN { get; } = new("TomatoBomb", GardenRig.TomatoBlastCN, EffectMotions.Blast("TomatoBlastCN", TomatoBlastLength), 0f);

    /// <summary>The tomato bomb's blast with its word in English.</summary>
    public static PlantLook TomatoBlastEN { get; } = new("TomatoBomb", GardenRig.TomatoBlastEN, EffectMotions.Blast("TomatoBlastEN", TomatoBlastLength), 0f);

    /// <summary>The spud mine's blast with its word in Chinese.</summary>
    public static PlantLook SpudBlastCN { get; } = new("SpudMine", GardenRig.SpudBlastCN, EffectMotions.Blast("SpudBlastCN", SpudBlastLength), 0f);

    /// <summary>The spud mine's blast with its word in English.</summary>
    public static PlantLook SpudBlastEN { get; } = new("SpudMine", GardenRig.SpudBlastEN, EffectMotions.Blast("SpudBlastEN", SpudBlastLength), 0f);

    /// <summary>Soil thrown up where a plant lands, standing on the lawn.</summary>
    public static PlantLook SoilPuff { get; } = new("effects", GardenRig.SoilPuff, EffectMotions.SoilPuff(), 0f);

    /// <summary>Seconds the blasts take to fade; their bombs remove them after about as long.</summary>
    public const float TomatoBlastLength = 1.5f;

    public const float SpudBlastLength = 1f;
}
