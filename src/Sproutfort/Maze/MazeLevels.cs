using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Maze;

/// <summary>
/// The maze's eight levels, read from content/resources/maze-levels.txt: how long a fright lasts,
/// how long the fruit stays and how fast everyone runs.
/// </summary>
public static class MazeLevels
{
    public const int Count = 8;
    public const string ResourceName = "maze-levels";

    private sealed record Level(float Fright, float Fruit, float GhostSteps, float PlayerSteps);

    private sealed record Table(Level[] Levels, float GhostBase, float PlayerBase);

    private static readonly ContentTableCache<Table> Cache = new(ResourceName, Read);

    public static IContentFile File => Cache;

    /// <summary>Seconds a fright lasts on level <paramref name="level"/>.</summary>
    public static float ScareLength(int level) => Of(level).Fright;

    /// <summary>World units a chaser runs per physics step.</summary>
    public static float GhostSpeed(float speedPerLevel, int level) => speedPerLevel * Of(level).GhostSteps + Cache.Value.GhostBase;

    /// <summary>World units the player runs per physics step.</summary>
    public static float PlayerSpeed(float speedPerLevel, int level) => speedPerLevel * Of(level).PlayerSteps + Cache.Value.PlayerBase;

    /// <summary>Seconds the level's fruit stays before it wilts away.</summary>
    public static float FruitLifetime(int level) => Of(level).Fruit;

    /// <summary>The chosen level, 1 to 8; a level outside that range is put back to 1, with a log line.</summary>
    public static int Current()
    {
        Settings? settings = Settings.control;
        if (settings is null) return 1;
        if (settings.PacmanLevel is < 1 or > Count)
        {
            Log.Warning($"Maze level {settings.PacmanLevel} is outside 1 to {Count}; playing level 1");
            settings.PacmanLevel = 1;
        }
        return settings.PacmanLevel;
    }

    // The level is always one of 1 to 8 (Current puts any other back); the first stands in for a slip.
    private static Level Of(int level) => Cache.Value.Levels[level is >= 1 and <= Count ? level - 1 : 0];

    private static Table Read(ContentTable table)
    {
        table.AllowOnly(["level", "ghost-base", "player-base"]);
        var levels = new Level?[Count];
        foreach (ContentRow row in table.RowsOf("level"))
        {
            row.Expect(5);
            int level = row.Int(1, 1, Count);
            if (levels[level - 1] is not null) throw row.Fault($"level {level} is given again");
            levels[level - 1] = new Level(row.Float(2, 0.1f, 600), row.Float(3, 0.1f, 600), row.Float(4, 0, 100), row.Float(5, 0, 100));
        }
        int missing = Array.IndexOf(levels, null);
        if (missing >= 0) throw new ContentTableException($"{table.File} has no line \"level {missing + 1}\"");
        return new Table([.. levels.Select(level => level!)], table.Row("ghost-base").Expect(1).Float(1, 0, 10), table.Row("player-base").Expect(1).Float(1, 0, 10));
    }
}
