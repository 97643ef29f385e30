/*
 * Holds the effects as lazily rendered clips: a private field ties a name, a loudness level and a
 * recipe method together, and a matching property hands out the finished audio. Static
 * initializers run in textual order, so Clips must stay below the fields it lists, and All below
 * Clips, or they would read nulls. A new effect needs a field, a property and an entry in Clips.
 * Without the entry it still plays, but All has no warm-up step for it and the render falls on its
 * first use.
 */
using Sproutfort.Engine.Audio;

namespace Sproutfort.Audio;

/// <summary>
/// The game's sound effects, each rendered on first use and kept. Levels follow <see cref="ClipLevel"/>:
/// the more often a sound plays, the quieter it is made.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// The recipe is passed as a method group, so nothing is synthesized when this class
    /// initializes. The clip's name comes from the public property through nameof, so renaming the
    /// property renames the clip too.
    /// </summary>
    private static readonly CachedClip buttonClick = new(nameof(ButtonClick), ClipLevel.Feedback, InterfaceSounds.ButtonClick);
    private static readonly CachedClip cardPick = new(nameof(CardPick), ClipLevel.Feedback, InterfaceSounds.CardPick);
    private static readonly CachedClip cardDenied = new(nameof(CardDenied), ClipLevel.Feedback, InterfaceSounds.CardDenied);
    /// <summary>
    /// Sixteen ticks 0.075 s apart make a 1.2 s clip. The last tick starts at 1.125 s and its
    /// longest layer is 0.03 s, so the loop joins in silence. The even count also keeps the
    /// 2300/1900 Hz alternation unbroken across the join.
    /// </summary>
    private static readonly CachedClip slotSpin = new(nameof(SlotSpin), ClipLevel.Repeated, InterfaceSounds.SlotSpin);
    private static readonly CachedClip slotWin = new(nameof(SlotWin), ClipLevel.Feedback, InterfaceSounds.SlotWin);

    private static readonly CachedClip plantPlaced = new(nameof(PlantPlaced), ClipLevel.Feedback, GardenSounds.PlantPlaced);
    private static readonly CachedClip shovelDig = new(nameof(ShovelDig), ClipLevel.Feedback, GardenSounds.ShovelDig);
    private static readonly CachedClip sunAppears = new(nameof(SunAppears), ClipLevel.Repeated, GardenSounds.SunAppears);
    private static readonly CachedClip sunCollected = new(nameof(SunCollected), ClipLevel.Feedback, GardenSounds.SunCollected);
    private static readonly CachedClip mineArm = new(nameof(MineArm), ClipLevel.Repeated, GardenSounds.MineArm);
    /// <summary>
    /// Event is the level for rare, big moments, shared with mowerStart and frostBurst. The recipe
    /// soft-clips its summed layers, but only after the rumble is mixed in at 1.8 gain.
    /// </summary>
    private static readonly CachedClip explosion = new(nameof(Explosion), ClipLevel.Event, GardenSounds.Explosion);
    private static readonly CachedClip mowerStart = new(nameof(MowerStart), ClipLevel.Event, GardenSounds.MowerStart);

    private static readonly CachedClip chomp = new(nameof(Chomp), ClipLevel.Feedback, PlantSounds.Chomp);
    private static readonly CachedClip pearPounce = new(nameof(PearPounce), ClipLevel.Feedback, PlantSounds.PearPounce);
    private static readonly CachedClip frostBurst = new(nameof(FrostBurst), ClipLevel.Event, PlantSounds.FrostBurst);

    /// <summary>
    /// Constant, shared only with mazePellet, is for sounds that come in long streams; the pea hits
    /// are less frequent and sit at Repeated.
    /// </summary>
    private static readonly CachedClip peaShoot = new(nameof(PeaShoot), ClipLevel.Constant, PeaSounds.PeaShoot);
    private static readonly CachedClip peaHit = new(nameof(PeaHit), ClipLevel.Repeated, PeaSounds.PeaHit);
    private static readonly CachedClip frozenPeaHit = new(nameof(FrozenPeaHit), ClipLevel.Repeated, PeaSounds.FrozenPeaHit);
    private static readonly CachedClip firePeaHit = new(nameof(FirePeaHit), ClipLevel.Repeated, PeaSounds.FirePeaHit);

    private static readonly CachedClip zombieBite = new(nameof(ZombieBite), ClipLevel.Repeated, ZombieSounds.ZombieBite);
    private static readonly CachedClip groan1 = new(nameof(Groan1), ClipLevel.Repeated, ZombieSounds.Groan1);
    private static readonly CachedClip groan2 = new(nameof(Groan2), ClipLevel.Repeated, ZombieSounds.Groan2);
    private static readonly CachedClip groan3 = new(nameof(Groan3), ClipLevel.Repeated, ZombieSounds.Groan3);
    private static readonly CachedClip headFallsOff = new(nameof(HeadFallsOff), ClipLevel.Feedback, ZombieSounds.HeadFallsOff);
    private static readonly CachedClip zombieDies = new(nameof(ZombieDies), ClipLevel.Feedback, ZombieSounds.ZombieDies);
    private static readonly CachedClip bucketHit = new(nameof(BucketHit), ClipLevel.Repeated, ZombieSounds.BucketHit);
    private static readonly CachedClip coneHit = new(nameof(ConeHit), ClipLevel.Repeated, ZombieSounds.ConeHit);

    private static readonly CachedClip boxPush = new(nameof(BoxPush), ClipLevel.Feedback, PuzzleSounds.BoxPush);
    private static readonly CachedClip puzzleSolved = new(nameof(PuzzleSolved), ClipLevel.Feedback, PuzzleSounds.PuzzleSolved);

    private static readonly CachedClip mazePellet = new(nameof(MazePellet), ClipLevel.Constant, MazeSounds.MazePellet);
    private static readonly CachedClip ghostEaten = new(nameof(GhostEaten), ClipLevel.Feedback, MazeSounds.GhostEaten);
    private static readonly CachedClip mazeDeath = new(nameof(MazeDeath), ClipLevel.Feedback, MazeSounds.MazeDeath);

    /// <summary>
    /// The body is evaluated on each read, so the clip is rendered when first asked for and later
    /// reads get the kept one.
    /// </summary>
    public static AudioClip ButtonClick => buttonClick.Clip;

    /// <summary>A seed card picked up.</summary>
    public static AudioClip CardPick => cardPick.Clip;

    /// <summary>A seed card that cannot be picked: too little sun, or still recharging.</summary>
    public static AudioClip CardDenied => cardDenied.Clip;

    /// <summary>The reels turning; loops seamlessly for as long as they spin.</summary>
    public static AudioClip SlotSpin => slotSpin.Clip;

    /// <summary>
    /// Four bells start 0.09 s apart, at 0, 0.09, 0.18 and 0.27 s, with gains rising from 0.6 to
    /// 0.9 so the top note lands strongest.
    /// </summary>
    public static AudioClip SlotWin => slotWin.Clip;

    public static AudioClip PlantPlaced => plantPlaced.Clip;

    /// <summary>
    /// The four soil crunches fade as they go, with gains 0.9, 0.72, 0.54 and 0.36, before a low
    /// thump at 0.25 s.
    /// </summary>
    public static AudioClip ShovelDig => shovelDig.Clip;

    /// <summary>A sun falls from the sky or a sun plant makes one.</summary>
    public static AudioClip SunAppears => sunAppears.Clip;

    /// <summary>
    /// The second note enters at 0.075 s, before the 0.09 s first note has ended, so the two
    /// overlap slightly instead of leaving a gap.
    /// </summary>
    public static AudioClip SunCollected => sunCollected.Clip;

    /// <summary>A potato mine has come up and is ready.</summary>
    public static AudioClip MineArm => mineArm.Clip;

    public static AudioClip Explosion => explosion.Clip;

    /// <summary>
    /// The gap between engine thumps shrinks by 7% each time, from 0.11 s to 0.102 s and so on, and
    /// stops at 0.028 s after about 1.2 s. Thump loudness fades over the last 0.3 s.
    /// </summary>
    public static AudioClip MowerStart => mowerStart.Clip;

    /// <summary>The snapping plant swallows a zombie.</summary>
    public static AudioClip Chomp => chomp.Clip;

    /// <summary>The pear leaps onto a zombie.</summary>
    public static AudioClip PearPounce => pearPounce.Clip;

    /// <summary>The frost mushroom goes off and the lawn freezes.</summary>
    public static AudioClip FrostBurst => frostBurst.Clip;

    public static AudioClip PeaShoot => peaShoot.Clip;

    public static AudioClip PeaHit => peaHit.Clip;

    public static AudioClip FrozenPeaHit => frozenPeaHit.Clip;

    public static AudioClip FirePeaHit => firePeaHit.Clip;

    public static AudioClip ZombieBite => zombieBite.Clip;

    /// <summary>
    /// The three groans are separate clips with their own recipes; nothing here picks between them,
    /// so the caller chooses.
    /// </summary>
    public static AudioClip Groan1 => groan1.Clip;

    public static AudioClip Groan2 => groan2.Clip;

    public static AudioClip Groan3 => groan3.Clip;

    public static AudioClip HeadFallsOff => headFallsOff.Clip;

    public static AudioClip ZombieDies => zombieDies.Clip;

    public static AudioClip BucketHit => bucketHit.Clip;

    public static AudioClip ConeHit => coneHit.Clip;

    public static AudioClip BoxPush => boxPush.Clip;

    public static AudioClip PuzzleSolved => puzzleSolved.Clip;

    public static AudioClip MazePellet => mazePellet.Clip;

    public static AudioClip GhostEaten => ghostEaten.Clip;

    public static AudioClip MazeDeath => mazeDeath.Clip;

    /// <summary>Every effect.</summary>
    public static IReadOnlyList<CachedClip> Clips { get; } =
    [
        buttonClick, cardPick, cardDenied, slotSpin, slotWin,
        plantPlaced, shovelDig, sunAppears, sunCollected, mineArm, explosion, mowerStart,
        chomp, pearPounce, frostBurst,
        peaShoot, peaHit, frozenPeaHit, firePeaHit,
        zombieBite, groan1, groan2, groan3, headFallsOff, zombieDies, bucketHit, coneHit,
        boxPush, puzzleSolved,
        mazePellet, ghostEaten, mazeDeath,
    ];

    /// <summary>One preparation step per effect, each rendering it into the cache.</summary>
    public static IReadOnlyList<Action> All { get; } = [.. Clips.Select(clip => (Action)clip.Warm)];
}
