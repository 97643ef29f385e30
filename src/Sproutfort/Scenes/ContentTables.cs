using Sproutfort.Battle;
using Sproutfort.Battle.Modes;
using Sproutfort.Kits;
using Sproutfort.Maze;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Templates;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.Scenes;

/// <summary>
/// The numbers the game reads from content/resources, each file read once per game. A faulty file
/// is not played with: loading throws a <see cref="ContentTableException"/> that names the file
/// and the line, and the program refuses to start with that line.
/// </summary>
public static class ContentTables
{
    /// <summary>Every table the game reads, for the start and for the check that keeps them valid.</summary>
    public static IReadOnlyList<IContentFile> All { get; } =
    [
        ModeTables.File,
        ModeSceneValues.File,
        StageLevels.File,
        ProjectileStats.File,
        PlantNumbers.File,
        MazeLevels.File,
    ];

    public static void LoadAll()
    {
        foreach (IContentFile file in All) file.Load();
    }
}
