using Sproutfort.Engine.Animation;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// How the projectiles are drawn: each is a look of its own, built under a projectile object with
/// <c>PlantBody.BuildBody(owner, look, "bullet")</c>, centred on that object. Flying ones wobble or
/// spin as they go; the fume and gloom clouds swell and fade over <see cref="CloudLife"/> seconds.
/// The hit splashes are single pictures.
/// </summary>
public static class ProjectileLooks
{
    public const string Folder = "projectiles";

    public const string PeaSplash = "plants/projectiles/pea_splash";
    public const string SnowPeaSplash = "plants/projectiles/snow_pea_splash";
    public const string FirePeaSplash = "plants/projectiles/fire_pea_splash";

    /// <summary>Seconds a cloud takes to swell and fade away; a cloud object should live about as long.</summary>
    public const float CloudLife = 0.6f;

    /// <summary>Length of the fume cloud in world units, from its nozzle end to its far end; it is centred on its object.</summary>
    public const float FumeCloudLength = 2.64f;

    private const Interpolation S = Interpolation.Smooth;

    public static PlantLook Pea { get; } = Look(ProjectileRigs.Pea, Wobble("pea", "pea", 0.5f));

    public static PlantLook SnowPea { get; } = Look(ProjectileRigs.SnowPea, Wobble("snow-pea", "pea", 0.6f, rock: 10f));

    public static PlantLook FirePea { get; } = Look(ProjectileRigs.FirePea, Flame());

    public static PlantLook Spore { get; } = Look(ProjectileRigs.Spore, Wobble("spore", "spore", 0.3f, rock: 12f));

    public static PlantLook CabbageLeaf { get; } = Look(ProjectileRigs.CabbageLeaf, Spin("cabbage-leaf", "leaf", 0.7f));

    public static PlantLook Needle { get; } = Look(ProjectileRigs.Needle, Wobble("needle", "needle", 0.25f, rock: 3f, amount: 0.02f));

    public static PlantLook Star { get; } = Look(ProjectileRigs.Star, Spin("star", "star", 0.5f));

    public static PlantLook FumeCloud { get; } = Look(ProjectileRigs.FumeCloud, Stream());

    public static PlantLook GloomCloud { get; } = Look(ProjectileRigs.GloomCloud, Ring());

    private static PlantLook Look(IReadOnlyList<BodyPart> parts, AnimatorController controller) => new(Folder, parts, controller, 0f);

    private static AnimatorController Flying(string name, AnimationClip clip) => AnimatorController.Define(name).State("fly", clip).Build();

    // Squeezed and stretched in turn, as if it were soft, and rocked a little.
    private static AnimatorController Wobble(string name, string part, float length, float rock = 0f, float amount = 0.06f)
    {
        AnimationClipBuilder clip = AnimationClip.Define(name, length, loop: true).OffsetFromRest()
            .ScaleX(part, (0f, 1f + amount, S), (length / 2, 1f - amount, S), (length, 1f + amount))
            .ScaleY(part, (0f, 1f - amount, S), (length / 2, 1f + amount, S), (length, 1f - amount));
        if (rock > 0f) clip.Angle(part, (0f, -rock, S), (length / 2, rock, S), (length, -rock));
        return Flying(name, clip.Build());
    }

    // Tumbles forward (clockwise, as it flies to the right) a full turn a clip.
    private static AnimatorController Spin(string name, string part, float length) =>
        Flying(name, AnimationClip.Define(name, length, loop: true).OffsetFromRest()
            .Angle(part, (0f, 0f), (length, -360f))
            .Build());

    private static AnimatorController Flame()
    {
        const float length = 0.4f;
        return Flying("fire-pea", AnimationClip.Define("fire-pea", length, loop: true).OffsetFromRest()
            .ScaleX("trail", (0f, 1f, S), (0.1f, 1.18f, S), (0.2f, 0.9f, S), (0.3f, 1.12f, S), (length, 1f))
            .ScaleY("trail", (0f, 1f, S), (0.1f, 0.86f, S), (0.2f, 1.1f, S), (0.3f, 0.92f, S), (length, 1f))
            .ScaleX("ball", (0f, 1.04f, S), (0.2f, 0.96f, S), (length, 1.04f))
            .ScaleY("ball", (0f, 0.96f, S), (0.2f, 1.04f, S), (length, 0.96f))
            .Build());
    }

    // Streams out of the nozzle: its near (left) end stays put while it lengthens, then it fades.
    private static AnimatorController Stream()
    {
        const float start = 0.25f;
        const float half = FumeCloudLength / 2;
        return AnimatorController.Define("fume-cloud").State("puff", AnimationClip.Define("fume-cloud", CloudLife, loop: false).OffsetFromRest()
            .ScaleX("cloud", (0f, start), (0.3f, 1f, S), (CloudLife, 1.08f))
            .PositionX("cloud", (0f, half * (start - 1f)), (0.3f, 0f, S), (CloudLife, half * 0.08f))
            .ScaleY("cloud", (0f, 0.5f), (0.3f, 1f, S), (CloudLife, 1.25f))
            .Alpha("cloud", (0f, 0.9f), (0.4f, 1f), (CloudLife, 0f))
            .Build()).Build();
    }

    // Rings out from the mushroom and thins away.
    private static AnimatorController Ring() =>
        AnimatorController.Define("gloom-cloud").State("puff", AnimationClip.Define("gloom-cloud", CloudLife, loop: false).OffsetFromRest()
            .ScaleX("cloud", (0f, 0.3f), (0.3f, 1f, S), (CloudLife, 1.12f))
            .ScaleY("cloud", (0f, 0.3f), (0.3f, 1f, S), (CloudLife, 1.12f))
            .Angle("cloud", (0f, 0f), (CloudLife, 25f))
            .Alpha("cloud", (0f, 0.9f), (0.4f, 1f), (CloudLife, 0f))
            .Build()).Build();
}
