using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Kits;

/// <summary>Puts a character's part pictures together under its animated body object.</summary>
public static class BodyRig
{
    /// <summary>Creates the part objects under the body, each at its joint and resting angle in its parent's frame.</summary>
    public static Dictionary<string, GameObject> PlaceParts(GameObject body, IReadOnlyList<BodyPart> parts)
    {
        var placed = new Dictionary<string, GameObject>();
        var byPath = parts.ToDictionary(p => p.Path);
        // Parents first: the drawing order lists some children (the back arm) before their parent.
        foreach (BodyPart part in parts.OrderBy(p => p.Path.Count(c => c == '/')))
        {
            BodyPart? parent = part.ParentPath is { } up ? byPath[up] : null;
            Vector2 parentJoint = parent?.Joint ?? Vector2.Zero;
            // Resting angles are stated against the upright figure, not against the parent part.
            float parentAngle = parent?.RestAngle ?? 0f;
            Vector2 local = Rotate(part.Joint - parentJoint, -parentAngle);
            Transform holder = parent is null ? body.transform : placed[parent.Path].transform;
            var obj = new GameObject(part.Name);
            obj.transform.SetParent(holder, worldPositionStays: false);
            obj.transform.localPosition = new Vector3(local, 0);
            obj.transform.localAngle = part.RestAngle - parentAngle;
            placed[part.Path] = obj;
        }
        return placed;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
