using Sproutfort.Engine.Storage;

namespace Sproutfort.Frontend.Screens;

/// <summary>How much the player has won, counted from the progress record and the completion keys.</summary>
public static class ProgressCounts
{
    /// <summary>More won levels than this and the player is asked to rate the game.</summary>
    public const int RateThreshold = 20;

    public static int StagesWon(Settings settings) => settings.levelCompleted.Count(done => done == 1);

    public static int LevelsWon(GameMode mode)
    {
        int won = 0;
        for (int level = 1; level <= mode.LevelCount; level++)
        {
            if (PlayerPrefs.GetInt(mode.CompletionKey(level)) == 1) won++;
        }
        return won;
    }

    /// <summary>Stages and battle or maze mode levels won; solved puzzles do not count.</summary>
    public static int RateCount(Settings settings) =>
        StagesWon(settings) + ModeMenu.All.Sum(LevelsWon);
}
