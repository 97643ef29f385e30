/*
 * Builds a wave holding one zombie entry; by default that is a single Zombie1 in a wave that is
 * not large.
 */
using Sproutfort.Battle;

namespace Sproutfort.Tests.Battle;

/// <summary>Small hand-made schedules.</summary>
public static class Waves
{
    public static Wave Of(float percentage, bool huge = false, ZombieType type = ZombieType.Zombie1, uint count = 1) => new()
    {
        isLargeWave = huge,
        percentage = percentage,
        zombieData = [new Wave.Data { zombieType = type, count = count }],
    };
}
