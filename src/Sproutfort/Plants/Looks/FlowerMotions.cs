using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>State machines of the flowers and other plants that stand in the open: sun blooms, the snap flower, the pear, the thorn mat and the coffee bean.</summary>
internal static class FlowerMotions
{
    public const string EatState = "eat";

    /// <summary>A sun bloom's head sways on its stem; its glow swells now and then, as if a sun were on its way.</summary>
    public static AnimatorController SunBloom() =>
        AnimatorController.Define("SunBloom").State("idle", Head(Loop("sun-bloom-idle", 2.4f), "stem", 1f).Leaves(2.4f).Build()).Build();

    public static AnimatorController TwinSunBloom() =>
        AnimatorController.Define("TwinSunBloom")
            .State("idle", Head(Head(Loop("twin-sun-bloom-idle", 2.4f), "stem_left", 1f), "stem_right", -1f).Leaves(2.4f).Build())
            .Build();

    private static AnimationClipBuilder Head(AnimationClipBuilder clip, string stem, float side) =>
        clip.Swing(stem, -3f * side, 3f * side, 2.4f)
            .Swing(stem + "/petals", 2f * side, -3f * side, 2.4f)
            .Breathe(stem + "/petals/face", 2.4f, 0.04f)
            .Alpha(stem + "/glow", (0f, 0.35f), (1.5f, 0.35f, S), (1.85f, 1f, S), (2.4f, 0.35f))
            .Scale(stem + "/glow", (0f, 0.9f), (1.5f, 0.9f, S), (1.85f, 1.15f, S), (2.4f, 0.9f));

    private static AnimationClipBuilder Leaves(this AnimationClipBuilder clip, float length) =>
        clip.Swing("leaf_front", 2f, -2f, length).Swing("leaf_back", -2f, 2f, length);

    /// <summary>
    /// The snap flower bites with trigger "eat" in state <see cref="EatState"/> (whose leaving swallows), chews until
    /// "ready", and goes back at once on "cancelEat". <paramref name="eatHook"/>, if given, is the eating state's behaviour.
    /// </summary>
    public static AnimatorController SnapFlower(Func<StateBehaviour>? eatHook) =>
        AnimatorController.Define("SnapFlower")
            .Trigger("eat").Trigger("ready").Trigger("cancelEat")
            .State("idle", SnapIdle)
            .State(EatState, Bite, s =>
            {
                if (eatHook != null) s.Behaviour(eatHook);
            })
            .State("chew", Chew)
            .Transition("idle", EatState, t => t.WhenTriggered("eat"))
            .Transition(EatState, "chew", t => t.ExitTime(1f))
            .Transition("chew", "idle", t => t.WhenTriggered("ready"))
            .Transition("chew", "idle", t => t.WhenTriggered("cancelEat"))
            .Build();

    private const string SnapHead = "stem/head";
    private const string SnapJaw = "stem/head/jaw";

    private static readonly AnimationClip SnapIdle = Loop("snap-flower-idle", 2f)
        .Swing("stem", -3f, 3f, 2f)
        .Swing(SnapHead, 2f, -3f, 2f)
        .Swing(SnapJaw, 0f, -7f, 2f)
        .Leaves(2f)
        .Build();

    // Rears back with the jaw wide, lunges forward and down, snaps shut at 0.6 s (the chomp), pulls back full.
    private static readonly AnimationClip Bite = Once("snap-flower-bite", 0.8f)
        .Angle("stem", (0f, 0f), (0.3f, 8f, S), (0.5f, -20f), (0.6f, -20f, S), (0.8f, 0f))
        .Angle(SnapHead, (0f, 0f), (0.3f, 15f, S), (0.5f, -22f), (0.6f, -18f, S), (0.8f, 0f))
        .PositionX(SnapHead, (0f, 0f), (0.3f, -0.05f, S), (0.5f, 0.3f), (0.6f, 0.3f, S), (0.8f, 0.04f))
        .PositionY(SnapHead, (0f, 0f), (0.3f, 0.05f, S), (0.5f, -0.18f), (0.6f, -0.18f, S), (0.8f, 0f))
        .Angle(SnapJaw, (0f, 0f), (0.3f, -38f), (0.5f, -45f), (0.6f, 4f), (0.8f, 0f))
        .Build();

