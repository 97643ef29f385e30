using System.Globalization;
using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Puzzle;

/// <summary>
/// Keeps the challenge record's entries with the maps they were earned on when the built-in levels
/// change: an entry whose level now has another map is set aside in the records by map and cleared
/// (coins stay); a map that only moved to another number takes its entry along when that one is empty.
/// </summary>
public static class LevelSetChange
{
    /// <summary>"N KEY" a line: the maps of the first set of levels, which records made before maps were named belong to.</summary>
    public const string FormerMapsResource = "MiniSokobanFormerMaps";

    public static Dictionary<int, string> FormerMaps() => ReadFormerMaps(Resources.LoadText(FormerMapsResource));

    public static Dictionary<int, string> ReadFormerMaps(string? text)
    {
        var maps = new Dictionary<int, string>();
        foreach (string line in SokobanLevelText.SplitLines(text ?? ""))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level)) maps[level] = parts[1];
        }
        return maps;
    }

    /// <summary>
    /// Brings the record in line with <paramref name="currentMaps"/> (index = level - 1) and returns
    /// the levels whose entries were set aside. The progress then names the current map of every level.
    /// </summary>
    public static List<int> Apply(ChallengeData record, MapProgress progress, IReadOnlyList<string?> currentMaps, IReadOnlyDictionary<int, string> formerMaps)
    {
        var setAside = new List<int>();
        var moved = new Dictionary<string, (int Steps, int Stars)>(StringComparer.Ordinal);
        for (int level = 1; level <= currentMaps.Count && level <= record.levelBestSteps2.Length; level++)
        {
            string? now = currentMaps[level - 1];
            string? belongs = progress.LevelMap(level) ?? formerMaps.GetValueOrDefault(level);
            if (now is null || belongs is null || belongs == now) continue;
            int steps = record.levelBestSteps2[level - 1], stars = record.levelStars2[level - 1];
            if (steps == 0 && stars < 0) continue;
            progress.SetAside(belongs, steps, stars);
            moved[belongs] = (steps, stars);
            record.levelBestSteps2[level - 1] = 0;
            record.levelStars2[level - 1] = -1;
            setAside.Add(level);
        }

        for (int level = 1; level <= currentMaps.Count && level <= record.levelBestSteps2.Length; level++)
        {
            if (currentMaps[level - 1] is not { } now) continue;
            if (moved.TryGetValue(now, out var entry) && record.levelBestSteps2[level - 1] == 0 && record.levelStars2[level - 1] < 0)
            {
                record.levelBestSteps2[level - 1] = entry.Steps;
                record.levelStars2[level - 1] = entry.Stars;
            }
            progress.SetLevelMap(level, now);
        }

        if (setAside.Count > 0)
        {
            Log.Warning($"Puzzle levels {string.Join(", ", setAside)} have new maps: their best steps and stars are set aside in {MapProgress.FileName} under their former maps (coins stay)");
        }
        return setAside;
    }
}
