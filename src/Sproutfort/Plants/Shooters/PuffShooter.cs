using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Shooters;

/// <summary>A mushroom that breathes out a puff which acts once where it appears; the body shows the effort for a while.</summary>
public abstract class PuffShooter : VolleyShooter
{
    public const string AttackingFlag = "isAttacking";

    public Template? bullet;

    /// <summary>Seconds the body shows the attack.</summary>
    public float attackTime;

    public Animator? animator;

    public override IEnumerator Shoot()
    {
        if (bullet is null) yield break;
        MakePuff(bullet, MuzzlePosition);
        animator?.SetBool(AttackingFlag, true);
        yield return new WaitForSeconds(attackTime);
        animator?.SetBool(AttackingFlag, false);
    }

    protected abstract void MakePuff(Template puff, Vector3 at);

    protected override void Awake()
    {
        base.Awake();
        animator = BodyAnimator();
    }
}
