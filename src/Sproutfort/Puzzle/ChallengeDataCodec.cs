using Sproutfort.Serialization;

namespace Sproutfort.Puzzle;

/// <summary>Reads and writes the puzzle's <see cref="ChallengeData"/> as MS-NRBF.</summary>
public static class ChallengeDataCodec
{
    private static readonly NrbfClassLayout Layout = new(
        RecordNames.ChallengeData,
        NrbfMember.PrimitiveArray(nameof(ChallengeData.levelBestSteps2), NrbfPrimitiveType.Int32),
        NrbfMember.PrimitiveArray(nameof(ChallengeData.levelStars2), NrbfPrimitiveType.Int32),
        NrbfMember.Primitive(nameof(ChallengeData.coins), NrbfPrimitiveType.Int32),
        NrbfMember.Primitive(nameof(ChallengeData.israte), NrbfPrimitiveType.Int32));

    /// <summary>
    /// Writes <paramref name="data"/> as one stream: header, library, the class record with the
    /// two counts inline, the two Int32 arrays in member order, the end record. The stream is left open.
    /// </summary>
    /// <exception cref="ArgumentException">One of the record's arrays is null.</exception>
    public static void Write(Stream output, ChallengeData data)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(data);
        if (data.levelBestSteps2 is null || data.levelStars2 is null)
        {
            throw new ArgumentException("levelBestSteps2 and levelStars2 must not be null.", nameof(data));
        }

        var writer = new NrbfWriter(output);
        int rootId = writer.NextObjectId();
        writer.WriteHeader(rootId);
        int library = writer.WriteLibrary(RecordNames.Library);
        writer.WriteClass(rootId, Layout, library);
        int stepsId = writer.NextObjectId();
        int starsId = writer.NextObjectId();
        writer.WriteMemberReference(stepsId);
        writer.WriteMemberReference(starsId);
        writer.WriteInt32(data.coins);
        writer.WriteInt32(data.israte);
        writer.WriteInt32Array(stepsId, data.levelBestSteps2);
        writer.WriteInt32Array(starsId, data.levelStars2);
        writer.WriteMessageEnd();
    }

    /// <summary>
    /// Reads one <see cref="ChallengeData"/> from any library's stream. The arrays come back with
    /// the lengths the stream holds; the caller decides whether they are acceptable.
    /// </summary>
    /// <exception cref="SaveFormatException">The stream is truncated, garbled or holds another record.</exception>
    public static ChallengeData Read(Stream input) =>
        NrbfReading.ReadRoot(input, RecordNames.ChallengeData, root => new ChallengeData
        {
            levelBestSteps2 = NrbfReading.GetInt32Array(root, nameof(ChallengeData.levelBestSteps2)),
            levelStars2 = NrbfReading.GetInt32Array(root, nameof(ChallengeData.levelStars2)),
            coins = NrbfReading.GetInt32(root, nameof(ChallengeData.coins)),
            israte = NrbfReading.GetInt32(root, nameof(ChallengeData.israte)),
        });
}
