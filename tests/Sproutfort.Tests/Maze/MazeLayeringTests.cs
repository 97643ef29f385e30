using Sproutfort.Tests.Battle;

namespace Sproutfort.Tests.Maze;

/// <summary>The maze stands beside the battle: it uses the engine and the shared kits, never the battle, the plants or the zombies.</summary>
public sealed class MazeLayeringTests
{
    [Fact]
    public void Maze_code_imports_nothing_of_the_battle_the_plants_or_the_zombies()
    {
        string folder = Path.GetFullPath(Path.Combine(RepositoryContent.Root, "..", "Maze"));
        string[] banned = ["Sproutfort.Battle", "Sproutfort.Plants", "Sproutfort.Zombies"];

        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (string line in File.ReadLines(file).Where(l => l.StartsWith("using ", StringComparison.Ordinal)))
            {
                Assert.False(banned.Any(b => line.Contains(b, StringComparison.Ordinal)), $"{Path.GetFileName(file)}: {line}");
            }
        }
    }
}
