/*
 * Rebuilds the score table each time the component is enabled, passing the stored best scores
 * through UpdateGUIText, which picks the language and writes what Format returns into the label.
 */
using System.Globalization;
using System.Text;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;
using Sproutfort.Wording;

namespace Sproutfort.Maze;

/// <summary>The table of the player's own best maze scores, shown on the game-over and win messages.</summary>
public sealed class Scores : Component
{
    public Label? scores_txt;

    protected override void OnEnable() => UpdateGUIText(MazeHighScore.BestScores());

    public void UpdateGUIText(IReadOnlyList<int> scoreList)
    {
        // The label is looked up once and kept; without one the call ends before the list is read.
        scores_txt ??= GetComponent<Label>();
        if (scores_txt is null) return;
        Log.Info($"Updating GUIText: scorelist count={scoreList.Count}");
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        scores_txt.text = Format(scoreList, MazeWordings.NoScores.In(language));
    }

    /// <summary>One line a score, ranked: "1.  012340".</summary>
    public static string Format(IReadOnlyList<int> scoreList, string none)
    {
        // The list is not sorted here: rank is just position, so callers must pass the best score
        // first.
        if (scoreList.Count == 0) return none;
        var text = new StringBuilder();
        for (int i = 0; i < scoreList.Count; i++)
        {
            // Breaking before each line but the first leaves no trailing blank line.
            if (i > 0) text.Append('\n');
            text.Append((i + 1).ToString(CultureInfo.InvariantCulture)).Append(".  ").Append(HighScoreDigits.Format(scoreList[i]));
        }
        return text.ToString();
    }
}
