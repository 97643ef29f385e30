using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Shooters;

/// <summary>A shooter whose body winds up before each projectile leaves (the puff and the sling).</summary>
public sealed class PlantShootAttack : PlantShoot
{
    public const string AttackFlag = "isAttack";

    /// <summary>Seconds of wind-up before each projectile.</summary>
    public float attackInterval;

    public Animator? anim;

    public override IEnumerator Shoot()
    {
        Vector3 at = MuzzlePosition;
        foreach (Template bullet in bullets)
        {
            anim?.SetBool(AttackFlag, true);
            yield return new WaitForSeconds(attackInterval);
            Launch(bullet, at, Row);
            yield return new WaitForSeconds(interval);
            anim?.SetBool(AttackFlag, false);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        anim = BodyAnimator();
    }
}
