/*
 * Builds the state machines for the mushrooms that can sleep, out of clips written as offsets from
 * each part's rest pose. Puff, Fume and Gloom each make just their attack clip and hand it, with
 * the flag that drives it, to Sleeper, which adds idle and sleep clips and joins the three states.
 * Shy has a different set of parts and two further states for hiding, so it writes its own clips
 * and extends the machine begun by Shooter. Nothing is kept between calls; the machines only react
 * to flags set from outside.
 */
using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;
using static Sproutfort.Plants.Looks.ShooterMachines;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// The state machines of the night mushrooms. By day they sleep ("isSleeping"): eyes shut, drooping,
/// breathing slowly under a drifting "z"; the shut eyes and the "z" show only then.
/// </summary>
internal static class MushroomMachines
{
    public const string SleepState = "sleep";
    public const string Duck = "duck";
    public const string Hide = "hide";

    /// <summary>
    /// Cap, snout and lids lie under the body, so they follow its turns and scaling; "zz" lies
    /// outside it and drifts free of the droop. Curves find parts by these paths, so they must
    /// match the rig.
    /// </summary>
    private const string Body = "body";
    private const string Cap = "body/cap";
    private const string Snout = "body/snout";
    private const string Lids = "body/lids";
    private const string Z = "zz";
    private const float Pace = 2.4f;
    private const float SleepPace = 2.8f;

    private const Interpolation S = Interpolation.Smooth;

    /// <summary>The small puffer: a quick puff through its snout, over and over while "isAttack" is set.</summary>
    public static AnimatorController Puff(string name)
    {
        const float puff = 0.4f;
        // First and last keys are equal, so repeated puffs join without a jump. The body is lowest
        // at 0.1 seconds and the snout widest just after, at 0.12, as if the squeeze pushed the
        // puff out.
        AnimationClip attack = Clip(name, Attack, puff).Hidden(Lids, Z)
            .ScaleY(Body, (0f, 1f), (0.1f, 0.88f, S), (0.22f, 1.08f, S), (puff, 1f))
            .ScaleX(Body, (0f, 1f), (0.1f, 1.08f, S), (0.22f, 0.96f, S), (puff, 1f))
            .ScaleX(Snout, (0f, 1f), (0.12f, 1.35f, S), (puff, 1f))
            .ScaleY(Snout, (0f, 1f), (0.12f, 1.3f, S), (puff, 1f))
            .Build();
        return Sleeper(name, ShooterLooks.IsAttack, attack, withSnout: true);
    }

    /// <summary>The fume mushroom: it rears back and blows out through its horn while "isAttacking" is set.</summary>
    public static AnimatorController Fume(string name)
    {
        const float blow = 0.5f;
        // Positive angles turn counter-clockwise, away from shots that fly right: the body leans
        // back 6 degrees while the snout draws in, then tips 5 degrees forward at 0.3 seconds,
        // just as the snout is widest.
        AnimationClip attack = Clip(name, Attack, blow).Hidden(Lids, Z)
            .Angle(Body, (0f, 0f), (0.12f, 6f, S), (0.3f, -5f, S), (blow, 0f))
            .ScaleX(Snout, (0f, 1f), (0.12f, 0.9f, S), (0.3f, 1.18f, S), (blow, 1f))
            .ScaleY(Snout, (0f, 1f), (0.12f, 0.86f, S), (0.3f, 1.26f, S), (blow, 1f))
            .PositionY(Cap, (0f, 0f), (0.12f, -0.02f, S), (0.3f, 0.035f, S), (blow, 0f))
            .Build();
        return Sleeper(name, ShooterLooks.IsAttacking, attack, withSnout: true);
    }

    /// <summary>The gloom mushroom: it swells and shudders while "isAttacking" is set, breathing out all round.</summary>
    public static AnimatorController Gloom(string name)
    {
        const float blow = 0.5f;
        AnimationClip attack = Clip(name, Attack, blow).Hidden(Lids, Z)
            .ScaleY(Body, (0f, 1f), (0.12f, 0.88f, S), (0.3f, 1.1f, S), (blow, 1f))
            .ScaleX(Body, (0f, 1f), (0.12f, 1.1f, S), (0.3f, 0.96f, S), (blow, 1f))
            .Angle(Cap, (0f, 0f), (0.1f, 4f), (0.2f, -4f), (0.3f, 3f), (0.4f, -2f), (blow, 0f))
            .Build();
        return Sleeper(name, ShooterLooks.IsAttacking, attack, withSnout: false);
    }

