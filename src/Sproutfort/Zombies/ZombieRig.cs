using System.Numerics;
using Sproutfort.Kits;

namespace Sproutfort.Zombies;

/// <summary>
/// How a zombie's parts are put together, listed back to front (the order they are drawn in).
/// Joints are world units from the feet; arms hang from the shoulders reaching forward (left).
/// </summary>
public static class ZombieRig
{
    public const string LegBack = "leg_back";
    public const string LegFront = "leg_front";
    public const string Body = "body";
    public const string Head = "body/head";
    public const string Hat = "body/head/hat";
    public const string ArmBack = "body/arm_back";
    public const string ArmFront = "body/arm_front";
    public const string Flag = ArmBack + "/flag";
    public const string Newspaper = ArmFront + "/newspaper";
    public const string Pole = ArmFront + "/pole";
    public const string Burnt = "burnt";

    private static readonly Vector2 LimbPivot = new(0.5f, 0.9f);
    private static readonly Vector2 LegPivot = new(0.5f, 0.92f);
    private static readonly Vector2 HatPivot = new(0.5f, 0.1f);

    /// <summary>The parts of a kind, back to front: shadow first is not among them (it stays flat on the lawn).</summary>
    public static IReadOnlyList<BodyPart> PartsOf(ZombieGear gear)
    {
        var parts = new List<BodyPart>
        {
            new(LegBack, "leg_back", LegPivot, new(0.07f, 0.46f), -4f),
            // The flag bearer holds its flag up with the back arm hanging; the others reach forward.
            new(ArmBack, "arm_back", LimbPivot, new(0.10f, 0.92f), gear == ZombieGear.Flag ? 0f : -62f),
        };
        if (gear == ZombieGear.Flag) parts.Add(new(Flag, "flag", new(0.5f, 0.05f), new(0.16f, 0.55f)));
        parts.Add(new(LegFront, "leg_front", LegPivot, new(-0.05f, 0.46f), 4f));
        parts.Add(new(Body, "body", new(0.5f, 0.1f), new(0f, 0.40f), 4f));
        parts.Add(new(Head, "head", new(0.55f, 0.08f), new(0f, 0.98f)));
        if (gear == ZombieGear.Cone) parts.Add(new(Hat, "cone", HatPivot, HatJoint));
        if (gear == ZombieGear.Bucket) parts.Add(new(Hat, "bucket", HatPivot, HatJoint));
        float frontArm = gear switch
        {
            ZombieGear.Newspaper => -56f,
            ZombieGear.Pole => -28f,
            _ => -76f,
        };
        parts.Add(new(ArmFront, "arm_front", LimbPivot, new(-0.14f, 0.90f), frontArm));
        if (gear == ZombieGear.Newspaper) parts.Add(new(Newspaper, "newspaper", new(0.5f, 0.5f), new(-0.32f, 0.78f)));
        if (gear == ZombieGear.Pole) parts.Add(new(Pole, "pole", new(0.5f, 0.5f), new(-0.1f, 0.75f)));
        return parts;
    }

    /// <summary>The hat sits on the head in head-local units; stated as a joint from the feet like the rest.</summary>
    private static Vector2 HatJoint => new(-0.02f, 0.98f + 0.42f);
}
