using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// A contact shape on an object, placed by the object's world transform at the moment it is asked.
/// Queries find it while it is enabled on an active object. Contacts are reported for pairs in which
/// at least one shape is a trigger; <see cref="Rigidbody2D"/> tells which pairs take part.
/// </summary>
public abstract class Collider2D : Component
{
    private Rigidbody2D? carrier;
    private int carrierGeneration = -1;

    /// <summary>A trigger reports contacts through <see cref="Component.OnTriggerEnter2D"/> and <see cref="Component.OnTriggerExit2D"/>.</summary>
    public bool isTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The nearest enabled body on this object or an ancestor; null for a shape that belongs to no body.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                foreach (Component component in t.gameObject.ComponentList)
                {
                    if (component is Rigidbody2D body && body.isActiveAndEnabled) return body;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// <see cref="attachedRigidbody"/>, looked up again only after a body came or went or an object
    /// changed parent: the physics step asks for it of every shape, every step.
    /// </summary>
    internal Rigidbody2D? Carrier
    {
        get
        {
            int generation = Rigidbody2D.CarrierGeneration;
            if (generation != carrierGeneration)
            {
                carrier = attachedRigidbody;
                carrierGeneration = generation;
            }
            return carrier;
        }
    }

    /// <summary>The world axis-aligned rectangle around the shape as it stands now.</summary>
    public Rect bounds => PlaceInWorld().Bounds;

    /// <summary>Whether the shape contains a world point (the outline counts); false while the collider is not live.</summary>
    public bool OverlapPoint(Vector2 point) => isActiveAndEnabled && PlaceInWorld().Contains(point);

    /// <summary>The shape in world space, from the transform as it is now.</summary>
    internal abstract WorldShape PlaceInWorld();
}
