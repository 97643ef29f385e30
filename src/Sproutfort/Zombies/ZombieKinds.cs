using Sproutfort.Battle;

namespace Sproutfort.Zombies;

/// <summary>
/// Every zombie kind's numbers in one place. A plain zombie has 270 health; hats add to it, so the
/// bucket is gone exactly when the health is down to 270 (where its hits start to sound ordinary).
/// </summary>
public static class ZombieKinds
{
    public static readonly IReadOnlyList<ZombieKind> All =
    [
        //   type                           pictures     gear                 hp  head  speed  bite every reach  later  angry  hat stages
        new(ZombieType.Zombie1,            "basic",     ZombieGear.None,      270, 90, 0.12f, 100, 1.0f, 0.5f),
        new(ZombieType.Zombie2,            "basic2",    ZombieGear.None,      270, 90, 0.14f, 100, 1.0f, 0.5f),
        new(ZombieType.FlagZombie,         "flag",      ZombieGear.Flag,      270, 90, 0.20f, 100, 1.0f, 0.5f),
        new(ZombieType.ConeheadZombie,     "cone",      ZombieGear.Cone,      640, 90, 0.12f, 100, 1.0f, 0.5f, HatStages: [500, 370, 270]),
        new(ZombieType.BucketheadZombie,   "bucket",    ZombieGear.Bucket,   1370, 90, 0.12f, 100, 1.0f, 0.5f, HatStages: [1000, 640, BucketheadZombieHealthy.BucketGoneHp]),
        new(ZombieType.NewspaperZombie,    "newspaper", ZombieGear.Newspaper, 420, 90, 0.12f, 100, 1.0f, 0.5f, 0.32f, 0.5f),
        new(ZombieType.PoleVaultingZombie, "pole",      ZombieGear.Pole,      430, 90, 0.30f, 100, 1.0f, 0.5f, 0.12f),
    ];

    public static ZombieKind Of(ZombieType type) =>
        All.FirstOrDefault(k => k.Type == type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "Wrong zombie type");
}
