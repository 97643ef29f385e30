namespace Sproutfort.Maze;

/// <summary>What the maze pays: pellets, chasers eaten in one fright, and the score that earns an extra life.</summary>
public static class MazePoints
{
    public const int Pellet = 10;

    public const int ExtraLifeEvery = 5000;

    public const int MaxLives = 5;

    public const int StartLives = 3;

    /// <summary>The chaser eaten as the <paramref name="streak"/>-th of one fright (1 to 4; more count as 4): 200, 400, 800, 1600.</summary>
    public static int Ghost(int streak) => (1 << Math.Clamp(streak, 1, 4)) * 100;

    /// <summary>Whether going from <paramref name="before"/> to <paramref name="after"/> passes a multiple of 5000.</summary>
    public static bool PassesExtraLife(int before, int after) => before / ExtraLifeEvery < after / ExtraLifeEvery;
}
