using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// The numbers of a puff that acts once where it appears: its look, its damage to each zombie in
/// reach, the reach (a row length for the fume, a radius for the gloom) and how long it is seen.
/// </summary>
public sealed record PuffStat(PlantLook Look, int Atk, float Reach, float Life);
