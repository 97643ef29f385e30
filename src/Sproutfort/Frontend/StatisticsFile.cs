using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Frontend;

/// <summary>
/// The statistics on disk: plain text, one value a line after a first line naming the format.
/// Written whole and renamed into place; read within a bound. A file that cannot be used is kept
/// aside and the player starts afresh; one that cannot be reached is left alone for the run.
/// </summary>
/// <remarks>
/// Lines: <c>won N</c>, <c>lost N</c>, <c>sun N</c>, <c>defeated KIND N</c>, <c>planted PLANT N</c>,
/// <c>best BATTLE SECONDS</c>, <c>seen KIND</c>; names are letters and digits, counts whole numbers.
/// </remarks>
public static partial class StatisticsFile
{
    public const string FileName = "statistics.txt";
    public const string Header = "Sproutfort statistics 1";

    /// <summary>A few kilobytes in a long career; anything past this is not ours and is refused unread.</summary>
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>Totals stop here rather than wrap.</summary>
    public const long MaxTotal = 1_000_000_000_000;

    private const float MaxSeconds = 1_000_000f;

    public static PlayerStatistics Load(string path)
    {
        var statistics = new PlayerStatistics();
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return statistics;
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, MaxFileBytes);
        }
        catch (FileTooLargeException e)
        {
            KeepAside(path, e.Message);
            return statistics;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Statistics file {path} could not be read ({e.Message}); counting in memory this run and leaving the file as it is");
            statistics.KeepInMemoryOnly();
            return statistics;
        }
        string? problem = Parse(text, statistics);
        if (problem is null) return statistics;
        KeepAside(path, problem);
        return new PlayerStatistics();
    }

    public static bool Write(string path, PlayerStatistics statistics)
    {
        try
        {
            AtomicFile.WriteAllText(path, Format(statistics));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the statistics file {path}: {e.Message}");
            return false;
        }
    }

    public static string Format(PlayerStatistics statistics)
    {
        var text = new StringBuilder().Append(Header).Append('\n');
        Line(text, "won", statistics.BattlesWon.ToString(CultureInfo.InvariantCulture));
        Line(text, "lost", statistics.BattlesLost.ToString(CultureInfo.InvariantCulture));
        Line(text, "sun", statistics.SunCollected.ToString(CultureInfo.InvariantCulture));
        foreach ((string kind, int count) in statistics.Defeated) Line(text, "defeated", kind, count.ToString(CultureInfo.InvariantCulture));
        foreach ((string plant, int count) in statistics.Planted) Line(text, "planted", plant, count.ToString(CultureInfo.InvariantCulture));
        foreach ((string battle, float seconds) in statistics.BestSeconds) Line(text, "best", battle, seconds.ToString("R", CultureInfo.InvariantCulture));
        foreach (string kind in statistics.SeenZombies) Line(text, "seen", kind);
        return text.ToString();
    }

    /// <summary>Reads <paramref name="text"/> into <paramref name="into"/>; the first problem found, or null.</summary>
    private static string? Parse(string text, PlayerStatistics into)
    {
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        if (lines[0] != Header) return "its first line does not name the statistics format";
        int won = 0, lost = 0;
        long sun = 0;
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            string[] words = line.Split(' ');
            bool good = (words[0], words.Length) switch
            {
                ("won", 2) => Count(words[1], out won),
                ("lost", 2) => Count(words[1], out lost),
                ("sun", 2) => long.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out sun) && sun <= MaxTotal,
                ("defeated", 3) => Name(words[1]) && Count(words[2], out int n) && into.Defeated.TryAdd(words[1], n),
                ("planted", 3) => Name(words[1]) && Count(words[2], out int p) && into.Planted.TryAdd(words[1], p),
                ("best", 3) => Name(words[1]) && Seconds(words[2], out float s) && into.BestSeconds.TryAdd(words[1], s),
                ("seen", 2) => Name(words[1]) && into.SeenZombies.Add(words[1]),
                _ => false,
            };
            if (!good) return $"line {i + 1} reads \"{Shorten(line)}\"";
        }
        into.Set(won, lost, sun);
        return null;
    }

    private static bool Count(string word, out int value) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static bool Seconds(string word, out float value) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value) && value > 0 && value <= MaxSeconds;

    private static bool Name(string word) => NamePattern().IsMatch(word);

    private static string Shorten(string line) => line.Length <= 60 ? line : line[..60] + "…";

    private static void Line(StringBuilder text, params string[] words) => text.AppendJoin(' ', words).Append('\n');

    private static void KeepAside(string path, string problem)
    {
        try
        {
            string kept = AtomicFile.KeepAside(path, "damaged");
            Log.Error($"Statistics file {path} could not be used ({problem}); kept it as {kept} and started afresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Statistics file {path} could not be used ({problem}) nor moved aside ({e.Message}); started afresh");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9]{1,40}$")]
    private static partial Regex NamePattern();
}
