using System.Globalization;
using System.Text;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Engine.Storage;

/// <summary>
/// Integer and text preferences under string keys, kept in one file in the data folder. The file is
/// a line per key ("i key value" or "s key value", with escapes), written whole on every save.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.txt";
    private const string Header = "# Sproutfort preferences v1";

    /// <summary>Far more than every key the game keeps, puzzle solutions included, could take.</summary>
    public const int MaxFileBytes = 4 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string, string, string>> textMerges = new(StringComparer.Ordinal);

    // The file's content as this run last read or wrote it: what changed since is told apart from what another game changed.
    private Dictionary<string, Stored> baseline = new(StringComparer.Ordinal);
    private bool dirty;
    private bool unsaved;

    // Set when the file could not be reached at start: this run keeps its preferences in memory.
    private bool detached;

    /// <summary>Opens the store in <paramref name="folder"/>; a damaged file is kept aside and the store starts empty.</summary>
    /// <param name="saving">Where failed writes are reported, and whether this run may write at all.</param>
    public PreferenceStore(string? folder, SaveState? saving = null)
    {
        Saving = saving ?? new SaveState();
        FilePath = folder is null ? null : Path.Combine(folder, FileName);
        if (FilePath is null) return;
        AtomicFile.RemoveStaleTemporaries(FilePath);
        if (File.Exists(FilePath)) LoadFile(FilePath);
        baseline = Snapshot();
    }

    /// <summary>Raised after a write of the file failed (already logged), with the reason.</summary>
    public event Action<string>? WriteFailed;

    public SaveState Saving { get; }

    /// <summary>
    /// Integer keys that only ever grow (won levels, best scores): when the file on disk holds another
    /// value than this run's, the larger is kept. Other keys take whichever side changed, this run's
    /// when both did.
    /// </summary>
    public Func<string, bool>? KeepsLargest { get; set; }

    /// <summary>Settles a text key that this run and the file on disk hold differently.</summary>
    public void MergeText(string key, Func<string, string, string> merge) => textMerges[key] = merge;

    /// <summary>Null for a store that lives in memory only (tests).</summary>
    public string? FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out int v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        texts.Remove(key);
        if (ints.TryGetValue(key, out int old) && old == value) return;
        ints[key] = value;
        dirty = true;
    }

    public string GetString(string key, string defaultValue = "") => texts.TryGetValue(key, out string? v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        if (texts.TryGetValue(key, out string? old) && old == value) return;
        texts[key] = value;
        dirty = true;
    }

    /// <summary>Every integer preference, in key order (a replay starts a play with them).</summary>
    public IEnumerable<KeyValuePair<string, int>> Integers => ints.OrderBy(p => p.Key, StringComparer.Ordinal);

    /// <summary>Every text preference, in key order.</summary>
    public IEnumerable<KeyValuePair<string, string>> Texts => texts.OrderBy(p => p.Key, StringComparer.Ordinal);

    public bool HasKey(string key) => ints.ContainsKey(key) || texts.ContainsKey(key);

    public void DeleteKey(string key)
    {
        dirty |= ints.Remove(key) | texts.Remove(key);
    }

    public void DeleteAll()
    {
        dirty |= ints.Count + texts.Count > 0;
        ints.Clear();
        texts.Clear();
    }

    /// <summary>
    /// Writes the file if anything changed since the last save. A failed write is logged once and
    /// tried again at the next change or at <see cref="Flush"/>, not every frame.
    /// </summary>
    public void Save()
    {
        if (!dirty) return;
        Write();
    }

    /// <summary>Writes whatever has not reached the file yet (at shutdown).</summary>
    public void Flush()
    {
        if (dirty || unsaved) Write();
    }

    private void Write()
    {
        dirty = false;
        if (FilePath is null) return;
        if (detached)
        {
            Refuse("the file could not be read at start and is left as it was");
            return;
        }
        if (Saving.FolderInUse)
        {
            Refuse(SaveState.InUseReason);
            return;
        }
        SaveTurn.Take(FilePath, () => WriteMerged(FilePath));
    }

    private bool WriteMerged(string path)
    {
        MergeWithDisk(path);
        var builder = new StringBuilder();
        builder.Append(Header).Append('\n');
        foreach ((string key, int value) in ints.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            builder.Append("i ").Append(Escape(key)).Append(' ').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        foreach ((string key, string value) in texts.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            builder.Append("s ").Append(Escape(key)).Append(' ').Append(Escape(value)).Append('\n');
        }
        try
        {
            AtomicFile.WriteAllText(path, builder.ToString());
            unsaved = false;
            baseline = Snapshot();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unsaved = true;
            Log.Error($"Could not save preferences to {path}: {e.Message}");
            Refuse(e.Message);
            return false;
        }
    }

    private void Refuse(string reason)
    {
        WriteFailed?.Invoke(reason);
        Saving.ReportFailure(reason);
    }

    // Another game on the same folder (one that could not be locked out) may have saved since this run
    // last looked: what it changed and this run did not is taken, and progress keys keep the larger.
    private void MergeWithDisk(string path)
    {
        Dictionary<string, Stored>? disk = ReadQuietly(path);
        if (disk is null) return;
        Dictionary<string, Stored> mine = Snapshot();
        foreach (string key in disk.Keys.Union(mine.Keys).Union(baseline.Keys).ToList())
        {
            Stored? theirs = disk.TryGetValue(key, out Stored d) ? d : null;
            Stored? ours = mine.TryGetValue(key, out Stored m) ? m : null;
            Stored? before = baseline.TryGetValue(key, out Stored b) ? b : null;
            Stored? merged = Settle(key, theirs, ours, before);
            if (merged == ours) continue;
            ints.Remove(key);
            texts.Remove(key);
            if (merged is { Text: string text }) texts[key] = text;
            else if (merged is { Number: int number }) ints[key] = number;
        }
    }

    private Stored? Settle(string key, Stored? theirs, Stored? ours, Stored? before)
    {
        if (theirs is null || ours is null)
        {
            // A progress key lost on either side comes back from the other.
            if (KeepsLargest?.Invoke(key) == true) return theirs ?? ours;
            return ours == before ? theirs : ours;
        }
        if (theirs == ours) return ours;
        if (theirs.Value.Number is int a && ours.Value.Number is int b && KeepsLargest?.Invoke(key) == true) return new Stored(Math.Max(a, b), null);
        if (theirs.Value.Text is string x && ours.Value.Text is string y && textMerges.TryGetValue(key, out var merge)) return new Stored(null, merge(x, y));
        return ours == before ? theirs : ours;
    }

    // The file as it is now, for merging only: what cannot be read is simply not merged.
    private static Dictionary<string, Stored>? ReadQuietly(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var other = new PreferenceStore(null);
            foreach (string line in SplitLines(BoundedFile.ReadAllBytes(path, MaxFileBytes), out _).Skip(1))
            {
                if (line.Length > 0) other.TryRead(line);
            }
            return other.Snapshot();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnusableFileException)
        {
            Log.Warning($"Preferences file {path} could not be read before saving ({e.Message}); writing this run's preferences as they are");
            return null;
        }
    }

    private Dictionary<string, Stored> Snapshot()
    {
        var snapshot = new Dictionary<string, Stored>(ints.Count + texts.Count, StringComparer.Ordinal);
        foreach ((string key, int value) in ints) snapshot[key] = new Stored(value, null);
        foreach ((string key, string value) in texts) snapshot[key] = new Stored(null, value);
        return snapshot;
    }

    /// <summary>One key's value as the file holds it: a number or a text.</summary>
    private readonly record struct Stored(int? Number, string? Text);

    private void LoadFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (UnusableFileException e)
        {
            KeepAside(path, e.Message, "started with defaults");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not the file's fault: it may well be fine, so it is neither moved nor written over.
            detached = true;
            Log.Error($"Preferences file {path} could not be read ({e.Message}); playing with defaults in memory and leaving the file as it is");
            return;
        }
        var dropped = new List<int>();
        string[] lines = SplitLines(bytes, out bool foreign);
        // A file another editor saved (a byte order mark, Windows line ends) is read and written back plain.
        dirty |= foreign;
        if (lines.Length == 0 || lines[0] != Header) dropped.Add(1);
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0 && !TryRead(lines[i])) dropped.Add(i + 1);
        }
        if (dropped.Count == 0) return;
        string which = dropped.Count <= 10 ? string.Join(", ", dropped) : string.Join(", ", dropped.Take(10)) + $" and {dropped.Count - 10} more";
        KeepAside(path, $"line {which} could not be read", $"kept the {ints.Count + texts.Count} preferences that read well");
    }

    // Lines are decoded one by one, so a stretch of bad bytes costs only its own line.
    private static string[] SplitLines(byte[] bytes, out bool foreign)
    {
        var lines = new List<string>();
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        foreign = start > 0;
        while (start <= bytes.Length)
        {
            int end = Array.IndexOf(bytes, (byte)'\n', start);
            if (end < 0) end = bytes.Length;
            ReadOnlySpan<byte> line = bytes.AsSpan(start, end - start);
            if (line.EndsWith("\r"u8))
            {
                line = line[..^1];
                foreign = true;
            }
            try
            {
                lines.Add(StrictUtf8.GetString(line));
            }
            catch (DecoderFallbackException)
            {
                lines.Add("\uFFFD");
            }
            start = end + 1;
        }
        return [.. lines];
    }

    private bool TryRead(string line)
    {
        string[] parts = line.Split(' ');
        if (parts.Length != 3) return false;
        try
        {
            string key = Unescape(parts[1]);
            if (parts[0] == "i" && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                texts.Remove(key);
                ints[key] = value;
                return true;
            }
            if (parts[0] == "s")
            {
                string text = Unescape(parts[2]);
                ints.Remove(key);
                texts[key] = text;
                return true;
            }
        }
        catch (FormatException)
        {
        }
        return false;
    }

    private void KeepAside(string path, string reason, string outcome)
    {
        try
        {
            string kept = AtomicFile.KeepAside(path, "damaged");
            Log.Error($"Preferences file {path} could not be read whole ({reason}); kept it as {kept} and {outcome}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file {path} could not be read whole ({reason}) nor moved aside ({e.Message}); {outcome}");
        }
        dirty = true;
    }

    private static string Escape(string value)
    {
        var builder = new StringBuilder(value.Length);
        foreach (char c in value)
        {
            builder.Append(c switch
            {
                '\\' => "\\\\",
                ' ' => "\\s",
                '\n' => "\\n",
                '\r' => "\\r",
                _ => c.ToString(),
            });
        }
        return builder.Length == 0 ? "\\0" : builder.ToString();
    }

    private static string Unescape(string value)
    {
        if (value == "\\0") return "";
        var builder = new StringBuilder(value.Length);
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }
            if (++i >= value.Length) throw new FormatException("dangling escape");
            builder.Append(value[i] switch
            {
                '\\' => '\\',
                's' => ' ',
                'n' => '\n',
                'r' => '\r',
                _ => throw new FormatException($"unknown escape \\{value[i]}"),
            });
        }
        return builder.ToString();
    }
}
