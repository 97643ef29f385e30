using System.Globalization;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Frontend.Replays;

/// <summary>
/// The folder "replays" in the data folder: each finished play written whole under a name that
/// sorts by time, the newest <see cref="Kept"/> kept, and every first win of a level kept besides.
/// </summary>
public sealed class ReplayStore(string folder)
{
    public const string FolderName = "replays";

    /// <summary>Replays kept besides the first wins.</summary>
    public const int Kept = 50;

    private const string FirstWinMark = "-first";

    private const string TimePrefix = "yyyyMMdd-HHmmss-fff";

    public string Folder { get; } = folder;

    public static ReplayStore In(string dataFolder) => new(Path.Combine(dataFolder, FolderName));

    /// <summary>Writes the replay and drops the oldest beyond the kept number; returns its path, or null when it could not be written (logged).</summary>
    public string? Write(Replay replay)
    {
        ReplayHeader header = replay.Header;
        string name = FileName(header);
        string path = Path.Combine(Folder, name);
        try
        {
            byte[] data = ReplayCodec.Write(replay);
            for (int n = 2; File.Exists(path); n++) path = Path.Combine(Folder, Path.GetFileNameWithoutExtension(name) + "-" + n.ToString(CultureInfo.InvariantCulture) + ReplayFormat.Extension);
            AtomicFile.WriteAllBytes(path, data);
            Log.Info($"Replay of {header.Scene} level {header.Level} ({header.Outcome}, {header.Frames} frames, {data.Length} bytes) saved as {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Replay of {header.Scene} level {header.Level} dropped: it could not be written to {Folder} ({e.Message}); play goes on");
            return null;
        }
        Prune();
        return path;
    }

    /// <summary>
    /// The replays in the folder: those the game wrote newest first (by name, which starts with the
    /// time), then any the player put there, by name.
    /// </summary>
    public IReadOnlyList<string> Files()
    {
        try
        {
            if (!Directory.Exists(Folder)) return [];
            ILookup<bool, string> byWriter = Directory.GetFiles(Folder, "*" + ReplayFormat.Extension).ToLookup(IsWrittenByTheGame);
            return byWriter[true].OrderByDescending(Path.GetFileName, StringComparer.Ordinal)
                .Concat(byWriter[false].Order(StringComparer.Ordinal))
                .ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The replays in {Folder} cannot be listed: {e.Message}");
            return [];
        }
    }

    private void Prune()
    {
        // Only the game's own replays age out: a file the player put in the folder is theirs to remove.
        IEnumerable<string> aging = Files().Where(IsWrittenByTheGame)
            .Where(f => !Path.GetFileName(f).Contains(FirstWinMark + ".", StringComparison.Ordinal) && !Path.GetFileName(f).Contains(FirstWinMark + "-", StringComparison.Ordinal));
        foreach (string old in aging.Skip(Kept))
        {
            try
            {
                File.Delete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The old replay {old} could not be removed: {e.Message}");
            }
        }
    }

    /// <summary>A name as <see cref="FileName"/> makes it: the time to the millisecond, then the play.</summary>
    private static bool IsWrittenByTheGame(string path)
    {
        string name = Path.GetFileName(path);
        return name.Length > TimePrefix.Length && name[TimePrefix.Length] == '-'
            && DateTime.TryParseExact(name[..TimePrefix.Length], TimePrefix, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }

    private static string FileName(ReplayHeader header)
    {
        string outcome = header.Outcome.Replace(' ', '_');
        string first = header.FirstWin ? FirstWinMark : "";
        return FormattableString.Invariant($"{header.RecordedAt.ToString(TimePrefix, CultureInfo.InvariantCulture)}-{header.Scene}-{header.Level}-{outcome}{first}{ReplayFormat.Extension}");
    }
}
