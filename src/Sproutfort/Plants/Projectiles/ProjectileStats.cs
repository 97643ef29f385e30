/*
 * Turns the rows of one content table into typed stats for the projectile templates. Read checks
 * the row kinds, lets Named match each flying and puff row to its entry in Flyers or Puffs, and
 * packs both dictionaries with the snow-slow pair into one Table. The public properties go through
 * Cache.Value on each access and keep no copy of their own.
 */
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

    /// <summary>
    /// These lookups cannot miss, because Named rejects a table lacking any name in Flyers or
    /// Puffs. A name changed there must change in its property and in the content file too.
    /// </summary>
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
        // Fields 1 to 5 are name, damage, speed, range and life; the kind word is not counted in
        // the 5. The index i picks the look and splash from the matching Flyers entry.
        var flying = Named(table, "flying", "flying projectile", Flyers.Select(f => f.Name), 5, (row, i) =>
            new ProjectileStat(Flyers[i].Look, row.Int(2, 0, MaxDamage), row.Float(3, 0.1f, MaxDistance), row.Float(4, 0, MaxDistance), row.Float(5, 0, 60), Flyers[i].Splash));
        // A puff has no unlimited life, so its minimum is 0.01 where a flyer may have 0.
        var puffs = Named(table, "puff", "puff", Puffs.Select(p => p.Name), 4, (row, i) =>
            new PuffStat(Puffs[i].Look, row.Int(2, 0, MaxDamage), row.Float(3, 0, MaxDistance), row.Float(4, 0.01f, 60)));
        ContentRow slow = table.Row("snow-slow").Expect(2);
        return new Table(flying, puffs, slow.Float(1, 0, 1), slow.Float(2, 0, 600));
    }

    /// <summary>The rows of one kind, each naming one of <paramref name="names"/>: every name once, read by <paramref name="make"/> with the name's place.</summary>
    private static Dictionary<string, T> Named<T>(ContentTable table, string kind, string what, IEnumerable<string> names, int values, Func<ContentRow, int, T> make)
    {
        string[] known = [.. names];
        var read = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (ContentRow row in table.RowsOf(kind))
        {
            row.Expect(values);
            string name = row.Word(1);
            int index = Array.IndexOf(known, name);
            // This must come before make, which would otherwise index Flyers or Puffs with -1.
            // Matching is case-sensitive, so "pea" is refused.
            if (index < 0) throw row.Fault($"no {what} is called {name}; they are {string.Join(", ", known)}");
            // The row is read before the duplicate test, so a bad number in a repeated row is
            // reported ahead of the repetition.
            if (!read.TryAdd(name, make(row, index))) throw row.Fault($"{name} is given again");
        }
        // Only the first gap is reported, in array order: without Spore and Star rows, the error
        // names Spore.
        string? missing = known.FirstOrDefault(name => !read.ContainsKey(name));
        if (missing is not null) throw new ContentTableException($"{table.File} has no line \"{kind} {missing}\"");
        return read;
    }
}
