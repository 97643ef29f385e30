namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// Every projectile's numbers. A plain zombie has 270 health: 14 peas. A lawn cell is 0.8 wide, so a
/// pea crosses one in about a sixth of a second.
/// </summary>
public static class ProjectileStats
{
    //                                                  picture     atk  speed  range  life  splash
    public static readonly ProjectileStat Pea     = new("pea",      20,  5.0f, 0.15f, 0f,   "pea-splash");
    public static readonly ProjectileStat SnowPea = new("snow-pea", 20,  5.0f, 0.15f, 0f,   "snow-splash");
    public static readonly ProjectileStat FirePea = new("fire-pea", 40,  5.0f, 0.15f, 0f,   "fire-splash");
    public static readonly ProjectileStat Spore   = new("spore",    20,  4.0f, 0.15f, 0.75f);
    public static readonly ProjectileStat Cabbage = new("cabbage",  40,  4.0f, 0.2f);
    public static readonly ProjectileStat Needle  = new("needle",   20,  6.0f, 0.15f);
    public static readonly ProjectileStat Star    = new("star",     20,  5.0f, 0.3f);

    //                                       picture  atk  reach  life
    public static readonly PuffStat Fume  = new("fume",  20, 2.4f,  0.6f);
    public static readonly PuffStat Gloom = new("gloom", 20, 1.5f,  0.6f);

    /// <summary>A snow pea slows the zombie it hits to this share of its speed...</summary>
    public const float SnowSlowRatio = 0.5f;

    /// <summary>...for this many seconds, counted again from each hit.</summary>
    public const float SnowSlowTime = 10f;
}
