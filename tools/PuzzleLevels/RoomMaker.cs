namespace Sproutfort.Tools.PuzzleLevels;

/// <summary>Random small rooms: a few overlapping floor rectangles inside the 7-row frame, with a pillar or two.</summary>
public static class RoomMaker
{
    public static Room? Make(Random random, int width, int minFloor, int maxFloor)
    {
        var floor = new bool[Room.Height, width];
        int innerCols = width - 2;
        int rectangles = 2 + random.Next(Math.Max(1, innerCols / 2));
        for (int i = 0; i < rectangles; i++)
        {
            int h = 1 + random.Next(3);
            int w = 1 + random.Next(Math.Min(4, innerCols));
            int top = 1 + random.Next(5 - h + 1);
            int left = 1 + random.Next(innerCols - w + 1);
            for (int r = top; r < top + h; r++)
            {
                for (int c = left; c < left + w; c++)
                {
                    floor[r, c] = true;
                }
            }
        }

        int pillars = random.Next(3);
        for (int i = 0; i < pillars; i++)
        {
            floor[1 + random.Next(5), 1 + random.Next(innerCols)] = false;
        }

        if (HasOpenBlock(floor, width))
        {
            return null;
        }

        var room = new Room(floor);
        return room.Count >= minFloor && room.Count <= maxFloor && room.IsConnected() && UsesWidth(floor, width) ? room : null;
    }

    /// <summary>A 3 x 3 field of floor makes a dull puzzle: boxes can be walked round anywhere.</summary>
    private static bool HasOpenBlock(bool[,] floor, int width)
    {
        for (int r = 1; r + 2 <= 5; r++)
        {
            for (int c = 1; c + 2 <= width - 2; c++)
            {
                bool open = true;
                for (int i = 0; i < 9 && open; i++)
                {
                    open = floor[r + i / 3, c + i % 3];
                }

                if (open)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The room reaches both inner side columns, so the level is as wide as it says.</summary>
    private static bool UsesWidth(bool[,] floor, int width)
    {
        bool left = false, right = false;
        for (int r = 1; r <= 5; r++)
        {
            left |= floor[r, 1];
            right |= floor[r, width - 2];
        }

        return left && right;
    }
}
