namespace Sproutfort.Puzzle.Look;

/// <summary>Drawing order on the board: lower rows in front, so a piece overlaps the row above it.</summary>
public static class BoardDepth
{
    public const int PieceLayer = 40;
    public const int FigureLayer = 60;

    /// <summary>The order of the row whose cells sit at height <paramref name="y"/>; halfway between rows rounds down.</summary>
    public static int OrderAt(float y) => 1000 + 100 * (int)MathF.Round((BoardGeometry.Raise.Y + 1.6f - y) * 2f) / 2;
}
