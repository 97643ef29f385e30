using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>The gloom mushroom: a ring of fume all round it, through every row in reach.</summary>
public sealed class DemonShroom : PuffShooter
{
    protected override bool IsZombieInReach() => IsZombieNear();

    // The ring's picture (its child "bullet") is drawn just over the plants of the mushroom's row.
    protected override void MakePuff(Template puff, Vector3 at) => Make(puff, at, ProjectileDrawing.OrderOfRow(Row));
}
