/*
 * Create prepares what the zombies of one kind and look share (part list, animator controller,
 * head and ice templates) and returns a template whose factory calls Build. Build places the
 * pictures through BuildLook, then adds the health bar, the move, health and attack components
 * chosen by gear, and the display. Figure stops after BuildLook, so it has no behaviour. The order
 * in Build matters: the later steps look up the placed parts, the bar and the named children made
 * before them.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Zombies;

/// <summary>
/// Builds the zombie templates from <see cref="ZombieKinds"/> and <see cref="ZombieRig"/>: one builder
/// for every kind and look, so the kinds differ only by their numbers, parts and pictures.
/// </summary>
public static class ZombieTemplates
{
    public const string ZombieTag = "Zombie";

    private const string Folder = "zombies/";
    /// <summary>
    /// Below the order of a zombie body in any row: with the display's default offset, row 0
    /// already gives 2 + 0 + 1000 = 1002. SetOrder leaves the shadow alone, so it keeps this value.
    /// </summary>
    private const int ShadowOrder = 900;
    private static readonly Vector3 HealthBarAt = new(0.02f, 1.72f, 0);
    /// <summary>
    /// The same height as the head joint in ZombieRig, 0.98 above the feet; change the two
    /// together.
    /// </summary>
    private static readonly Vector3 HeadOffset = new(0, 0.98f, 0);

    /// <summary>The template of a kind in its day or night look.</summary>
    public static Template Create(ZombieKind kind, bool night, ZombieClips? sounds = null)
    {
        ZombieClips clips = sounds ?? new ZombieClips();
        // The cone kind by day reads from "zombies/cone/". Shadow, burnt and ice pictures come
        // from the folder above, as they are the same for every look.
        string look = Folder + (night ? kind.NightPictures : kind.Pictures) + "/";
        IReadOnlyList<BodyPart> parts = ZombieRig.PartsOf(kind.Gear);
        // The centred pivot equals that of the newspaper part in ZombieRig, so swapping in the
        // torn picture does not shift the paper.
        Sprite? tornPaper = kind.Gear == ZombieGear.Newspaper ? ScenePictures.Sprite(look + "newspaper-torn", new Vector2(0.5f, 0.5f)) : null;
        // Made once, outside the factory below, so the zombies of this template share one
        // controller; nothing that belongs to a single zombie may be kept in it.
        AnimatorController controller = ZombieAnimations.For(kind, parts, tornPaper, clips.Angry);
        Template head = HeadTemplate(kind, look);
        Template ice = IceTrapTemplate();
        // Uses the day pictures' name for both looks, so the cone kind gives Day_cone and
        // Night_cone.
        string name = (night ? "Night" : "Day") + "_" + kind.Pictures;
        return new Template(name, () => Build(name, kind, look, parts, controller, head, ice, clips));
    }

    /// <summary>A kind's day look alone, shadow and walking body, without its behaviour: the almanac's picture of it.</summary>
    public static GameObject Figure(ZombieKind kind)
    {
        string look = Folder + kind.Pictures + "/";
        IReadOnlyList<BodyPart> parts = ZombieRig.PartsOf(kind.Gear);
        Sprite? tornPaper = kind.Gear == ZombieGear.Newspaper ? ScenePictures.Sprite(look + "newspaper-torn", new Vector2(0.5f, 0.5f)) : null;
        var figure = new GameObject("Figure_" + kind.Pictures);
        BuildLook(figure, look, parts, ZombieAnimations.For(kind, parts, tornPaper, new ZombieClips().Angry));
        return figure;
    }

    private static GameObject Build(string name, ZombieKind kind, string look, IReadOnlyList<BodyPart> parts, AnimatorController controller, Template head, Template ice, ZombieClips clips)
    {
        var zombie = new GameObject(name) { tag = ZombieTag };
        Dictionary<string, GameObject> placed = BuildLook(zombie, look, parts, controller);
        placed[ZombieRig.Body].AddComponent<Blink>();
        // Sits on the body child because it finds the Animator with GetComponent on its own
        // object, and BuildLook puts the Animator there.
        zombie.transform.Find(ZombieSpriteDisplay.BodyChild)!.gameObject.AddComponent<ZombieSpriteComtrol>();

        (GameObject bar, GameObject barValue) = HealthBars.Build(zombie.transform, HealthBarAt);
        AddBehaviour(zombie, kind, clips, head, placed, bar, barValue);
        zombie.AddComponent<AbnormalState>(a => a.icetrap = ice);
        zombie.AddComponent<ZombieSpriteDisplay>(d =>
        {
            // The display's Awake gathers only the pictures under the body child, so the bar's are
            // handed over here. As overlays they draw at the body's order plus 2.
            d.overlays = [bar.GetComponent<SpriteRenderer>()!, barValue.GetComponent<SpriteRenderer>()!];
        });
        // Only cone and bucket gear get a hat part from ZombieRig. Giving HatStages to a kind with
        // other gear would make this lookup throw.
        if (kind.HatStages is { } stages) AddArmorLook(zombie, placed[ZombieRig.Hat], look, stages, kind.Gear);
        return zombie;
    }

    /// <summary>The shadow and the animated body with its part pictures; returns the parts by path.</summary>
    private static Dictionary<string, GameObject> BuildLook(GameObject zombie, string look, IReadOnlyList<BodyPart> parts, AnimatorController controller)
    {
        GameObject shadow = Child(zombie.transform, ZombieSpriteDisplay.ShadowChild, new Vector3(0, 0.02f, 0));
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite(Folder + "shadow");
            r.sortingOrder = ShadowOrder;
        });

        GameObject body = Child(zombie.transform, ZombieSpriteDisplay.BodyChild, Vector3.Zero);
        // Keyed by the part's path, such as "body/head/hat", which is how the later steps find the
        // body, head and hat.
        Dictionary<string, GameObject> placed = BodyRig.PlaceParts(body, parts);
        // Renderers are added back to front: within one drawing order they draw in creation order.
        foreach (BodyPart part in parts)
        {
            // The sprite takes the part's own pivot, so an arm or leg turns about its joint and
            // not about the middle of its picture.
            placed[part.Path].AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(look + part.Picture, part.Pivot));
        }
        GameObject burnt = Child(body.transform, ZombieRig.Burnt, Vector3.Zero);
        burnt.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(Folder + "burnt", new Vector2(0.5f, 0.02f)));
        // Starts hidden. The display still collects it, because its search includes inactive
        // children, so row order, tint and opacity reach it as well.
        burnt.SetActive(false);
        body.AddComponent<Animator>(a => a.controller = controller);
        return placed;
    }

    /// <summary>
    /// Gear picks the classes, not the zombie type: plain, flag and cone zombies share the default
    /// branch. In each branch the Set helpers fill the common fields first, and the lines after
    /// them add or replace what is special to that gear.
    /// </summary>
    private static void AddBehaviour(GameObject zombie, ZombieKind kind, ZombieClips clips, Template head, Dictionary<string, GameObject> placed, GameObject bar, GameObject barValue)
    {
        switch (kind.Gear)
        {
            case ZombieGear.Pole:
                zombie.AddComponent<PoleZombieMove>(m =>
                {
                    SetMove(m, kind, clips);
                    // SetMove has given the starting speed, 0.30 for the pole kind; this is the
                    // slower 0.12.
                    m.walkSpeed = kind.LaterSpeed;
                });
                zombie.AddComponent<PoleZombieHealthy>(h => SetHealth(h, kind, clips, head, placed, bar, barValue));
                zombie.AddComponent<ZombieAttack>(a => SetAttack(a, kind, clips));
                break;
            case ZombieGear.Newspaper:
                zombie.AddComponent<PaperZombieMove>(m =>
                {
                    SetMove(m, kind, clips);
                    // Here the later speed is the faster one: 0.32 against the 0.12 set by
                    // SetMove.
                    m.angrySpeed = kind.LaterSpeed;
                });
                zombie.AddComponent<PaperZombieHealthy>(h =>
                {
                    SetHealth(h, kind, clips, head, placed, bar, barValue);
                    h.paperRip = clips.PaperRip;
                });
                zombie.AddComponent<PaperZombieAttack>(a =>
                {
                    SetAttack(a, kind, clips);
                    // Half the starting interval, 0.5 against 1.0, so the angry zombie bites twice
                    // as often.
                    a.angryCd = kind.LaterBiteInterval;
                });
                break;
            case ZombieGear.Bucket:
                zombie.AddComponent<ZombieMove>(m => SetMove(m, kind, clips));
                zombie.AddComponent<BucketheadZombieHealthy>(h =>
                {
                    SetHealth(h, kind, clips, head, placed, bar, barValue);
                    // Must follow SetHealth, which sets damageSound to the plain hit. The plain
                    // hit is kept in normalSound for when the bucket no longer counts.
                    h.damageSound = clips.BucketHit;
                    h.normalSound = clips.Hit;
                });
                zombie.AddComponent<ZombieAttack>(a => SetAttack(a, kind, clips));
                break;
            default:
                zombie.AddComponent<ZombieMove>(m => SetMove(m, kind, clips));
                zombie.AddComponent<ZombieHealthy>(h =>
                {
                    SetHealth(h, kind, clips, head, placed, bar, barValue);
                    // Replaces the plain hit from SetHealth, so this line too has to come second;
                    // flag and plain zombies keep the ordinary sound.
                    if (kind.Gear == ZombieGear.Cone) h.damageSound = clips.ConeHit;
                });
                zombie.AddComponent<ZombieAttack>(a => SetAttack(a, kind, clips));
                break;
        }
    }

    private static void SetMove(ZombieMove move, ZombieKind kind, ZombieClips clips)
    {
        move.speed = kind.Speed;
        move.groanSound = clips.Groan;
    }

    private static void SetHealth(ZombieHealthy health, ZombieKind kind, ZombieClips clips, Template head, Dictionary<string, GameObject> placed, GameObject bar, GameObject barValue)
    {
        // The total with the hat included: a bucket zombie's 1370 is 1100 for the bucket over the
        // plain 270.
        health.hp = kind.Hp;
        health.kind = kind.Type;
        health.lostHeadHp = kind.HeadLossHp;
        health.damageSound = clips.Hit;
        health.headOffSound = clips.HeadOff;
        health.dieSound = clips.Die;
        health.head = head;
        health.headOffset = HeadOffset;
        // The head worn on the body, as opposed to the head template above, which makes the one
        // that falls.
        health.headPart = placed[ZombieRig.Head];
        health.hpBar = bar;
        health.hpBarValue = barValue;
    }

    private static void SetAttack(ZombieAttack attack, ZombieKind kind, ZombieClips clips)
    {
        attack.atk = kind.Bite;
        attack.cd = kind.BiteInterval;
        attack.range = kind.Reach;
        attack.attackSound = clips.Bite;
    }

    private static void AddArmorLook(GameObject zombie, GameObject hat, string look, int[] stages, ZombieGear gear)
    {
        string picture = gear == ZombieGear.Cone ? "cone" : "bucket";
        string worn = gear == ZombieGear.Cone ? "-damaged" : "-dented";
        // Read from the rig so the worn pictures sit on the head exactly where the whole hat did.
        // First throws if the gear has no hat.
        Vector2 pivot = ZombieRig.PartsOf(gear).First(p => p.Path == ZombieRig.Hat).Pivot;
        zombie.AddComponent<ArmorLook>(a =>
        {
            a.hat = hat.GetComponent<SpriteRenderer>();
            a.stages = stages;
            // Two pictures go with three stage values. For the cone these are 500, 370 and 270,
            // the last being the plain health that remains without a hat.
            a.wornPictures = [ScenePictures.Sprite(look + picture + worn, pivot), ScenePictures.Sprite(look + picture + "-broken", pivot)];
        });
    }

    /// <summary>The head that tumbles off: an arc down to the lawn behind the zombie, fading as it goes.</summary>
    private static Template HeadTemplate(ZombieKind kind, string look)
    {
        Vector2 pivot = ZombieRig.PartsOf(kind.Gear).First(p => p.Path == ZombieRig.Head).Pivot;
        return new Template("ZombieHead", () =>
        {
            var head = new GameObject("ZombieHead");
            head.transform.localAngle = -25f;
            head.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(look + "head", pivot));
            head.AddComponent<JumpBy>(j =>
            {
                // From a start 0.98 above the feet, the drop of 0.9 ends at 0.08, just over the
                // lawn.
                j.offset = new Vector3(0.35f, -0.9f, 0);
                j.height = 0.3f;
                j.time = 0.6f;
            });
            // Much longer than the 0.6 second jump, so the head is still visible when it lands.
            head.AddComponent<FadeOut>(f => f.time = 2.6f);
            return head;
        });
    }

    /// <summary>The see-through block of ice that stands over a frozen zombie, its foot on the zombie's feet.</summary>
    private static Template IceTrapTemplate() => new("IceTrap", () =>
    {
        var ice = new GameObject("IceTrap");
        ice.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(Folder + "ice-trap", new Vector2(0.5f, 0f)));
        return ice;
    });

    private static GameObject Child(Transform parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        // The position is set after parenting and is local, so it is measured from the parent's
        // origin.
        child.transform.SetParent(parent, worldPositionStays: false);
        child.transform.localPosition = at;
        return child;
    }
}
