/*
 * Builds the contents of damaged progress files, keyed by a label that tests pass around as theory
 * data. The bytes come from the game's own codecs, so the wrong-length cases are well-formed
 * records whose only defect is their count.
 */
using Sproutfort.Frontend;
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Frontend;

/// <summary>Progress files a player could be left with after a crash, a disk fault or a hand edit.</summary>
public static class DamagedProgress
{
    /// <summary>
    /// Must stay above Files: static initialisers run in textual order and the truncated case
    /// slices this array. Tests also compare a freshly written record with it.
    /// </summary>
    public static readonly byte[] FortyEntries = Encode(new int[40]);

    public static readonly IReadOnlyDictionary<string, byte[]> Files = new Dictionary<string, byte[]>
    {
        ["garbage bytes"] = "not a progress file at all"u8.ToArray(),
        ["empty file"] = [],
        ["truncated stream"] = FortyEntries[..(FortyEntries.Length / 2)],
        ["another record"] = EncodeChallenge(),
        ["39 entries"] = Encode(new int[39]),
        ["41 entries"] = Encode(new int[41]),
    };

    public static byte[] Encode(int[] levelCompleted)
    {
        var stream = new MemoryStream();
        SaveDataCodec.Write(stream, new SaveData { levelCompleted = levelCompleted });
        return stream.ToArray();
    }

    private static byte[] EncodeChallenge()
    {
        var stream = new MemoryStream();
        // Encoded without damage, but as a different kind of record.
        ChallengeDataCodec.Write(stream, new ChallengeData { levelBestSteps2 = new int[750], levelStars2 = new int[750] });
        return stream.ToArray();
    }
}
