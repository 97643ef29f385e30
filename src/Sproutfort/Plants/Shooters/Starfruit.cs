using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>The star shooter: when a zombie of any row is near, five stars leave in five directions.</summary>
public sealed class Starfruit : VolleyShooter
{
    /// <summary>Back, up, down and the two forward diagonals.</summary>
    public static readonly Vector3[] FiveWays = [new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(1, 1, 0), new(1, -1, 0)];

    // Stars cross rows, so they are drawn over every row.
    private static readonly int StarOrder = ProjectileDrawing.OrderOfRow(StageMap.ROW_MAX);

    public Template? bullet;

    /// <summary>The stars' directions, of length 1 once the plant is made.</summary>
    public Vector3[] direction = FiveWays;

    public override IEnumerator Shoot()
    {
        if (bullet is null) yield break;
        Vector3 at = MuzzlePosition;
        foreach (Vector3 way in direction)
        {
            StartBullet? star = Make(bullet, at, StarOrder).GetComponent<StartBullet>();
            if (star != null) star.direction = way;
        }
    }

    protected override bool IsZombieInReach() => IsZombieNear();

    protected override void Awake()
    {
        base.Awake();
        direction = direction.Select(way => way == Vector3.Zero ? way : Vector3.Normalize(way)).ToArray();
    }
}
