using System.Numerics;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// Point, shape and line tests over the live shapes, read from the transforms as they are at the
/// moment of asking. Answers come in creation order, line tests by distance and then creation order.
/// </summary>
internal sealed class ColliderQueries(CreationOrderedList<Collider2D> colliders)
{
    public bool HitTriggers { get; set; } = true;

    /// <summary>The earliest-made shape that passes <paramref name="test"/>.</summary>
    public Collider2D? First(Func<WorldShape, bool> test)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D collider = colliders[i];
            if (IsSearched(collider) && test(collider.PlaceInWorld())) return collider;
        }
        return null;
    }

    /// <summary>Every shape that passes <paramref name="test"/>, in creation order.</summary>
    public Collider2D[] All(Func<WorldShape, bool> test)
    {
        var found = new List<Collider2D>();
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D collider = colliders[i];
            if (IsSearched(collider) && test(collider.PlaceInWorld())) found.Add(collider);
        }
        return found.ToArray();
    }

    /// <summary>The nearest shape along a unit direction (the earliest made among equals).</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        RaycastHit2D nearest = default;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (TryHit(colliders[i], origin, direction, distance, out RaycastHit2D hit)
                && (nearest.collider is null || hit.distance < nearest.distance))
            {
                nearest = hit;
            }
        }
        return nearest;
    }

    /// <summary>Every shape along a unit direction, nearest first, equals in creation order.</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance)
    {
        var hits = new List<RaycastHit2D>();
        for (int i = 0; i < colliders.Count; i++)
        {
            if (TryHit(colliders[i], origin, direction, distance, out RaycastHit2D hit)) hits.Add(hit);
        }
        // List.Sort is not stable: the creation number settles equal distances.
        hits.Sort(static (a, b) =>
        {
            int byDistance = a.distance.CompareTo(b.distance);
            return byDistance != 0 ? byDistance : a.collider!.InstanceId.CompareTo(b.collider!.InstanceId);
        });
        return hits.ToArray();
    }

    private bool TryHit(Collider2D collider, Vector2 origin, Vector2 direction, float distance, out RaycastHit2D hit)
    {
        hit = default;
        if (!IsSearched(collider)
            || !collider.PlaceInWorld().Raycast(origin, direction, distance, out float along, out Vector2 normal))
        {
            return false;
        }
        float fraction = float.IsPositiveInfinity(distance) || distance == 0f ? 0f : along / distance;
        hit = new RaycastHit2D(collider, origin + direction * along, normal, along, fraction);
        return true;
    }

    private bool IsSearched(Collider2D collider) => HitTriggers || !collider.isTrigger;
}
