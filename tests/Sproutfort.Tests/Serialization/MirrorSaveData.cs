/*
 * Stands in for SaveData when BinaryFormatter writes or reads a stream, handing the array over by
 * reference in both directions.
 */
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Serialization;

/// <summary>The reference implementation's view of <c>SaveData</c>.</summary>
[Serializable]
internal class MirrorSaveData
{
    public int[] levelCompleted = [];

    public static MirrorSaveData From(SaveData data) => new() { levelCompleted = data.levelCompleted };

    public SaveData ToRecord() => new() { levelCompleted = levelCompleted };
}
