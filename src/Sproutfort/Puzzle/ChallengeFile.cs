using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Serialization;

namespace Sproutfort.Puzzle;

/// <summary>
/// The challenge record on disk: one <see cref="ChallengeData"/>, written whole and renamed into
/// place. A file that cannot be read is moved aside, never overwritten.
/// </summary>
public static class ChallengeFile
{
    public const string FileName = "game.data";
    public const int Entries = 750;
    public const int StartingCoins = 10;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>A record for a player who has none yet.</summary>
    public static ChallengeData Fresh() => new()
    {
        levelBestSteps2 = new int[Entries],
        levelStars2 = Enumerable.Repeat(-1, Entries).ToArray(),
        coins = StartingCoins,
        israte = 0,
    };

    /// <summary>The stored record, or null when there is none or it could not be read (that one is kept aside and logged).</summary>
    public static ChallengeData? Read(string path)
    {
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return null;
        try
        {
            ChallengeData data;
            using (FileStream stream = File.OpenRead(path)) data = ChallengeDataCodec.Read(stream);
            return Fitted(data, path);
        }
        catch (Exception e) when (e is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            KeepAside(path, e.Message);
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="data"/>; a failure is logged and the old file stays as it was.</summary>
    public static void Write(string path, ChallengeData data)
    {
        using var buffer = new MemoryStream();
        ChallengeDataCodec.Write(buffer, data);
        try
        {
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the challenge record {path}: {e.Message}; this run's stars are kept in memory only");
        }
    }

    // A record of another length keeps every entry it has; missing ones start as for a new player.
    private static ChallengeData Fitted(ChallengeData data, string path)
    {
        if (data.levelBestSteps2.Length == Entries && data.levelStars2.Length == Entries) return data;
        Log.Warning($"Challenge record {path} holds {data.levelBestSteps2.Length} best steps and {data.levelStars2.Length} stars instead of {Entries}; kept them and filled the rest");
        ChallengeData fresh = Fresh();
        Array.Copy(data.levelBestSteps2, fresh.levelBestSteps2, Math.Min(Entries, data.levelBestSteps2.Length));
        Array.Copy(data.levelStars2, fresh.levelStars2, Math.Min(Entries, data.levelStars2.Length));
        fresh.coins = data.coins;
        fresh.israte = data.israte;
        return fresh;
    }

    private static void KeepAside(string path, string problem)
    {
        try
        {
            string kept = AtomicFile.KeepAside(path, "damaged");
            Log.Error($"Challenge record {path} could not be read ({problem}); kept it as {kept} and started from a fresh record");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Challenge record {path} could not be read ({problem}) nor moved aside ({e.Message}); started from a fresh record");
        }
    }
}
