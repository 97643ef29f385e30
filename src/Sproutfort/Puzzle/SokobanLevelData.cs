namespace Sproutfort.Puzzle;

/// <summary>One level as the level text gives it: map rows (top first), author and recorded solution.</summary>
public sealed record SokobanLevelData(bool Found, string[] Rows, string Author, string Solution)
{
    /// <summary>What a level number without a header reads as: one empty row, nothing else.</summary>
    public static readonly SokobanLevelData Missing = new(false, [""], "", "");

    /// <summary>The map lines, each followed by a line feed.</summary>
    public string MapText => Found ? string.Concat(Rows.Select(row => row + "\n")) : "";

    /// <summary>Length of the longest row, in cells.</summary>
    public int Width => Rows.Max(row => row.Length);
}
