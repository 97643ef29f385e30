using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>What a line test met. A default hit has no collider and reads as false.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    /// <summary>The shape met; null for no hit.</summary>
    public Collider2D? collider { get; }

    /// <summary>Where the line enters the shape (its start, when it starts inside).</summary>
    public Vector2 point { get; }

    /// <summary>Unit normal of the face entered; for a line that starts inside, the reverse of its direction.</summary>
    public Vector2 normal { get; }

    /// <summary>World distance from the start of the line to <see cref="point"/>.</summary>
    public float distance { get; }

    /// <summary><see cref="distance"/> as a share of the line's length; 0 for a ray without an end.</summary>
    public float fraction { get; }

    /// <summary>The transform of the shape's object; null for no hit or a shape destroyed since.</summary>
    public Transform? transform => collider == null ? null : collider.transform;

    /// <summary>True when the test met a shape that still exists.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
