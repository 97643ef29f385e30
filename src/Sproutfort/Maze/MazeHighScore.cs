using System.Globalization;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;

namespace Sproutfort.Maze;

/// <summary>
/// The maze's best score ("PacmanHighScores") and the player's own table of best scores beside it.
/// A damaged entry reads as nothing and is written over with the next score.
/// </summary>
public static class MazeHighScore
{
    /// <summary>The player's best scores, highest first, as decimal numbers separated by commas.</summary>
    public const string BestScoresKey = "PacmanBestScores";

    public const int TableSize = 5;

    /// <summary>The best score, 0 when none is stored or the stored one is damaged.</summary>
    public static int Read()
    {
        if (!PlayerPrefs.HasKey(PreferenceKeys.PacmanHighScores)) return 0;
        int stored = PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores, -1);
        if (stored >= 0) return stored;
        Log.Warning($"The stored maze high score is damaged ({Describe()}); reading it as 0");
        return 0;
    }

    /// <summary>Stores <paramref name="score"/> as the best one when it beats the stored one (or the stored one is damaged).</summary>
    public static void Record(int score)
    {
        Log.Info("Set High Score");
        if (score > Read() || (score > 0 && IsDamaged())) PlayerPrefs.SetInt(PreferenceKeys.PacmanHighScores, score);
    }

    /// <summary>The table of the player's best scores, highest first; damaged entries are left out.</summary>
    public static IReadOnlyList<int> BestScores()
    {
        string stored = PlayerPrefs.GetString(BestScoresKey);
        var scores = new List<int>();
        foreach (string part in stored.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int value)) scores.Add(value);
            else Log.Warning($"A stored maze best score \"{part}\" is damaged; leaving it out");
        }
        return scores.OrderByDescending(s => s).Take(TableSize).ToList();
    }

    /// <summary>Enters a finished run's score into the table when it is among the best.</summary>
    public static void EnterRun(int score)
    {
        if (score <= 0) return;
        List<int> table = [.. BestScores(), score];
        string text = string.Join(",", table.OrderByDescending(s => s).Take(TableSize).Select(s => s.ToString(CultureInfo.InvariantCulture)));
        PlayerPrefs.SetString(BestScoresKey, text);
    }

    private static bool IsDamaged() => PlayerPrefs.HasKey(PreferenceKeys.PacmanHighScores) && PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores, -1) < 0;

    private static string Describe() =>
        PlayerPrefs.GetString(PreferenceKeys.PacmanHighScores) is { Length: > 0 } text ? $"\"{text}\"" : PlayerPrefs.GetInt(PreferenceKeys.PacmanHighScores).ToString(CultureInfo.InvariantCulture);
}
