using System.Formats.Nrbf;
using Sproutfort.Serialization;

namespace Sproutfort.Battle.Schedules;

/// <summary>Reads and writes a stage's <see cref="SaveWave"/> schedule as MS-NRBF.</summary>
public static class SaveWaveCodec
{
    private const string EnumValueMember = "value__";

    private static readonly NrbfClassLayout SaveWaveLayout = new(
        RecordNames.SaveWave,
        NrbfMember.Class(nameof(SaveWave.waves), RecordNames.Wave + "[]"));

    private static readonly NrbfClassLayout WaveLayout = new(
        RecordNames.Wave,
        NrbfMember.Primitive(nameof(Wave.isLargeWave), NrbfPrimitiveType.Boolean),
        NrbfMember.Primitive(nameof(Wave.percentage), NrbfPrimitiveType.Single),
        NrbfMember.Class(nameof(Wave.zombieData), RecordNames.WaveData + "[]"));

    private static readonly NrbfClassLayout DataLayout = new(
        RecordNames.WaveData,
        NrbfMember.Class(nameof(Wave.Data.zombieType), RecordNames.ZombieType),
        NrbfMember.Primitive(nameof(Wave.Data.count), NrbfPrimitiveType.UInt32));

    // Enumeration values travel as instances of a class whose one member holds the underlying value.
    private static readonly NrbfClassLayout ZombieTypeLayout = new(
        RecordNames.ZombieType,
        NrbfMember.Primitive(EnumValueMember, NrbfPrimitiveType.Int32));

    /// <summary>
    /// Writes <paramref name="schedule"/> as one stream, laid out as the reference implementation
    /// lays out these types: the waves array with each wave inline, then each wave's zombie array
    /// in turn. The stream is left open.
    /// </summary>
    /// <exception cref="ArgumentException">The waves array or a wave's zombie array is null.</exception>
    public static void Write(Stream output, SaveWave schedule)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(schedule);
        Wave[] waves = schedule.waves
            ?? throw new ArgumentException("waves is null.", nameof(schedule));
        for (int i = 0; i < waves.Length; i++)
        {
            if (waves[i].zombieData is null)
            {
                throw new ArgumentException($"waves[{i}].zombieData is null.", nameof(schedule));
            }
        }

        var writer = new NrbfWriter(output);
        int rootId = writer.NextObjectId();
        writer.WriteHeader(rootId);
        int library = writer.WriteLibrary(RecordNames.Library);
        writer.WriteClass(rootId, SaveWaveLayout, library);
        int wavesId = writer.NextObjectId();
        writer.WriteMemberReference(wavesId);

        // Waves are value types, so they sit inline in their array (negative ids, as the
        // reference writes them); their zombie arrays are objects of their own that follow.
        writer.WriteClassArray(wavesId, waves.Length, RecordNames.Wave, library);
        var dataIds = new int[waves.Length];
        for (int i = 0; i < waves.Length; i++)
        {
            writer.WriteClass(-writer.NextObjectId(), WaveLayout, library);
            writer.WriteBoolean(waves[i].isLargeWave);
            writer.WriteSingle(waves[i].percentage);
            dataIds[i] = writer.NextObjectId();
            writer.WriteMemberReference(dataIds[i]);
        }

        for (int i = 0; i < waves.Length; i++)
        {
            Wave.Data[] zombies = waves[i].zombieData;
            writer.WriteClassArray(dataIds[i], zombies.Length, RecordNames.WaveData, library);
            foreach (Wave.Data entry in zombies)
            {
                writer.WriteClass(-writer.NextObjectId(), DataLayout, library);
                writer.WriteClass(-writer.NextObjectId(), ZombieTypeLayout, library);
                writer.WriteInt32((int)entry.zombieType);
                writer.WriteUInt32(entry.count);
            }
        }

        writer.WriteMessageEnd();
    }

    /// <summary>
    /// Reads one <see cref="SaveWave"/> from any library's stream. Zombie kinds outside the
    /// enumeration are kept as they are: the wave workflow reports them when it spawns.
    /// </summary>
    /// <exception cref="SaveFormatException">The stream is truncated, garbled or holds other records.</exception>
    public static SaveWave Read(Stream input) =>
        NrbfReading.ReadRoot(input, RecordNames.SaveWave, root => new SaveWave
        {
            waves = Array.ConvertAll(
                NrbfReading.GetClassArray(root, nameof(SaveWave.waves), RecordNames.Wave),
                ReadWave),
        });

    private static Wave ReadWave(ClassRecord wave) => new()
    {
        isLargeWave = NrbfReading.GetBoolean(wave, nameof(Wave.isLargeWave)),
        percentage = NrbfReading.GetSingle(wave, nameof(Wave.percentage)),
        zombieData = Array.ConvertAll(
            NrbfReading.GetClassArray(wave, nameof(Wave.zombieData), RecordNames.WaveData),
            ReadData),
    };

    private static Wave.Data ReadData(ClassRecord data) => new()
    {
        zombieType = (ZombieType)NrbfReading.GetInt32(
            NrbfReading.GetClass(data, nameof(Wave.Data.zombieType), RecordNames.ZombieType),
            EnumValueMember),
        count = NrbfReading.GetUInt32(data, nameof(Wave.Data.count)),
    };
}
