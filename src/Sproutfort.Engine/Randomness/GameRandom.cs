namespace Sproutfort.Engine.Randomness;

/// <summary>The game's one source of random numbers; seed it for repeatable runs.</summary>
public static class GameRandom
{
    private static Random Source => GameRuntime.RequireCurrent().RandomSource;

    public static void InitState(int seed) => GameRuntime.RequireCurrent().Reseed(seed);

    /// <summary>A number in [0, 1].</summary>
    public static float value => (float)Source.NextDouble();

    /// <summary>An integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A real number between the two bounds, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (float)Source.NextDouble() * (maxInclusive - minInclusive);
}
