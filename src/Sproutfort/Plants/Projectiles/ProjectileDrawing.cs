using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Plants.Projectiles;

/// <summary>Drawing order of projectiles: just over the plants of their row, all pictures of one projectile alike.</summary>
public static class ProjectileDrawing
{
    public static int OrderOfRow(int row) => 1000 * row + 1001;

    public static void SetOrder(GameObject projectile, int order)
    {
        foreach (SpriteRenderer picture in projectile.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) picture.sortingOrder = order;
    }

    public static int OrderOf(GameObject projectile) =>
        projectile.GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.sortingOrder ?? 0;
}
