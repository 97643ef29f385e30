using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;

namespace Sproutfort.Maze;

/// <summary>The maze's eight levels: how long a fright lasts and how fast everyone runs.</summary>
public static class MazeLevels
{
    public const int Count = 8;

    /// <summary>Seconds a fright lasts on level <paramref name="level"/>.</summary>
    public static float ScareLength(int level) => level > 4 ? 10f : 20f - 2f * level;

    /// <summary>World units a chaser runs per physics step.</summary>
    public static float GhostSpeed(float speedPerLevel, int level) => speedPerLevel * level + 0.05f;

    /// <summary>World units the player runs per physics step.</summary>
    public static float PlayerSpeed(float speedPerLevel, int level) => speedPerLevel * level * 0.5f + 0.1f;

    /// <summary>Seconds the level's fruit stays before it wilts away.</summary>
    public static float FruitLifetime(int level) => 22f - 1.5f * level;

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
}
