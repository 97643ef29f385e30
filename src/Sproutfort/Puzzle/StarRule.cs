namespace Sproutfort.Puzzle;

/// <summary>
/// Stars for a solved level, by the steps taken against the level's reference count: three for
/// matching it, two for at most half as many steps again, one for any other solution.
/// </summary>
public static class StarRule
{
    public static int StarsFor(int steps, int reference)
    {
        if (reference <= 0) return 1;
        if (steps <= reference) return 3;
        return steps * 2 <= reference * 3 ? 2 : 1;
    }
}
