using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>
/// A plant that fights by making projectiles. The copy in the player's hand does nothing: the
/// component is off until the plant has been put on the lawn.
/// </summary>
public abstract class Shooter : Component, IAfterGrowHandler
{
    /// <summary>The trigger of a body that squashes as it shoots.</summary>
    public const string ShootTrigger = "shoot";

    /// <summary>Seconds from one volley to the next.</summary>
    public float cd;

    /// <summary>Reach in world units.</summary>
    public float range;

    public AudioClip? shootSound;

    public PlantGrow? grow;

    public SearchZombie? search;

    private Animator? body;
    private int lastShotFrame = -1;

    public void AfterGrow() => enabled = true;

    /// <summary>The plant's lawn row; -1 (no zombies) before it has one.</summary>
    protected int Row => grow?.row ?? -1;

    /// <summary>A zombie of <paramref name="row"/> stands 0 to <see cref="range"/> ahead of the plant.</summary>
    protected bool IsZombieAhead(int row) => search != null && search.IsZombieInRange(row, 0, range);

    /// <summary>A zombie of any row stands within the straight distance <see cref="range"/>.</summary>
    protected bool IsZombieNear() => search != null && search.IsZombieInRange(range);

    /// <summary>Counts a cool-down down by the frame time; true once it has run out.</summary>
    protected static bool CooledDown(ref float cdTime)
    {
        if (cdTime <= 0f) return true;
        cdTime -= Time.deltaTime;
        return false;
    }

    /// <summary>A projectile flying in <paramref name="row"/>, drawn just over that row's plants.</summary>
    protected GameObject Launch(Template bullet, Vector3 at, int row)
    {
        GameObject projectile = Make(bullet, at, ProjectileDrawing.OrderOfRow(row));
        Bullet? flight = projectile.GetComponent<Bullet>();
        if (flight != null) flight.row = row;
        return projectile;
    }

    protected GameObject Make(Template bullet, Vector3 at, int order)
    {
        GameObject projectile = bullet.Instantiate(at);
        ShotBy.Stamp(projectile, name);
        ProjectileDrawing.SetOrder(projectile, order);
        Shot();
        return projectile;
    }

    protected Animator? BodyAnimator() => transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();

    protected override void Awake()
    {
        grow = GetComponent<PlantGrow>();
        search = GetComponent<SearchZombie>();
        body = BodyAnimator();
        enabled = false;
    }

    // Projectiles made together (the thistle's three) squash the body and sound once.
    private void Shot()
    {
        if (lastShotFrame == Time.frameCount) return;
        lastShotFrame = Time.frameCount;
        if (HasShootTrigger(body)) body!.SetTrigger(ShootTrigger);
        SoundEffects.Play(shootSound);
    }

    private static bool HasShootTrigger(Animator? animator) =>
        animator?.controller?.parameters.Any(p => p.name == ShootTrigger && p.type == AnimatorParameterType.Trigger) == true;
}
