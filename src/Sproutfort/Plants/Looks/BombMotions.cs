/*
 * Builds the animation state machines of the bombs, the mine and the crater. Fuse makes a one-shot
 * swell clip and a short looping hold clip, lets the caller add tracks to both, and returns a
 * builder that the three bomb methods finish with Build. SpudMine instead wires up clips kept in
 * static fields, built once and shared by its calls.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Rendering;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// State machines of the plants that go off: the bombs play their fuse from the start (swelling, shaking harder,
/// glowing) and then keep trembling at full size for as long as their fuse lasts; the mine waits buried, pops up
/// armed and bursts on "boom"; the crater smokes.
/// </summary>
internal static class BombMotions
{
    /// <summary>
    /// The shared swell keys follow this length, but FireCarrot and DoomPumpkin add keys at literal
    /// times up to 1 s, so a change here means retiming those by hand.
    /// </summary>
    public const float FuseLength = 1f;
    private static readonly Color Hot = new(1f, 0.78f, 0.72f);
    private static readonly Color White = new(1f, 1f, 1f);

    /// <summary>The fuse of a bomb whose <paramref name="bodies"/> swell and shake, with its <paramref name="glow"/> brightening behind.</summary>
    public static AnimatorControllerBuilder Fuse(string name, string[] bodies, string glow, Action<AnimationClipBuilder>? burning = null, Action<AnimationClipBuilder>? ready = null)
    {
        AnimationClipBuilder swell = Once(name + "-fuse", FuseLength).Alpha(glow, (0f, 0f), (FuseLength, 1f));
        AnimationClipBuilder hold = Loop(name + "-fuse-hold", 0.2f).Alpha(glow, (0f, 0.85f), (0.1f, 1f), (0.2f, 0.85f));
        for (int i = 0; i < bodies.Length; i++)
        {
            // Neighbouring bodies get opposite signs so that they don't shake in step: in the hold
            // the first tomato turns 7, -7, 7 and the second -7, 7, -7.
            float side = i % 2 == 0 ? 1f : -1f;
            swell.ScaleX(bodies[i], (0f, 1f), (FuseLength, 1.22f, S))
                .ScaleY(bodies[i], (0f, 1f), (FuseLength, 1.16f, S))
                .Shake(bodies[i], 1.5f * side, 7f * side, FuseLength, 9)
                .Tint(bodies[i], (0f, White), (FuseLength, Hot));
            // Starts at the scale and tint the swell ended on (1.22, 1.16, Hot), and first and
            // last keys match, so the size jumps neither at the change of state nor when the loop
            // restarts.
            hold.ScaleX(bodies[i], (0f, 1.22f), (0.1f, 1.26f), (0.2f, 1.22f))
                .ScaleY(bodies[i], (0f, 1.16f), (0.1f, 1.19f), (0.2f, 1.16f))
                .Angle(bodies[i], (0f, 7f * side), (0.1f, -7f * side), (0.2f, 7f * side))
                .Tint(bodies[i], (0f, Hot));
        }
        // Extra tracks must be added before Build makes the clips below.
        burning?.Invoke(swell);
        ready?.Invoke(hold);
        return AnimatorController.Define(name)
            .State("fuse", swell.Build())
            .State("fuse_hold", hold.Build())
            .Transition("fuse", "fuse_hold", t => t.ExitTime(1f));
    }

    public static AnimatorController FireCarrot() =>
        Fuse("FireCarrot", ["body"], "glow",
            swell => swell.Angle("body/leaves", (0f, 0f), (0.25f, 8f), (0.5f, -8f), (0.75f, 10f), (1f, -10f)),
            hold => hold.Angle("body/leaves", (0f, -10f), (0.1f, 10f), (0.2f, -10f))).Build();

    /// <summary>
    /// The hold pins the stalk at the 1.1 it grew to during the swell.
    /// </summary>
    public static AnimatorController TomatoBomb() =>
        Fuse("TomatoBomb", ["tomato_left", "tomato_right"], "glow",
            swell => swell.Scale("stalk", (0f, 1f), (FuseLength, 1.1f)),
            hold => hold.Size("stalk", 1.1f)).Build();

    public static AnimatorController DoomPumpkin() =>
        Fuse("DoomPumpkin", ["pumpkin"], "pumpkin/face_glow",
            swell => swell.Scale("pumpkin/fuse/spark", (0f, 1f), (0.1f, 1.4f), (0.2f, 0.9f), (0.3f, 1.5f), (0.4f, 1f), (0.5f, 1.6f),
                    (0.6f, 1f), (0.7f, 1.7f), (0.8f, 1.1f), (0.9f, 1.8f), (1f, 1.2f))
                .Angle("pumpkin/fuse/spark", (0f, 0f), (1f, 180f)),
            hold => hold.Scale("pumpkin/fuse/spark", (0f, 1.2f), (0.1f, 1.9f), (0.2f, 1.2f))
                .Angle("pumpkin/fuse/spark", (0f, 0f), (0.2f, 45f))).Build();

    /// <summary>A scorched hole in the lawn: its embers flicker and thin smoke curls up from it.</summary>
    public static AnimatorController Crater()
    {
        AnimationClipBuilder clip = Loop("crater-smoke", 3f)
            .Alpha("embers", (0f, 0.6f, S), (0.4f, 1f, S), (0.9f, 0.5f, S), (1.6f, 0.9f, S), (2.3f, 0.55f, S), (3f, 0.6f));
        string[] smoke = ["smoke_a", "smoke_b", "smoke_c"];
        for (int i = 0; i < smoke.Length; i++)
        {
            // Puffs start 0.6 s apart and last 1.8 s: 0 to 1.8, 0.6 to 2.4, 1.2 to 3. The third
            // ends exactly with the clip, so a fourth would overrun it.
            float start = i * 0.6f;
            float end = start + 1.8f;
            clip.Window(smoke[i], start, end, 0.5f, 1f, 3f)
                .PositionY(smoke[i], (0f, 0f), (start, 0f), (end, 0.4f), (3f, 0.4f))
                .Scale(smoke[i], (0f, 0.7f), (start, 0.7f), (end, 1.4f), (3f, 1.4f));
        }
        return AnimatorController.Define("DoomPumpkinCrater").State("smoke", clip.Build()).Build();
    }

    /// <summary>Buried (flag "isReady" false) the mine peeks out of its mound; armed it pops up and blinks; "boom" bursts it.</summary>
    public static AnimatorController SpudMine() =>
        AnimatorController.Define("SpudMine")
            .Bool("isReady").Trigger("boom")
            .State("buried", Buried)
            .State("rise", Rise)
            .State("armed", Armed)
            .State("boom", Burst)
            .Transition("buried", "rise", t => t.WhenTrue("isReady"))
            .Transition("rise", "armed", t => t.ExitTime(1f))
            .FromAnyState("boom", t => t.WhenTriggered("boom"))
            .Build();

    /// <summary>
    /// Shared by Buried and Rise, so the mound starts sinking from the height it rested at.
    /// </summary>
    private const float MoundHigh = 1.9f;

    private static readonly AnimationClip Buried = Loop("spud-mine-buried", 2f)
        .Shown(true, "peek").Shown(false, "spud")
        .ScaleY("mound", (0f, MoundHigh, S), (1f, MoundHigh + 0.06f, S), (2f, MoundHigh))
        .Swing("peek", -3f, 3f, 2f)
        .Build();

    private static readonly AnimationClip Rise = Once("spud-mine-rise", 0.4f)
        .Shown(false, "peek").Shown(true, "spud")
        .PositionY("spud", (0f, -0.3f), (0.25f, 0.06f, S), (0.4f, 0f))
        .ScaleY("spud", (0f, 0.8f), (0.25f, 1.12f, S), (0.4f, 1f))
        .ScaleY("mound", (0f, MoundHigh), (0.3f, 1f))
        .Build();

    /// <summary>
    /// Paired keys at 0.3 and 0.9 make the glow switch hard instead of fading: dim from 0.3 to 0.9,
    /// lit from 0.9 through the restart to 0.3, so 0.6 s each.
    /// </summary>
    private static readonly AnimationClip Armed = Loop("spud-mine-armed", 1.2f)
        .Shown(false, "peek").Shown(true, "spud")
        .Alpha("spud/antenna/glow", (0f, 1f), (0.3f, 1f), (0.3f, 0.1f), (0.9f, 0.1f), (0.9f, 1f), (1.2f, 1f))
        .Breathe("spud", 1.2f, 0.03f)
        .Swing("spud/antenna", -6f, 6f, 1.2f)
        .Build();

    /// <summary>
    /// "boom" can fire from any state, even while buried with the spud hidden, so this clip sets
    /// both visibilities itself. The spud and its antenna fade by 0.2 s, the mound by 0.3 s.
    /// </summary>
    private static readonly AnimationClip Burst = Once("spud-mine-boom", 0.3f)
        .Shown(false, "peek").Shown(true, "spud")
        .Scale("spud", (0f, 1f), (0.3f, 1.4f))
        .Alpha("spud", (0f, 1f), (0.2f, 0f))
        .Alpha("spud/antenna", (0f, 1f), (0.2f, 0f))
        .Alpha("spud/antenna/glow", (0f, 1f), (0.2f, 0f))
        .Alpha("mound", (0f, 1f), (0.3f, 0f))
        .Build();
}
