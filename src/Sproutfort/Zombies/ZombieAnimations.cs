/*
 * Builds the animator state machine for a zombie kind from clips described in code. For picks
 * states by the kind's gear, with Pair supplying each walking and eating couple, then adds the
 * burnt and die states. Other classes drive the machine by parameter name: ZombieHealthy sets hp
 * and boomDie, ZombieAttack sets isAttacking, PoleZombieMove and PaperZombieHealthy fire the
 * gear's triggers, so a renamed parameter must change on both sides. The clips are static and
 * shared, except the death clip, whose fading parts differ by kind.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using static Sproutfort.Zombies.ZombieRig;

namespace Sproutfort.Zombies;

/// <summary>
/// The zombies' state machines and clips. Every kind walks, eats, dies and burns the same way; the
/// newspaper zombie adds its tearing and angry pace, the pole vaulter its run and vault.
/// </summary>
public static class ZombieAnimations
{
    private const Interpolation S = Interpolation.Smooth;

    /// <summary>The state machine of a kind whose body is made of <paramref name="parts"/>.</summary>
    public static AnimatorController For(ZombieKind kind, IEnumerable<BodyPart> parts, Sprite? tornPaper, AudioClip? angrySound)
    {
        // hp starts at the kind's full health because the die transition fires below 1 and must
        // not be met before ZombieHealthy writes its own value.
        AnimatorControllerBuilder machine = AnimatorController.Define("zombie-" + kind.Pictures)
            .Int("hp", kind.Hp)
            .Bool("isAttacking")
            .Bool("InDay", true)
            .Trigger("boomDie");
        switch (kind.Gear)
        {
            case ZombieGear.Pole:
                // PoleZombieMove fires one of these two triggers at the first plant. The direct
                // way from run to eat serves a runner whose bite was switched on without either,
                // as PoleZombieHealthy does when the head falls.
                machine.Trigger("jump").Trigger("giveUp")
                    .State("run", Run, s => s.Loop())
                    .State("jump", Vault, s => s.Behaviour<JumpAction>())
                    .Transition("run", "jump", t => t.WhenTriggered("jump"))
                    .Transition("run", "walk", t => t.WhenTriggered("giveUp"))
                    .Transition("run", "eat", t => t.WhenTrue("isAttacking"))
                    .Transition("jump", "walk", t => t.ExitTime(1f));
                // PosAdjust has a zero offset here, so entering the walk puts the body back on the
                // zombie after the vault has moved it.
                Pair(machine, "walk", WalkWithoutPole, "eat", EatWithoutPole, 1f, s => s.Behaviour(() => new PosAdjust()));
                machine.DefaultState("run");
                break;
            case ZombieGear.Newspaper:
                Pair(machine, "walk", Walk, "eat", Eat, 1f);
                // The paper can tear while walking or eating, and no transition leads back to the
                // calm pair. A zombie torn in mid-meal still has isAttacking set, so it passes
                // through angryWalk straight into angryEat.
                machine.Trigger("lostPaper")
                    .State("tear", Tear, s => s.Behaviour(() => new LostPaperAction { angrySound = angrySound, tornPaper = tornPaper, paperPath = Newspaper }))
                    .Transition("walk", "tear", t => t.WhenTriggered("lostPaper"))
                    .Transition("eat", "tear", t => t.WhenTriggered("lostPaper"))
                    .Transition("tear", "angryWalk", t => t.ExitTime(1f));
                // Pace 2 halves the clip times: a stride of 1.6 seconds takes 0.8. The real
                // walking speed and bite interval are changed separately, by LostPaperAction.
                Pair(machine, "angryWalk", Walk, "angryEat", Eat, 2f);
                machine.DefaultState("walk");
                break;
            default:
                Pair(machine, "walk", Walk, "eat", Eat, 1f);
                break;
        }
        // BoomDie leaves the hp parameter alone, so an exploded zombie meets only the burnt
        // transition and not the one to die.
        return machine
            .State("burnt", Burn)
            .State("die", Fall(parts.Select(p => p.Path)))
            .FromAnyState("burnt", t => t.WhenTriggered("boomDie"))
            .FromAnyState("die", t => t.WhenLess("hp", 1))
            .Build();
    }

    /// <summary>
    /// Only the walking state receives onWalk; both states share the pace, and isAttacking alone
    /// switches between them.
    /// </summary>
    private static void Pair(AnimatorControllerBuilder machine, string walk, AnimationClip walkClip, string eat, AnimationClip eatClip, float pace, Action<AnimatorStateBuilder>? onWalk = null) =>
        machine
            .State(walk, walkClip, s =>
            {
                s.Speed(pace);
                onWalk?.Invoke(s);
            })
            .State(eat, eatClip, s => s.Speed(pace))
            .Transition(walk, eat, t => t.WhenTrue("isAttacking"))
            .Transition(eat, walk, t => t.WhenFalse("isAttacking"));

    /// <summary>
    /// The legs swing in opposition while the body bobs twice per cycle, and first and last keys
    /// match so the loop closes without a jerk. With length 1.6 and swing 16 the back leg goes from
    /// 16 to -16 degrees at 0.8 and back, and the body peaks at 0.4 and 1.2.
    /// </summary>
    private static AnimationClipBuilder Stride(string name, float length, float swing, float bob) =>
        AnimationClip.Define(name, length, loop: true).OffsetFromRest()
            .Angle(LegBack, (0f, swing, S), (length / 2, -swing, S), (length, swing))
            .Angle(LegFront, (0f, -swing, S), (length / 2, swing, S), (length, -swing))
            .PositionY(Body, (0f, 0f, S), (length / 4, bob, S), (length / 2, 0f, S), (length * 3 / 4, bob, S), (length, 0f))
            .Angle(Body, (0f, 0f, S), (length / 2, 3f, S), (length, 0f))
            .Angle(ArmFront, (0f, -7f, S), (length / 2, 7f, S), (length, -7f))
            .Angle(ArmBack, (0f, 6f, S), (length / 2, -6f, S), (length, 6f))
            .Angle(Head, (0f, 3f, S), (length / 2, -4f, S), (length, 3f));

    private static readonly AnimationClip Walk = Stride("walk", 1.6f, 16f, 0.025f).Build();

    private static readonly AnimationClip WalkWithoutPole = Stride("walk-no-pole", 1.6f, 16f, 0.025f).Active(Pole, (0f, false)).Build();

    private static readonly AnimationClip Run = Stride("run", 0.7f, 28f, 0.05f).Build();

    /// <summary>
    /// Two bites per loop, with the head lowest at 0.22 and 0.67. This is only the look: damage
    /// comes from the timer in ZombieAttack.
    /// </summary>
    private static AnimationClipBuilder Chew(string name) =>
        AnimationClip.Define(name, 0.9f, loop: true).OffsetFromRest()
            .Angle(Head, (0f, 0f, S), (0.22f, 14f, S), (0.45f, 0f, S), (0.67f, 14f, S), (0.9f, 0f))
            .PositionX(Head, (0f, 0f, S), (0.22f, -0.05f, S), (0.45f, 0f, S), (0.67f, -0.05f, S), (0.9f, 0f))
            .Angle(Body, (0f, 0f, S), (0.22f, 6f, S), (0.45f, 0f, S), (0.67f, 6f, S), (0.9f, 0f))
            .Angle(ArmFront, (0f, 0f, S), (0.22f, -18f, S), (0.45f, 0f, S), (0.67f, -18f, S), (0.9f, 0f))
            .Angle(ArmBack, (0f, -12f, S), (0.45f, 4f, S), (0.9f, -12f));

    private static readonly AnimationClip Eat = Chew("eat").Build();

    private static readonly AnimationClip EatWithoutPole = Chew("eat-no-pole").Active(Pole, (0f, false)).Build();

    // Falls backwards about its feet, then every part fades.
    private static AnimationClip Fall(IEnumerable<string> parts)
    {
        // The empty path is the animated body itself. It is down at 0.85 and faded out at 1.4,
        // just inside the 1.5 seconds ZombieHealthy waits before removing the zombie; a longer
        // clip would be cut off.
        AnimationClipBuilder clip = AnimationClip.Define("die", 1.4f, loop: false).OffsetFromRest()
            .Angle("", (0f, 0f, S), (0.25f, 7f, S), (0.85f, -86f))
            .PositionY("", (0f, 0f), (0.85f, -0.08f))
            .Angle(ArmFront, (0f, 0f), (0.85f, 50f));
        foreach (string part in parts) clip.Alpha(part, (0f, 1f), (1.0f, 1f), (1.4f, 0f));
        return clip.Build();
    }

    // Swaps to the charred figure, which crumbles into a heap of ash.
    private static readonly AnimationClip Burn = HideBody(AnimationClip.Define("burnt", 1.4f, loop: false).OffsetFromRest())
        .Active(Burnt, (0f, true))
        .ScaleY(Burnt, (0f, 1f), (0.6f, 1f, S), (1.2f, 0.15f))
        .ScaleX(Burnt, (0f, 1f), (0.6f, 1f, S), (1.2f, 1.35f))
        .Alpha(Burnt, (0f, 1f), (0.8f, 1f), (1.35f, 0f))
        .Build();

    /// <summary>
    /// This length is also how long the zombie stands still, since LostPaperAction sets its speed
    /// to 0 on entry and to the angry speed on exit.
    /// </summary>
    private static readonly AnimationClip Tear = AnimationClip.Define("tear", 1.3f, loop: false).OffsetFromRest()
        .Angle(ArmFront, (0f, 0f), (0.15f, -22f), (0.3f, 6f), (0.45f, -22f), (0.6f, 6f), (0.9f, 0f))
        .Angle(Newspaper, (0f, 0f), (0.15f, 16f), (0.3f, -12f), (0.45f, 16f), (0.6f, -12f), (0.9f, 0f))
        .Angle(Head, (0f, 0f), (0.7f, 0f), (0.85f, -9f), (1.0f, 7f), (1.15f, -5f), (1.3f, 0f))
        .PositionY(Body, (0f, 0f), (0.95f, 0f, S), (1.1f, 0.07f, S), (1.3f, 0f))
        .Build();

    // The pole plants and the body swings up over it; the jump state has just moved the zombie a unit
    // left, so the body starts a unit right of it and lands where the zombie now is.
    private static readonly AnimationClip Vault = AnimationClip.Define("vault", 1.0f, loop: false).OffsetFromRest()
        .PositionX("", (0f, 1f, S), (1f, 0f))
        .PositionY("", (0f, 0f, S), (0.45f, 0.95f, S), (1f, 0f))
        .Angle("", (0f, 0f, S), (0.45f, -18f, S), (1f, 0f))
        .Angle(ArmFront, (0f, 0f), (0.4f, 40f), (1f, 0f))
        .Angle(LegBack, (0f, 0f), (0.3f, 35f), (0.8f, 35f), (1f, 0f))
        .Angle(LegFront, (0f, 0f), (0.3f, 25f), (0.8f, 25f), (1f, 0f))
        .Active(Pole, (0f, true), (0.5f, false))
        .Build();

    private static AnimationClipBuilder HideBody(AnimationClipBuilder clip) =>
        clip.Active(LegBack, (0f, false)).Active(LegFront, (0f, false)).Active(Body, (0f, false));
}
