using Sproutfort.Battle.Contracts;

namespace Sproutfort.Plants.Projectiles;

/// <summary>The snow pea: it also slows the zombie it hits; each hit restarts the slow-down.</summary>
public sealed class SnowBullet : Bullet
{
    /// <summary>The speed factor given to the zombie.</summary>
    public float downRatio;

    /// <summary>Seconds the slow-down lasts.</summary>
    public float effectiveTime;

    protected override void HitEffect()
    {
        base.HitEffect();
        // Only a hit has a target: a snow pea leaving the screen slows nobody.
        if (target != null) target.GetComponent<ISlowable>()?.SpeedDown(effectiveTime, downRatio);
    }
}
