using System.Globalization;
using System.Text;
using Sproutfort.Engine;
using Sproutfort.Wording;

namespace Sproutfort.Puzzle;

/// <summary>One level of a collection file: its number in file order, title, map rows, solution and, when it cannot be played, why.</summary>
public sealed record CollectionLevel(int Number, string Title, string[] Rows, string Solution, CollectionFault? Fault)
{
    /// <summary>Why the level cannot be played, in English (logs, the command line), or null.</summary>
    public string? Problem => Fault?.In(SystemLanguage.English);
}

/// <summary>Why a collection level cannot be played, in the player's language.</summary>
public sealed record CollectionFault(WordingEntry Wording, params int[] Figures)
{
    public string In(SystemLanguage language) =>
        string.Format(CultureInfo.InvariantCulture, Wording.In(language), [.. Figures.Select(f => (object)f)]);
}

/// <summary>
/// Reads level collections in the common text notation of box-pushing puzzles: "#" wall, "@"
/// figure, "+" figure on a goal, "$" box, "*" box on a goal, "." goal, space, "-" or "_" floor;
/// digits repeat the next sign and "|" breaks a row. Lines that are not map rows are titles and
/// comments (";" lines are comments); a line starting with "Solution" gives the level before a LURD
/// solution, after a colon or on the lines that follow. Every level is numbered in file order,
/// unplayable ones too.
/// </summary>
public static class PuzzleCollection
{
    public const int MaxSize = 30;
    public const int MaxLevels = 9999;
    public const int ReadLimit = 4 * 1024 * 1024;

    /// <summary>The levels of a collection file, or none and the reason when it cannot be read.</summary>
    public static (List<CollectionLevel> Levels, string? Problem) Load(string path)
    {
        try
        {
            List<CollectionLevel> levels = Read(Engine.Storage.BoundedFile.ReadAllText(path, ReadLimit));
            return levels.Count == 0 ? (levels, $"{path} holds no level") : (levels.Take(MaxLevels).ToList(), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Engine.Storage.FileTooLargeException)
        {
            return ([], $"{path} could not be read ({e.Message})");
        }
    }
    private const string MapSigns = "#@+$*.-_ ";

    public static List<CollectionLevel> Read(string text)
    {
        var levels = new List<CollectionLevel>();
        var rows = new List<string>();
        var solution = new StringBuilder();
        string title = "", pendingTitle = "";
        bool inSolution = false;

        void Finish()
        {
            if (rows.Count == 0) return;
            string[] map = [.. rows];
            levels.Add(new CollectionLevel(levels.Count + 1, title, map, "", Check(map)));
            rows.Clear();
        }

        void SetSolution()
        {
            if (levels.Count > 0 && solution.Length > 0) levels[^1] = levels[^1] with { Solution = solution.ToString() };
        }

        foreach (string raw in SokobanLevelText.SplitLines(text))
        {
            string line = raw.TrimEnd();
            if (inSolution)
            {
                string moves = line.Trim();
                if (moves.Length > 0 && Lurd.IsLurd(moves))
                {
                    solution.Append(moves);
                    continue;
                }
                SetSolution();
                inSolution = false;
            }
            if (IsMapRow(line))
            {
                if (rows.Count == 0)
                {
                    title = pendingTitle;
                    pendingTitle = "";
                }
                rows.AddRange(Expand(line));
                continue;
            }
            Finish();
            string trimmed = line.Trim();
            if (trimmed.StartsWith("Solution", StringComparison.OrdinalIgnoreCase))
            {
                solution.Clear();
                int colon = trimmed.IndexOf(':');
                string after = colon < 0 ? "" : trimmed[(colon + 1)..].Trim();
                if (Lurd.IsLurd(after)) solution.Append(after);
                inSolution = true;
                continue;
            }
            if (trimmed.Length == 0 || trimmed.StartsWith(';')) continue;
            if (pendingTitle.Length == 0) pendingTitle = trimmed.StartsWith("Title:", StringComparison.OrdinalIgnoreCase) ? trimmed[6..].Trim() : trimmed;
        }
        if (inSolution) SetSolution();
        Finish();
        if (inSolution) SetSolution();
        return levels;
    }

    // A map row holds a wall and only map signs, digits and row breaks.
    private static bool IsMapRow(string line) =>
        line.Contains('#') && line.All(c => MapSigns.Contains(c) || char.IsAsciiDigit(c) || c == '|');

    private static IEnumerable<string> Expand(string line)
    {
        var row = new StringBuilder();
        int count = 0;
        foreach (char c in line)
        {
            if (char.IsAsciiDigit(c))
            {
                count = Math.Min(count * 10 + (c - '0'), MaxSize * 4);
                continue;
            }
            if (c == '|')
            {
                yield return row.ToString();
                row.Clear();
            }
            else row.Append(c is '-' or '_' ? ' ' : c, Math.Max(1, count));
            count = 0;
        }
        yield return row.ToString();
    }

    /// <summary>Why a map cannot be played, or null: too large, not one figure, boxes and goals unequal, or open to the outside.</summary>
    public static CollectionFault? Check(string[] rows)
    {
        int width = rows.Max(row => row.Length);
        if (rows.Length > MaxSize || width > MaxSize) return new(PuzzleWordings.TooLarge, width, rows.Length, MaxSize);
        int figures = rows.Sum(row => row.Count(c => c is '@' or '+'));
        if (figures != 1) return figures == 0 ? new(PuzzleWordings.NoFigure) : new(PuzzleWordings.Figures, figures);
        int boxes = rows.Sum(row => row.Count(c => c is '$' or '*'));
        int goals = rows.Sum(row => row.Count(c => c is '.' or '+' or '*'));
        if (boxes == 0 || boxes != goals) return new(PuzzleWordings.BoxesAndGoals, boxes, goals);
        return IsClosed(rows, width) ? null : new(PuzzleWordings.NotClosed);
    }

    private static bool IsClosed(string[] rows, int width) => Room(rows, width) is not null;

    /// <summary>
    /// The cells of the room: those the figure reaches, walking through boxes too; null when that
    /// reach meets the map's edge or a cell beyond a short row (the map is not closed).
    /// </summary>
    public static bool[,]? Room(string[] rows, int width)
    {
        char At(int r, int c) => r >= 0 && r < rows.Length && c >= 0 && c < rows[r].Length ? rows[r][c] : '\0';
        int startRow = Array.FindIndex(rows, row => row.IndexOfAny(['@', '+']) >= 0);
        var seen = new bool[rows.Length, width];
        if (startRow < 0) return seen;
        var stack = new Stack<(int Row, int Col)>();
        stack.Push((startRow, rows[startRow].IndexOfAny(['@', '+'])));
        while (stack.Count > 0)
        {
            (int r, int c) = stack.Pop();
            if (At(r, c) == '\0') return null;
            if (At(r, c) == '#' || seen[r, c]) continue;
            seen[r, c] = true;
            foreach ((int dr, int dc) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) }) stack.Push((r + dr, c + dc));
        }
        return seen;
    }
}
