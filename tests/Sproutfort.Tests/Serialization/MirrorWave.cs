/*
 * Converts a wave and its zombie entries to and from the structs that BinaryFormatter handles.
 */
using Sproutfort.Battle;

namespace Sproutfort.Tests.Serialization;

/// <summary>The reference implementation's view of <c>Wave</c>: a value type, like the record.</summary>
[Serializable]
internal struct MirrorWave
{
    public bool isLargeWave;
    public float percentage;
    public Data[] zombieData;

    /// <summary>
    /// The cast between the enumerations keeps the bare number, so an unknown kind such as 99
    /// survives both ways. A wave whose zombieData is null, as in a default struct, makes
    /// ConvertAll throw.
    /// </summary>
    public static MirrorWave From(Wave wave) => new()
    {
        isLargeWave = wave.isLargeWave,
        percentage = wave.percentage,
        zombieData = Array.ConvertAll(wave.zombieData, d => new Data { zombieType = (MirrorZombieType)d.zombieType, count = d.count }),
    };

    public readonly Wave ToRecord() => new()
    {
        isLargeWave = isLargeWave,
        percentage = percentage,
        zombieData = Array.ConvertAll(zombieData, d => new Wave.Data { zombieType = (ZombieType)d.zombieType, count = d.count }),
    };

    /// <summary>The reference implementation's view of <c>Wave.Data</c>.</summary>
    [Serializable]
    public struct Data
    {
        public MirrorZombieType zombieType;
        public uint count;
    }
}
