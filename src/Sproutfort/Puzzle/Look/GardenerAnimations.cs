/*
 * Builds the gardener's animator from four looping clips and the transitions between them, all
 * driven by parameters that LevelMove sets. Walk and push follow the figure's steps, while win can
 * cut in from any state and falls back to idle once cleared. The clips are static fields shared by
 * every controller that Build returns. Their keys are offsets from the rig's rest pose, so a
 * change to that pose shifts them all.
 */
using Sproutfort.Engine.Animation;
using static Sproutfort.Puzzle.Look.GardenerRig;

namespace Sproutfort.Puzzle.Look;

/// <summary>The gardener's state machine: breathing at rest, walking, pushing with both hands, and a dance for a solved level.</summary>
public static class GardenerAnimations
{
    /// <summary>
    /// Goes on keys that lead to a different value; a track's closing key goes without it.
    /// </summary>
    private const Interpolation S = Interpolation.Smooth;

    /// <summary>
    /// Push has no direct way to idle: clearing it leads to walk, and a false walk flag then leads
    /// on to idle. The parameter names must match the strings LevelMove passes. Position starts at
    /// 2, facing down, and no transition here tests it.
    /// </summary>
    public static AnimatorController Build() =>
        AnimatorController.Define("gardener")
            .Bool("walk").Bool("push").Bool("win").Int("Position", 2)
            .State("idle", Idle, s => s.Loop())
            .State("walk", Walk, s => s.Loop())
            .State("push", Push, s => s.Loop())
            .State("win", Dance, s => s.Loop())
            .DefaultState("idle")
            .FromAnyState("win", t => t.WhenTrue("win"))
            .Transition("win", "idle", t => t.WhenFalse("win"))
            .Transition("idle", "push", t => t.WhenTrue("push"))
            .Transition("walk", "push", t => t.WhenTrue("push"))
            .Transition("push", "walk", t => t.WhenFalse("push"))
            .Transition("idle", "walk", t => t.WhenTrue("walk"))
            .Transition("walk", "idle", t => t.WhenFalse("walk"))
            .Build();

    /// <summary>
    /// Each track ends on its starting value, so the loop closes without a jump; at 1.2 s the body
    /// peaks 3% taller.
    /// </summary>
    private static readonly AnimationClip Idle = AnimationClip.Define("idle", 2.4f, loop: true).OffsetFromRest()
        .ScaleY(Body, (0f, 1f, S), (1.2f, 1.03f, S), (2.4f, 1f))
        .PositionY(Head, (0f, 0f, S), (1.2f, 0.012f, S), (2.4f, 0f))
        .Angle(ArmFront, (0f, 0f, S), (1.2f, -4f, S), (2.4f, 0f))
        .Angle(ArmBack, (0f, 0f, S), (1.2f, 4f, S), (2.4f, 0f))
        .Build();

    /// <summary>
    /// Each arm swings against the leg of its own side, and the body rises twice per cycle, at
    /// 0.125 and 0.375 s, midway between the legs' extremes.
    /// </summary>
    private static readonly AnimationClip Walk = AnimationClip.Define("walk", 0.5f, loop: true).OffsetFromRest()
        .Angle(LegFront, (0f, 24f, S), (0.25f, -24f, S), (0.5f, 24f))
        .Angle(LegBack, (0f, -24f, S), (0.25f, 24f, S), (0.5f, -24f))
        .Angle(ArmFront, (0f, -20f, S), (0.25f, 20f, S), (0.5f, -20f))
        .Angle(ArmBack, (0f, 20f, S), (0.25f, -20f, S), (0.5f, 20f))
        .PositionY(Body, (0f, 0f, S), (0.125f, 0.03f, S), (0.25f, 0f, S), (0.375f, 0.03f, S), (0.5f, 0f))
        .Build();

    // Leans into the box with both arms out in front, short heavy steps.
    private static readonly AnimationClip Push = AnimationClip.Define("push", 0.6f, loop: true).OffsetFromRest()
        .Angle(Body, (0f, -9f), (0.6f, -9f))
        .Angle(ArmFront, (0f, 80f, S), (0.3f, 70f, S), (0.6f, 80f))
        .Angle(ArmBack, (0f, 70f, S), (0.3f, 80f, S), (0.6f, 70f))
        .Angle(LegFront, (0f, 18f, S), (0.3f, -12f, S), (0.6f, 18f))
        .Angle(LegBack, (0f, -12f, S), (0.3f, 18f, S), (0.6f, -12f))
        .Build();

    // Hops with both arms waving over the hat.
    private static readonly AnimationClip Dance = AnimationClip.Define("win", 0.8f, loop: true).OffsetFromRest()
        .PositionY("", (0f, 0f, S), (0.2f, 0.12f, S), (0.4f, 0f, S), (0.6f, 0.12f, S), (0.8f, 0f))
        .Angle("", (0f, 6f, S), (0.4f, -6f, S), (0.8f, 6f))
        .Angle(ArmFront, (0f, 150f, S), (0.2f, 120f, S), (0.4f, 150f, S), (0.6f, 120f, S), (0.8f, 150f))
        .Angle(ArmBack, (0f, -150f, S), (0.2f, -120f, S), (0.4f, -150f, S), (0.6f, -120f, S), (0.8f, -150f))
        .Angle(LegFront, (0f, 0f, S), (0.2f, 14f, S), (0.4f, 0f, S), (0.8f, 0f))
        .Angle(LegBack, (0f, 0f, S), (0.4f, 0f, S), (0.6f, -14f, S), (0.8f, 0f))
        .Build();
}
