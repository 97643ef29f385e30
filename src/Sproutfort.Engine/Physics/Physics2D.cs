using System.Numerics;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// Queries against the contact shapes of the running game, read from the transforms as they are now.
/// Results come in a fixed order: "first" and "all" mean in creation order (not drawing order, so a
/// tap test that must prefer the picture on top has to choose among <see cref="OverlapPointAll"/>);
/// line tests sort by distance, then creation order. Disabled shapes and shapes on inactive objects
/// are never found. A point on a shape's outline is inside it; a probe shape that only touches a
/// shape's outline does not overlap it.
/// </summary>
public static class Physics2D
{
    /// <summary>Whether queries find trigger shapes (true unless set); contacts are not affected.</summary>
    public static bool queriesHitTriggers
    {
        get => Queries.HitTriggers;
        set => Queries.HitTriggers = value;
    }

    private static ColliderQueries Queries => GameRuntime.RequireCurrent().Physics.Queries;

    /// <summary>The earliest-made shape that contains a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => Queries.First(shape => shape.Contains(point));

    /// <summary>Every shape that contains a world point, in creation order.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) => Queries.All(shape => shape.Contains(point));

    /// <summary>The earliest-made shape that overlaps a circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius)
    {
        WorldShape probe = WorldShape.Circle(point, radius);
        return Queries.First(shape => shape.Overlaps(probe));
    }

    /// <summary>Every shape that overlaps a circle, in creation order.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius)
    {
        WorldShape probe = WorldShape.Circle(point, radius);
        return Queries.All(shape => shape.Overlaps(probe));
    }

    /// <summary>The earliest-made shape that overlaps a box turned by <paramref name="angle"/> degrees, or null.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle)
    {
        WorldShape probe = Box(point, size, angle);
        return Queries.First(shape => shape.Overlaps(probe));
    }

    /// <summary>Every shape that overlaps a box turned by <paramref name="angle"/> degrees, in creation order.</summary>
    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle)
    {
        WorldShape probe = Box(point, size, angle);
        return Queries.All(shape => shape.Overlaps(probe));
    }

    /// <summary>
    /// The nearest shape a ray meets within <paramref name="distance"/>; a shape that holds the origin is
    /// met at distance 0. A zero direction tests the origin alone.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        Queries.Raycast(origin, Unit(direction), CheckDistance(distance));

    /// <summary>Every shape a ray meets within <paramref name="distance"/>, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        Queries.RaycastAll(origin, Unit(direction), CheckDistance(distance));

    /// <summary>The nearest shape met on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end) =>
        Queries.Raycast(start, Unit(end - start), Vector2.Distance(start, end));

    /// <summary>Every shape met on the segment from <paramref name="start"/> to <paramref name="end"/>, nearest first.</summary>
    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end) =>
        Queries.RaycastAll(start, Unit(end - start), Vector2.Distance(start, end));

    private static WorldShape Box(Vector2 center, Vector2 size, float angle) =>
        WorldShape.Box(Vector2.Zero, size, Matrix3x2.CreateRotation(angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(center));

    private static Vector2 Unit(Vector2 direction) =>
        direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);

    private static float CheckDistance(float distance) =>
        distance >= 0f ? distance : throw new ArgumentOutOfRangeException(nameof(distance), distance, "a ray's length cannot be negative");
}
