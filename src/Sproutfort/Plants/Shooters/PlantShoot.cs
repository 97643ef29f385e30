using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Shooters;

/// <summary>The ordinary shooter: a volley of its projectiles in order along its row; two make the double shooter.</summary>
public class PlantShoot : VolleyShooter
{
    /// <summary>The projectiles of one volley, fired in this order.</summary>
    public List<Template> bullets = new();

    /// <summary>Seconds after each projectile of a volley.</summary>
    public float interval;

    public override IEnumerator Shoot()
    {
        // Taken once: the volley leaves from where it began.
        Vector3 at = MuzzlePosition;
        foreach (Template bullet in bullets)
        {
            Launch(bullet, at, Row);
            yield return new WaitForSeconds(interval);
        }
    }

    protected override bool IsZombieInReach() => IsZombieAhead(Row);
}
