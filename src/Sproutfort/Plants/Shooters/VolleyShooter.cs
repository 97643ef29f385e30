using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Shooters;

/// <summary>
/// A shooter that waits out its cool-down and then, as soon as a zombie is in reach, starts a
/// volley. The cool-down runs from the volley's start, whatever became of the zombie.
/// </summary>
public abstract class VolleyShooter : Shooter
{
    /// <summary>Where projectiles appear, relative to the plant.</summary>
    public Vector3 bulletOffset;

    /// <summary>Seconds of cool-down left.</summary>
    public float cdTime;

    /// <summary>The volley, a timed sequence that ends with the plant.</summary>
    public abstract IEnumerator Shoot();

    protected abstract bool IsZombieInReach();

    protected Vector3 MuzzlePosition => transform.position + bulletOffset;

    protected override void Update()
    {
        if (!CooledDown(ref cdTime)) return;
        if (!IsZombieInReach()) return;
        StartCoroutine(Shoot(), nameof(Shoot));
        cdTime = cd;
    }
}
