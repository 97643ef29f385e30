using System.Numerics;

namespace Sproutfort.Kits;

/// <summary>
/// One picture of a character's body (a zombie or a plant): where it hangs (its path under the animated body), its picture's
/// pivot as a fraction from the bottom-left, its joint relative to the feet and its resting angle.
/// </summary>
public sealed record BodyPart(string Path, string Picture, Vector2 Pivot, Vector2 Joint, float RestAngle = 0f)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string? ParentPath => Path.Contains('/') ? Path[..Path.LastIndexOf('/')] : null;
}
