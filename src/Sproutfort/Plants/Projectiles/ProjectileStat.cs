using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// The numbers of a flying projectile: its look, its damage, speed in world units per second, reach
/// ahead, life in seconds (0: until it hits or leaves the screen) and the picture of its splash, if
/// it has one.
/// </summary>
public sealed record ProjectileStat(PlantLook Look, int Atk, float Speed, float Range, float Life = 0f, string? Splash = null);
