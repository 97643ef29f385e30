using System.Globalization;

namespace Sproutfort.Battle;

/// <summary>One wave of a stage's schedule. A value type: stage files store waves inline in their array.</summary>
/// <remarks>Two waves are equal when their flags, percentages and zombie lists are, entry by entry.</remarks>
[Serializable]
public struct Wave : IEquatable<Wave>
{
    /// <summary>A huge wave: the workflow waits for a clear lawn before spawning it.</summary>
    public bool isLargeWave;

    /// <summary>The share of the level's play time (0 to 1) at which the wave spawns.</summary>
    public float percentage;

    /// <summary>The zombies of the wave, in spawning order.</summary>
    public Data[] zombieData;

    public readonly bool Equals(Wave other) =>
        isLargeWave == other.isLargeWave
        && percentage.Equals(other.percentage)
        && new ReadOnlySpan<Data>(zombieData).SequenceEqual(other.zombieData, EqualityComparer<Data>.Default);

    public override readonly bool Equals(object? obj) => obj is Wave other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(isLargeWave, percentage, zombieData?.Length ?? 0);

    /// <summary>Readable in test failures, e.g. "huge 0.5: 1 FlagZombie, 4 Zombie1".</summary>
    public override readonly string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{(isLargeWave ? "huge" : "wave")} {percentage:R}: {string.Join(", ", zombieData ?? [])}");

    /// <summary>How many zombies of one kind a wave spawns.</summary>
    [Serializable]
    public struct Data
    {
        /// <summary>The kind of zombie.</summary>
        public ZombieType zombieType;

        /// <summary>How many of this kind are spawned; 0 spawns none.</summary>
        public uint count;

        public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{count} {zombieType}");
    }
}
