using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// The live shapes and bodies of one game. Each physics step moves the bodies, places every shape
/// once, pairs the shapes through the broad phase and hands the trigger contacts on.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int MovingShapesForScan = 32;

    private readonly CreationOrderedList<Collider2D> colliders = new();
    private readonly CreationOrderedList<Rigidbody2D> bodies = new();
    private readonly SweepAndPrune broadPhase = new();
    private readonly TriggerContacts contacts = new();
    private readonly List<(int First, int Second)> candidates = new();
    private readonly List<ContactPair> overlapping = new();
    private readonly List<int> moving = new();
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
        // Only pairs with a moving shape can touch. While few shapes move (the maze: five figures
        // among hundreds of hedges and pellets) testing those few against the rest beats sorting
        // every shape each step; a crowded lawn keeps the sweep.
        if (moving.Count <= MovingShapesForScan) PairMovingShapes(count);
        else broadPhase.FindPairs(placedBounds.AsSpan(0, count), candidates);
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

    /// <summary>Adds each pair of a moving shape and any other whose bounds' insides overlap, once.</summary>
    private void PairMovingShapes(int count)
    {
        ReadOnlySpan<Rect> bounds = placedBounds.AsSpan(0, count);
        foreach (int m in moving)
        {
            Rect first = bounds[m];
            for (int j = 0; j < bounds.Length; j++)
            {
                // A pair of two moving shapes is found from its earlier one.
                if (j == m || (j < m && placed[j].IsMoving)) continue;
                Rect second = bounds[j];
                if (second.xMin >= first.xMax || first.xMin >= second.xMax) continue;
                if (second.yMin >= first.yMax || first.yMin >= second.yMax) continue;
                candidates.Add(j < m ? (j, m) : (m, j));
            }
        }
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
        moving.Clear();
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D collider = colliders[i];
            WorldShape shape = collider.PlaceInWorld();
            if (shape.IsEmpty) continue;
            placed[count] = new PlacedCollider(collider, shape, collider.Carrier);
            placedBounds[count] = shape.Bounds;
            if (placed[count].IsMoving) moving.Add(count);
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
                Rigidbody2D.NoteCarriersChanged();
                break;
            case Rigidbody2D body:
                bodies.Remove(body);
                Rigidbody2D.NoteCarriersChanged();
                break;
        }
    }
}
