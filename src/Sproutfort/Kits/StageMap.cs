using System.Numerics;
using Sproutfort.Engine.Randomness;

namespace Sproutfort.Kits;

/// <summary>
/// The lawn's geometry: 5 rows by 9 columns in world units (x right, y up), and the mappings
/// between cells and world positions. All arithmetic is single precision on purpose: the edge
/// cases below depend on it.
/// </summary>
public static class StageMap
{
    public const int ROW_MAX = 5;

    public const int COL_MAX = 9;

    /// <summary>World y of the lawn's top edge.</summary>
    public const float GRID_TOP = 2.3f;

    /// <summary>World x of the lawn's left edge.</summary>
    public const float GRID_LEFT = -2.0f;

    /// <summary>World y of the lawn's bottom edge: the lawn is 4.9 high, so the bottom row is short.</summary>
    public const float GRID_BOTTOM = -2.6f;

    /// <summary>World x of the lawn's right edge.</summary>
    public const float GRID_RIGHT = 5.2f;

    public const float GRID_WIDTH = 0.8f;

    /// <summary>World width of the lawn's nine columns.</summary>
    public const float LawnWidth = COL_MAX * GRID_WIDTH;

    public const float GRID_HEIGHT = 1.0f;

    // Plants stand 0.1 right of and 0.2 below their cell's centre. Row 0's height is the float
    // just below 1.6f; plants and zombies of a row share it exactly.
    private const float PlantColumn0X = -1.5f;
    private const float PlantRow0Y = 1.5999999f;

    /// <summary>Where a plant or star mark on the cell is placed.</summary>
    public static Vector3 GetPlantPos(int row, int col) =>
        new(GRID_WIDTH * col + PlantColumn0X, PlantRow0Y - row, 0f);

    /// <summary>A zombie's spawn point: 1 to 2 units (drawn on each call) right of the lawn, at the row's plant height.</summary>
    public static Vector3 GetZombiePos(int row) =>
        new(GRID_RIGHT + GameRandom.Range(1f, 2f), PlantRow0Y - row, 0f);

    /// <summary>The centre of a cell: where a press puts a plant on it (the last row's centre lies in its short part).</summary>
    public static Vector2 GetCellCentre(int row, int col) =>
        new(GRID_LEFT + GRID_WIDTH * (col + 0.5f), GRID_TOP - GRID_HEIGHT * (row + 0.5f));

    /// <summary>True inside the lawn's rectangle, edges included; z is ignored.</summary>
    public static bool IsPointInMap(Vector3 point) =>
        point.X >= GRID_LEFT && point.X <= GRID_RIGHT && point.Y >= GRID_BOTTOM && point.Y <= GRID_TOP;

    /// <summary>
    /// The cell under a point, unclamped: test <see cref="IsPointInMap"/> first. The right edge
    /// itself passes that test but comes out as column 9, one past the grid; <see cref="TryGetCell"/>
    /// rejects it.
    /// </summary>
    public static void GetRowAndCol(Vector3 point, out int row, out int col)
    {
        col = (int)MathF.Floor((point.X - GRID_LEFT) / GRID_WIDTH);
        row = (int)MathF.Floor((GRID_TOP - point.Y) / GRID_HEIGHT);
    }

    /// <summary>The cell under a point on the lawn; false (and -1, -1) off the lawn and on its right edge.</summary>
    public static bool TryGetCell(Vector3 point, out int row, out int col)
    {
        GetRowAndCol(point, out row, out col);
        if (IsPointInMap(point) && row < ROW_MAX && col < COL_MAX)
        {
            return true;
        }

        row = -1;
        col = -1;
        return false;
    }
}
