namespace Sproutfort.Puzzle;

/// <summary>The level collections a player puts in the folder "levels" of the data folder, by file name.</summary>
public static class PuzzleShelf
{
    public const string FolderName = "levels";
    public const int MaxFiles = 200;

    private static readonly string[] Endings = [".txt", ".sok", ".xsb"];

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <summary>The collection files, in order of name; none when the folder is missing or cannot be read.</summary>
    public static IReadOnlyList<string> Files(string dataFolder)
    {
        try
        {
            string folder = FolderIn(dataFolder);
            if (!Directory.Exists(folder)) return [];
            return [.. Directory.EnumerateFiles(folder)
                .Where(file => Endings.Contains(Path.GetExtension(file).ToLowerInvariant()))
                .Order(StringComparer.Ordinal)
                .Take(MaxFiles)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Logging.Log.Warning($"The puzzle's levels folder could not be read ({e.Message}); no collections are listed");
            return [];
        }
    }
}
