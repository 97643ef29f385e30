using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// The state machines of the day shooters and the torch. Each stands in a swaying idle; a shooter
/// kicks once for every projectile its behaviour makes, and a kick during a kick starts it again.
/// </summary>
internal static class ShooterMachines
{
    public const string Idle = "idle";
    public const string ShootState = "shoot";
    public const string Attack = "attack";

    private const string LeafBack = "leaf_back";
    private const string LeafFront = "leaf_front";
    private const string Stem = "stem";
    private const string Head = "stem/head";

    private const Interpolation S = Interpolation.Smooth;

    /// <summary>A stalk with one head: the pea pods, the twin, the frost and the gatling pod, the split pod.</summary>
    public static AnimatorController Pod(string name, float pace, float sway)
    {
        AnimationClip idle = Clip(name, Idle, pace)
            .Swing(Stem, pace, sway)
            .Angle(Head, (0f, -sway, S), (pace / 2, sway * 0.8f, S), (pace, -sway))
            .Breathe(Head, pace, 0.045f, beats: 2)
            .Swing(LeafBack, pace, 2.5f)
            .Swing(LeafFront, pace, -2.5f)
            .Build();
        AnimationClip shot = Shot(name)
            .Squash(Head)
            .Recoil(Head, 0.04f, 7f)
            .Angle(Stem, (0f, 0f), (0.06f, 4f, S), (ShotLength, 0f))
            .Build();
        return Shooter(name, idle, shot).Build();
    }

    /// <summary>Three heads on three stalks, each swaying to its own beat; a volley kicks all three.</summary>
    public static AnimatorController Thistle(string name)
    {
        const float pace = 2.2f;
        string[] stems = ["stem_up", "stem_back", "stem_front"];
        string[] heads = ["stem_up/head_up", "stem_back/head_back", "stem_front/head_front"];
        AnimationClipBuilder idle = Clip(name, Idle, pace).Swing(LeafBack, pace, 2f).Swing(LeafFront, pace, -2f);
        AnimationClipBuilder shot = Shot(name);
        for (int i = 0; i < stems.Length; i++)
        {
            float sway = i == 0 ? 3f : -4f;
            idle.Swing(stems[i], pace, sway).Breathe(heads[i], pace, 0.05f, beats: i + 1);
            shot.Squash(heads[i]).Recoil(heads[i], 0.03f, 6f);
        }
        return Shooter(name, idle.Build(), shot.Build()).Build();
    }

    /// <summary>A star on two of its points, rocking from point to point.</summary>
    public static AnimatorController Star(string name)
    {
        const string star = "star";
        const float pace = 1.8f;
        AnimationClip idle = Clip(name, Idle, pace)
            .Swing(star, pace, 5f)
            .Breathe("leaves", pace, 0.06f)
            .Build();
        AnimationClip shot = Shot(name).Squash(star, 0.8f).Build();
        return Shooter(name, idle, shot).Build();
    }

    /// <summary>
    /// The cabbage catapult: its arm winds back while "isAttack" is set and flings at
    /// <paramref name="release"/> seconds, when the leaf leaves its cup; the cup fills again at rest.
    /// </summary>
    public static AnimatorController Sling(string name, string flag, float release)
    {
        const string arm = "arm";
        const string ammo = "arm/ammo";
        const string head = "head";
        const float pace = 2.0f;
        AnimationClip idle = Clip(name, Idle, pace)
            .Swing(arm, pace, 4f)
            .Breathe(head, pace, 0.04f, beats: 2)
            .Swing("leaves_back", pace, 2f)
            .Swing("leaves_front", pace, -2f)
            .Build();
        AnimationClip fling = AnimationClip.Define(name + "-" + Attack, release + 0.3f, loop: false).OffsetFromRest()
            .Angle(arm, (0f, 0f, S), (release - 0.1f, 30f), (release, -100f, S), (release + 0.3f, -70f))
            .Active(ammo, (0f, true), (release, false))
            .ScaleY(head, (0f, 1f, S), (release - 0.1f, 0.92f), (release + 0.1f, 1.08f, S), (release + 0.3f, 1f))
            .Angle(head, (0f, 0f, S), (release - 0.1f, 4f), (release + 0.1f, -5f, S), (release + 0.3f, 0f))
            .Build();
        return AnimatorController.Define(name).Bool(flag)
            .State(Idle, idle)
            .State(Attack, fling)
            .Transition(Idle, Attack, t => t.WhenTrue(flag))
            .Transition(Attack, Idle, t => t.WhenFalse(flag))
            .Build();
    }

    /// <summary>A stump with a fire in it: the flames never stop flickering.</summary>
    public static AnimatorController Torch(string name)
    {
        const float pace = 1.2f;
        const string outer = "flame_outer";
        const string inner = "flame_inner";
        AnimationClip idle = Clip(name, Idle, pace)
            .ScaleY(outer, (0f, 1f, S), (0.15f, 1.14f, S), (0.35f, 0.93f, S), (0.55f, 1.1f, S), (0.8f, 0.96f, S), (1.0f, 1.12f, S), (pace, 1f))
            .ScaleX(outer, (0f, 1f, S), (0.2f, 0.92f, S), (0.45f, 1.06f, S), (0.7f, 0.95f, S), (0.95f, 1.04f, S), (pace, 1f))
            .Angle(outer, (0f, -3f, S), (0.3f, 3f, S), (0.6f, -2f, S), (0.9f, 4f, S), (pace, -3f))
            .ScaleY(inner, (0f, 1f, S), (0.1f, 0.9f, S), (0.3f, 1.16f, S), (0.5f, 0.95f, S), (0.75f, 1.18f, S), (0.95f, 0.92f, S), (pace, 1f))
            .Angle(inner, (0f, 2f, S), (0.25f, -4f, S), (0.55f, 3f, S), (0.85f, -3f, S), (pace, 2f))
            .Breathe("stump", pace, 0.02f)
            .Build();
        return AnimatorController.Define(name).State(Idle, idle).Build();
    }

    /// <summary>The idle and the kick of a plant with the trigger "shoot".</summary>
    public static AnimatorControllerBuilder Shooter(string name, AnimationClip idle, AnimationClip shot) =>
        AnimatorController.Define(name).Trigger(ShooterLooks.Shoot)
            .State(Idle, idle)
            .State(ShootState, shot)
            .Transition(Idle, ShootState, t => t.WhenTriggered(ShooterLooks.Shoot))
            .Transition(ShootState, ShootState, t => t.WhenTriggered(ShooterLooks.Shoot))
            .Transition(ShootState, Idle, t => t.ExitTime(1f));

    public static AnimationClipBuilder Clip(string name, string state, float length) =>
        AnimationClip.Define(name + "-" + state, length, loop: true).OffsetFromRest();

    public static AnimationClipBuilder Shot(string name) =>
        AnimationClip.Define(name + "-" + ShootState, ShotLength, loop: false).OffsetFromRest();
}
