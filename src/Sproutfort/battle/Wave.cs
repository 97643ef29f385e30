namespace Sproutfort.Battle;

/// <summary>One wave of a stage's schedule. A value type: stage files store waves inline in their array.</summary>
[Serializable]
public struct Wave
{
    /// <summary>A huge wave: the workflow waits for a clear lawn before spawning it.</summary>
    public bool isLargeWave;

    /// <summary>The share of the level's play time (0 to 1) at which the wave spawns.</summary>
    public float percentage;

    /// <summary>The zombies of the wave, in spawning order.</summary>
    public Data[] zombieData;

    /// <summary>How many zombies of one kind a wave spawns.</summary>
    [Serializable]
    public struct Data
    {
        /// <summary>The kind of zombie.</summary>
        public ZombieType zombieType;

        /// <summary>How many of this kind are spawned; 0 spawns none.</summary>
        public uint count;
    }
}
