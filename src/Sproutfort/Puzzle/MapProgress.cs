using System.Globalization;
using System.Text;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Puzzle;

/// <summary>
/// The player's puzzle records by map, in a text file of its own: a line "map KEY MOVES PUSHES
/// STARS SOLUTION" a map, and a line "level N KEY" for each built-in level naming the map its
/// entry of the challenge record belongs to. Written whole and renamed into place; a file with a
/// line that does not read is kept aside and every line that reads is kept.
/// </summary>
public sealed class MapProgress
{
    public const string FileName = "puzzle-progress.txt";
    public const string Header = "sproutfort puzzle progress 1";
    public const int ReadLimit = 4 * 1024 * 1024;

    private readonly Dictionary<string, MapRecord> maps = new(StringComparer.Ordinal);
    private readonly SortedDictionary<int, string> levelMaps = new();
    private readonly string? path;

    // A file that exists but could not be read is never written over.
    private readonly bool writable;

    private MapProgress(string? path, bool writable)
    {
        this.path = path;
        this.writable = writable;
    }

    /// <summary>Records kept in memory only, for a run without a data folder.</summary>
    public static MapProgress InMemory() => new(null, false);

    public static MapProgress Load(string dataFolder)
    {
        string file = Path.Combine(dataFolder, FileName);
        AtomicFile.RemoveStaleTemporaries(file);
        if (!File.Exists(file)) return new MapProgress(file, true);
        string text;
        try
        {
            text = BoundedFile.ReadAllText(file, ReadLimit);
        }
        catch (FileTooLargeException e)
        {
            KeepAside(file, e.Message);
            return new MapProgress(file, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Puzzle progress {file} could not be read ({e.Message}); this run keeps its records in memory and leaves the file as it is");
            return new MapProgress(file, false);
        }

        var progress = new MapProgress(file, true);
        List<int> bad = progress.Parse(text);
        if (bad.Count > 0)
        {
            KeepAside(file, $"lines {string.Join(", ", bad)} do not read");
            progress.Save();
        }
        return progress;
    }

    public MapRecord? Find(string key) => maps.GetValueOrDefault(key);

    /// <summary>Adds a solve by hand of the map <paramref name="key"/> and saves.</summary>
    public MapRecord RecordSolve(string key, string solution, int pushes, int stars)
    {
        MapRecord record = (Find(key) ?? new MapRecord(key, 0, 0, -1, "")).With(solution, pushes, stars);
        maps[key] = record;
        Save();
        return record;
    }

    /// <summary>Keeps a best count and stars that no longer belong to a level under the map they were earned on.</summary>
    public void SetAside(string key, int moves, int stars)
    {
        MapRecord old = Find(key) ?? new MapRecord(key, 0, 0, -1, "");
        Changed = true;
        maps[key] = old with
        {
            Moves = old.Moves == 0 ? moves : moves == 0 ? old.Moves : Math.Min(old.Moves, moves),
            Stars = Math.Max(old.Stars, stars),
        };
    }

    /// <summary>The map the challenge record's entry for a built-in level belongs to, or null when the file does not say.</summary>
    public string? LevelMap(int level) => levelMaps.GetValueOrDefault(level);

    public void SetLevelMap(int level, string key)
    {
        if (levelMaps.GetValueOrDefault(level) == key) return;
        levelMaps[level] = key;
        Changed = true;
    }

    /// <summary>Something was changed since the file was read or last saved.</summary>
    public bool Changed { get; private set; }

    public void Save()
    {
        Changed = false;
        if (path is null || !writable) return;
        var text = new StringBuilder(Header).Append('\n');
        foreach (MapRecord r in maps.Values.OrderBy(r => r.Key, StringComparer.Ordinal))
        {
            text.Append(CultureInfo.InvariantCulture, $"map {r.Key} {r.Moves} {r.Pushes} {r.Stars} {(r.Solution.Length == 0 ? "-" : r.Solution)}\n");
        }
        foreach ((int level, string key) in levelMaps) text.Append(CultureInfo.InvariantCulture, $"level {level} {key}\n");
        try
        {
            AtomicFile.WriteAllText(path, text.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the puzzle progress {path}: {e.Message}; this run's records are kept in memory only");
        }
    }

    // The numbers of the lines that do not read; every other line is taken.
    private List<int> Parse(string text)
    {
        var bad = new List<int>();
        string[] lines = SokobanLevelText.SplitLines(text);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || (i == 0 && line == Header)) continue;
            if (!ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries))) bad.Add(i + 1);
        }
        return bad;
    }

    private bool ReadLine(string[] parts)
    {
        if (parts is ["map", string key, string moves, string pushes, string stars, string solution]
            && IsKey(key) && Count(moves, out int m) && Count(pushes, out int p)
            && int.TryParse(stars, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) && s is >= -1 and <= 3
            && (solution == "-" || Lurd.IsLurd(solution)))
        {
            maps[key] = new MapRecord(key, m, p, s, solution == "-" ? "" : solution);
            return true;
        }
        if (parts is ["level", string number, string map] && Count(number, out int n) && n is >= 1 and <= ChallengeFile.Entries && IsKey(map))
        {
            levelMaps[n] = map;
            return true;
        }
        return false;
    }

    private static bool Count(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value < 1_000_000;

    private static bool IsKey(string text) => text.Length == 16 && text.All(Uri.IsHexDigit);

    private static void KeepAside(string file, string problem)
    {
        try
        {
            string kept = AtomicFile.KeepAside(file, "damaged");
            Log.Error($"Puzzle progress {file} is damaged ({problem}); kept it as {kept} and every line that reads");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Puzzle progress {file} is damaged ({problem}) and could not be moved aside ({e.Message})");
        }
    }
}
