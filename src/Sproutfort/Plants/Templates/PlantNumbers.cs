/*
 * Turns the text table of plant numbers into named properties. Each property looks itself up by
 * its own name through Whole, Real or Place, which take the value from the parsed table held by
 * the cache. Read builds that table and checks it against Schema, so a row with an unknown or
 * repeated name, or a name left without a row, stops the load with an error. Adding a number takes
 * three steps that must agree: a property, a Schema entry of the same kind, and a line in the
 * resource.
 */
using System.Numerics;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Templates;

/// <summary>
/// The numbers that balance the plants, beside the prices and cool-downs of the roster, read from
/// content/resources/plants.txt (where each is explained). The battle, the templates and anything
/// that shows a plant's numbers read them here by name.
/// </summary>
public static class PlantNumbers
{
    public const string ResourceName = "plants";

    public static int Health => Whole(nameof(Health));
    public static int WallHealth => Whole(nameof(WallHealth));
    public static int TallWallHealth => Whole(nameof(TallWallHealth));
    public static int LogHealth => Whole(nameof(LogHealth));
    public static int GarlicHealth => Whole(nameof(GarlicHealth));
    public static float LawnReach => Real(nameof(LawnReach));
    public static float ShotCooldown => Real(nameof(ShotCooldown));
    public static float VolleyInterval => Real(nameof(VolleyInterval));
    public static Vector3 PodMouth => Place(nameof(PodMouth));
    public static float PuffCapReach => Real(nameof(PuffCapReach));
    public static float PuffWindUp => Real(nameof(PuffWindUp));
    public static float FumeReach => Real(nameof(FumeReach));
    public static Vector3 FumeStart => Place(nameof(FumeStart));
    public static float FumeTime => Real(nameof(FumeTime));
    public static float GloomReach => Real(nameof(GloomReach));
    public static float GloomCooldown => Real(nameof(GloomCooldown));
    public static float ShyScaredReach => Real(nameof(ShyScaredReach));
    public static float ShyRecoverTime => Real(nameof(ShyRecoverTime));
    public static float CabbageCooldown => Real(nameof(CabbageCooldown));
    public static float CabbageWindUp => Real(nameof(CabbageWindUp));
    public static float StarReach => Real(nameof(StarReach));
    public static float TorchReach => Real(nameof(TorchReach));
    public static Vector3 SplitBack => Place(nameof(SplitBack));
    public static float SunCooldown => Real(nameof(SunCooldown));
    public static float SunCapCooldown => Real(nameof(SunCapCooldown));
    public static float SunCapGrowTime => Real(nameof(SunCapGrowTime));
    public static int LittleSunValue => Whole(nameof(LittleSunValue));
    public static float FuseTime => Real(nameof(FuseTime));
    public static float TomatoReach => Real(nameof(TomatoReach));
    public static int FrostDamage => Whole(nameof(FrostDamage));
    public static float FrostFreeze => Real(nameof(FrostFreeze));
    public static float FrostSlowAfter => Real(nameof(FrostSlowAfter));
    public static float CraterTime => Real(nameof(CraterTime));
    public static float MineArmTime => Real(nameof(MineArmTime));
    public static float MineReach => Real(nameof(MineReach));
    public static float MineBlastTime => Real(nameof(MineBlastTime));
    public static float PearReach => Real(nameof(PearReach));
    public static float PearLeapTime => Real(nameof(PearLeapTime));
    public static float PearLandTime => Real(nameof(PearLandTime));
    public static float SnapReach => Real(nameof(SnapReach));
    public static float SnapChewTime => Real(nameof(SnapChewTime));
    public static int ThornDamage => Whole(nameof(ThornDamage));
    public static int ThornHits => Whole(nameof(ThornHits));
    public static float ThornCooldown => Real(nameof(ThornCooldown));
    public static float ThornReach => Real(nameof(ThornReach));
    public static float CoffeeDelay => Real(nameof(CoffeeDelay));
    public static float CoffeeAwakeTime => Real(nameof(CoffeeAwakeTime));
    public static float CoffeeFadeTime => Real(nameof(CoffeeFadeTime));
    public static float SoilTime => Real(nameof(SoilTime));

    /// <summary>
    /// Chooses how many values a row carries and which dictionary of Table receives them. The
    /// accessor a property calls must match its kind in Schema.
    /// </summary>
    private enum Kind
    {
        Whole,
        Real,
        Place,
    }

