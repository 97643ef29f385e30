using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>The fume mushroom: a puff along its row that reaches every zombie in it.</summary>
public sealed class BigNightShroom : PuffShooter
{
    protected override bool IsZombieInReach() => IsZombieAhead(Row);

    protected override void MakePuff(Template puff, Vector3 at)
    {
        FumeShroomBullet? fume = Make(puff, at, ProjectileDrawing.OrderOfRow(Row)).GetComponent<FumeShroomBullet>();
        if (fume != null) fume.row = Row;
    }
}
