namespace Sproutfort.Puzzle;

/// <summary>
/// Reads one level out of the puzzle's level text: a header line holding "Level " and the number,
/// a title line, the map (the run of lines that contain a wall), then an optional author line and
/// the solution, which may run over several lines up to the next blank one.
/// </summary>
public static class SokobanLevelText
{
    public const string HeaderWord = "Level ";
    public const string AuthorWord = "Author";

    /// <summary>The text's lines; carriage returns of a file saved with Windows line ends are dropped.</summary>
    public static string[] SplitLines(string text) => text.Replace("\r", "").Split('\n');

    public static SokobanLevelData Read(string[] lines, int level)
    {
        // A substring test: the header of level 1 also matches inside "Level 10", so levels stand in ascending order.
        string header = HeaderWord + level;
        int k = Array.FindIndex(lines, line => line.Contains(header, StringComparison.Ordinal));
        if (k < 0) return SokobanLevelData.Missing;

        int m = k + 2;
        var map = new List<string>();
        while (m < lines.Length && lines[m].Contains('#'))
        {
            map.Add(lines[m]);
            m++;
        }

        string author = "";
        int solutionStart = m + 2;
        if (m + 1 < lines.Length && lines[m + 1].Contains(AuthorWord, StringComparison.Ordinal))
        {
            string line = lines[m + 1];
            int colon = line.IndexOf(':');
            author = colon < 0 ? "" : line[(colon + 1)..].Trim();
            solutionStart = m + 3;
        }

        var solution = new System.Text.StringBuilder();
        for (int i = solutionStart; i < lines.Length && lines[i].Trim().Length > 0; i++)
        {
            solution.Append(lines[i]);
        }

        string joined = string.Join("\n", map).TrimEnd();
        return new SokobanLevelData(true, joined.Split('\n'), author, solution.ToString());
    }
}
