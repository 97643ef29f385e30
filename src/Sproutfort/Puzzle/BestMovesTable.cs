using Sproutfort.Engine.Content;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Puzzle;

/// <summary>
/// The reference counts of the levels, one integer a line in a text resource (line n for level n):
/// the fewest moves (750 lines) and, beside it, the fewest pushes.
/// </summary>
public static class BestMovesTable
{
    public const string ResourceName = "MiniSokobanBestMoves";
    public const string PushesResourceName = "MiniSokobanBestPushes";

    public static int[] Load() => Parse(Resources.LoadText(ResourceName));

    /// <summary>The fewest pushes of each level, as many entries as the move table.</summary>
    public static int[] LoadPushes() => Parse(Resources.LoadText(PushesResourceName), PushesResourceName);

    /// <summary>750 counts; a missing resource or an unreadable line leaves 0 (no reference) and is logged.</summary>
    public static int[] Parse(string? text, string resourceName = ResourceName)
    {
        var table = new int[ChallengeFile.Entries];
        if (text is null)
        {
            Log.Error($"The resource {resourceName} is missing; the puzzle has no reference counts there");
            return table;
        }

        string[] lines = SokobanLevelText.SplitLines(text);
        for (int i = 0; i < table.Length && i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            if (!int.TryParse(lines[i].Trim(), out table[i]) || table[i] < 0 || table[i] > ChallengeFile.MaxBestSteps)
            {
                Log.Error($"{resourceName} line {i + 1} is not a count: \"{lines[i]}\"");
                table[i] = 0;
            }
        }

        return table;
    }
}
