/*
 * Builds the animator controllers of three mushrooms that can sleep. Awake and Asleep each start a
 * looping clip that a controller may extend before building it, and Sleeper joins a waking state
 * to its sleeping twin through PlantSleep.SleepingFlag. FrostCap takes its waking states from
 * BombMotions instead. Clips set the open eyes, the shut eyes and the "z" explicitly, so a change
 * of state leaves none of them showing from the state before.
 */
using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// State machines of the mushrooms, which sleep by day (flag "isSleeping"): asleep their eyes are shut, the cap
/// droops, they breathe slowly and a "z" drifts up; awake they sway and blink.
/// </summary>
internal static class ShroomMotions
{
    private const string Stalk = "stalk";
    private const string Cap = "stalk/cap";
    private const string Eyes = "stalk/eyes";
    private const string ShutEyes = "stalk/eyes_shut";
    private const string Z = "zzz";
    private const float SleepLength = 3f;

    /// <summary>
    /// The blink falls at 0.7 of the loop, 1.4 s of the default 2 s or 1.68 s of a 2.4 s one, so it
    /// keeps its place when the length changes.
    /// </summary>
    private static AnimationClipBuilder Awake(string name, float length = 2f) =>
        Loop(name, length).Shown(true, Eyes).Shown(false, ShutEyes, Z)
            .Breathe(Stalk, length, 0.04f)
            .Swing(Cap, -3f, 3f, length)
            .Blink(Eyes, length * 0.7f, length);

    /// <summary>
    /// The "z" jumps from 0.16 back to 0 when the loop restarts; its alpha is 0 at both ends, which
    /// hides the jump. The cap sways between -6 and -9, outside the waking -3 to 3, and so droops.
    /// </summary>
    private static AnimationClipBuilder Asleep(string name) =>
        Loop(name, SleepLength).Shown(false, Eyes).Shown(true, ShutEyes, Z)
            .ScaleY(Stalk, (0f, 0.94f, S), (SleepLength / 2, 0.98f, S), (SleepLength, 0.94f))
            .Swing(Cap, -6f, -9f, SleepLength)
            .PositionY(Z, (0f, 0f), (SleepLength, 0.16f))
            .Alpha(Z, (0f, 0f), (0.5f, 1f), (2.2f, 1f), (SleepLength, 0f))
            .Scale(Z, (0f, 0.7f), (SleepLength, 1.1f));

    private static AnimatorControllerBuilder Sleeper(AnimatorControllerBuilder machine, string awake, string asleep) =>
        machine
            .Transition(awake, asleep, t => t.WhenTrue(PlantSleep.SleepingFlag))
            .Transition(asleep, awake, t => t.WhenFalse(PlantSleep.SleepingFlag));

    /// <summary>Small until "growUp", then full size; asleep or awake at either size.</summary>
    public static AnimatorController SunCap()
    {
        // Used by both small clips and by the first key of "grow", so growth starts from the size
        // already showing.
        const float Small = 0.6f;
        // A sleeping cap grows too, with its eyes open, as "grow" has no sleep transition. It
        // reaches "big" after 0.8 s, and the flag, if still set, then sends it to "big_sleep".
        AnimatorControllerBuilder machine = AnimatorController.Define("SunCap")
            .Bool(PlantSleep.SleepingFlag).Trigger("growUp")
            .State("small", Awake("sun-cap-small").Size("", Small).Build())
            .State("small_sleep", Asleep("sun-cap-small-sleep").Size("", Small).Build())
            .State("grow", Once("sun-cap-grow", 0.8f).Shown(true, Eyes).Shown(false, ShutEyes, Z)
                .Scale("", (0f, Small), (0.5f, 1.1f, S), (0.8f, 1f))
                .Build())
            .State("big", Awake("sun-cap-big").Build())
            .State("big_sleep", Asleep("sun-cap-big-sleep").Build())
            .Transition("small", "grow", t => t.WhenTriggered("growUp"))
            .Transition("small_sleep", "grow", t => t.WhenTriggered("growUp"))
            .Transition("grow", "big", t => t.ExitTime(1f));
        return Sleeper(Sleeper(machine, "small", "small_sleep"), "big", "big_sleep").Build();
    }

    /// <summary>Awake it goes straight into its fuse; asleep it waits.</summary>
    public static AnimatorController FrostCap()
    {
        // Sleep is entered from any state, so it also interrupts a fuse under way; waking leads to
        // "fuse", not to an idle.
        AnimatorControllerBuilder machine = BombMotions.Fuse("FrostCap", [Stalk], "glow",
                swell => swell.Shown(true, Eyes).Shown(false, ShutEyes, Z),
                hold => hold.Shown(true, Eyes).Shown(false, ShutEyes, Z))
            .Bool(PlantSleep.SleepingFlag)
            .State("sleep", Asleep("frost-cap-sleep").Alpha("glow", (0f, 0f)).Build())
            .FromAnyState("sleep", t => t.WhenTrue(PlantSleep.SleepingFlag))
            .Transition("sleep", "fuse", t => t.WhenFalse(PlantSleep.SleepingFlag));
        return machine.Build();
    }

    /// <summary>Bubbles rise from its cap and pop while it is awake.</summary>
    public static AnimatorController ToxicCap()
    {
        const float Length = 2.4f;
        AnimationClipBuilder awake = Awake("toxic-cap-idle", Length);
        string[] bubbles = ["stalk/cap/bubble_a", "stalk/cap/bubble_b", "stalk/cap/bubble_c"];
        AnimationClipBuilder asleep = Asleep("toxic-cap-sleep");
        for (int i = 0; i < bubbles.Length; i++)
        {
            // The bubbles run from 0 to 1.2, 0.6 to 1.8 and 1.2 to 2.4 s, the last ending exactly
            // with the loop; a fourth would end at 3 s, past Length.
            float start = i * 0.6f;
            float end = start + 1.2f;
            awake.Window(bubbles[i], start, end, 0.2f, 0.15f, Length)
                .PositionY(bubbles[i], (0f, 0f), (start, 0f), (end, 0.16f), (Length, 0.16f))
                .Scale(bubbles[i], (0f, 0.4f), (start, 0.4f), (end - 0.15f, 1.1f), (end, 1.5f), (Length, 1.5f));
            asleep.Alpha(bubbles[i], (0f, 0.6f));
        }
        return Sleeper(AnimatorController.Define("ToxicCap")
                .Bool(PlantSleep.SleepingFlag)
                .State("idle", awake.Build())
                .State("sleep", asleep.Build()), "idle", "sleep")
            .Build();
    }
}
