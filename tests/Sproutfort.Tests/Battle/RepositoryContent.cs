namespace Sproutfort.Tests.Battle;

/// <summary>The game's content folder in the repository, found upward from the test's own folder.</summary>
internal static class RepositoryContent
{
    public static string Root { get; } = Find();

    public static string Resources => Path.Combine(Root, "resources");

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Sproutfort.slnx")))
            {
                return Path.Combine(dir.FullName, "src", "Sproutfort", "content");
            }
        }

        throw new DirectoryNotFoundException($"no Sproutfort.slnx above {AppContext.BaseDirectory}");
    }
}