    /// <summary>
    /// The shy mushroom: it shoots like the pods, and while "isCrying" it ducks under its cap and
    /// trembles, in tears, until the flag is cleared.
    /// </summary>
    public static AnimatorController Shy(string name)
    {
        const string stalk = "stalk";
        const string head = "head";
        const string snout = "head/snout";
        const string lids = "head/lids";
        const string tears = "head/tears";
        const string cap = "cap";
        // How far the head and cap come down when the stalk shrinks to its crouch.
        const float crouch = 0.55f;
        // Head and cap are not children of the stalk, so shrinking it does not lower them; this
        // offset does, and has to change together with the crouch.
        const float drop = -0.26f;
        AnimationClip idle = ShooterMachines.Clip(name, ShooterMachines.Idle, Pace).Hidden(lids, tears, Z)
            .Swing(stalk, Pace, 2f)
            .Angle(head, (0f, -3f, S), (Pace / 2, 3f, S), (Pace, -3f))
            .Breathe(head, Pace, 0.05f, beats: 2)
            .Angle(cap, (0f, 2.5f, S), (Pace / 2, -2.5f, S), (Pace, 2.5f))
            .PositionX(cap, (0f, -0.012f, S), (Pace / 2, 0.012f, S), (Pace, -0.012f))
            .Build();
        // The snout is a child of the head, so the two squashes multiply: at 0.06 seconds its
        // width is 0.82 * 0.748, about 0.61 of rest.
        AnimationClip shot = Shot(name).Hidden(lids, tears, Z)
            .Squash(head)
            .Recoil(head, 0.03f, 6f)
            .Squash(snout, 1.4f)
            .Build();
        // Plays once, and its last keys (stalk 0.55, head -0.26, cap -0.27 and 1.12 wide) are the
        // heights and sizes the hide clip starts from; change both together or the mushroom jumps.
        // Tears are left out of the hidden parts so that they show.
        AnimationClip duck = AnimationClip.Define(name + "-" + Duck, 0.2f, loop: false).OffsetFromRest().Hidden(lids, Z)
            .ScaleY(stalk, (0f, 1f), (0.2f, crouch, S))
            .PositionY(head, (0f, 0f), (0.2f, drop, S))
            .PositionY(cap, (0f, 0f), (0.2f, drop - 0.01f, S))
            .ScaleX(cap, (0f, 1f), (0.2f, 1.12f, S))
            .Build();
        AnimationClip hide = ShooterMachines.Clip(name, Hide, 0.24f).Hidden(lids, Z)
            .ScaleY(stalk, (0f, crouch))
            .PositionY(head, (0f, drop))
            .PositionX(head, (0f, -0.012f), (0.06f, 0.012f), (0.12f, -0.012f), (0.18f, 0.012f), (0.24f, -0.012f))
            .PositionY(cap, (0f, drop - 0.01f), (0.12f, drop - 0.02f), (0.24f, drop - 0.01f))
            .PositionX(cap, (0f, 0.008f), (0.06f, -0.008f), (0.12f, 0.008f), (0.18f, -0.008f), (0.24f, 0.008f))
            .ScaleX(cap, (0f, 1.12f))
            .Build();
        AnimationClip sleep = AnimationClip.Define(name + "-" + SleepState, SleepPace, loop: true).OffsetFromRest().Hidden(tears)
            .Angle(stalk, (0f, -3f, S), (SleepPace / 2, -5f, S), (SleepPace, -3f))
            .Angle(head, (0f, -8f, S), (SleepPace / 2, -11f, S), (SleepPace, -8f))
            .PositionY(head, (0f, -0.01f, S), (SleepPace / 2, -0.025f, S), (SleepPace, -0.01f))
            .Angle(cap, (0f, -6f, S), (SleepPace / 2, -9f, S), (SleepPace, -6f))
            .PositionY(cap, (0f, -0.02f, S), (SleepPace / 2, -0.035f, S), (SleepPace, -0.02f))
            .PositionX(cap, (0f, 0.01f, S), (SleepPace / 2, 0.02f, S), (SleepPace, 0.01f))
            .Angle(snout, (0f, -14f))
            .Drift(Z, SleepPace)
            .Build();
        string sleeping = PlantSleep.SleepingFlag;
        string crying = ShooterLooks.IsCrying;
        // Ducking passes to hiding once its clip has played through, but a flag cleared midway
        // leads straight back to idle. If both conditions hold at once the end is the same, since
        // hiding leaves on the same cleared flag. Waking goes through idle, so a mushroom still
        // crying then ducks afresh.
        return Shooter(name, idle, shot).Bool(crying).Bool(sleeping)
            .State(Duck, duck)
            .State(Hide, hide)
            .State(SleepState, sleep)
            .FromAnyState(SleepState, t => t.WhenTrue(sleeping))
            .Transition(SleepState, ShooterMachines.Idle, t => t.WhenFalse(sleeping))
            .Transition(ShooterMachines.Idle, Duck, t => t.WhenTrue(crying))
            .Transition(ShootState, Duck, t => t.WhenTrue(crying))
            .Transition(Duck, Hide, t => t.ExitTime(1f))
            .Transition(Duck, ShooterMachines.Idle, t => t.WhenFalse(crying))
            .Transition(Hide, ShooterMachines.Idle, t => t.WhenFalse(crying))
            .Build();
    }

