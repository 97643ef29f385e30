/*
 * Checks SaveWaveCodec in three ways: BinaryFormatter reads what the codec wrote, the codec reads
 * what BinaryFormatter wrote, and the codec reads its own output. The schedules are compared as
 * text through the Text helper, after ToRecord has turned a mirror back into a record. Write,
 * Schedule and Wave are internal because DamagedStreamTests builds its sound schedule with them.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Serialization;

namespace Sproutfort.Tests.Serialization;

public class SaveWaveCodecTests
{
    private static readonly Dictionary<string, SaveWave> Schedules = new()
    {
        ["typical stage"] = Schedule(
            Wave(false, 0.1f, (ZombieType.Zombie1, 1)),
            Wave(false, 0.35f, (ZombieType.Zombie1, 2), (ZombieType.ConeheadZombie, 1)),
            Wave(true, 0.5f, (ZombieType.FlagZombie, 1), (ZombieType.BucketheadZombie, 2), (ZombieType.Zombie2, 3)),
            Wave(false, 0.7f, (ZombieType.NewspaperZombie, 2), (ZombieType.PoleVaultingZombie, 1)),
            Wave(true, 1f, (ZombieType.FlagZombie, 1), (ZombieType.BucketheadZombie, 4))),
        ["no waves"] = Schedule(),
        ["waves that spawn nothing"] = Schedule(
            Wave(false, 0.2f),
            Wave(true, 0.6f, (ZombieType.Zombie1, 0), (ZombieType.ConeheadZombie, 0))),
        // Unknown kinds must survive reading (the workflow reports them), and counts above
        // Int32.MaxValue show the member really is unsigned.
        ["values at the edges"] = Schedule(
            Wave(false, 0f, ((ZombieType)99, uint.MaxValue), ((ZombieType)(-1), 0x8000_0000u)),
            Wave(true, 0.33333334f, (ZombieType.PoleVaultingZombie, 1)),
            Wave(false, 1.0000001f)),
    };

    public static TheoryData<string> ScheduleNames => new(Schedules.Keys);

    public static TheoryData<string, string?> ReferenceStreams => ReferenceFormatter.UnderEachLibrary(Schedules.Keys);

    [Theory]
    [MemberData(nameof(ScheduleNames))]
    public void Reference_reads_our_stream(string name)
    {
        SaveWave schedule = Schedules[name];

        var mirror = ReferenceFormatter.Deserialize<MirrorSaveWave>(Write(schedule), out var libraries);

        // Text renders the values in full, so the first edge wave becomes "wave 0: 99 x4294967295,
        // -1 x2147483648". The R format keeps neighbouring floats such as 1 and 1.0000001 apart.
        Assert.Equal(Text(schedule), Text(mirror.ToRecord()));
        // Assert.All passes on an empty list, so this line makes sure the binder was asked at all.
        Assert.NotEmpty(libraries);
        // A schedule can hold several class records, so the library may be seen more than once;
        // what counts is that the name is the same each time.
        Assert.All(libraries, library => Assert.Equal(RecordNames.Library, library));
    }

    /// <summary>
    /// Four schedules under two library names give eight cases: one name from another build, and
    /// null, which keeps the mirror assembly's own.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReferenceStreams))]
    public void Reads_reference_streams_of_any_library(string name, string? library)
    {
        SaveWave schedule = Schedules[name];
        byte[] bytes = ReferenceFormatter.Serialize(MirrorSaveWave.From(schedule), library);

        Assert.Equal(Text(schedule), Text(SaveWaveCodec.Read(new MemoryStream(bytes))));
    }

    [Theory]
    [MemberData(nameof(ScheduleNames))]
    public void Reads_back_what_it_wrote(string name)
    {
        SaveWave schedule = Schedules[name];

        // BinaryFormatter has no part here. A mistake made alike in writing and reading would
        // pass, which is why the two tests above bring in an independent side.
        Assert.Equal(Text(schedule), Text(SaveWaveCodec.Read(new MemoryStream(Write(schedule)))));
    }

    [Fact]
    public void Refuses_a_null_zombie_array_before_writing_anything()
    {
        // The second wave sets just its percentage, so its zombieData stays null. The sound wave
        // before it proves that the reported index is really counted.
        var schedule = Schedule(Wave(false, 0.5f, (ZombieType.Zombie1, 1)), new Wave { percentage = 0.9f });
        var stream = new MemoryStream();

        var error = Assert.Throws<ArgumentException>(() => SaveWaveCodec.Write(stream, schedule));

        Assert.Contains("waves[1].zombieData", error.Message, StringComparison.Ordinal);
        // The first wave is valid, so a codec that checked each wave as it wrote it would already
        // have put bytes in the stream. The whole schedule must be checked first.
        Assert.Equal(0, stream.Length);
    }

    internal static byte[] Write(SaveWave schedule)
    {
        var stream = new MemoryStream();
        SaveWaveCodec.Write(stream, schedule);
        return stream.ToArray();
    }

    internal static SaveWave Schedule(params Wave[] waves) => new() { waves = waves };

    /// <summary>
    /// With no zombies given, params supplies an empty array, so zombieData is empty and not null,
    /// and the codec accepts the wave.
    /// </summary>
    internal static Wave Wave(bool isLargeWave, float percentage, params (ZombieType Type, uint Count)[] zombies) => new()
    {
        isLargeWave = isLargeWave,
        percentage = percentage,
        zombieData = Array.ConvertAll(zombies, z => new Wave.Data { zombieType = z.Type, count = z.Count }),
    };

    // Waves hold arrays, so compare a full rendering rather than the structs themselves.
    private static string Text(SaveWave schedule) => string.Join(
        " | ",
        schedule.waves.Select(w =>
            $"{(w.isLargeWave ? "huge" : "wave")} {w.percentage:R}: "
            + string.Join(", ", w.zombieData.Select(d => $"{(int)d.zombieType} x{d.count}"))));
}
