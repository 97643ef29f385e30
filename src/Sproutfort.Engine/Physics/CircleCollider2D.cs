using System.Numerics;

namespace Sproutfort.Engine.Physics;

/// <summary>A circle; a non-uniform scale stretches its radius by the larger world scale axis, so it stays round.</summary>
public class CircleCollider2D : Collider2D
{
    /// <summary>Radius in the object's local units.</summary>
    public float radius { get; set; } = 0.5f;

    internal override WorldShape PlaceInWorld()
    {
        Matrix3x2 toWorld = transform.LocalToWorld;
        float scale = MathF.Max(
            Vector2.TransformNormal(Vector2.UnitX, toWorld).Length(),
            Vector2.TransformNormal(Vector2.UnitY, toWorld).Length());
        return WorldShape.Circle(Vector2.Transform(offset, toWorld), radius * scale);
    }
}
