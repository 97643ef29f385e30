namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// Splits one frame's travel into steps no longer than a reach, so a fast mover in a slow frame
/// (frames may last up to a third of a second) still passes every zombie within that reach.
/// </summary>
public static class Travel
{
    public static int Steps(float distance, float reach)
    {
        if (reach <= 0f || distance <= reach) return 1;
        return (int)MathF.Ceiling(distance / reach);
    }
}
