// Written by tools/art/shooter_plants.py from its part drawings: change the drawings there and run it again.
using Sproutfort.Kits;

namespace Sproutfort.Plants.Looks;

/// <summary>The projectiles' parts, back to front, as their pictures were drawn.</summary>
public static class ProjectileRigs
{
    public static IReadOnlyList<BodyPart> Pea { get; } =
    [
        new("pea", "pea", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];

    /// <summary>
    /// The part keeps the path "pea" and only the picture name changes, so whatever finds the part
    /// by path works for both this and Pea.
    /// </summary>
    public static IReadOnlyList<BodyPart> SnowPea { get; } =
    [
        new("pea", "snow_pea", new(0.438f, 0.438f), new(0.00f, 0.00f)),
    ];

    /// <summary>
    /// The list runs back to front, so the trail must stay first or it would cover the ball. Both
    /// parts sit at 0, 0; the trail's first pair, 0.893 against the ball's 0.500, is what sets the
    /// two pictures apart.
    /// </summary>
    public static IReadOnlyList<BodyPart> FirePea { get; } =
    [
        new("trail", "fire_pea_trail", new(0.893f, 0.500f), new(0.00f, 0.00f)),
        new("ball", "fire_pea", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];

    public static IReadOnlyList<BodyPart> Spore { get; } =
    [
        new("spore", "spore", new(0.643f, 0.500f), new(0.00f, 0.00f)),
    ];

    public static IReadOnlyList<BodyPart> CabbageLeaf { get; } =
    [
        new("leaf", "cabbage_leaf", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];

    public static IReadOnlyList<BodyPart> Needle { get; } =
    [
        new("needle", "needle", new(0.519f, 0.500f), new(0.00f, 0.00f)),
    ];

    public static IReadOnlyList<BodyPart> Star { get; } =
    [
        new("star", "star", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];

    public static IReadOnlyList<BodyPart> FumeCloud { get; } =
    [
        new("cloud", "fume_cloud", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];

    /// <summary>
    /// Shares the path "cloud" and all its numbers with FumeCloud; only the picture differs.
    /// </summary>
    public static IReadOnlyList<BodyPart> GloomCloud { get; } =
    [
        new("cloud", "gloom_cloud", new(0.500f, 0.500f), new(0.00f, 0.00f)),
    ];
}
