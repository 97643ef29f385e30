using System.Numerics;

namespace Sproutfort.Zombies;

/// <summary>
/// One picture of a zombie's body: where it hangs (its path under the animated body), its picture's
/// pivot as a fraction from the bottom-left, its joint relative to the feet and its resting angle.
/// </summary>
public sealed record ZombiePart(string Path, string Picture, Vector2 Pivot, Vector2 Joint, float RestAngle = 0f)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string? ParentPath => Path.Contains('/') ? Path[..Path.LastIndexOf('/')] : null;
}
