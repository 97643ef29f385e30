using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Projectiles;

/// <summary>The plant kind a projectile flies for, so the battle's statistics credit its damage to that kind.</summary>
public sealed class ShotBy : Component
{
    public string plant = "";

    public static void Stamp(GameObject projectile, string? plant)
    {
        if (plant is not null) projectile.AddComponent<ShotBy>(s => s.plant = plant);
    }

    public static string? Of(GameObject projectile) => projectile.GetComponent<ShotBy>()?.plant;
}
