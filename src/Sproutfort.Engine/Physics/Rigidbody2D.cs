using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// A body moved by code; the shapes on its object and its descendants move with it. In each physics
/// step, before contacts are found, the body goes to the point last given to <see cref="MovePosition"/>,
/// or else moves by its <see cref="velocity"/>. There is no gravity, force or collision response.
/// A contact needs at least one of its two shapes to belong to an enabled body that is not static;
/// shapes of the same body never touch each other.
/// </summary>
public class Rigidbody2D : Component
{
    // Bumped whenever a shape's carrying body may have changed (a body came or went, an object
    // moved to another parent), so that shapes can keep the body they found until then.
    private static int carrierGeneration;

    private Vector2? pendingMove;

    internal static int CarrierGeneration => Volatile.Read(ref carrierGeneration);

    internal static void NoteCarriersChanged() => Interlocked.Increment(ref carrierGeneration);

    /// <summary>Kinematic unless set: every body in this game is moved by its own code.</summary>
    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Kinematic;

    /// <summary>The object's world position; setting it moves the object at once, keeping its z.</summary>
    public Vector2 position
    {
        get
        {
            Vector3 world = transform.position;
            return new Vector2(world.X, world.Y);
        }
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    /// <summary>World units per second, applied in each physics step in which no move is pending.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>
    /// Moves the body to a world point in the next physics step (the current one when called from
    /// FixedUpdate). The last call before the step wins. A static body ignores it; a disabled body
    /// ignores it too and drops the move it had, so that it never jumps to a stale point later.
    /// </summary>
    public void MovePosition(Vector2 target)
    {
        if (isActiveAndEnabled) pendingMove = target;
    }

    internal void Advance(float seconds)
    {
        Vector2? target = pendingMove;
        pendingMove = null;
        if (bodyType == RigidbodyType2D.Static) return;
        if (target is Vector2 point) position = point;
        else if (velocity != Vector2.Zero) position += velocity * seconds;
    }

    protected internal override void OnDisable() => pendingMove = null;
}
