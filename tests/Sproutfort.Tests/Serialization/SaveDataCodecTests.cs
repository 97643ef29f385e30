/*
 * Checks SaveDataCodec against BinaryFormatter, which works on MirrorSaveData. The records below
 * are written by one side and read by the other, in both directions, and the written bytes are
 * compared as well. Write is also used by DamagedStreamTests to get a sound stream to damage.
 */
using Sproutfort.Frontend;
using Sproutfort.Serialization;

namespace Sproutfort.Tests.Serialization;

public class SaveDataCodecTests
{
    private static readonly Dictionary<string, SaveData> Records = new()
    {
        ["fresh file"] = new() { levelCompleted = new int[40] },
        ["some stages won"] = new() { levelCompleted = [.. Enumerable.Range(0, 40).Select(i => i < 17 || i == 39 ? 1 : 0)] },
        // The codec leaves the 40-entry rule to its caller: other lengths and values pass through.
        ["other length and values"] = new() { levelCompleted = [int.MinValue, -1, 2, int.MaxValue] },
        ["empty array"] = new() { levelCompleted = [] },
    };

    public static TheoryData<string> Cases => new(Records.Keys);

    public static TheoryData<string, string?> ReferenceStreams => ReferenceFormatter.UnderEachLibrary(Records.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Writes_exactly_the_reference_records(string name)
    {
        SaveData data = Records[name];

        // Compares byte for byte, so record order, ids and library name must all match what
        // BinaryFormatter produces, not just the decoded values.
        Assert.Equal(ReferenceFormatter.Serialize(MirrorSaveData.From(data), RecordNames.Library), Write(data));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reference_reads_our_stream(string name)
    {
        SaveData data = Records[name];

        var mirror = ReferenceFormatter.Deserialize<MirrorSaveData>(Write(data), out var libraries);

        Assert.Equal(data.levelCompleted, mirror.levelCompleted);
        // The binder notes a library each time it is asked for a type. This graph has one class
        // record, the root, so exactly one entry is expected.
        Assert.Equal([RecordNames.Library], libraries);
    }

    [Theory]
    [MemberData(nameof(ReferenceStreams))]
    public void Reads_reference_streams_of_any_library(string name, string? library)
    {
        SaveData data = Records[name];
        byte[] bytes = ReferenceFormatter.Serialize(MirrorSaveData.From(data), library);

        Assert.Equal(data.levelCompleted, SaveDataCodec.Read(new MemoryStream(bytes)).levelCompleted);
    }

    [Fact]
    public void Refuses_a_null_array_before_writing_anything()
    {
        var stream = new MemoryStream();

        Assert.Throws<ArgumentException>(() => SaveDataCodec.Write(stream, new SaveData { levelCompleted = null! }));
        // The null has to be found before the first byte goes out; a check made midway would leave
        // a broken header behind in the stream.
        Assert.Equal(0, stream.Length);
    }

    internal static byte[] Write(SaveData data)
    {
        var stream = new MemoryStream();
        SaveDataCodec.Write(stream, data);
        return stream.ToArray();
    }
}
