// Written by tools/art/shooter_plants.py from its part drawings: change the drawings there and run it again.
using Sproutfort.Kits;

namespace Sproutfort.Plants.Looks;

/// <summary>The shooter plants' parts, back to front, as their pictures were drawn.</summary>
public static class ShooterRigs
{
    /// <summary>
    /// These paths are the ones ShooterMachines.Pod animates, so a renamed part would lose its
    /// motion. "stem/head" hangs under the stem and leans with it, on top of its own counter-swing,
    /// while the two leaves sway apart from both.
    /// </summary>
    public static IReadOnlyList<BodyPart> PeaPod { get; } =
    [
        new("leaf_back", "leaf_back", new(0.541f, 0.167f), new(0.00f, 0.02f)),
        new("stem", "stem", new(0.571f, 0.057f), new(0.00f, 0.00f)),
        new("stem/head", "head", new(0.409f, 0.118f), new(-0.04f, 0.44f)),
        new("leaf_front", "leaf_front", new(0.438f, 0.217f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// Same numbers as PeaPod, part for part. The twin differs through the name given to its
    /// PlantLook and through its Pod timing, pace 1.8 and sway 3 against 1.6 and 3.5.
    /// </summary>
    public static IReadOnlyList<BodyPart> TwinPod { get; } =
    [
        new("leaf_back", "leaf_back", new(0.541f, 0.167f), new(0.00f, 0.02f)),
        new("stem", "stem", new(0.571f, 0.057f), new(0.00f, 0.00f)),
        new("stem/head", "head", new(0.409f, 0.118f), new(-0.04f, 0.44f)),
        new("leaf_front", "leaf_front", new(0.438f, 0.217f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// Only the head's first pair differs from PeaPod, 0.435 for 0.409; the paths must stay alike
    /// because the same Pod machine moves both.
    /// </summary>
    public static IReadOnlyList<BodyPart> FrostPod { get; } =
    [
        new("leaf_back", "leaf_back", new(0.541f, 0.167f), new(0.00f, 0.02f)),
        new("stem", "stem", new(0.571f, 0.057f), new(0.00f, 0.00f)),
        new("stem/head", "head", new(0.435f, 0.118f), new(-0.04f, 0.44f)),
        new("leaf_front", "leaf_front", new(0.438f, 0.217f), new(0.00f, 0.02f)),
    ];

    public static IReadOnlyList<BodyPart> GatlingPod { get; } =
    [
        new("leaf_back", "leaf_back", new(0.541f, 0.167f), new(0.00f, 0.02f)),
        new("stem", "stem", new(0.571f, 0.057f), new(0.00f, 0.00f)),
        new("stem/head", "head", new(0.383f, 0.133f), new(-0.04f, 0.44f)),
        new("leaf_front", "leaf_front", new(0.438f, 0.217f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// Stem and head are both centred across at 0.500, and the head sits at -0.01, 0.42 where the
    /// other pods have -0.04, 0.44.
    /// </summary>
    public static IReadOnlyList<BodyPart> SplitPod { get; } =
    [
        new("leaf_back", "leaf_back", new(0.541f, 0.167f), new(0.00f, 0.02f)),
        new("stem", "stem", new(0.500f, 0.061f), new(0.00f, 0.00f)),
        new("stem/head", "head", new(0.500f, 0.111f), new(-0.01f, 0.42f)),
        new("leaf_front", "leaf_front", new(0.438f, 0.217f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// The three stalks come before the three heads, so each head is drawn over all the stalks
    /// although it is the child of its own one. ShooterMachines.Thistle spells out these six paths
    /// in its arrays, so the two must change together.
    /// </summary>
    public static IReadOnlyList<BodyPart> TripleThistle { get; } =
    [
        new("leaf_back", "leaf_back", new(0.500f, 0.176f), new(0.00f, 0.02f)),
        new("stem_up", "stem_up", new(0.500f, 0.040f), new(0.00f, 0.00f)),
        new("stem_back", "stem_back", new(0.778f, 0.064f), new(-0.02f, 0.00f)),
        new("stem_front", "stem_front", new(0.188f, 0.067f), new(0.02f, 0.00f)),
        new("stem_back/head_back", "head_back", new(0.420f, 0.375f), new(-0.19f, 0.40f)),
        new("stem_up/head_up", "head_up", new(0.420f, 0.240f), new(0.01f, 0.66f)),
        new("stem_front/head_front", "head_front", new(0.458f, 0.391f), new(0.18f, 0.38f)),
        new("leaf_front", "leaf_front", new(0.471f, 0.200f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// The star is not a child of the leaves, so it can rock by 5 while they only breathe.
    /// </summary>
    public static IReadOnlyList<BodyPart> Starfruit { get; } =
    [
        new("leaves", "leaves", new(0.500f, 0.333f), new(0.00f, 0.02f)),
        new("star", "star", new(0.500f, 0.047f), new(0.00f, 0.06f)),
    ];

    /// <summary>
    /// The leaf in the cup is a child of the arm, so it follows the wind-back to 30 and the fling
    /// until Sling switches it off at the release. The head is a part of its own, listed later, and
    /// is drawn over the arm.
    /// </summary>
    public static IReadOnlyList<BodyPart> CabbageSling { get; } =
    [
        new("leaves_back", "leaves_back", new(0.500f, 0.094f), new(0.00f, 0.02f)),
        new("arm", "arm", new(0.875f, 0.094f), new(-0.12f, 0.42f)),
        new("arm/ammo", "ammo", new(0.500f, 0.500f), new(-0.34f, 0.92f)),
        new("head", "head", new(0.500f, 0.036f), new(0.02f, 0.08f)),
        new("leaves_front", "leaves_front", new(0.455f, 0.238f), new(0.00f, 0.02f)),
    ];

    /// <summary>
    /// Snout, cap and lids hang under the body and move with it; "zz" stands outside, so the body's
    /// motion does not carry it.
    /// </summary>
    public static IReadOnlyList<BodyPart> PuffCap { get; } =
    [
        new("body", "body", new(0.500f, 0.077f), new(0.00f, 0.00f)),
        new("body/snout", "snout", new(0.167f, 0.500f), new(0.06f, 0.08f)),
        new("body/cap", "cap", new(0.500f, 0.200f), new(0.00f, 0.26f)),
        new("body/lids", "lids", new(0.500f, 0.500f), new(0.06f, 0.15f)),
        new("zz", "zz", new(0.231f, 0.312f), new(0.14f, 0.48f)),
    ];

    /// <summary>
    /// The same paths in the same order as PuffCap on a taller body: the cap sits at 0.46 instead
    /// of 0.26.
    /// </summary>
    public static IReadOnlyList<BodyPart> FumeCap { get; } =
    [
        new("body", "body", new(0.500f, 0.051f), new(0.00f, 0.00f)),
        new("body/snout", "snout", new(0.120f, 0.500f), new(0.06f, 0.18f)),
        new("body/cap", "cap", new(0.500f, 0.164f), new(0.00f, 0.46f)),
        new("body/lids", "lids", new(0.500f, 0.500f), new(0.02f, 0.30f)),
        new("zz", "zz", new(0.231f, 0.312f), new(0.24f, 0.82f)),
    ];

    /// <summary>
    /// Unlike PuffCap and FumeCap it has no "body/snout", so a clip shared with them would find no
    /// such part here.
    /// </summary>
    public static IReadOnlyList<BodyPart> GloomCap { get; } =
    [
        new("body", "body", new(0.500f, 0.059f), new(0.00f, 0.00f)),
        new("body/cap", "cap", new(0.500f, 0.162f), new(0.00f, 0.38f)),
        new("body/lids", "lids", new(0.467f, 0.500f), new(0.00f, 0.24f)),
        new("zz", "zz", new(0.231f, 0.312f), new(0.34f, 0.90f)),
    ];

    /// <summary>
    /// The cap is not a child of the head here, so moving the head leaves it in place. The lids'
    /// height of 0.68 lies between the head's 0.58 and the cap's 0.76, which fits only if a child's
    /// second pair counts from the plant's origin and not from its parent.
    /// </summary>
    public static IReadOnlyList<BodyPart> ShyCap { get; } =
    [
        new("stalk", "stalk", new(0.500f, 0.046f), new(0.00f, 0.00f)),
        new("head", "head", new(0.474f, 0.243f), new(0.02f, 0.58f)),
        new("head/snout", "snout", new(0.133f, 0.500f), new(0.12f, 0.60f)),
        new("head/lids", "lids", new(0.483f, 0.500f), new(0.05f, 0.68f)),
        new("head/tears", "tears", new(0.481f, 0.889f), new(0.05f, 0.63f)),
        new("cap", "cap", new(0.486f, 0.190f), new(0.00f, 0.76f)),
        new("zz", "zz", new(0.231f, 0.312f), new(0.24f, 0.98f)),
    ];

    /// <summary>
    /// The flames stand between the back and the front of the stump, so the front hides their feet.
    /// </summary>
    public static IReadOnlyList<BodyPart> TorchStump { get; } =
    [
        new("stump_back", "stump_back", new(0.500f, 0.500f), new(0.00f, 0.54f)),
        new("flame_outer", "flame_outer", new(0.500f, 0.077f), new(0.00f, 0.52f)),
        new("flame_inner", "flame_inner", new(0.500f, 0.105f), new(0.00f, 0.52f)),
        new("stump", "stump", new(0.500f, 0.118f), new(0.00f, 0.00f)),
    ];
}