    private static readonly AnimationClip Chew = Loop("snap-flower-chew", 0.8f)
        .Scale(SnapHead, (0f, 1.08f, S), (0.4f, 1.14f, S), (0.8f, 1.08f))
        .Swing(SnapHead, -4f, 4f, 0.8f)
        .Angle(SnapJaw, (0f, 0f, S), (0.2f, -12f, S), (0.4f, 0f, S), (0.6f, -12f, S), (0.8f, 0f))
        .Swing("stem", -2f, 2f, 0.8f)
        .Build();

    /// <summary>The pear rocks heavily; on "attack" it crouches, leaps up and slams down flat.</summary>
    public static AnimatorController PouncePear() =>
        AnimatorController.Define("PouncePear")
            .Trigger("attack")
            .State("idle", PearIdle)
            .State("attack", Pounce)
            .Transition("idle", "attack", t => t.WhenTriggered("attack"))
            .Build();

    private static readonly AnimationClip PearIdle = Loop("pounce-pear-idle", 2.2f)
        .Breathe("pear", 2.2f, 0.035f)
        .Swing("pear", -2f, 2f, 2.2f)
        .Swing("pear/stalk", 4f, -4f, 2.2f)
        .Build();

    private static readonly AnimationClip Pounce = Once("pounce-pear-attack", 1f)
        .PositionY("", (0f, 0f), (0.12f, -0.02f), (0.4f, 0.9f, S), (0.55f, 0.95f, S), (0.68f, 0f), (1f, 0f))
        .ScaleY("", (0f, 1f), (0.12f, 0.8f, S), (0.3f, 1.18f, S), (0.55f, 1.05f), (0.68f, 1.1f), (0.74f, 0.55f, S), (1f, 0.6f))
        .ScaleX("", (0f, 1f), (0.12f, 1.2f, S), (0.3f, 0.86f, S), (0.55f, 0.95f), (0.68f, 0.92f), (0.74f, 1.35f, S), (1f, 1.3f))
        .Angle("pear", (0f, 0f), (0.4f, -10f, S), (0.6f, 6f), (0.7f, 0f))
        .Build();

    /// <summary>The thorns lie half hidden in the mat and jut right up while "isAttack" holds.</summary>
    public static AnimatorController Thornmat() =>
        AnimatorController.Define("Thornmat")
            .Bool("isAttack")
            .State("idle", MatIdle)
            .State("attack", MatStrike)
            .Transition("idle", "attack", t => t.WhenTrue("isAttack"))
            .Transition("attack", "idle", t => t.WhenFalse("isAttack"))
            .Build();

    private static readonly AnimationClip MatIdle = Loop("thornmat-idle", 2f)
        .ScaleY("thorns", (0f, 0.38f, S), (1f, 0.5f, S), (2f, 0.38f))
        .ScaleX("mat", (0f, 1f, S), (1f, 1.025f, S), (2f, 1f))
        .Build();

    private static readonly AnimationClip MatStrike = Loop("thornmat-strike", 0.4f)
        .ScaleY("thorns", (0f, 1.05f, S), (0.2f, 1.2f, S), (0.4f, 1.05f))
        .ScaleY("mat", (0f, 0.85f, S), (0.2f, 1f, S), (0.4f, 0.85f))
        .Build();

    /// <summary>The bean hovers with its steam rising, and dissolves on "destroy".</summary>
    public static AnimatorController CoffeeBean() =>
        AnimatorController.Define("CoffeeBean")
            .Trigger("destroy")
            .State("hover", Hover)
            .State("dissolve", Dissolve)
            .FromAnyState("dissolve", t => t.WhenTriggered("destroy"))
            .Build();

    private static readonly AnimationClip Hover = Loop("coffee-bean-hover", 1.6f)
        .Bob("bean", 0.05f, 1.6f)
        .Swing("bean", -8f, 8f, 1.6f)
        .Alpha("bean/steam", (0f, 0.2f, S), (0.8f, 1f, S), (1.6f, 0.2f))
        .PositionY("bean/steam", (0f, 0f), (1.6f, 0.05f))
        .Build();

    private static readonly AnimationClip Dissolve = Once("coffee-bean-dissolve", 0.5f)
        .Scale("bean", (0f, 1f), (0.5f, 1.5f))
        .Alpha("bean", (0f, 1f), (0.5f, 0f))
        .Alpha("bean/steam", (0f, 1f), (0.25f, 0f))
        .Build();
}
