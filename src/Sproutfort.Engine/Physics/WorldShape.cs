using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// A contact shape placed in the world. A box is kept as the parallelogram its transform makes of it
/// (a centre and two half-edge vectors), so rotation, non-uniform scale and a rotated parent are all
/// exact. A point on the outline is inside; two shapes overlap only when their insides meet, so
/// shapes that merely touch along an edge (pieces on neighbouring grid cells) do not. A shape with
/// no area (scaled to zero, radius zero) is never found.
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(ShapeKind kind, Vector2 center, Vector2 halfX, Vector2 halfY, float radius)
    {
        Kind = kind;
        Center = center;
        HalfX = halfX;
        HalfY = halfY;
        Radius = radius;
    }

    public ShapeKind Kind { get; }

    public Vector2 Center { get; }

    /// <summary>From the centre to the middle of the box's right edge (box only).</summary>
    public Vector2 HalfX { get; }

    /// <summary>From the centre to the middle of the box's top edge (box only).</summary>
    public Vector2 HalfY { get; }

    public float Radius { get; }

    public bool IsEmpty => Kind == ShapeKind.Circle ? !(Radius > 0f) : !(MathF.Abs(Cross(HalfX, HalfY)) > 0f);

    /// <summary>The world axis-aligned rectangle around the shape.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 extent = Kind == ShapeKind.Circle ? new Vector2(Radius) : Vector2.Abs(HalfX) + Vector2.Abs(HalfY);
            return new Rect(Center.X - extent.X, Center.Y - extent.Y, 2f * extent.X, 2f * extent.Y);
        }
    }

    public static WorldShape Circle(Vector2 center, float radius) => new(ShapeKind.Circle, center, default, default, radius);

    /// <summary>A box of <paramref name="size"/> around a local point, carried into the world by <paramref name="toWorld"/>.</summary>
    public static WorldShape Box(Vector2 localCenter, Vector2 size, Matrix3x2 toWorld) => new(
        ShapeKind.Box,
        Vector2.Transform(localCenter, toWorld),
        Vector2.TransformNormal(new Vector2(size.X * 0.5f, 0f), toWorld),
        Vector2.TransformNormal(new Vector2(0f, size.Y * 0.5f), toWorld),
        0f);

    public bool Contains(Vector2 point)
    {
        if (IsEmpty) return false;
        if (Kind == ShapeKind.Circle) return Vector2.DistanceSquared(point, Center) <= Radius * Radius;
        Vector2 local = ToBoxSpace(point - Center);
        return MathF.Abs(local.X) <= 1f && MathF.Abs(local.Y) <= 1f;
    }

    public bool Overlaps(in WorldShape other)
    {
        if (IsEmpty || other.IsEmpty) return false;
        return (Kind, other.Kind) switch
        {
            (ShapeKind.Circle, ShapeKind.Circle) =>
                Vector2.DistanceSquared(Center, other.Center) < (Radius + other.Radius) * (Radius + other.Radius),
            (ShapeKind.Box, ShapeKind.Box) => BoxesOverlap(this, other),
            (ShapeKind.Box, ShapeKind.Circle) => BoxOverlapsCircle(this, other),
            _ => BoxOverlapsCircle(other, this),
        };
    }

    /// <summary>
    /// Where a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> first meets
    /// the shape within <paramref name="maxDistance"/>. A ray that starts inside meets it at distance 0,
    /// with the normal facing back along the ray.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        if (IsEmpty) return false;
        if (Contains(origin))
        {
            normal = -direction;
            return true;
        }
        return Kind == ShapeKind.Circle
            ? RaycastCircle(origin, direction, maxDistance, out distance, out normal)
            : RaycastBox(origin, direction, maxDistance, out distance, out normal);
    }

    private bool RaycastCircle(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        // Solves |origin + t * direction - centre| = radius for the nearer t; the origin is outside.
        Vector2 fromCenter = origin - Center;
        float half = Vector2.Dot(fromCenter, direction);
        float discriminant = half * half - (fromCenter.LengthSquared() - Radius * Radius);
        distance = -half - MathF.Sqrt(MathF.Max(discriminant, 0f));
        normal = default;
        if (discriminant < 0f || distance < 0f || distance > maxDistance) return false;
        normal = Vector2.Normalize(origin + direction * distance - Center);
        return true;
    }

    private bool RaycastBox(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        // In box space the box is the square [-1, 1]^2 and the ray keeps its parameter, so the slab
        // test's t is the world distance. The origin is outside, so some slab sets the entry face.
        Vector2 start = ToBoxSpace(origin - Center);
        Vector2 step = ToBoxSpace(direction);
        float enter = 0f, exit = maxDistance;
        int enterAxis = 0;
        float enterSide = 0f;
        for (int axis = 0; axis < 2; axis++)
        {
            float s = axis == 0 ? start.X : start.Y;
            float d = axis == 0 ? step.X : step.Y;
            if (d == 0f)
            {
                if (MathF.Abs(s) > 1f) return Miss(out distance, out normal);
                continue;
            }
            float near = (-MathF.Sign(d) - s) / d;
            float far = (MathF.Sign(d) - s) / d;
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
                enterSide = -MathF.Sign(d);
            }
            exit = MathF.Min(exit, far);
            if (enter > exit) return Miss(out distance, out normal);
        }
        distance = enter;
        // The outward normal of a face is the matching row of the inverse box matrix.
        float det = Cross(HalfX, HalfY);
        Vector2 faceNormal = enterAxis == 0 ? new Vector2(HalfY.Y, -HalfY.X) : new Vector2(-HalfX.Y, HalfX.X);
        normal = Vector2.Normalize(faceNormal * (enterSide / det));
        return true;
    }

    private static bool Miss(out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        return false;
    }

    /// <summary>A world offset from the centre (or a world direction) in the box's own [-1, 1] frame.</summary>
    private Vector2 ToBoxSpace(Vector2 world)
    {
        float det = Cross(HalfX, HalfY);
        return new Vector2(Cross(world, HalfY) / det, Cross(HalfX, world) / det);
    }

    private float ProjectedRadius(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));

    private static bool BoxesOverlap(in WorldShape a, in WorldShape b) =>
        !Separates(a, b, Perpendicular(a.HalfX)) && !Separates(a, b, Perpendicular(a.HalfY))
        && !Separates(a, b, Perpendicular(b.HalfX)) && !Separates(a, b, Perpendicular(b.HalfY));

    private static bool Separates(in WorldShape a, in WorldShape b, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(b.Center - a.Center, axis)) >= a.ProjectedRadius(axis) + b.ProjectedRadius(axis);

    private static bool BoxOverlapsCircle(in WorldShape box, in WorldShape circle)
    {
        if (box.Contains(circle.Center)) return true;
        Vector2 c = box.Center, x = box.HalfX, y = box.HalfY;
        Vector2 topRight = c + x + y, topLeft = c - x + y, bottomLeft = c - x - y, bottomRight = c + x - y;
        float limit = circle.Radius * circle.Radius;
        return DistanceSquaredToSegment(circle.Center, topRight, topLeft) < limit
            || DistanceSquaredToSegment(circle.Center, topLeft, bottomLeft) < limit
            || DistanceSquaredToSegment(circle.Center, bottomLeft, bottomRight) < limit
            || DistanceSquaredToSegment(circle.Center, bottomRight, topRight) < limit;
    }

    private static float DistanceSquaredToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 edge = to - from;
        float along = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(point, from + edge * along);
    }

    private static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
