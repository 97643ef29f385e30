namespace Sproutfort.Engine.Physics;

/// <summary>A live shape as a physics step found it: where it stands and which body carries it.</summary>
internal readonly struct PlacedCollider
{
    public PlacedCollider(Collider2D collider, WorldShape shape, Rigidbody2D? body)
    {
        Collider = collider;
        Shape = shape;
        Body = body;
    }

    public Collider2D Collider { get; }

    public WorldShape Shape { get; }

    public Rigidbody2D? Body { get; }

    /// <summary>Carried by a body that is not static: such a shape can start contacts.</summary>
    public bool IsMoving => Body is not null && Body.bodyType != RigidbodyType2D.Static;

    /// <summary>Whether the two make a trigger contact now.</summary>
    public bool Touches(in PlacedCollider other) =>
        (Collider.isTrigger || other.Collider.isTrigger)
        && (IsMoving || other.IsMoving)
        && !(Body is not null && ReferenceEquals(Body, other.Body))
        && Shape.Overlaps(other.Shape);
}
