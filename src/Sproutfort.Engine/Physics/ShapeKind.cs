namespace Sproutfort.Engine.Physics;

/// <summary>The outline of a <see cref="WorldShape"/>.</summary>
internal enum ShapeKind
{
    Box,
    Circle,
}
