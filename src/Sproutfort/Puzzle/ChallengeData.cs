namespace Sproutfort.Puzzle;

/// <summary>The puzzle's challenge record: best steps, stars and coins.</summary>
[Serializable]
public class ChallengeData
{
    /// <summary>Best number of steps per level (index = level - 1); the game keeps 750 entries.</summary>
    public int[] levelBestSteps2 = [];

    /// <summary>Stars earned per level, 0 to 3, or -1 for none yet; the game keeps 750 entries.</summary>
    public int[] levelStars2 = [];

    /// <summary>The player's coins.</summary>
    public int coins;

    /// <summary>Whether the player has rated the app (1) or not (0).</summary>
    public int israte;
}
