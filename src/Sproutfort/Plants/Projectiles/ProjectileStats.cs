using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// Every projectile's numbers. A plain zombie has 270 health: 14 peas. A lawn cell is 0.8 wide, so a
/// pea crosses one in about a sixth of a second.
/// </summary>
public static class ProjectileStats
{
    // Aligned as a table: the formatter leaves it so.
#pragma warning disable format
    //                                                  look                         atk  speed  range  life   splash
    public static readonly ProjectileStat Pea     = new(ProjectileLooks.Pea,         20,  5.0f, 0.15f, 0f,    ProjectileLooks.PeaSplash);
    public static readonly ProjectileStat SnowPea = new(ProjectileLooks.SnowPea,     20,  5.0f, 0.15f, 0f,    ProjectileLooks.SnowPeaSplash);
    public static readonly ProjectileStat FirePea = new(ProjectileLooks.FirePea,     40,  5.0f, 0.15f, 0f,    ProjectileLooks.FirePeaSplash);
    public static readonly ProjectileStat Spore   = new(ProjectileLooks.Spore,       20,  4.0f, 0.15f, 0.75f);
    public static readonly ProjectileStat Cabbage = new(ProjectileLooks.CabbageLeaf, 40,  4.0f, 0.2f);
    public static readonly ProjectileStat Needle  = new(ProjectileLooks.Needle,      20,  6.0f, 0.15f);
    public static readonly ProjectileStat Star    = new(ProjectileLooks.Star,        20,  5.0f, 0.3f);

    //                                       look                        atk  reach                            life
    public static readonly PuffStat Fume  = new(ProjectileLooks.FumeCloud,  20, ProjectileLooks.FumeCloudLength, ProjectileLooks.CloudLife);
    public static readonly PuffStat Gloom = new(ProjectileLooks.GloomCloud, 20, 1.5f,                            ProjectileLooks.CloudLife);
#pragma warning restore format

    /// <summary>A snow pea slows the zombie it hits to this share of its speed...</summary>
    public const float SnowSlowRatio = 0.5f;

    /// <summary>...for this many seconds, counted again from each hit.</summary>
    public const float SnowSlowTime = 10f;
}
