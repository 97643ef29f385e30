using System.Numerics;

namespace Sproutfort.Engine.Physics;

/// <summary>A rectangle that turns, scales and skews with its object's world transform.</summary>
public class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 size { get; set; } = Vector2.One;

    internal override WorldShape PlaceInWorld() => WorldShape.Box(offset, size, transform.LocalToWorld);
}
