namespace Sproutfort.Plants.Looks;

/// <summary>
/// How the shooting plants are drawn, with the animation parameters their behaviours set on the
/// child "plant": "shoot" (a trigger, once for each projectile made), "isAttack" and "isAttacking"
/// (flags held while a volley lasts), "isCrying" (the shy mushroom hiding) and "isSleeping" (a night
/// mushroom by day).
/// </summary>
public static class ShooterLooks
{
    public const string Shoot = "shoot";
    public const string IsAttack = "isAttack";
    public const string IsAttacking = "isAttacking";
    public const string IsCrying = "isCrying";

    /// <summary>
    /// Seconds from "isAttack" to the cabbage sling's fling: the leaf leaves its cup then, so an
    /// attack interval of this length makes the projectile appear as the arm comes over.
    /// </summary>
    public const float CabbageSlingRelease = 0.4f;

    public static PlantLook PeaPod { get; } = new(nameof(PeaPod), ShooterRigs.PeaPod, ShooterMachines.Pod(nameof(PeaPod), 1.6f, 3.5f), 0.85f);

    public static PlantLook TwinPod { get; } = new(nameof(TwinPod), ShooterRigs.TwinPod, ShooterMachines.Pod(nameof(TwinPod), 1.8f, 3f), 0.9f);

    public static PlantLook FrostPod { get; } = new(nameof(FrostPod), ShooterRigs.FrostPod, ShooterMachines.Pod(nameof(FrostPod), 2.2f, 2.5f), 0.85f);

    public static PlantLook GatlingPod { get; } = new(nameof(GatlingPod), ShooterRigs.GatlingPod, ShooterMachines.Pod(nameof(GatlingPod), 2.0f, 2.5f), 0.95f);

    public static PlantLook SplitPod { get; } = new(nameof(SplitPod), ShooterRigs.SplitPod, ShooterMachines.Pod(nameof(SplitPod), 2.0f, 3f), 0.95f);

    public static PlantLook TripleThistle { get; } = new(nameof(TripleThistle), ShooterRigs.TripleThistle, ShooterMachines.Thistle(nameof(TripleThistle)), 0.9f);

    public static PlantLook Starfruit { get; } = new(nameof(Starfruit), ShooterRigs.Starfruit, ShooterMachines.Star(nameof(Starfruit)), 0.85f);

    public static PlantLook CabbageSling { get; } = new(nameof(CabbageSling), ShooterRigs.CabbageSling, ShooterMachines.Sling(nameof(CabbageSling), IsAttack, CabbageSlingRelease), 0.95f);

    public static PlantLook TorchStump { get; } = new(nameof(TorchStump), ShooterRigs.TorchStump, ShooterMachines.Torch(nameof(TorchStump)), 1f);

    public static PlantLook PuffCap { get; } = new(nameof(PuffCap), ShooterRigs.PuffCap, MushroomMachines.Puff(nameof(PuffCap)), 0.6f);

    public static PlantLook FumeCap { get; } = new(nameof(FumeCap), ShooterRigs.FumeCap, MushroomMachines.Fume(nameof(FumeCap)), 1f);

    public static PlantLook GloomCap { get; } = new(nameof(GloomCap), ShooterRigs.GloomCap, MushroomMachines.Gloom(nameof(GloomCap)), 1f);

    public static PlantLook ShyCap { get; } = new(nameof(ShyCap), ShooterRigs.ShyCap, MushroomMachines.Shy(nameof(ShyCap)), 0.7f);
}
