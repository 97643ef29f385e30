using Sproutfort.Serialization;

namespace Sproutfort.Frontend;

/// <summary>Reads and writes the progress file's <see cref="SaveData"/> as MS-NRBF.</summary>
public static class SaveDataCodec
{
    private static readonly NrbfClassLayout Layout = new(
        RecordNames.SaveData,
        NrbfMember.PrimitiveArray(nameof(SaveData.levelCompleted), NrbfPrimitiveType.Int32));

    /// <summary>
    /// Writes <paramref name="data"/> as one stream: header, library, the class record, the
    /// Int32 array, the end record. The stream is left open.
    /// </summary>
    /// <exception cref="ArgumentException">The record's array is null.</exception>
    public static void Write(Stream output, SaveData data)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(data);
        if (data.levelCompleted is null)
        {
            throw new ArgumentException("levelCompleted is null.", nameof(data));
        }

        var writer = new NrbfWriter(output);
        int rootId = writer.NextObjectId();
        writer.WriteHeader(rootId);
        int library = writer.WriteLibrary(RecordNames.Library);
        writer.WriteClass(rootId, Layout, library);
        int arrayId = writer.NextObjectId();
        writer.WriteMemberReference(arrayId);
        writer.WriteInt32Array(arrayId, data.levelCompleted);
        writer.WriteMessageEnd();
    }

    /// <summary>
    /// Reads one <see cref="SaveData"/> from any library's stream. The array comes back with the
    /// length the stream holds; whether that length is acceptable is the caller's decision.
    /// </summary>
    /// <exception cref="SaveFormatException">The stream is truncated, garbled or holds another record.</exception>
    public static SaveData Read(Stream input) =>
        NrbfReading.ReadRoot(input, RecordNames.SaveData, root => new SaveData
        {
            levelCompleted = NrbfReading.GetInt32Array(root, nameof(SaveData.levelCompleted)),
        });
}
