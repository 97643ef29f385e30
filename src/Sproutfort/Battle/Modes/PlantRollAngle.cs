namespace Sproutfort.Battle.Modes;

/// <summary>How far a rolling ball's picture has turned: once per world unit, clockwise to the right.</summary>
public static class PlantRollAngle
{
    public static float At(float x) => (MathF.Truncate(x) - x) * 360f;
}