    /// <summary>
    /// Hides the imported state name of the same spelling, which is why that one is written as
    /// ShooterMachines.Idle throughout this class.
    /// </summary>
    private static AnimationClip Idle(string name, bool withSnout)
    {
        // Body and cap turn by opposite amounts at the same times, so the cap stays level while
        // the body sways. Two breaths fit in a loop: at 0.6 and 1.8 seconds the body is 1.04 tall
        // and 0.98 wide.
        AnimationClipBuilder idle = ShooterMachines.Clip(name, ShooterMachines.Idle, Pace).Hidden(Lids, Z)
            .Swing(Body, Pace, 2.5f)
            .Breathe(Body, Pace, 0.04f, beats: 2)
            .Angle(Cap, (0f, -2.5f, S), (Pace / 2, 2.5f, S), (Pace, -2.5f));
        // The returned builder is dropped, so this relies on the call changing the builder in
        // place.
        if (withSnout) idle.Breathe(Snout, Pace, 0.08f);
        return idle.Build();
    }

    // Drooping forward in slow breaths, the snout hanging.
    private static AnimationClip Sleeping(string name, bool withSnout)
    {
        // Leaves the lids unhidden, while the awake clips hide both lids and "z"; a new awake clip
        // must do so too. The "z" is fully visible from 0.42 to 2.1 of the 2.8 seconds and clear
        // at both ends, which conceals its jump back down when the loop restarts.
        AnimationClipBuilder sleep = AnimationClip.Define(name + "-" + SleepState, SleepPace, loop: true).OffsetFromRest()
            .Angle(Body, (0f, -4f, S), (SleepPace / 2, -7f, S), (SleepPace, -4f))
            .ScaleY(Body, (0f, 0.95f, S), (SleepPace / 2, 0.99f, S), (SleepPace, 0.95f))
            .ScaleX(Body, (0f, 1.03f, S), (SleepPace / 2, 1f, S), (SleepPace, 1.03f))
            .Angle(Cap, (0f, -3f, S), (SleepPace / 2, -5f, S), (SleepPace, -3f))
            .Drift(Z, SleepPace);
        if (withSnout) sleep.Angle(Snout, (0f, -12f));
        return sleep.Build();
    }

    /// <summary>
    /// The attack lasts as long as its flag holds. Sleep can be entered from any state but left
    /// only to idle, so a plant woken with its attack flag set passes through idle first.
    /// </summary>
    private static AnimatorController Sleeper(string name, string flag, AnimationClip attack, bool withSnout)
    {
        string sleeping = PlantSleep.SleepingFlag;
        return AnimatorController.Define(name).Bool(flag).Bool(sleeping)
            .State(ShooterMachines.Idle, Idle(name, withSnout))
            .State(Attack, attack)
            .State(SleepState, Sleeping(name, withSnout))
            .FromAnyState(SleepState, t => t.WhenTrue(sleeping))
            .Transition(SleepState, ShooterMachines.Idle, t => t.WhenFalse(sleeping))
            .Transition(ShooterMachines.Idle, Attack, t => t.WhenTrue(flag))
            .Transition(Attack, ShooterMachines.Idle, t => t.WhenFalse(flag))
            .Build();
    }
}
