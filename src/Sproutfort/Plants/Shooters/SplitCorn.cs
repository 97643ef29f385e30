/*
 * Shoots forwards and backwards from two offsets, with Update counting and testing each side by
 * itself, so one frame can fire both ways. A side that is ready but finds no zombie stays ready
 * and fires on the first frame one is in reach.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>The split shooter: one mouth each way along its row, each with its own cool-down.</summary>
public sealed class SplitCorn : Shooter
{
    public Template? bullet;

    public Vector3 rightOffset;

    public Vector3 leftOffset;

    public float rightCdTime;

    public float leftCdTime;

    public void RightShoot()
    {
        if (bullet is not null) Launch(bullet, transform.position + rightOffset, Row);
    }

    public void LeftShoot()
    {
        if (bullet is null) return;
        Launch(bullet, transform.position + leftOffset, Row).GetComponent<Bullet>()?.Reverse();
    }

    protected override void Update()
    {
        if (CooledDown(ref rightCdTime) && IsZombieAhead(Row))
        {
            RightShoot();
            rightCdTime = cd;
        }
        if (CooledDown(ref leftCdTime) && IsZombieBehind())
        {
            LeftShoot();
            leftCdTime = cd;
        }
    }

    /// <summary>
    /// Distances count forwards, so with a range of 5 this searches from -5 to 0.
    /// </summary>
    private bool IsZombieBehind() => search != null && search.IsZombieInRange(Row, -range, 0);
}
