using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Serialization;

namespace Sproutfort.Puzzle;

/// <summary>
/// The challenge record on disk: one <see cref="ChallengeData"/>, written whole and renamed into
/// place, each save merged with the record on disk so that stars, bests and coins only grow. A file
/// whose content is damaged is moved aside, never overwritten; one that cannot be reached at all is
/// left alone.
/// </summary>
public static class ChallengeFile
{
    public const string FileName = "game.data";
    public const int Entries = 750;
    public const int StartingCoins = 10;

    /// <summary>The record is about 6 KB; anything past this is not one and is refused unread.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>More steps than any level takes by far: a larger best is damage, not a solve.</summary>
    public const int MaxBestSteps = 99_999;

    public const int MaxStars = 3;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>A record for a player who has none yet.</summary>
    public static ChallengeData Fresh() => new()
    {
        levelBestSteps2 = new int[Entries],
        levelStars2 = Enumerable.Repeat(-1, Entries).ToArray(),
        coins = StartingCoins,
        israte = 0,
    };

    /// <summary>
    /// The stored record, fitted to <see cref="Entries"/> levels with every value in its range; null
    /// data when there is none or it was damaged (kept aside and logged). A file that exists but
    /// cannot be read (permission denied, a disk error) is not reachable: the run plays in memory and
    /// must not write over it.
    /// </summary>
    public static StoredChallenge Read(string path)
    {
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return new StoredChallenge(null, Reachable: true);
        try
        {
            return new StoredChallenge(Fitted(Decode(path), path), Reachable: true);
        }
        catch (Exception e) when (e is SaveFormatException or UnusableFileException)
        {
            KeepAside(path, e.Message);
            return new StoredChallenge(null, Reachable: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Challenge record {path} could not be read ({e.Message}); playing from a fresh record in memory and leaving the file as it is");
            return new StoredChallenge(null, Reachable: false);
        }
    }

    /// <summary>
    /// Saves <paramref name="mine"/> merged with the record on disk and returns what was written (also
    /// when writing failed, logged: then null). <paramref name="synced"/> is the record as this run last
    /// read or wrote it: coins earned since are added to the disk's, so two games' coins both count.
    /// </summary>
    public static ChallengeData? Save(string path, ChallengeData mine, ChallengeData synced) => SaveTurn.Take(path, () =>
    {
        ChallengeData merged = ReadQuietly(path) is { } disk ? Merge(disk, mine, synced) : Copy(mine);
        return Write(path, merged) ? merged : null;
    });

    /// <summary>The better of two records level by level: fewer best steps, more stars; coins earned since <paramref name="synced"/> added to the disk's.</summary>
    public static ChallengeData Merge(ChallengeData disk, ChallengeData mine, ChallengeData synced)
    {
        ChallengeData merged = Copy(mine);
        for (int i = 0; i < Math.Min(merged.levelBestSteps2.Length, disk.levelBestSteps2.Length); i++)
        {
            int theirs = disk.levelBestSteps2[i];
            int ours = merged.levelBestSteps2[i];
            merged.levelBestSteps2[i] = theirs == 0 ? ours : ours == 0 ? theirs : Math.Min(theirs, ours);
        }
        for (int i = 0; i < Math.Min(merged.levelStars2.Length, disk.levelStars2.Length); i++)
        {
            merged.levelStars2[i] = Math.Max(merged.levelStars2[i], disk.levelStars2[i]);
        }
        long earned = (long)mine.coins - synced.coins;
        merged.coins = (int)Math.Clamp(disk.coins + Math.Max(earned, 0), disk.coins, int.MaxValue);
        merged.israte = Math.Max(mine.israte, disk.israte);
        return merged;
    }

    /// <summary>One more coin, never past the largest count a record holds.</summary>
    public static int AddCoin(int coins) => coins == int.MaxValue ? coins : coins + 1;

    public static ChallengeData Copy(ChallengeData data) => new()
    {
        levelBestSteps2 = [.. data.levelBestSteps2],
        levelStars2 = [.. data.levelStars2],
        coins = data.coins,
        israte = data.israte,
    };

    /// <summary>Replaces the file with <paramref name="data"/>; false when that failed (logged), the old file staying as it was.</summary>
    public static bool Write(string path, ChallengeData data)
    {
        using var buffer = new MemoryStream();
        ChallengeDataCodec.Write(buffer, data);
        try
        {
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the challenge record {path}: {e.Message}; this run's stars are kept in memory only");
            return false;
        }
    }

    /// <summary>The stars of each level as the file holds them now, in range; empty when it cannot be read (a look only: nothing is logged or moved).</summary>
    public static int[] PeekStars(string path)
    {
        try
        {
            return Fitted(Decode(path), path, quiet: true).levelStars2;
        }
        catch (Exception e) when (e is SaveFormatException or UnusableFileException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static ChallengeData Decode(string path) =>
        ChallengeDataCodec.Read(new MemoryStream(BoundedFile.ReadAllBytes(path, MaxFileBytes), writable: false));

    private static ChallengeData? ReadQuietly(string path)
    {
        try
        {
            return Fitted(Decode(path), path, quiet: true);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is SaveFormatException or UnusableFileException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Challenge record {path} could not be read before saving ({e.Message}); writing this run's record as it is");
            return null;
        }
    }

    // A record of another length keeps every entry it has; missing ones start as for a new player.
    // Values out of their range (stars past three, negative or absurd bests, negative coins) are read
    // as nothing earned.
    private static ChallengeData Fitted(ChallengeData data, string path, bool quiet = false)
    {
        ChallengeData fitted = Fresh();
        if (!quiet && (data.levelBestSteps2.Length != Entries || data.levelStars2.Length != Entries))
        {
            Log.Warning($"Challenge record {path} holds {data.levelBestSteps2.Length} best steps and {data.levelStars2.Length} stars instead of {Entries}; kept them and filled the rest");
        }
        int odd = 0;
        for (int i = 0; i < Entries; i++)
        {
            if (i < data.levelBestSteps2.Length) odd += Take(data.levelBestSteps2[i], 0, MaxBestSteps, 0, out fitted.levelBestSteps2[i]);
            if (i < data.levelStars2.Length) odd += Take(data.levelStars2[i], -1, MaxStars, -1, out fitted.levelStars2[i]);
        }
        odd += Take(data.coins, 0, int.MaxValue, 0, out fitted.coins);
        odd += Take(data.israte, 0, 1, 0, out fitted.israte);
        if (odd > 0 && !quiet) Log.Warning($"Challenge record {path} holds {odd} values out of their range; read them as nothing earned");
        return fitted;
    }

    private static int Take(int value, int least, int most, int fallback, out int taken)
    {
        bool inRange = value >= least && value <= most;
        taken = inRange ? value : fallback;
        return inRange ? 0 : 1;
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
