using System.Numerics;
using Sproutfort.Kits;

namespace Sproutfort.Puzzle;

/// <summary>
/// Where the puzzle's cells lie: the battle lawn's cell grid, raised by 1.3 and shifted sideways by
/// the level's width so that every board sits in the middle of the view.
/// </summary>
public static class BoardGeometry
{
    public const float CellWidth = 0.8f;
    public const float CellHeight = 1f;
    public const int Rows = 7;

    public static readonly Vector3 Raise = new(0, 1.3f, 0);

    /// <summary>The sideways shift for a board <paramref name="width"/> cells wide; other widths keep <paramref name="previous"/>.</summary>
    public static Vector3 ShiftFor(int width, Vector3 previous) => width switch
    {
        4 or 5 => new Vector3(1.6f, 0, 0),
        6 or 7 => new Vector3(0.8f, 0, 0),
        8 or 9 or 10 => Vector3.Zero,
        11 => new Vector3(-0.8f, 0, 0),
        _ => previous,
    };

    /// <summary>The shifts that centre a board of any size on the view (the game's camera looks at x 1.5, y 0).</summary>
    public static (Vector3 Across, Vector3 Up) Centred(int width, int height) =>
        (new Vector3(3f - CellWidth * (width - 1) / 2, 0, 0), new Vector3(0, (height - 1) / 2f - 1.6f - 0.2f, 0));

    public static Vector3 CellPosition(int row, int col, Vector3 shift) => StageMap.GetPlantPos(row, col) + shift + Raise;

    /// <summary>The room's outer walls at the view's edges (the top and bottom rows, the outer columns of the widest boards), drawn apart.</summary>
    public static bool IsInvisibleWall(int row, int col, int width) =>
        row == 0 || row == Rows - 1 || (width == 11 && (col == 0 || col == 10)) || (width == 10 && col == 9);

    /// <summary>The move of one step in a direction (0 up, 1 right, 2 down, 3 left).</summary>
    public static Vector3 Step(int direction) => direction switch
    {
        0 => new Vector3(0, CellHeight, 0),
        1 => new Vector3(CellWidth, 0, 0),
        2 => new Vector3(0, -CellHeight, 0),
        _ => new Vector3(-CellWidth, 0, 0),
    };
}
