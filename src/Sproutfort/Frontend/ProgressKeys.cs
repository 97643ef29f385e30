using System.Globalization;

namespace Sproutfort.Frontend;

/// <summary>
/// The preference keys that hold progress: a won or solved level, an unlocked solution, the best
/// maze score, the first-run marks. They only ever grow, so when two games saved different values
/// the larger is the truth.
/// </summary>
public static class ProgressKeys
{
    private const string SolutionPrefix = "SokobanAnswer";

    private static readonly string[] Marks =
    [
        PreferenceKeys.IsCompletedSetup,
        PreferenceKeys.Reted,
        PreferenceKeys.HasLoadedBefore,
        PreferenceKeys.PacmanHighScores,
    ];

    public static bool OnlyGrows(string key)
    {
        if (Marks.Contains(key, StringComparer.Ordinal)) return true;
        if (HasLevelNumber(key, SolutionPrefix)) return true;
        foreach (GameMode mode in GameModes.All)
        {
            if (HasLevelNumber(key, mode.KeyCode)) return true;
        }
        return false;
    }

    private static bool HasLevelNumber(string key, string prefix) =>
        key.Length > prefix.Length
        && key.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
