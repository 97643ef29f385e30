namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>What one level must be: its move count (or range), boxes, width and floor size.</summary>
public sealed record LevelGoal(
    int Number, int MinMoves, int MaxMoves, int MinBoxes, int MaxBoxes, int MinWidth, int MaxWidth,
    int MinFloor, int MaxFloor, bool OneBoxOnTarget)
{
    /// <summary>The optimal move counts the first twenty levels must have, in order.</summary>
    public static readonly int[] FixedMoves = [27, 13, 29, 17, 11, 25, 18, 35, 35, 33, 41, 30, 49, 37, 41, 17, 47, 35, 33, 47];

    public const int LevelCount = 80;

    /// <summary>The plan of all eighty levels: fixed counts first, then rooms that grow in size, boxes and length.</summary>
    public static IReadOnlyList<LevelGoal> Plan()
    {
        var goals = new List<LevelGoal>();
        for (int n = 1; n <= FixedMoves.Length; n++)
        {
            int moves = FixedMoves[n - 1];
            (int minW, int maxW) = n switch
            {
                5 => (4, 4),
                2 or 16 => (5, 5),
                20 => (11, 11),
                <= 10 => (5, 7),
                _ => (6, 9),
            };
            int maxBoxes = moves < 20 || n <= 6 ? 2 : 3;
            int minBoxes = 2;
            goals.Add(new LevelGoal(n, moves, moves, minBoxes, maxBoxes, minW, maxW, 8, minW == 4 ? 10 : 20, n is 9 or 14));
        }

        // Three crates from level 21 on and four from 46, in rooms that grow: each ten explores more
        // positions and needs more pushes than the ten before (the generator checks the means).
        for (int n = FixedMoves.Length + 1; n <= LevelCount; n++)
        {
            double t = (n - 21) / 59.0;
            int minMoves = 40 + (int)(t * 70);
            int boxes = n <= 45 ? 3 : 4;
            (int minW, int maxW) = (n % 7) switch
            {
                0 => (11, 11),
                3 => (10, 10),
                _ => (n < 40 ? 7 : 8, 9),
            };
            goals.Add(new LevelGoal(n, minMoves, minMoves + 30, boxes, boxes, minW, maxW,
                16 + (int)(t * 4), 20 + (int)(t * 14), n is 27 or 44 or 58 or 73));
        }

        return goals;
    }
}
