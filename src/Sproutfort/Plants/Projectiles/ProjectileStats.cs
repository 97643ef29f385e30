using Sproutfort.Kits;
using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// Every projectile's numbers, read from content/resources/projectiles.txt and joined to its look
/// by name.
/// </summary>
public static class ProjectileStats
{
    public const string ResourceName = "projectiles";

    /// <summary>The flying projectiles' looks and splash pictures: the file gives each of them its numbers.</summary>
    private static readonly (string Name, PlantLook Look, string? Splash)[] Flyers =
    [
        ("Pea", ProjectileLooks.Pea, ProjectileLooks.PeaSplash),
        ("SnowPea", ProjectileLooks.SnowPea, ProjectileLooks.SnowPeaSplash),
        ("FirePea", ProjectileLooks.FirePea, ProjectileLooks.FirePeaSplash),
        ("Spore", ProjectileLooks.Spore, null),
        ("Cabbage", ProjectileLooks.CabbageLeaf, null),
        ("Needle", ProjectileLooks.Needle, null),
        ("Star", ProjectileLooks.Star, null),
    ];

    private static readonly (string Name, PlantLook Look)[] Puffs =
    [
        ("Fume", ProjectileLooks.FumeCloud),
        ("Gloom", ProjectileLooks.GloomCloud),
    ];

    private sealed record Table(IReadOnlyDictionary<string, ProjectileStat> Flying, IReadOnlyDictionary<string, PuffStat> Puffs, float SlowRatio, float SlowTime);

    private static readonly ContentTableCache<Table> Cache = new(ResourceName, Read);

    public static IContentFile File => Cache;

    public static ProjectileStat Pea => Cache.Value.Flying["Pea"];

    public static ProjectileStat SnowPea => Cache.Value.Flying["SnowPea"];

    public static ProjectileStat FirePea => Cache.Value.Flying["FirePea"];

    public static ProjectileStat Spore => Cache.Value.Flying["Spore"];

    public static ProjectileStat Cabbage => Cache.Value.Flying["Cabbage"];

    public static ProjectileStat Needle => Cache.Value.Flying["Needle"];

    public static ProjectileStat Star => Cache.Value.Flying["Star"];

    public static PuffStat Fume => Cache.Value.Puffs["Fume"];

    public static PuffStat Gloom => Cache.Value.Puffs["Gloom"];

    /// <summary>A snow pea slows the zombie it hits to this share of its speed...</summary>
    public static float SnowSlowRatio => Cache.Value.SlowRatio;

    /// <summary>...for this many seconds, counted again from each hit.</summary>
    public static float SnowSlowTime => Cache.Value.SlowTime;

    private const int MaxDamage = 10_000;
    private const float MaxDistance = 20f;

    private static Table Read(ContentTable table)
    {
        table.AllowOnly(["flying", "puff", "snow-slow"]);
        var flying = new Dictionary<string, ProjectileStat>(StringComparer.Ordinal);
        foreach (ContentRow row in table.RowsOf("flying"))
        {
            row.Expect(5);
            string name = row.Word(1);
            int look = Array.FindIndex(Flyers, f => f.Name == name);
            if (look < 0) throw row.Fault($"no projectile is called {name}; the flying ones are {string.Join(", ", Flyers.Select(f => f.Name))}");
            var stat = new ProjectileStat(Flyers[look].Look, row.Int(2, 0, MaxDamage), row.Float(3, 0.1f, MaxDistance), row.Float(4, 0, MaxDistance), row.Float(5, 0, 60), Flyers[look].Splash);
            if (!flying.TryAdd(name, stat)) throw row.Fault($"{name} is given again");
        }
        var puffs = new Dictionary<string, PuffStat>(StringComparer.Ordinal);
        foreach (ContentRow row in table.RowsOf("puff"))
        {
            row.Expect(4);
            string name = row.Word(1);
            int look = Array.FindIndex(Puffs, p => p.Name == name);
            if (look < 0) throw row.Fault($"no puff is called {name}; the puffs are {string.Join(", ", Puffs.Select(p => p.Name))}");
            if (!puffs.TryAdd(name, new PuffStat(Puffs[look].Look, row.Int(2, 0, MaxDamage), row.Float(3, 0, MaxDistance), row.Float(4, 0.01f, 60)))) throw row.Fault($"{name} is given again");
        }
        string? missing = Flyers.Select(f => f.Name).Concat(Puffs.Select(p => p.Name)).FirstOrDefault(name => !flying.ContainsKey(name) && !puffs.ContainsKey(name));
        if (missing is not null) throw new ContentTableException($"{table.File} has no line for {missing}");
        ContentRow slow = table.Row("snow-slow").Expect(2);
        return new Table(flying, puffs, slow.Float(1, 0, 1), slow.Float(2, 0, 600));
    }
}
