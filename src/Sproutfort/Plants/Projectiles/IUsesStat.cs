namespace Sproutfort.Plants.Projectiles;

/// <summary>A projectile component that takes its numbers from its stat line, so its template copies nothing by hand.</summary>
public interface IUsesStat<in TStat>
{
    void Use(TStat stat);
}
