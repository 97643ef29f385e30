using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Puzzle;

/// <summary>The reference move count of every level, one integer a line in a text resource (line n for level n).</summary>
public static class BestMovesTable
{
    public const string ResourceName = "MiniSokobanBestMoves";

    public static int[] Load() => Parse(Resources.LoadText(ResourceName));

    /// <summary>750 counts; a missing resource or an unreadable line leaves 0 (no reference) and is logged.</summary>
    public static int[] Parse(string? text)
    {
        var table = new int[ChallengeFile.Entries];
        if (text is null)
        {
            Log.Error($"The resource {ResourceName} is missing; the puzzle has no reference move counts");
            return table;
        }

        string[] lines = SokobanLevelText.SplitLines(text);
        for (int i = 0; i < table.Length && i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            if (!int.TryParse(lines[i].Trim(), out table[i]) || table[i] < 0 || table[i] > ChallengeFile.MaxBestSteps)
            {
                Log.Error($"{ResourceName} line {i + 1} is not a move count: \"{lines[i]}\"");
                table[i] = 0;
            }
        }

        return table;
    }
}
