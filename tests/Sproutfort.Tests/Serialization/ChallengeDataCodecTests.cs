/*
 * Holds ChallengeDataCodec to the byte format of a reference serializer, in both directions. The
 * records are turned into MirrorChallengeData for the reference side: its bytes must equal the
 * codec's, it must read the codec's stream, and the codec must read streams made under other
 * library names. Test cases carry the record's name, which is looked up again in Records.
 */
using Sproutfort.Puzzle;
using Sproutfort.Serialization;

namespace Sproutfort.Tests.Serialization;

public class ChallengeDataCodecTests
{
    private static readonly Dictionary<string, ChallengeData> Records = new()
    {
        ["defaults"] = new()
        {
            levelBestSteps2 = new int[750],
            levelStars2 = [.. Enumerable.Repeat(-1, 750)],
            coins = 10,
            israte = 0,
        },
        ["played"] = new()
        {
            levelBestSteps2 = [.. Enumerable.Range(0, 750).Select(i => i % 7 == 0 ? 0 : 10 + i % 457)],
            levelStars2 = [.. Enumerable.Range(0, 750).Select(i => i % 5 - 1)],
            coins = int.MaxValue,
            israte = 1,
        },
        // Lengths are the caller's business; the two arrays need not even agree.
        ["short arrays of different lengths"] = new()
        {
            levelBestSteps2 = [27, 13, 29],
            levelStars2 = [],
            coins = int.MinValue,
            israte = -1,
        },
    };

    public static TheoryData<string> Cases => new(Records.Keys);

    /// <summary>
    /// Pairs the record names with the library names a stream may carry; the name can be null.
    /// </summary>
    public static TheoryData<string, string?> ReferenceStreams => ReferenceFormatter.UnderEachLibrary(Records.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Writes_exactly_the_reference_records(string name)
    {
        ChallengeData data = Records[name];

        // Compares whole streams, so a change in record order or in the library name fails even if
        // the values would still read back.
        Assert.Equal(ReferenceFormatter.Serialize(MirrorChallengeData.From(data), RecordNames.Library), Write(data));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reference_reads_our_stream(string name)
    {
        ChallengeData data = Records[name];

        var mirror = ReferenceFormatter.Deserialize<MirrorChallengeData>(Write(data), out var libraries);

        AssertSame(data, mirror.ToRecord());
        // The stream must name our library and no other.
        Assert.Equal([RecordNames.Library], libraries);
    }

    [Theory]
    [MemberData(nameof(ReferenceStreams))]
    public void Reads_reference_streams_of_any_library(string name, string? library)
    {
        ChallengeData data = Records[name];
        byte[] bytes = ReferenceFormatter.Serialize(MirrorChallengeData.From(data), library);

        AssertSame(data, ChallengeDataCodec.Read(new MemoryStream(bytes)));
    }

    [Fact]
    public void Refuses_a_null_array_before_writing_anything()
    {
        var stream = new MemoryStream();
        // The first array is valid, so a writer that checked the arrays one by one while writing
        // would already have put out bytes. The empty stream shows that the check comes first.
        var data = new ChallengeData { levelBestSteps2 = new int[750], levelStars2 = null! };

        Assert.Throws<ArgumentException>(() => ChallengeDataCodec.Write(stream, data));
        Assert.Equal(0, stream.Length);
    }

    internal static byte[] Write(ChallengeData data)
    {
        var stream = new MemoryStream();
        ChallengeDataCodec.Write(stream, data);
        return stream.ToArray();
    }

    /// <summary>
    /// The arrays are compared by length and elements, so a null read back would not pass for the
    /// empty array of the short record.
    /// </summary>
    private static void AssertSame(ChallengeData expected, ChallengeData actual)
    {
        Assert.Equal(expected.levelBestSteps2, actual.levelBestSteps2);
        Assert.Equal(expected.levelStars2, actual.levelStars2);
        Assert.Equal(expected.coins, actual.coins);
        Assert.Equal(expected.israte, actual.israte);
    }
}
