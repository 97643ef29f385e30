using System.Numerics;

namespace Sproutfort.Plants.Templates;

/// <summary>
/// The numbers that balance the plants, beside the prices and cool-downs of the roster. Times in
/// seconds, distances in world units (a lawn cell is 0.8 wide and 1 high). A plain zombie has 270
/// health, bites 100 a second, and crosses the lawn in about a minute.
/// </summary>
public static class PlantNumbers
{
    // Health: a plain plant survives three bites.
    public const int Health = 300;
    public const int WallHealth = 4000;
    public const int TallWallHealth = 8000;
    public const int LogHealth = 4000;
    public const int GarlicHealth = 400;

    /// <summary>A shooter sees along the whole lawn and a little past its right edge.</summary>
    public const float LawnReach = 7.6f;

    // Shooters: seconds between volleys and where their shots leave the plant.
    public const float ShotCooldown = 1.4f;
    public const float VolleyInterval = 0.15f;
    public static readonly Vector3 PodMouth = new(0.38f, 0.6f, 0);

    public const float PuffCapReach = 2.4f;
    public const float PuffWindUp = 0.2f;

    public const float FumeReach = 2.9f;
    public static readonly Vector3 FumeStart = new(1.78f, 0.18f, 0);
    public const float FumeTime = 0.6f;

    public const float GloomReach = 1.5f;
    public const float GloomCooldown = 2f;

    public const float ShyScaredReach = 1.3f;
    public const float ShyRecoverTime = 1f;

    public const float CabbageCooldown = 2.8f;
    public const float CabbageWindUp = 0.35f;

    public const float StarReach = 9f;

    public const float TorchReach = 0.5f;

    public static readonly Vector3 SplitBack = new(-0.36f, 0.56f, 0);

    // Sun.
    public const float SunCooldown = 24f;
    public const float SunCapCooldown = 24f;
    public const float SunCapGrowTime = 100f;
    public const int LittleSunValue = 15;

    // Bombs and one-shot plants.
    public const float FuseTime = 1f;
    public const float TomatoReach = 1.5f;
    public const int FrostDamage = 20;
    public const float FrostFreeze = 4f;
    public const float FrostSlowAfter = 12f;
    public const float CraterTime = 120f;
    public const float MineArmTime = 14f;
    public const float MineReach = 0.5f;
    public const float MineBlastTime = 1f;
    public const float PearReach = 1f;
    public const float PearLeapTime = 0.5f;
    public const float PearLandTime = 0.5f;
    public const float SnapReach = 1f;
    public const float SnapChewTime = 40f;

    // Thorns: every zombie walking over them is pricked each second until they wear out.
    public const int ThornDamage = 20;
    public const int ThornHits = 200;
    public const float ThornCooldown = 1f;
    public const float ThornReach = 0.4f;

    // The coffee bean wakes its mushroom a moment after landing, for two minutes.
    public const float CoffeeDelay = 1f;
    public const float CoffeeAwakeTime = 120f;
    public const float CoffeeFadeTime = 0.5f;

    /// <summary>The little puff of soil where a plant lands.</summary>
    public const float SoilTime = 0.2f;
}
