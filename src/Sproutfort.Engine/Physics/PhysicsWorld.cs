using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// The live shapes and bodies of one game. Each physics step moves the bodies, places every shape
/// once, pairs the shapes through the broad phase and hands the trigger contacts on.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly CreationOrderedList<Collider2D> colliders = new();
    private readonly CreationOrderedList<Rigidbody2D> bodies = new();
    private readonly SweepAndPrune broadPhase = new();
    private readonly TriggerContacts contacts = new();
    private readonly List<(int First, int Second)> candidates = new();
    private readonly List<ContactPair> overlapping = new();
    private PlacedCollider[] placed = [];
    private Rect[] placedBounds = [];
    private int placedCount;

    public PhysicsWorld(World world)
    {
        Queries = new ColliderQueries(colliders);
        world.LiveChanged += OnLiveChanged;
    }

    public ColliderQueries Queries { get; }

    public void Step()
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].Advance(TimeState.FixedStep);
        int count = PlaceShapes();
        candidates.Clear();
        broadPhase.FindPairs(placedBounds.AsSpan(0, count), candidates);
        overlapping.Clear();
        foreach ((int first, int second) in candidates)
        {
            if (placed[first].Touches(placed[second]))
            {
                overlapping.Add(new ContactPair(placed[first].Collider, placed[second].Collider));
            }
        }
        overlapping.Sort();
        contacts.Update(overlapping);
    }

    /// <summary>Places the shapes that have an area, keeping creation order; returns how many.</summary>
    private int PlaceShapes()
    {
        // Last step's entries go, so that a destroyed shape is not held on to.
        Array.Clear(placed, 0, placedCount);
        if (placed.Length < colliders.Count)
        {
            placed = new PlacedCollider[Math.Max(colliders.Count, placed.Length * 2)];
            placedBounds = new Rect[placed.Length];
        }
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D collider = colliders[i];
            WorldShape shape = collider.PlaceInWorld();
            if (shape.IsEmpty) continue;
            placed[count] = new PlacedCollider(collider, shape, collider.attachedRigidbody);
            placedBounds[count] = shape.Bounds;
            count++;
        }
        placedCount = count;
        return count;
    }

    private void OnLiveChanged(Component component, bool live)
    {
        switch (component)
        {
            case Collider2D collider when live:
                colliders.Add(collider);
                break;
            case Collider2D collider:
                colliders.Remove(collider);
                break;
            case Rigidbody2D body when live:
                bodies.Add(body);
                break;
            case Rigidbody2D body:
                bodies.Remove(body);
                break;
        }
    }
}
