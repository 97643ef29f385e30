/*
 * Mirrors a whole schedule for BinaryFormatter by converting its waves one by one through
 * MirrorWave; a null waves array makes ConvertAll throw.
 */
using Sproutfort.Battle;

namespace Sproutfort.Tests.Serialization;

/// <summary>The reference implementation's view of <c>SaveWave</c>.</summary>
[Serializable]
internal class MirrorSaveWave
{
    public MirrorWave[] waves = [];

    public static MirrorSaveWave From(SaveWave schedule) => new() { waves = Array.ConvertAll(schedule.waves, MirrorWave.From) };

    public SaveWave ToRecord() => new() { waves = Array.ConvertAll(waves, w => w.ToRecord()) };
}