    // Every number the file must give, and what it is.
    private static readonly Dictionary<string, Kind> Schema = new(StringComparer.Ordinal)
    {
        [nameof(Health)] = Kind.Whole,
        [nameof(WallHealth)] = Kind.Whole,
        [nameof(TallWallHealth)] = Kind.Whole,
        [nameof(LogHealth)] = Kind.Whole,
        [nameof(GarlicHealth)] = Kind.Whole,
        [nameof(LawnReach)] = Kind.Real,
        [nameof(ShotCooldown)] = Kind.Real,
        [nameof(VolleyInterval)] = Kind.Real,
        [nameof(PodMouth)] = Kind.Place,
        [nameof(PuffCapReach)] = Kind.Real,
        [nameof(PuffWindUp)] = Kind.Real,
        [nameof(FumeReach)] = Kind.Real,
        [nameof(FumeStart)] = Kind.Place,
        [nameof(FumeTime)] = Kind.Real,
        [nameof(GloomReach)] = Kind.Real,
        [nameof(GloomCooldown)] = Kind.Real,
        [nameof(ShyScaredReach)] = Kind.Real,
        [nameof(ShyRecoverTime)] = Kind.Real,
        [nameof(CabbageCooldown)] = Kind.Real,
        [nameof(CabbageWindUp)] = Kind.Real,
        [nameof(StarReach)] = Kind.Real,
        [nameof(TorchReach)] = Kind.Real,
        [nameof(SplitBack)] = Kind.Place,
        [nameof(SunCooldown)] = Kind.Real,
        [nameof(SunCapCooldown)] = Kind.Real,
        [nameof(SunCapGrowTime)] = Kind.Real,
        [nameof(LittleSunValue)] = Kind.Whole,
        [nameof(FuseTime)] = Kind.Real,
        [nameof(TomatoReach)] = Kind.Real,
        [nameof(FrostDamage)] = Kind.Whole,
        [nameof(FrostFreeze)] = Kind.Real,
        [nameof(FrostSlowAfter)] = Kind.Real,
        [nameof(CraterTime)] = Kind.Real,
        [nameof(MineArmTime)] = Kind.Real,
        [nameof(MineReach)] = Kind.Real,
        [nameof(MineBlastTime)] = Kind.Real,
        [nameof(PearReach)] = Kind.Real,
        [nameof(PearLeapTime)] = Kind.Real,
        [nameof(PearLandTime)] = Kind.Real,
        [nameof(SnapReach)] = Kind.Real,
        [nameof(SnapChewTime)] = Kind.Real,
        [nameof(ThornDamage)] = Kind.Whole,
        [nameof(ThornHits)] = Kind.Whole,
        [nameof(ThornCooldown)] = Kind.Real,
        [nameof(ThornReach)] = Kind.Real,
        [nameof(CoffeeDelay)] = Kind.Real,
        [nameof(CoffeeAwakeTime)] = Kind.Real,
        [nameof(CoffeeFadeTime)] = Kind.Real,
        [nameof(SoilTime)] = Kind.Real,
    };

    /// <summary>
    /// One parsed file. Read completes only when each Schema name has exactly one row, so a name
    /// sits in the dictionary of its kind and in neither of the others.
    /// </summary>
    private sealed record Table(IReadOnlyDictionary<string, int> Wholes, IReadOnlyDictionary<string, float> Reals, IReadOnlyDictionary<string, Vector3> Places);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one stays below Schema, which Read
    /// depends on.
    /// </summary>
    private static readonly ContentTableCache<Table> Cache = new(ResourceName, Read);

    /// <summary>
    /// Shows the cache to callers only as a content file, since the parsed Table is private to this
    /// class.
    /// </summary>
    public static IContentFile File => Cache;

    /// <summary>
    /// Looks the value up afresh on each call and keeps no copy here. A name that Schema lists
    /// under another kind is absent from this dictionary, so the lookup throws
    /// KeyNotFoundException.
    /// </summary>
    private static int Whole(string name) => Cache.Value.Wholes[name];

    private static float Real(string name) => Cache.Value.Reals[name];

    private static Vector3 Place(string name) => Cache.Value.Places[name];

    /// <summary>
    /// Upper limit for whole and real numbers alike, with 0 as their lower limit. Places have their
    /// own range of -10 to 10 on each axis.
    /// </summary>
    private const float MaxValue = 100_000f;

    /// <summary>
    /// Rows may come in any order: word 0 is the name and the values start at index 1. The first
    /// bad row throws, so no partly filled table is returned.
    /// </summary>
    private static Table Read(ContentTable table)
    {
        var wholes = new Dictionary<string, int>(StringComparer.Ordinal);
        var reals = new Dictionary<string, float>(StringComparer.Ordinal);
        var places = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        // One set covers all three kinds, which lets a single test catch repeats and a single pass
        // find what is missing.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (ContentRow row in table.Rows)
        {
            string name = row.Word(0);
            // The comparison is ordinal, so "health" is refused where "Health" is accepted. This
            // test also guarantees that seen holds only names from Schema.
            if (!Schema.TryGetValue(name, out Kind kind)) throw row.Fault($"\"{name}\" is not a plant number");
            if (!seen.Add(name)) throw row.Fault($"{name} is given again");
            switch (kind)
            {
                case Kind.Whole:
                    wholes[name] = row.Expect(1).Int(1, 0, (int)MaxValue);
                    break;
                case Kind.Real:
                    reals[name] = row.Expect(1).Float(1, 0, MaxValue);
                    break;
                // Handles Place, the one kind left. A kind added to the enum needs its own case
                // above, or its rows would be read as places.
                default:
                    row.Expect(3);
                    // Each axis is read and range-checked by itself: values 0.3, 0.5 and 0 give
                    // the vector (0.3, 0.5, 0), while an 11 on any axis lies outside the range.
                    places[name] = new Vector3(row.Float(1, -10, 10), row.Float(2, -10, 10), row.Float(3, -10, 10));
                    break;
            }
        }
        // Can only run after the loop, when all rows are known. It names one missing entry at a
        // time, so a file lacking two needs two rounds to show both.
        string? missing = Schema.Keys.FirstOrDefault(name => !seen.Contains(name));
        if (missing is not null) throw new ContentTableException($"{table.File} has no line for {missing}");
        return new Table(wholes, reals, places);
    }
}
